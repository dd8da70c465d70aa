namespace Stalwen.Engine.Physics.Broadphase;

/// <summary>
/// One item in one cell, carrying the item's rectangle so the hot loops read one contiguous array
/// instead of chasing the item.
/// </summary>
internal struct GridEntry
{
    public int Item;
    public int CellX;
    public int CellZ;
    public float MinX;
    public float MinZ;
    public float MaxX;
    public float MaxZ;

    public readonly bool Overlaps(float minX, float minZ, float maxX, float maxZ) =>
        MinX <= maxX && minX <= MaxX && MinZ <= maxZ && minZ <= MaxZ;

    public readonly bool Overlaps(in GridEntry other) => Overlaps(other.MinX, other.MinZ, other.MaxX, other.MaxZ);
}
