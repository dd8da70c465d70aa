namespace Tarnwick.Run.Characters;

/// <summary>
/// A crowd's <see cref="CharacterFrame"/> rows, one per member, side by side. A member keeps its row
/// until it leaves the crowd for good (it is destroyed); the row then goes to the next member that
/// joins. A ref to a row is good until the next row is added (the array may grow then).
/// </summary>
public sealed class CharacterFrames
{
    private CharacterFrame[] _rows = new CharacterFrame[64];

    // Never more than the rows, so it grows with them and a row freed allocates nothing.
    private int[] _free = new int[64];
    private int _freeCount;
    private int _used;

    /// <summary>How many rows members hold now.</summary>
    public int Count => _used - _freeCount;

    /// <summary>How many rows there are room for; every row handed out is below it.</summary>
    public int Capacity => _rows.Length;

    public ref CharacterFrame this[int row] => ref _rows[row];

    /// <summary>A row holding <paramref name="frame"/>: a freed one if there is one, else a new one.</summary>
    public int Add(in CharacterFrame frame)
    {
        int row;
        if (_freeCount > 0)
        {
            row = _free[--_freeCount];
        }
        else
        {
            if (_used == _rows.Length)
            {
                Array.Resize(ref _rows, _rows.Length * 2);
                Array.Resize(ref _free, _rows.Length);
            }

            row = _used++;
        }

        _rows[row] = frame;
        return row;
    }

    /// <summary>Frees <paramref name="row"/>, which its member no longer reads.</summary>
    public void Free(int row)
    {
        if ((uint)row >= (uint)_used)
        {
            throw new ArgumentOutOfRangeException(nameof(row), row, "No such row was handed out.");
        }

        _rows[row] = default;
        _free[_freeCount++] = row;
    }
}
