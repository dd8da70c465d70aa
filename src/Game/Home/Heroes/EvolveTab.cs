using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Evolution;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// The rune sub-tab: the whole evolve chain as one tall track read from the bottom up, a level bar
/// per account level, the indicator at the player's account level and the progress line at the last
/// unlocked rune. It opens scrolled to the first rune the player could buy.
/// </summary>
public class EvolveTab : Tab
{
    /// <summary>The track's units are drawn at half size on this screen.</summary>
    public const float UiScale = 0.5f;

    /// <summary>The height of the track's view.</summary>
    public const float ViewHeight = 540f;

    public IntegerVariable? adventureLevel;
    public IntegerVariable? evolveLevel;
    public EvolveManager? evolveManager;
    [Wired]
    public Wallet? wallet;
    public ScrollRect? scrollRect;
    public RectTransform? content;
    public RectTransform? indicator;
    public RectTransform? line;
    public RectTransform? shade;
    public EvolveToolTip? toolTip;

    private readonly List<(Evolve Rune, Text Look, Image Stone)> _runes = [];
    private bool _built;

    public int RuneCount => _runes.Count;

    public int LevelBarCount { get; private set; }

    /// <summary>The track height, indicator y, line y and scroll target in the track's own units, as last laid out.</summary>
    public float TrackHeight { get; private set; }

    public float IndicatorY { get; private set; }

    public float LineY { get; private set; }

    public float ScrollTargetY { get; private set; }

    /// <summary>The vertical scroll position the view was last put at, 1 at the top of the track.</summary>
    public float ScrollPosition { get; private set; }

    public override void Setup()
    {
        base.Setup();
        if (scrollRect == null)
        {
            BuildLook();
        }

        if (_built)
        {
            return;
        }

        _built = true;
        var chain = evolveManager?.Evolves ?? [];
        var count = chain.Length;
        foreach (var rune in chain)
        {
            if (rune == null)
            {
                continue;
            }

            var y = EvolveTrack.RuneY(count, rune.Level) * UiScale;
            var x = ((rune.Level - 1) % 3 - 1) * 120f;
            var button = ArmouryArt.Action(content!.Transform, "Rune" + rune.Level, string.Empty, new Vector2(96f, 96f), new Vector2(x, y), HomeArt.PanelLight, () => OnRuneClicked(rune));
            if (button.TargetGraphic is Image round)
            {
                round.CornerRadius = 48f;
            }

            TopAnchored(button.GameObject.GetComponent<RectTransform>()!);

            // The rune's stone over its word: lit once unlocked, cold until then.
            var stone = UiFactory.CreateImage(button.Transform, "Icon", Color.White, new Vector2(64f, 64f), new Vector2(0f, 10f));
            stone.RaycastTarget = false;
            var look = button.GameObject.GetComponentInChildren<Text>(true)!;
            look.FontSize = 14f;
            var place = look.GameObject.GetComponent<RectTransform>()!;
            place.AnchoredPosition = new Vector2(0f, -30f);
            place.SizeDelta = new Vector2(92f, 24f);
            _runes.Add((rune, look, stone));
        }

        LevelBarCount = EvolveTrack.LevelBars(count);
        for (var i = 0; i < LevelBarCount; i++)
        {
            var y = EvolveTrack.RuneY(count, (i * 3) + 2) * UiScale;
            var bar = ArmouryArt.Line(content!.Transform, "Level" + (i + 1), string.Empty, 20f, new Vector2(70f, 30f), new Vector2(-215f, y), color: HomeArt.Muted);
            bar.SetTemplate("LV.{level}", ("level", (i + 1).ToString(CultureInfo.InvariantCulture)));
            TopAnchored(bar.GameObject.GetComponent<RectTransform>()!);
        }

        TrackHeight = EvolveTrack.Height(count);
        content!.SizeDelta = new Vector2(content.SizeDelta.X, TrackHeight * UiScale);

        // The shade and the progress line hang down from their y to the bottom of the track.
        foreach (var (rect, width) in new[] { (shade, 520f), (line, 8f) })
        {
            if (rect != null)
            {
                rect.Pivot = new Vector2(0.5f, 1f);
                rect.SizeDelta = new Vector2(width, TrackHeight * UiScale);
            }
        }
    }

    public override void OnBeginShow()
    {
        base.OnBeginShow();
        OnEvolveLevelChanged(evolveLevel?.Value ?? 0);
        OnAdventureLevelChanged(adventureLevel?.Value ?? 1);
        toolTip?.Hide();
    }

    /// <summary>Once the page is on screen the view can be scrolled to its target.</summary>
    public override void OnShown(bool isTrack)
    {
        base.OnShown(isTrack);
        OnAdventureLevelChanged(adventureLevel?.Value ?? 1);
    }

    public void OnAdventureLevelChanged(int level)
    {
        if (!_built)
        {
            return;
        }

        var count = evolveManager?.Evolves.Length ?? 0;
        IndicatorY = EvolveTrack.IndicatorY(LevelBarCount, level);
        Place(indicator, IndicatorY);
        Place(shade, IndicatorY);
        var firstLocked = Array.Find(evolveManager?.Evolves ?? [], r => r is { Unlocked: false });
        ScrollTargetY = EvolveTrack.ScrollTargetY(LevelBarCount, level, firstLocked?.RequireLevel);
        ScrollPosition = EvolveTrack.ScrollPosition(ScrollTargetY, count);
        if (content != null && scrollRect != null)
        {
            // Placed by hand as well: before the first layout the view has no size to scroll by.
            var span = Math.Max(0f, content.SizeDelta.Y - ViewHeight);
            content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, (1f - ScrollPosition) * span);
        }
    }

    public void OnEvolveLevelChanged(int level)
    {
        if (!_built)
        {
            return;
        }

        LineY = EvolveTrack.LineY(evolveManager?.Evolves.Length ?? 0, level);
        Place(line, LineY);
        foreach (var (rune, look, stone) in _runes)
        {
            stone.Sprite = rune.Unlocked ? rune.evolveType?.icon : rune.evolveType?.iconLock;
            stone.Color = stone.Sprite == null ? new Color(0f, 0f, 0f, 0f) : Color.White;
            look.Value = rune.Unlocked ? (rune.evolveType?.title.Split(' ')[^1] ?? "Rune") : rune.ShouldShowUnlock ? "NEXT" : "-";
            look.Color = rune.Unlocked ? HomeArt.Gold : rune.ShouldShowUnlock ? HomeArt.Green : HomeArt.Muted;
        }
    }

    public void OnRuneClicked(Evolve rune) => toolTip?.Show(rune, EvolveTrack.RuneY(evolveManager?.Evolves.Length ?? 0, rune.Level) * UiScale);

    private bool ShowNext(Evolve bought)
    {
        OnEvolveLevelChanged(evolveLevel?.Value ?? 0);
        var chain = evolveManager?.Evolves ?? [];
        if (bought.Level >= chain.Length || chain[bought.Level] is not { } next)
        {
            return false;
        }

        OnRuneClicked(next);
        return true;
    }

    private static void Place(RectTransform? rect, float y)
    {
        if (rect != null)
        {
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y * UiScale);
        }
    }

    private void BuildLook()
    {
        scrollRect = UiFactory.CreateScrollView(Transform, "Track", new Vector2(520f, ViewHeight), new Vector2(0f, -50f));
        scrollRect.GameObject.GetComponent<Image>()!.Color = new Color(0.08f, 0.1f, 0.17f, 0.95f);
        scrollRect.Horizontal = false;
        content = scrollRect.Content;

        // Positions on the track count down from its top.
        var shadeImage = UiFactory.CreateImage(content!.Transform, "Shade", new Color(0.3f, 0.5f, 0.9f, 0.1f), new Vector2(520f, 20f), Vector2.Zero);
        shadeImage.RaycastTarget = false;
        shade = shadeImage.Rect;
        var indicatorImage = UiFactory.CreateImage(content.Transform, "Indicator", HomeArt.Gold, new Vector2(500f, 6f), Vector2.Zero);
        indicatorImage.RaycastTarget = false;
        indicator = indicatorImage.Rect;
        TopAnchored(indicator);
        var lineImage = UiFactory.CreateImage(content.Transform, "Line", HomeArt.Green, new Vector2(10f, 20f), Vector2.Zero);
        lineImage.RaycastTarget = false;
        line = lineImage.Rect;
        TopAnchored(line);
        TopAnchored(shade);
        toolTip = EvolveToolTip.Create(content.Transform);
        TopAnchored(toolTip.rect!);
        toolTip.rect!.AnchoredPosition = new Vector2(110f, 0f);
        toolTip.wallet = wallet;
        toolTip.showNext = ShowNext;
        toolTip.GameObject.SetActive(false);
        ArmouryArt.Line(Transform, "Help", "Runes raise every hero's stats. Tap the next rune to unlock it.", 16f, new Vector2(500f, 26f), new Vector2(0f, 205f), color: HomeArt.Muted);
    }

    private static void TopAnchored(RectTransform rect)
    {
        var at = rect.AnchoredPosition;
        rect.AnchorMin = new Vector2(0.5f, 1f);
        rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = at;
    }
}
