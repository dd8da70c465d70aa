namespace Stalwen.Engine.Physics;

/// <summary>
/// Two touching colliders, keyed by their serials (lower first) so pair lists sort and merge; a
/// contact pair is two solid colliders, told as collisions rather than triggers.
/// </summary>
internal readonly struct TriggerPair(ulong key, Collider first, Collider second, bool isContact = false)
{
    public bool IsContact { get; } = isContact;

    public ulong Key { get; } = key;

    public Collider First { get; } = first;

    public Collider Second { get; } = second;

    public static ulong MakeKey(uint serialA, uint serialB) =>
        serialA < serialB ? ((ulong)serialA << 32) | serialB : ((ulong)serialB << 32) | serialA;
}
