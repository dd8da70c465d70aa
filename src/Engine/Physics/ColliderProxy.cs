namespace Stalwen.Engine.Physics;

/// <summary>
/// The part of a registered collider's record that every sync reads and writes, and the grid's pair
/// walk and the queries read: its transform, where its world shape lies and what the transform's turn
/// and scale make of it, its layer and the flags that say what of it is kept. One cache line, so a
/// sync over a crowd streams one line a body besides its transform; the rest of the record (its
/// collider, serial, measures and object's state, read only on a change, a contact or a match) is its
/// <see cref="ColliderRecord"/> at the same index. A null transform marks a record freed since the last
/// sync.
/// </summary>
internal struct ColliderProxy
{
    public Transform? Transform;

    // The world shape, stored by what places it: the volume's world centre and its reach (a box's
    // turn lies in the record, the one field only a box has). The shape is rebuilt from these
    // through the very code that built it, so it is the same to the bit.
    public Vector3 Center;
    public Vector3 Extent;
    public float Radius;

    // The collider's own centre, which the sync adds to a moved transform's position.
    public Vector3 LocalCenter;

    // The transform's pose version the shape was built at; the shape is kept only for roots.
    public uint PoseVersion;

    // The transform's slot on the engine's board, where it posts its pose; -1 when it posts to another board.
    public int BoardSlot;

    // The object's layer, 0 to 31: a byte keeps the record in one line.
    public byte Layer;
    public ColliderShapeKind Kind;
    public bool ShapeKept;

    // Whether the reach was built for a root neither turned nor scaled: such a root that moves is placed again from it.
    public bool ReachKept;

    // Whether the collider's measures and flags in the record are as it stands: while they are, a sync
    // reads the transform alone, not the collider (whose setters and object tell the engine when to forget them).
    public bool ColliderKept;

    // Whether the object hears triggers or contacts: every pair the trigger pass keeps has such a side.
    public bool Listens;

    // Whether this sync's refresh ran on the worker team, ahead of the calling thread's pass.
    public bool RefreshedOnTeam;
}
