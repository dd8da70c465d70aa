/*
 * Builds the run's HUD in code and connects it to the run's shared variables and events. Build
 * makes a holder that stays inactive while each section adds its images, texts and widgets, then
 * activates it and initializes the collected widgets. Sections receive the local Add function as a
 * delegate, so they register widgets without knowing the list. The widgets are handed the
 * variables and events of RunAssets, and the builder keeps no state of its own between runs. Bar
 * and Label are the shared pieces that the sections lay out by anchor and offset.
 */
using Stalwen.Engine.UI.Layout;
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.Hud.Bars;
using Tarnwick.RunScreens.Hud.Boss;
using Tarnwick.RunScreens.Hud.Timers;
using Tarnwick.Skills.Board;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// Lays out the run's bars and counters in the portrait window: experience, level, clock and kills at the
/// top with the chapter's progress and its boss icons, HP at the bottom with the cooldown row, the boss bar,
/// the boss and horde warnings and the countdown to the next boss.
/// </summary>
internal static class RunHudBuilder
{
    /// <summary>The most boss icons the progress bar has room for.</summary>
    public const int BossIcons = 3;

    /// <summary>
    /// Follows the board's slot limit, so raising that limit also widens the cooldown row.
    /// </summary>
    public const int CooldownItems = SkillManager.MAX_SKILL_SLOTS;

    private static readonly Color Trough = new(0f, 0f, 0f, 0.55f);
    private static readonly Color ExpBlue = new(0.35f, 0.75f, 1f);
    private static readonly Color HpGreen = new(0.35f, 0.9f, 0.4f);
    private static readonly Color BossRed = new(0.95f, 0.25f, 0.2f);
    private static readonly Color ProgressAmber = new(1f, 0.72f, 0.3f);

    /// <summary>Puts the bars and counters under <paramref name="parent"/>, the HUD's safe area, so they show and hide with the HUD; returns their holder.</summary>
    public static Transform Build(Transform parent, Ticker ticker, RunAssets run, string withoutChapter)
    {
        var holder = UiFactory.CreateRect(parent, "RunBars");
        holder.Stretch();
        // Inactive until everything below is wired, so that no widget is enabled while its fields
        // are still unset.
        holder.GameObject.SetActive(false);
        var root = holder.Transform;
        var widgets = new List<BaseMono>();
        // Attaches a widget, subscribes it to the per-frame tick and records it for the Initialize
        // pass at the end. A widget added directly with AddComponent gets none of this and must be
        // set up by hand.
        T Add<T>(GameObject go)
            where T : BaseMono, new()
        {
            var widget = go.AddComponent<T>();
            widget.ticker = ticker;
            widget.tick = true;
            widgets.Add(widget);
            return widget;
        }

        // Offsets count from the anchor with y pointing up, so (223, -24) is 223 to the right of
        // the top-left corner and 24 below it. Items anchored to the bottom use a positive y
        // instead.
        var topLeft = new Vector2(0f, 1f);
        var stats = Add<PlayerStatBar>(holder.GameObject);
        stats.player = run.Hero;
        stats.gameMode = run.Mode;
        // The top strip leaves the top-right corner to the pause button.
        stats.expBar = Bar(root, "ExpBar", new Vector2(404f, 16f), new Vector2(223f, -24f), topLeft, ExpBlue);
        Label(root, "LevelTag", "Lv", 20f, Palette.Parchment, new Vector2(88f, -58f), topLeft, TextAnchor.MiddleLeft, 40f);
        stats.levelText = Label(root, "Level", "1", 24f, Palette.Parchment, new Vector2(140f, -58f), topLeft, TextAnchor.MiddleLeft, 80f);
        stats.hpBar = Bar(root, "HpBar", new Vector2(300f, 22f), new Vector2(0f, 60f), new Vector2(0.5f, 0f), HpGreen);
        Label(root, "HpLabel", "HP", 20f, Color.White, new Vector2(-175f, 60f), new Vector2(0.5f, 0f), TextAnchor.MiddleCenter);

        var timer = Add<TimerUI>(holder.GameObject);
        timer.gameTime = run.Clock;
        timer.maxTimeCombat = run.MaxTimeCombat;
        timer.gameMode = run.Mode;
        timer.text = Label(root, "Clock", "00:00", 32f, Color.White, new Vector2(223f, -60f), topLeft, TextAnchor.MiddleCenter, 160f);

        Label(root, "KillsTag", "Kills", 20f, Palette.Parchment, new Vector2(330f, -58f), topLeft, TextAnchor.MiddleRight, 60f);
        var killsText = Label(root, "Kills", "0", 24f, Palette.Parchment, new Vector2(392f, -58f), topLeft, TextAnchor.MiddleRight, 60f);
        // The label follows the raising kill count from when it shows; it is wired before it first enables.
        killsText.GameObject.SetActive(false);
        var kills = killsText.GameObject.AddComponent<Tarnwick.Home.Widgets.IntegerVariableText>();
        kills.variable = run.KillCount;
        kills.text = killsText;
        killsText.GameObject.SetActive(true);

        var title = Label(root, "Chapter", string.Empty, 16f, new Color(1f, 1f, 1f, 0.75f), new Vector2(223f, -88f), topLeft, TextAnchor.MiddleCenter, 300f);
        // On the holder, not the label, which hides wherever the progress bar shows the chapter.
        var named = holder.GameObject.AddComponent<ChapterTitle>();
        (named.chapter, named.text, named.withoutChapter) = (run.PlayedChapter, title, withoutChapter);
        // The title goes along because it shares the progress bar's place: the section decides
        // which of the two is seen.
        ProgressBar(root, run, Add<GameProgressBar>, ticker, title);
        BossBar(root, run, Add<BossHpBarUI>);
        Warning(root, "BossIncoming", "BOSS INCOMING!", Palette.Ember, run.BossIncoming, Add<BossIncoming>);
        Warning(root, "WaveIncoming", "A horde approaches!", Palette.Gold, run.WaveIncoming, Add<BossIncoming>);
        CooldownRow(root, run, ticker, widgets);
        UltimateGlow(root, run, Add<ScreenUltimate>);
        // Stays the last section, so its image is the last child and is drawn over the others.
        ScreenFlash(root, run);

        // Activation comes before Initialize: widgets are enabled with their fields filled, and
        // then initialized in the order they were added.
        holder.GameObject.SetActive(true);
        foreach (var widget in widgets)
        {
            widget.Initialize();
        }

        return root;
    }

    /// <summary>A soft gold light along the four screen edges that fades in as the ultimate gets ready; it sits under the HUD's widgets.</summary>
    private static void UltimateGlow(Transform root, RunAssets run, Func<GameObject, ScreenUltimate> add)
    {
        var holder = UiFactory.CreateRect(root, "UltimateGlow");
        holder.Stretch();
        // The first sibling is drawn first, which keeps the glow beneath bars and labels although
        // it is created after them.
        holder.Transform.SetSiblingIndex(0);
        (string Name, Vector2 Anchor, bool Across)[] edges =
        [
            ("Top", new Vector2(0.5f, 1f), true),
            ("Bottom", new Vector2(0.5f, 0f), true),
            ("Left", new Vector2(0f, 0.5f), false),
            ("Right", new Vector2(1f, 0.5f), false),
        ];
        var glows = new Image[edges.Length];
        for (var i = 0; i < edges.Length; i++)
        {
            var (name, anchor, across) = edges[i];
            var size = across ? new Vector2(640f, 110f) : new Vector2(110f, 1100f);
            // Starts with zero alpha, so nothing shows until the widget raises it.
            var edge = UiFactory.CreateImage(holder.Transform, name, new Color(1f, 1f, 1f, 0f), size);
            edge.Rect.AnchorMin = edge.Rect.AnchorMax = anchor;
            edge.Rect.AnchoredPosition = Vector2.Zero;
            edge.Sprite = across ? UltimateGlowAcross : UltimateGlowAlong;
            // The strips lie over the playfield's edges and must not catch touches.
            edge.RaycastTarget = false;
            glows[i] = edge;
        }

        // The widget sits on the root and not on its container, since the container is switched
        // off below and a widget on it would be switched off too.
        var glow = add(root.GameObject);
        glow.container = holder.Transform;
        glow.glows = glows;
        glow.player = run.Hero;
        glow.gameMode = run.Mode;
        holder.GameObject.SetActive(false);
    }

    /// <summary>
    /// One picture serves both the top and the bottom edge, stretched from 256 by 64 to the strip's
    /// 640 by 110. The picture for the sides swaps width and height, so its capsule runs along the
    /// edge.
    /// </summary>
    private static readonly Picture UltimateGlowAcross = new("hud-ultimate-glow-across", 256, 64, PictureLayer.Whole(PictureShape.Capsule, new Color(1f, 0.78f, 0.25f, 0.65f)) with { Softness = 26f });

    private static readonly Picture UltimateGlowAlong = new("hud-ultimate-glow-along", 64, 256, PictureLayer.Whole(PictureShape.Capsule, new Color(1f, 0.78f, 0.25f, 0.65f)) with { Softness = 26f });

    /// <summary>The white flash over everything, shown by the run's flash event.</summary>
    private static void ScreenFlash(Transform root, RunAssets run)
    {
        var flash = UiFactory.CreateImage(root, "Flash", Color.White);
        flash.Rect.Stretch();
        // The image covers the whole screen, so as a raycast target it would swallow the touches
        // meant for the game while it shows.
        flash.RaycastTarget = false;
        flash.GameObject.SetActive(false);
        // Placed on the root because the flash image itself starts inactive.
        var fx = root.GameObject.AddComponent<FlashFx>();
        fx.flash = flash;
        Listeners.On(root.GameObject, run.Flash, fx.Flash);
    }

    private static void ProgressBar(Transform root, RunAssets run, Func<GameObject, GameProgressBar> add, Ticker ticker, Text title)
    {
        var trough = UiFactory.CreateImage(root, "ChapterProgress", Trough, new Vector2(306f, 12f), new Vector2(223f, -88f));
        trough.Rect.AnchorMin = trough.Rect.AnchorMax = new Vector2(0f, 1f);
        trough.CornerRadius = 6f;
        // The fill is 300 by 8 inside a trough of 306 by 12, which leaves a rim of 3 at the ends
        // and 2 above and below. Its FillAmount runs from 0 to 1.
        var fill = UiFactory.CreateImage(trough.Transform, "Fill", ProgressAmber, new Vector2(300f, 8f), Vector2.Zero);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.CornerRadius = 4f;
        var row = UiFactory.CreateRect(trough.Transform, "BossIcons", new Vector2(300f, 24f), Vector2.Zero);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleRight;
        // The array is fixed at BossIcons entries; the bar gets it together with the layout group
        // that lines the icons up from the right.
        var icons = new GameObject[BossIcons];
        for (var i = 0; i < BossIcons; i++)
        {
            var icon = UiFactory.CreateImage(row.Transform, $"Boss{i}", BossRed, new Vector2(22f, 22f));
            icon.CornerRadius = 11f;
            icon.OutlineColor = Color.Black;
            icon.OutlineWidth = 2f;
            UiFactory.CreateText(icon.Transform, "Skull", "!", 16f, TextAnchor.MiddleCenter, new Vector2(22f, 22f)).Bold = true;
            // Only a chapter's timeline shows its boss steps; a run without one shows no markers.
            icon.GameObject.SetActive(false);
            icons[i] = icon.GameObject;
        }

        var bar = add(trough.GameObject);
        bar.gameMode = run.Mode;
        bar.gameTime = run.Clock;
        bar.expConfig = run.ExpConfig;
        bar.fillProgress = fill;
        bar.groups = layout;
        bar.icons = icons;
        // Passes later changes of the experience configuration on to the bar, which already holds
        // the same variable.
        var curve = trough.GameObject.AddComponent<Tarnwick.Run.Chapters.ExpConfigVariableListener>();
        curve.@event = run.ExpConfig;
        curve.setOnEnable = true;
        curve.response = new Tarnwick.Run.Chapters.ExpConfigEventResponse();
        curve.response.Add(bar.OnExpConfigChanged);

        // The chapter's own countdown to its next boss sits at the bar's right end.
        var next = UiFactory.CreateRect(trough.Transform, "NextBoss", new Vector2(90f, 22f), new Vector2(200f, -2f));
        // Switched off while its fields are set. This countdown does not go through Add, so its
        // ticker and tick are set here and Build's Initialize pass does not reach it.
        next.GameObject.SetActive(false);
        var countdown = next.GameObject.AddComponent<BossTimerBar>();
        countdown.ticker = ticker;
        countdown.tick = true;
        countdown.varBossTime = run.BossTime;
        countdown.gameTime = run.Clock;
        countdown.text = UiFactory.CreateText(next.Transform, "Text", string.Empty, 16f, TextAnchor.MiddleLeft, new Vector2(90f, 22f));
        countdown.text.Color = ProgressAmber;
        next.GameObject.SetActive(true);

        // The bar's place names the mode where there is no chapter timeline to show.
        title.GameObject.SetActive(false);
        // Setup has to run before the next line, which reads whether it left the trough switched
        // on.
        bar.Setup();
        // ActiveSelf is the trough's own switch. The holder above is still inactive, so a check of
        // the whole hierarchy would be false in every mode and the title would always show, even
        // over a visible progress bar.
        title.GameObject.SetActive(!trough.GameObject.ActiveSelf);
    }

    private static void BossBar(Transform root, RunAssets run, Func<GameObject, BossHpBarUI> add)
    {
        var visual = UiFactory.CreateRect(root, "BossBar", new Vector2(440f, 60f), new Vector2(0f, -150f));
        visual.AnchorMin = visual.AnchorMax = new Vector2(0.5f, 1f);
        // The widget lives on the root, apart from the visual it controls, so hiding the visual
        // does not switch off the widget.
        var bar = add(root.GameObject);
        bar.visual = visual;
        var slide = visual.GameObject.AddComponent<Tarnwick.Framework.UI.Effects.SlideRect>();
        // Keeps the slide independent of the game's time scale.
        slide.unscaled = true;
        bar.slide = slide;
        bar.boss = run.Boss;
        bar.bossHp = run.BossHp;
        bar.lastHit = run.BossLastHit;
        bar.gameMode = run.Mode;
        bar.textTitle = Label(visual.Transform, "BossName", "BOSS", 22f, Palette.Gold, new Vector2(0f, 14f), new Vector2(0.5f, 0.5f), TextAnchor.MiddleCenter);
        bar.progress = Bar(visual.Transform, "BossHp", new Vector2(420f, 20f), new Vector2(0f, -14f), new Vector2(0.5f, 0.5f), BossRed);
        var timer = Label(visual.Transform, "FightTimer", string.Empty, 18f, Color.White, new Vector2(0f, -42f), new Vector2(0.5f, 0.5f), TextAnchor.MiddleCenter);
        bar.timerGo = timer.GameObject;
        // The run's events belong to this run alone, so their listeners live as long as the scene.
        run.BossBegin.AddListener(new ActionListener(bar.OnBossFightBegin));
        run.BossEnd.AddListener(new ActionListener(bar.OnBossFightEnd));
    }

    private static void Warning(Transform root, string name, string text, Color color, Tarnwick.Framework.Events.Event warning, Func<GameObject, BossIncoming> add)
    {
        // The host carries the widget and stays active, while the banner is a separate object that
        // can be hidden. Each warning has a host of its own, so two widgets of the same type never
        // share one object.
        var host = UiFactory.CreateRect(root, name + "Host", new Vector2(10f, 10f), Vector2.Zero);
        var banner = Label(root, name, text, 38f, color, new Vector2(0f, 180f), new Vector2(0.5f, 0.5f), TextAnchor.MiddleCenter);
        var incoming = add(host.GameObject);
        incoming.container = banner.GameObject;
        warning.AddListener(new ActionListener(incoming.OnShow));
    }

    private static void CooldownRow(Transform root, RunAssets run, Ticker ticker, List<BaseMono> widgets)
    {
        const float size = 40f;
        // Each slot takes 46 units, its 40 plus a gap of 6.
        var row = UiFactory.CreateRect(root, "Cooldowns", new Vector2(CooldownItems * (size + 6f), size), new Vector2(0f, 110f));
        row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 0f);
        row.GameObject.SetActive(false);
        var items = new UITimerCooldownSkill[CooldownItems];
        for (var i = 0; i < CooldownItems; i++)
        {
            // Centres the slots on the row. With five slots the first would sit at -92, the third
            // at 0 and the last at 92.
            var x = ((i - ((CooldownItems - 1) / 2f)) * (size + 6f));
            var bg = UiFactory.CreateImage(row.Transform, $"Timer{i}", new Color(0.1f, 0.11f, 0.16f, 0.85f), new Vector2(size), new Vector2(x, 0f));
            bg.CornerRadius = 8f;
            var item = bg.GameObject.AddComponent<UITimerCooldownSkill>();
            item.ticker = ticker;
            // Uses the late tick, unlike the widgets made through Add.
            item.lateTick = true;
            item.bg = bg;
            item.normalSprite = Tarnwick.RunScreens.Views.RunScreensArt.SlotFrame;
            item.lv6Sprite = Tarnwick.RunScreens.Views.RunScreensArt.SlotFrameEvolved;
            item.duoSprite = Tarnwick.RunScreens.Views.RunScreensArt.SlotFrameDuo;
            item.icon = UiFactory.CreateImage(bg.Transform, "Icon", Color.White, new Vector2(size - 6f), Vector2.Zero);
            item.mask = UiFactory.CreateImage(bg.Transform, "Mask", new Color(0f, 0f, 0f, 0.6f), new Vector2(size - 6f), Vector2.Zero);
            item.mask.Type = ImageType.Filled;
            item.mask.FillMethod = FillMethod.Radial360;
            // The text's centre lies 24.8 below the slot's centre, while the slot ends at 20, so
            // the number straddles the lower edge.
            item.text = UiFactory.CreateText(bg.Transform, "Text", string.Empty, 13f, TextAnchor.MiddleCenter, new Vector2(size + 10f, 20f), new Vector2(0f, -size * 0.62f));
            item.text.Bold = true;
            items[i] = item;
        }

        var manager = row.GameObject.AddComponent<UITimerCooldownManager>();
        manager.collections = [run.ActiveSkills, run.CombinedSkills];
        manager.items = items;
        row.GameObject.SetActive(true);
        // Listed by hand because it needs Initialize but is given no ticker; the items themselves
        // are not in the list.
        widgets.Add(manager);
    }

    /// <summary>
    /// Makes a trough 6 larger than the fill each way, a rim of 3, and returns the fill, because
    /// that is what a widget drives. To move or hide the whole bar, go to the fill's parent.
    /// </summary>
    private static Image Bar(Transform parent, string name, Vector2 size, Vector2 position, Vector2 anchor, Color color)
    {
        var trough = UiFactory.CreateImage(parent, name, Trough, size + new Vector2(6f, 6f), position);
        trough.Rect.AnchorMin = trough.Rect.AnchorMax = anchor;
        // Half the height gives fully round ends: a fill 16 high has a radius of 8, its trough of
        // 22 a radius of 11.
        trough.CornerRadius = (size.Y + 6f) / 2f;
        var fill = UiFactory.CreateImage(trough.Transform, "Fill", color, size, Vector2.Zero);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // Empty until its widget writes a value.
        fill.FillAmount = 0f;
        fill.CornerRadius = size.Y / 2f;
        return fill;
    }

    internal static Text Label(Transform parent, string name, string value, float size, Color color, Vector2 position, Vector2 anchor, TextAnchor alignment, float width = 0f)
    {
        // A width of zero or less means the default: 440 for centred text, 200 for the rest. The
        // HP label passes none and gets 440, while the level tag asks for 40.
        width = width > 0f ? width : alignment == TextAnchor.MiddleCenter ? 440f : 200f;
        var text = UiFactory.CreateText(parent, name, value, size, alignment, new Vector2(width, size * 1.5f), position);
        // Both anchors are the same point, so the label keeps its size and its position is an
        // offset from that point.
        text.Rect.AnchorMin = text.Rect.AnchorMax = anchor;
        text.Color = color;
        text.Bold = true;
        // Shows markup characters as plain text instead of reading them as formatting.
        text.RichText = false;
        return text;
    }
}
