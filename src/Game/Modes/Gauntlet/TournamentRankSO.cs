using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Modes.Gauntlet;

/// <summary>One rank of the boss gauntlet: the season score it begins at, its season reward and its look.</summary>
public class TournamentRankSO : BaseSO
{
    public const string WoodRankId = "wood_rank";
    public const string LegendRankId = "legend_rank";
    public const string MythicRankId = "mythic_rank";

    public int bossKilled;
    public RewardConfig? reward;
    public string rankText = string.Empty;
    public Color rankColor = Color.White;

    /// <summary>The legend and mythic ranks shine.</summary>
    public bool Shines => id is LegendRankId or MythicRankId;

    /// <summary>Only the mythic rank glows.</summary>
    public bool Glows => id == MythicRankId;
}
