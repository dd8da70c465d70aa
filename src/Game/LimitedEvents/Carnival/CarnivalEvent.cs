using Tarnwick.Framework.Events.Changes;
using Tarnwick.Home.Missions;

namespace Tarnwick.LimitedEvents.Carnival;

/// <summary>
/// A newcomer carnival phase counted in local days: each day unlocks its missions, whose medals open
/// the medal chests. Every local day that passed counts, played or not; the day is counted once per
/// app start, so it does not change while the game runs. A phase that waits for another starts only
/// when its launcher first counts it.
/// </summary>
public class CarnivalEvent : BaseSO, IChangeNotifier
{
    public const string CurrentDaySuffix = "_current_day";
    public const string LastDayResetSuffix = "_last_day_reset";

    public int eventDay;
    public ShortDoubleVariable? currency;
    public DayMission[] dayMissions = [];
    public MissionChestData[] missionChestData = [];
    public bool waitAnotherEvent;

    /// <summary>Raised when the day or any mission or chest changes.</summary>
    public event Action? OnChangedEvent;

    public int CurrentDay
    {
        get => GameData.Get(id + CurrentDaySuffix, 1);
        set => GameData.Set(id + CurrentDaySuffix, value);
    }

    /// <summary>The local day of the last count; 0 before the first.</summary>
    public int LastDayReset
    {
        get => (int)GameData.Get(id + LastDayResetSuffix, 0L);
        set => GameData.Set(id + LastDayResetSuffix, (long)value);
    }

    public bool Started => !waitAnotherEvent || LastDayReset != 0;

    public bool Ended => CurrentDay > eventDay;

    /// <summary>Seconds to the local midnight that ends the last event day.</summary>
    public double RemainTime
    {
        get
        {
            var today = TimeUtils.CurrentDays;
            return ((today + eventDay - CurrentDay) * 86_400d) + 86_400d - TimeUtils.CurrentSeconds;
        }
    }

    public bool ShouldShowNoti
    {
        get
        {
            var day = CurrentDay;
            foreach (var dayMission in dayMissions)
            {
                if (dayMission.day <= day && dayMission.missions.Any(m => m.Claimable))
                {
                    return true;
                }
            }

            return currency != null && missionChestData.Any(c => !c.Claimed && currency.Value >= c.requireMedal);
        }
    }

    /// <summary>The largest number of missions of one day.</summary>
    public int MaxMissionsPerDay => dayMissions.Length == 0 ? 0 : dayMissions.Max(d => d.missions.Length);

    /// <summary>Counts the local days since the last count; the first count makes today day 1.</summary>
    public void Check()
    {
        var today = (int)TimeUtils.CurrentDays;
        var last = LastDayReset;
        if (last >= today)
        {
            return;
        }

        if (last != 0)
        {
            CurrentDay += today - last;
        }

        LastDayReset = today;
        GameData.Save();
        OnEventChanged();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var mission in AllMissions)
        {
            mission.ListenEvents();
            mission.OnChangedEvent -= OnEventChanged;
            mission.OnChangedEvent += OnEventChanged;
        }

        foreach (var chest in missionChestData)
        {
            chest.OnChangedEvent -= OnEventChanged;
            chest.OnChangedEvent += OnEventChanged;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var mission in AllMissions)
        {
            mission.StopListenEvents();
            mission.OnChangedEvent -= OnEventChanged;
        }

        foreach (var chest in missionChestData)
        {
            chest.OnChangedEvent -= OnEventChanged;
        }
    }

    public void OnEventChanged() => OnChangedEvent?.Invoke();

    /// <summary>Developer cheat: the next day opens now.</summary>
    public void UnlockNextDay()
    {
        CurrentDay += 1;
        OnEventChanged();
    }

    /// <summary>Developer cheat: every mission of every day reaches its target.</summary>
    public void UnlockAllMission()
    {
        foreach (var mission in AllMissions)
        {
            mission.Value = mission.targetValue;
        }

        OnEventChanged();
    }

    private IEnumerable<Mission> AllMissions => dayMissions.SelectMany(d => d.missions);
}
