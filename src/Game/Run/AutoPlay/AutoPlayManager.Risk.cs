using Stalwen.Engine.Navigation;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Enemies;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Run.AutoPlay;

public partial class AutoPlayManager
{
    /// <summary>An elite weighs this many ordinary enemies, and a missile as much.</summary>
    public const float EliteWeight = 10f;
    public const float MissileWeight = 10f;

    /// <summary>The most opponents one risk search looks at.</summary>
    public const int MaxRiskEnemies = 9999;

    private enum PickupFilter
    {
        Any,
        NotExpOnArea,
        ExpOnArea,
    }

    /// <summary>Nearby enemies (bosses do not count, elites ten times) and missiles, each by how far inside the radius it is.</summary>
    public float CalculateEnemyRisk(Vector3 position, float radius) => CalculateEnemyRisk(position, radius, null);

    /// <summary>
    /// <see cref="CalculateEnemyRisk(Vector3, float)"/>, its enemies searched among <paramref name="near"/>
    /// when given: the part of the hero's foes that <see cref="NearestEnemies.Within"/> gathered around
    /// a point whose reach holds this search's.
    /// </summary>
    private float CalculateEnemyRisk(Vector3 position, float radius, List<IDamageTaker>? near)
    {
        var risk = 0f;
        if (near == null)
        {
            _player!.GetNearestEnemyList(MaxRiskEnemies, position, radius, _found);
        }
        else
        {
            NearestEnemies.NearestList(near, MaxRiskEnemies, position, radius, _found, _foundDistances);
        }

        foreach (var taker in _found)
        {
            if (taker is not Enemy enemy)
            {
                continue;
            }

            var weight = enemy.Type == EnemyType.MiniBoss ? EliteWeight : 1f;
            risk += weight * MathF.Max(0f, radius - Vector3.Distance(position, taker.Position));
        }

        _found.Clear();
        GetMissilesInRange(null, position, radius, _missiles);
        foreach (var missile in _missiles)
        {
            risk += MissileWeight * MathF.Max(0f, radius - Vector3.Distance(position, missile.Transform.Position));
        }

        _missiles.Clear();
        return risk;
    }

    /// <summary>Boss bullets (not the boxes characters carry) overlapping the sphere, each by how far inside the radius its object stands.</summary>
    public float CalculateMissileRisk(Vector3 position, float radius)
    {
        Physics.OverlapSphere(position, radius, _bullets, _bulletMask);
        var risk = 0f;
        foreach (var bullet in _bullets)
        {
            if (!IsBullet(bullet))
            {
                continue;
            }

            risk += MathF.Max(0f, radius - Vector3.Distance(position, bullet.GameObject.Transform.Position));
        }

        _bullets.Clear();
        return risk;
    }

    public DropItem? GetNearestDropItem(IReadOnlySet<DropItem>? except, Vector3 position, float maxRadius) =>
        Nearest(dropItemCollection, position, maxRadius, PickupFilter.Any, except);

    public DropItem? GetNearestExpItem(IReadOnlySet<DropItem>? except, Vector3 position, float radius) =>
        Nearest(dropItemCollection, position, radius, PickupFilter.ExpOnArea, except);

    /// <summary>Live missiles on the area within the radius (inclusive), into the caller's list.</summary>
    public void GetMissilesInRange(IReadOnlySet<Missile>? except, Vector3 position, float radius, List<Missile> results)
    {
        results.Clear();
        var missiles = missileCollection;
        if (missiles == null)
        {
            return;
        }

        var max = radius * radius;
        for (var i = missiles.Count - 1; i >= 0; i--)
        {
            var missile = missiles[i];
            if (!missile.IsAlive() || (except != null && except.Contains(missile)))
            {
                continue;
            }

            var at = missile.Transform.Position;
            if (Vector3.DistanceSquared(position, at) <= max && Navigation.NearestPoint(at, OnAreaDistance, out _))
            {
                results.Add(missile);
            }
        }
    }

    /// <summary>
    /// Scans from the last entry to the first, keeping an entry at most as far as the best so far, so
    /// that on equal distances the one nearer the front wins.
    /// </summary>
    private static DropItem? Nearest(DropItemCollection? list, Vector3 position, float radius, PickupFilter filter, IReadOnlySet<DropItem>? except = null)
    {
        if (list == null)
        {
            return null;
        }

        DropItem? best = null;
        var bestDistance = radius * radius;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var item = list[i];
            if (!item.IsAlive() || (except != null && except.Contains(item)))
            {
                continue;
            }

            var at = item.Transform.Position;
            if (filter != PickupFilter.Any && ((item.type == DropItemType.Exp) != (filter == PickupFilter.ExpOnArea) || !Navigation.NearestPoint(at, OnAreaDistance, out _)))
            {
                continue;
            }

            var distance = Vector3.DistanceSquared(position, at);
            if (distance <= bestDistance)
            {
                best = item;
                bestDistance = distance;
            }
        }

        return best;
    }
}
