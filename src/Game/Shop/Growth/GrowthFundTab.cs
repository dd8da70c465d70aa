/*
 * Lists the growth fund's rows under a free head and the buy buttons of its two packs. Initialize
 * builds the rows from the fund's levelRewards once the fund is assigned, and Refresh repaints the
 * rows and decides between buy button and bought mark. The fund is the tab's change source.
 * Claiming is left to the rows, and each buy button gets the purchase event and services it needs
 * when it is created.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Vip;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.Shop.Growth;

/// <summary>The growth fund's list, the third tab of the growth popup: its rows and the two packs that open its paid columns.</summary>
public class GrowthFundTab : RefreshOnChangeMono
{
    public const string BoughtLabel = "UNLOCKED";

    public GrowthFundData? growthFundData;
    public RewardItem? rewardItemPrefab;
    public ScrollRect? scrollRect;
    public DictionaryEvent? purchaseProductEvent;
    public Online.ServiceDirectory? services;
    public ProductUI? vipButton;
    public ProductUI? premiumButton;

    private readonly List<GrowthFundLevel> _rows = [];
    private bool _initialized;

    public IReadOnlyList<GrowthFundLevel> Rows => _rows;

    public override void Initialize()
    {
        base.Initialize();
        // Without a fund nothing is marked as done, so a later call can still build the list after
        // the data is assigned.
        if (_initialized || growthFundData is not { } fund)
        {
            return;
        }

        _initialized = true;
        var t = Transform;
        RoyalArt.Label(t, "Free", "FREE", 16f, new Vector2(110f, 24f), new Vector2(-90f, 285f), HomeArt.Muted);
        // A fund without this pack gets no buy button, and the field stays null, which Refresh
        // tolerates.
        vipButton = fund.vipPack is { } vip ? Column(t, "Vip", vip, new Vector2(40f, 285f), HomeArt.Violet) : null;
        premiumButton = fund.premiumPack is { } premium ? Column(t, "Premium", premium, new Vector2(170f, 285f), HomeArt.Play) : null;
        // A scroll view that is already assigned is kept; one is created only if none is.
        scrollRect ??= UiFactory.CreateScrollView(t, "Rows", new Vector2(490f, 560f), new Vector2(0f, -30f));
        for (var i = 0; i < fund.levelRewards.Length; i++)
        {
            // Positions are row centres, counted downwards: row 0 is at -48 and row 2 at -48 - 192
            // = -240.
            var rect = UiFactory.CreateRect(scrollRect.Content!.Transform, "Row" + i, new Vector2(470f, GrowthFundLevel.Height), new Vector2(0f, (-GrowthFundLevel.Height * 0.5f) - (i * GrowthFundLevel.Height)));
            // Anchoring to the top centre makes those offsets count from the content's top edge,
            // whatever height it is given below.
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
            var row = rect.GameObject.AddComponent<GrowthFundLevel>();
            row.rewardItemPrefab = rewardItemPrefab;
            row.Setup(fund.levelRewards[i], i % 2 == 1, i == 0, i == fund.levelRewards.Length - 1, i);
            _rows.Add(row);
        }

        // The content must be as tall as all its rows for the last one to be reachable: 20 rows
        // need 1920.
        scrollRect.Content!.SizeDelta = new Vector2(0f, fund.levelRewards.Length * GrowthFundLevel.Height);
    }

    protected override IChangeNotifier?[] ChangeSources() => [growthFundData];

    public override void Refresh()
    {
        foreach (var row in _rows)
        {
            row.Refresh();
        }

        // The bought mark follows the product; the buy button, the fund's own unlock.
        RefreshMark(vipButton);
        RefreshMark(premiumButton);
        // The pattern also fails when there is no fund, so the button is hidden then as well as
        // after the unlock.
        vipButton?.GameObject.SetActive(growthFundData is { UnlockedVip: false });
        premiumButton?.GameObject.SetActive(growthFundData is { UnlockedPremium: false });
    }

    /// <summary>A column's buy button, and in its place once bought, a mark saying the column is open.</summary>
    private IAPButton Column(Transform parent, string name, ProductData product, Vector2 position, Color color)
    {
        var button = RoyalArt.BuyButton<IAPButton>(parent, name, product, new Vector2(120f, 40f), position, color, purchaseProductEvent, services);
        // The mark is a sibling of the button, not its child, so it can stay visible when Refresh
        // hides the button.
        var mark = HomeArt.Panelled(parent, name + "Bought", new Vector2(120f, 40f), position, HomeArt.PanelLight, 20f);
        ArmouryArt.Line(mark.Transform, "Text", BoughtLabel, 16f, new Vector2(120f, 40f), Vector2.Zero, color: color).Bold = true;
        mark.GameObject.SetActive(false);
        // This class never shows the mark itself; it hands it to the button, whose own Refresh is
        // called from RefreshMark.
        button.icon1 = mark;
        return button;
    }

    private static void RefreshMark(ProductUI? button)
    {
        // Passes over a missing button, another kind of ProductUI and a button with no product.
        if (button is IAPButton { product: { } product } iap)
        {
            iap.Refresh(product);
        }
    }
}
