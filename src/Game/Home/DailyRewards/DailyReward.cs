using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Launcher;

namespace Tarnwick.Home.DailyRewards;

/// <summary>
/// The 28-day login calendar. Each new local day unlocks one more day, but only once every unlocked
/// day is claimed, so days never pile up. The first week has its own list; after it, a seven-day list
/// repeats. After day 28 the calendar starts over.
/// </summary>
public class DailyReward : BaseSO, IDailyRewardCheck, IChangeNotifier
{
    public const int CycleDays = 28;
    public const int WeekDays = 7;
    public const string Placement = "daily_reward";

    public RewardConfig[] firstWeekRewardConfigs = [];
    public RewardConfig[] rewardConfigs = [];

    public event Action? OnChangedEvent;

    public long LastDay
    {
        get => GameData.Get(id + "_last_day", 0L);
        set => GameData.Set(id + "_last_day", value);
    }

    public int DayCount
    {
        get => GameData.Get(id + "_day_passed", 0);
        set => GameData.Set(id + "_day_passed", value);
    }

    public int DayClaimed
    {
        get => GameData.Get(id + "_day_claimed", 0);
        set => GameData.Set(id + "_day_claimed", value);
    }

    public bool FirstWeekPassed
    {
        get => GameData.Get(id + "_first_week_passed", false);
        set => GameData.Set(id + "_first_week_passed", value);
    }

    public bool Claimable => DayClaimed < DayCount;

    /// <summary>The table of calendar day <paramref name="day"/> (0-based) as the calendar stands now.</summary>
    public RewardConfig? ConfigOf(int day)
    {
        var list = FirstWeekPassed || day >= WeekDays ? rewardConfigs : firstWeekRewardConfigs;
        var index = list == rewardConfigs ? day % WeekDays : day;
        return index >= 0 && index < list.Length ? list[index] : null;
    }

    public void Check()
    {
        var today = TimeUtils.CurrentDays;
        if (LastDay >= today)
        {
            return;
        }

        LastDay = today;
        if (DayCount == DayClaimed)
        {
            DayCount = Math.Min(DayCount + 1, CycleDays);
        }

        OnChangedEvent?.Invoke();
    }

    /// <summary>
    /// Claims the next day and returns what it gave; nothing when no day waits. The grants and the
    /// advanced day reach the disk in one save, so a kill of the game neither loses nor repeats a day.
    /// </summary>
    public RewardData[]? Claim()
    {
        var claimed = DayClaimed;
        if (claimed >= DayCount)
        {
            return null;
        }

        var config = FirstWeekPassed ? At(rewardConfigs, claimed % WeekDays) : At(firstWeekRewardConfigs, claimed);
        RewardData[] rewards;
        using (RewardSaveScope.Begin())
        {
            rewards = config?.GetSureReward(TypeUsing.Absolute) ?? [];
            config?.Take(rewards, TypeUsing.Absolute, Placement, "reward");
            DayClaimed = ++claimed;
            if (claimed == WeekDays && !FirstWeekPassed)
            {
                FirstWeekPassed = true;
            }

            if (claimed == CycleDays && DayCount == CycleDays)
            {
                DayClaimed = 0;
                DayCount = 0;
            }

            GameData.Save();
        }

        OnChangedEvent?.Invoke();
        return rewards;
    }

    private RewardConfig? At(RewardConfig[] list, int index)
    {
        if (index >= 0 && index < list.Length)
        {
            return list[index];
        }

        Tarnwick.Framework.DebugUtils.Tarnlog.LogError("Daily reward", id, "has no table for day", index + 1);
        return null;
    }
}
