namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// This frame's draw items for one camera, sorted by sorting order and then far to near. Keys and
/// items live in arrays that only ever grow, so a steady frame allocates nothing.
/// </summary>
internal sealed class DrawList
{
    private ulong[] _keys = new ulong[1024];
    private int[] _items = new int[1024];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(int sortingOrder, float depth, DrawKind kind, int index)
    {
        if (Count == _keys.Length)
        {
            Array.Resize(ref _keys, Count * 2);
            Array.Resize(ref _items, Count * 2);
        }

        _keys[Count] = Key(sortingOrder, depth);
        _items[Count] = (index << 3) | (int)kind;
        Count++;
    }

    public void Sort() => Array.Sort(_keys, _items, 0, Count);

    public (DrawKind Kind, int Index) this[int i] => ((DrawKind)(_items[i] & 7), _items[i] >> 3);

    public int SortingOrderAt(int i) => (int)((long)(_keys[i] >> 32) - 0x8000_0000L);

    /// <summary>Orders by sorting order first, then by depth descending (the farthest is drawn first).</summary>
    private static ulong Key(int sortingOrder, float depth)
    {
        var order = (ulong)((long)sortingOrder + 0x8000_0000L);
        var bits = BitConverter.SingleToUInt32Bits(-depth);

        // Flips the bits of a float so that unsigned order matches numeric order.
        var sortable = (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
        return (order << 32) | sortable;
    }
}
