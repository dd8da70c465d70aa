using Tarnwick.Heroes.Rewards;

namespace Tarnwick.RunScreens.Victory;

/// <summary>Which rewards a result screen lists and how much gold and gems they hold.</summary>
public static class ShownRewards
{
    /// <summary>
    /// The victory list: experience and hero pieces have no widget; when pieces were won, the hero of
    /// the first piece is listed last instead.
    /// </summary>
    public static List<RewardData> ForVictory(IEnumerable<RewardData> collection)
    {
        var shown = new List<RewardData>();
        RewardData? firstPiece = null;
        foreach (var reward in collection)
        {
            if (reward.Type == RewardType.ClassPiece)
            {
                firstPiece ??= reward;
                continue;
            }

            if (reward.Type != RewardType.AdventureExp)
            {
                shown.Add(reward);
            }
        }

        if (firstPiece != null)
        {
            shown.Add(new RewardData { Type = RewardType.Class, Class = firstPiece.ClassPieces?.Class });
        }

        return shown;
    }

    /// <summary>The defeat list: everything but experience, pieces as pieces.</summary>
    public static List<RewardData> ForDefeat(IEnumerable<RewardData> collection) =>
        [.. collection.Where(static r => r.Type != RewardType.AdventureExp)];

    public static ShortDouble Sum(IEnumerable<RewardData> rewards, RewardType type)
    {
        ShortDouble sum = 0;
        foreach (var reward in rewards)
        {
            if (reward.Type == type)
            {
                sum += reward.Value;
            }
        }

        return sum;
    }
}
