namespace Tarnwick.Run.Chapters;

/// <summary>
/// What a chapter pays, as the run uses it: the payout of a won run, granted and put on show for the
/// victory screen in place of what was shown, and the play-time milestone chests, whose last second a
/// first win reaches and whose opened marks go with the chapter's progress. The reward pipeline
/// answers it.
/// </summary>
public interface IChapterRewards
{
    /// <summary>The best survival time of the last milestone chest; 0 without chests.</summary>
    int LastMilestoneSecond { get; }

    /// <summary>The first entry a first win pays; none when it pays nothing.</summary>
    IChapterPrize? MainRewardWeight { get; }

    /// <summary>Grants the rewards of a first win and shows them.</summary>
    void ShowFirstWin();

    /// <summary>Grants the rewards of winning an already won chapter and shows them.</summary>
    void ShowWinAgain();

    /// <summary>Shows nothing: a won-before trial or challenge pays nothing.</summary>
    void ClearShown();

    /// <summary>Closes every milestone chest again, with the rest of the chapter's progress.</summary>
    void ResetMilestones();
}
