namespace Stalwen.Engine.Physics;

/// <summary>
/// The engine's record of one registered collider: its shape, layer and trigger flag as of the last
/// sync, and a serial number that is never reused, so a collider that leaves and comes back is a new
/// body for contact purposes. A null collider marks a record freed since the last sync. A root
/// collider's shape is kept while its transform's pose and its own volume are as they were, and the
/// collider's own measures and flags while the collider has not changed them.
/// </summary>
internal struct ColliderProxy
{
    public Collider? Collider;
    public ColliderShape Shape;
    public int Layer;
    public uint Serial;
    public bool IsTrigger;
    public bool ReportsContacts;

    // Whether the object has a trigger, or a contact, listener: a pair neither side hears is dropped.
    public bool HearsTriggers;
    public bool HearsContacts;

    // The versions the shape was built at; a shape kept only for roots, whose pose is their own.
    public bool ShapeKept;
    public uint PoseVersion;
    public uint ShapeVersion;

    // The object's layer and listeners as of this version of the collider's object count.
    public bool ObjectKept;
    public uint ObjectVersion;

    // Whether this sync's refresh ran on the worker team, ahead of the calling thread's pass.
    public bool RefreshedOnTeam;

    // The collider's transform, measures and flags as of its last change: while kept, a sync reads the
    // transform alone, not the collider (whose setters and object tell the engine when to forget them).
    public bool ColliderKept;
    public Transform? Transform;
    public ColliderVolume Volume;

    // What the volume's turn and scale made of it at the last whole build, kept while that build was
    // for a root neither turned nor scaled: such a root that moves is placed again from it.
    public bool ReachKept;
    public ShapeReach Reach;
}
