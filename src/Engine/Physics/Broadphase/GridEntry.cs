namespace Stalwen.Engine.Physics.Broadphase;

/// <summary>
/// One item in one cell. The item's rectangle lives with the item, not here: an item that moves within
/// its cells, as nearly every body does from one sync to the next, then leaves its entries as they are.
/// </summary>
internal struct GridEntry
{
    public int Item;
    public int CellX;
    public int CellZ;
}
