namespace Stalwen.Engine.Navigation;

/// <summary>
/// Where agents may walk on the ground plane: a union of rectangles minus rectangular and round
/// obstacles, built once per map. The queries are exact for this geometry: the nearest point of a
/// closed region lies on one of its edges or rims or at a crossing of two, so the area keeps those
/// and precomputes the crossings. A map has a handful of edges; each query costs that handful.
/// </summary>
[SharedOnCopy]
public sealed class WalkableArea
{
    /// <summary>How far outside the area a point may sit (float error on an edge) and still be on it.</summary>
    public const float Tolerance = 1e-4f;

    // A boundary point has a non-walkable point this close to it; a point on a seam between two
    // touching rectangles does not.
    private const float Probe = 1e-3f;

    private readonly GroundRect[] _rects;
    private readonly GroundObstacle[] _obstacles;
    private readonly (Vector2 A, Vector2 B)[] _segments;
    private readonly Vector2[] _vertices;

    public WalkableArea(IReadOnlyList<GroundRect> walkable, IReadOnlyList<GroundObstacle>? obstacles = null)
    {
        ArgumentNullException.ThrowIfNull(walkable);
        if (walkable.Count == 0)
        {
            throw new ArgumentException("A walkable area needs at least one rectangle.", nameof(walkable));
        }

        foreach (var rect in walkable)
        {
            if (!(rect.Max.X >= rect.Min.X) || !(rect.Max.Y >= rect.Min.Y) || !float.IsFinite(rect.Min.X + rect.Min.Y + rect.Max.X + rect.Max.Y))
            {
                throw new ArgumentException($"A walkable rectangle needs finite corners with Min <= Max, not {rect}.", nameof(walkable));
            }
        }

        _rects = [.. walkable];
        _obstacles = obstacles == null ? [] : [.. obstacles];
        var segments = new List<(Vector2, Vector2)>();
        foreach (var rect in _rects)
        {
            AddEdges(rect, segments);
        }

        foreach (var obstacle in _obstacles)
        {
            if (!obstacle.IsCircle)
            {
                AddEdges(obstacle.Rect, segments);
            }
        }

        _segments = [.. segments];
        _vertices = BuildVertices();
        IsPlainRect = _rects.Length == 1 && _obstacles.Length == 0;
        PlainRect = _rects[0];
    }

    /// <summary>Whether the area is one rectangle with no obstacles, so a point is on it exactly when <see cref="PlainRect"/> holds it.</summary>
    internal bool IsPlainRect { get; }

    /// <summary>The area's first rectangle: the whole area when <see cref="IsPlainRect"/>.</summary>
    internal GroundRect PlainRect { get; }

    public IReadOnlyList<GroundRect> Rectangles => _rects;

    public IReadOnlyList<GroundObstacle> Obstacles => _obstacles;

    /// <summary>A square field centred on the origin, for maps where the ground scrolls under the hero.</summary>
    public static WalkableArea OpenField(float halfSize) =>
        new([new GroundRect(new Vector2(-halfSize), new Vector2(halfSize))]);

    /// <summary>A strip <paramref name="width"/> wide, centred on x = 0, running from one z to another.</summary>
    public static WalkableArea Corridor(float width, float startZ, float endZ, IReadOnlyList<GroundObstacle>? obstacles = null) =>
        new([new GroundRect(new Vector2(-width * 0.5f, MathF.Min(startZ, endZ)), new Vector2(width * 0.5f, MathF.Max(startZ, endZ)))], obstacles);

    /// <summary>A closed rectangular arena with optional obstacles inside.</summary>
    public static WalkableArea Arena(Vector2 center, Vector2 size, IReadOnlyList<GroundObstacle>? obstacles = null) =>
        new([GroundRect.FromCenter(center, size)], obstacles);

    /// <summary>True when the ground point of <paramref name="position"/> is on the area (edges included).</summary>
    public bool IsOnArea(Vector3 position) => IsOnArea(position.Ground());

    public bool IsOnArea(Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < _rects.Length; i++)
        {
            if (_rects[i].Contains(point, Tolerance))
            {
                inside = true;
                break;
            }
        }

        if (!inside)
        {
            return false;
        }

        // By reference: a copy of each obstacle would be one more struct every caller's frame clears.
        for (var i = 0; i < _obstacles.Length; i++)
        {
            if (_obstacles[i].Blocks(point, Tolerance))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The walkable point nearest to <paramref name="position"/> within <paramref name="maxDistance"/>
    /// (the position itself when it is on the area); the height is kept.
    /// </summary>
    public bool NearestPoint(Vector3 position, float maxDistance, out NavHit hit)
    {
        var point = position.Ground();
        var best = NearestGround(point, out var distance);
        if (distance > maxDistance)
        {
            hit = default;
            return false;
        }

        hit = new NavHit(best.FromGround(position.Y), distance, Vector3.Zero);
        return true;
    }

    /// <summary>
    /// The nearest point of the area's edge (its outline or an obstacle's rim) to a position, measured
    /// from the position's nearest walkable point. <see cref="NavHit.Normal"/> points into the area.
    /// </summary>
    public NavHit FindClosestEdge(Vector3 position)
    {
        var source = NearestGround(position.Ground(), out _);
        var best = source;
        var bestDistance = float.PositiveInfinity;
        foreach (var (a, b) in _segments)
        {
            ConsiderEdge(source, GroundGeometry.ClosestOnSegment(a, b, source), ref best, ref bestDistance);
        }

        foreach (var obstacle in _obstacles)
        {
            if (obstacle.IsCircle)
            {
                ConsiderEdge(source, GroundGeometry.ClosestOnCircle(obstacle.Center, obstacle.Radius, source), ref best, ref bestDistance);
            }
        }

        foreach (var vertex in _vertices)
        {
            ConsiderEdge(source, vertex, ref best, ref bestDistance);
        }

        var inward = (source - best).Normalized();
        return new NavHit(best.FromGround(position.Y), bestDistance, new Vector3(inward.X, 0f, inward.Y));
    }

    /// <summary>True when the point is on the area and some point just beside it is not.</summary>
    public bool IsOnEdge(Vector2 point)
    {
        if (!IsOnArea(point))
        {
            return false;
        }

        const float Diagonal = Probe * 0.70710678f;
        return !IsOnArea(point + new Vector2(Probe, 0f)) || !IsOnArea(point - new Vector2(Probe, 0f)) ||
               !IsOnArea(point + new Vector2(0f, Probe)) || !IsOnArea(point - new Vector2(0f, Probe)) ||
               !IsOnArea(point + new Vector2(Diagonal, Diagonal)) || !IsOnArea(point + new Vector2(-Diagonal, Diagonal)) ||
               !IsOnArea(point + new Vector2(Diagonal, -Diagonal)) || !IsOnArea(point - new Vector2(Diagonal, Diagonal));
    }

    private Vector2 NearestGround(Vector2 point, out float distance)
    {
        distance = 0f;
        if (IsOnArea(point))
        {
            return point;
        }

        var best = point;
        distance = float.PositiveInfinity;
        foreach (var rect in _rects)
        {
            ConsiderWalkable(point, Vector2.Clamp(point, rect.Min, rect.Max), ref best, ref distance);
        }

        foreach (var (a, b) in _segments)
        {
            ConsiderWalkable(point, GroundGeometry.ClosestOnSegment(a, b, point), ref best, ref distance);
        }

        foreach (var obstacle in _obstacles)
        {
            if (obstacle.IsCircle)
            {
                ConsiderWalkable(point, GroundGeometry.ClosestOnCircle(obstacle.Center, obstacle.Radius, point), ref best, ref distance);
            }
        }

        foreach (var vertex in _vertices)
        {
            ConsiderWalkable(point, vertex, ref best, ref distance);
        }

        return best;
    }

    private void ConsiderWalkable(Vector2 point, Vector2 candidate, ref Vector2 best, ref float bestDistance)
    {
        var distance = Vector2.Distance(point, candidate);
        if (distance < bestDistance && IsOnArea(candidate))
        {
            best = candidate;
            bestDistance = distance;
        }
    }

    private void ConsiderEdge(Vector2 source, Vector2 candidate, ref Vector2 best, ref float bestDistance)
    {
        var distance = Vector2.Distance(source, candidate);
        if (distance < bestDistance && IsOnEdge(candidate))
        {
            best = candidate;
            bestDistance = distance;
        }
    }

    private Vector2[] BuildVertices()
    {
        var crossings = new List<Vector2>();
        foreach (var (a, _) in _segments)
        {
            crossings.Add(a);
        }

        for (var i = 0; i < _segments.Length; i++)
        {
            for (var j = i + 1; j < _segments.Length; j++)
            {
                GroundGeometry.SegmentSegment(_segments[i].A, _segments[i].B, _segments[j].A, _segments[j].B, crossings);
            }

            foreach (var obstacle in _obstacles)
            {
                if (obstacle.IsCircle)
                {
                    GroundGeometry.SegmentCircle(_segments[i].A, _segments[i].B, obstacle.Center, obstacle.Radius, crossings);
                }
            }
        }

        for (var i = 0; i < _obstacles.Length; i++)
        {
            for (var j = i + 1; j < _obstacles.Length; j++)
            {
                if (_obstacles[i].IsCircle && _obstacles[j].IsCircle)
                {
                    GroundGeometry.CircleCircle(_obstacles[i].Center, _obstacles[i].Radius, _obstacles[j].Center, _obstacles[j].Radius, crossings);
                }
            }
        }

        // Only crossings on the area's outline can be nearest points; the rest would cost every query.
        return [.. crossings.Where(IsOnEdge).Distinct()];
    }

    private static void AddEdges(GroundRect rect, List<(Vector2, Vector2)> segments)
    {
        var corner01 = new Vector2(rect.Min.X, rect.Max.Y);
        var corner10 = new Vector2(rect.Max.X, rect.Min.Y);
        segments.Add((rect.Min, corner10));
        segments.Add((corner10, rect.Max));
        segments.Add((rect.Max, corner01));
        segments.Add((corner01, rect.Min));
    }
}
