/*
 * Finds nearest points on segments and circles, and the points where two such shapes cross, in
 * plain 2D arithmetic. No state is kept between calls. The crossing methods append to the caller's
 * list without clearing it, so results of several calls can gather in one list, and a pair that
 * yields no crossing leaves it as it was.
 */
namespace Stalwen.Engine.Navigation;

/// <summary>Closest points and crossings of segments and circles on the ground plane.</summary>
internal static class GroundGeometry
{
    public static Vector2 ClosestOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // Ends within about 1e-6 of each other count as one point, which keeps the division below
        // away from zero.
        if (lengthSquared < 1e-12f)
        {
            return a;
        }

        // The clamp holds the projection between the ends: for a (0,0), b (4,0) and point (6,3),
        // 24 / 16 = 1.5 becomes 1, giving b.
        return a + (ab * Math.Clamp(Vector2.Dot(point - a, ab) / lengthSquared, 0f, 1f));
    }

    public static Vector2 ClosestOnCircle(Vector2 center, float radius, Vector2 point)
    {
        var offset = point - center;
        var length = offset.Length();
        // From the very centre every rim point is as near; pick one, always the same.
        return length < 1e-6f ? center + new Vector2(radius, 0f) : center + (offset / length * radius);
    }

    public static void SegmentSegment(Vector2 a, Vector2 b, Vector2 c, Vector2 d, List<Vector2> crossings)
    {
        var r = b - a;
        var s = d - c;
        var denominator = Cross(r, s);
        // The cross product vanishes for parallel directions, so collinear segments add nothing
        // even where they overlap.
        if (MathF.Abs(denominator) < 1e-9f)
        {
            return;
        }

        var t = Cross(c - a, s) / denominator;
        var u = Cross(c - a, r) / denominator;
        if (t is >= 0f and <= 1f && u is >= 0f and <= 1f)
        {
            crossings.Add(a + (r * t));
        }
    }

    public static void SegmentCircle(Vector2 a, Vector2 b, Vector2 center, float radius, List<Vector2> crossings)
    {
        var d = b - a;
        var f = a - center;
        var qa = Vector2.Dot(d, d);
        var qb = 2f * Vector2.Dot(f, d);
        var qc = Vector2.Dot(f, f) - (radius * radius);
        var discriminant = (qb * qb) - (4f * qa * qc);
        // A tangent line has discriminant 0 and passes, so its one touching point can be added
        // twice.
        if (qa < 1e-12f || discriminant < 0f)
        {
            return;
        }

        var root = MathF.Sqrt(discriminant);
        foreach (var t in (ReadOnlySpan<float>)[(-qb - root) / (2f * qa), (-qb + root) / (2f * qa)])
        {
            // Roots outside 0 to 1 lie on the line beyond the segment's ends; a segment wholly
            // inside the circle adds nothing.
            if (t is >= 0f and <= 1f)
            {
                crossings.Add(a + (d * t));
            }
        }
    }

    public static void CircleCircle(Vector2 c1, float r1, Vector2 c2, float r2, List<Vector2> crossings)
    {
        var offset = c2 - c1;
        var distance = offset.Length();
        if (distance < 1e-6f || distance > r1 + r2 || distance < MathF.Abs(r1 - r2))
        {
            return;
        }

        // Distance from c1 to the chord through both crossings: radii 5 and 5 with centres 6 apart
        // give 36 / 12 = 3, then height 4.
        var along = ((r1 * r1) - (r2 * r2) + (distance * distance)) / (2f * distance);
        // Rounding can push this slightly below zero when the circles just touch; the floor avoids
        // a NaN.
        var height = MathF.Sqrt(MathF.Max((r1 * r1) - (along * along), 0f));
        var unit = offset / distance;
        var middle = c1 + (unit * along);
        var perpendicular = new Vector2(-unit.Y, unit.X) * height;
        crossings.Add(middle + perpendicular);
        crossings.Add(middle - perpendicular);
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
