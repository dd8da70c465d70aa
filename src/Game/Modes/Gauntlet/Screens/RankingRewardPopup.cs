/*
 * Lays out the rank table and fills the foot line under it. The first BeforeShow with both the
 * state and a root gets the rows from RankRewardTable, and BuildLook draws them and creates the
 * foot caption. Each later show rewrites that caption and leaves the rows as first drawn.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Common;

namespace Tarnwick.Modes.Gauntlet.Screens;

/// <summary>The ranks and their season rewards, highest first, with the player's rank and kills at the foot. The rows are built once.</summary>
public class RankingRewardPopup : BasePopup
{
    public TournamentData? tournamentData;

    private List<RankRewardRow>? _rows;
    private Text? _current;

    public IReadOnlyList<RankRewardRow> Rows => _rows ?? [];

    public string CurrentText => _current?.Value ?? string.Empty;

    public override void BeforeShow(object? data)
    {
        if (tournamentData == null || animatedGroup == null)
        {
            return;
        }

        // The list doubles as the built flag; without this check another window would stack up
        // under the root on each show.
        if (_rows == null)
        {
            _rows = RankRewardTable.Rows(tournamentData.tournamentRanks, tournamentData.highestRank);
            BuildLook(animatedGroup, _rows);
        }

        // CurrentRank is null when the saved rank id matches no rank, and the foot then keeps its
        // earlier text.
        if (_current != null && tournamentData.CurrentRank is { } rank)
        {
            RewardLine.Show(_current, "You: {rank}   {kills} kills   ", rank.reward?.rewards, values: [("rank", rank.rankText), ("kills", tournamentData.CurrentBossKilled.ToString(CultureInfo.InvariantCulture))]);
        }
    }

    private void BuildLook(Transform root, List<RankRewardRow> rows)
    {
        var sheet = ModeArt.Window(root, "RANK REWARDS", new Vector2(500f, 760f));
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            // Rows step down by 80: row 0 at 250, row 1 at 170, row 6 at -230. An eighth would
            // land at -310, on the foot at -300.
            var y = 250f - (i * 80f);
            if (row.Rank.Shines)
            {
                // The top ranks shine (the mythic one glows red), framing their row.
                ModeArt.Box(sheet, "Shine" + i, new Vector2(448f, 78f), new Vector2(0f, y), row.Rank.Glows ? ModeArt.Hp : ModeArt.Gold, 16f);
            }

            // Drawn after the shine and 8 smaller each way, so only a rim of the shine stays
            // visible.
            ModeArt.Box(sheet, "Back" + i, new Vector2(440f, 70f), new Vector2(0f, y), row.IsEventNumber ? ModeArt.Sheet : ModeArt.Row, 12f);
            var kills = row.Rank.id == TournamentRankSO.MythicRankId ? "Top 3" : row.KillText;
            ModeArt.Caption(sheet, "Rank" + i, row.Rank.rankText, 22f, new Vector2(130f, 60f), new Vector2(-150f, y), row.Rank.rankColor);
            ModeArt.Caption(sheet, "Kills" + i, kills, 20f, new Vector2(100f, 60f), new Vector2(-40f, y));
            RewardLine.Show(ModeArt.Caption(sheet, "Reward" + i, string.Empty, 18f, new Vector2(200f, 60f), new Vector2(120f, y), ModeArt.Soft), string.Empty, row.Rank.reward?.rewards);
        }

        ModeArt.Box(sheet, "CurrentBack", new Vector2(440f, 56f), new Vector2(0f, -300f), ModeArt.Band, 12f);
        _current = ModeArt.Caption(sheet, "Current", string.Empty, 18f, new Vector2(430f, 56f), new Vector2(0f, -300f));
        ModeArt.Pill(sheet, "Close", "X", new Vector2(56f, 56f), new Vector2(215f, 370f), ModeArt.Gray, Close);
    }
}
