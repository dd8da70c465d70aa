/*
 * Shows one discount product and starts its purchase. Setup fills the reward slots from the
 * product's event table, while enabling the row refreshes its texts and button. Between
 * ListenEvents and StopListenEvents the row follows the product, so a change redraws it through
 * Refresh and a completed purchase arrives at OnPurchased. A press only asks the product to buy;
 * rewards and the spent chance are handled by the product itself.
 */
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.LimitedEvents.Offers;

/// <summary>The row that sells one discount product: its reward slots, the chances left today and the buy button.</summary>
public class EventDiscountProductRow : BaseMono
{
    public EventProductData? product;
    public DictionaryEvent? purchaseProductEvent;
    public ShortDoubleEvent? buyItemAtShopEvent;
    public Text? txtChancesLeft;
    public Text? txtSaleValue;
    public OfferRewardItem[] items = [];
    public Button? buyButton;

    /// <summary>The attribution service the revenue of a purchase started here is reported to.</summary>
    public Stalwen.Services.Analytics.IAttributionService? attribution;

    /// <summary>
    /// Set by a press on this row and cleared on enable; it decides whether OnPurchased sends the
    /// revenue reports.
    /// </summary>
    private bool _isClickedBuy;

    public bool BuyGray => buyButton is { Interactable: false };

    public void Setup()
    {
        // Without a product or an event table the list is empty and all slots hide. With two
        // rewards and three slots, the third hides; rewards beyond the slots are not drawn.
        var rewards = product?.Converter?.noelRewards ?? [];
        for (var i = 0; i < items.Length; i++)
        {
            var shown = i < rewards.Length;
            items[i].GameObject.SetActive(shown);
            if (shown)
            {
                items[i].SetVisual(rewards[i], false);
            }
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        if (product != null)
        {
            Refresh(product);
        }

        _isClickedBuy = false;
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        product?.Follow(Refresh, OnPurchased);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        product?.Unfollow(Refresh, OnPurchased);
    }

    public virtual void Refresh(IProduct changed)
    {
        if (product == null)
        {
            return;
        }

        if (txtSaleValue != null)
        {
            txtSaleValue.Value = product.desc;
        }

        if (txtChancesLeft != null)
        {
            txtChancesLeft.Value = product.ChancesLeft.ToString(CultureInfo.InvariantCulture);
        }

        if (buyButton != null)
        {
            EventScreenArt.SetGray(buyButton, product.ChancesLeft <= 0, EventArt.Claim, product.PriceString);
        }
    }

    public void OnPurchaseClicked()
    {
        // Returning before the flag is set keeps a press with no chances left from counting as a
        // purchase started here.
        if (product == null || product.ChancesLeft <= 0)
        {
            return;
        }

        _isClickedBuy = true;
        product.Purchase();
    }

    public void OnPurchased(IProduct bought)
    {
        // Raised for a purchase of the product wherever it was started, unlike the reports below.
        buyItemAtShopEvent?.Raise(1);
        if (!_isClickedBuy || product == null)
        {
            return;
        }

        ReportPurchase();
        ReportAttribution();
    }

    public void ReportPurchase()
    {
        if (product != null)
        {
            PurchaseReport.LogPurchaseEvent(product, purchaseProductEvent);
        }
    }

    public void ReportAttribution()
    {
        if (product != null)
        {
            PurchaseReport.LogAttributionEvent(product, attribution);
        }
    }
}
