using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Home.Idle;

public partial class AfkReward
{
    public const string RewardPlacement = "afk_reward";
    public const string QuickClaimAction = "quick_claim_afk";

    /// <summary>The whole pile; the idle period starts again five seconds back.</summary>
    public void TakeNormal()
    {
        CurrentAfkTime = 0;
        LastTimeResetAfk = TimeUtils.CurrentSeconds - 5;
        claimAfkEvent?.Raise(1);
        Take(rewardConfig);
        ResetBonus();
    }

    /// <summary>A quick claim paid by an ad; the idle time is not touched.</summary>
    public void TakeQuick(bool isAdsQuickClaim)
    {
        if (isAdsQuickClaim)
        {
            ClaimQuickAdsAmount -= 1;
        }

        RaiseQuickClaimed();
        Take(quickRewardConfig);
    }

    /// <summary>A quick claim whose gems the caller has taken.</summary>
    public void TakeQuickByDiamond(bool isDiamondQuickClaim)
    {
        if (isDiamondQuickClaim)
        {
            ClaimQuickByDiamond -= 1;
        }

        RaiseQuickClaimed();
        Take(quickRewardConfig);
    }

    /// <summary>
    /// Pays a gem quick claim and grants it; false, and nothing taken, when no gem claim is left or
    /// the gems do not cover the price.
    /// </summary>
    public bool PayQuickClaimByDiamond()
    {
        if (!CanPayQuickClaim || currency == null)
        {
            return false;
        }

        currency.action = QuickClaimAction;
        currency.Value -= quickClaimDiamondCost;
        TakeQuickByDiamond(true);
        return true;
    }

    private void RaiseQuickClaimed()
    {
        claimQuickAfkEvent?.Raise(1);
        claimAfkEvent?.Raise(1);
    }

    private void Take(RewardConfig? config)
    {
        if (config == null)
        {
            return;
        }

        if (artifacts != null)
        {
            artifacts.IsFromAfk = true;
        }

        var items = config.GetSureRewardAndRandom(0, TypeUsing.Absolute);
        SplitMaterials(items, random);
        config.Take(items, TypeUsing.Absolute, RewardPlacement, "reward");
        if (rewardCollection != null)
        {
            rewardCollection.ClearAndAddRange(items);
            for (var i = rewardCollection.Count - 1; i >= 0; i--)
            {
                var item = rewardCollection[i];
                if (item.Type == RewardType.AdventureExp || Math.Floor(item.Value.Value) == 0)
                {
                    rewardCollection.RemoveAt(i);
                }
            }
        }

        if (artifacts != null)
        {
            artifacts.IsFromAfk = false;
        }

        RefreshTimer = 0;
        OnChangedEvent?.Invoke();
        showRewardPopupEvent?.Raise();
    }

    /// <summary>The first material item's amount shared at random over every material item, the last taking the rest (all of it with no random source).</summary>
    public static void SplitMaterials(RewardData[] items, RandomSource? random)
    {
        RewardData? last = null;
        ShortDouble total = 0;
        var found = false;
        foreach (var item in items)
        {
            if (item.Type != RewardType.Material)
            {
                continue;
            }

            if (!found)
            {
                total = item.Value;
                found = true;
            }

            var bound = (int)total.Value;
            var share = bound > 0 ? random?.Range(0, bound) ?? 0 : 0;
            item.Value = share;
            total -= share;
            last = item;
        }

        if (last != null)
        {
            last.Value += total;
        }
    }
}
