namespace Tarnwick.Home.Chapters;

/// <summary>The challenge chapters: three difficulties for every normal chapter.</summary>
public class SelectChallengeChapterPopup : DifficultyListPopup
{
    protected override string Heading => "CHALLENGE";

    protected override void ShowInfo() => ShowOver<ChallengeChapterInfoPopup>();
}
