/*
 * Builds a window on first setup and fills it from the hero-up event. The two portraits are
 * handled by a HeroUpButton component placed inside the window, so picking names, icons and models
 * stays in one place. BeforeShow refreshes that component and the bonus lines, while Tick rewrites
 * the countdown. The event must be assigned before Setup, because BuildLook copies it and its
 * class manager into the component.
 */
using Tarnwick.Home.Tabs;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.HeroUp;

/// <summary>What the hero-up button opens: today's two heroes, the bonus their special-mode runs get, and the time to the next pick.</summary>
public class HeroUpPopup : BasePopup
{
    public const string Rule = "Play the Boss Gauntlet, the endless run or the world boss with a featured hero to get:";

    public HeroUpEvent? heroUpEvent;
    public HeroUpButton? heroes;
    public Text? bonusText;
    public Text? time;

    public HeroUpPopup() => tick = true;

    public override void Setup()
    {
        base.Setup();
        // A heroes component that is already set means the look exists, so a second Setup does not
        // build another window.
        if (heroes == null && animatedGroup != null)
        {
            BuildLook(animatedGroup);
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        heroes?.Refresh();
        if (bonusText != null && heroUpEvent != null)
        {
            // One line per modifier, rebuilt at each showing.
            bonusText.Value = string.Join("\n", heroUpEvent.modifiers.Select(Describe));
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (time != null && heroUpEvent != null)
        {
            // The remaining time can fall below zero around the switch, so it is held at 0.
            time.Value = "New heroes in " + TimeUtils.FormatTimeSpan(Math.Max(0, heroUpEvent.RemainTime));
        }
    }

    private static string Describe(Tarnwick.Combat.Stats.StatModifier modifier)
    {
        // The name without its prefix picks the label; an unlisted kind shows its bare name.
        var what = modifier.Name.Replace("hero_up_", string.Empty, StringComparison.Ordinal) switch
        {
            "physic" => "Physical damage",
            "magic" => "Magic damage",
            "hp" => "Max HP",
            var other => other,
        };
        // modifyValue is a multiplier: 1.25 gives (1.25 - 1) * 100 = 25, shown as "+25%".
        var percent = (modifier.modifyValue - 1f) * 100f;
        return string.Format(CultureInfo.InvariantCulture, "{0} +{1:0}%", what, percent);
    }

    private void BuildLook(Transform root)
    {
        var sheet = EventScreenArt.Window(root, "HERO UP", new Vector2(500f, 640f), Close);
        var host = UiFactory.CreateRect(sheet, "Heroes", new Vector2(460f, 220f), new Vector2(0f, 140f));
        // The component's own time label stays unset, so its Tick writes no countdown and only
        // this popup's label shows one.
        heroes = host.GameObject.AddComponent<HeroUpButton>();
        heroes.heroUpEvent = heroUpEvent;
        heroes.classManager = heroUpEvent?.classManager;
        (heroes.firstHeroIcon, heroes.firstHeroName, heroes.firstPortrait) = Portrait(host.Transform, "First", -110f);
        (heroes.secondHeroIcon, heroes.secondHeroName, heroes.secondPortrait) = Portrait(host.Transform, "Second", 110f);
        EventScreenArt.Caption(sheet, "Rule", Rule, 18f, new Vector2(440f, 60f), new Vector2(0f, -20f), HomeArt.Muted).Bold = false;
        bonusText = EventScreenArt.Caption(sheet, "Bonus", string.Empty, 24f, new Vector2(440f, 110f), new Vector2(0f, -110f), HomeArt.Gold);
        time = EventScreenArt.Caption(sheet, "Time", string.Empty, 20f, new Vector2(440f, 34f), new Vector2(0f, -220f));
    }

    private static (Image Icon, Text Name, RectTransform Model) Portrait(Transform parent, string name, float x)
    {
        var frame = EventScreenArt.Box(parent, name, new Vector2(170f, 170f), new Vector2(x, 20f), HomeArt.PanelLight, 26f);
        frame.OutlineColor = HomeArt.Gold;
        frame.OutlineWidth = 3f;
        var icon = UiFactory.CreateImage(frame.Transform, "Icon", Color.White, new Vector2(150f, 150f));
        icon.CornerRadius = 20f;

        // The hero's head and shoulders from its menu model, over its tint.
        var model = UiFactory.CreateRect(frame.Transform, "Portrait", new Vector2(150f, 150f));
        // The mask clips the model to the box. HeroUpButton scales the model by the box width,
        // here 150 / 83, about 1.81.
        model.GameObject.AddComponent<RectMask>();
        var label = EventScreenArt.Caption(parent, name + "Name", string.Empty, 22f, new Vector2(200f, 34f), new Vector2(x, -90f));
        return (icon, label, model);
    }
}
