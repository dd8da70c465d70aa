using Tarnwick.Home.Heroes;
using Tarnwick.Home.Tabs;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.HeroUp;

/// <summary>What the hero-up button opens: today's two heroes, the bonus their special-mode runs get, and the time to the next pick.</summary>
public class HeroUpPopup : BasePopup
{
    private const float FigureScale = 0.85f;

    public const string Rule = "Play the Boss Gauntlet, the endless run or the world boss with a featured hero to get:";

    public HeroUpEvent? heroUpEvent;
    public HeroUpButton? heroes;
    public Text? bonusText;
    public Text? time;

    // Each featured hero stands as its menu figure in its frame, cut to the frame like the heroes tab's portraits.
    private readonly RectTransform?[] _figureBoxes = new RectTransform?[2];
    private readonly GameObject?[] _figures = new GameObject?[2];
    private readonly string?[] _figuresOf = new string?[2];

    public HeroUpPopup() => tick = true;

    /// <summary>The figures shown for the first and the second featured hero.</summary>
    public IReadOnlyList<GameObject?> Figures => _figures;

    public override void Setup()
    {
        base.Setup();
        if (heroes == null && animatedGroup != null)
        {
            BuildLook(animatedGroup);
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        heroes?.Refresh();
        if (heroUpEvent != null)
        {
            ShowFigure(0, heroUpEvent.FirstPickClass, heroes?.firstHeroIcon);
            ShowFigure(1, heroUpEvent.SecondPickClass, heroes?.secondHeroIcon);
        }

        if (bonusText != null && heroUpEvent != null)
        {
            // One line a bonus, each with its percent as a parameter named after its stat; the event's set of stats is the template.
            var bonuses = heroUpEvent.modifiers.Select(Describe).ToArray();
            bonusText.SetTemplate(string.Join("\n", bonuses.Select(b => b.Line)), [.. bonuses.Select(b => (b.Stat, (string?)b.Percent))]);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (time != null && heroUpEvent != null)
        {
            time.SetTemplate("New heroes in {time}", ("time", TimeUtils.FormatTimeSpan(Math.Max(0, heroUpEvent.RemainTime))));
        }
    }

    private void ShowFigure(int slot, string classId, Image? flat)
    {
        if (_figuresOf[slot] == classId && _figures[slot] != null)
        {
            return;
        }

        var hero = heroUpEvent?.classManager?.GetClassById(classId);
        _figures[slot] = HeroModel.Replace(_figures[slot], hero?.UiTemplate, _figureBoxes[slot]);
        _figuresOf[slot] = _figures[slot] == null ? null : classId;
        if (_figures[slot] is { } figure)
        {
            figure.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1f);
        }

        // The flat tint stands in only for a hero without a figure.
        flat?.GameObject.SetActive(_figures[slot] == null);
    }

    private static (string Line, string Stat, string Percent) Describe(Tarnwick.Combat.Stats.StatModifier modifier)
    {
        var stat = modifier.Name.Replace("hero_up_", string.Empty, StringComparison.Ordinal);
        var what = stat switch
        {
            "physic" => "Physical damage",
            "magic" => "Magic damage",
            "hp" => "Max HP",
            var other => other,
        };
        var percent = (modifier.modifyValue - 1f) * 100f;
        return (what + " +{" + stat + "}%", stat, percent.ToString("0", CultureInfo.InvariantCulture));
    }

    private void BuildLook(Transform root)
    {
        var sheet = EventScreenArt.Window(root, "HERO UP", new Vector2(500f, 640f), Close);
        var host = UiFactory.CreateRect(sheet, "Heroes", new Vector2(460f, 220f), new Vector2(0f, 140f));
        heroes = host.GameObject.AddComponent<HeroUpButton>();
        heroes.heroUpEvent = heroUpEvent;
        heroes.classManager = heroUpEvent?.classManager;
        (heroes.firstHeroIcon, heroes.firstHeroName, _figureBoxes[0]) = Portrait(host.Transform, "First", -110f);
        (heroes.secondHeroIcon, heroes.secondHeroName, _figureBoxes[1]) = Portrait(host.Transform, "Second", 110f);
        EventScreenArt.Caption(sheet, "Rule", Rule, 18f, new Vector2(440f, 60f), new Vector2(0f, -20f), HomeArt.Muted).Bold = false;
        bonusText = EventScreenArt.Caption(sheet, "Bonus", string.Empty, 24f, new Vector2(440f, 110f), new Vector2(0f, -110f), HomeArt.Gold);
        time = EventScreenArt.Caption(sheet, "Time", string.Empty, 20f, new Vector2(440f, 34f), new Vector2(0f, -220f));
    }

    private static (Image Icon, Text Name, RectTransform Figure) Portrait(Transform parent, string name, float x)
    {
        var frame = EventScreenArt.Box(parent, name, new Vector2(170f, 170f), new Vector2(x, 20f), HomeArt.PanelLight, 26f);
        frame.OutlineColor = HomeArt.Gold;
        frame.OutlineWidth = 3f;
        var icon = UiFactory.CreateImage(frame.Transform, "Icon", Color.White, new Vector2(150f, 150f));
        icon.CornerRadius = 20f;
        var figure = UiFactory.CreateRect(frame.Transform, "Figure", new Vector2(150f, 150f));
        figure.GameObject.AddComponent<RectMask>();
        var label = EventScreenArt.Caption(parent, name + "Name", string.Empty, 22f, new Vector2(200f, 34f), new Vector2(x, -90f));
        return (icon, label, figure);
    }
}
