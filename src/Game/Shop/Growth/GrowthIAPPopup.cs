/*
 * Offers the growth and noble path products side by side, above the rewards they give at once and
 * along the path. Setup builds a card per product through Offer, and Refresh then shows either the
 * buy button or the unlocked mark on each. BeforeShow reports the display to analytics, and while
 * the popup listens, a change in either product triggers Refresh. Either product may be missing:
 * its card is left out and the loops skip it.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Vip;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.Shop.Growth;

/// <summary>The ladders' offer: the growth and noble path products, what each gives at once and in total, and which are bought.</summary>
public class GrowthIAPPopup : BasePopup
{
    public const string DefaultPlacement = "home_icon";

    public ProductData? growthProduct;
    public ProductData? nobleProduct;
    public RewardWeight[] instantReward = [];
    public RewardWeight[] totalReward = [];
    public DictionaryEvent? iapShowEvent;
    public RewardItem? rewardItemPrefab;
    public GameObject? unlockedGrowth;
    public GameObject? unlockedNoble;
    public DictionaryEvent? purchaseProductEvent;
    public Online.ServiceDirectory? services;
    public ProductUI? growthBuy;
    public ProductUI? nobleBuy;

    /// <summary>
    /// Created on the first ListenEvents; until then it is null, and removing a null handler does
    /// nothing.
    /// </summary>
    private Action<IProduct>? _refresh;

    /// <summary>
    /// A missing product counts as not purchased, so both must be assigned and bought.
    /// </summary>
    public bool AllPurchased => growthProduct is { HasPurchased: true } && nobleProduct is { HasPurchased: true };

    /// <summary>
    /// Sorts one step above the order it is given, so 5 becomes 6.
    /// </summary>
    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        base.Setup();
        if (growthBuy != null)
        {
            return;
        }

        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "GROWTH OFFER", new Vector2(520f, 620f), Close);
        var t = panel.Transform;
        RoyalArt.Label(t, "InstantHead", "At once", 18f, new Vector2(300f, 26f), new Vector2(0f, 220f), HomeArt.Muted);
        RoyalArt.Cells(t, rewardItemPrefab, instantReward, new Vector2(0f, 160f), scale: 0.7f);
        RoyalArt.Label(t, "TotalHead", "Along the path", 18f, new Vector2(300f, 26f), new Vector2(0f, 95f), HomeArt.Muted);
        RoyalArt.Cells(t, rewardItemPrefab, totalReward, new Vector2(0f, 35f), scale: 0.7f);
        growthBuy = Offer(t, growthProduct, new Vector2(-120f, -150f), HomeArt.Green, out unlockedGrowth);
        nobleBuy = Offer(t, nobleProduct, new Vector2(120f, -150f), HomeArt.Violet, out unlockedNoble);
        // Each card has its buy button and its unlocked mark in the same spot, so this call is
        // needed to leave just one of them showing.
        Refresh(null);
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        _refresh ??= Refresh;
        foreach (var product in Products())
        {
            // Removing first keeps a single subscription even if ListenEvents runs twice in a row.
            product.OnChangedEvent -= _refresh;
            product.OnChangedEvent += _refresh;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var product in Products())
        {
            product.OnChangedEvent -= _refresh;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh(null);
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        // The caller may pass the placement as a string; null or any other type falls back to
        // DefaultPlacement.
        AnalyticIapShow(data as string ?? DefaultPlacement);
        Refresh(null);
    }

    /// <summary>
    /// The argument is ignored: both products are read again on every call, which is why callers
    /// can pass null. A missing product turns off both its mark and its button.
    /// </summary>
    public virtual void Refresh(IProduct? changed)
    {
        unlockedGrowth?.SetActive(growthProduct is { HasPurchased: true });
        unlockedNoble?.SetActive(nobleProduct is { HasPurchased: true });
        growthBuy?.GameObject.SetActive(growthProduct is { HasPurchased: false });
        nobleBuy?.GameObject.SetActive(nobleProduct is { HasPurchased: false });
    }

    public void AnalyticIapShow(string placement)
    {
        // The ids are joined with a comma that stays when a product is missing: "a" and "b" give
        // "a,b", while "a" alone gives "a,".
        iapShowEvent?.Raise(new Dictionary<string, object> { ["placement"] = placement, ["show_type"] = "pack", ["pack_name"] = growthProduct?.id + "," + nobleProduct?.id });
        foreach (var product in Products())
        {
            // Kept on the product as well, where it remains after the popup closes, until
            // something overwrites it.
            product.LastPlacementShowIap = placement;
            product.ShowTypeIap = "pack";
        }
    }

    /// <summary>
    /// OfType drops nulls, so callers can loop without checking for a missing product.
    /// </summary>
    private IEnumerable<ProductData> Products() => new[] { growthProduct, nobleProduct }.OfType<ProductData>();

    private ProductUI? Offer(Transform parent, ProductData? product, Vector2 position, Stalwen.Engine.Rendering.Color color, out GameObject? unlocked)
    {
        // Assigned first so that the early return for a missing product leaves the caller with
        // neither mark nor button.
        unlocked = null;
        if (product is null)
        {
            return null;
        }

        var card = HomeArt.Panelled(parent, product.id, new Vector2(220f, 200f), position, RoyalArt.Card, 20f);
        RoyalArt.Label(card.Transform, "Title", product.title, 22f, new Vector2(200f, 30f), new Vector2(0f, 60f), HomeArt.Gold).Bold = true;
        unlocked = RoyalArt.Mark(card.Transform, "Unlocked", "UNLOCKED", new Vector2(0f, -45f), HomeArt.Gold);
        return RoyalArt.BuyButton(card.Transform, "Buy", product, new Vector2(160f, 50f), new Vector2(0f, -45f), color, purchaseProductEvent, services);
    }
}
