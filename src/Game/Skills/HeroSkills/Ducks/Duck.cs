using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Barrels;
using Tarnwick.Skills.Casting;

namespace Tarnwick.Skills.HeroSkills.Ducks;

/// <summary>
/// A walking duck that explodes when its time is up or a foe walks into it. A chasing duck heads for
/// the foe nearest to it; a straight one keeps the heading it was given. It leaves quietly, without
/// exploding, when its caster is gone or dead.
/// </summary>
public class Duck : BaseMono, ITriggerListener
{
    /// <summary>Stun of a stunning duck's explosion, and its chance to stun a boss.</summary>
    public const float StunDuration = 2f;
    public const float BossStunChance = 0.2f;

    /// <summary>Push-back of the explosion.</summary>
    public const float KnockBack = 0.5f;

    public Collider? hitBox;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? explodeAudio;
    public ParticleSystem? fxPrefab;

    /// <summary>Turned to face the heading: its x scale is 1 walking right and −1 walking left.</summary>
    public Transform? animator;
    public BarrelDrop? drop;

    private readonly AreaHit _hits = new(AreaHit.DefaultCapacity);
    private ISkillCaster? _caster;
    private DuckStats _stats;

    // Seconds left to walk, counted down from the stats' alive time.
    private float _aliveTime;
    private Vector3 _dir;
    private IDamageTaker? _target;
    private bool _exploding;
    private bool _chaseTarget;
    private bool _stun;
    private IDamageSender? _sender;

    /// <summary>The way it walks: toward its foe for a chasing duck, else the heading it was given.</summary>
    public Vector3 Heading => _dir;

    public void Setup(ISkillCaster caster, DuckStats stats, Vector3 dir, IDamageSender? sender, bool chaseTarget, bool stun)
    {
        _caster = caster;
        _stats = stats;
        _aliveTime = stats.AliveTime;
        _dir = dir;
        _chaseTarget = chaseTarget;
        _sender = sender;
        _stun = stun;
        _exploding = false;
        _target = null;
        GameObject.Layer = caster.DamageLayer;
        if (hitBox != null)
        {
            hitBox.Enabled = true;
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (_exploding)
        {
            return;
        }

        if (_caster is not { Alive: true } owner)
        {
            _exploding = true;
            pools.DespawnOrHide(GameObject);
            return;
        }

        _aliveTime -= Time.DeltaTime;
        if (_aliveTime <= 0f)
        {
            Explode();
            return;
        }

        Vector3 heading;
        if (_chaseTarget)
        {
            _target = owner.GetNearestEnemy(null, Transform.Position, float.PositiveInfinity);
            if (_target is { CanBeTargeted: true } foe)
            {
                var flat = foe.Position - Transform.Position;
                flat.Y = 0f;
                _dir = flat.Normalized();
            }

            heading = _dir;
        }
        else
        {
            heading = _dir.Normalized();
        }

        if (animator != null)
        {
            var scale = animator.LocalScale;
            animator.LocalScale = scale with { X = MathF.Abs(scale.X) * (heading.X > 0f ? 1f : -1f) };
        }

        Transform.Position += heading * _stats.MoveSpeed * Time.DeltaTime;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!_exploding && _caster != null && other.GameObject.GetComponentInParent<IDamageTaker>() is { Alive: true })
        {
            Explode();
        }
    }

    /// <summary>Bursts once, pushing everything in reach away from the duck.</summary>
    public void Explode()
    {
        if (_exploding || _caster == null)
        {
            return;
        }

        _exploding = true;
        if (hitBox != null)
        {
            hitBox.Enabled = false;
        }

        var radius = _stats.ExplodeRadius * (1f + _caster.Area);
        var hit = CasterHit.From(_caster, _stats.PhysicDamageMult, _stats.MagicDamageMult, _sender, DamageType.SkillGroup) with
        {
            skillCaster = null,
            criticalByHp = 0f,
            knockBack = KnockBack,
            stunDuration = _stun ? StunDuration : 0f,
            stunBoss = _stun ? BossStunChance : 0f,
        };
        var at = Transform.Position;
        _hits.Strike(at, radius, _caster.EnemyLayerMask, hit, TargetRule.CanBeTargeted, at);
        BurstEffect.Show(pools, fxPrefab, at, radius, playAudioEvent, explodeAudio);

        drop?.Spawn(at, World.Random);
        pools.DespawnOrHide(GameObject);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _caster = null;
        _target = null;
    }
}
