/*
 * Draws one daily shop slot and passes a buy click on to it. The slot data holds the roll, price
 * and remaining turns; Refresh only reads them, and reruns when the slot or either balance
 * changes. A click is refused with a notice, sent to the confirm popup, or bought at once through
 * the slot's OnPurchased.
 */
using Stalwen.Engine.Localization;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Rewards;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Shop.Daily;

/// <summary>One daily shop slot on screen: the item, its discount badge, its price and the sold-out covers.</summary>
public class DailyShopButton : BaseMono, IEventListener<ShortDouble>
{
    /// <summary>Gem prices above this ask for confirmation first.</summary>
    public const int ConfirmAbove = 500;

    public DailyShopButtonData? data;
    public Text? desc;
    public CostButton? goldCostButton;
    public CostButton? diamondCostButton;
    public GameObject? checkBuy;
    public RewardItem? rewardItem;
    public ShortDoubleVariable? diamond;
    public ShortDoubleVariable? gold;
    public GameObject? sale30Btn;
    public GameObject? sale70Btn;
    public GameObject? sale100Btn;
    public Text? saleText;
    public GameObject? itemMask;
    public GameObject? equipmentMask;
    public DailyShopDataVariable? choosingDailyShop;
    public Event? showConfirmPopup;
    public StringEvent? showNotificationPopup;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (data != null)
        {
            data.OnChanged += Refresh;
        }

        diamond?.AddListener(this);
        gold?.AddListener(this);
    }

    /// <summary>
    /// Mirrors ListenEvents: each source added there is removed here, so a new source needs both
    /// halves.
    /// </summary>
    public override void StopListenEvents()
    {
        if (data != null)
        {
            data.OnChanged -= Refresh;
        }

        diamond?.RemoveListener(this);
        gold?.RemoveListener(this);
        base.StopListenEvents();
    }

    public override void Initialize()
    {
        base.Initialize();
        Refresh();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void OnEventRaised(ShortDouble value) => Refresh();

    public void OnDiamondChanged(ShortDouble _) => Refresh();

    public void OnGoldChanged(ShortDouble _) => Refresh();

    public void Refresh()
    {
        if (data == null)
        {
            return;
        }

        // Without a sure reward the item picture keeps its last content, and a sold-out slot uses
        // the item mask.
        var shown = data.rewardConfig?.GetSureReward(TypeUsing.None) is { Length: > 0 } rewards ? rewards[0] : null;
        if (shown != null)
        {
            rewardItem?.Set(shown);
        }

        if (desc != null)
        {
            desc.Value = data.desc;
            desc.GameObject.GetComponent<LocalizedText>()?.SetTerm(data.desc);
        }

        // Cost is the gem price unless that is zero, then the gold price. Both buttons get the
        // same text, and a button whose own price is zero is hidden below.
        var text = "<sprite=0>" + data.Cost.ToString("0.#");
        goldCostButton?.Setup(text, false);
        diamondCostButton?.Setup(text, false);
        var open = data.Turn != 0;
        goldCostButton?.GameObject.SetActive(data.goldCost.Value != 0 && open);
        diamondCostButton?.GameObject.SetActive(data.diamondCost.Value != 0 && open);
        checkBuy?.SetActive(!open);
        var isEquipment = shown?.Type == RewardType.Equipment;
        itemMask?.SetActive(!open && !isEquipment);
        equipmentMask?.SetActive(!open && isEquipment);
        var discount = data.Discount;
        // Rolled discounts are multiples of ten from 10 to 70: 10 to 30 light the first badge, 40
        // to 60 the second and 70 the third. The text colours below split at the same points, so
        // change them together.
        sale30Btn?.SetActive(discount < 31);
        sale70Btn?.SetActive(discount is >= 31 and < 70);
        sale100Btn?.SetActive(discount > 69);
        if (saleText != null)
        {
            var format = discount <= 30 ? "<color=#223e7d>{0}%" : discount < 70 ? "<color=#932c24>{0}%" : "{0}%";
            saleText.Value = string.Format(CultureInfo.CurrentCulture, format, discount);
        }
    }

    public void OnPurchaseClicked()
    {
        if (data == null)
        {
            return;
        }

        // Refusal looks only at the balances; OnPurchased itself checks for a sold-out slot.
        if (data.Refusal() is { } refusal)
        {
            showNotificationPopup?.Raise(refusal);
        }
        else if (data.diamondCost.Value > ConfirmAbove && choosingDailyShop != null && showConfirmPopup != null)
        {
            // Must be set before the raise, because the popup reads its slot from this variable.
            choosingDailyShop.Value = data;
            showConfirmPopup.Raise();
        }
        else
        {
            data.OnPurchased();
        }

        Refresh();
    }
}
