/*
 * Checks the two pure formatters behind the gauntlet screens: boss health as short text, and the
 * rank table's order and kill ranges, both compared with literal results.
 */
using System.Globalization;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Modes.Gauntlet.Screens;

namespace Stalwen.Game.Tests.Modes;

public sealed class GauntletScreenTests
{
    [Theory]
    [InlineData(1_234_567, 5_000_000, "1.2M/5M")]
    [InlineData(950, 1000, "950/1K")]
    [InlineData(2_500_000_000, 3_000_000_000, "2.5B/3B")]
    [InlineData(0, 12.5, "0/12.5")]
    public void Boss_hp_reads_short(double left, double full, string shown)
    {
        Assert.Equal(shown, BossHpText.Of(left, full, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Ranks go in out of order, so the expected order proves a sort. Each range ends one below the
    /// next rank's kills: gold starts at 10 and legend at 20, giving "10-19". The separately passed
    /// rank leads with an empty text.
    /// </summary>
    [Fact]
    public void The_rank_table_puts_the_highest_rank_first_then_the_kills_each_rank_spans()
    {
        TournamentRankSO Rank(string id, int kills) => new() { id = id, bossKilled = kills, rankText = id };
        var rows = RankRewardTable.Rows([Rank("wood_rank", 0), Rank("legend_rank", 20), Rank("silver_rank", 5), Rank("gold_rank", 10)], Rank("mythic_rank", 20));

        Assert.Equal(["mythic_rank", "legend_rank", "gold_rank", "silver_rank", "wood_rank"], rows.Select(r => r.Rank.id));
        Assert.Equal(["", "20+", "10-19", "5-9", "0-4"], rows.Select(r => r.KillText));
        Assert.Equal([true, true, false, true, false], rows.Select(r => r.IsEventNumber));
    }
}
