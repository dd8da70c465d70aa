using Tarnwick.Heroes.Rewards;

namespace Tarnwick.RunScreens.Revive;

/// <summary>
/// The defeat pay-out's scaling by the run's progress p. Every result is a new list of new entries:
/// the configured tables are read, never written, so a second defeat in one session scales the same
/// configured amounts as the first.
/// </summary>
public static class DefeatRewards
{
    public const float SpinProgressSeconds = 120f;
    public const float GoldPerChapter = 1000f;

    /// <summary>Run time over the chapter's last play-time milestone; not capped at 1.</summary>
    public static float Progress(float gameTime, float lastMilestoneSecond)
    {
        if (!(lastMilestoneSecond > 0f))
        {
            Tarnlog.LogError("DefeatRewards", "The chapter has no play-time milestone; the defeat pays no progress share");
            return 0f;
        }

        return gameTime / lastMilestoneSecond;
    }

    /// <summary>
    /// Copies of <paramref name="entries"/> (type, count, data; no weight) where experience becomes
    /// count × p × 0.5 and gold (last unlocked chapter + 1) × 1000 × p × 0.5, in single precision.
    /// </summary>
    public static RewardWeight[] GetGoldAndExpReward(float p, IReadOnlyList<RewardWeight> entries, int lastUnlockedChapterIndex)
    {
        var copies = new RewardWeight[entries.Count];
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var copy = new RewardWeight { type = entry.type, count = entry.count, data = entry.data };
            if (copy.type == RewardType.AdventureExp)
            {
                copy.count = (float)entry.count.Value * p * 0.5f;
            }
            else if (copy.type == RewardType.Gold)
            {
                copy.count = (lastUnlockedChapterIndex + 1) * GoldPerChapter * p * 0.5f;
            }

            copies[i] = copy;
        }

        return copies;
    }

    /// <summary>Only a copy of the first experience entry, at count × p × 0.5; empty when there is none.</summary>
    public static RewardWeight[] GetExpReward(float p, IReadOnlyList<RewardWeight> entries)
    {
        foreach (var entry in entries)
        {
            if (entry.type == RewardType.AdventureExp)
            {
                return [new RewardWeight { type = entry.type, count = (float)entry.count.Value * p * 0.5f, data = entry.data }];
            }
        }

        return [];
    }
}
