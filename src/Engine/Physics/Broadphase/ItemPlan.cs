namespace Stalwen.Engine.Physics.Broadphase;

/// <summary>
/// Which cells one item of a grid filled in bulk covers, worked out before the items are numbered:
/// its rectangle, its cell range, how many cells (none for an item placed nowhere, -1 for one too large
/// for cells) and, once numbered, where its entries begin.
/// </summary>
internal struct ItemPlan
{
    public float MinX;
    public float MinZ;
    public float MaxX;
    public float MaxZ;
    public int X0;
    public int X1;
    public int Z0;
    public int Z1;
    public int Cells;
    public int First;
}
