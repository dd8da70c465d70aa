namespace Tarnwick.Modes.Endless;

/// <summary>One rank bracket of the endless boards: the account levels it holds, its board and its reward tiers.</summary>
public class EndlessRankSO : BaseSO
{
    /// <summary>The top bracket's open upper level.</summary>
    public const int OpenTop = 9999;

    public int minLevel = 1;
    public int maxLevel = OpenTop;

    /// <summary>Rows read from the bracket's board; −1 reads the board's usual page.</summary>
    public int limitUser = -1;
    public List<EndlessModeRank> rankList = [];
    public string rankText = string.Empty;
    public string leaderboardId = string.Empty;
    public Color rankColor = Color.White;

    public bool Holds(int level) => minLevel <= level && level <= maxLevel;

    /// <summary>"lv.{min − 1}+" for the open top bracket (a bracket from 61 reads lv.60+), else "lv.{min}-{max}".</summary>
    public string LevelText => maxLevel == OpenTop
        ? string.Format(CultureInfo.InvariantCulture, "lv.{0}+", minLevel - 1)
        : string.Format(CultureInfo.InvariantCulture, "lv.{0}-{1}", minLevel, maxLevel);

    /// <summary>Shows <see cref="LevelText"/> on <paramref name="label"/> as a template, so each language words the levels once.</summary>
    public void ShowLevels(Text label)
    {
        if (maxLevel == OpenTop)
        {
            label.SetTemplate("lv.{level}+", ("level", (minLevel - 1).ToString(CultureInfo.InvariantCulture)));
        }
        else
        {
            label.SetTemplate("lv.{min}-{max}", ("min", minLevel.ToString(CultureInfo.InvariantCulture)), ("max", maxLevel.ToString(CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>The tiers by their first position.</summary>
    public List<EndlessModeRank> SortedTiers => [.. rankList.OrderBy(t => t.rankPosition)];

    /// <summary>
    /// The positions tier <paramref name="index"/> of <paramref name="sorted"/> covers: "11+" for the
    /// last, "2-3" for a span, "1" for a single position.
    /// </summary>
    public static string RangeText(IReadOnlyList<EndlessModeRank> sorted, int index)
    {
        var from = sorted[index].rankPosition;
        if (index == sorted.Count - 1)
        {
            return string.Format(CultureInfo.InvariantCulture, "{0}+", from);
        }

        var to = sorted[index + 1].rankPosition - 1;
        return to != from
            ? string.Format(CultureInfo.InvariantCulture, "{0}-{1}", from, to)
            : from.ToString(CultureInfo.InvariantCulture);
    }
}
