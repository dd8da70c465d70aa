using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Blades;

/// <summary>
/// Drops a spinning ring of blades on the ground just ahead of the hero; the ring lives its own time,
/// and the cooldown counts from the cast.
/// </summary>
public class SkillBladeCircleDance : CooldownSkill
{
    public BladeCircleDance? bladeCirclePrefab;
    public int count;
    public float spinSpeed;
    public float physicDamageMult;
    public float magicDamageMult;
    public float aliveTime;

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        if (bladeCirclePrefab != null && pools != null)
        {
            var ring = pools.Spawn(bladeCirclePrefab, null, true);
            var cast = caster.CastPosition;

            // On the ground, as far ahead as the cast point's height reaches on the slanted view.
            ring.Transform.Position = new Vector3(cast.X, 0f, cast.Z + MathF.Sqrt(2f * cast.Y * cast.Y));
            ring.Setup(caster, physicDamageMult * GroupDamageFactor, magicDamageMult * GroupDamageFactor, spinSpeed, count, aliveTime, Group, DamageType.SkillGroup);
        }

        DoStopUse();
    }
}
