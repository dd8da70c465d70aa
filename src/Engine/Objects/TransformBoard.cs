namespace Stalwen.Engine.Objects;

/// <summary>
/// A board on which watched transforms post their pose whenever it changes, one short record a slot
/// in one array: a pass over a crowd of bodies reads them in a row instead of each transform's object
/// wherever it was made. A transform is on at most one board; its watchers are counted, so two
/// volumes on one object share a slot, and the slot is freed when the last stops watching. A
/// transform posts from whatever thread moves it: each writes only its own slot.
/// </summary>
internal sealed class TransformBoard
{
    private TransformPose[] _poses = new TransformPose[64];
    private int[] _watchers = new int[64];

    // Never more than the slots, so it grows with them and a freed slot allocates nothing.
    private int[] _freeSlots = new int[64];
    private int _freeCount;
    private int _slotCount;

    /// <summary>How many transforms are on the board now.</summary>
    public int Count => _slotCount - _freeCount;

    /// <summary>The pose the transform at <paramref name="slot"/> last posted.</summary>
    public ref readonly TransformPose this[int slot] => ref _poses[slot];

    /// <summary>
    /// Watches the transform: returns its slot, or -1 when it already is on another board (the watcher
    /// then reads the transform itself).
    /// </summary>
    public int Watch(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        if (transform.Board == this)
        {
            _watchers[transform.BoardSlot]++;
            return transform.BoardSlot;
        }

        if (transform.Board != null)
        {
            return -1;
        }

        int slot;
        if (_freeCount > 0)
        {
            slot = _freeSlots[--_freeCount];
        }
        else
        {
            if (_slotCount == _poses.Length)
            {
                Array.Resize(ref _poses, _poses.Length * 2);
                Array.Resize(ref _watchers, _poses.Length);
                Array.Resize(ref _freeSlots, _poses.Length);
            }

            slot = _slotCount++;
        }

        _watchers[slot] = 1;
        transform.Board = this;
        transform.BoardSlot = slot;
        _poses[slot] = transform.Pose;
        return slot;
    }

    /// <summary>Stops one watch of the transform; its slot is freed with the last.</summary>
    public void Unwatch(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        if (transform.Board != this)
        {
            return;
        }

        var slot = transform.BoardSlot;
        if (--_watchers[slot] > 0)
        {
            return;
        }

        transform.Board = null;
        transform.BoardSlot = -1;
        _poses[slot] = default;
        _freeSlots[_freeCount++] = slot;
    }

    internal void Post(int slot, in TransformPose pose) => _poses[slot] = pose;
}
