using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills.Missiles;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// The golem's volley of lobbed missiles at its nearest enemy (or a random point in range). Once the
/// conditional group is maxed the volley turns to quake missiles: half as strong and fast again, with
/// blasts two and a half times as wide.
/// </summary>
public class GolemDroneAction : BossRoutineAction
{
    public const float ShotInterval = 0.1f;

    /// <summary>How far round its landing point each missile may fall.</summary>
    public const float Scatter = 2f;

    public const float QuakeDamage = 1.5f;
    public const float QuakeSpeed = 1.5f;
    public const float QuakeRadius = 2.5f;

    public FollowMissile? normalMissilePrefab;
    public FollowMissile? quakeMissilePrefab;
    public int count = 3;
    public float missileSpeed = 1f;
    public float physicDamageMult = 1f;
    public float magicDamageMult;
    public float aliveTime = 3f;
    public float range = 8f;
    public float explodeRadius = 1.5f;
    public SkillGroup? conditionalAction;

    /// <summary>Whether the volleys fly quake missiles now.</summary>
    public bool Quake => conditionalAction is { Maxed: true };

    protected override IEnumerator UseRoutine(Boss golem)
    {
        var random = CasterWorld.Random;
        var aim = golem.Position + (range * random.OnUnitSphere().Flat().Normalized());
        if (golem.GetNearestEnemy(null, golem.Position, golem.LookingDistance) is { } enemy)
        {
            aim = enemy.Position;
        }

        aim.Y = 0f;
        var quake = Quake;
        var template = quake ? quakeMissilePrefab : normalMissilePrefab;
        var grow = quake ? QuakeDamage : 1f;
        for (var i = 0; i < count && template != null && pools != null; i++)
        {
            var offset = aim - golem.Position;
            if (offset.Length() > range)
            {
                offset = Vector3.Normalize(offset) * range;
            }

            var scatter = random.OnUnitSphere();
            var landing = golem.Position + offset + (Scatter * new Vector3(scatter.X, 0f, scatter.Z));
            landing.Y = 0f;
            var missile = pools.Spawn(template, null, true);
            missile.Transform.Rotation = Rotation.Euler(random.Range(0f, 360f), 90f, 90f);
            missile.Transform.Position = golem.CastPosition + missile.Transform.Forward;
            missile.Setup(golem, physicDamageMult * grow, magicDamageMult * grow, missileSpeed * (quake ? QuakeSpeed : 1f), explodeRadius * (quake ? QuakeRadius : 1f), aliveTime, landing, Group, DamageType.SkillGroup);
            yield return BossWaits.Seconds(ShotInterval);
        }

        DoStopUse();
    }
}
