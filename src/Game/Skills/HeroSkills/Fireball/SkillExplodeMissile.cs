/*
 * Launches all its fireballs in a single call and ends the use at once; each missile then flies,
 * explodes and returns to the pool by itself. DoUse picks a base direction, turns it by equal
 * steps for each missile, and passes the skill's values to ExplodeMissile.Setup.
 */
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Fireball;

/// <summary>A fan of fireballs all around the hero, the last of them straight at the nearest enemy.</summary>
public class SkillExplodeMissile : MissileSkill<ExplodeMissile>
{
    public int explodeCount;
    public float explodeInterval;
    public float explodeRadius;
    public float rotate;

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        var point = CasterWorld.Random.InsideUnitCircle();
        var baseDirection = new Vector3(point.X, 0f, point.Y).Normalized();
        // The random heading stands only when no enemy is found.
        if (NearestEnemy(caster) is { } enemy)
        {
            baseDirection = (enemy.HitPosition - caster.CastPosition).Flat().Normalized();
        }

        if (missilePrefab != null && pools != null && count > 0)
        {
            for (var i = 0; i < count; i++)
            {
                // Counting from i + 1 puts the last missile at a full turn: four fly at 90, 180,
                // 270 and 360 degrees from the base direction.
                var direction = Vector3.Transform(baseDirection, Rotation.AngleAxis((i + 1) * 360f / count, Vector3.UnitY));
                var fireball = pools.Spawn(missilePrefab, null, true);
                fireball.Transform.Position = caster.CastPosition;
                fireball.Transform.Rotation = Rotation.LookRotation(direction);
                fireball.Setup(caster, missileSpeed, physicDamageMult, 0f, explodeCount, aliveTime, explodeInterval, explodeRadius, rotate, Group, DamageType.SkillGroup);
            }
        }

        DoStopUse();
    }
}
