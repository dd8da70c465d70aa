using Tarnwick.Combat.Damage;

namespace Tarnwick.ClassSkills.Projectiles;

/// <summary>A flight along the object's forward axis at a fixed speed for a fixed time, for hit objects that are not a <see cref="Projectile"/>.</summary>
internal struct StraightFlight
{
    private float _launchTime;
    private float _speed;
    private float _aliveTime;

    public readonly float LaunchTime => _launchTime;

    public void Launch(float speed, float aliveTime)
    {
        _speed = speed;
        _aliveTime = aliveTime;
        Restart();
    }

    /// <summary>Starts the flight time again from now.</summary>
    public void Restart() => _launchTime = GameClock.Now;

    /// <summary>Moves <paramref name="transform"/> one frame on; true once the flight time has run out.</summary>
    public readonly bool Step(Transform transform)
    {
        transform.Position += transform.Forward * _speed * Time.DeltaTime;
        return GameClock.Now - _launchTime >= _aliveTime;
    }
}
