/*
 * Assembles the intro scene in code: the battle, its bars, and a launcher that is given the popup
 * stack as a prefab. Build makes the IntroBattle first, because the bars read its run and the
 * popups listen to its events. The progress popup carries both films, the captions, the skip
 * button and the victory panel, while the speech popup holds two boxes of dialogue. PopupShell and
 * Stretched give both popups the same frame.
 */
using Tarnwick.CutScene;

namespace Stalwen.Content.Scenes.CutScene;

/// <summary>The intro scene: its launcher and its popup stack, the progress popup with both films, and the speech popup.</summary>
internal static class CutSceneBuilder
{
    /// <summary>
    /// ProgressPopup reads indexes 0 to 4, so a shorter list throws while the scene is built, and a
    /// sixth line would need a fader of its own.
    /// </summary>
    public static readonly string[] Captions =
    [
        "For a hundred winters, the Corvel frontier held.",
        "Then the Hollow Tide came down from the mountains.",
        "One watchman stood where the walls had fallen.",
        "Steel in hand, and the dawn at his back.",
        "Corvel would not fall. Not while a Stalwen stood.",
    ];

    /// <summary>The line over the field when the battle begins.</summary>
    public const string BattleCaption = "Take up the fallen blades!";

    /// <summary>Where the intro leads: the first chapter's run, the one with the hints, and home after it.</summary>
    public const string NextScene = SceneNames.Game;

    /// <summary>The title the battle's bar shows.</summary>
    public const string BattleTitle = "Corvel, the last night";

    public static void Build(FlowAssets assets)
    {
        assets.EnsureTickerHost();
        Stalwen.Engine.Audio.AudioSystem.Of(assets.World).PlayMusic(Stalwen.Content.Audio.SoundBank.RunMusic, 0.6f);
        // Built before the bars and popups, which both take their run, director or events from
        // this object.
        var battle = IntroBattle.Build(assets);
        BattleBar(assets, battle);
        var launcherObject = new GameObject("CutSceneLauncher");
        // Kept inactive while its fields are filled, so that the launcher does not wake up without
        // its pools, event and prefabs; it is switched on as the last step.
        launcherObject.SetActive(false);
        var launcher = launcherObject.AddComponent<CutSceneLauncher>();
        launcher.pools = assets.Pools;
        launcher.loadingEventDoneEvent = assets.LoadingDoneEvent;
        launcher.prefabs = [Popups(assets, battle)];
        launcherObject.SetActive(true);
    }

    /// <summary>The run's bars over the battle, under the intro's popups; the victory is the intro's own panel.</summary>
    private static void BattleBar(FlowAssets assets, IntroBattle battle)
    {
        // Sorting order 5 keeps the bars below the popup canvas, which uses 10.
        var canvas = UiFactory.CreateCanvas("IntroBars", 5);
        RunHudBuilder.Build(canvas.Transform, assets.Ticker, battle.Run, BattleTitle);
    }

    private static GameObject Popups(FlowAssets assets, IntroBattle battle)
    {
        // A template and not a live object: it is handed to the launcher as a prefab, and the
        // wiring below is made on it beforehand.
        var root = GameObject.CreateTemplate("CutScenePopups");
        root.AddComponent<RectTransform>();
        root.AddComponent<CanvasScaler>();
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = 10;
        var controller = root.AddComponent<CutScenePopupController>();
        controller.manualInitialize = true;
        controller.canvas = canvas;
        controller.ticker = assets.Ticker;
        ProgressPopup(root.Transform, assets, battle);
        SpeechPopup(root.Transform);
        // The battle asks for speech by raising an event, so it needs no reference to the popup
        // controller.
        Listeners.On(root, battle.ShowSpeech, controller.ShowCutSceneBoxTextPopup);
        return root;
    }

    /// <summary>
    /// Children are added from back to front: black screen, films, captions, skip button, battle
    /// line, and the victory panel on top. Each part is also stored on the popup, which is how the
    /// popup reaches them later.
    /// </summary>
    private static void ProgressPopup(Transform parent, FlowAssets assets, IntroBattle battle)
    {
        var content = PopupShell<CutSceneProgressPopup>(parent, "CutSceneProgressPopup", out var popup);
        popup.battle = battle.Director;
        Listeners.On(popup.GameObject, battle.Run.Win, popup.OnWin);
        // A fallen hero takes the same way on as the victory panel's Continue button, so losing
        // the battle does not hold the player in the intro.
        Listeners.On(popup.GameObject, battle.HeroFell, popup.OnClickContinue);
        popup.loadingScreenEvent = assets.LoadingScreenEvent;
        popup.nextScene = NextScene;
        // Comes first so that the films and captions draw over the black.
        popup.blackScreen = UiFactory.CreateImage(content, "BlackScreen", Color.Black);
        popup.blackScreen.Rect.Stretch();

        var screen1 = Stretched(content, "Screen1");
        popup.videoPlayer1 = IntroFilms.Opening(screen1.Transform, assets.Ticker);
        popup.screen1 = screen1.GameObject;
        var screen2 = Stretched(content, "Screen2");
        popup.videoPlayer2 = IntroFilms.Closing(screen2.Transform, assets.Ticker);
        popup.screen2 = screen2.GameObject;

        // The faders must match the order of Captions, as the popup knows them by number alone.
        popup.textFader1 = Caption(content, 0);
        popup.textFader2 = Caption(content, 1);
        popup.textFader3 = Caption(content, 2);
        popup.textFader4 = Caption(content, 3);
        popup.textFader5 = Caption(content, 4);

        var skip = UiFactory.CreateButton(content, "Skip", "Skip  >>", new Vector2(150f, 52f), new Vector2(-20f, -40f), new Color(1f, 1f, 1f, 0.16f));
        var skipRect = skip.GetComponent<RectTransform>()!;
        // With anchors and pivot all in the top right corner, the position (-20, -40) given above
        // reads as 20 in from the right edge and 40 down from the top.
        skipRect.AnchorMin = skipRect.AnchorMax = skipRect.Pivot = new Vector2(1f, 1f);
        // The label is a child made by the button factory; if there is none, the size is left
        // alone.
        if (skip.GetComponentInChildren<Text>() is { } label)
        {
            label.FontSize = 20f;
        }

        skip.OnClick.AddListener(popup.OnSkip);
        popup.skipBtn = skip.GameObject;
        BattleLine(content, battle.Begun, BattleCaption);
        // Made last so that it covers the skip button and the captions while it is shown.
        popup.winPopup = VictoryPanel(content, popup, battle);
    }

    /// <summary>A line over the battle field, shown when <paramref name="raised"/> is raised.</summary>
    private static void BattleLine(Transform parent, Tarnwick.Framework.Events.Event raised, string line)
    {
        var text = UiFactory.CreateText(parent, "BattleLine", line, 30f, TextAnchor.MiddleCenter, new Vector2(500f, 60f), new Vector2(0f, 230f));
        // Starts invisible. The fader is given the full colour separately, since the text's own
        // colour no longer tells how opaque it should become.
        text.Color = Palette.Gold.WithAlpha(0f);
        text.RichText = false;
        var fader = text.GameObject.AddComponent<TextMeshFader>();
        fader.textMesh = text;
        fader.originalColor = Palette.Gold;
        fader.fadeDuration = 0.6f;
        // Ties the event to the fader, so this builder has no timing code of its own; the line
        // fades over 0.6 and is held for 2.5.
        var caption = text.GameObject.AddComponent<CutSceneCaption>();
        caption.@event = raised;
        caption.fader = fader;
        caption.hold = 2.5f;
    }

    /// <summary>
    /// The index counts from 0 and the object's name from 1, so index 0 makes "Caption1". Each
    /// caption takes the same place near the bottom, so two visible at once would overlap.
    /// </summary>
    private static TextMeshFader Caption(Transform parent, int index)
    {
        var text = UiFactory.CreateText(parent, "Caption" + (index + 1), Captions[index], 25f, TextAnchor.MiddleCenter, new Vector2(480f, 100f), new Vector2(0f, 75f));
        text.Rect.AnchorMin = text.Rect.AnchorMax = new Vector2(0.5f, 0f);
        text.Color = Palette.Parchment.WithAlpha(0f);
        text.RichText = false;
        var fader = text.GameObject.AddComponent<TextMeshFader>();
        fader.textMesh = text;
        fader.originalColor = Palette.Parchment;
        fader.fadeDuration = 0.8f;
        return fader;
    }

    /// <summary>
    /// Returns the panel switched off; the popup keeps it as winPopup. Its parts hang from a box of
    /// 440 by 420, so moving the box moves them all.
    /// </summary>
    private static GameObject VictoryPanel(Transform parent, CutSceneProgressPopup popup, IntroBattle battle)
    {
        var panel = Stretched(parent, "WinPopup");
        // Dims the whole screen and takes the taps, so that what lies under the panel is not
        // pressed by mistake.
        UiFactory.CreateBlocker(panel.Transform, new Color(0f, 0f, 0f, 0.55f));
        Shapes.Disc(panel.Transform, "Glow", 560f, new Vector2(0f, 120f), new Color(1f, 0.85f, 0.4f, 0.05f));
        Shapes.Disc(panel.Transform, "GlowCore", 380f, new Vector2(0f, 120f), new Color(1f, 0.85f, 0.4f, 0.07f));
        var box = UiFactory.CreateImage(panel.Transform, "Box", Palette.Panel, new Vector2(440f, 420f), new Vector2(0f, 40f));
        box.CornerRadius = 24f;
        box.OutlineColor = Palette.PanelEdge;
        box.OutlineWidth = 3f;
        // At 210, half the box's height, the ribbon is centred on the top edge and stands half
        // outside the box.
        var ribbon = Shapes.Box(box.Transform, "Ribbon", new Vector2(380f, 84f), new Vector2(0f, 210f), new Color(0.7f, 0.14f, 0.16f), radius: 16f);
        ribbon.OutlineColor = Palette.Gold;
        ribbon.OutlineWidth = 3f;
        Shapes.Lettering(ribbon.Transform, "Title", "VICTORY", 54f, Palette.Gold, Vector2.Zero, new Vector2(380f, 80f), shadow: 4f);
        for (var i = -1; i <= 1; i++)
        {
            // The loop gives x -92, 0 and 92; the middle star is larger (76 against 58) and sits
            // 14 higher.
            var star = Shapes.Disc(box.Transform, "Star", i == 0 ? 76f : 58f, new Vector2(i * 92f, i == 0 ? 100f : 86f), Palette.Gold);
            star.OutlineColor = Palette.GoldDeep;
            star.OutlineWidth = 4f;
        }

        Shapes.Lettering(box.Transform, "Line", "The Hollow Tide is broken.", 24f, Palette.Parchment, new Vector2(0f, 10f), new Vector2(400f, 40f), bold: false, shadow: 2f);
        Shapes.Lettering(box.Transform, "Line2", "The keep stands. For now.", 20f, new Color(0.8f, 0.8f, 0.9f), new Vector2(0f, -30f), new Vector2(400f, 34f), bold: false, shadow: 2f);
        var coin = Shapes.Disc(box.Transform, "Coin", 34f, new Vector2(-78f, -76f), Palette.Gold);
        coin.OutlineColor = Palette.GoldDeep;
        coin.OutlineWidth = 3f;
        var reward = UiFactory.CreateText(box.Transform, "Reward", string.Empty, 26f, TextAnchor.MiddleLeft, new Vector2(200f, 40f), new Vector2(48f, -76f));
        reward.Color = Palette.Gold;
        reward.RichText = false;
        // The amount is left to this component, which gets the label and the run's own rewards,
        // because the battle has not been fought when the panel is built.
        var rewardLine = reward.GameObject.AddComponent<VictoryRewardText>();
        rewardLine.text = reward;
        rewardLine.rewards = battle.Run.Rewards;
        var next = UiFactory.CreateButton(box.Transform, "Continue", "Continue", new Vector2(240f, 68f), new Vector2(0f, -140f), Palette.GoldDeep);
        next.OnClick.AddListener(popup.OnClickContinue);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>
    /// Both speakers' boxes are built up front at the same spot, and the popup holds a reference to
    /// each.
    /// </summary>
    private static void SpeechPopup(Transform parent)
    {
        var content = PopupShell<CutSceneBoxTextPopup>(parent, "CutSceneBoxTextPopup", out var popup);
        var blocker = UiFactory.CreateBlocker(content, new Color(0f, 0f, 0f, 0.35f));
        // The full-screen blocker doubles as the button, so a tap anywhere on it counts, not just
        // one on a box.
        var tap = blocker.GameObject.AddComponent<Button>();
        tap.TargetGraphic = blocker;
        tap.OnClick.AddListener(popup.OnClick);
        popup.heroBoxText = SpeechBox(content, "HeroBox", "Watchman", "They keep coming... but this keep will not fall while I stand.", left: true);
        popup.buddaBoxText = SpeechBox(content, "BuddaBox", "Master Budda", "Then stand, young one. Take the blade of light, and end this.", left: false);
    }

    private static GameObject SpeechBox(Transform parent, string name, string speaker, string line, bool left)
    {
        var box = UiFactory.CreateImage(parent, name, Palette.Parchment, new Vector2(470f, 170f), new Vector2(0f, 190f));
        box.Rect.AnchorMin = box.Rect.AnchorMax = new Vector2(0.5f, 0f);
        box.CornerRadius = 18f;
        box.OutlineColor = Palette.GoldDeep;
        box.OutlineWidth = 3f;
        // Lets taps on the box pass through to the blocker's button behind it.
        box.RaycastTarget = false;
        // The speaker's tag sits 120 left or right of the middle, at 88 near the box's top edge of
        // 85, so the side shows who is talking.
        var tag = Shapes.Box(box.Transform, "Speaker", new Vector2(200f, 40f), new Vector2(left ? -120f : 120f, 88f), new Color(0.55f, 0.12f, 0.14f), radius: 10f);
        UiFactory.CreateText(tag.Transform, "Name", speaker, 20f).Rect.Stretch();
        var text = UiFactory.CreateText(box.Transform, "Line", line, 22f, TextAnchor.MiddleLeft, new Vector2(420f, 110f), new Vector2(0f, -8f));
        text.Color = Palette.Ink;
        text.RichText = false;
        return box.GameObject;
    }

    /// <summary>
    /// The shell holds the canvas, the group and the popup component, and the content is a separate
    /// child set as animatedGroup, so the animation acts on the content and not on the shell.
    /// Callers must add their parts to the returned content, not to the popup itself.
    /// </summary>
    private static Transform PopupShell<T>(Transform parent, string name, out T popup)
        where T : Tarnwick.Framework.UI.Popups.BasePopup, new()
    {
        var shell = Stretched(parent, name);
        var canvas = shell.GameObject.AddComponent<Canvas>();
        // Lets this nested canvas have a sorting order of its own, apart from the root's.
        canvas.OverrideSorting = true;
        shell.GameObject.AddComponent<CanvasGroup>();
        popup = shell.GameObject.AddComponent<T>();
        var content = Stretched(shell.Transform, "Content");
        popup.animatedGroup = content.Transform;
        return content.Transform;
    }

    private static RectTransform Stretched(Transform parent, string name)
    {
        var rect = UiFactory.CreateRect(parent, name);
        rect.Stretch();
        return rect;
    }
}
