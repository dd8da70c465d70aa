/*
 * Assembles the loading screen as an object tree in code. Build creates an inactive root carrying
 * the LoadingScreen component, hands it the shared events and backgrounds, then lets three helpers
 * each add a full-size panel under one cover canvas and store its references on the screen. After
 * that it connects the load requests and the consent and finish events to the screen's methods,
 * and only then activates the root. The canvas, the curtain and the error panel are left switched
 * off, while the splash panel stays on inside the hidden canvas.
 */
using Stalwen.Engine.Localization;

namespace Stalwen.Content.Scenes.Launcher;

/// <summary>Builds the one loading screen: the splash, the curtain of the in-game transition and the error panel.</summary>
internal static class LoadingScreenBuilder
{
    public const string ProgressTerm = "loading_progress";

    public static LoadingScreen Build(FlowAssets assets)
    {
        var root = new GameObject("LoadingScreen");
        // The root stays inactive until the end of the method, so components that wake on
        // activation find their fields and listeners already set.
        root.SetActive(false);
        var screen = root.AddComponent<LoadingScreen>();
        screen.pools = assets.Pools;
        screen.previousScene = assets.PreviousScene;
        screen.homeSuccessFromOpenAppEvent = assets.HomeSuccessFromOpenAppEvent;
        screen.homeSuccessFromGamePlayEvent = assets.HomeSuccessFromGamePlayEvent;
        screen.loadingHomeFromGamePlayEvent = assets.LoadingHomeFromGamePlayEvent;
        screen.loadingFailedEvent = assets.LoadingFailedEvent;
        // The single title background uses the same two night colours as the splash sky, so the
        // two must be changed together to keep matching.
        screen.classBG = [Background("title_night", Palette.NightTop, Palette.NightBottom)];
        screen.otherSenceBG =
        [
            Background("dusk", Palette.DuskTop, Palette.DuskBottom),
            Background("night", Palette.NightTop, Palette.NightBottom),
            Background("deep", new Color(0.06f, 0.16f, 0.26f), new Color(0.01f, 0.03f, 0.06f)),
        ];

        var canvas = UiFactory.CreateCanvas("Cover", LoadingScreen.CoverOrder);
        canvas.Transform.SetParent(root.Transform);
        screen.canvas = canvas;
        screen.canvasGroup = canvas.GameObject.AddComponent<CanvasGroup>();
        BuildSplash(screen, canvas.Transform);
        BuildCurtain(screen, canvas.Transform);
        BuildErrorPanel(screen, canvas.Transform);
        // Only the canvas is hidden. The screen component and its listeners sit on the root, so
        // they stay active and can answer events while nothing is drawn.
        canvas.GameObject.SetActive(false);

        // The consent form draws above the cover while it is up.
        Listeners.On(root, assets.ShowConsentFormEvent, screen.OnShowConsentForm);
        Listeners.On(root, assets.DoneShowConsentFormEvent, screen.OnDoneConsentForm);

        // Load is attached through a typed listener, whose response object has to exist before a
        // handler can be added to it.
        var requests = root.AddComponent<LoadingScreenEventListener>();
        requests.@event = assets.LoadingScreenEvent;
        requests.response = new LoadingScreenEventResponse();
        requests.response.Add(screen.Load);
        Listeners.On(root, assets.LoadingDoneEvent, screen.OnLoadingFinished);
        root.SetActive(true);
        return screen;
    }

    private static SplashBackground Background(string name, Color top, Color bottom) => new() { Name = name, top = top, bottom = bottom };

    /// <summary>
    /// Builds the launch panel from back to front: sky, landscape and title first, then the bar,
    /// percentage, tip and version over them.
    /// </summary>
    private static void BuildSplash(LoadingScreen screen, Transform cover)
    {
        var launching = UiFactory.CreateRect(cover, "Launching");
        launching.Stretch();
        screen.launching = launching.GameObject;
        screen.launchingBG = Shapes.Sky(launching.Transform, "Background", Palette.NightTop, Palette.NightBottom);
        TitleArt.Landscape(launching.Transform, seed: 5);
        TitleArt.Title(launching.Transform, fromTop: 250f);

        var bar = UiFactory.CreateSlider(launching.Transform, "Progress", new Vector2(400f, 22f), new Vector2(0f, 150f));
        var barRect = bar.GetComponent<RectTransform>()!;
        // Both anchors sit at the bottom centre, so the offset of 150 is measured up from the
        // bottom edge whatever the screen height.
        barRect.AnchorMin = barRect.AnchorMax = new Vector2(0.5f, 0f);
        bar.Interactable = false;
        // The track image is read before TargetGraphic is cleared, because afterwards the slider
        // no longer leads to it. If the graphic is not an Image, the styling below is skipped.
        var track = bar.TargetGraphic as Image;
        bar.TargetGraphic = null;
        if (track != null)
        {
            track.Color = new Color(0.05f, 0.05f, 0.12f, 0.9f);
            track.OutlineColor = Palette.PanelEdge;
            track.OutlineWidth = 2f;
            // Half of the bar's height of 22, which gives the track fully rounded ends.
            track.CornerRadius = 11f;
        }

        if (bar.FillRect?.GetComponent<Image>() is { } fill)
        {
            fill.Color = Palette.Gold;
            fill.CornerRadius = 9f;
        }

        if (bar.HandleRect?.GetComponent<Image>() is { } handle)
        {
            handle.Color = new Color(1f, 0.95f, 0.75f, 0.85f);
            handle.Rect.SizeDelta = new Vector2(14f, 14f);
            // Half of the 14 by 14 size, which turns the handle into a circle.
            handle.CornerRadius = 7f;
        }

        screen.progress = bar;
        var percent = UiFactory.CreateText(launching.Transform, "Percent", string.Empty, 22f, TextAnchor.MiddleCenter, new Vector2(400f, 32f), new Vector2(0f, 190f));
        // Anchored like the bar, so its offset of 190 keeps it 40 units above the bar's 150.
        percent.Rect.AnchorMin = percent.Rect.AnchorMax = new Vector2(0.5f, 0f);
        percent.Color = Palette.Parchment;
        percent.Bold = true;
        percent.RichText = false;
        screen.progressText = percent.GameObject.AddComponent<LocalizedText>();
        screen.progressText.SetTerm(ProgressTerm);

        var tip = Shapes.Lettering(launching.Transform, "Tip", "Tip: your hero fights on its own. Keep moving, and let the blades do the work.", 17f, new Color(0.75f, 0.76f, 0.88f), new Vector2(0f, 100f), new Vector2(460f, 48f), bold: false, shadow: 2f);
        // The anchors are set on the text's parent rect, not on the text itself, so the whole
        // lettering moves to the bottom edge together.
        tip.Rect.ParentRect!.AnchorMin = tip.Rect.ParentRect.AnchorMax = new Vector2(0.5f, 0f);
        var version = UiFactory.CreateText(launching.Transform, "Version", "v0.1", 14f, TextAnchor.LowerRight, new Vector2(120f, 24f), new Vector2(-14f, 10f));
        // With the pivot in the same corner as the anchors, the offset (-14, 10) is a plain inset
        // from the bottom right and the box stays on screen.
        version.Rect.AnchorMin = version.Rect.AnchorMax = version.Rect.Pivot = new Vector2(1f, 0f);
        version.Color = new Color(1f, 1f, 1f, 0.4f);
    }

    private static void BuildCurtain(LoadingScreen screen, Transform cover)
    {
        var loading = UiFactory.CreateRect(cover, "Loading");
        loading.Stretch();
        screen.loading = loading.GameObject;
        var curtain = loading.GameObject.AddComponent<CurtainTransition>();
        curtain.upper = Half(loading.Transform, "Upper", top: true);
        curtain.lower = Half(loading.Transform, "Lower", top: false);
        var emblem = UiFactory.CreateRect(loading.Transform, "Emblem", new Vector2(200f, 200f));
        var ring = Shapes.Disc(emblem.Transform, "Ring", 150f, Vector2.Zero, new Color(0.08f, 0.08f, 0.2f));
        ring.OutlineColor = Palette.Gold;
        ring.OutlineWidth = 4f;
        Shapes.Sword(emblem.Transform, "Sword", new Vector2(0f, 6f), 130f, new Color(0.86f, 0.9f, 0.96f), Palette.Gold);
        // Zero scale keeps the emblem invisible until something scales it up.
        emblem.Transform.LocalScale = Vector3.Zero;
        curtain.emblem = emblem;
        screen.sceneTransition = curtain;
        loading.GameObject.SetActive(false);
    }

    /// <summary>
    /// Makes one half of the curtain in its open position and returns the rect that
    /// CurtainTransition holds.
    /// </summary>
    private static RectTransform Half(Transform parent, string name, bool top)
    {
        var half = UiFactory.CreateImage(parent, name, top ? new Color(0.09f, 0.09f, 0.2f) : new Color(0.05f, 0.05f, 0.13f));
        // The upper half ends in the colour the lower half starts with (0.05, 0.05, 0.13), so the
        // gradient runs across the seam without a step.
        half.GradientBottom = top ? new Color(0.05f, 0.05f, 0.13f) : new Color(0.02f, 0.02f, 0.06f);
        half.Rect.AnchorMin = new Vector2(0f, top ? 0.5f : 0f);
        half.Rect.AnchorMax = new Vector2(1f, top ? 1f : 0.5f);
        // With no extra size the anchors alone decide the area: y from 0.5 to 1 for the upper
        // half, 0 to 0.5 for the lower.
        half.Rect.SizeDelta = Vector2.Zero;
        // The gold line lies on the side facing the seam. Its pivot is on that same side, so its 4
        // units of thickness stay inside the half.
        var edge = Shapes.Box(half.Transform, "Edge", new Vector2(0f, 4f), Vector2.Zero, Palette.Gold, new Vector2(0.5f, top ? 0f : 1f));
        edge.Rect.AnchorMin = new Vector2(0f, top ? 0f : 1f);
        edge.Rect.AnchorMax = new Vector2(1f, top ? 0f : 1f);
        // Moves the half outward by 480, up or down. On a canvas 960 units tall each half is 480
        // high, so this takes it just out of view.
        half.Rect.AnchoredPosition = new Vector2(0f, top ? 480f : -480f);
        return half.Rect;
    }

    private static void BuildErrorPanel(LoadingScreen screen, Transform cover)
    {
        var panel = UiFactory.CreateRect(cover, "ErrorMessage");
        panel.Stretch();
        // Created before the box so that it lies behind it, dimming the screen while the button
        // stays on top.
        UiFactory.CreateBlocker(panel.Transform, new Color(0f, 0f, 0f, 0.6f));
        var box = UiFactory.CreateImage(panel.Transform, "Box", Palette.Panel, new Vector2(440f, 300f));
        box.CornerRadius = 20f;
        box.OutlineColor = Palette.PanelEdge;
        box.OutlineWidth = 2f;
        Shapes.Lettering(box.Transform, "Title", "Something went wrong", 28f, Palette.Gold, new Vector2(0f, 100f), new Vector2(400f, 44f));
        var message = UiFactory.CreateText(box.Transform, "Message", string.Empty, 20f, TextAnchor.MiddleCenter, new Vector2(390f, 110f), new Vector2(0f, 10f));
        // Messages are shown literally, so markup characters in an error text are not read as
        // formatting.
        message.RichText = false;
        screen.errorMessageText = message;
        var home = UiFactory.CreateButton(box.Transform, "BackHome", "Back to home", new Vector2(240f, 60f), new Vector2(0f, -95f), Palette.GoldDeep);
        // The click runs the screen's RestartApplication, so this builder does no scene switching
        // of its own.
        home.OnClick.AddListener(screen.RestartApplication);
        screen.errorMessagePopup = panel.GameObject;
        panel.GameObject.SetActive(false);
    }
}
