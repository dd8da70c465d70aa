namespace Stalwen.Engine.Physics.Broadphase;

/// <summary>
/// The cells one grid item covers: the columns <see cref="X0"/> to <see cref="X1"/> and rows
/// <see cref="Z0"/> to <see cref="Z1"/>, and how many (none for an item placed nowhere, -1 for one too
/// large for cells, which the grid keeps on a short list instead).
/// </summary>
internal readonly record struct CellRange(int X0, int X1, int Z0, int Z1, int Count)
{
    public static CellRange None => default;

    public bool Contains(int x, int z) => Count > 0 && x >= X0 && x <= X1 && z >= Z0 && z <= Z1;

    // The record's own equality, written out: the sync asks it of every item.
    public bool SameAs(in CellRange other) => X0 == other.X0 && X1 == other.X1 && Z0 == other.Z0 && Z1 == other.Z1 && Count == other.Count;
}
