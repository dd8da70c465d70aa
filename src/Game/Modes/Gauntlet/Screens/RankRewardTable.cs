namespace Tarnwick.Modes.Gauntlet.Screens;

/// <summary>One row of the rank reward table: the rank, the kills it spans and whether its band is the light one.</summary>
public sealed record RankRewardRow(TournamentRankSO Rank, string KillText, bool IsEventNumber);

/// <summary>
/// The rows of the rank reward table: the highest rank first, then the normal ranks from the top
/// down, each with the kills it spans ("10-19"); the legend rank reads "{kills}+".
/// </summary>
public static class RankRewardTable
{
    public static List<RankRewardRow> Rows(IEnumerable<TournamentRankSO> ranks, TournamentRankSO? highest)
    {
        var ordered = ranks.OrderByDescending(r => r.bossKilled).ToList();
        var rows = new List<RankRewardRow>(ordered.Count + 1);
        if (highest != null)
        {
            rows.Add(new RankRewardRow(highest, string.Empty, ordered.Count % 2 == 0));
        }

        for (var i = 0; i < ordered.Count; i++)
        {
            var rank = ordered[i];
            var text = i == 0 ? string.Empty : string.Create(CultureInfo.InvariantCulture, $"{rank.bossKilled}-{ordered[i - 1].bossKilled - 1}");
            rows.Add(new RankRewardRow(rank, KillText(rank, text), i % 2 == 0));
        }

        return rows;
    }

    /// <summary>The shown kill text of a row: the legend rank's is its threshold and a plus.</summary>
    public static string KillText(TournamentRankSO rank, string text) =>
        rank.id == TournamentRankSO.LegendRankId ? string.Create(CultureInfo.InvariantCulture, $"{rank.bossKilled}+") : text;
}
