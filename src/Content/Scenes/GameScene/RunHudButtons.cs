/*
 * Puts a drawn face and a behaviour component on the HUD's button places, and joins them through a
 * RippleButton on the face that passes clicks to the behaviour. Build handles the places one by
 * one, filling each behaviour with the shared run and flow variables. Behaviours added through
 * Host are collected in a list and initialized together at the end, once their fields are set. The
 * move-speed button gets a place of its own and relies on being activated after setup instead.
 */
using Stalwen.Content.Art.Ui;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.Hud.Buttons;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>Fills the HUD's auto-play, speed and magnet places with their buttons, and gives the endless run its move-speed button.</summary>
internal static class RunHudButtons
{
    /// <summary>
    /// A fraction added to 1 when the modifier is built, so 0.3 gives a value of 1.3.
    /// </summary>
    public const float MoveSpeedBonus = 0.3f;

    private static readonly Color Well = new(0.16f, 0.19f, 0.26f, 0.92f);

    /// <summary>
    /// A place that is null is skipped without error. Each call adds new faces, components and a
    /// magnet listener, so call it once per HUD.
    /// </summary>
    public static void Build(GameplayPopup hud, FlowAssets flow, RunAssets run, RunContent content, BooleanEvent pause)
    {
        var ads = flow.AdsShowRewardedEvent;
        var widgets = new List<BaseMono>();
        hud.isPurchasedAutoPlay = run.AutoPlayUnlocked;

        if (hud.autoPlayButton is { } autoPlace)
        {
            var (face, label) = Round(autoPlace, "AUTO", 90f, 15f, "hud.auto");
            var button = Host<AutoplayButton>(autoPlace, flow.Ticker, widgets);
            button.isAutoPlay = run.IsAutoPlay;
            button.label = label;
            // The lookup is by name and must match the "Icon" that Round gives its picture.
            button.icon = face.Transform.Find("Icon")?.GameObject.GetComponent<Image>();
            face.GameObject.AddComponent<RippleButton>().m_OnClick.Add(button.OnAutoPlayButtonCLicked);
        }

        if (hud.x2TimeButton is { } speedPlace)
        {
            var (face, label) = Round(speedPlace, "x1", 90f, 18f, "hud.speed");
            var button = Host<X2TimeScaleButton>(speedPlace, flow.Ticker, widgets);
            Ads(button, pause, ads);
            button.timeScale = run.TimeScale;
            button.canX3Speed = run.CanX3Speed;
            button.label = label;
            button.adsMark = AdMark(face.Transform);
            button.handGo = Hand(speedPlace);
            face.GameObject.AddComponent<RippleButton>().m_OnClick.Add(button.OnX2TimeClicked);
        }

        if (hud.magnetButton is { } magnetPlace)
        {
            // This overload takes the picture key second, where the captioned one takes the text.
            var face = Round(magnetPlace, "hud.magnet", 90f);
            var button = Host<MagnetButton>(magnetPlace, flow.Ticker, widgets);
            Ads(button, pause, ads);
            button.onMagnetEvent = run.OnMagnet;
            button.isRemovedAds = flow.IsRemovedAds;
            button.isAutoPlay = run.IsAutoPlay;
            button.adsMark = AdMark(face.Transform);
            face.GameObject.AddComponent<RippleButton>().m_OnClick.Add(button.OnMagnetClicked);
            // The hero is read when the event fires, not now, so a hero set later is still reached
            // and an empty variable does nothing.
            run.OnMagnet.AddListener(new ActionListener(() => run.Hero.Value?.OnMagnet()));
        }

        // The button becomes a sibling of endlessGo, so it does not follow that object's own
        // active state.
        if (hud.endlessGo?.Transform.Parent is { } safe)
        {
            var place = UiFactory.CreateRect(safe, "MoveSpeed", new Vector2(90f, 90f), new Vector2(80f, 290f));
            place.AnchorMin = place.AnchorMax = Vector2.Zero;
            // Kept inactive until the fields below are set, because this button is not in the
            // widgets list and gets no Initialize call here.
            place.GameObject.SetActive(false);
            var (face, _) = Round(place.Transform, "SPEED+", 90f, 15f, "hud.move-speed");
            AdMark(face.Transform);
            var button = place.GameObject.AddComponent<UpMoveSpeedButton>();
            Ads(button, pause, ads);
            button.gameMode = run.Mode;
            button.player = run.Hero;
            button.moveSpeedStat = new StatModifier { id = "endless_move_speed_up", modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = 1f + MoveSpeedBonus };
            face.GameObject.AddComponent<RippleButton>().m_OnClick.Add(button.OnSpeedUpClicked);
            place.GameObject.SetActive(true);
        }

        // Runs last because Host returns its widget before the caller has filled in the remaining
        // fields.
        foreach (var widget in widgets)
        {
            widget.Initialize();
        }

        _ = content;
    }

    private static T Host<T>(Transform place, Ticker ticker, List<BaseMono> widgets)
        where T : BaseMono, new()
    {
        // Restoring the earlier flag keeps a place that was hidden hidden after the component is
        // added.
        var wasActive = place.GameObject.ActiveSelf;
        place.GameObject.SetActive(false);
        var widget = place.GameObject.AddComponent<T>();
        widget.ticker = ticker;
        widget.tick = true;
        widgets.Add(widget);
        place.GameObject.SetActive(wasActive);
        return widget;
    }

    private static void Ads(RunAdButton button, BooleanEvent pause, AdsShowRewardedEvent? ads)
    {
        button.pauseGameEvent = pause;
        button.adsShowRewardedEvent = ads;
    }

    /// <summary>A round button face holding a picture of the catalogue.</summary>
    private static Image Round(Transform place, string picture, float size)
    {
        var face = UiFactory.CreateImage(place, "Face", Well, new Vector2(size), Vector2.Zero);
        // Half the side as radius turns the square into a circle: 45 for a size of 90.
        face.CornerRadius = size / 2f;
        face.OutlineColor = new Color(0.5f, 0.56f, 0.68f);
        face.OutlineWidth = 3f;
        face.RaycastTarget = true;
        UiPictures.Place(face.Transform, "Icon", picture, size * 0.66f, Vector2.Zero);
        return face;
    }

    /// <summary>A round face with its picture raised and a caption under it (the state the button is in).</summary>
    private static (Image Face, Text Label) Round(Transform place, string text, float size, float fontSize, string picture)
    {
        var face = Round(place, picture, size);
        var icon = face.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!;
        // Makes room for the caption: at size 90 the icon shrinks from 59.4 to 45 and moves up
        // 10.8, while the label is centred 24.3 below the middle.
        icon.Rect.SizeDelta = new Vector2(size * 0.5f);
        icon.Rect.AnchoredPosition = new Vector2(0f, size * 0.12f);
        var label = UiFactory.CreateText(face.Transform, "Label", text, fontSize, TextAnchor.MiddleCenter, new Vector2(size, size * 0.3f), new Vector2(0f, -size * 0.27f));
        label.Bold = true;
        label.Color = Palette.Parchment;
        return (face, label);
    }

    private static GameObject AdMark(Transform face)
    {
        // Size and offset are fixed, not scaled by the face: (30, 34) lies about 45 from the
        // centre, on the rim of a 90-wide face.
        var badge = UiFactory.CreateImage(face, "Ad", new Color(0.95f, 0.3f, 0.25f), new Vector2(34f, 20f), new Vector2(30f, 34f));
        badge.CornerRadius = 6f;
        UiFactory.CreateText(badge.Transform, "Text", "AD", 14f, TextAnchor.MiddleCenter, new Vector2(34f, 20f)).Bold = true;
        return badge.GameObject;
    }

    private static GameObject Hand(Transform place)
    {
        var hand = UiFactory.CreateText(place, "Hand", "TAP!", 22f, TextAnchor.MiddleCenter, new Vector2(90f, 30f), new Vector2(-80f, 0f));
        hand.Bold = true;
        hand.Color = Palette.Gold;
        // Starts hidden; the caller hands it to the speed button as handGo.
        hand.GameObject.SetActive(false);
        return hand.GameObject;
    }
}
