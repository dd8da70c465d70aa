using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Planes;

/// <summary>
/// A bomber that crosses the field high above from one point to another, dropping a bomb every
/// interval; a bomb falls for a second and bursts where it lands. The plane goes back to its pool on
/// arrival; bombs already falling still burst.
/// </summary>
public class Airplane : BaseMono
{
    /// <summary>Seconds a bomb falls.</summary>
    public const float BombFall = 1f;

    /// <summary>How close in the ground plane the plane must come to its end point to leave.</summary>
    public const float ArrivalDistance = 0.1f;

    public GameObject? bombPrefab;
    public float moveSpeed;
    public ParticleSystem? fxPrefab;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? explodeAudio;

    /// <summary>Turned to face the flight: its x scale is −1 flying right and 1 flying left.</summary>
    public Transform? animator;

    private readonly AreaHit _hits = new(AreaHit.DefaultCapacity);
    private float _lastTimeSpawn = float.NegativeInfinity;
    private float _bombingInterval;
    private float _explodeRadius;
    private LayerMask _enemyLayerMask;
    private DamageData _damage;
    private Vector3 _targetPos;

    public Vector3 TargetPos => _targetPos;

    public float ExplodeRadius => _explodeRadius;

    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float bombingInterval, float explodeRadius, Vector3 pos1, Vector3 pos2, IDamageSender? source)
    {
        _bombingInterval = bombingInterval;
        _explodeRadius = (1f + caster.Area) * explodeRadius;
        _enemyLayerMask = caster.EnemyLayerMask;
        Transform.Position = pos1;
        _targetPos = pos2;
        if (animator != null)
        {
            var scale = animator.LocalScale;
            animator.LocalScale = scale with { X = MathF.Abs(scale.X) * (pos1.X < pos2.X ? -1f : 1f) };
        }

        _damage = CasterHit.From(caster, physicDamageMult, magicDamageMult, source, DamageType.SkillGroup) with { criticalByHp = 0f };
    }

    public override void Tick()
    {
        base.Tick();
        var position = Transform.Position;
        var step = moveSpeed * Time.DeltaTime;
        var toTarget = _targetPos - position;
        position = toTarget.Length() <= step ? _targetPos : position + (Vector3.Normalize(toTarget) * step);
        Transform.Position = position;
        if (Vector2.Distance(new Vector2(position.X, position.Z), new Vector2(_targetPos.X, _targetPos.Z)) <= ArrivalDistance)
        {
            pools.DespawnOrHide(GameObject);
            return;
        }

        if (_bombingInterval < GameClock.Now - _lastTimeSpawn)
        {
            _lastTimeSpawn = GameClock.Now;
            DropBomb(position);
        }
    }

    private void DropBomb(Vector3 from)
    {
        if (bombPrefab == null || pools == null)
        {
            return;
        }

        var bomb = pools.Spawn(bombPrefab, null, true);
        bomb.Transform.Position = from;
        var damage = _damage;
        var radius = _explodeRadius;
        var mask = _enemyLayerMask;
        bomb.Transform.TweenMoveY(0f, BombFall).SetEase(Ease.Linear).OnComplete(() => Burst(bomb, damage, radius, mask));
    }

    private void Burst(GameObject bomb, DamageData damage, float radius, LayerMask mask)
    {
        var at = bomb.Transform.Position with { Y = 0f };
        _hits.Strike(at, radius, mask, damage, TargetRule.CanBeTargeted);
        BurstEffect.Show(pools, fxPrefab, at, radius, playAudioEvent, explodeAudio);

        pools.DespawnOrHide(bomb);
    }
}
