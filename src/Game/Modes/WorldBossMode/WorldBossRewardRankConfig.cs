namespace Tarnwick.Modes.WorldBossMode;

/// <summary>One board bracket of the world boss: its account levels, its board and its reward tiers in ascending first rank.</summary>
public class WorldBossRewardRankConfig : BaseSO
{
    /// <summary>The highest level of the open-ended top bracket.</summary>
    public const int OpenTop = 9999;

    public int minLevel;
    public int maxLevel;
    public List<WorldBossRank> rankList = [];
    public string rankText = string.Empty;
    public string leaderboardId = string.Empty;
    public IAsset? rankIcon;

    public bool Holds(int level) => minLevel <= level && level <= maxLevel;

    /// <summary>"85+" for the open top bracket, else "16 - 30".</summary>
    public string LevelRangeText => maxLevel == OpenTop
        ? string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}+", minLevel - 1)
        : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} - {1}", minLevel, maxLevel);

    /// <summary>Links each tier to the one after it.</summary>
    public override void Initialize()
    {
        base.Initialize();
        for (var i = 0; i < rankList.Count; i++)
        {
            rankList[i].Prev = i + 1 < rankList.Count ? rankList[i + 1] : null;
        }
    }

    /// <summary>The last tier whose first rank is at or above <paramref name="rank"/>; none for rank 0 or below the first tier.</summary>
    public WorldBossRank? TierOf(int rank)
    {
        WorldBossRank? found = null;
        if (rank <= 0)
        {
            return null;
        }

        foreach (var tier in rankList)
        {
            if (tier.rankPosition <= rank)
            {
                found = tier;
            }
        }

        return found;
    }
}
