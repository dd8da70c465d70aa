/*
 * Lays the bundle cards out in one window and decides how their purchases start. Setup builds the
 * window and places the cards, so the card lists must be filled before it; BeforeShow then lets
 * each card build its content and logs the offer's showing. Tick rewrites the reset time, the ad
 * button and the no-ads line from the bundle data. The cards call back into OnClickPurchaseBundle
 * when their buy button is clicked.
 */
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;
using Tarnwick.Shop.Tabs;
using Tarnwick.Shop.Vip;

namespace Tarnwick.Shop.Bundles;

/// <summary>
/// The daily bundle popup, from home ("home_icon") and from a run's HUD ("ingame_icon"): the member
/// and idle bundles, the plain bundle cards, the free reward by ad and the no-ads time left.
/// </summary>
public class DailyBundlePopup : BasePopup
{
    public const string HomePlacement = "home_icon";
    public const string InGamePlacement = "ingame_icon";

    public DailyBundleData? dailyBundleData;
    public Text? timeText;
    public Text? timeRemoveAds;
    public Button? adsButton;

    /// <summary>What the free gift by ad gives, shown beside its button.</summary>
    public List<PromoItem> freeItems = [];
    public Event? closeDailyBundlePopupEvent;
    public List<VipMemberBundleUI> vipMemberBundles = [];
    public VipMemberBundleIdleUI? vipMemberBundleIdle;
    public List<DailyBundleUI> bundles = [];

    public DailyBundlePopup() => tick = true;

    /// <summary>
    /// The order is the order on screen from the top: member, plain, idle. OfType drops a missing
    /// idle card.
    /// </summary>
    public IEnumerable<BundleCard> Cards => vipMemberBundles.Cast<BundleCard>().Concat(bundles).Append(vipMemberBundleIdle).OfType<BundleCard>();

    public override void Setup()
    {
        base.Setup();
        // timeText is created below, so a set one means the window is already built.
        if (timeText != null)
        {
            return;
        }

        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "DAILY BUNDLES", new Vector2(540f, 860f), Close);
        var t = panel.Transform;
        timeText = RoyalArt.Label(t, "Reset", string.Empty, 18f, new Vector2(480f, 26f), new Vector2(0f, 360f), HomeArt.Muted);
        // The first card sits at 250 and each next one 190 lower: 250, 60, -130. After three cards
        // y is -320, which puts the free gift panel at -270.
        var y = 250f;
        foreach (var card in Cards)
        {
            card.Transform.SetParent(t, false);
            card.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, y);
            // Without this link the card would buy directly and skip the time gate.
            card.dailyBundlePopup = this;
            y -= BundleCard.Height;
        }

        var free = HomeArt.Panelled(t, "Free", new Vector2(480f, 70f), new Vector2(0f, y + 50f), RoyalArt.CardDone, 18f);
        RoyalArt.Label(free.Transform, "Label", "Free gift", 20f, new Vector2(200f, 30f), new Vector2(-120f, 0f), HomeArt.Gold, TextAnchor.MiddleLeft);
        for (var i = 0; i < freeItems.Count; i++)
        {
            freeItems[i].Transform.SetParent(free.Transform, false);
            freeItems[i].GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(i * 100f, 0f);
        }

        adsButton = ArmouryArt.Action(free.Transform, "Ads", "FREE", new Vector2(150f, 48f), new Vector2(150f, 0f), HomeArt.Play, () => dailyBundleData?.OnClickedAds());
        timeRemoveAds = RoyalArt.Label(t, "RemoveAds", string.Empty, 17f, new Vector2(480f, 26f), new Vector2(0f, -395f), HomeArt.Green);
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        foreach (var card in Cards)
        {
            // Builds on the first showing only; later calls return at once.
            card.Setup();
        }

        // Only a string counts as a placement; shown with other data or none, the popup logs
        // nothing.
        if (data is string placement)
        {
            dailyBundleData?.AnalyticShowIap(placement);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (dailyBundleData is not { } data)
        {
            return;
        }

        // Worked out from the clock each tick, as the data's RemainTime moves only when
        // UpdateRemainTime runs.
        timeText?.SetTemplate("New rewards in {time}", ("time", TimeUtils.FormatTimeSpan(DailyBundleData.SecondsToMidnight(TimeUtils.CurrentSeconds))));
        ArmouryArt.SetGray(adsButton, !data.CanWatchAds, HomeArt.Play);
        var (removeAds, until) = RemoveAdsText(data);
        timeRemoveAds?.SetTemplate(removeAds, ("time", until));
    }

    /// <summary>The remove-ads line as a template with its {time}.</summary>
    public static (string Template, string Time) RemoveAdsText(DailyBundleData data)
    {
        // A year or more left, 31,536,000 seconds, reads as for ever; this template has no {time},
        // so the time is empty.
        if (data.EndTimeRemoveAds >= DailyBundleData.ForeverSeconds)
        {
            return ("Skip ads forever", string.Empty);
        }

        // Reached when the end is the for-ever mark but EndTimeRemoveAds is still small, as before
        // the first UpdateRemainTime, when it is 0. Dashes then stand in for a misleading zero
        // time.
        if (data.removeAdsEndTime is { } end && end.Value >= TimeUtils.MaxSeconds)
        {
            return (RemoveAdsTemplate, "--:--:--");
        }

        return (RemoveAdsTemplate, TimeUtils.FormatTimeSpan(data.EndTimeRemoveAds));
    }

    private const string RemoveAdsTemplate = "RemoveAds Available: {time}";

    /// <summary>On the home stack a purchase first passes the server-time gate; in a run it starts at once.</summary>
    public void OnClickPurchaseBundle(Action action)
    {
        // The controller decides the case, so the same popup serves both places. The action is
        // handed over rather than run here, and the return keeps it from also starting below.
        if (Controller is HomePopupController home)
        {
            home.NeedCheckTimeAction(action);
            return;
        }

        action();
    }

    public override void Close()
    {
        base.Close();
        closeDailyBundlePopupEvent?.Raise();
    }
}
