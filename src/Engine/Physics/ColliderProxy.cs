using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Physics.Shapes;

namespace Stalwen.Engine.Physics;

/// <summary>
/// The engine's record of one registered collider: its shape, layer and trigger flag as of the last
/// sync, and a serial number that is never reused, so a collider that leaves and comes back is a new
/// body for contact purposes. A null collider marks a record freed since the last sync.
/// </summary>
internal struct ColliderProxy
{
    public Collider? Collider;
    public ColliderShape Shape;
    public int Layer;
    public uint Serial;
    public bool IsTrigger;
    public bool ReportsContacts;
}
