/*
 * Decides whether two shapes intersect and finds the point of a shape nearest to a given point.
 * Test first rejects pairs whose bounding boxes are apart, then picks one routine by the two
 * kinds. Pairs with a sphere or capsule reduce to a distance from a centre or inner segment,
 * compared with the radii, while two boxes go through BoxBox and its helper Separated. The
 * routines rely on what the ColliderShape factories set up: radii that are not negative and unit
 * box rotations.
 */
namespace Stalwen.Engine.Physics.Shapes;

/// <summary>Exact intersection tests between world shapes; touching counts as overlapping.</summary>
public static class ShapeOverlap
{
    public static bool Test(in ColliderShape a, in ColliderShape b)
    {
        // This cheap check spares distant pairs the costlier work below, above all the segment
        // search and the 15 box axes. It lets touching bounds through, so shapes that just touch
        // still reach the exact test.
        if (!a.BoundsOverlap(b))
        {
            return false;
        }

        // Overlap is symmetric, so mixed pairs swap their arguments to share one routine that
        // takes the shapes in a fixed order. Box against box has no arm of its own and lands in
        // the default.
        return (a.Kind, b.Kind) switch
        {
            (ColliderShapeKind.Sphere, ColliderShapeKind.Sphere) => SphereSphere(a, b),
            (ColliderShapeKind.Sphere, ColliderShapeKind.Box) => SphereBox(a, b),
            (ColliderShapeKind.Box, ColliderShapeKind.Sphere) => SphereBox(b, a),
            (ColliderShapeKind.Sphere, ColliderShapeKind.Capsule) => SphereCapsule(a, b),
            (ColliderShapeKind.Capsule, ColliderShapeKind.Sphere) => SphereCapsule(b, a),
            (ColliderShapeKind.Capsule, ColliderShapeKind.Capsule) => CapsuleCapsule(a, b),
            (ColliderShapeKind.Capsule, ColliderShapeKind.Box) => CapsuleBox(a, b),
            (ColliderShapeKind.Box, ColliderShapeKind.Capsule) => CapsuleBox(b, a),
            _ => BoxBox(a, b),
        };
    }

    /// <summary>The point of a shape nearest to a point (the point itself when inside).</summary>
    public static Vector3 ClosestPoint(in ColliderShape shape, Vector3 point)
    {
        switch (shape.Kind)
        {
            case ColliderShapeKind.Box:
                return SegmentMath.ClosestPointOnBox(shape.Center, shape.HalfExtents, shape.Rotation, point);
            default:
                // Spheres and capsules are both a radius around an axis point; for a sphere that
                // is the centre, for a capsule the nearest point of its segment.
                var axisPoint = shape.Kind == ColliderShapeKind.Sphere
                    ? shape.Center
                    : SegmentMath.ClosestPointOnSegment(shape.SegmentA, shape.SegmentB, point);
                var offset = point - axisPoint;
                var distance = offset.Length();
                // Returning early for inner points also avoids dividing by a zero distance.
                // Outside, the offset is scaled to the radius: with centre (0,0,0), radius 2 and
                // point (5,0,0), the result is (2,0,0).
                return distance <= shape.Radius ? point : axisPoint + (offset / distance * shape.Radius);
        }
    }

    private static bool SphereSphere(in ColliderShape a, in ColliderShape b)
    {
        // Squaring both sides keeps the order because the summed radii cannot be negative.
        var reach = a.Radius + b.Radius;
        return Vector3.DistanceSquared(a.Center, b.Center) <= reach * reach;
    }

    private static bool SphereBox(in ColliderShape sphere, in ColliderShape box) =>
        SegmentMath.BoxPointDistanceSquared(box.Center, box.HalfExtents, box.Rotation, sphere.Center) <= sphere.Radius * sphere.Radius;

    private static bool SphereCapsule(in ColliderShape sphere, in ColliderShape capsule)
    {
        var reach = sphere.Radius + capsule.Radius;
        var nearest = SegmentMath.ClosestPointOnSegment(capsule.SegmentA, capsule.SegmentB, sphere.Center);
        return Vector3.DistanceSquared(nearest, sphere.Center) <= reach * reach;
    }

    private static bool CapsuleCapsule(in ColliderShape a, in ColliderShape b)
    {
        var reach = a.Radius + b.Radius;
        return SegmentMath.SegmentSegmentDistanceSquared(a.SegmentA, a.SegmentB, b.SegmentA, b.SegmentB) <= reach * reach;
    }

    /// <summary>
    /// A capsule is its inner segment grown by the radius, so it reaches the box when that segment
    /// comes within one radius of it.
    /// </summary>
    private static bool CapsuleBox(in ColliderShape capsule, in ColliderShape box) =>
        SegmentMath.SegmentBoxDistanceSquared(capsule.SegmentA, capsule.SegmentB, box.Center, box.HalfExtents, box.Rotation) <= capsule.Radius * capsule.Radius;

    /// <summary>Separating-axis test over the 15 candidate axes of two oriented boxes.</summary>
    private static bool BoxBox(in ColliderShape a, in ColliderShape b)
    {
        Span<Vector3> axesA = [Vector3.Transform(Vector3.UnitX, a.Rotation), Vector3.Transform(Vector3.UnitY, a.Rotation), Vector3.Transform(Vector3.UnitZ, a.Rotation)];
        Span<Vector3> axesB = [Vector3.Transform(Vector3.UnitX, b.Rotation), Vector3.Transform(Vector3.UnitY, b.Rotation), Vector3.Transform(Vector3.UnitZ, b.Rotation)];
        var offset = b.Center - a.Center;
        // The six face directions come first: they need no cross product, and one separating axis
        // is enough to stop.
        for (var i = 0; i < 3; i++)
        {
            if (Separated(axesA[i], offset, a, axesA, b, axesB) || Separated(axesB[i], offset, a, axesA, b, axesB))
            {
                return false;
            }
        }

        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                // Two boxes can be apart edge to edge with no gap along a face direction, so the
                // nine edge pairs are tried too. The axis length is the sine of the angle between
                // the edges, and pairs below about 0.0001 are skipped.
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                // Parallel edges give no new axis; the face axes already decided that case.
                if (axis.LengthSquared() > 1e-8f && Separated(axis, offset, a, axesA, b, axesB))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Projects both boxes onto the axis and compares the distance between centres with the sum of
    /// their half widths. The axis need not be unit length, since both sides scale with it. For two
    /// unrotated boxes with half extents of 1, an offset of 3 along X gives 3 &gt; 2, a gap, while
    /// an offset of 2 gives 2 &gt; 2, which is false, so touching boxes overlap.
    /// </summary>
    private static bool Separated(Vector3 axis, Vector3 offset, in ColliderShape a, ReadOnlySpan<Vector3> axesA, in ColliderShape b, ReadOnlySpan<Vector3> axesB)
    {
        var projectedA = (a.HalfExtents.X * MathF.Abs(Vector3.Dot(axesA[0], axis))) +
                         (a.HalfExtents.Y * MathF.Abs(Vector3.Dot(axesA[1], axis))) +
                         (a.HalfExtents.Z * MathF.Abs(Vector3.Dot(axesA[2], axis)));
        var projectedB = (b.HalfExtents.X * MathF.Abs(Vector3.Dot(axesB[0], axis))) +
                         (b.HalfExtents.Y * MathF.Abs(Vector3.Dot(axesB[1], axis))) +
                         (b.HalfExtents.Z * MathF.Abs(Vector3.Dot(axesB[2], axis)));
        return MathF.Abs(Vector3.Dot(offset, axis)) > projectedA + projectedB;
    }
}
