/*
 * Runs the event's fund: it works out which levels are open, records the premium purchase, and
 * pays out rewards one by one or all together. The event's day count drives RefreshData, which
 * copies day and purchase state onto the level objects that the screens read. Claimed and
 * purchased flags are saved through GameData, while the open state is worked out anew. A claim
 * marks the reward, grants it, fills the shared reward collection, raises the popup event and
 * refreshes, in that order. OnChangedEvent tells listeners that the levels have been recomputed.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.SpinEndless.Data;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.LimitedEvents.SpinEndless.Fund;

/// <summary>
/// The endless spin event's fund: a level per event day, each with a free reward for everybody and a
/// premium one for whoever bought the fund's product during this edition of the event.
/// </summary>
public class SlaughterFundConfig : BaseSO
{
    public const string ClaimAction = "slaughter_fund_reward";

    public ProductData? slaughterFundProduct;
    public SpinEndlessEventData? spinEndlessEventData;
    public SlaughterFundData[] slaughterFundDatas = [];
    public RewardDataCollection? collection;
    public Event? showRewardPopupRewardEvent;
    public RewardConfig? rewardConfig;
    public DictionaryEvent? iapShowEvent;

    public Action? OnChangedEvent;

    /// <summary>
    /// Saved under this asset's id, so a changed id would lose sight of a stored purchase. The
    /// levels hold only a copy, which RefreshData renews.
    /// </summary>
    public bool UnlockedPremium { get => GameData.Get(id + "_unlocked_premium", false); set => GameData.Set(id + "_unlocked_premium", value); }

    /// <summary>
    /// Only the first ladder in the array is used; an empty array gives null, which the methods
    /// here treat as no levels.
    /// </summary>
    public SlaughterFundData? SlaughterFundData => slaughterFundDatas.Length > 0 ? slaughterFundDatas[0] : null;

    /// <summary>
    /// Without event data the count is 0, which leaves every level closed.
    /// </summary>
    public int DayCount => spinEndlessEventData?.DayCount ?? 0;

    public override void Initialize()
    {
        base.Initialize();
        // Must come before RefreshData, so that a purchase found here reaches the levels in the
        // same pass.
        CheckPurchase();
        RefreshData();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (slaughterFundProduct != null)
        {
            // Removing the handler before adding it keeps a single subscription when this is
            // called twice, so one purchase is not handled twice.
            slaughterFundProduct.OnPurchasedEvent -= OnPurchasedPremium;
            slaughterFundProduct.OnPurchasedEvent += OnPurchasedPremium;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (slaughterFundProduct != null)
        {
            slaughterFundProduct.OnPurchasedEvent -= OnPurchasedPremium;
        }
    }

    /// <summary>
    /// Recomputes each level from the day count. On day 3, levels 1 to 3 are open, level 3 is the
    /// current one and level 4 is almost reached; on day 0 none is open and level 1 is almost
    /// reached. Past the last level all are open and none is current.
    /// </summary>
    public void RefreshData()
    {
        var levels = SlaughterFundData?.Levels ?? [];
        var day = DayCount;
        for (var i = 0; i < levels.Length; i++)
        {
            var level = levels[i];
            level.UnlockedLevel = i < day;
            level.UnlockedPremium = UnlockedPremium;
            // The level's own Claim goes through this reference and does nothing while it is null,
            // so a refresh must come before claims.
            level.SlaughterFundConfig = this;
            level.Level = i + 1;
            level.AlmostAchieve = i == day;
            level.CurrentAchieve = i + 1 == day;
            level.ProgressInLevel = i < day ? 1f : 0f;
        }

        OnChangedEvent?.Invoke();
    }

    public void ResetData()
    {
        // Cleared before the refresh at the end, which copies the flag to the levels. That refresh
        // also restores the config reference that ResetValue sets to null.
        UnlockedPremium = false;
        foreach (var level in SlaughterFundData?.Levels ?? [])
        {
            level.ResetValue();
        }

        RefreshData();
    }

    /// <summary>
    /// A purchase made during this edition of the event unlocks the premium track even when its
    /// purchase event never reached the fund. The purchase's UTC time is held against the event's UTC
    /// days, so a time zone ahead of UTC cannot carry a purchase of the last edition into this one.
    /// </summary>
    public void CheckPurchase()
    {
        if (slaughterFundProduct == null || spinEndlessEventData is not { } data || UnlockedPremium)
        {
            return;
        }

        var purchasedUtc = slaughterFundProduct.LastTimePurchaseUtc;
        // The start day is turned into seconds to match the purchase time. The purchase must be
        // later than that moment, and the event must still have time left.
        if (purchasedUtc > TimeUtils.DaysToSeconds(data.StartDayEvent) && data.RemainTime > 0)
        {
            UnlockedPremium = true;
        }
    }

    public virtual void OnPurchasedPremium(IProduct product)
    {
        UnlockedPremium = true;
        RefreshData();
        OnChangedEvent?.Invoke();
    }

    /// <summary>
    /// Marks one reward as claimed and grants it, returning what was granted. Levels count from 1,
    /// so level 1 is index 0; a level out of range or a reward already claimed gives an empty list
    /// and grants nothing.
    /// </summary>
    public List<RewardData> ClaimLevel(int level, int type)
    {
        var levels = SlaughterFundData?.Levels ?? [];
        if (level < 1 || level > levels.Length)
        {
            return [];
        }

        var data = levels[level - 1];
        RewardConfig? converter;
        if (type != SlaughterFundLevelData.FreeTrack)
        {
            if (data.ClaimedPremiumReward)
            {
                return [];
            }

            data.ClaimedPremiumReward = true;
            converter = data.premiumReward;
        }
        else
        {
            if (data.ClaimedFreeReward)
            {
                return [];
            }

            data.ClaimedFreeReward = true;
            converter = data.freeReward;
        }

        // Granting goes through rewardConfig when one is assigned, otherwise through the level's
        // own reward. The caller receives a new list.
        var rewards = converter?.GetSureReward(TypeUsing.Absolute) ?? [];
        (rewardConfig ?? converter)?.Take(rewards, TypeUsing.Absolute, ClaimAction, "reward");
        return [.. rewards];
    }

    public void Claim(int level, int type)
    {
        // The collection is filled before the event is raised, so listeners find this claim's
        // rewards there and not the last one's.
        collection?.ClearAndAddRange([.. ClaimLevel(level, type)]);
        showRewardPopupRewardEvent?.Raise();
        RefreshData();
    }

    /// <summary>Every open level's free reward, then (when the track is bought) its premium one, in one popup: free rewards first.</summary>
    public void ClaimAll()
    {
        var free = new List<RewardData>();
        var premium = new List<RewardData>();
        collection?.Clear();
        foreach (var level in SlaughterFundData?.Levels ?? [])
        {
            // Skips closed levels and those with nothing left to take, such as one whose free
            // reward is claimed while the premium track is not bought.
            if (!level.Claimable)
            {
                continue;
            }

            if (!level.ClaimedFreeReward)
            {
                level.ClaimedFreeReward = true;
                free.AddRange(TakeOwn(level.freeReward));
            }

            if (level.ClaimablePremiumReward)
            {
                level.ClaimedPremiumReward = true;
                premium.AddRange(TakeOwn(level.premiumReward));
            }
        }

        // Two lists are kept during the loop because it visits levels in order: levels 1 and 2
        // give free 1, free 2, premium 1, premium 2.
        collection?.ClearAndAddRange([.. free, .. premium]);
        showRewardPopupRewardEvent?.Raise();
        RefreshData();
    }

    public void AnalyticShowIap(string placement)
    {
        if (slaughterFundProduct == null)
        {
            return;
        }

        PackShowReport.Log(iapShowEvent, placement, slaughterFundProduct);
    }

    /// <summary>
    /// Grants a reward through its own config, without the rewardConfig override that ClaimLevel
    /// prefers, and returns what was granted; a missing reward gives an empty array.
    /// </summary>
    private static RewardData[] TakeOwn(RewardConfig? converter)
    {
        if (converter == null)
        {
            return [];
        }

        var rewards = converter.GetSureReward(TypeUsing.Absolute);
        converter.Take(rewards, TypeUsing.Absolute, ClaimAction, "reward");
        return rewards;
    }
}
