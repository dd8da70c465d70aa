using Tarnwick.Combat.Damage;
using Tarnwick.Skills.HeroSkills.Missiles;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Drones;

/// <summary>
/// A drone's volley: follow missiles 0.1 s apart at the nearest enemy (or a random point its range
/// away), landing within the drone's reach of it, each scattered up to two units.
/// </summary>
public class SkillDrone : MissileSkill<FollowMissile>
{
    /// <summary>Seconds between two missiles of a volley.</summary>
    public const float ShotInterval = 0.1f;

    /// <summary>How far a landing point may scatter from the aim.</summary>
    public const float Scatter = 2f;

    private static readonly WaitSeconds ShotWait = new(ShotInterval);

    public float magicDamageMult;
    public float range;
    public float explodeRadius;
    public PlayAudioEvent? shootEvent;
    public IAsset[] shootAudios = [];

    /// <summary>The aim of the last volley, at height 0.</summary>
    public Vector3 LastAim { get; private set; }

    public override void DoUse()
    {
        base.DoUse();
        SkillMono?.StartRoutine(IEVolley());
    }

    /// <summary>Where a missile aimed at <paramref name="aim"/> lands, before its scatter: no farther than the drone's reach.</summary>
    public static Vector3 Landing(Vector3 from, Vector3 aim, float reach)
    {
        var offset = aim - from;
        if (offset.Length() > reach)
        {
            offset = Vector3.Normalize(offset) * reach;
        }

        var at = from + offset;
        return new Vector3(at.X, 0f, at.Z);
    }

    private IEnumerator IEVolley()
    {
        var caster = Caster!;
        var random = CasterWorld.Random;
        var aim = caster.Position + (range * random.OnUnitSphere().Flat().Normalized());
        if (NearestEnemy(caster) is { } enemy)
        {
            aim = enemy.Position;
        }

        aim.Y = 0f;
        LastAim = aim;
        for (var i = 0; i < count && missilePrefab != null && pools != null; i++)
        {
            var scatter = random.OnUnitSphere();
            var landing = Landing(caster.Position, aim, range * (1f + caster.DroneRange)) + (Scatter * new Vector3(scatter.X, 0f, scatter.Z));
            var missile = pools.Spawn(missilePrefab, null, true);
            missile.Transform.Rotation = Rotation.Euler(random.Range(0f, 360f), 90f, 90f);
            missile.Transform.Position = caster.CastPosition + missile.Transform.Forward;
            missile.Setup(caster, physicDamageMult * (1f + caster.DruidBonus), magicDamageMult * (1f + caster.DruidBonus), missileSpeed, explodeRadius, aliveTime, landing, Group, DamageType.SkillGroup);
            if (shootAudios.Length > 0)
            {
                shootEvent?.Raise(shootAudios[random.Range(0, shootAudios.Length)]);
            }

            yield return ShotWait;
        }

        DoStopUse();
    }
}
