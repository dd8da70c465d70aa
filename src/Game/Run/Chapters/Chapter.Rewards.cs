namespace Tarnwick.Run.Chapters;

public partial class Chapter
{
    /// <summary>Grants the first-win rewards and returns them.</summary>
    public IReadOnlyList<IGrantedReward> TakeRewards() => Take(winReward, "win_reward");

    /// <summary>Grants the defeat rewards and returns them (the defeat screen's call).</summary>
    public IReadOnlyList<IGrantedReward> GetDefeatReward() => Take(defeatReward, "defeat_reward");

    /// <summary>Grants the rewards of winning an already won chapter and returns them.</summary>
    public IReadOnlyList<IGrantedReward> TakeRewardAgain() => Take(playAgainReward, "chapter_again_reward");

    private static IReadOnlyList<IGrantedReward> Take(IChapterReward? reward, string source) =>
        reward?.TakeSure(source) ?? [];
}
