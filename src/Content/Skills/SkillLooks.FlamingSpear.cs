using Tarnwick.Skills.HeroSkills.Spears;

namespace Stalwen.Content.Skills;

public sealed partial class SkillLooks
{
    /// <summary>Width of the strip an evolved spear leaves burning at its tip.</summary>
    public const float FlamingSpearWidth = 0.9f;

    /// <summary>Length of that strip, along the spear.</summary>
    public const float FlamingSpearLength = 3f;

    /// <summary>The burning strip an evolved spear leaves at its tip, laid along the spear.</summary>
    public FlamingSpear FlamingSpear => _made.Made(nameof(FlamingSpear), BuildFlamingSpear);

    private FlamingSpear BuildFlamingSpear()
    {
        var template = GameObject.CreateTemplate("flaming_spear");
        template.Layer = RunLayers.HeroHits;
        var strip = Mono<FlamingSpear>(template);
        (strip.flaming, _) = BurningBox(template, new Vector2(FlamingSpearWidth, FlamingSpearLength), new FlameLook(10f, 0.3f, 0.6f, 0.5f, 1.2f, 0.2f, 0.4f));
        return strip;
    }
}
