using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.HeroPacks.FollowUp;

/// <summary>
/// The dragon chest that follows the Wukong starter pack: its rewards are granted from the product's
/// delivery, once, and saved with it; a claim before the purchase or a second claim grants nothing.
/// </summary>
public class DragonChestOffer : BaseSO
{
    public const string Action = "claim_starter_pack_dragon_chest";
    public const string TakenSuffix = "_taken";

    public ProductData? product;
    public EventRewardConverter[] rewards = [];
    public RewardDataCollection? rewardCollection;
    public Event? showRewardPopupEvent;

    public bool Taken
    {
        get => GameData.Get(id + TakenSuffix, false);
        set => GameData.Set(id + TakenSuffix, value);
    }

    public bool TakeReward()
    {
        if (product is not { Purchased: true } || Taken)
        {
            return false;
        }

        var granted = PackClaim.Grant(rewards, Action);
        Taken = true;
        GameData.Save();
        rewardCollection?.ClearAndAddRange(granted);
        showRewardPopupEvent?.Raise();
        return true;
    }
}
