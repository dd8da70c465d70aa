using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Heroes.Chests;

/// <summary>
/// One chest kind: the held count, what one opening gives, a scripted sequence for the first
/// openings and a bonus table every N openings.
/// </summary>
public partial class ChestData : BaseSO
{
    public const string ForceOpenSuffix = "_force_open_chest";
    public const string OpenCountSuffix = "_open_count";
    public const string ChestAction = "chest_reward";
    public const string ForcedAction = "force_open_chest_reward";

    public ChestType type;
    public IAsset? icon;

    /// <summary>Unopened chests of this kind the player holds (savable).</summary>
    public IntegerVariable? count;
    public RewardConfig? rewardConfig;
    public int openCountToGetExtra;
    public RewardConfig? extraReward;
    public ShortDoubleEvent? openChestEvent;
    public ShortDoubleEvent? openChestAllEvent;

    /// <summary>The scripted first openings: its sure entries, in order, one per opening.</summary>
    public RewardConfig? forceReward;

    /// <summary>Configured; not read by the game.</summary>
    public float chestPrice;
    public IntegerVariable? achivementCount;
    public IntegerVariable? spentCount;

    public event Action? OnChangedEvent;

    /// <summary>Setting it above the current count adds the difference to the achievement counter.</summary>
    public int Count
    {
        get => count?.Value ?? 0;
        set
        {
            var current = Count;
            if (value > current && achivementCount != null)
            {
                achivementCount.Value += value - current;
            }

            if (count != null)
            {
                count.Value = value;
            }

            OnChangedEvent?.Invoke();
        }
    }

    /// <summary>How many forced openings were given.</summary>
    public int ForceOpenChest
    {
        get => GameData.Get(id + ForceOpenSuffix, 0);
        set => GameData.Set(id + ForceOpenSuffix, value);
    }

    /// <summary>Openings since the last bonus.</summary>
    public int OpenCount
    {
        get => GameData.Get(id + OpenCountSuffix, 0);
        set
        {
            GameData.Set(id + OpenCountSuffix, value);
            OnChangedEvent?.Invoke();
        }
    }

    public int RemainOpenCountToGetExtra => openCountToGetExtra - OpenCount;
}
