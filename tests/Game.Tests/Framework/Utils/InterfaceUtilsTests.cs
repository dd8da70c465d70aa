/*
 * Checks that a search by interface returns matching components from the active scene in a fixed
 * order, parent before child, with inactive objects included.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.Framework.Utils;

public class InterfaceUtilsTests
{
    private interface IMarked;

    [Fact]
    public void Every_component_of_a_kind_in_the_active_scene_is_found_inactive_ones_included()
    {
        var world = new World(seed: 1);
        var first = new GameObject("First");
        var a = first.AddComponent<Marked>();
        var child = first.CreateChild("Child");
        child.SetActive(false);
        var b = child.AddComponent<Marked>();
        var second = new GameObject("Second");
        var c = second.AddComponent<Marked>();
        var kept = new GameObject("Kept");
        kept.AddComponent<Marked>();
        // Takes the object out of the active scene, so its component must be missing from the
        // result although it matches the interface.
        kept.DontDestroyOnLoad();

        var found = InterfaceUtils.GetAllInterfaces<IMarked>(world);

        Assert.Equal<IMarked>([a, b, c], found);
    }

    private sealed class Marked : Component, IMarked;
}
