using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.HeroSkills.Missiles;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Casters;

/// <summary>
/// Boomerangs thrown in a fan at the nearest enemy; neighbours curve to opposite sides so a pair
/// draws two loops. Each flies out and back over twice its alive time and hits everything it crosses.
/// </summary>
public class SkillThrowBoomerang : MissileSkill<OneLineBoomerangMissile>
{
    /// <summary>Degrees between two boomerangs of a fan.</summary>
    public const float FanStep = 20f;

    public float curveStrength;

    /// <summary>Size of a boomerang before the caster's area bonus.</summary>
    public float size = 1f;

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        var target = NearestEnemy(caster);
        if (target != null && missilePrefab != null && pools != null)
        {
            var aim = Aim.FlatAt(caster, target);
            for (var i = 0; i < count; i++)
            {
                var boomerang = pools.Spawn(missilePrefab, null, true);
                boomerang.Transform.Position = caster.CastPosition;
                boomerang.Transform.Rotation = Aim.Fan(aim, i, count, FanStep);
                boomerang.Transform.LocalScale = new Vector3(size * (1f + caster.Area));
                var side = i % 2 == 0 ? 1 : -1;
                boomerang.Setup(caster, physicDamageMult, 0f, 0f, missileSpeed, aliveTime, 0f, side, curveStrength, Group, DamageType.SkillGroup);
            }
        }

        DoStopUse();
    }
}
