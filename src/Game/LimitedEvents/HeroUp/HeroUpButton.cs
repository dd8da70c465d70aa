using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.LimitedEvents.HeroUp;

/// <summary>The hero-up event's home button: today's two featured heroes and the time to the next pick.</summary>
public class HeroUpButton : RefreshOnChangeMono
{
    public HeroUpEvent? heroUpEvent;
    public Image? firstHeroIcon;
    public Image? secondHeroIcon;
    public Text? time;
    public ClassManager? classManager;

    /// <summary>The picked heroes' names, beside their portraits.</summary>
    public Text? firstHeroName;
    public Text? secondHeroName;

    /// <summary>Where each picked hero's head and shoulders show, drawn from its menu model (masked to the box).</summary>
    public RectTransform? firstPortrait;
    public RectTransform? secondPortrait;

    // The portrait fills a box of this size at the model's scale of 1.
    private const float ModelBox = 83f;

    private (GameObject? Model, string? Of) _first;
    private (GameObject? Model, string? Of) _second;

    public HeroUpButton() => tick = true;

    protected override IChangeNotifier?[] ChangeSources() => [heroUpEvent];

    public override void Refresh()
    {
        if (heroUpEvent == null)
        {
            return;
        }

        Show(heroUpEvent.FirstPickClass, firstHeroIcon, firstHeroName);
        Show(heroUpEvent.SecondPickClass, secondHeroIcon, secondHeroName);
        _first = ShowPortrait(heroUpEvent.FirstPickClass, firstPortrait, _first);
        _second = ShowPortrait(heroUpEvent.SecondPickClass, secondPortrait, _second);
    }

    public override void Tick()
    {
        base.Tick();
        if (time != null && heroUpEvent != null)
        {
            time.Value = TimeUtils.FormatTimeSpan(Math.Max(0, heroUpEvent.RemainTime));
        }
    }

    private (GameObject? Model, string? Of) ShowPortrait(string classId, RectTransform? box, (GameObject? Model, string? Of) shown)
    {
        if (box == null || shown.Of == classId || classManager?.classes.FirstOrDefault(c => c != null && c.id == classId) is not { } hero)
        {
            return shown;
        }

        var model = Tarnwick.Home.Heroes.HeroModel.Replace(shown.Model, hero.UiTemplate, box);
        if (model != null)
        {
            var scale = box.SizeDelta.X / ModelBox;
            model.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }

        return (model, classId);
    }

    // An id that names no hero keeps the portrait it had: the event picks only existing heroes.
    private void Show(string classId, Image? icon, Text? name)
    {
        if (classManager?.classes.FirstOrDefault(c => c != null && c.id == classId) is not { } hero)
        {
            return;
        }

        if (icon != null)
        {
            // A hero without a portrait picture shows its steady tint, as the hero screens do.
            icon.Sprite = hero.Icon;
            icon.Color = hero.Icon != null ? Stalwen.Engine.Rendering.Color.White : Tarnwick.Home.Heroes.HeroScreenArt.Portrait(hero);
        }

        if (name != null)
        {
            var title = string.IsNullOrEmpty(hero.title) ? hero.id : hero.title;
            name.Value = title;
        }
    }
}
