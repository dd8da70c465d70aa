using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Chapters;
using Tarnwick.RunScreens.Revive;

namespace Tarnwick.RunScreens.Defeat;

/// <summary>
/// The chapter list's current chapter as the defeat pay-out sees it. It is read at each call, so the
/// one adapter serves whichever chapter the player has entered.
/// </summary>
public sealed class CurrentChapterDefeat(Chapters chapters) : IDefeatChapter
{
    public IReadOnlyList<RewardWeight> DefeatRewardEntries => Rewards?.defeatReward?.rewards ?? [];

    public IReadOnlyList<RewardWeight> WinRewardEntries => Rewards?.winReward?.rewards ?? [];

    public float LastMilestoneSecond => Current?.LastMilestoneSecond ?? 0;

    private Chapter? Current => chapters.CurrentChapter;

    private ChapterRewards? Rewards => ChapterRewards.Of(Current);

    /// <summary>
    /// Grants <paramref name="entries"/> as given (the caller has already scaled them) through the
    /// chapter's defeat table, which holds the balances they go into; no table grants nothing.
    /// </summary>
    public RewardData[] GrantDefeatReward(IReadOnlyList<RewardWeight> entries)
    {
        var table = Rewards?.defeatReward;
        if (table == null)
        {
            return [];
        }

        var rewards = table.Convert([.. entries]);
        table.Take(rewards, TypeUsing.None, "defeat_reward", "reward");
        return rewards;
    }
}
