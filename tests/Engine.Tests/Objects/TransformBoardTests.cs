/*
 * Checks that a transform and the board slot that holds its pose agree. ChangeTable lists ways to
 * change a pose by name, and two theories run each of them, one looking at the watched transform
 * itself and one at its child and grandchild. AssertPosted compares a slot with its transform,
 * while WorkedOut computes world matrices without using cached values. The remaining tests follow
 * a slot's life: watched, shared, freed, reused, and refused by a second board. Each test makes a
 * World first, which the new objects join.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Objects;

/// <summary>
/// A watched transform's pose lives on the board: after a change by any path, the transform's or the
/// board's own move, the two must tell the same pose, the transform's children must follow it, the
/// pose must go back into the transform with its last watcher, and a slot must stay its transform's
/// until then.
/// </summary>
public sealed class TransformBoardTests
{
    /// <summary>
    /// Has to stay a property, or move below ChangeTable: static fields are initialised in the
    /// order they are written, so a field here would read the table while it is still null. Names
    /// are passed rather than delegates, so each case shows up readably in the test run.
    /// </summary>
    public static TheoryData<string> Changes => [.. ChangeTable.Keys];

    /// <summary>
    /// Each action expects a transform that is already being watched, because the board moves use
    /// Board and BoardSlot.
    /// </summary>
    private static readonly Dictionary<string, Action<Transform>> ChangeTable = new()
    {
        ["local position"] = t => t.LocalPosition = new Vector3(1f, 2f, 3f),
        ["moved on the board"] = t => t.Board!.SetLocalPosition(t.BoardSlot, new Vector3(1f, 2f, 3f)),
        ["moved on the board after its world pose was read"] = t =>
        {
            // Reading the matrix fills the cache, so the board's move has to make it stale.
            _ = t.LocalToWorld;
            t.Board!.SetLocalPosition(t.BoardSlot, new Vector3(-2f, 0f, 7f));
        },
        ["turned, then moved on the board"] = t =>
        {
            t.Rotate(new Vector3(0f, 45f, 0f));
            _ = t.LocalToWorld;
            t.Board!.SetLocalPosition(t.BoardSlot, new Vector3(3f, 0f, -1f));
        },
        ["position"] = t => t.Position = new Vector3(-4f, 0f, 5f),
        ["position and rotation"] = t => t.SetPositionAndRotation(new Vector3(2f, 0f, 2f), Quaternion.CreateFromYawPitchRoll(0.4f, 0f, 0f)),
        ["turned"] = t => t.Rotate(new Vector3(0f, 30f, 0f)),
        ["turned by minus zero"] = t => t.LocalRotation = new Quaternion(-0f, 0f, 0f, 1f),
        ["turned, then moved"] = t =>
        {
            t.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0f, 0f);
            t.LocalPosition = new Vector3(6f, 0f, 6f);
        },
        ["scaled"] = t => t.LocalScale = new Vector3(2f, 1f, 1f),
        ["scaled back"] = t =>
        {
            t.LocalScale = new Vector3(2f, 1f, 1f);
            // Back at exactly one, so the slot has to become a plain root again.
            t.LocalScale = Vector3.One;
        },
        ["reset"] = t =>
        {
            t.LocalRotation = Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f);
            t.ResetLocal();
        },
        ["parented"] = t => t.SetParent(Holder()),
        ["parented, parent moved"] = t =>
        {
            var holder = Holder();
            t.SetParent(holder, false);
            holder.LocalPosition += new Vector3(0f, 0f, 9f);
        },
        ["unparented"] = t =>
        {
            t.SetParent(Holder());
            t.SetParent(null);
        },
        ["parented, then moved on the board"] = t =>
        {
            t.SetParent(Holder(), false);
            _ = t.Position;
            t.Board!.SetLocalPosition(t.BoardSlot, new Vector3(0f, 0f, 2f));
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_by_any_path_is_posted(string change)
    {
        _ = new World(1);
        var board = new TransformBoard();
        var transform = new GameObject("body").Transform;
        transform.LocalPosition = new Vector3(0.5f, 0f, 0.5f);
        var slot = board.Watch(transform);
        AssertPosted(board, slot, transform);

        ChangeTable[change](transform);
        AssertPosted(board, slot, transform);
    }

    // A child's world pose is cached: a move of its parent on the board must make it work it out again,
    // whether the parent's own was cached (read since its last move) or not, and one level further down.
    [Theory]
    [MemberData(nameof(Changes))]
    public void Children_follow_a_change_by_any_path(string change)
    {
        _ = new World(1);
        var board = new TransformBoard();
        var transform = new GameObject("body").Transform;
        var child = new GameObject("look").Transform;
        child.SetParent(transform, false);
        child.LocalPosition = new Vector3(0f, 1f, 0.5f);
        var grandchild = new GameObject("box").Transform;
        grandchild.SetParent(child, false);
        grandchild.LocalPosition = new Vector3(0.25f, 0f, 0f);
        // Only the body is watched; the two below it have no slot and must learn of the move
        // through the tree.
        board.Watch(transform);
        // Works out the grandchild's world pose before the change, so that a cache left standing
        // would give the old position below.
        _ = grandchild.Position;

        ChangeTable[change](transform);
        // Exact equality works because WorkedOut multiplies in the same order as the transform;
        // floating-point products grouped otherwise could differ in the last bits.
        Assert.Equal(WorkedOut(transform), transform.LocalToWorld);
        Assert.Equal(WorkedOut(child), child.LocalToWorld);
        Assert.Equal(WorkedOut(grandchild).Translation, grandchild.Position);
    }

    // The world matrix from the local poses alone, by the transform's own order of products, so no cache can answer it.
    private static Matrix4x4 WorkedOut(Transform t)
    {
        var local = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        return t.Parent == null ? local : local * WorkedOut(t.Parent);
    }

    [Fact]
    public void The_last_watcher_leaving_hands_the_pose_back_and_a_new_watch_takes_it_up()
    {
        _ = new World(1);
        var board = new TransformBoard();
        var transform = new GameObject("body").Transform;
        var slot = board.Watch(transform);
        board.SetLocalPosition(slot, new Vector3(4f, 0f, 4f));
        // Taken after the board's move, so the check below shows that handing back neither loses
        // that move nor counts as another change.
        var version = transform.PoseVersion;

        board.Unwatch(transform);
        Assert.Equal((new Vector3(4f, 0f, 4f), version), (transform.LocalPosition, transform.PoseVersion));
        Assert.Equal(-1, transform.BoardSlot);

        // Changed while on no board, the pose is the transform's own; a new watch posts it as it stands.
        transform.LocalPosition = new Vector3(5f, 0f, 5f);
        var again = new TransformBoard();
        var newSlot = again.Watch(transform);
        AssertPosted(again, newSlot, transform);
        Assert.Equal(new Vector3(5f, 0f, 5f), again[newSlot].LocalPosition);
    }

    [Fact]
    public void A_copy_of_a_watched_object_starts_from_its_pose_on_no_board()
    {
        _ = new World(1);
        var board = new TransformBoard();
        var original = new GameObject("body");
        original.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0f, 0f);
        var slot = board.Watch(original.Transform);
        // The current pose lives on the board at this point, so the copier has to fetch it from
        // there.
        board.SetLocalPosition(slot, new Vector3(2f, 1f, -3f));

        var copy = Instantiation.Instantiate(original);
        Assert.Null(copy.Transform.Board);
        Assert.Equal((original.Transform.Position, original.Transform.Rotation), (copy.Transform.Position, copy.Transform.Rotation));
        copy.Transform.LocalPosition = Vector3.Zero;
        Assert.Equal(new Vector3(2f, 1f, -3f), original.Transform.Position);
    }

    [Fact]
    public void A_slot_is_shared_by_its_watchers_freed_with_the_last_and_reused_for_another()
    {
        _ = new World(1);
        var board = new TransformBoard();
        var first = new GameObject("first").Transform;
        var second = new GameObject("second").Transform;
        var slot = board.Watch(first);
        // Watching again returns the same slot but counts as a second watcher, so it takes two
        // Unwatch calls to free it.
        Assert.Equal(slot, board.Watch(first));
        var other = board.Watch(second);
        Assert.NotEqual(slot, other);

        board.Unwatch(first);
        first.LocalPosition = new Vector3(3f, 0f, 0f);
        AssertPosted(board, slot, first);

        board.Unwatch(first);
        Assert.Equal(1, board.Count);
        var third = new GameObject("third").Transform;
        third.LocalPosition = new Vector3(7f, 0f, 1f);
        // Takes the slot that first gave up; the move of first on the next line must then no
        // longer reach it.
        Assert.Equal(slot, board.Watch(third));
        first.LocalPosition = new Vector3(-1f, 0f, 0f);
        AssertPosted(board, slot, third);
        AssertPosted(board, other, second);
    }

    [Fact]
    public void A_crowd_freed_at_once_is_followed_by_one_that_takes_its_slots_each_its_own()
    {
        _ = new World(1);
        var board = new TransformBoard();
        var first = Enumerable.Range(0, 200).Select(i => new GameObject("a" + i).Transform).ToList();
        first.ForEach(t => board.Watch(t));
        first.ForEach(board.Unwatch);
        var second = Enumerable.Range(0, 200).Select(i => new GameObject("b" + i).Transform).ToList();
        // ToList makes the calls happen once; a lazy sequence would watch the transforms again on
        // each pass.
        var slots = second.Select(board.Watch).ToList();
        // Sorted, the slots must be 0 to 199: a duplicate would mean two transforms in one slot, a
        // higher number that a freed slot was not reused.
        Assert.Equal(Enumerable.Range(0, 200), slots.Order());
        for (var i = 0; i < second.Count; i++)
        {
            // A different position per index makes a mixed-up slot visible, and the old crowd is
            // moved as well to show that it no longer writes to the board.
            second[i].LocalPosition = new Vector3(i, 0f, -i);
            first[i].LocalPosition = new Vector3(-1f, 0f, -1f);
        }

        for (var i = 0; i < second.Count; i++)
        {
            AssertPosted(board, slots[i], second[i]);
        }
    }

    [Fact]
    public void A_transform_on_one_board_is_refused_by_another_and_unwatching_there_changes_nothing()
    {
        _ = new World(1);
        var (mine, theirs) = (new TransformBoard(), new TransformBoard());
        var transform = new GameObject("body").Transform;
        var slot = mine.Watch(transform);
        Assert.Equal(-1, theirs.Watch(transform));
        theirs.Unwatch(transform);
        transform.LocalPosition = new Vector3(2f, 0f, 0f);
        AssertPosted(mine, slot, transform);
    }

    private static Transform Holder()
    {
        var holder = new GameObject("holder").Transform;
        holder.Position = new Vector3(4f, 1f, -2f);
        holder.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.8f, 0f, 0f);
        return holder;
    }

    /// <summary>
    /// Expects the slot to be the transform's current one. A posted pose is plain when the
    /// transform is a root with unit scale and an identity rotation; world and local position are
    /// then equal, so the last check compares the board's local position with the world one.
    /// </summary>
    private static void AssertPosted(TransformBoard board, int slot, Transform transform)
    {
        var posted = board[slot];
        var root = transform.Parent == null;
        var plain = root && transform.LocalScale == Vector3.One && BitsOf(transform.LocalRotation) == BitsOf(Quaternion.Identity);
        Assert.Equal((transform.LocalPosition, transform.PoseVersion, plain, root), (posted.LocalPosition, posted.Version, posted.PlainRoot, posted.IsRoot));
        if (plain)
        {
            Assert.Equal(transform.Position, posted.LocalPosition);
        }
    }

    /// <summary>
    /// Compares bits because == treats -0 and 0 as equal. A rotation of (-0, 0, 0, 1) equals
    /// Identity by value, but its first component has the sign bit set, so it does not count as
    /// plain.
    /// </summary>
    private static (int, int, int, int) BitsOf(Quaternion q) =>
        (BitConverter.SingleToInt32Bits(q.X), BitConverter.SingleToInt32Bits(q.Y), BitConverter.SingleToInt32Bits(q.Z), BitConverter.SingleToInt32Bits(q.W));
}
