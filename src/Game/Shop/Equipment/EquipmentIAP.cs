/*
 * Binds one carousel page to one product at a time. The carousel calls UpdateContent with an
 * index, which is looked up in the shared source list and passed to Setup to draw the product and
 * listen for its purchase. A click starts the purchase, and the product's own event leads back to
 * OnPurchased, where the reports are sent. Source must be set before UpdateContent, or the page
 * keeps its earlier content.
 */
using Stalwen.Engine.Localization;
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Home.Rewards;
using Tarnwick.Online;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.Shop.Equipment;

/// <summary>
/// One equipment offer page: the product's picture, title, rewards and price. Pages are reused for
/// other products, so reward cells beyond the shown product's rewards are hidden.
/// </summary>
public class EquipmentIAP : BaseMono, ICarouselCell
{
    public Image? background;
    public Text? title;
    public Text? price;
    public Transform? rewardContainer;
    public RewardItem? rewardItemPrefab;
    public ShortDoubleEvent? buyItemAtShopEvent;
    public DictionaryEvent? purchaseProductEvent;
    public ServiceDirectory? services;

    /// <summary>The carousel's products, read when the page is told which one it shows.</summary>
    public IReadOnlyList<ProductData>? source;

    /// <summary>
    /// Cells are created on demand and kept for reuse, so the list only grows, up to the longest
    /// reward list shown.
    /// </summary>
    private readonly List<RewardItem> _items = [];
    private ProductData? _product;
    /// <summary>
    /// Tells a purchase started on this page from one of the same product started elsewhere.
    /// </summary>
    private bool _isClickedBuy;

    public ProductData? Product => _product;

    public IReadOnlyList<RewardItem> Items => _items;

    public override void Initialize()
    {
        base.Initialize();
        _product = null;
    }

    public void Setup(ProductData product)
    {
        // The old product is dropped first, even when it is the same one, so a reused page hears
        // each purchase once and only for the product it shows.
        if (_product != null)
        {
            _product.OnPurchasedEvent -= OnPurchased;
        }

        _product = product;
        if (background != null)
        {
            background.OverrideSprite = product.icon1;
        }

        if (title != null)
        {
            if (title.GameObject.GetComponent<LocalizedText>() is { } localized)
            {
                localized.SetTerm(product.title);
            }
            else
            {
                title.Value = product.title;
            }
        }

        // A missing config, or one that offers no preview, counts as zero rewards and hides all
        // cells below.
        var rewards = (product.rewardConfig as IRewardPreview)?.Preview() ?? [];
        for (var i = 0; i < rewards.Length; i++)
        {
            var cell = CellAt(i);
            cell?.GameObject.SetActive(true);
            cell?.Set(rewards[i]);
        }

        // After a product with 5 rewards, one with 3 leaves cells 3 and 4 to hide.
        for (var i = rewards.Length; i < _items.Count; i++)
        {
            _items[i].GameObject.SetActive(false);
        }

        if (price != null)
        {
            price.Value = product.PriceString;
        }

        _isClickedBuy = false;
        product.OnPurchasedEvent += OnPurchased;
    }

    public void OnPurchaseClicked()
    {
        _isClickedBuy = true;
        _product?.Purchase();
    }

    public void OnPurchased(IProduct bought)
    {
        // Raised for each purchase of the shown product; the reports below also need a click on
        // this page.
        buyItemAtShopEvent?.Raise(1);
        if (_isClickedBuy && _product != null)
        {
            // Cleared before reporting, so a repeated purchase event does not log the same click
            // twice.
            _isClickedBuy = false;
            PurchaseReport.LogPurchaseEvent(_product, purchaseProductEvent);
            PurchaseReport.LogAttributionEvent(_product, services?.Attribution);
        }
    }

    public void UpdateContent(int index)
    {
        if (source != null && index >= 0 && index < source.Count)
        {
            Setup(source[index]);
        }
    }

    public void UpdatePosition(float position)
    {
    }

    /// <summary>
    /// The product can outlive the page, and its event would otherwise keep calling it.
    /// </summary>
    public override void CleanUp()
    {
        if (_product != null)
        {
            _product.OnPurchasedEvent -= OnPurchased;
        }

        base.CleanUp();
    }

    /// <summary>
    /// Returns an existing cell or adds one at the end, which fits index only because Setup asks
    /// for 0, 1, 2 in order. Null means the prefab or container is missing.
    /// </summary>
    private RewardItem? CellAt(int index)
    {
        if (index < _items.Count)
        {
            return _items[index];
        }

        if (rewardItemPrefab == null || rewardContainer == null)
        {
            return null;
        }

        var cell = Instantiation.Instantiate(rewardItemPrefab.GameObject, rewardContainer).GetComponent<RewardItem>()!;
        _items.Add(cell);
        return cell;
    }
}
