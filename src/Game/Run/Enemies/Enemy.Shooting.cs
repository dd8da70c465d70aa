using Tarnwick.Combat.Damage;

namespace Tarnwick.Run.Enemies;

public partial class Enemy
{
    public const float ShotDamageMult = 0.5f;
    public const float ShotSpeed = 5f;
    public const float ShotLifetime = 7f;
    public const float ShotExplosionRadius = 1.5f;
    public const float WindUpScale = 1.4f;

    private ShotCycle _shot;

    /// <summary>The hero when its ground distance to <paramref name="pos"/> is within range; it is not asked whether it can be targeted.</summary>
    public IDamageTaker? GetShootEnemyInRange(Vector3 pos, float minDistance)
    {
        var hero = player?.Value;
        if (hero == null)
        {
            return null;
        }

        var offset = hero.Position - pos;
        offset.Y = 0f;
        return offset.LengthSquared() <= minDistance * minDistance ? hero : null;
    }

    /// <summary>The hero when it can be targeted; position and distances play no part.</summary>
    public override IDamageTaker? GetEnemyInRange(Vector3 pos, float minDistance, float maxDistance)
    {
        var hero = player?.Value;
        return hero is { CanBeTargeted: true } ? hero : null;
    }

    /// <summary>
    /// A cycle once started always ends in a shot at the target's position of that moment, even if the
    /// enemy was stunned or killed in between; only deactivation ends it early.
    /// </summary>
    private void UpdateShot()
    {
        if (!_shot.Running)
        {
            _shotTarget = GetShootEnemyInRange(Position, shootDistance);
            if (_shotTarget == null)
            {
                return;
            }

            _shot.Start();
            canShoot = false;
            Transform.TweenScale(WindUpScale, ShotCycle.GrowTime);
            return;
        }

        _shot.Elapsed += Time.DeltaTime;
        if (!_shot.Shrunk && _shot.Elapsed >= ShotCycle.GrowTime)
        {
            _shot.Shrunk = true;
            Transform.TweenScale(1f, 0.2f).SetEase(Ease.InOutQuad);
        }

        if (!_shot.Fired && _shot.Elapsed >= ShotCycle.FireTime)
        {
            _shot.Fired = true;
            Fire(_shotTarget);
        }

        if (_shot.Elapsed >= ShotCycle.EndTime)
        {
            _shot.Reset();
            _shotTarget = null;
            canShoot = true;
        }
    }

    private void Fire(IDamageTaker? target)
    {
        if (target == null || projectilePrefab == null || pools == null)
        {
            return;
        }

        var from = HeadAnchor;
        var aim = target.HitPosition - Transform.Position;
        var missile = pools.Spawn(projectilePrefab, null, true);
        missile.Setup(this, ShotDamageMult, ShotDamageMult, 0f, ShotSpeed, ShotLifetime, ShotExplosionRadius, null, DamageType.NoType);
        var shot = missile.Transform;
        shot.Position = from;
        aim.Y = 0f;
        if (aim.LengthSquared() > 1e-10f)
        {
            shot.Rotation = Stalwen.Engine.Mathematics.Rotation.LookRotation(Vector3.Normalize(aim), Vector3.UnitY);
        }
    }
}
