using Tarnwick.Bosses.Actions;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Beams;

/// <summary>
/// A plasma beam that turns toward where its target stood <see cref="FollowDelay"/> seconds earlier
/// and hurts what touches it: at once on contact, then once per interval for the whole beam while
/// contact lasts (a first contact starts that interval). The target's past positions are kept in a fixed ring, so following costs the same
/// every frame and makes nothing new.
/// </summary>
public class PlasmaProjectile : BaseMono, ITriggerListener
{
    public const float FollowDelay = 0.5f;
    public const float HitFxTime = 0.5f;
    public const int TrailSize = 128;
    public const int HitFxSlots = 8;

    public float damageInterval = 1f;
    public GameObject? fxCollision;

    public float lastTimeDoDamage;
    public IDamageTaker? target;
    public DamageData damageData;

    [DoNotCopy]
    private readonly (float Time, Vector3 Position)[] _trail = new (float, Vector3)[TrailSize];

    [DoNotCopy]
    private readonly (float Time, GameObject? Fx)[] _hitFx = new (float, GameObject?)[HitFxSlots];

    private int _trailStart;
    private int _trailCount;

    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, IDamageTaker target)
    {
        this.target = target;
        GameObject.Layer = caster.DamageLayer;
        _trailStart = 0;
        _trailCount = 0;
        damageData = new DamageData
        {
            skillCaster = caster,
            type = DamageType.NoType,
            physicDamage = caster.PhysicDamage * physicDamageMult,
            magicDamage = caster.MagicDamage * magicDamageMult,
            criticalDamage = caster.CriticalDamage,
            criticalRate = caster.CriticalRate,
        };
    }

    public override void Tick()
    {
        base.Tick();
        var now = Time.TimeSinceStart;
        if (target != null)
        {
            Record(now, target.Position);
        }

        // Each recorded position is turned to once it is half a second old, as if each frame had
        // scheduled its own delayed turn.
        while (_trailCount > 0 && now - _trail[_trailStart].Time >= FollowDelay)
        {
            LookAt(_trail[_trailStart].Position);
            _trailStart = (_trailStart + 1) % TrailSize;
            _trailCount--;
        }

        ReturnHitFx(now, false);
    }

    public void OnTriggerEnter(Collider other)
    {
        // A first contact also starts the interval, so the taker that just came in is not hit again
        // on the next step by a clock that has been idle since the beam came out.
        if (TakerOf(other) is { } taker)
        {
            lastTimeDoDamage = Time.TimeSinceStart;
            Hit(taker);
        }
    }

    public void OnTriggerStay(Collider other)
    {
        var now = Time.TimeSinceStart;
        if (now - lastTimeDoDamage <= damageInterval || TakerOf(other) is not { } taker)
        {
            return;
        }

        lastTimeDoDamage = now;
        Hit(taker);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _trailCount = 0;
        target = null;
        ReturnHitFx(float.PositiveInfinity, true);
    }

    private void Hit(IDamageTaker taker)
    {
        if (fxCollision != null && pools != null)
        {
            var fx = pools.Spawn(fxCollision, null, true);
            fx.Transform.Position = taker.Position;
            KeepHitFx(fx);
        }

        taker.TakeDamage(damageData);
    }

    private void Record(float now, Vector3 position)
    {
        if (_trailCount == TrailSize)
        {
            // A frame rate so slow the ring overflows: the oldest turn is simply taken now.
            LookAt(_trail[_trailStart].Position);
            _trailStart = (_trailStart + 1) % TrailSize;
            _trailCount--;
        }

        _trail[(_trailStart + _trailCount) % TrailSize] = (now, position);
        _trailCount++;
    }

    private void LookAt(Vector3 point)
    {
        var offset = point - Transform.Position;
        if (offset.LengthSquared() > 1e-10f)
        {
            Transform.Rotation = Rotation.LookRotation(offset);
        }
    }

    private void KeepHitFx(GameObject fx)
    {
        var now = Time.TimeSinceStart;
        var oldest = 0;
        for (var i = 0; i < HitFxSlots; i++)
        {
            if (_hitFx[i].Fx == null)
            {
                _hitFx[i] = (now, fx);
                return;
            }

            if (_hitFx[i].Time < _hitFx[oldest].Time)
            {
                oldest = i;
            }
        }

        Return(ref _hitFx[oldest].Fx);
        _hitFx[oldest] = (now, fx);
    }

    private void ReturnHitFx(float now, bool all)
    {
        for (var i = 0; i < HitFxSlots; i++)
        {
            if (_hitFx[i].Fx != null && (all || now - _hitFx[i].Time >= HitFxTime))
            {
                Return(ref _hitFx[i].Fx);
            }
        }
    }

    private void Return(ref GameObject? fx) => BossProps.Return(pools, ref fx);

    private static IDamageTaker? TakerOf(Collider other) =>
        other.GameObject.IsDestroyed ? null : other.GameObject.GetComponentInParent<IDamageTaker>() is { Alive: true } taker ? taker : null;
}
