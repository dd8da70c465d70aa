namespace Stalwen.Engine.Physics.Colliders;

/// <summary>
/// A volume on its object's layer. It takes part in triggers and queries while it is enabled and its
/// object is active in a scene. All bodies are kinematic: a collider goes where its transform goes,
/// and the physics engine picks up moves, resizes and layer changes at its next sync (each fixed step).
/// </summary>
public abstract class Collider : Component
{
    [DoNotCopy]
    internal PhysicsEngine? Engine;

    [DoNotCopy]
    internal int ProxyIndex = -1;

    private Vector3 _center;
    private bool _isTrigger = true;
    private bool _reportsContacts;

    /// <summary>The centre of the volume in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            VolumeChanged();
        }
    }

    /// <summary>
    /// Mirrors the volume across its object's local x = 0 plane, as a picture flipped along x is: the
    /// centre's x is negated. Boxes, spheres and capsules are symmetric about their centres, so the
    /// centre is all that moves; a second mirror puts the volume back.
    /// </summary>
    public void MirrorX() => Center = Center with { X = -_center.X };

    /// <summary>Counts changes to the volume's own size and placement, so the engine knows when its shape is stale.</summary>
    internal uint ShapeVersion { get; private set; }

    /// <summary>Counts changes to what the engine reads off the object (its layer, its listeners), so a sync need not read the object each step.</summary>
    internal uint ObjectVersion { get; private set; }

    /// <summary>
    /// Trigger volumes report enter, stay and exit; a pair of two solid (non-trigger) colliders reports
    /// nothing, though queries still find both, unless one of them <see cref="ReportsContacts"/>.
    /// </summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            Engine?.ForgetCollider(ProxyIndex);
        }
    }

    /// <summary>
    /// A solid collider whose object hears its contacts with other solid colliders
    /// (<see cref="ICollisionListener"/>). Off by default, so solid crowds cost no pair bookkeeping.
    /// </summary>
    public bool ReportsContacts
    {
        get => _reportsContacts;
        set
        {
            _reportsContacts = value;
            Engine?.ForgetCollider(ProxyIndex);
        }
    }

    /// <summary>The collider's own measures, as the engine keeps them beside its record.</summary>
    internal abstract ColliderVolume Volume { get; }

    /// <summary>The layer the collider is on: its object's.</summary>
    public int Layer => GameObject.Layer;

    /// <summary>True while the physics engine knows this collider (enabled and its object live).</summary>
    public bool IsRegistered => Engine != null;

    /// <summary>The world-space volume as the transform places it now.</summary>
    public abstract ColliderShape WorldShape { get; }

    /// <summary>The axis-aligned world box around the volume.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var shape = WorldShape;
            return (shape.Min, shape.Max);
        }
    }

    /// <summary>The point of the volume nearest to a world position (the position itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 position) => ShapeOverlap.ClosestPoint(WorldShape, position);

    protected internal override void OnEnable()
    {
        var world = WorldOrNull;
        if (world != null)
        {
            PhysicsEngine.Of(world).Register(this);
        }
    }

    protected internal override void OnDisable() => Engine?.Unregister(this);

    /// <summary>
    /// Whether <see cref="WorldShape"/> reads only its transform's own fields and writes nothing: a root
    /// whose centre needs no matrix. Such shapes may be built on several threads at once, even two on one
    /// object; any other refreshes a cached pose (its own or its parents').
    /// </summary>
    internal bool ShapeReadsOwnFieldsOnly => ReadsOwnFieldsOnly(Transform, Center);

    /// <summary>The object's layer or listeners changed: the engine reads them again at its next sync.</summary>
    internal void ObjectChanged()
    {
        ObjectVersion++;
        Engine?.ForgetCollider(ProxyIndex);
    }

    /// <summary>The volume's size or placement changed: the engine builds its shape again at its next sync.</summary>
    private protected void VolumeChanged()
    {
        ShapeVersion++;
        Engine?.ForgetCollider(ProxyIndex);
    }

    internal static bool ReadsOwnFieldsOnly(Transform transform, Vector3 center) =>
        transform.Parent == null && (center == Vector3.Zero || IsPlainRoot(transform));

    /// <summary>
    /// The world position of <paramref name="center"/>. A centred volume, and one on a root that is neither
    /// turned nor scaled (the crowd's bodies), skip the matrix: the sum is the very value it gives.
    /// </summary>
    internal static Vector3 WorldCenter(Transform transform, Vector3 center)
    {
        if (center == Vector3.Zero)
        {
            return transform.Position;
        }

        if (IsPlainRoot(transform))
        {
            return transform.LocalPosition + center;
        }

        return transform.TransformPoint(center);
    }

    /// <summary>A root neither turned nor scaled: its centre is its position plus the offset, no matrix needed, and its reach is its volume's own.</summary>
    internal static bool IsPlainRoot(Transform transform) =>
        transform.Parent == null && transform.LocalRotation == Quaternion.Identity && transform.LocalScale == Vector3.One;

    /// <summary>The largest absolute component of the world scale: how a round volume grows.</summary>
    private protected static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
