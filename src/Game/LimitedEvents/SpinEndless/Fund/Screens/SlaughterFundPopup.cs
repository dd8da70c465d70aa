/*
 * Builds the fund's window in code on first show and afterwards only repaints it. BeforeShow calls
 * Setup, which initializes the fund and makes one row per level, then refreshes the fund's data
 * and the two buttons. While the popup listens, the fund's OnChangedEvent leads to Refresh, which
 * redraws the rows and buttons. Claims and purchases are passed on to the fund and its product,
 * and the popup keeps no claim state of its own.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.SpinEndless.Fund.Screens;

/// <summary>
/// The fund's ladder: a row per event day with its free and premium rewards, the claim-all button
/// while anything can be claimed and the premium button until the track is bought.
/// </summary>
public class SlaughterFundPopup : BasePopup
{
    /// <summary>
    /// Distance from one row to the next; the row itself is 10 shorter, which leaves the gap.
    /// </summary>
    public const float RowHeight = 120f;
    public const string Placement = "slaughter_fund_popup";

    public SlaughterFundConfig? slaughterFundConfig;
    public ScrollRect? scrollRect;
    public GameObject? claimAllButton;
    public GameObject? premiumButton;

    /// <summary>
    /// Filled once by Setup, in the order of the fund's levels.
    /// </summary>
    private readonly List<SlaughterFundLevelItem> _levels = [];

    public IReadOnlyList<SlaughterFundLevelItem> Levels => _levels;

    public bool IsUnlockPremium => slaughterFundConfig?.UnlockedPremium == true;

    public override void Setup()
    {
        // The scroll view doubles as the mark that the window is built, so later shows skip this
        // work. If the group or the fund is missing, the mark stays unset and the next show tries
        // again.
        if (scrollRect != null || animatedGroup == null || slaughterFundConfig == null)
        {
            return;
        }

        var sheet = EventScreenArt.Window(animatedGroup, "SLAUGHTER FUND", new Vector2(520f, 900f), Close);
        EventScreenArt.Caption(sheet, "Tracks", "FREE                  PREMIUM", 18f, new Vector2(400f, 26f), new Vector2(40f, 360f), EventArt.Gold);
        scrollRect = UiFactory.CreateScrollView(sheet, "Levels", new Vector2(490f, 640f), new Vector2(0f, 20f));
        claimAllButton = EventScreenArt.Pill(sheet, "ClaimAll", "CLAIM ALL", new Vector2(200f, 60f), new Vector2(-115f, -360f), EventArt.Claim, ClaimAll).GameObject;
        var price = slaughterFundConfig.slaughterFundProduct?.PriceString ?? string.Empty;
        var premium = EventScreenArt.Pill(sheet, "Premium", "UNLOCK " + price, new Vector2(200f, 60f), new Vector2(115f, -360f), EventArt.Gold, BuyPremium);
        EventScreenArt.SetLabelTemplate(premium, "UNLOCK {price}", ("price", price));
        premiumButton = premium.GameObject;
        // Comes before the levels are read below, since the rows are made from the fund's data and
        // bound to its level objects.
        slaughterFundConfig.Initialize();
        var content = scrollRect.Content!;
        var levels = slaughterFundConfig.SlaughterFundData?.Levels ?? [];
        for (var i = 0; i < levels.Length; i++)
        {
            var row = Row(content.Transform, i);
            row.Setup(levels[i]);
            _levels.Add(row);
        }

        // Height for all rows plus 20 of padding: 7 levels give 860, more than the 640 of the
        // view, so the list scrolls.
        content.SizeDelta = new Vector2(content.SizeDelta.X, 20f + (levels.Length * RowHeight));
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (slaughterFundConfig != null)
        {
            slaughterFundConfig.ListenEvents();
            // Removing the handler first keeps a single subscription even if this is called twice
            // without StopListenEvents between.
            slaughterFundConfig.OnChangedEvent -= Refresh;
            slaughterFundConfig.OnChangedEvent += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (slaughterFundConfig != null)
        {
            slaughterFundConfig.StopListenEvents();
            slaughterFundConfig.OnChangedEvent -= Refresh;
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        // Has to come first, as it creates the buttons that ShowButtons switches and initializes
        // the fund that is refreshed next.
        Setup();
        slaughterFundConfig?.RefreshData();
        ShowButtons();
        slaughterFundConfig?.AnalyticShowIap(Placement);
    }

    public override void AfterShown()
    {
        base.AfterShown();
        // BeforeShow updates only the buttons itself, so the rows of a window built earlier are
        // redrawn here.
        Refresh();
    }

    public void Refresh()
    {
        foreach (var row in _levels)
        {
            row.ShowNormal();
        }

        ShowButtons();
    }

    /// <summary>
    /// Does not repaint; Refresh runs when the fund raises its change event.
    /// </summary>
    public void ClaimAll() => slaughterFundConfig?.ClaimAll();

    public override void Close() => CloseAnim(false);

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    /// <summary>Buys the fund's product through the store; the fund hears of it through the product's purchase event.</summary>
    private void BuyPremium()
    {
        // Repeats the condition that hides the button, so a press after the track is unlocked
        // starts no second purchase.
        if (slaughterFundConfig?.slaughterFundProduct is { } product && !IsUnlockPremium)
        {
            product.Purchase();
        }
    }

    /// <summary>
    /// Missing fund data counts as nothing to claim and as premium not bought.
    /// </summary>
    private void ShowButtons()
    {
        premiumButton?.SetActive(!IsUnlockPremium);
        claimAllButton?.SetActive(slaughterFundConfig?.SlaughterFundData?.Claimable == true);
    }

    private static SlaughterFundLevelItem Row(Transform content, int index)
    {
        // Row centres step down by RowHeight: -65 for the first, -185 for the second, -305 for the
        // third.
        var back = EventScreenArt.Box(content, "Level" + (index + 1).ToString(CultureInfo.InvariantCulture), new Vector2(470f, RowHeight - 10f), new Vector2(0f, -65f - (index * RowHeight)), EventArt.Sheet, 16f);
        var rect = back.GameObject.GetComponent<RectTransform>()!;
        // Both anchors sit at the top centre of the content, so the offsets above count down from
        // its top edge whatever its height.
        rect.AnchorMin = new Vector2(0.5f, 1f);
        rect.AnchorMax = new Vector2(0.5f, 1f);
        var row = back.GameObject.AddComponent<SlaughterFundLevelItem>();
        row.highlight = EventScreenArt.Box(back.Transform, "Today", new Vector2(470f, RowHeight - 10f), Vector2.Zero, new Stalwen.Engine.Rendering.Color(0.95f, 0.75f, 0.3f, 0.25f), 16f).GameObject;
        var marker = EventScreenArt.Box(back.Transform, "Marker", new Vector2(64f, 64f), Vector2.Zero, EventArt.Gray, 32f);
        // Same size as the grey marker and placed on it, so switching it on recolours the day's
        // circle.
        row.boardLevelDone = EventScreenArt.Box(marker.Transform, "Done", new Vector2(64f, 64f), Vector2.Zero, EventArt.Claim, 32f).GameObject;
        // The "1" is a placeholder that ShowNormal replaces with the level's number.
        row.txtLevel = EventScreenArt.Caption(marker.Transform, "Day", "1", 26f, new Vector2(64f, 40f), Vector2.Zero);
        row.downBar = EventScreenArt.Caption(back.Transform, "Tomorrow", "TOMORROW", 14f, new Vector2(100f, 20f), new Vector2(0f, -44f), EventArt.Gold).GameObject;
        row.rewardFree = Cell(back.Transform, "Free", new Vector2(-140f, 0f));
        row.rewardPremium = Cell(back.Transform, "Premium", new Vector2(140f, 0f));
        row.lockMask = EventScreenArt.Box(back.Transform, "Lock", new Vector2(470f, RowHeight - 10f), Vector2.Zero, new Stalwen.Engine.Rendering.Color(0f, 0f, 0f, 0.45f), 16f).GameObject;
        return row;
    }

    /// <summary>
    /// Builds one reward cell, used for both tracks; the track itself is given later by the row's
    /// Setup.
    /// </summary>
    private static SlaughterFundRewardItem Cell(Transform parent, string name, Vector2 position)
    {
        var host = UiFactory.CreateRect(parent, name, new Vector2(190f, 100f), position);
        var cell = host.GameObject.AddComponent<SlaughterFundRewardItem>();
        cell.effect = EventScreenArt.Box(host.Transform, "Sparkle", new Vector2(96f, 96f), new Vector2(-45f, 0f), new Stalwen.Engine.Rendering.Color(1f, 0.85f, 0.3f, 0.5f), 48f).GameObject;
        var tile = EventScreenArt.Tile(host.Transform, "Reward", 84f, new Vector2(-45f, 0f));
        (cell.bg, cell.icon, cell.count) = (tile.Back, tile.Icon, tile.Count);
        // The button, the done caption and the locked caption share one spot and size, so two of
        // them active together would overlap.
        cell.claimBtn = EventScreenArt.Pill(host.Transform, "Claim", "CLAIM", new Vector2(90f, 44f), new Vector2(50f, 0f), EventArt.Claim, cell.Claim).GameObject;
        cell.claimed = EventScreenArt.Caption(host.Transform, "Claimed", "DONE", 20f, new Vector2(90f, 44f), new Vector2(50f, 0f), EventArt.Claim).GameObject;
        cell.locked = EventScreenArt.Caption(host.Transform, "Locked", "LOCKED", 18f, new Vector2(90f, 44f), new Vector2(50f, 0f), EventArt.Gray).GameObject;
        return cell;
    }
}
