using Tarnwick.Playthroughs;

namespace Stalwen.Game.Tests.Playthroughs;

/// <summary>The career's own rules: the player's pick of an upgrade, and the count of runs without progress.</summary>
public sealed class CareerRulesTests
{
    public static TheoryData<string, double, int> Picks => new()
    {
        // options as name:gold:gain, separated by spaces; the purse; the index bought (-1 none)
        { "item:400:6 hero:1000:10", 5000, 0 },            // 0.015 a gold beats 0.010
        { "item:400:6 hero:1000:10", 300, -1 },            // nothing affordable
        { "item:400:6 hero:1000:10", 900, 0 },             // only the item is paid for
        { "item:2000:60 hero:1000:10", 1500, 1 },          // the better rate is out of reach: the one paid for
        { "a:500:5 b:1000:10", 5000, 1 },                  // equal rates: the larger gain
        { "a:500:0 b:800:1", 5000, 1 },                    // a level that adds nothing is never bought
        { "a:500:-2", 5000, -1 },
        { "a:300:3 free:0:0.5", 5000, 1 },                 // stones only, no gold: first
        { "", 5000, -1 },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void The_player_buys_the_affordable_upgrade_that_adds_most_power_for_its_gold(string options, double gold, int expected)
    {
        var list = options.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(o => o.Split(':'))
            .Select(p => new UpgradeOption(p[0], double.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture), double.Parse(p[2], System.Globalization.CultureInfo.InvariantCulture)))
            .ToList();

        Assert.Equal(expected, UpgradeChoice.Best(list, gold));
    }

    [Fact]
    public void A_stall_counts_runs_in_a_row_with_neither_more_power_nor_a_further_chapter_and_keeps_the_longest()
    {
        var stall = new CareerStall();
        (double Power, int Chapter, bool Progress, int Current)[] runs =
        [
            (90, 1, true, 0),     // the first run is always progress
            (90, 2, true, 0),     // a further chapter
            (90, 2, false, 1),
            (89, 2, false, 2),    // less power than the best is no progress
            (89, 1, false, 3),    // nor a chapter behind the best
            (91, 2, true, 0),     // more power than ever ends the stall
            (91, 2, false, 1),
        ];

        foreach (var (power, chapter, progress, current) in runs)
        {
            Assert.Equal(progress, stall.Add(power, chapter));
            Assert.Equal(current, stall.Current);
        }

        Assert.Equal(3, stall.Longest);
    }
}
