namespace Tarnwick.Run.Characters;

/// <summary>
/// A crowd's <see cref="CharacterFrame"/> rows, one per member, side by side. A row is handed out for
/// good: the tick list keeps a member's row number in its entry, so a row is never given to another
/// member. A ref to a row is good until the next row is added (the array may grow then).
/// </summary>
public sealed class CharacterFrames
{
    private CharacterFrame[] _rows = new CharacterFrame[64];

    /// <summary>How many rows were handed out.</summary>
    public int Count { get; private set; }

    public ref CharacterFrame this[int row] => ref _rows[row];

    /// <summary>A new row holding <paramref name="frame"/>; rows are numbered in the order they are added.</summary>
    public int Add(in CharacterFrame frame)
    {
        if (Count == _rows.Length)
        {
            Array.Resize(ref _rows, _rows.Length * 2);
        }

        _rows[Count] = frame;
        return Count++;
    }
}
