using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Shop.Supplies;

/// <summary>
/// The super supplies: a gem-bought equipment chest with two pity counters, every
/// <see cref="openCountToGetExtra"/>-th open giving the excellent reward and every
/// <see cref="openCountToGetS"/>-th the S-grade one.
/// </summary>
public class SuperSuppliesData : BaseSO
{
    public const string OpenCountSuffix = "_open_count";
    public const string OpenCountToSSuffix = "_open_count_to_s";

    public RewardConfig? rewardConfig;
    public int openCountToGetExtra;
    public RewardConfig? extraReward;
    public int openCountToGetS;
    public RewardConfig? extraSReward;
    public ShortDoubleEvent? openChestAllEvent;

    /// <summary>Gems for one open.</summary>
    public float price;
    public ShortDoubleEvent? claimXChestEvent;

    public event Action? OnChangedEvent;

    public int OpenCount
    {
        get => GameData.Get(id + OpenCountSuffix, 0);
        set
        {
            GameData.Set(id + OpenCountSuffix, value);
            OnChangedEvent?.Invoke();
        }
    }

    public int OpenCountToS
    {
        get => GameData.Get(id + OpenCountToSSuffix, 0);
        set
        {
            GameData.Set(id + OpenCountToSSuffix, value);
            OnChangedEvent?.Invoke();
        }
    }

    public int RemainOpenCountToGetExtra => openCountToGetExtra - OpenCount;

    public int RemainOpenCountToGetS => openCountToGetS - OpenCountToS;

    /// <summary>Ten opens cost nine, of the price's whole part.</summary>
    public float PriceX10 => MathF.Truncate(price) * 9;

    /// <summary>Opens <paramref name="amount"/> times; the rewards are taken, and they and the counters reach the disk in one save.</summary>
    public RewardData[] TakeRewards(int amount)
    {
        var all = new List<RewardData>();
        using (RewardSaveScope.Begin())
        {
            for (var i = 0; i < amount; i++)
            {
                all.AddRange(OpenOne());
                openChestAllEvent?.Raise(1);
            }

            claimXChestEvent?.Raise(amount);
            GameData.Save();
        }

        return [.. all];
    }

    private RewardData[] OpenOne()
    {
        var config = rewardConfig;
        var rewards = config?.GetSureRewardAndRandom(1, TypeUsing.None) ?? [];
        OpenCount += 1;
        if (extraReward != null && openCountToGetExtra - OpenCount < 1)
        {
            OpenCount = 0;
            config = extraReward;
            rewards = config.GetSureRewardAndRandom(1, TypeUsing.None);
        }

        OpenCountToS += 1;
        if (extraSReward != null && openCountToGetS - OpenCountToS < 1)
        {
            OpenCountToS = 0;
            config = extraSReward;
            rewards = config.GetSureRewardAndRandom(1, TypeUsing.None);
        }

        config?.Take(rewards, TypeUsing.None, "super_supplies", "reward");
        return rewards;
    }
}
