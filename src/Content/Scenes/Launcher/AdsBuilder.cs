using Stalwen.Services.Ads;
using Tarnwick.Online;
using Tarnwick.Telemetry.Advertising;

namespace Stalwen.Content.Scenes.Launcher;

/// <summary>
/// The one ad manager of the game and the screen its ads play on, made once by the first scene and
/// kept for the whole run of the game. The manager answers the game's rewarded-ad request event
/// through the service directory's ad network; the screen sits over every popup and the loading screen.
/// </summary>
internal static class AdsBuilder
{
    /// <summary>Above the loading screen's cover, so an ad asked for just before a scene switch stays in sight.</summary>
    public const int SortingOrder = LoadingScreen.CoverOrder + 100;

    /// <summary>The ad network's key when the "ads.sdk_key" setting gives none.</summary>
    public const string DefaultSdkKey = "stalwen-house-ads";

    public static readonly Color Backdrop = new(0.02f, 0.02f, 0.05f, 0.97f);

    /// <summary>Makes the manager and its screen, inactive until the launcher brings them up; null when they exist already.</summary>
    public static (Ads Ads, AdOverlay Overlay)? Build(FlowAssets assets, ServiceDirectory services)
    {
        if (assets.Ads.IsAlive())
        {
            return null;
        }

        var root = new GameObject("Ads");
        root.SetActive(false);
        var ads = root.AddComponent<Ads>();
        ads.ticker = assets.Ticker;
        ads.services = services;
        ads.deviceMediation = MediationChoice.Make(services, DefaultSdkKey);
        ads.adsInitializedEvent = assets.AdsInitializedEvent;
        ads.showNoInternetEvent = assets.ShowNoInternetEvent;
        ads.isRemovedAds = assets.IsRemovedAds;
        ads.adCount = assets.AdCount;
        ads.showInterval = assets.Remote.AdShowInterval;
        ads.showIntervalLevel = assets.Remote.AdShowIntervalLevel;
        ads.minLevel = assets.Remote.AdMinLevel;
        ads.adRequestEvent = assets.Reports.AdRequest;
        ads.adCompleteEvent = assets.Reports.AdComplete;
        ads.analyticsAdPaidEvent = assets.Reports.AdPaid;

        // Nothing in the game asks for interstitials yet, and the desktop has no banner slot.
        ads.interstitial = false;
        ads.banner = false;

        var requests = root.AddComponent<AdsShowRewardedEventListener>();
        requests.@event = assets.AdsShowRewardedEvent;
        requests.response = new AdsShowRewardedEventResponse();
        requests.response.Add(ads.ShowRewarded);

        var overlay = BuildOverlay(assets, (services.AdMediation as LocalAdMediation)?.Presentation);
        root.SetActive(true);
        overlay.GameObject.SetActive(true);
        assets.Ads = ads;
        assets.AdOverlay = overlay;
        return (ads, overlay);
    }

    private static AdOverlay BuildOverlay(FlowAssets assets, AdPresentation? presentation)
    {
        var canvas = UiFactory.CreateCanvas("AdScreen", SortingOrder);
        canvas.GameObject.SetActive(false);
        var overlay = canvas.GameObject.AddComponent<AdOverlay>();
        overlay.ticker = assets.Ticker;
        overlay.presentation = presentation;
        overlay.showNoInternetEvent = assets.ShowNoInternetEvent;

        var screen = UiFactory.CreateRect(canvas.Transform, "Ad");
        screen.Stretch();
        UiFactory.CreateBlocker(screen.Transform, Backdrop);
        var card = UiFactory.CreateImage(screen.Transform, "Card", Palette.Panel, new Vector2(500f, 440f), new Vector2(0f, 30f));
        card.CornerRadius = 24f;
        card.OutlineColor = Palette.PanelEdge;
        card.OutlineWidth = 3f;
        Shapes.Lettering(card.Transform, "Sponsor", "HOUSE AD", 22f, Palette.Ember, new Vector2(0f, 180f), new Vector2(460f, 34f), shadow: 2f);
        var emblem = Shapes.Disc(card.Transform, "Emblem", 150f, new Vector2(0f, 60f), new Color(0.08f, 0.08f, 0.2f));
        emblem.OutlineColor = Palette.Gold;
        emblem.OutlineWidth = 4f;
        Shapes.Sword(card.Transform, "Sword", new Vector2(0f, 62f), 120f, new Color(0.86f, 0.9f, 0.96f), Palette.Gold);
        Shapes.Lettering(card.Transform, "Pitch", "New chapters, new heroes. Stalwen, every season.", 20f, Palette.Parchment, new Vector2(0f, -45f), new Vector2(440f, 60f), bold: false, shadow: 2f);
        overlay.title = Shapes.Lettering(card.Transform, "Title", string.Empty, 28f, Palette.Gold, new Vector2(0f, -105f), new Vector2(470f, 44f));
        overlay.countdown = Shapes.Lettering(card.Transform, "Countdown", string.Empty, 24f, Palette.Parchment, new Vector2(0f, -160f), new Vector2(470f, 40f), shadow: 2f);
        overlay.closeButton = UiFactory.CreateButton(screen.Transform, "Close", "Skip", new Vector2(140f, 56f), new Vector2(0f, -240f), Palette.GoldDeep);
        overlay.closeLabel = overlay.closeButton.GameObject.GetComponentInChildren<Text>(true);
        overlay.screen = screen.GameObject;

        var (notice, message) = NoticePanel.Build(canvas.Transform, "NoAdNotice", new Color(0.12f, 0.05f, 0.06f, 0.95f), new Vector2(500f, 90f), new Vector2(0f, -150f), new Vector2(0.5f, 1f), AdOverlay.NoAdNotice, 20f);
        overlay.noticeText = message;
        overlay.notice = notice.GameObject;
        screen.GameObject.SetActive(false);
        notice.GameObject.SetActive(false);
        return overlay;
    }
}
