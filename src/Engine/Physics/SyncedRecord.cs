namespace Stalwen.Engine.Physics;

/// <summary>
/// What the worker team's part of a sync found of one record, for the calling thread's pass in record
/// order: whether it holds a collider, whether the team refreshed and planned it (a child is left to
/// the calling thread), and then its bounds, whether its object listens and whether its cells changed.
/// </summary>
internal struct SyncedRecord
{
    public Vector3 Min;
    public Vector3 Max;
    public bool Live;
    public bool Planned;
    public bool Listens;

    // Whether its grid cells changed, so the calling thread moves its entries.
    public bool Moved;
}
