using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Timed;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.LimitedEvents.Bundle;

/// <summary>
/// A chain of reward levels claimed strictly in order, some free and some bought; the first start on
/// a new UTC day switches to the other pack and restarts at level 0. A bought level is claimed by
/// its product's delivery, so a purchase paid while no screen listens is still claimed, once.
/// </summary>
public class LimitedBundleData : EventInGameData
{
    public const string IndexOfPackSuffix = "_index_of_pack";
    public const string IndexOfRewardSuffix = "_index_of_reward";
    public const string LastDayResetSuffix = "_last_day_reset";
    public const string ClaimAction = "claim_limited_bundle";

    public LimitedBundleLevelConfig[] pack1Configs = [];
    public LimitedBundleLevelConfig[] pack2Configs = [];
    public RewardDataCollection? collection;
    public Event? showRewardPopupRewardEvent;

    public double RemainTime { get; private set; }

    public override bool ShouldShowNoti => false;

    public LimitedBundleLevelConfig[] Configs => IndexOfPack == 1 ? pack1Configs : pack2Configs;

    public int IndexOfPack
    {
        get => GameData.Get(id + IndexOfPackSuffix, 0);
        set => GameData.Set(id + IndexOfPackSuffix, value);
    }

    /// <summary>The next level to claim; past the last once the chain is done.</summary>
    public int IndexOfReward
    {
        get => GameData.Get(id + IndexOfRewardSuffix, 0);
        set => GameData.Set(id + IndexOfRewardSuffix, value);
    }

    /// <summary>The UTC day of the last reset.</summary>
    public int LastDayReset
    {
        get => (int)GameData.Get(id + LastDayResetSuffix, 0L);
        set => GameData.Set(id + LastDayResetSuffix, (long)value);
    }

    /// <summary>The level the chain waits on, or null once it is done.</summary>
    public LimitedBundleLevelConfig? Current => IndexOfReward >= 0 && IndexOfReward < Configs.Length ? Configs[IndexOfReward] : null;

    public override void Initialize()
    {
        base.Initialize();
        CheckReset();
    }

    public override void CheckReset()
    {
        var today = TimeUtils.CurrentDaysUtc;
        if (LastDayReset < today)
        {
            LastDayReset = (int)today;
            ResetData();
        }
    }

    /// <summary>Switches to the other pack from its first level.</summary>
    public void ResetData()
    {
        IndexOfPack = 1 - IndexOfPack;
        IndexOfReward = 0;
        GameData.Save();
        NotifyChanged();
    }

    public override void UpdateRemainTime()
    {
        RemainTime = TimeUtils.DaysToSeconds(LastDayReset + 3) - TimeUtils.CurrentSecondsUtc + 30;
        if (RemainTime <= 0)
        {
            CheckReset();
        }
    }

    /// <summary>The free button: claims the current level when it is the one shown and has no product.</summary>
    public bool ClaimFree(int index)
    {
        if (index != IndexOfReward || Current is not { product: null })
        {
            return false;
        }

        Claim();
        GameData.Save();
        return true;
    }

    /// <summary>
    /// Grants the current level's rewards and moves to the next. The store's delivery calls it for a
    /// bought level (and saves it with the transaction); the free button through <see cref="ClaimFree"/>.
    /// </summary>
    public void Claim()
    {
        if (Current is not { } level)
        {
            return;
        }

        Grant(level);
        IndexOfReward += 1;
        NotifyChanged();
    }

    /// <summary>
    /// A level's product was delivered: the current level when it is that product's; a product whose
    /// level is no longer current (the pack switched before the delivery arrived) still pays its
    /// level's rewards, without moving the chain.
    /// </summary>
    public void ClaimDelivered(ProductData product)
    {
        if (Current is { } current && ReferenceEquals(current.product, product))
        {
            Claim();
            return;
        }

        var level = Array.Find(Configs, c => ReferenceEquals(c.product, product))
            ?? Array.Find(pack1Configs, c => ReferenceEquals(c.product, product))
            ?? Array.Find(pack2Configs, c => ReferenceEquals(c.product, product));
        if (level == null)
        {
            Tarnlog.LogError("Limited bundle", id, "heard a delivery of", product.id, "which is none of its levels");
            return;
        }

        Tarnlog.Log("Limited bundle", id, "pays", product.id, "outside its current level");
        Grant(level);
        NotifyChanged();
    }

    private void Grant(LimitedBundleLevelConfig level)
    {
        var granted = new List<RewardData>();
        foreach (var converter in level.rewards)
        {
            var rewards = converter.GetSureReward(TypeUsing.Absolute);
            converter.Take(rewards, TypeUsing.Absolute, ClaimAction, "reward");
            granted.AddRange(rewards);
        }

        if (collection != null)
        {
            collection.ClearAndAddRange(granted);
        }

        showRewardPopupRewardEvent?.Raise();
    }
}
