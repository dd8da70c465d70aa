/*
 * Checks the gauntlet's tables from two sides: the validator must name each fault put into them,
 * and the content built from them must link levels, bosses, ranks and rewards correctly. The first
 * test breaks one thing per case in copies of the tables and looks for the matching message. The
 * second compares the built data with the tables themselves, so changed numbers there need no
 * change here.
 */
using Stalwen.Content.Bosses;
using Stalwen.Content.Modes;
using Stalwen.Content.Validation;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;

namespace Stalwen.Game.Tests.Content;

public sealed class GauntletContentTests
{
    private static readonly string[] Bosses = [.. BossKinds.All.Select(b => b.Id)];

    [Theory]
    [InlineData("wave rule", "holds a Wave rule; a gauntlet step may hold only bosses")]
    [InlineData("unknown boss", "names the boss 'hydra', which does not exist")]
    [InlineData("first level", "first level must be 'level_1'")]
    [InlineData("no wood", "must hold 'wood_rank'")]
    [InlineData("two rewards", "exactly three daily fight rewards, not 2")]
    [InlineData("energy reward", "daily reward of 5 Energy cannot be shown")]
    [InlineData("low highest", "begins below the last normal rank")]
    public void A_broken_gauntlet_table_is_refused_with_a_message_naming_the_fault(string fault, string message)
    {
        // ToList makes copies, and the cases below replace entries instead of editing them, so the
        // shared static tables stay whole for other tests.
        var levels = GauntletTable.Levels.ToList();
        var ranks = GauntletTable.Ranks.ToList();
        var highest = GauntletTable.HighestRank;
        var daily = GauntletTable.DailyRewards.ToList();
        switch (fault)
        {
            case "wave rule":
                levels[1] = levels[1] with { Rules = [(EnemySpawnType.Wave, ["moss_golem"]), .. levels[1].Rules] };
                break;
            case "unknown boss":
                levels[0] = levels[0] with { Rules = [(EnemySpawnType.Boss, ["hydra"])] };
                break;
            case "first level":
                // Removing the first entry moves the second level to the front, so the chain no
                // longer begins with 'level_1'.
                levels.RemoveAt(0);
                break;
            case "no wood":
                ranks.RemoveAt(0);
                break;
            case "two rewards":
                daily.RemoveAt(2);
                break;
            case "energy reward":
                daily[1] = (RewardType.Energy, 5);
                break;
            case "low highest":
                // A single boss kill puts the highest rank's threshold under that of the last
                // normal rank.
                highest = highest with { BossKilled = 1 };
                break;
        }

        // One matching message is enough, because a single change may break more than one rule.
        Assert.Contains(GauntletValidator.CheckGauntlet(levels, ranks, highest, daily, Bosses), f => f.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void The_built_chain_links_every_level_over_its_boss_pictured_as_the_run_draws_it_and_starts_at_the_wood_rank()
    {
        var data = GauntletContent.Build(new() { id = "gem" }, new() { id = "gold" }, new() { id = "shown" }, null, null, null);
        Assert.Equal(GauntletTable.Levels.Select(l => l.Id), data.levels.Select(l => l.id));
        // Each level must point to the one after it, and the last to null: with three levels, 0
        // leads to 1, 1 to 2, and 2 to nothing.
        Assert.All(data.levels, l => Assert.Equal(l.Index == data.levels.Length - 1 ? null : data.levels[l.Index + 1], l.Next));
        Assert.Equal(GauntletTable.Levels[0].HpFactor * BossKinds.All[0].Hp, data.levels[0].MaxBossHp);
        Assert.Equal(GauntletTable.Levels.Select(l => "boss-" + l.Rules[0].Bosses[0]), data.levels.Select(l => l.bossLook?.Name));
        Assert.NotNull(data.GetRankById("wood_rank"));
        Assert.Equal(3, data.rewardsByTime.Length);
    }
}
