namespace Stalwen.Engine.Physics;

/// <summary>A collider found by a query, with the serial that fixes its place in the results.</summary>
internal readonly struct QueryMatch(uint serial, Collider collider)
{
    public uint Serial { get; } = serial;

    public Collider Collider { get; } = collider;
}
