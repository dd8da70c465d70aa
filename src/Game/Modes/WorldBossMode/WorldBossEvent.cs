using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Timed;
using Tarnwick.Modes.Common;
using Tarnwick.Run.Launcher;
using Tarnwick.Skills.Core;

namespace Tarnwick.Modes.WorldBossMode;

/// <summary>
/// The world boss's state: fights of the UTC day, the two skill groups rolled for the day, the
/// season's total damage and rank on the bracket board, the damage checkpoints, the titan-blood
/// balance with its exchange offers, and the per-class modifiers of a fight. Everything lives in the
/// save store under the asset's id (the variables under their own ids), so home and the run each
/// build one over the same keys.
/// </summary>
public partial class WorldBossEvent : EventInGameData, IPlayAttempts
{
    public const string Title = "Redezazi Didi";

    public IntegerVariable? currentRank;
    public IntegerVariable? adventureLevel;
    public ClassVariable? selectedClass;
    public ClassFightModifiers[] neftClasses = [];
    public WorldBossRewardRankConfig[] rewardRankConfigs = [];
    public ShortDoubleVariable? totalDamage;
    public ShortDoubleVariable? top10Damage;
    public IntegerVariable? topNextToBeast;
    public SkillGroup[] groups = [];
    public int maxSkills = 2;
    public SkillGroupCollection? defaults;
    public IntegerVariable? chancesPerDayVariable;
    public int chancesPerDay = 3;
    public int gameBonus = 1;
    public RewardConfig[] exchangeRewards = [];
    public int[] prices = [];
    public DoubleVariable? remainTime;
    public IModeMailbox? mailBox;
    public ShortDoubleVariable? currency;
    public float checkPointCoeff = 30000f;
    public int checkPoints = 5;
    public int checkPointBonus = 1;
    public DictionaryEvent? analyticsEarnResourceEvent;

    private readonly List<SkillGroup>[] _slotGroups = [[], [], [], []];

    public int ChancesToDay
    {
        get => chancesPerDayVariable?.Value ?? 0;
        set
        {
            if (chancesPerDayVariable != null)
            {
                chancesPerDayVariable.Value = Math.Max(0, value);
            }
        }
    }

    public int CurrentRank
    {
        get => currentRank?.Value ?? 0;
        set => Set(currentRank, value);
    }

    /// <summary>The season's damage, kept in double so a hit below one unit still counts at tens of millions.</summary>
    public double TotalDamage
    {
        get => totalDamage?.Value.Value ?? 0;
        set => Set(totalDamage, (ShortDouble)value);
    }

    public double Top10Damage
    {
        get => top10Damage?.Value.Value ?? 0;
        set => Set(top10Damage, (ShortDouble)value);
    }

    public int TopNextToBeast
    {
        get => topNextToBeast?.Value ?? 0;
        set => Set(topNextToBeast, value);
    }

    public double TitanBlood
    {
        get => currency?.Value.Value ?? 0;
        set => Set(currency, (ShortDouble)value);
    }

    public int AccountLevel => Math.Max(1, adventureLevel?.Value ?? 1);

    public string LeaderboardId
    {
        get => GameData.Get(id + "_ldbid", string.Empty) ?? string.Empty;
        set => GameData.Set(id + "_ldbid", value);
    }

    /// <summary>The board's next reset in seconds since 1970 UTC.</summary>
    public double LeaderBoardResetTime
    {
        get => GameData.Get(id + "_next_time_reset", 0d);
        set => GameData.Set(id + "_next_time_reset", value);
    }

    public int TotalAchivedVersion
    {
        get => GameData.Get(id + "_total_achived_versions", 0);
        set => GameData.Set(id + "_total_achived_versions", value);
    }

    public double CheckPointDamage
    {
        get => GameData.Get(id + "_checkpoint_dmg", 0d);
        set => GameData.Set(id + "_checkpoint_dmg", value);
    }

    public int AttamptCount
    {
        get => GameData.Get(id + "_attampt_count", 0);
        set => GameData.Set(id + "_attampt_count", value);
    }

    public int PlayAttempts => AttamptCount;

    /// <summary>The UTC day number of the last daily reset; a fresh save reads the day before the local today.</summary>
    public long LastTimeReset
    {
        get => GameData.Get(id + "_ltrs", TimeUtils.CurrentDays - 1);
        set => GameData.Set(id + "_ltrs", value);
    }

    public bool FirstReset
    {
        get => GameData.Get(id + "_first_reset", false);
        set => GameData.Set(id + "_first_reset", value);
    }

    public IReadOnlyList<WorldBossRewardRankConfig> RewardRankConfigs => rewardRankConfigs;

    public IReadOnlyList<RewardConfig> ExhangeRewardConfigs => exchangeRewards;

    public IReadOnlyList<int> Prices => prices;

    public int MaxSkills => Math.Clamp(maxSkills, 0, _slotGroups.Length);

    /// <summary>Seconds until the season is over: the board's reset plus half a minute of slack.</summary>
    public double RemainTimeEvent => LeaderBoardResetTime - TimeUtils.CurrentSecondsUtc + 30;

    /// <summary>
    /// The season is over. Before the first versions read every season counts as over (a fresh
    /// state starts its first season there); a board that never resets has no end, so its season is
    /// never cleared with the damage in it.
    /// </summary>
    public bool IsEventEnd => RemainTimeEvent <= 0 && (!SeasonSeen || LeaderBoardResetTime > 0);

    /// <summary>A versions read stored the board's reset time at least once.</summary>
    public bool SeasonSeen
    {
        get => GameData.Get(id + "_season_seen", false);
        set => GameData.Set(id + "_season_seen", value);
    }

    public override bool ShouldShowNoti => ChancesToDay > 0;

    /// <summary>The groups slot <paramref name="index"/> brought into the day's list by the last <see cref="Setup"/>, the rolled group last.</summary>
    public IReadOnlyList<SkillGroup> SlotGroups(int index) => index >= 0 && index < MaxSkills ? _slotGroups[index] : [];

    /// <summary>The bracket whose levels hold the account level; none when no bracket does.</summary>
    public WorldBossRewardRankConfig? BracketOfLevel(int level) => Array.Find(rewardRankConfigs, c => c.Holds(level));

    /// <summary>The bracket of a board id; none when no bracket plays on it.</summary>
    public WorldBossRewardRankConfig? BracketOfBoard(string boardId) => Array.Find(rewardRankConfigs, c => string.Equals(c.leaderboardId, boardId, StringComparison.Ordinal));

    public override void CheckReset()
    {
        foreach (var config in rewardRankConfigs)
        {
            config.Initialize();
        }

        if (string.IsNullOrEmpty(LeaderboardId) && BracketOfLevel(AccountLevel) is { } bracket)
        {
            LeaderboardId = bracket.leaderboardId;
        }

        var today = TimeUtils.CurrentDaysUtc;
        if (LastTimeReset < today || !FirstReset)
        {
            FirstReset = true;
            LastTimeReset = today;
            ChancesToDay = chancesPerDay;
            Reroll();
            NotifyChanged();
        }
    }

    public override void UpdateRemainTime()
    {
        if (remainTime != null)
        {
            remainTime.Value = RemainTimeEvent;
        }
    }

    /// <summary>A fight begins: one chance spent, the class's modifiers on, the entry's titan blood paid, the day's list rebuilt.</summary>
    public void OnEnterGameplay()
    {
        ChancesToDay--;
        foreach (var modifier in ClassModifiers())
        {
            modifier.stat?.AddCombat(modifier);
        }

        Earn(gameBonus, "world_boss_game_bonus");
        Setup();
    }

    /// <summary>Back home from a fight: the class's modifiers come off again.</summary>
    public void OnBackHome()
    {
        foreach (var modifier in ClassModifiers())
        {
            modifier.stat?.RemoveCombat(modifier);
        }
    }

    /// <summary>The class's modifiers once each, whether or not a stat reset took them off since the fight began.</summary>
    public void ReapplyClassModifiers()
    {
        foreach (var modifier in ClassModifiers())
        {
            modifier.stat?.RemoveCombat(modifier);
            modifier.stat?.AddCombat(modifier);
        }
    }

    public bool GetCheckPointClaimable(int index) => GameData.Get(CheckPointKey(index), false);

    public void SetCheckPointClaimable(int index, bool value) => GameData.Set(CheckPointKey(index), value);

    /// <summary>The damage checkpoint <paramref name="index"/> needs: the season's step times its number.</summary>
    public double CheckPointThreshold(int index) => CheckPointDamage * (index + 1);

    /// <summary>Reached and not yet claimed.</summary>
    public bool CanClaimCheckPoint(int index) =>
        index >= 0 && index < checkPoints && !GetCheckPointClaimable(index) && TotalDamage >= CheckPointThreshold(index);

    /// <summary>
    /// Claims a checkpoint: its flag, then its titan blood. A checkpoint not reached or claimed
    /// already is refused here too, so a stale or doubled press pays nothing.
    /// </summary>
    public bool ClaimCheckPoint(int index)
    {
        if (!CanClaimCheckPoint(index))
        {
            return false;
        }

        SetCheckPointClaimable(index, true);
        Earn(checkPointBonus, "world_boss_check_point");
        NotifyChanged();
        return true;
    }

    private IEnumerable<Tarnwick.Combat.Stats.StatModifier> ClassModifiers()
    {
        var chosen = selectedClass?.Value;
        if (chosen == null)
        {
            yield break;
        }

        foreach (var entry in neftClasses)
        {
            if (ReferenceEquals(entry.@class, chosen))
            {
                foreach (var modifier in entry.statModifiers)
                {
                    yield return modifier;
                }
            }
        }
    }

    private void Earn(int amount, string placement)
    {
        TitanBlood += amount;
        analyticsEarnResourceEvent?.Raise(new Dictionary<string, object>
        {
            ["resource_type"] = "2_item",
            ["resource_name"] = "2_titan_blood",
            ["resource_amount"] = amount.ToString(CultureInfo.InvariantCulture),
            ["reason"] = "reward",
            ["placement"] = placement,
        });
    }

    private string CheckPointKey(int index) => string.Format(CultureInfo.InvariantCulture, "{0}_{1}_checkpoint_claimed", id, index);

    private static void Set<T>(BaseVariable<T>? variable, T value)
    {
        if (variable != null)
        {
            variable.Value = value;
        }
    }
}
