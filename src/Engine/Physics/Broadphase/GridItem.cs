namespace Stalwen.Engine.Physics.Broadphase;

/// <summary>One item of the grid: its ground rectangle and the cells that rectangle covers.</summary>
internal struct GridItem
{
    public float MinX;
    public float MinZ;
    public float MaxX;
    public float MaxZ;
    public CellRange Cells;

    public readonly bool Overlaps(float minX, float minZ, float maxX, float maxZ) =>
        MinX <= maxX && minX <= MaxX && MinZ <= maxZ && minZ <= MaxZ;

    public readonly bool Overlaps(in GridItem other) => Overlaps(other.MinX, other.MinZ, other.MaxX, other.MaxZ);
}
