using System.Runtime.InteropServices;

namespace Stalwen.Engine.Physics.Broadphase;

/// <summary>
/// One item in one cell, carrying the item's rectangle so the hot loops read one contiguous array
/// instead of chasing the item. Padded to 32 bytes: the build copies every entry to a scattered place
/// each step, and an entry of a power-of-two size moves in one piece and shares fewer cache lines.
/// </summary>
[StructLayout(LayoutKind.Sequential, Size = 32)]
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
