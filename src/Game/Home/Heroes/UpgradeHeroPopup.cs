/*
 * Shows one hero's level-up and redraws it from that hero after each successful purchase.
 * BeforeShow picks the hero into _class and calls Refresh, which recomputes the stats, reads them
 * at the current and the next level, then fills the texts, costs and buttons. Tick keeps the reset
 * button and its countdown current between redraws. The click handlers leave the checks and the
 * payment to the hero and redraw only when a level was gained; the level reset is handed to
 * LevelDownPopup.
 */
using Tarnwick.Combat.Stats;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Stats;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;
using Tarnwick.Home.Widgets;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// A hero's level-up: its stats now and at the next level, the gold and gems one level costs, its
/// level buffs, a single and a quick level-up, and the way to the level reset. The next level's
/// stats are read with the talent swapped for a moment, never by writing the stored level.
/// </summary>
public class UpgradeHeroPopup : BasePopup
{
    public const string LevelUpLabel = "LEVEL UP";
    public const string QuickLevelUpLabel = "Quick Level up";

    [Wired]
    public Wallet? wallet;
    public HeroStats? heroStats;
    public ClassVariable? upgradeClass;
    public Stat[] stats = [];
    public BooleanVariable? isFirstTimeUpgradeHero;

    public Text? title;
    public Text? level;
    public Text? currentStatTexts;
    public Text? nextStatTexts;
    public Text? goldBar;
    public Text? gemBar;
    public Text? buffLines;
    public Text? levelDownCountDown;
    public UpgradeButton? upgradeBtn;
    public UpgradeButton? quickUpgradeBtn;
    public Button? levelDownButton;
    public RectTransform? iconContainer;

    /// <summary>
    /// The model now in iconContainer, kept so that the next showing can destroy it before placing
    /// another.
    /// </summary>
    private GameObject? _icon;
    private Class? _class;

    public Class? Hero => _class;

    /// <summary>The values of <see cref="stats"/> now and at the next level, as last shown.</summary>
    public float[] Current { get; private set; } = [];

    public float[] Next { get; private set; } = [];

    public override void Setup()
    {
        // A title already set means the look exists, so nothing is built over it and a second
        // Setup adds no second window.
        if (title == null)
        {
            BuildLook();
        }
    }

    public override void BeforeShow(object? data)
    {
        // A hero passed as data wins over the shared selection. With neither, _class is null, the
        // old model is still removed and Refresh leaves the texts as they were.
        _class = data as Class ?? upgradeClass?.Value;
        _icon = HeroModel.Replace(_icon, _class?.UiTemplate, iconContainer);
        Refresh();
        base.BeforeShow(data);
    }

    public void Refresh()
    {
        var hero = _class;
        if (hero == null)
        {
            return;
        }

        // Must come before Read, which takes whatever combat values the shared stats hold at that
        // moment and not those of a particular hero.
        heroStats?.Recompute(hero);
        Current = Read();
        // A maxed hero has no next level to preview, so both columns then show the same values.
        var next = Current;
        if (!hero.IsMaxed)
        {
            // Read has to run inside the callback, because the next level's values are in the
            // stats only during the preview. At level 4 it reads the values of level 5.
            hero.PreviewAtLevel(hero.Level + 1, () => next = Read());
        }

        Next = next;
        HeroStatText.Fill(currentStatTexts, stats, Current, "  ");
        ArmouryArt.Set(nextStatTexts, NextLines(Next));
        ArmouryArt.Set(title, hero.title);
        ArmouryArt.Fill(level, "Lv.{level} / {max}", ("level", hero.Level.ToString(CultureInfo.InvariantCulture)), ("max", hero.MaxLevel.ToString(CultureInfo.InvariantCulture)));
        // A missing wallet counts as default balances. Both buttons share this flag, since a quick
        // level-up also needs at least one affordable level.
        var gray = !hero.CanUpgrade(wallet?.Gold.Value ?? default, wallet?.Gem.Value ?? default);
        ArmouryArt.Show(upgradeBtn, !hero.IsMaxed);
        ArmouryArt.Show(quickUpgradeBtn, !hero.IsMaxed);
        upgradeBtn?.Setup(LevelUpLabel, gray);
        quickUpgradeBtn?.Setup(QuickLevelUpLabel, gray);

        ArmouryArt.Show(goldBar, !hero.IsMaxed);
        // The gem price is hidden for a level that costs gold alone.
        ArmouryArt.Show(gemBar, !hero.IsMaxed && hero.CostGem > 0);
        ArmouryArt.Fill(goldBar, "Gold {gold}", ("gold", hero.CostGold.Value.ToString("0", CultureInfo.InvariantCulture)));
        ArmouryArt.Fill(gemBar, "Gems {gems}", ("gems", hero.CostGem.Value.ToString("0", CultureInfo.InvariantCulture)));
        LevelLines.Fill(buffLines, BuffLines(hero));
        // Brings the reset button and countdown in line with the new level at once instead of at
        // the next tick.
        Tick();
    }

    public override void Tick()
    {
        base.Tick();
        var hero = _class;
        if (hero == null)
        {
            return;
        }

        var now = TimeUtils.CurrentSeconds;
        ArmouryArt.SetGray(levelDownButton, !hero.CanLevelDown(now), HomeArt.Violet);
        var left = hero.LevelDownWaitLeft(now);
        // A level 1 hero has nothing to reset, so its countdown stays hidden even while the wait
        // is still running.
        ArmouryArt.Show(levelDownCountDown, hero.Level > 1 && left > 0);
        // Rounding up keeps the text from reading zero while time is left: 0.2 seconds shows
        // 00:00:01 and 59.2 shows 00:01:00.
        ArmouryArt.Set(levelDownCountDown, TimeSpan.FromSeconds(Math.Ceiling(left)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));
    }

    /// <summary>One level, paid and checked by the hero itself.</summary>
    public bool OnClickUpgrade()
    {
        // TryLevelUp both decides and pays, so a refusal returns here with the popup unchanged.
        if (_class == null || !_class.TryLevelUp(wallet?.Gold, wallet?.Gem, wallet?.SpendReport))
        {
            return false;
        }

        FirstUpgrade();
        Refresh();
        return true;
    }

    /// <summary>As many levels as the balances pay for.</summary>
    public int OnClickQuickUpgrade()
    {
        // Returns the number of levels gained; no hero counts as 0, which skips the redraw.
        var added = _class?.TryQuickLevelUp(wallet?.Gold, wallet?.Gem, wallet?.SpendReport) ?? 0;
        if (added > 0)
        {
            FirstUpgrade();
            Refresh();
        }

        return added;
    }

    public void OnClickLevelDown()
    {
        if (_class != null)
        {
            // The hero travels as the popup's data; LevelDownPopup logs an error and stops filling
            // itself when it gets none.
            Controller?.Show<LevelDownPopup>(true, BasePopupController.ShowAction.DoNothing, _class);
        }
    }

    private void FirstUpgrade()
    {
        // Matches only a flag that is present and still false, so once it is set to true later
        // level-ups skip this.
        if (isFirstTimeUpgradeHero is { Value: false })
        {
            isFirstTimeUpgradeHero.Raise(true);
            isFirstTimeUpgradeHero.Value = true;
        }
    }

    /// <summary>
    /// One value per entry of stats, in the same order, which lets callers pair the two arrays by
    /// index.
    /// </summary>
    private float[] Read() => [.. stats.Select(s => s.CombatValue)];

    private string NextLines(float[] values)
    {
        var lines = new List<string>(stats.Length);
        // Stops at the shorter of the two arrays, as HeroStatText.Fill does, so each line here
        // sits beside the same stat in the current column.
        for (var i = 0; i < stats.Length && i < values.Length; i++)
        {
            lines.Add("> " + HeroModel.Value(stats[i], values[i]));
        }

        return string.Join("\n", lines);
    }

    private static List<LevelLines.Line> BuffLines(Class hero)
    {
        var lines = new List<LevelLines.Line>();
        foreach (var buff in hero.StatBuffAlls)
        {
            // Only the first modifier is listed. A buff without modifiers passes null, which
            // LevelLines.Fill skips, leaving a line with just its level.
            var first = buff.modifiers.Length > 0 ? buff.modifiers[0] : null;
            // The buff's own level counts as reached: at hero level 5 a level 5 buff is coloured
            // and a level 6 one is plain.
            var reached = hero.Level >= buff.level;
            lines.Add(new LevelLines.Line(buff.level, [first], reached ? "<color=#8ACD44>" : string.Empty, reached ? "</color>" : string.Empty));
        }

        return lines;
    }

    private void BuildLook()
    {
        var panel = ArmouryArt.Window(animatedGroup ?? Transform, "HERO LEVEL", new Vector2(500f, 760f), Close);
        var t = panel.Transform;
        title = ArmouryArt.Line(t, "Name", string.Empty, 26f, new Vector2(300f, 34f), new Vector2(0f, 300f));
        title.Bold = true;
        level = ArmouryArt.Line(t, "Level", string.Empty, 20f, new Vector2(300f, 28f), new Vector2(0f, 268f), color: HomeArt.Gold);
        iconContainer = UiFactory.CreateRect(t, "Model", new Vector2(150f, 180f), new Vector2(-150f, 150f));
        currentStatTexts = ArmouryArt.Line(t, "Now", string.Empty, 18f, new Vector2(200f, 170f), new Vector2(40f, 150f), TextAnchor.MiddleLeft);
        nextStatTexts = ArmouryArt.Line(t, "Next", string.Empty, 18f, new Vector2(110f, 170f), new Vector2(190f, 150f), TextAnchor.MiddleLeft, HomeArt.Green);
        buffLines = ArmouryArt.Line(t, "Buffs", string.Empty, 17f, new Vector2(420f, 120f), new Vector2(0f, -10f), TextAnchor.MiddleLeft);
        goldBar = ArmouryArt.Line(t, "GoldCost", string.Empty, 20f, new Vector2(200f, 30f), new Vector2(-100f, -110f), color: HomeArt.Gold);
        gemBar = ArmouryArt.Line(t, "GemCost", string.Empty, 20f, new Vector2(200f, 30f), new Vector2(100f, -110f), color: new Stalwen.Engine.Rendering.Color(0.5f, 0.85f, 1f));
        upgradeBtn = Upgrade(t, "LevelUp", LevelUpLabel, new Vector2(-110f, -175f), TapUpgrade);
        quickUpgradeBtn = Upgrade(t, "QuickLevelUp", QuickLevelUpLabel, new Vector2(110f, -175f), TapQuickUpgrade);
        levelDownButton = ArmouryArt.Action(t, "LevelDown", "LEVEL DOWN", new Vector2(200f, 50f), new Vector2(0f, -260f), HomeArt.Violet, OnClickLevelDown);
        levelDownCountDown = ArmouryArt.Line(t, "Countdown", string.Empty, 16f, new Vector2(200f, 22f), new Vector2(0f, -300f), color: HomeArt.Muted);
    }

    /// <summary>
    /// Drops the result of OnClickUpgrade, so the method fits the Action that the button takes.
    /// </summary>
    private void TapUpgrade() => OnClickUpgrade();

    private void TapQuickUpgrade() => OnClickQuickUpgrade();

    /// <summary>A level-up button that greys out whole, and stops taking taps, while the hero cannot pay.</summary>
    private static UpgradeButton Upgrade(Transform parent, string name, string label, Vector2 position, Action onClick)
    {
        var size = new Vector2(200f, 58f);
        var face = HomeArt.Panelled(parent, name, size, position, HomeArt.Play, size.Y / 2f);
        // The face carries the RippleButton, so it has to catch the pointer itself.
        face.RaycastTarget = true;
        var text = ArmouryArt.Line(face.Transform, "Label", label, 22f, size, Vector2.Zero, color: Stalwen.Engine.Rendering.Color.White);
        text.Bold = true;
        var ripple = face.GameObject.AddComponent<RippleButton>();
        ripple.m_OnClick.Add(onClick);
        var upgrade = face.GameObject.AddComponent<UpgradeButton>();
        upgrade.content = text;
        upgrade.button = ripple;
        upgrade.Enabled = false;
        return upgrade;
    }
}
