using Tarnwick.Run.Characters;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Run.AutoPlay;

public partial class AutoPlayManager
{
    /// <summary>The bullet distance that switches a boss fight to dodging.</summary>
    public const float BossBulletAlertRadius = 5f;

    /// <summary>Keeps the hero within the band of distances from the boss; dodges when a boss bullet is close.</summary>
    public Vector3 PickBossFightDirection()
    {
        if (bossVariable == null)
        {
            return Vector3.Zero;
        }

        if (IsNearBossBullet(BossBulletAlertRadius))
        {
            return PickBossDodgeDirection();
        }

        var boss = bossVariable.Boss;
        if (boss == null)
        {
            // No boss to keep a distance from: stand still rather than chase a stale position.
            return Vector3.Zero;
        }

        var recorded = 0;
        var good = 0;
        for (var i = 0; i < rayCount; i++)
        {
            var end = RayEnd(RayDirection(i));
            if (!IsOnArea(end))
            {
                _distances[i] = float.NaN;
                continue;
            }

            var distance = Vector3.Distance(end, boss.Position);
            _distances[i] = distance;
            recorded++;
            if (distance >= bossMinDistance && distance <= bossMaxDistance)
            {
                _candidates[good++] = i;
            }
        }

        if (good > 0)
        {
            return RayDirection(_candidates[Random.Range(0, good)]);
        }

        if (recorded == 0)
        {
            return Vector3.Zero;
        }

        // Every recorded ray is out of the band: the nearest when all are too far, else the farthest.
        var allTooFar = true;
        var nearest = -1;
        var farthest = -1;
        for (var i = 0; i < rayCount; i++)
        {
            var d = _distances[i];
            if (float.IsNaN(d))
            {
                continue;
            }

            allTooFar &= d > bossMaxDistance;
            if (nearest < 0 || d < _distances[nearest])
            {
                nearest = i;
            }

            if (farthest < 0 || d > _distances[farthest])
            {
                farthest = i;
            }
        }

        return RayDirection(allTooFar ? nearest : farthest);
    }

    /// <summary>The ray whose end meets the least bullet danger, over the whole fan.</summary>
    public Vector3 PickBossDodgeDirection()
    {
        var best = float.PositiveInfinity;
        var count = 0;
        for (var i = 0; i < rayCount; i++)
        {
            var end = RayEnd(RayDirection(i));
            var risk = CalculateMissileRisk(end, missileRayCheckingRadius) + CalculateNavMeshPenalty(end);
            Consider(i, risk, ref best, ref count);
        }

        return count == 0 ? Vector3.Zero : RayDirection(_candidates[Random.Range(0, count)]);
    }

    /// <summary>
    /// Whether a boss bullet lies within the radius of the hero. The contact and swing boxes that
    /// characters carry share the bullets' layer but are the boss's body, which the band keeps away;
    /// counted as bullets, they kept the hero dodging at random beside the boss and walking into it.
    /// </summary>
    public bool IsNearBossBullet(float checkRadius)
    {
        if (_player == null)
        {
            return false;
        }

        Physics.OverlapSphere(_player.Position, checkRadius, _bullets, _bulletMask);
        var near = false;
        foreach (var collider in _bullets)
        {
            if (IsBullet(collider))
            {
                near = true;
                break;
            }
        }

        _bullets.Clear();
        return near;
    }

    /// <summary>A collider on the bullets' layer that is not carried by a character.</summary>
    public static bool IsBullet(Collider collider) => collider.GameObject.GetComponentInParent<Character>() == null;
}
