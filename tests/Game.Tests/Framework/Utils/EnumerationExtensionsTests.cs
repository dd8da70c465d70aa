/*
 * Checks helpers that combine and test enum flags, and one that picks a random element from a
 * sequence. The flag tests cover 32-bit enums as well as the refusal of other underlying types.
 * The random tests pass in a seeded source, so their draws repeat from run to run.
 */
using Stalwen.Engine.Mathematics;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.Framework.Utils;

public class EnumerationExtensionsTests
{
    [Flags]
    private enum Status
    {
        None = 0,
        Stun = 1,
        Slow = 2,
        Bleed = 4,
    }

    /// <summary>
    /// Backed by long, so a boxed value cannot be unboxed as an int. That is the source of the
    /// InvalidCastException checked below.
    /// </summary>
    private enum Wide : long
    {
        One = 1,
    }

    [Fact]
    public void Flags_are_set_tested_and_cleared()
    {
        var status = Status.Stun.Add(Status.Bleed);

        Assert.Equal(Status.Stun | Status.Bleed, status);
        Assert.True(status.Has(Status.Bleed));
        Assert.False(status.Has(Status.Slow));
        // None has no bits to look for, so any value contains it, None included.
        Assert.True(status.Has(Status.None));
        Assert.True(Status.None.Has(Status.None));
        // Is wants the whole value to match while Has accepts a part: 1 | 4 = 5 equals Stun |
        // Bleed but not Stun alone.
        Assert.True(status.Is(Status.Stun | Status.Bleed));
        Assert.False(status.Is(Status.Stun));
        Assert.Equal(Status.Bleed, status.Remove(Status.Stun));
        // Removing a flag that is not set leaves the value as it was, since 5 without bit 2 is
        // still 5.
        Assert.Equal(status, status.Remove(Status.Slow));
    }

    [Fact]
    public void Values_that_are_not_32_bit_are_false_for_tests_and_errors_for_changes()
    {
        Assert.False(Wide.One.Has(Wide.One));
        Assert.False(Status.Stun.Is("Stun"));

        var append = Assert.Throws<ArgumentException>(() => Wide.One.Add(Wide.One));
        var remove = Assert.Throws<ArgumentException>(() => Status.Stun.Remove(Wide.One));

        Assert.Equal("Could not append value from enumerated type 'Wide'.", append.Message);
        // The message names the type of the argument, Wide, and not that of the Status value being
        // changed.
        Assert.Equal("Could not remove value from enumerated type 'Wide'.", remove.Message);
        Assert.IsType<InvalidCastException>(append.InnerException);
    }

    [Fact]
    public void A_random_element_comes_from_the_given_source_and_an_empty_sequence_fails()
    {
        var random = new RandomSource(5);
        // With 200 draws from 10, 11 and 12, the set must hold all three, so both ends of the
        // range can be reached and nothing outside it is returned.
        var picks = Enumerable.Range(0, 200).Select(_ => Enumerable.Range(10, 3).Random(random)).ToHashSet();

        Assert.Equal([10, 11, 12], picks.Order());
        Assert.Throws<ArgumentOutOfRangeException>(() => Array.Empty<int>().Random(random));
    }

    [Fact]
    public void The_same_seed_draws_the_same_elements()
    {
        string[] items = ["a", "b", "c", "d"];

        var firstRun = new RandomSource(9);
        var secondRun = new RandomSource(9);
        // Each run has its own source, as a shared one would simply continue its sequence. ToArray
        // draws once and keeps the result, because a lazy query would draw again whenever it was
        // read.
        var first = Enumerable.Range(0, 20).Select(_ => items.Random(firstRun)).ToArray();
        var second = Enumerable.Range(0, 20).Select(_ => items.Random(secondRun)).ToArray();

        Assert.Equal(first, second);
    }
}
