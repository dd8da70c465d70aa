using Stalwen.Engine.Navigation;
using Tarnwick.Run.Characters;

namespace Tarnwick.Run.AutoPlay;

public partial class AutoPlayManager
{
    /// <summary>Wall penalty per unit that a ray's end lies inside the wall radius.</summary>
    public const float WallPenaltyFactor = 6f;

    /// <summary>Unit vector to the nearest non-experience pickup on the area within range, else to the run's other targets, or zero.</summary>
    public Vector3 GetNearestItemDirection()
    {
        var hero = _player!.Position;
        var item = Nearest(dropItemCollection, hero, dropItemCheckingRadius, PickupFilter.NotExpOnArea);
        if (item != null)
        {
            return UnitTowards(hero, item.Transform.Position);
        }

        return targets != null && targets.TryNearest(hero, dropItemCheckingRadius, out var at) ? UnitTowards(hero, at) : Vector3.Zero;
    }

    /// <summary>One of the least risky rays; on entirely safe ground, the experience near its end if any.</summary>
    public Vector3 PickBestDirection()
    {
        // Each ray's risk counts the foes near its end, and all of those stand within the farthest end's
        // reach of the hero: gathered once, in the side list's order, they are what each ray searches,
        // a handful instead of the whole crowd, with the same answer. The margin covers rounding.
        var hero = _player!.Position;
        var reach = 0f;
        for (var i = 0; i < rayCount; i++)
        {
            reach = MathF.Max(reach, Vector3.Distance(hero, RayEnd(RayDirection(i))));
        }

        NearestEnemies.Within(_player.enemyCollection, hero, ((reach + enemyRayCheckingRadius) * 1.001f) + 1e-3f, _nearHero);
        var best = float.PositiveInfinity;
        var count = 0;
        for (var i = 0; i < rayCount; i++)
        {
            var end = RayEnd(RayDirection(i));
            if (!IsOnArea(end))
            {
                continue;
            }

            var risk = CalculateEnemyRisk(end, enemyRayCheckingRadius, _nearHero) + CalculateNavMeshPenalty(end);
            Consider(i, risk, ref best, ref count);
        }

        _nearHero.Clear();

        if (count == 0)
        {
            return Vector3.Zero;
        }

        var chosen = RayDirection(_candidates[Random.Range(0, count)]);
        if (Approximately(best, 0f))
        {
            var exp = GetNearestExpItem(null, RayEnd(chosen), expRayCheckingRadius);
            if (exp != null)
            {
                return UnitTowards(_player!.Position, exp.Transform.Position);
            }
        }

        return chosen;
    }

    /// <summary>6 per unit that the position lies closer than the wall radius to the area's edge.</summary>
    public float CalculateNavMeshPenalty(Vector3 position) =>
        Navigation.FindClosestEdge(position, out var edge) && edge.Distance < wallRayCheckingRadius
            ? WallPenaltyFactor * (wallRayCheckingRadius - edge.Distance)
            : 0f;

    private static bool IsOnArea(Vector3 position) => Navigation.NearestPoint(position, OnAreaDistance, out _);

    private static Vector3 UnitTowards(Vector3 from, Vector3 to)
    {
        var offset = to - from;
        var length = offset.Length();
        return length < 0.00001f ? Vector3.Zero : offset / length;
    }

    private void Consider(int ray, float risk, ref float best, ref int count)
    {
        if (risk < best)
        {
            count = 0;
            best = risk;
            _candidates[count++] = ray;
        }
        else if (Approximately(risk, best))
        {
            _candidates[count++] = ray;
        }
    }
}
