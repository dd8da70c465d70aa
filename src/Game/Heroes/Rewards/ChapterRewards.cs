using Tarnwick.Run.Chapters;

namespace Tarnwick.Heroes.Rewards;

/// <summary>
/// What a chapter pays: its first-win, win-again and defeat tables and its play-time milestone chests,
/// and where a won run's payout is put on show for the victory screen. The run knows it only as the
/// chapter's <see cref="IChapterRewards"/>; the reward side reads the tables through <see cref="Of"/>.
/// </summary>
public sealed class ChapterRewards : IChapterRewards
{
    public RewardConfig? winReward;
    public RewardConfig? defeatReward;
    public RewardConfig? playAgainReward;

    /// <summary>The milestone chests, in the order of their seconds.</summary>
    public ChapterRewardConfig[] rewardConfigs = [];

    /// <summary>Where a won run's payout is shown.</summary>
    public RewardDataCollection? shown;

    public int LastMilestoneSecond => rewardConfigs.Length == 0 ? 0 : rewardConfigs[^1].second;

    /// <summary>A win pays the sure entries, so the first of them is the prize a card can promise.</summary>
    public IChapterPrize? MainRewardWeight => winReward?.rewards is [var first, ..] ? first : null;

    /// <summary>The rewards of <paramref name="chapter"/>; none for a chapter without any or with rewards of another kind.</summary>
    public static ChapterRewards? Of(Chapter? chapter) => chapter?.rewards as ChapterRewards;

    public void ShowFirstWin() => Show(Take(winReward, "win_reward"));

    public void ShowWinAgain() => Show(Take(playAgainReward, "chapter_again_reward"));

    public void ClearShown() => shown?.Clear();

    public void ResetMilestones()
    {
        foreach (var chest in rewardConfigs)
        {
            chest.Received = false;
        }
    }

    private void Show(RewardData[] rewards)
    {
        shown?.Clear();
        shown?.AddRange(rewards);
    }

    private static RewardData[] Take(RewardConfig? reward, string action)
    {
        if (reward == null)
        {
            return [];
        }

        var rewards = reward.GetSureReward(TypeUsing.None);
        reward.Take(rewards, TypeUsing.None, action, "reward");
        return rewards;
    }
}
