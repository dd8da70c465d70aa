using System.Runtime.CompilerServices;

namespace Stalwen.Engine.Physics.Shapes;

/// <summary>
/// A volume in world space with its bounding box: a sphere, an oriented box or a capsule (a segment
/// swept by a radius). Colliders are turned into these once per physics sync; queries build one per call.
/// </summary>
public readonly struct ColliderShape
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ColliderShape(ColliderShapeKind kind, Vector3 center, float radius, Vector3 halfExtents, Quaternion rotation, Vector3 segmentA, Vector3 segmentB, Vector3 min, Vector3 max)
    {
        Kind = kind;
        Center = center;
        Radius = radius;
        HalfExtents = halfExtents;
        Rotation = rotation;
        SegmentA = segmentA;
        SegmentB = segmentB;
        Min = min;
        Max = max;
    }

    public ColliderShapeKind Kind { get; }

    /// <summary>The middle of the volume.</summary>
    public Vector3 Center { get; }

    /// <summary>Sphere or capsule radius.</summary>
    public float Radius { get; }

    /// <summary>Half the size of a box along its own axes.</summary>
    public Vector3 HalfExtents { get; }

    /// <summary>The orientation of a box.</summary>
    public Quaternion Rotation { get; }

    /// <summary>The ends of a capsule's inner segment.</summary>
    public Vector3 SegmentA { get; }

    public Vector3 SegmentB { get; }

    /// <summary>The lower corner of the axis-aligned bounding box.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public static ColliderShape Sphere(Vector3 center, float radius)
    {
        radius = MathF.Max(radius, 0f);
        var (min, max) = SphereBounds(center, radius);
        return new ColliderShape(ColliderShapeKind.Sphere, center, radius, Vector3.Zero, Quaternion.Identity, center, center, min, max);
    }

    /// <summary>The bounding box of <see cref="Sphere"/>, for a pass that needs no more of the shape.</summary>
    internal static (Vector3 Min, Vector3 Max) SphereBounds(Vector3 center, float radius)
    {
        var extent = new Vector3(MathF.Max(radius, 0f));
        return (center - extent, center + extent);
    }

    public static ColliderShape Box(Vector3 center, Vector3 halfExtents, Quaternion rotation)
    {
        halfExtents = Vector3.Abs(halfExtents);
        rotation = rotation == default ? Quaternion.Identity : Quaternion.Normalize(rotation);
        var axisX = Vector3.Transform(Vector3.UnitX, rotation) * halfExtents.X;
        var axisY = Vector3.Transform(Vector3.UnitY, rotation) * halfExtents.Y;
        var axisZ = Vector3.Transform(Vector3.UnitZ, rotation) * halfExtents.Z;
        var extent = Vector3.Abs(axisX) + Vector3.Abs(axisY) + Vector3.Abs(axisZ);
        return new ColliderShape(ColliderShapeKind.Box, center, 0f, halfExtents, rotation, center, center, center - extent, center + extent);
    }

    public static ColliderShape Capsule(Vector3 segmentA, Vector3 segmentB, float radius)
    {
        radius = MathF.Max(radius, 0f);
        var center = (segmentA + segmentB) * 0.5f;
        var (min, max) = CapsuleBounds(segmentA, segmentB, radius);
        return new ColliderShape(ColliderShapeKind.Capsule, center, radius, Vector3.Zero, Quaternion.Identity, segmentA, segmentB, min, max);
    }

    /// <summary>The bounding box of <see cref="Capsule"/>, for a pass that needs no more of the shape.</summary>
    internal static (Vector3 Min, Vector3 Max) CapsuleBounds(Vector3 segmentA, Vector3 segmentB, float radius)
    {
        var extent = new Vector3(MathF.Max(radius, 0f));
        return (Vector3.Min(segmentA, segmentB) - extent, Vector3.Max(segmentA, segmentB) + extent);
    }

    public bool BoundsOverlap(in ColliderShape other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X &&
        Min.Y <= other.Max.Y && other.Min.Y <= Max.Y &&
        Min.Z <= other.Max.Z && other.Min.Z <= Max.Z;
}
