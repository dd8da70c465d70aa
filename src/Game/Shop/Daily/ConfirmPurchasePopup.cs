using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;

namespace Tarnwick.Shop.Daily;

/// <summary>
/// Asks before a dear daily shop purchase. Confirming closes the popup first and then buys once;
/// the slot itself refuses a second purchase or one the balance no longer covers.
/// </summary>
public class ConfirmPurchasePopup : BasePopup
{
    public DailyShopDataVariable? data;
    public RewardItem? rewardItem;
    public Text? priceText;

    public override void BeforeShow(object? shown)
    {
        base.BeforeShow(shown);
        if (data?.Value is not { } slot)
        {
            return;
        }

        if (priceText != null)
        {
            priceText.Value = "<sprite=0>" + slot.Cost.ToString("0.#");
        }

        if (rewardItem != null && slot.rewardConfig?.GetSureReward(TypeUsing.None) is { Length: > 0 } rewards)
        {
            rewardItem.Set(rewards[0]);
        }
    }

    public void OnClickedBuy()
    {
        var slot = data?.Value;
        if (data != null)
        {
            data.Value = null;
        }

        Close();
        slot?.OnPurchased();
    }
}
