namespace Stalwen.Engine.Tweening.Tweeners;

/// <summary>
/// A smooth curve through points (Catmull-Rom), sampled <c>resolution</c> times per segment and
/// walked by arc length, so a tween along it moves at an even speed. Reuses its buffers.
/// </summary>
internal sealed class CatmullRomPath
{
    private readonly List<Vector3> _samples = [];
    private readonly List<float> _lengths = [];

    public float Length => _lengths.Count == 0 ? 0f : _lengths[^1];

    public int SampleCount => _samples.Count;

    /// <summary>Samples the curve through <paramref name="points"/> (at least one).</summary>
    public void Build(List<Vector3> points, int resolution)
    {
        _samples.Clear();
        _lengths.Clear();
        resolution = Math.Max(1, resolution);
        _samples.Add(points[0]);
        _lengths.Add(0f);
        var length = 0f;
        for (var segment = 0; segment < points.Count - 1; segment++)
        {
            var p1 = points[segment];
            var p2 = points[segment + 1];
            // The ends continue the first and last segments straight on.
            var p0 = segment > 0 ? points[segment - 1] : p1 - (p2 - p1);
            var p3 = segment + 2 < points.Count ? points[segment + 2] : p2 + (p2 - p1);
            for (var step = 1; step <= resolution; step++)
            {
                var point = step == resolution ? p2 : Point(p0, p1, p2, p3, step / (float)resolution);
                length += Vector3.Distance(_samples[^1], point);
                _samples.Add(point);
                _lengths.Add(length);
            }
        }
    }

    /// <summary>The point at a share of the path's length (0 start, 1 end).</summary>
    public Vector3 At(float share)
    {
        if (_samples.Count == 1 || share <= 0f)
        {
            return _samples[0];
        }

        if (share >= 1f || Length <= 0f)
        {
            return _samples[^1];
        }

        var distance = share * Length;
        var low = 0;
        var high = _lengths.Count - 1;
        while (high - low > 1)
        {
            var middle = (low + high) >> 1;
            if (_lengths[middle] <= distance)
            {
                low = middle;
            }
            else
            {
                high = middle;
            }
        }

        var span = _lengths[high] - _lengths[low];
        var t = span > 0f ? (distance - _lengths[low]) / span : 0f;
        return Vector3.Lerp(_samples[low], _samples[high], t);
    }

    /// <summary>The direction of travel at a share of the path's length; zero for a path of no length.</summary>
    public Vector3 DirectionAt(float share)
    {
        // A centred difference follows the curve's own tangent, even at a waypoint.
        const float step = 0.005f;
        var from = At(MathF.Max(0f, share - step));
        var to = At(MathF.Min(1f, share + step));
        var direction = to - from;
        return direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.Zero;
    }

    private static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1) + ((p2 - p0) * t) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2) + (((3f * p1) - p0 - (3f * p2) + p3) * t3));
    }
}
