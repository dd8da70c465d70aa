/*
 * Tracks how much revenue has grown since this gift began and pays its reward once. Initialize
 * records the starting revenue on the first run only, and must come before ListenEvents so that
 * events are measured from it. Progress and flags live in GameData under keys built from id, so
 * two gifts must not share an id.
 */
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.TopUp;

/// <summary>A one-time gift for the revenue earned since the gift first started.</summary>
public class TopupGiftData : BaseSO, IEventListener<int>
{
    public float index;

    /// <summary>Whole dollars to spend.</summary>
    public float targetValue = 1;
    public IntegerVariable? iapRevenue;
    public IRewardGrant? rewards;

    public float Value
    {
        get => GameData.Get(id + "_value", 0f);
        set => GameData.Set(id + "_value", value);
    }

    public int BaseRevenue
    {
        get => GameData.Get(id + "_base_revenue", 0);
        set => GameData.Set(id + "_base_revenue", value);
    }

    public bool IsClaimedReward
    {
        get => GameData.Get(id + "_is_claimed_reward", false);
        set => GameData.Set(id + "_is_claimed_reward", value);
    }

    /// <summary>
    /// True once the starting revenue has been recorded, despite the name.
    /// </summary>
    public bool IsFirstInit
    {
        get => GameData.Get(id + "_is_first_init", false);
        set => GameData.Set(id + "_is_first_init", value);
    }

    /// <summary>
    /// Says only that the target is met; it remains true after the claim.
    /// </summary>
    public bool ClaimableReward => Value >= targetValue;

    public override void Initialize()
    {
        base.Initialize();
        if (!IsFirstInit)
        {
            BaseRevenue = iapRevenue?.Value ?? 0;
            IsFirstInit = true;
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        iapRevenue?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        iapRevenue?.RemoveListener(this);
    }

    /// <summary>
    /// Recomputed from the total rather than added up, so a repeated event changes nothing: a base
    /// of 30 and a total of 45 give 15.
    /// </summary>
    public void OnEventRaised(int value) => Value = value - BaseRevenue;

    /// <summary>Grants the gift once, and only when the target is reached.</summary>
    public bool ClaimReward()
    {
        if (IsClaimedReward || !ClaimableReward)
        {
            return false;
        }

        // Marked before granting, so a second call made during the grant is refused.
        IsClaimedReward = true;
        rewards?.Grant(1, withRunHero: false, string.Format(CultureInfo.InvariantCulture, "claim_topup_gift_{0}", index), "reward");
        return true;
    }
}
