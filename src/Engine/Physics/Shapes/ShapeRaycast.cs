/*
 * Finds where a ray first enters a sphere, box or capsule, and where it crosses the ground plane.
 * Test dispatches on the shape kind, and each routine rejects an origin inside or on the shape
 * before solving for the entry distance and the outward normal. Capsule reuses Sphere for its two
 * ends and adds the cylinder between them. Directions passed to Test must have unit length,
 * because Sphere's equation assumes it and the results are read as distances. No maximum range is
 * applied, so a caller with a limit compares the distance itself.
 */
namespace Stalwen.Engine.Physics.Shapes;

/// <summary>
/// Ray tests against world shapes. A ray that starts inside a shape does not hit it, so a caster
/// standing in a volume sees past it.
/// </summary>
public static class ShapeRaycast
{
    /// <summary>The distance along a unit direction to the first surface point, or false when there is none.</summary>
    public static bool Test(in ColliderShape shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        switch (shape.Kind)
        {
            case ColliderShapeKind.Sphere:
                return Sphere(shape.Center, shape.Radius, origin, direction, out distance, out normal);
            case ColliderShapeKind.Box:
                return Box(shape, origin, direction, out distance, out normal);
            default:
                return Capsule(shape, origin, direction, out distance, out normal);
        }
    }

    /// <summary>Where a ray crosses the ground plane y = 0, if it does ahead of its origin.</summary>
    public static bool GroundPlane(Vector3 origin, Vector3 direction, out float distance)
    {
        distance = 0f;
        // A ray nearly level with the plane counts as a miss, even when it starts on the plane,
        // which avoids dividing by almost zero.
        if (MathF.Abs(direction.Y) < 1e-8f)
        {
            return false;
        }

        // From a height of 10 with direction.Y = -0.5 the distance is 20. When the plane lies
        // behind the origin the result is false and distance holds a negative value.
        distance = -origin.Y / direction.Y;
        return distance >= 0f;
    }

    private static bool Sphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var offset = origin - center;
        var c = offset.LengthSquared() - (radius * radius);
        // c is positive only when the origin is strictly outside, so a start on the surface is a
        // miss too.
        if (c <= 0f)
        {
            return false;
        }

        var b = Vector3.Dot(offset, direction);
        var discriminant = (b * b) - c;
        // A positive b means the ray is heading away from the centre; a negative discriminant
        // means its line passes the sphere by.
        if (b > 0f || discriminant < 0f)
        {
            return false;
        }

        // The smaller root is the entry point. For radius 1 at the origin and a ray from (-5,0,0)
        // along +X, b is -5 and c is 24, so the distance is 5 - 1 = 4.
        distance = -b - MathF.Sqrt(discriminant);
        normal = Vector3.Normalize(origin + (direction * distance) - center);
        return true;
    }

    private static bool Box(in ColliderShape box, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        // In the box's own frame its faces line up with the axes. Rotation keeps lengths, so
        // distances found there hold in world space.
        var inverse = Quaternion.Conjugate(box.Rotation);
        var localOrigin = Vector3.Transform(origin - box.Center, inverse);
        var localDirection = Vector3.Transform(direction, inverse);
        var half = box.HalfExtents;
        if (MathF.Abs(localOrigin.X) <= half.X && MathF.Abs(localOrigin.Y) <= half.Y && MathF.Abs(localOrigin.Z) <= half.Z)
        {
            return false;
        }

        // The ray is inside the box while it is between all three pairs of faces: from the latest
        // entry to the earliest exit.
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var enterAxis = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = localOrigin[axis];
            var d = localDirection[axis];
            var h = half[axis];
            // A ray parallel to these faces never crosses them, so it misses if it starts outside
            // them and otherwise this axis sets no limit. Dividing here could give NaN.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < -h || o > h)
                {
                    return false;
                }

                continue;
            }

            var t1 = (-h - o) / d;
            var t2 = (h - o) / d;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            // The axis entered last holds the face that is hit. On a tie, as at an exact edge, the
            // earlier axis keeps the normal.
            if (t1 > enter)
            {
                enter = t1;
                enterAxis = axis;
            }

            exit = MathF.Min(exit, t2);
        }

        // The ray either leaves one pair of faces before entering another, or has the box behind
        // it.
        if (enter > exit || enter < 0f)
        {
            return false;
        }

        distance = enter;
        var localNormal = Vector3.Zero;
        // The normal points against the ray on the entry axis: a ray moving along +X meets the
        // face at -X.
        localNormal[enterAxis] = localDirection[enterAxis] > 0f ? -1f : 1f;
        normal = Vector3.Transform(localNormal, box.Rotation);
        return true;
    }

    /// <summary>A capsule is hit where the ray first meets its cylinder or one of its end spheres.</summary>
    private static bool Capsule(in ColliderShape capsule, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var inside = SegmentMath.ClosestPointOnSegment(capsule.SegmentA, capsule.SegmentB, origin);
        if (Vector3.DistanceSquared(inside, origin) <= capsule.Radius * capsule.Radius)
        {
            return false;
        }

        // The end spheres and the cylinder are tried separately and the nearest entry wins;
        // infinity stands for no hit so far.
        var best = float.PositiveInfinity;
        if (Sphere(capsule.SegmentA, capsule.Radius, origin, direction, out var ta, out _))
        {
            best = ta;
        }

        if (Sphere(capsule.SegmentB, capsule.Radius, origin, direction, out var tb, out _))
        {
            best = MathF.Min(best, tb);
        }

        var axis = capsule.SegmentB - capsule.SegmentA;
        var length = axis.Length();
        // With almost no length there is no usable axis direction, and the end spheres alone
        // describe the shape.
        if (length > 1e-6f)
        {
            var unit = axis / length;
            var relative = origin - capsule.SegmentA;
            // Removing the parts along the axis leaves a ray against a circle. dPerp is not unit
            // length, so its squared length a stays in the equation.
            var dPerp = direction - (unit * Vector3.Dot(direction, unit));
            var oPerp = relative - (unit * Vector3.Dot(relative, unit));
            var a = dPerp.LengthSquared();
            var b = Vector3.Dot(oPerp, dPerp);
            var c = oPerp.LengthSquared() - (capsule.Radius * capsule.Radius);
            var discriminant = (b * b) - (a * c);
            // A ray along the axis has a near zero and can enter only through an end sphere.
            if (a > 1e-12f && discriminant >= 0f)
            {
                var t = (-b - MathF.Sqrt(discriminant)) / a;
                var along = Vector3.Dot(relative + (direction * t), unit);
                // The solution is for an endless cylinder, so hits beyond either end are dropped.
                // With ends (0,0,0) and (0,4,0), radius 1 and a ray from (-5,2,0) along +X, t is 4
                // and along is 2, which counts.
                if (t >= 0f && along >= 0f && along <= length)
                {
                    best = MathF.Min(best, t);
                }
            }
        }

        if (float.IsPositiveInfinity(best))
        {
            return false;
        }

        distance = best;
        var point = origin + (direction * best);
        // Measuring from the nearest point of the inner segment gives the right normal for the
        // side and the round ends alike.
        normal = Vector3.Normalize(point - SegmentMath.ClosestPointOnSegment(capsule.SegmentA, capsule.SegmentB, point));
        return true;
    }
}
