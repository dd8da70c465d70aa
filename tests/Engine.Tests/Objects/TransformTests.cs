/*
 * Checks how world poses, parent links and sibling order behave in small hierarchies built in a
 * fresh world. Pose tests set local or world values at one level and read the result at another,
 * so a stale or wrongly combined pose shows as a distance. The others move children about and
 * check the lists, indices and path lookups that follow. Poses are compared through AssertNear,
 * names and references exactly.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;

namespace Stalwen.Engine.Tests.Objects;

public class TransformTests
{
    /// <summary>
    /// Objects made by a test join this world without being handed it, so it must exist first.
    /// xUnit makes a new instance of the class for each test case, so cases share no scene.
    /// </summary>
    private readonly World _world = new(1);

    [Fact]
    public void Child_pose_follows_a_moved_rotated_and_scaled_parent()
    {
        var parent = new GameObject("p");
        var child = parent.CreateChild("c");
        child.Transform.LocalPosition = new Vector3(0, 0, 1);
        parent.Transform.Position = new Vector3(5, 0, 0);
        parent.Transform.Rotation = Rotation.Euler(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2);

        // Scale goes first, then turn, then offset: (0, 0, 1) doubles to (0, 0, 2), the quarter
        // turn takes it to (2, 0, 0), and the parent's (5, 0, 0) makes 7.
        AssertNear(new Vector3(7, 0, 0), child.Transform.Position);
        AssertNear(Vector3.UnitX, child.Transform.Forward);
        AssertNear(new Vector3(2), child.Transform.LossyScale);
    }

    [Theory]
    [InlineData("move move read")]
    [InlineData("move read move read")]
    [InlineData("read-child move move read")]
    [InlineData("reparent move read")]
    public void Descendants_see_every_move_of_an_ancestor_whatever_was_read_between(string script)
    {
        var root = new GameObject("root");
        var middle = root.CreateChild("middle");
        var leaf = middle.CreateChild("leaf");
        // The two local offsets add up to (1, 0, 1), so after two moves of 3 the leaf belongs at
        // (7, 0, 1).
        middle.Transform.LocalPosition = new Vector3(0, 0, 1);
        leaf.Transform.LocalPosition = new Vector3(1, 0, 0);
        var other = new GameObject("other");
        var x = 0f;
        foreach (var step in script.Split(' '))
        {
            switch (step)
            {
                case "move":
                    x += 3f;
                    root.Transform.Position = new Vector3(x, 0, 0);
                    break;
                case "read-child":
                    _ = middle.Transform.Position;
                    break;
                case "reparent":
                    other.Transform.Position = new Vector3(0, 0, 10);
                    // Reading the leaf here lets a remembered pose exist before its parent leaves
                    // and returns. Both SetParent calls keep local values, so the stay under the
                    // other root at z 10 must leave no trace.
                    _ = leaf.Transform.Position;
                    middle.Transform.SetParent(other.Transform, worldPositionStays: false);
                    middle.Transform.SetParent(root.Transform, worldPositionStays: false);
                    break;
                default:
                    AssertNear(new Vector3(x + 1, 0, 1), leaf.Transform.Position);
                    break;
            }
        }
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_values_as_asked()
    {
        var parent = new GameObject("p");
        parent.Transform.Position = new Vector3(3, 0, 0);
        var a = new GameObject("a");
        a.Transform.Position = new Vector3(1, 0, 0);
        a.Transform.SetParent(parent.Transform);
        AssertNear(new Vector3(1, 0, 0), a.Transform.Position);
        // The parent stands at 3 and the object stays at 1, so its local x becomes 1 - 3 = -2.
        AssertNear(new Vector3(-2, 0, 0), a.Transform.LocalPosition);

        var b = new GameObject("b");
        b.Transform.Position = new Vector3(1, 0, 0);
        b.Transform.SetParent(parent.Transform, worldPositionStays: false);
        AssertNear(new Vector3(4, 0, 0), b.Transform.Position);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(90f, 1f, 0f, 0f)]
    [InlineData(-90f, -1f, 0f, 0f)]
    [InlineData(180f, 0f, 0f, -1f)]
    public void A_turn_about_up_takes_forward_towards_right(float degrees, float x, float y, float z)
    {
        var go = new GameObject("g");
        go.Transform.Rotation = Rotation.Euler(0, degrees, 0);
        AssertNear(new Vector3(x, y, z), go.Transform.Forward);
        // The height of 5 must be ignored: LookFlat gives the same level heading as the turn.
        AssertNear(new Vector3(x, y, z), Vector3.Transform(Vector3.UnitZ, Rotation.LookFlat(new Vector3(x, 5, z))));
    }

    [Fact]
    public void Euler_angles_round_trip_in_zero_to_360()
    {
        var q = Rotation.Euler(30, 200, 10);
        // A yaw of 200 must come back as 200 and not as -160, the same turn in a signed range.
        var e = Rotation.ToEuler(q);
        AssertNear(new Vector3(30, 200, 10), e, 0.01f);
    }

    [Fact]
    public void A_parent_cannot_become_its_own_descendant()
    {
        var parent = new GameObject("p");
        var child = parent.CreateChild("c");
        // The child already hangs below the parent, so accepting this call would close a loop
        // without a root.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }

    [Fact]
    public void Children_keep_their_order_and_sibling_indices_as_others_come_and_go()
    {
        var parent = new GameObject("p");
        var children = Enumerable.Range(0, 40).Select(i => parent.CreateChild("c" + i)).ToList();
        for (var i = 0; i < 40; i += 2)
        {
            children[i].Transform.SetParent(null);
        }

        var late = parent.CreateChild("late");
        // The 20 odd children are left in their old order with late behind them. Moving late to
        // index 1 pushes c3 from index 1 to 2.
        late.Transform.SetSiblingIndex(1);
        var names = parent.Transform.Children.Select(c => c.GameObject.Name).ToList();
        Assert.Equal(["c1", "late", "c3", "c5"], names.Take(4));
        Assert.Equal(21, parent.Transform.ChildCount);
        Assert.Equal(2, children[3].Transform.GetSiblingIndex());
        Assert.Equal(20, _world.Scenes.ActiveScene.RootObjects.Count(r => r.Name.StartsWith('c')));
    }

    [Fact]
    public void A_child_moved_to_either_end_goes_first_or_last_of_its_siblings()
    {
        var parent = new GameObject("p");
        var children = Enumerable.Range(0, 3).Select(i => parent.CreateChild("c" + i)).ToList();

        children[0].Transform.SetAsLastSibling();
        // The call before gives c1, c2, c0. A negative index counts as the front, so c2 then
        // passes c1.
        children[2].Transform.SetSiblingIndex(-5);

        Assert.Equal(["c2", "c1", "c0"], parent.Transform.Children.Select(c => c.GameObject.Name));
    }

    [Fact]
    public void Childless_transforms_keep_their_own_children_once_they_have_some()
    {
        // Childless transforms read one shared empty list: a first child must go to its own parent only.
        var a = new GameObject("a");
        var b = new GameObject("b");
        var leaf = a.CreateChild("leaf");
        Assert.Equal(0, b.Transform.ChildCount);
        Assert.Empty(leaf.Transform.Children);

        var moved = b.CreateChild("moved");
        moved.Transform.SetParent(leaf.Transform);
        Assert.Equal(0, b.Transform.ChildCount);
        Assert.Same(moved.Transform, leaf.Transform.GetChild(0));
        Assert.Equal(0, moved.Transform.GetSiblingIndex());
        Assert.Same(moved.Transform, a.Transform.Find("leaf/moved"));

        moved.Transform.SetParent(null);
        Assert.Empty(leaf.Transform.Children);
        Assert.Empty(b.Transform.Children);
        Assert.Null(a.Transform.Find("leaf/moved"));
    }

    /// <summary>
    /// Measures the straight-line distance, so errors on the three axes count together against one
    /// tolerance.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
