using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Ground;

/// <summary>
/// Slams the ground under the nearest enemy: a stunning blast with rocks on every foe it hits and a
/// mud field left behind. The hero's level stays busy for the stun, and cools down only after it.
/// </summary>
public class SkillEarthquake : CooldownSkill
{
    public ParticleSystem? aoePrefab;
    public GameObject[] rockPrefabs = [];
    public float physicDamageMult;
    public float radius;

    /// <summary>Stun seconds of each hit, and how long the use lasts.</summary>
    public float stunDuration;
    public Mud? mudPrefab;
    public float mudDuration;
    public PlayAudioEvent? slamEvent;
    public IAsset[] slamAudios = [];

    private readonly AreaHit _hits = new();
    private Action<IDamageTaker>? _strike;
    private DamageData _record;

    public float Radius => radius * (1f + (Caster?.Area ?? 0f));

    /// <summary>Radius of the last slam (three times the radius on a lucky roll).</summary>
    public float LastRadius { get; private set; }

    public override void DoUse()
    {
        base.DoUse();
        SkillMono?.StartRoutine(IESlam());
    }

    private IEnumerator IESlam()
    {
        var caster = Caster!;
        if (caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance) is not { } target)
        {
            DoStopUse();
            yield break;
        }

        var random = CasterWorld.Random;
        var r = Radius;
        if (random.Value < caster.EarthquakeAreaX3)
        {
            r *= 3f;
        }

        LastRadius = r;
        var at = target.Position;
        if (mudPrefab != null && pools != null)
        {
            var mud = pools.Spawn(mudPrefab, null, true);
            mud.Transform.Position = at;
            mud.Setup(caster, r, mudDuration);
        }

        if (aoePrefab != null && pools != null)
        {
            var aoe = pools.Spawn(aoePrefab, null, true);
            aoe.Transform.Position = at;
            aoe.Transform.LocalScale = new Vector3(r);
            aoe.Play();
        }

        if (slamAudios.Length > 0)
        {
            slamEvent?.Raise(slamAudios[random.Range(0, slamAudios.Length)]);
        }

        _record = CasterHit.From(caster, physicDamageMult, 0f, Group, DamageType.SkillGroup);
        _record.stunDuration = stunDuration;
        _record.stunBoss = caster.EarthquakeStunBoss;
        _hits.Each(at, r, caster.EnemyLayerMask, TargetRule.CanBeTargeted, _strike ??= Strike);
        yield return new WaitSeconds(stunDuration);
        DoStopUse();
    }

    private void Strike(IDamageTaker taker)
    {
        if (rockPrefabs.Length > 0 && pools != null)
        {
            var rock = pools.Spawn(rockPrefabs[CasterWorld.Random.Range(0, rockPrefabs.Length)], null, true);
            rock.Transform.Position = taker.Position;
        }

        taker.TakeDamage(_record);
    }
}
