using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Utils;
using Tarnwick.Playthroughs;

namespace Stalwen.Game.Tests.Playthroughs;

/// <summary>A short career from a first start, as the App's --autoplay --career plays it.</summary>
[RunsLong]
public sealed class CareerTests
{
    private static readonly DateTimeOffset Start = new(2026, 1, 5, 8, 0, 0, TimeSpan.Zero);

    [Fact]
    public void The_same_seed_plays_the_same_career_line_for_line_and_its_clock_moves_with_the_frames()
    {
        var (first, firstClock, worn) = Play();
        var (second, _, _) = Play();

        Assert.Equal(2, first.Lines.Count);
        Assert.Equal(first.Lines.Select(l => l.Text), second.Lines.Select(l => l.Text));
        Assert.Equal(first.Text, second.Text);

        // The first start wins the first chapter and opens the second; the clock counted the run's frames.
        Assert.Equal(("road", "chapter_1", "victory", 2), (first.Lines[0].Mode, first.Lines[0].Entry, first.Lines[0].Outcome, first.Lines[0].Chapter));
        Assert.True(first.Lines[0].Power > 0, first.Lines[0].Text);
        Assert.True(firstClock.Elapsed >= TimeSpan.FromMinutes(10), $"the clock moved {firstClock.Elapsed}");
        Assert.InRange(first.LongestStall, 0, 1);

        // The first win's item of a higher tier than the starting kit is worn, and the win's gold and
        // stones paid for item levels.
        Assert.Contains(worn, item => item.Tier > Tarnwick.Heroes.Equipments.TierType.Common);
        Assert.True(first.ItemLevels > 0, first.Text);
        Assert.Contains(worn, item => item.Level > 1);
    }

    private static (CareerSummary Summary, PlayClock Clock, List<(Tarnwick.Heroes.Equipments.TierType Tier, int Level)> Worn) Play()
    {
        using var setup = new GameSceneTestSetup();
        var clock = new PlayClock(Start);
        ClockGuard.Install(clock, clock);
        try
        {
            var world = setup.StartGame(PlaythroughTests.Seed);
            var summary = new Career(world, clock).Play(2);
            var worn = GameSceneTestSetup.Find<Tarnwick.Home.Armoury.InventoryTab>(world).inventoryManager!.items
                .Where(slot => slot.Equipment != null)
                .Select(slot => (slot.Equipment!.TierType, slot.Equipment.Level))
                .ToList();
            world.Quit();
            return (summary, clock, worn);
        }
        finally
        {
            ClockGuard.Uninstall();
        }
    }
}
