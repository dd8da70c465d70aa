namespace Stalwen.Engine.Physics;

/// <summary>
/// The part of a registered collider's record that a sync reads only when the collider changed, and a
/// pair or a query only when it meets the body: the collider, a serial number that is never reused (so
/// a collider that leaves and comes back is a new body for contact purposes), its flags, what its
/// object hears, its measures and the versions they were read at. It lies at its
/// <see cref="ColliderProxy"/>'s index, and moves with it.
/// </summary>
internal struct ColliderRecord
{
    public Collider? Collider;
    public uint Serial;
    public bool IsTrigger;
    public bool ReportsContacts;

    // Whether the object has a trigger, or a contact, listener: a pair neither side hears is dropped.
    public bool HearsTriggers;
    public bool HearsContacts;

    // The object's layer and listeners as of this version of the collider's object count.
    public bool ObjectKept;
    public uint ObjectVersion;

    // The collider's measures, and the version of them the shape was built at.
    public uint ShapeVersion;
    public ColliderVolume Volume;

    // A box's turn, the part of its reach the hot record leaves out.
    public Quaternion Turn;
}
