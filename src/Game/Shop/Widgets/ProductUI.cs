using Tarnwick.Online;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Widgets;

/// <summary>
/// Shows one product with its price and a buy button, and starts its purchase. The purchase report
/// and the attribution revenue go out only for a purchase started from this widget since it was
/// last enabled; the shop counters hear of every purchase.
/// </summary>
public class ProductUI : BaseMono
{
    public ProductData? product;

    /// <summary>A product whose price is shown as the old price; without one, the product's doubled fallback price.</summary>
    public ProductData? oldPriceProduct;
    public DictionaryEvent? purchaseProductEvent;
    public ShortDoubleEvent? buyItemAtShopEvent;
    public Image? icon1;
    public Image? icon2;
    public Text? title;
    public Text? desc;
    public Text? price;
    public Text? oldPrice;
    public string format = "{0}";
    public FlyCoinEvent? flyCoinEvent;

    /// <summary>The services, for the attribution revenue event.</summary>
    public ServiceDirectory? services;

    private bool _isClickedBuy;

    public bool IsClickedBuy => _isClickedBuy;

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

    public override void DoEnable()
    {
        base.DoEnable();
        if (product is not null)
        {
            Refresh(product);
        }

        _isClickedBuy = false;
    }

    /// <summary>Hides the widget while the product cannot be bought; otherwise fills what is set.</summary>
    public virtual void Refresh(IProduct shown)
    {
        if (!shown.CanPurchase)
        {
            GameObject.SetActive(false);
            return;
        }

        if (product is null)
        {
            return;
        }

        if (icon1 is not null)
        {
            icon1.OverrideSprite = product.icon1;
        }

        if (icon2 is not null)
        {
            icon2.OverrideSprite = product.icon2;
        }

        if (title is not null)
        {
            title.Value = product.title;
        }

        if (desc is not null)
        {
            desc.Value = product.RewardText;
        }

        if (price is not null)
        {
            price.Value = Format(product.PriceString);
        }

        if (oldPrice is not null)
        {
            oldPrice.Value = Format(oldPriceProduct?.PriceString ?? product.PriceStringX2);
        }
    }

    public void OnPurchaseClicked()
    {
        _isClickedBuy = true;
        product?.Purchase();
    }

    public void OnPurchased(IProduct bought)
    {
        buyItemAtShopEvent?.Raise(1);
        if (flyCoinEvent is not null)
        {
            var button = GameObject.GetComponentInChildren<Button>();
            var at = button?.GetComponent<RectTransform>()?.WorldRect.Center ?? default;
            flyCoinEvent.Raise(new FlyCoinData { Position = at });
        }

        if (_isClickedBuy && product is not null)
        {
            // One click is one purchase: a later purchase started elsewhere must not be reported (and
            // its revenue attributed) a second time from here.
            _isClickedBuy = false;
            PurchaseReport.LogPurchaseEvent(product, purchaseProductEvent);
            PurchaseReport.LogAttributionEvent(product, services?.Attribution);
        }
    }

    private string Format(string text)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, text);
        }
        catch (FormatException)
        {
            Framework.DebugUtils.Tarnlog.LogError("Product widget", id, "has a broken price format:", format);
            return text;
        }
    }
}
