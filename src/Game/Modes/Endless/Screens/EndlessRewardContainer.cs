namespace Tarnwick.Modes.Endless.Screens;

/// <summary>One reward tier's row: the positions it covers, its bonus chance and its mailed rewards, on a background that alternates.</summary>
public class EndlessRewardContainer : BaseMono
{
    public Image? background;
    public Text? topRange;
    public Text? rewards;

    public string RangeText => topRange?.Value ?? string.Empty;

    public string RewardsText => rewards?.Value ?? string.Empty;

    public void Setup(EndlessModeRank rank, string range, bool isEvenNumber)
    {
        if (background != null)
        {
            var c = background.Color;
            background.Color = c with { A = isEvenNumber ? 0f : 1f };
        }

        if (topRange != null)
        {
            topRange.Value = range;
        }

        if (rewards != null)
        {
            rewards.Value = Describe(rank);
        }
    }

    public void ClearRewardItems()
    {
        if (rewards != null)
        {
            rewards.Value = string.Empty;
        }
    }

    /// <summary>The bonus first (with its chance), then the sure rewards in order.</summary>
    public static string Describe(EndlessModeRank rank)
    {
        var parts = new List<string>();
        if (rank.bonusReward?.rewards.FirstOrDefault() is { } bonus)
        {
            parts.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"bonus {bonus.count.AsInt} {bonus.type} ({rank.percentageGetBonus:0.#}%)"));
        }

        foreach (var entry in rank.rankReward?.rewards ?? [])
        {
            parts.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{entry.count.AsInt} {entry.type}"));
        }

        return string.Join("  ", parts);
    }
}
