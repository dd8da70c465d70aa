/*
 * Shows one bundle product as a card and passes its buy and claim clicks on. Initialize takes the
 * product from the reward bundle, so it must run before Setup and ListenEvents, which both read
 * it. Setup builds the widgets, Refresh switches them between the for-sale and running states, and
 * Tick rewrites the two time texts. A buy click goes through the popup to the product; the result
 * comes back through the product's purchased event, where the subclass sets its perk.
 */
using Stalwen.Services.Analytics;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Vip;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.Shop.Bundles;

/// <summary>
/// A bundle card of the daily bundle popup: price and buy button before purchase; while the bundle
/// runs, its time left, the countdown to tomorrow's reward and the day's claim. The purchase goes
/// through the store; the card reports it only when it started it.
/// </summary>
public abstract class BundleCard : BaseMono
{
    /// <summary>
    /// Also the row step in the popup; the back panel is 10 lower, so neighbouring cards keep a
    /// gap.
    /// </summary>
    public const float Height = 190f;

    public DailyBundlePopup? dailyBundlePopup;
    public DailyBundleData? dailyBundleData;
    public DailyRewardBundle? rewardBundle;
    public DictionaryEvent? purchaseProductEvent;
    public IAttributionService? attribution;
    public RewardItem? rewardItemPrefab;

    public Text? priceText;
    public Text? countDown;
    public Text? activeCountDown;
    public Text? extraText;
    public Button? buyButton;
    public Button? claimButton;
    public GameObject? timeContainer;
    public GameObject? notActivate;

    protected ProductData? product;
    /// <summary>
    /// True from a purchase started on this card until its delivery or the card's next enabling; it
    /// decides whether a delivery is reported from here.
    /// </summary>
    private bool _isClickedBuy;
    private bool _isSetup;
    private Action<IProduct>? _refresh;
    private Action<IProduct>? _purchased;

    public ProductData? Product => product;

    public bool IsClickedBuy => _isClickedBuy;

    protected BundleCard() => tick = true;

    protected abstract string Title { get; }

    protected abstract Stalwen.Engine.Rendering.Color Tint { get; }

    public override void Initialize()
    {
        base.Initialize();
        product = rewardBundle?.product;
        _isSetup = false;
    }

    /// <summary>Builds the card's look and reward cells once, however often the popup opens.</summary>
    public void Setup()
    {
        if (_isSetup)
        {
            return;
        }

        _isSetup = true;
        var t = Transform;
        HomeArt.Panelled(t, "Back", new Vector2(480f, Height - 10f), Vector2.Zero, Tint, 20f);
        RoyalArt.Label(t, "Title", Title, 22f, new Vector2(300f, 30f), new Vector2(-80f, 68f), HomeArt.Gold, TextAnchor.MiddleLeft).Bold = true;
        extraText = RoyalArt.Label(t, "Desc", product?.desc ?? string.Empty, 15f, new Vector2(300f, 24f), new Vector2(-80f, 42f), anchor: TextAnchor.MiddleLeft);
        RoyalArt.Label(t, "Now", "NOW", 14f, new Vector2(60f, 20f), new Vector2(-200f, 10f), HomeArt.Muted);
        RoyalArt.Label(t, "Daily", "DAILY", 14f, new Vector2(60f, 20f), new Vector2(-30f, 10f), HomeArt.Muted);
        // RemoveAds gets no cell: BundleItem.Set throws for it. The filtered list feeds both calls
        // below, so cell and entry indexes still match.
        var instant = RoyalArt.Entries(product?.rewardConfig).Where(e => e.type != Heroes.Rewards.RewardType.RemoveAds).ToList();
        // The row's x moves 24 to the right for each entry after the first: three entries give
        // -200 + 2 * 24 = -152.
        MakeCells(RoyalArt.Cells(t, rewardItemPrefab, instant, new Vector2(-200f + ((instant.Count - 1) * 24f), -40f), scale: 0.5f, step: 50f), instant, daily: false);
        var daily = RoyalArt.Entries(rewardBundle?.rewardConfig);
        MakeCells(RoyalArt.Cells(t, rewardItemPrefab, daily, new Vector2(-30f + ((daily.Length - 1) * 24f), -40f), scale: 0.5f, step: 50f), daily, daily: true);
        buyButton = ArmouryArt.Action(t, "Buy", "UNLOCK", new Vector2(140f, 50f), new Vector2(160f, -20f), HomeArt.Play, OnPurchaseClicked);
        priceText = RoyalArt.Label(t, "Price", string.Empty, 18f, new Vector2(140f, 24f), new Vector2(160f, 20f), HomeArt.Gold);
        notActivate = RoyalArt.Mark(t, "NotActive", "NOT ACTIVE", new Vector2(160f, 62f), HomeArt.Muted);
        // Both time texts are children of this container, so Refresh shows or hides them with one
        // call.
        timeContainer = UiFactory.CreateRect(t, "Time", new Vector2(160f, 60f), new Vector2(160f, 50f)).GameObject;
        activeCountDown = RoyalArt.Label(timeContainer.Transform, "Left", string.Empty, 15f, new Vector2(160f, 22f), new Vector2(0f, 12f), HomeArt.Green);
        countDown = RoyalArt.Label(timeContainer.Transform, "Next", string.Empty, 14f, new Vector2(160f, 22f), new Vector2(0f, -12f), HomeArt.Muted);
        claimButton = ArmouryArt.Action(t, "Claim", "CLAIM", new Vector2(140f, 50f), new Vector2(160f, -30f), HomeArt.Green, OnClickDaily);
        // The widgets just built carry no product state yet; this fills in the price and hides
        // what does not apply.
        Refresh(product);
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (product != null)
        {
            // Removing before adding leaves one subscription per handler even when ListenEvents
            // runs twice in a row.
            product.OnChangedEvent -= _refresh ??= Refresh;
            product.OnChangedEvent += _refresh;
            product.OnPurchasedEvent -= _purchased ??= OnPurchased;
            product.OnPurchasedEvent += _purchased;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (product != null)
        {
            product.OnChangedEvent -= _refresh;
            product.OnPurchasedEvent -= _purchased;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh(product);
        // A click whose purchase was never delivered is forgotten here, so a later delivery is not
        // taken for this card's own.
        _isClickedBuy = false;
    }

    /// <summary>
    /// Reads the card's own product, not the argument, which is there to match the event's
    /// signature. Without a product the widgets stay as they are.
    /// </summary>
    public virtual void Refresh(IProduct? changed)
    {
        if (product is null)
        {
            return;
        }

        // A consumable runs until more than purchaseInterval seconds have passed since its
        // purchase: with 86400, a bundle bought 1000 seconds ago is running and has 85400 left. A
        // negative interval can be bought again at once, so it never counts as running.
        var running = !product.CanPurchase;
        timeContainer?.SetActive(running);
        // Narrower than running: the button also goes once the day's reward is claimed, or when
        // the bundle has no daily reward.
        claimButton?.GameObject.SetActive(dailyBundleData?.CanClaimDaily(product) == true);
        buyButton?.GameObject.SetActive(!running);
        notActivate?.SetActive(!running);
        priceText?.GameObject.SetActive(!running);
        ArmouryArt.Set(priceText, product.PriceString);
        // Only the member card can be grayed here, and only when the stored no-ads end means for
        // ever.
        ArmouryArt.SetGray(buyButton, dailyBundleData?.RemoveAdsForever == true && this is VipMemberBundleUI, HomeArt.Play);
    }

    public override void Tick()
    {
        base.Tick();
        // The container's active flag, set by Refresh, stands for a running bundle, so the texts
        // are left alone before Setup and while the bundle is for sale.
        if (product is null || timeContainer is not { ActiveSelf: true })
        {
            return;
        }

        var now = TimeUtils.CurrentSeconds;
        ArmouryArt.Set(countDown, "Next reward " + TimeUtils.FormatTimeSpan(DailyBundleData.SecondsToMidnight(now)));
        if (product.purchaseInterval >= 0)
        {
            // TimeLeft drops below 0 once the interval is over; the clamp keeps the text at zero.
            ArmouryArt.Set(activeCountDown, "Active " + TimeUtils.FormatTimeSpan(Math.Max(0, product.TimeLeft)));
        }
    }

    public void OnClickDaily()
    {
        if (dailyBundleData?.CanClaimDaily(product) == true)
        {
            dailyBundleData.ClaimDaily(product);
            // Hidden by hand because the claim does not raise the product's events, the ones this
            // card subscribes to.
            claimButton?.GameObject.SetActive(false);
        }
    }

    public void OnPurchaseClicked()
    {
        // The flag is set inside the callback, not at the click: if the popup's time gate never
        // runs the callback, no purchase counts as started here.
        void Buy()
        {
            _isClickedBuy = true;
            product?.Purchase();
        }

        if (dailyBundlePopup != null)
        {
            dailyBundlePopup.OnClickPurchaseBundle(Buy);
        }
        else
        {
            Buy();
        }
    }

    /// <summary>
    /// Runs for each delivery of the product, wherever it was started. The product has already
    /// stored its purchase time and granted its rewards, so the closing Refresh sees the bundle
    /// running.
    /// </summary>
    public virtual void OnPurchased(IProduct bought)
    {
        GrantPerks();
        // Raised after GrantPerks, so listeners read the perk flags already set.
        dailyBundleData?.OnChangedEvent?.Invoke();
        if (_isClickedBuy && product != null)
        {
            // One click is one purchase: a later one started elsewhere is not reported from here.
            _isClickedBuy = false;
            PurchaseReport.LogPurchaseEvent(product, purchaseProductEvent);
            PurchaseReport.LogAttributionEvent(product, attribution);
        }

        Refresh(bought);
    }

    /// <summary>The card's perk, set at once; the bundle data derives it again from the product at every check.</summary>
    protected abstract void GrantPerks();

    /// <summary>
    /// Pairs cells and entries by index, so entries must be at least as long as cells. Plain cards
    /// check all their cells through BundleItem; other cards check only the daily ones, and their
    /// instant cells get no component.
    /// </summary>
    private void MakeCells(List<RewardItem> cells, IReadOnlyList<Heroes.Rewards.RewardWeight> entries, bool daily)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            if (this is DailyBundleUI)
            {
                var item = cells[i].GameObject.AddComponent<BundleItem>();
                item.rewardItem = cells[i];
                item.Set(entries[i].type, entries[i].count);
            }
            else if (daily)
            {
                var item = cells[i].GameObject.AddComponent<VipMemberBundleItem>();
                item.rewardItem = cells[i];
                item.Set(entries[i].type, entries[i].count);
            }
        }
    }
}
