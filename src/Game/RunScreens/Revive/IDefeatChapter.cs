using Tarnwick.Heroes.Rewards;

namespace Tarnwick.RunScreens.Revive;

/// <summary>The current chapter as the defeat pay-out sees it (a main, challenge or spin chapter).</summary>
public interface IDefeatChapter
{
    /// <summary>The configured defeat reward entries; read only.</summary>
    IReadOnlyList<RewardWeight> DefeatRewardEntries { get; }

    /// <summary>The configured win reward entries; read only.</summary>
    IReadOnlyList<RewardWeight> WinRewardEntries { get; }

    /// <summary>The second of the chapter's last play-time milestone.</summary>
    float LastMilestoneSecond { get; }

    /// <summary>Grants <paramref name="entries"/> (scaled copies) as the chapter's defeat reward and returns what was granted.</summary>
    RewardData[] GrantDefeatReward(IReadOnlyList<RewardWeight> entries);
}
