/*
 * Presents one product as a row of reward cells with a price, a purchases-left text and a buy
 * button. Build creates the cells once; after that Refresh updates price, count and button, and
 * RefreshReward repaints the cells. Product events drive both while the cell listens, and DoEnable
 * runs them again to catch changes made while it was off. OnPurchaseClicked only marks and starts
 * a purchase; OnPurchased reacts when the product announces it.
 */
using Stalwen.Engine.Localization;
using Stalwen.Engine.UI.Layout;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Online;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.HeroPacks.Pieces;

/// <summary>
/// One product of the hero pieces offer: its rewards, its price and the purchases left this period;
/// buying is disabled at 0. The purchase report goes out only for a purchase started here.
/// </summary>
public class HeroPiecesUI : BaseMono
{
    public HeroPieceData? product;
    public DictionaryEvent? purchaseProductEvent;
    public ShortDoubleEvent? buyItemAtShopEvent;
    public Text? price;
    public Text? userLeft;
    public RectTransform? content;
    public RippleButton? buyButton;
    public HeroPieceEventReward? rewardPrefab;
    public string format = "{0}";
    public ServiceDirectory? services;

    /// <summary>
    /// Cell i shows entry i of the product's rewards; RefreshReward relies on this order.
    /// </summary>
    private readonly List<HeroPieceEventReward> _items = [];
    private bool _built;
    /// <summary>
    /// True from a press on buy until its purchase is reported or the cell is enabled again.
    /// </summary>
    private bool _isClickedBuy;
    private Action<IProduct>? _onChanged;
    private Action<IProduct>? _onPurchased;
    private Action? _onPick;

    public IReadOnlyList<HeroPieceEventReward> Items => _items;

    public override void Initialize()
    {
        base.Initialize();
        Build();
        Refresh();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (product != null)
        {
            // The delegates are kept in fields because unsubscribing must pass the same instance;
            // a fresh lambda in StopListenEvents would remove nothing.
            product.OnChangedEvent += _onChanged ??= _ => Refresh();
            product.OnPurchasedEvent += _onPurchased ??= OnPurchased;
            product.OnChanged += _onPick ??= RefreshReward;
        }
    }

    public override void StopListenEvents()
    {
        if (product != null)
        {
            product.OnChangedEvent -= _onChanged;
            product.OnPurchasedEvent -= _onPurchased;
            product.OnChanged -= _onPick;
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Build();
        Refresh();
        RefreshReward();
        _isClickedBuy = false;
    }

    public void Refresh()
    {
        if (product == null)
        {
            return;
        }

        // A product that can't be bought hides its whole cell, and price, count and button stay as
        // they were.
        if (!product.CanPurchase)
        {
            GameObject.SetActive(false);
            return;
        }

        if (price != null)
        {
            price.Value = string.Format(CultureInfo.CurrentCulture, format, product.PriceString);
        }

        if (userLeft != null)
        {
            var left = product.Turn.ToString(CultureInfo.CurrentCulture);
            // A localized label receives only the number, as its "Value" parameter, so its
            // translated wording stays; a plain label gets the English template, such as "Left:
            // 3".
            if (userLeft.GameObject.GetComponent<LocalizedText>() is { } localized)
            {
                localized.SetParameter("Value", left);
            }
            else
            {
                userLeft.SetTemplate("Left: {count}", ("count", left));
            }
        }

        if (buyButton != null)
        {
            buyButton.isInteractable = product.Turn > 0;
        }
    }

    /// <summary>
    /// Stops at the shorter of the two lists, so it does nothing before Build has made cells. A
    /// null product yields no entries, which is why the loop body can rely on it.
    /// </summary>
    public void RefreshReward()
    {
        var entries = product?.Rewards?.rewards ?? [];
        for (var i = 0; i < entries.Length && i < _items.Count; i++)
        {
            _items[i].Set(entries[i], product!);
        }
    }

    public void OnPurchaseClicked()
    {
        if (product == null)
        {
            return;
        }

        // Set before Purchase, so that a purchase announced during that call is still recognised
        // as started here.
        _isClickedBuy = true;
        product.Purchase();
    }

    private void OnPurchased(IProduct bought)
    {
        // Raised for every purchase of this product heard here, whoever started it; only the
        // reports below depend on the click.
        buyItemAtShopEvent?.Raise(1);
        Refresh();
        if (_isClickedBuy && product != null)
        {
            _isClickedBuy = false;
            PurchaseReport.LogPurchaseEvent(product, purchaseProductEvent);
            PurchaseReport.LogAttributionEvent(product, services?.Attribution);
        }
    }

    private void Build()
    {
        // Called from both Initialize and DoEnable, since the product or its rewards may be absent
        // at first; once built, later calls return here.
        if (_built || rewardPrefab == null || content == null || product?.Rewards == null)
        {
            return;
        }

        _built = true;
        foreach (var entry in product.Rewards.rewards)
        {
            var cell = Instantiation.Instantiate(rewardPrefab.GameObject, content.Transform).GetComponent<HeroPieceEventReward>()!;
            cell.Set(entry, product);
            _items.Add(cell);
        }

        content.GetComponent<LayoutGroup>()?.Arrange();
    }
}
