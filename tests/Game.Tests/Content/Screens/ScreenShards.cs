/*
 * Deals the catalog's screens over eight test classes, since xUnit by default runs classes in
 * parallel but the cases within one class in turn. Each class passes its own index to the
 * inherited Shard and hands every name it gets to OpensWithEveryWire. The indices must cover 0 to
 * ScreenOpening.Count - 1 once each, so changing Count means adding or removing classes here.
 */
namespace Stalwen.Game.Tests.Content.Screens;

// One class per shard of the catalog (see ScreenOpening): each is the same case over its own screens.

public sealed class ScreenShard0Tests : ScreenOpening
{
    /// <summary>
    /// MemberData finds the static Shard on the base class; index 0 yields catalog positions 0, 8,
    /// 16 and so on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shard), 0)]
    public void Each_screen_opens_over_the_demo_save_with_every_wire(string name) => OpensWithEveryWire(name);
}

public sealed class ScreenShard1Tests : ScreenOpening
{
    [Theory]
    [MemberData(nameof(Shard), 1)]
    public void Each_screen_opens_over_the_demo_save_with_every_wire(string name) => OpensWithEveryWire(name);
}

public sealed class ScreenShard2Tests : ScreenOpening
{
    [Theory]
    [MemberData(nameof(Shard), 2)]
    public void Each_screen_opens_over_the_demo_save_with_every_wire(string name) => OpensWithEveryWire(name);
}

public sealed class ScreenShard3Tests : ScreenOpening
{
    [Theory]
    [MemberData(nameof(Shard), 3)]
    public void Each_screen_opens_over_the_demo_save_with_every_wire(string name) => OpensWithEveryWire(name);
}

public sealed class ScreenShard4Tests : ScreenOpening
{
    [Theory]
    [MemberData(nameof(Shard), 4)]
    public void Each_screen_opens_over_the_demo_save_with_every_wire(string name) => OpensWithEveryWire(name);
}

public sealed class ScreenShard5Tests : ScreenOpening
{
    [Theory]
    [MemberData(nameof(Shard), 5)]
    public void Each_screen_opens_over_the_demo_save_with_every_wire(string name) => OpensWithEveryWire(name);
}

public sealed class ScreenShard6Tests : ScreenOpening
{
    [Theory]
    [MemberData(nameof(Shard), 6)]
    public void Each_screen_opens_over_the_demo_save_with_every_wire(string name) => OpensWithEveryWire(name);
}

public sealed class ScreenShard7Tests : ScreenOpening
{
    /// <summary>
    /// Index 7 is the highest remainder of a division by 8 and takes positions 7, 15, 23; an index
    /// of 8 would match no screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shard), 7)]
    public void Each_screen_opens_over_the_demo_save_with_every_wire(string name) => OpensWithEveryWire(name);
}
