using Stalwen.Engine.Rendering.Effects;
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
        Sprite(template, "glow", SkillArt.BurningGround, new Vector2(FlamingSpearWidth, FlamingSpearLength), true, 1);
        var box = new GameObject("flames");
        box.Transform.SetParent(template.Transform, false);
        box.Layer = RunLayers.HeroHits;
        var collider = box.AddComponent<BoxCollider>();
        collider.Size = new Vector3(FlamingSpearWidth, 2f, FlamingSpearLength);
        collider.Center = new Vector3(0f, 1f, 0f);
        var burning = Mono<MeleeWeaponWithBox>(box);
        burning.boxCollider = collider;
        burning.doDamagePerSecond = true;
        var flames = box.AddComponent<ParticleSystem>();
        flames.Picture = SkillArt.Flame;
        flames.Looping = true;
        flames.EmissionRate = 10f;
        flames.MinLifetime = 0.3f;
        flames.MaxLifetime = 0.6f;
        flames.MinSpeed = 0.5f;
        flames.MaxSpeed = 1.2f;
        flames.MinSize = 0.2f;
        flames.MaxSize = 0.4f;
        flames.EndSizeFactor = 0.2f;
        flames.Radius = FlamingSpearWidth * 0.45f;
        flames.UpwardBias = 1f;
        flames.EndColor = new Color(1f, 0.3f, 0.05f, 0f);
        strip.flaming = burning;
        return strip;
    }
}
