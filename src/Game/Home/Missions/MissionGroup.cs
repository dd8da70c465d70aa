using Tarnwick.Framework.Events.Changes;

namespace Tarnwick.Home.Missions;

/// <summary>
/// Missions that share a reset rule, a medal currency and medal chests: fixed missions, plus a number
/// drawn at random from a pool at each reset. Nothing here ticks by itself; the mission launcher
/// initialises, subscribes and ticks every group.
/// </summary>
public class MissionGroup : BaseSO, IChangeNotifier
{
    public const string LastResetSuffix = "_last_time_reset";
    public const string SelectedSuffix = "_selected_random_mission_ids";
    public const int SecondsPerDay = 86_400;

    public ShortDoubleVariable? currency;
    public MissionResetType resetType;
    public Mission[] missions = [];
    public MissionChestData[] missionChestData = [];
    public int randomAmount;
    public Mission[] randomMissions = [];

    /// <summary>The draw of random missions: the world's seeded source, handed in by the builder.</summary>
    public RandomSource? random;

    private readonly List<Mission> _listened = [];

    // The launcher ticks the groups in every scene, runs included: a day already checked costs nothing.
    private long _checkedDay = long.MinValue;

    public event Action? OnChangedEvent;

    /// <summary>Seconds until the next reset, refreshed every tick.</summary>
    public double RemainTime { get; private set; }

    /// <summary>Whether the group's missions are subscribed now (between listen and stop).</summary>
    public bool Listening { get; private set; }

    public long LastTimeReset
    {
        get => GameData.Get(id + LastResetSuffix, 0L);
        set => GameData.Set(id + LastResetSuffix, value);
    }

    public string SelectedRandomMissionIds
    {
        get => GameData.Get(id + SelectedSuffix, string.Empty) ?? string.Empty;
        set => GameData.Set(id + SelectedSuffix, value);
    }

    public IEnumerable<Mission> SelectedRandomMissions
    {
        get
        {
            var stored = SelectedRandomMissionIds;
            if (stored.Length == 0)
            {
                yield break;
            }

            var ids = stored.Split(',');
            foreach (var mission in randomMissions)
            {
                if (Array.IndexOf(ids, mission.id) >= 0)
                {
                    yield return mission;
                }
            }
        }
    }

    public virtual IReadOnlyList<Mission> Missions => [.. missions, .. SelectedRandomMissions];

    public virtual bool ShouldShowNoti
    {
        get
        {
            foreach (var mission in Missions)
            {
                if (mission.Claimable)
                {
                    return true;
                }
            }

            if (currency == null)
            {
                return false;
            }

            foreach (var chest in missionChestData)
            {
                if (!chest.Claimed && currency.Value >= chest.requireMedal)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private RandomSource Random => random ?? throw new InvalidOperationException($"The mission group '{id}' draws random missions but was given no random source.");

    public override void Initialize()
    {
        base.Initialize();
        CheckReset();
        if (SelectedRandomMissionIds.Length == 0)
        {
            RandomizeMissions();
        }
    }

    /// <summary>
    /// Subscribes the missions shown now, and the change forwarder once per mission and chest however
    /// often it is called (each opening of the mission popup calls it again).
    /// </summary>
    public override void ListenEvents()
    {
        base.ListenEvents();
        Listening = true;
        Subscribe();
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        Listening = false;
        Unsubscribe();
    }

    public override void Tick()
    {
        base.Tick();
        UpdateRemainTime();
        CheckReset();
    }

    /// <summary>Starts the group over: a new draw, medals to 0, every mission and chest as new, and one save.</summary>
    public void ResetValue()
    {
        RandomizeMissions();
        if (currency != null)
        {
            currency.Value = 0;
        }

        foreach (var mission in Missions)
        {
            mission.ResetValue();
        }

        foreach (var chest in missionChestData)
        {
            chest.ResetValue();
        }

        // Missions drawn while the game runs, and those that had reached their target, count at once.
        if (Listening)
        {
            Unsubscribe();
            Subscribe();
        }

        GameData.Save();
    }

    public void RandomizeMissions()
    {
        if (randomMissions.Length == 0 || randomAmount <= 0)
        {
            return;
        }

        var keyed = new (double Key, Mission Mission)[randomMissions.Length];
        for (var i = 0; i < keyed.Length; i++)
        {
            keyed[i] = (Random.Value, randomMissions[i]);
        }

        var chosen = keyed.OrderBy(k => k.Key).Take(Math.Min(randomAmount, keyed.Length)).Select(k => k.Mission.id);
        SelectedRandomMissionIds = string.Join(",", chosen);
    }

    /// <summary>
    /// A daily group resets at the first check of each new local day; a weekly one at the first check
    /// of each new Monday-based week, whichever day of that week the check is made on.
    /// </summary>
    public void CheckReset()
    {
        var today = TimeUtils.CurrentDays;
        if (today == _checkedDay)
        {
            return;
        }

        _checkedDay = today;
        switch (resetType)
        {
            case MissionResetType.None:
                return;
            case MissionResetType.Daily:
                if (today - LastTimeReset >= 1)
                {
                    LastTimeReset = today;
                    ResetValue();
                }

                return;
            case MissionResetType.Weekly:
                if (WeekStart(today) > WeekStart(LastTimeReset))
                {
                    LastTimeReset = today;
                    ResetValue();
                }

                return;
            default:
                throw new InvalidOperationException($"Mission group {id} has an unknown reset type {resetType}");
        }
    }

    public void UpdateRemainTime()
    {
        var today = TimeUtils.CurrentDays;
        var now = TimeUtils.CurrentSeconds;
        RemainTime = resetType switch
        {
            MissionResetType.Daily => ((today + 1) * (double)SecondsPerDay) - now,
            MissionResetType.Weekly => ((WeekStart(today) + 7) * (double)SecondsPerDay) - now,
            _ => RemainTime,
        };
    }

    /// <summary>Developer cheat: every fixed mission at its target.</summary>
    public void UnlockAllMission()
    {
        foreach (var mission in missions)
        {
            mission.Value = mission.targetValue;
        }
    }

    /// <summary>The Monday that starts the week of local day <paramref name="day"/> (day 0, 1 January 1970, was a Thursday).</summary>
    public static long WeekStart(long day) => day - (((day % 7) + 7 + 3) % 7);

    protected void RaiseChanged() => OnChangedEvent?.Invoke();

    private void Subscribe()
    {
        foreach (var mission in Missions)
        {
            mission.ListenEvents();
            mission.OnChangedEvent -= RaiseChanged;
            mission.OnChangedEvent += RaiseChanged;
            _listened.Add(mission);
        }

        foreach (var chest in missionChestData)
        {
            chest.OnChangedEvent -= RaiseChanged;
            chest.OnChangedEvent += RaiseChanged;
        }
    }

    private void Unsubscribe()
    {
        foreach (var mission in _listened)
        {
            mission.StopListenEvents();
            mission.OnChangedEvent -= RaiseChanged;
        }

        _listened.Clear();
        foreach (var chest in missionChestData)
        {
            chest.OnChangedEvent -= RaiseChanged;
        }
    }
}
