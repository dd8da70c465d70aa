/*
 * Supplies the distance geometry that the overlap and ray tests build on. The methods are pure
 * functions with no shared state, and distances come back squared, so a caller compares them with
 * a squared radius and needs no square root. Segments are given by their two ends and may have
 * zero length. The box methods expect a unit rotation and half extents that are not negative,
 * which ColliderShape.Box arranges.
 */
namespace Stalwen.Engine.Physics.Shapes;

/// <summary>Closest points between points, segments and boxes.</summary>
public static class SegmentMath
{
    public static Vector3 ClosestPointOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // A segment this short counts as a point, since dividing by a zero squared length would
        // give NaN.
        if (lengthSquared < 1e-12f)
        {
            return a;
        }

        // The projection is clamped to stay between the ends. For a = (0,0,0), b = (4,0,0) and
        // point (6,3,0), t is 24 / 16 = 1.5, which clamps to 1 and gives b.
        var t = Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f);
        return a + (ab * t);
    }

    /// <summary>The squared distance between two segments (the classic clamped closest-points solution).</summary>
    public static float SegmentSegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s;
        float t;
        const float Epsilon = 1e-12f;
        if (a <= Epsilon && e <= Epsilon)
        {
            return r.LengthSquared();
        }

        if (a <= Epsilon)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= Epsilon)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = (a * e) - (b * b);
                // Parallel segments bring the denominator to about zero and have no single nearest
                // pair of lines' points, so s starts at 0 and the steps below settle t and, if
                // needed, s.
                s = denominator > Epsilon ? Math.Clamp(((b * f) - (c * e)) / denominator, 0f, 1f) : 0f;
                t = ((b * s) + f) / e;
                // When t leaves 0..1 the nearest point is an end of the second segment, so s has
                // to be solved again for that end; the old s belonged to the unclamped t.
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }

        return ((p1 + (d1 * s)) - (p2 + (d2 * t))).LengthSquared();
    }

    /// <summary>The point of an oriented box nearest to a point (the point itself when inside).</summary>
    public static Vector3 ClosestPointOnBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Vector3 point)
    {
        // The conjugate undoes the rotation only when the quaternion has unit length.
        var inverse = Quaternion.Conjugate(rotation);
        var local = Vector3.Transform(point - center, inverse);
        var clamped = Vector3.Clamp(local, -halfExtents, halfExtents);
        return center + Vector3.Transform(clamped, rotation);
    }

    public static float BoxPointDistanceSquared(Vector3 center, Vector3 halfExtents, Quaternion rotation, Vector3 point) =>
        (ClosestPointOnBox(center, halfExtents, rotation, point) - point).LengthSquared();

    /// <summary>
    /// The squared distance from a segment to a box. The distance to a convex set is convex along a
    /// line, so a ternary search over the segment converges on the minimum.
    /// </summary>
    public static float SegmentBoxDistanceSquared(Vector3 a, Vector3 b, Vector3 center, Vector3 halfExtents, Quaternion rotation)
    {
        var low = 0f;
        var high = 1f;
        // Each round keeps two thirds of the range, so 48 rounds shrink it to about 3.5e-9 of the
        // segment. On a tie the upper third goes, and a minimum still remains in what is kept.
        for (var i = 0; i < 48; i++)
        {
            var m1 = low + ((high - low) / 3f);
            var m2 = high - ((high - low) / 3f);
            var d1 = BoxPointDistanceSquared(center, halfExtents, rotation, Vector3.Lerp(a, b, m1));
            var d2 = BoxPointDistanceSquared(center, halfExtents, rotation, Vector3.Lerp(a, b, m2));
            if (d1 <= d2)
            {
                high = m2;
            }
            else
            {
                low = m1;
            }
        }

        // The search only closes in on an end, so both ends are measured as well.
        var best = BoxPointDistanceSquared(center, halfExtents, rotation, Vector3.Lerp(a, b, (low + high) * 0.5f));
        best = MathF.Min(best, BoxPointDistanceSquared(center, halfExtents, rotation, a));
        return MathF.Min(best, BoxPointDistanceSquared(center, halfExtents, rotation, b));
    }
}
