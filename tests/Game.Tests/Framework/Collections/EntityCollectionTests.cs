/*
 * Checks that an entity collection removes by reference, not by value, and raises `OnChanged` only
 * when something was removed.
 */
using Tarnwick.Framework.Collections;

namespace Stalwen.Game.Tests.Framework.Collections;

public class EntityCollectionTests
{
    [Fact]
    public void Removal_takes_that_very_entry_keeps_the_order_and_notifies_only_when_it_was_there()
    {
        // Two entries equal by value but distinct things: an entity list removes the one it was given.
        var first = new Thing(1);
        // A record compares by value, so `first` equals `twin`; a removal by equality would take
        // `first`, the earlier one.
        var twin = new Thing(1);
        var last = new Thing(2);
        var things = new Things();
        things.list.AddRange([first, twin, last]);
        var notifications = 0;
        things.OnChanged += () => notifications++;

        things.Remove(twin);
        Assert.Equal(1, notifications);
        Assert.Same(first, things[0]);
        Assert.Same(last, things[1]);

        // `twin` is gone but its equal `first` is still there, so this must remove nothing and
        // stay silent.
        things.Remove(twin);
        Assert.Equal(1, notifications);
        Assert.Equal(2, things.Count);
    }

    public sealed record Thing(int Number);

    public sealed class Things : EntityCollection<Thing>;
}
