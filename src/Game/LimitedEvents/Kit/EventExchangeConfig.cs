using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// An exchange shop entry: trades <see cref="requiredValue"/> of an event currency for a reward, a
/// limited number of times per event. Its chances left are saved under its id.
/// </summary>
public class EventExchangeConfig : BaseSO, IClaimableData
{
    public const string ChancesSuffix = "_chances_left";

    public IntegerVariable? currency;
    public EventRewardType type;
    public EventRewardType requireType;
    public ChooseItemChestData? chest;
    public int requiredValue;
    public int limitExchangeNumber;
    public RewardWeight? rewardWeight;

    /// <summary>The event this entry belongs to; set by that event when it initialises.</summary>
    public IExchangeOwner? Owner { get; set; }

    public bool OnlyShowInfo { get; set; }

    public int ChanceLeft
    {
        get => GameData.Get(id + ChancesSuffix, limitExchangeNumber);
        set => GameData.Set(id + ChancesSuffix, value);
    }

    public bool Exchangable => ChanceLeft >= 1 && currency != null && currency.Value >= requiredValue;

    /// <summary>
    /// One exchange: a chance, the price and (unless the reward is chosen from the chest) the reward.
    /// False, and nothing taken, when no chance is left or the currency does not cover the price.
    /// </summary>
    public bool Exchange()
    {
        if (ChanceLeft <= 0)
        {
            return false;
        }

        // The price is never taken below what the player holds: a caller that skipped the check gets nothing.
        if (!Exchangable || Owner == null)
        {
            Tarnlog.LogError("Exchange", id, "refused: the currency does not cover the price or the entry has no event");
            return false;
        }

        using (RewardSaveScope.Begin())
        {
            ChanceLeft -= 1;
            Owner.Exchange(this, currency!);
            GameData.Save();
        }

        return true;
    }

    public void Reset() => ChanceLeft = limitExchangeNumber;

    public bool CheckPieceReward() => true;
}
