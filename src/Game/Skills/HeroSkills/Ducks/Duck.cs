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

    public ISkillCaster? caster;
    public float physicDamageMult;
    public float magicDamageMult;
    public float aliveTime;
    public float moveSpeed;
    public float explodeRadius;
    public Vector3 dir;
    public IDamageTaker? target;
    public bool exploding;
    public bool chaseTarget;

    private readonly AreaHit _hits = new(AreaHit.DefaultCapacity);
    private bool _stun;
    private IDamageSender? _sender;

    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float aliveTime, float moveSpeed, float explodeRadius, Vector3 dir, IDamageSender? sender, bool chaseTarget, bool stun)
    {
        this.caster = caster;
        this.physicDamageMult = physicDamageMult;
        this.magicDamageMult = magicDamageMult;
        this.aliveTime = aliveTime;
        this.moveSpeed = moveSpeed;
        this.explodeRadius = explodeRadius;
        this.dir = dir;
        this.chaseTarget = chaseTarget;
        _sender = sender;
        _stun = stun;
        exploding = false;
        target = null;
        GameObject.Layer = caster.DamageLayer;
        if (hitBox != null)
        {
            hitBox.Enabled = true;
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (exploding)
        {
            return;
        }

        if (caster is not { Alive: true } owner)
        {
            exploding = true;
            pools.DespawnOrHide(GameObject);
            return;
        }

        aliveTime -= Time.DeltaTime;
        if (aliveTime <= 0f)
        {
            Explode();
            return;
        }

        Vector3 heading;
        if (chaseTarget)
        {
            target = owner.GetNearestEnemy(null, Transform.Position, float.PositiveInfinity);
            if (target is { CanBeTargeted: true } foe)
            {
                var flat = foe.Position - Transform.Position;
                flat.Y = 0f;
                dir = flat.Normalized();
            }

            heading = dir;
        }
        else
        {
            heading = dir.Normalized();
        }

        if (animator != null)
        {
            var scale = animator.LocalScale;
            animator.LocalScale = scale with { X = MathF.Abs(scale.X) * (heading.X > 0f ? 1f : -1f) };
        }

        Transform.Position += heading * moveSpeed * Time.DeltaTime;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!exploding && caster != null && other.GameObject.GetComponentInParent<IDamageTaker>() is { Alive: true })
        {
            Explode();
        }
    }

    /// <summary>Bursts once, pushing everything in reach away from the duck.</summary>
    public void Explode()
    {
        if (exploding || caster == null)
        {
            return;
        }

        exploding = true;
        if (hitBox != null)
        {
            hitBox.Enabled = false;
        }

        var radius = explodeRadius * (1f + caster.Area);
        var hit = CasterHit.From(caster, physicDamageMult, magicDamageMult, _sender, DamageType.SkillGroup) with
        {
            skillCaster = null,
            criticalByHp = 0f,
            knockBack = KnockBack,
            stunDuration = _stun ? StunDuration : 0f,
            stunBoss = _stun ? BossStunChance : 0f,
        };
        var at = Transform.Position;
        _hits.Strike(at, radius, caster.EnemyLayerMask, hit, TargetRule.CanBeTargeted, at);
        BurstEffect.Show(pools, fxPrefab, at, radius, playAudioEvent, explodeAudio);

        drop?.Spawn(at, World.Random);
        pools.DespawnOrHide(GameObject);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        caster = null;
        target = null;
    }
}
