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
    [Stalwen.Engine.Objects.DoNotCopy]
    private SlamSteps? _steps;
    [Stalwen.Engine.Objects.DoNotCopy]
    private Routine? _slam;

    public float Radius => radius * (1f + (Caster?.Area ?? 0f));

    /// <summary>Radius of the last slam (three times the radius on a lucky roll).</summary>
    public float LastRadius { get; private set; }

    public override void DoUse()
    {
        base.DoUse();
        if (SkillMono != null)
        {
            // A use's steps and routine are kept for the next use; a use that comes while the last
            // one still waits out its stun (it cannot, as the cooldown starts after it) gets its own.
            if (_slam is { IsRunning: true })
            {
                _steps = null;
            }

            _slam = SkillMono.StartRoutine((_steps ??= new SlamSteps()).Begin(this), _slam);
        }
    }

    /// <summary>The slam under the nearest enemy; false when there is none, and the use ends at once.</summary>
    private bool Slam()
    {
        var caster = Caster!;
        if (caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance) is not { } target)
        {
            DoStopUse();
            return false;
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
        return true;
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

    /// <summary>
    /// The steps of one use, as an iterator method would run them: the slam, then the stun's wait, then
    /// the use's end. Started again from <see cref="Begin"/> at every use.
    /// </summary>
    private sealed class SlamSteps : IEnumerator
    {
        private readonly WaitSeconds _stun = new(0f);
        private SkillEarthquake? _skill;
        private int _step;

        public object? Current { get; private set; }

        public SlamSteps Begin(SkillEarthquake skill)
        {
            (_skill, _step, Current) = (skill, 0, null);
            return this;
        }

        public bool MoveNext()
        {
            var skill = _skill!;
            switch (_step++)
            {
                case 0 when skill.Slam():
                    // Read when yielded, so the stun's length of this use.
                    _stun.Seconds = skill.stunDuration;
                    Current = _stun;
                    return true;
                case 1:
                    Current = null;
                    skill.DoStopUse();
                    return false;
                default:
                    Current = null;
                    _step = 2;
                    return false;
            }
        }

        public void Reset() => _step = 0;
    }
}
