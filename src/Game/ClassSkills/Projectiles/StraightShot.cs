using Tarnwick.Combat.Damage;

namespace Tarnwick.ClassSkills.Projectiles;

/// <summary>
/// The flight of a hit object that is not a <see cref="Projectile"/>: along the object's forward axis
/// at a fixed speed for a fixed time, carrying the hit it deals. Once landed it neither moves nor hits
/// until it is launched again.
/// </summary>
internal struct StraightShot
{
    private float _launchTime;
    private float _speed;
    private float _aliveTime;
    private DamageData _damage;
    private bool _flying;

    public readonly float LaunchTime => _launchTime;

    public readonly DamageData Damage => _damage;

    public readonly bool Flying => _flying;

    public void Launch(DamageData damage, float speed, float aliveTime)
    {
        _damage = damage;
        _speed = speed;
        _aliveTime = aliveTime;
        _flying = true;
        Restart();
    }

    /// <summary>Starts the flight time again from now.</summary>
    public void Restart() => _launchTime = GameClock.Now;

    public void Land() => _flying = false;

    /// <summary>Moves <paramref name="transform"/> one frame on while in flight; true once the flight time has run out.</summary>
    public readonly bool Step(Transform transform)
    {
        if (!_flying)
        {
            return false;
        }

        transform.Position += transform.Forward * _speed * Time.DeltaTime;
        return GameClock.Now - _launchTime >= _aliveTime;
    }

    /// <summary>While in flight, deals the hit to a targetable taker on <paramref name="other"/>'s object; true when it did.</summary>
    public readonly bool Hit(Collider other)
    {
        if (_flying && other.GameObject.GetComponent<IDamageTaker>() is { CanBeTargeted: true } taker)
        {
            taker.TakeDamage(_damage);
            return true;
        }

        return false;
    }
}
