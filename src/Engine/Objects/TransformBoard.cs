using System.Runtime.CompilerServices;
using Stalwen.Engine.Memory;

namespace Stalwen.Engine.Objects;

/// <summary>
/// A board that holds the poses of watched transforms (see <see cref="TransformPose"/>), one short
/// record a slot in one array: while a transform is watched its pose lives here and nowhere else, and
/// the transform reads and writes it through its slot. A pass over a crowd of bodies (the navigation's
/// grid and moves, the physics sync) then reads and moves them in a row instead of reaching into each
/// transform's object wherever it was made. A transform is on at most one board; its watchers are
/// counted, so two volumes and an agent on one object share a slot, and the pose goes back into the
/// transform when the last stops watching. Each slot is written only by whatever thread moves its
/// transform.
/// </summary>
internal sealed class TransformBoard
{
    private static readonly int PoseBytes = Unsafe.SizeOf<TransformPose>();

    private TransformPose[] _poses = new TransformPose[64];
    private Transform?[] _transforms = new Transform?[64];
    private int[] _watchers = new int[64];

    // Never more than the slots, so it grows with them and a freed slot allocates nothing.
    private int[] _freeSlots = new int[64];
    private int _freeCount;
    private int _slotCount;

    /// <summary>How many transforms are on the board now.</summary>
    public int Count => _slotCount - _freeCount;

    /// <summary>The pose of the transform at <paramref name="slot"/>.</summary>
    public ref readonly TransformPose this[int slot] => ref _poses[slot];

    /// <summary>Asks for the line of the pose at <paramref name="slot"/>, which a pass will read a little later.</summary>
    public void PrefetchPose(int slot) => Prefetch.Fields(ref _poses[slot], PoseBytes);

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
                Array.Resize(ref _transforms, _poses.Length);
                Array.Resize(ref _watchers, _poses.Length);
                Array.Resize(ref _freeSlots, _poses.Length);
            }

            slot = _slotCount++;
        }

        _watchers[slot] = 1;
        _transforms[slot] = transform;
        transform.MovePoseTo(this, slot);
        return slot;
    }

    /// <summary>Stops one watch of the transform; with the last its pose goes back into it and its slot is freed.</summary>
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

        transform.TakePoseBack();
        _poses[slot] = default;
        _transforms[slot] = null;
        _freeSlots[_freeCount++] = slot;
    }

    /// <summary>
    /// Sets the local position of the transform at <paramref name="slot"/>, as its
    /// <see cref="Transform.LocalPosition"/> does: one whose world pose is stale already is moved here
    /// alone; only one whose world pose was worked out since its last move is told, to mark its children.
    /// </summary>
    public void SetLocalPosition(int slot, Vector3 localPosition)
    {
        ref var pose = ref _poses[slot];
        pose.LocalPosition = localPosition;
        if (pose.Dirty)
        {
            pose.Version++;
        }
        else
        {
            _transforms[slot]!.MarkMoved();
        }
    }

    internal ref TransformPose PoseAt(int slot) => ref _poses[slot];
}
