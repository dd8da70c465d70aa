using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Modes.Endless;

/// <summary>
/// One reward tier of a rank bracket: the first 1-based board position it covers, the reward mailed
/// at the season's end, and an optional bonus granted at once with the given chance in percent.
/// </summary>
public class EndlessModeRank
{
    public int rankPosition = 1;
    public RewardConfig? rankReward;
    public float percentageGetBonus;
    public RewardConfig? bonusReward;

    /// <summary>The bonus when one is set and the roll falls under its chance; each call rolls anew.</summary>
    public RewardConfig? GetBonusReward(RandomSource random) =>
        bonusReward != null && random.Value < percentageGetBonus / 100f ? bonusReward : null;

    /// <summary>
    /// The tier of a board position: the last tier whose first position is not above it, the first
    /// tier for a position before every tier; none for an empty list.
    /// </summary>
    public static EndlessModeRank? TierAt(IReadOnlyList<EndlessModeRank> tiers, int position)
    {
        if (tiers.Count == 0)
        {
            return null;
        }

        var result = tiers[0];
        foreach (var tier in tiers)
        {
            if (position < tier.rankPosition)
            {
                break;
            }

            result = tier;
        }

        return result;
    }
}
