using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Chapters;

/// <summary>The challenge chapters: three difficulties for every normal chapter.</summary>
public class SelectChallengeChapterPopup : DifficultyListPopup
{
    protected override string Heading => "CHALLENGE";

    /// <summary>The prize shown is the entry's main prize, drawn by its kind.</summary>
    public override void SetupMode(DifficultyModeButton button, IHomeChapter? entry, bool isUnlock) =>
        button.Setup(entry?.MainRewardWeight, isUnlock, entry is { Won: true });

    protected override void ShowInfo() => ShowOver<ChallengeChapterInfoPopup>();
}
