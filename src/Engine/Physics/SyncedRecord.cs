namespace Stalwen.Engine.Physics;

/// <summary>
/// What the worker team's part of a sync found of one record, for the calling thread's pass in record
/// order: whether it holds a collider, whether the team refreshed and planned it (a child is left to
/// the calling thread), and then its bounds and whether its object listens.
/// </summary>
internal struct SyncedRecord
{
    public Vector3 Min;
    public Vector3 Max;
    public bool Live;
    public bool Planned;
    public bool Listens;
}
