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
            Show(rewards, rank);
        }
    }

    public void ClearRewardItems()
    {
        if (rewards != null)
        {
            rewards.Value = string.Empty;
        }
    }

    /// <summary>The bonus first (with its chance), then the sure rewards in order, as one template.</summary>
    public static void Show(Text label, EndlessModeRank rank)
    {
        if (rank.bonusReward?.rewards.FirstOrDefault() is { } bonus)
        {
            Tarnwick.Heroes.Rewards.RewardLine.Show(label, "bonus {bonus} {bonusReward} ({chance}%)  ", rank.rankReward?.rewards, "  ", values: [("bonus", bonus.count.AsInt.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("bonusReward", bonus.type.ToString()), ("chance", rank.percentageGetBonus.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture))]);
            return;
        }

        Tarnwick.Heroes.Rewards.RewardLine.Show(label, string.Empty, rank.rankReward?.rewards, "  ");
    }
}
