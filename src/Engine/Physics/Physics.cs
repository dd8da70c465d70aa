namespace Stalwen.Engine.Physics;

/// <summary>
/// Queries and layer settings of the running world's physics (<see cref="World.Current"/>). Each
/// query looks only at the grid cells it covers. The NonAlloc forms and the list form allocate
/// nothing; <see cref="OverlapSphere(Vector3, float, LayerMask)"/> returns a new array.
/// </summary>
public static class Physics
{
    // Per thread: two worlds stepped on two threads each keep their own pair, never one's world with the other's engine.
    [ThreadStatic]
    private static World? _cachedWorld;
    [ThreadStatic]
    private static PhysicsEngine? _cachedEngine;

    /// <summary>The running world's physics engine.</summary>
    public static PhysicsEngine Engine
    {
        get
        {
            var world = World.Running;
            if (!ReferenceEquals(world, _cachedWorld) || _cachedEngine == null || world.GetSystem<PhysicsEngine>() != _cachedEngine)
            {
                _cachedEngine = PhysicsEngine.Of(world);
                _cachedWorld = world;
            }

            return _cachedEngine;
        }
    }

    /// <summary>Colliders of the mask overlapping a sphere, into the caller's buffer; returns how many, at most its length.</summary>
    public static int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, LayerMask mask) =>
        Engine.Overlap(ColliderShape.Sphere(center, radius), results, mask);

    public static int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results) =>
        OverlapSphereNonAlloc(center, radius, results, LayerMask.Everything);

    /// <summary>Colliders of the mask overlapping a turned box (given by half its size), into the caller's buffer.</summary>
    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation, LayerMask mask) =>
        Engine.Overlap(ColliderShape.Box(center, halfExtents, orientation), results, mask);

    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results) =>
        OverlapBoxNonAlloc(center, halfExtents, results, Quaternion.Identity, LayerMask.Everything);

    /// <summary>Every collider of the mask overlapping a sphere, as a new array.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, LayerMask mask)
    {
        var list = new List<Collider>();
        Engine.Overlap(ColliderShape.Sphere(center, radius), list, mask);
        return [.. list];
    }

    /// <summary>Every collider of the mask overlapping a sphere, into a reused list.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> results, LayerMask mask) =>
        Engine.Overlap(ColliderShape.Sphere(center, radius), results, mask);

    /// <summary>True when some collider of the mask lies within the sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask mask) =>
        Engine.Check(ColliderShape.Sphere(center, radius), mask);

    /// <summary>The nearest collider of the mask along a ray; a ray starting inside a volume passes through it.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, LayerMask mask) =>
        Engine.Raycast(origin, direction, maxDistance, mask, out hit);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity) =>
        Engine.Raycast(origin, direction, maxDistance, LayerMask.Everything, out hit);

    /// <summary>Where a ray meets the ground plane y = 0 ahead of its origin.</summary>
    public static bool RaycastGround(Vector3 origin, Vector3 direction, out Vector3 point)
    {
        if (ShapeRaycast.GroundPlane(origin, direction, out var distance))
        {
            point = origin + (direction * distance);
            point.Y = 0f;
            return true;
        }

        point = default;
        return false;
    }

    /// <summary>Stops (true) or restores (false) triggers between two layers.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        Engine.LayerMatrix.Set(layerA, layerB, !ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => !Engine.LayerMatrix.Interacts(layerA, layerB);

    /// <summary>Makes queries see the colliders where their transforms are now.</summary>
    public static void SyncTransforms() => Engine.SyncTransforms();
}
