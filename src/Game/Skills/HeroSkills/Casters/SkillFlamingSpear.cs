using Tarnwick.Skills.HeroSkills.Spears;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Casters;

/// <summary>
/// Leaves a burning zone at the hero's feet for <see cref="aliveTime"/> seconds; it burns what stands
/// in it every half second and goes out at once when the hero dies.
/// </summary>
public class SkillFlamingSpear : CooldownSkill
{
    public ToxicArea? zonePrefab;

    /// <summary>Damage per burn, as a factor of (hero's physic damage + 1).</summary>
    public float damage;
    public float aliveTime;

    /// <summary>Size of the zone before the caster's area bonus.</summary>
    public float size = 1f;

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        if (zonePrefab != null && pools != null)
        {
            var zone = pools.Spawn(zonePrefab, null, true);
            zone.Transform.LocalScale = new System.Numerics.Vector3(size * (1f + caster.Area));
            zone.Setup(caster, damage, aliveTime);
        }

        DoStopUse();
    }
}
