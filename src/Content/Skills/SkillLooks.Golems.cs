using Tarnwick.Skills.HeroSkills.HolyCircles;
using Tarnwick.Skills.HeroSkills.Looks;
using Tarnwick.Skills.HeroSkills.Missiles;

namespace Stalwen.Content.Skills;

/// <summary>The holy circle and the golems' lobbed stones.</summary>
public sealed partial class SkillLooks
{
    /// <summary>Turns per second of the holy circle's ring.</summary>
    public const float HolyRingTurns = 0.25f;

    public HolyCircle HolyCircle => _made.Made(nameof(HolyCircle), BuildHolyCircle);

    public FollowMissile GolemStone => _made.Made(nameof(GolemStone), () => BuildStone("golem_stone", SkillArt.GolemStone, 0.8f, new Color(0.75f, 0.7f, 0.6f)));

    public FollowMissile QuakeStone => _made.Made(nameof(QuakeStone), () => BuildStone("golem_quake_stone", SkillArt.QuakeStone, 1.1f, new Color(1f, 0.7f, 0.35f)));

    private HolyCircle BuildHolyCircle()
    {
        // Radius 1, scaled by the level's radius; it hurts whatever enters it and, every interval, all inside.
        var template = Hit("holy_circle", 1f);
        var circle = Mono<HolyCircle>(template);
        circle.sphereCollider = template.GetComponent<SphereCollider>();
        circle.doDamagePerSecond = true;
        circle.damageInterval = 0.8f;

        // The ring lies on the ground, so it turns inside a holder whose own z axis stands upright.
        var upright = Stalwen.Engine.Mathematics.Rotation.Euler(90f, 0f, 0f);
        var holder = new GameObject("turn");
        holder.Transform.SetParent(template.Transform, false);
        holder.Transform.LocalRotation = upright;
        Mono<RotationVisual>(holder).speed = HolyRingTurns;
        var ring = Sprite(holder, "ring", SkillArt.HolyRing, new Vector2(2f, 2f), true, 2);
        ring.Transform.LocalRotation = Quaternion.Inverse(upright);
        return circle;
    }

    private FollowMissile BuildStone(string name, Picture picture, float size, Color dust)
    {
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.HeroHits;
        var stone = Mono<FollowMissile>(template);
        Sprite(template, "visual", picture, new Vector2(size, size), false, 8, 0.4f);
        stone.fx = Burst(name + "_blast", ClassArt.StoneChip, SkillArt.BlastRing, dust, 14, 0.5f);
        var marker = GameObject.CreateTemplate(name + "_marker");
        Sprite(marker, "ring", SkillArt.BombMarker, new Vector2(2f, 2f), true, 2);
        stone.targetIndicator = marker;
        return stone;
    }
}
