using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Objects;

/// <summary>
/// A watched transform posts its pose at every change, by any path: the board's copy must be the
/// transform's own after each, and a slot must stay its transform's until its last watcher leaves.
/// </summary>
public sealed class TransformBoardTests
{
    public static TheoryData<string> Changes => [.. ChangeTable.Keys];

    private static readonly Dictionary<string, Action<Transform>> ChangeTable = new()
    {
        ["local position"] = t => t.LocalPosition = new Vector3(1f, 2f, 3f),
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

    [Fact]
    public void A_slot_is_shared_by_its_watchers_freed_with_the_last_and_reused_for_another()
    {
        _ = new World(1);
        var board = new TransformBoard();
        var first = new GameObject("first").Transform;
        var second = new GameObject("second").Transform;
        var slot = board.Watch(first);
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
        var slots = second.Select(board.Watch).ToList();
        Assert.Equal(Enumerable.Range(0, 200), slots.Order());
        for (var i = 0; i < second.Count; i++)
        {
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

    private static void AssertPosted(TransformBoard board, int slot, Transform transform)
    {
        var posted = board[slot];
        var plain = transform.Parent == null && transform.LocalScale == Vector3.One && BitsOf(transform.LocalRotation) == BitsOf(Quaternion.Identity);
        Assert.Equal((transform.LocalPosition, transform.PoseVersion, plain), (posted.LocalPosition, posted.Version, posted.PlainRoot));
        if (plain)
        {
            Assert.Equal(transform.Position, posted.LocalPosition);
        }
    }

    private static (int, int, int, int) BitsOf(Quaternion q) =>
        (BitConverter.SingleToInt32Bits(q.X), BitConverter.SingleToInt32Bits(q.Y), BitConverter.SingleToInt32Bits(q.Z), BitConverter.SingleToInt32Bits(q.W));
}
