using Stalwen.Engine.Rendering.Effects;
using Stalwen.Engine.Rendering.Renderers;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Meteors;

/// <summary>
/// A rock that falls from high above onto where it was placed, bursts on landing and leaves a pool
/// of lava that burns by the rules of its weapon, fading out over the last fifth of its life.
/// </summary>
public class Meteor : BaseMono
{
    /// <summary>Height the rock falls from.</summary>
    public const float FallHeight = 40f;

    /// <summary>Seconds of the fall.</summary>
    public const float FallTime = 2f;

    /// <summary>Seconds the lava takes to spread.</summary>
    public const float SpreadTime = 0.2f;

    public GameObject? meteor;
    public ParticleSystem? explosion;
    public MeleeWeapon? lava;
    public SpriteRenderer? lavaSprite;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? explodeAudio;

    private readonly AreaHit _hits = new(AreaHit.DefaultCapacity);
    private bool _exploded;
    private float _aliveTime;
    private float _remainTime;
    private float _radius;
    private DamageData _damage;
    private LayerMask _enemies;
    private Action? _landed;

    public bool Exploded => _exploded;

    /// <summary>The burst's radius after the caster's area bonus.</summary>
    public float Radius => _radius;

    public void Setup(ISkillCaster caster, float physicDamageMult, float lavaPhysicDamageMult, float lavaMagicDamageMult, float radius, float aliveTime, IDamageSender? sender)
    {
        _exploded = false;
        _aliveTime = _remainTime = aliveTime;
        _radius = radius * (1f + caster.Area);
        _enemies = caster.EnemyLayerMask;
        _damage = CasterHit.From(caster, physicDamageMult, 0f, sender, DamageType.SkillGroup) with { skillCaster = null };
        if (explosion != null)
        {
            explosion.GameObject.SetActive(false);
            explosion.Transform.LocalScale = new Vector3(_radius);
        }

        if (lava != null)
        {
            lava.GameObject.SetActive(false);
            lava.Transform.LocalScale = new Vector3(_radius);
            lava.Setup(caster, lavaPhysicDamageMult, lavaMagicDamageMult, 0f, 0f, 0f, sender, DamageType.SkillGroup);
        }

        if (lavaSprite != null)
        {
            lavaSprite.Color = Color.White;
        }

        if (meteor != null)
        {
            meteor.SetActive(true);
            meteor.Transform.KillTweens();
            meteor.Transform.LocalPosition = new Vector3(0f, FallHeight, 0f);
            meteor.Transform.TweenLocalMoveY(0f, FallTime).SetEase(Ease.InQuad).OnComplete(_landed ??= Land);
        }
        else
        {
            this.Delay(FallTime, false, _landed ??= Land);
        }
    }

    /// <summary>The landing: the rock goes, the lava spreads, and everything in the burst's reach is hit.</summary>
    public void Explode(DamageData damageData, float explosionRadius, LayerMask enemyLayerMask)
    {
        _exploded = true;
        meteor?.SetActive(false);
        if (lava != null)
        {
            lava.GameObject.SetActive(true);
            lava.Transform.LocalScale = Vector3.Zero;
            lava.Transform.TweenScale(explosionRadius, SpreadTime);
        }

        if (explosion != null)
        {
            explosion.GameObject.SetActive(true);
            explosion.Restart();
        }

        if (explodeAudio != null)
        {
            playAudioEvent?.Raise(explodeAudio);
        }

        _hits.Strike(Transform.Position, explosionRadius, enemyLayerMask, damageData, TargetRule.CanBeTargeted);
    }

    public override void Tick()
    {
        base.Tick();
        if (!_exploded)
        {
            return;
        }

        _remainTime -= Time.DeltaTime;
        if (lavaSprite != null && _aliveTime > 0f)
        {
            lavaSprite.Color = lavaSprite.Color.WithAlpha(Math.Clamp(_remainTime / (_aliveTime * 0.2f), 0f, 1f));
        }

        if (_remainTime <= 0f)
        {
            _exploded = false;
            pools.DespawnOrHide(GameObject);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        meteor?.Transform.KillTweens();
        lava?.Transform.KillTweens();
        StopAllRoutines();
    }

    private void Land() => Explode(_damage, _radius, _enemies);
}
