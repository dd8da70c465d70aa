using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Tabs;

/// <summary>An offer rule after a run: the chapters it watches and the offer it brings.</summary>
public class OnBoardingConfig
{
    public IHomeChapter[] chapters = [];
    public OnBoardingType type;

    /// <summary>The last normal run was one of these chapters and ended the way asked.</summary>
    public bool Matches(IHomeChapter? lastPlayed, bool won) =>
        lastPlayed != null && lastPlayed.WonLastPlay == won && Array.Exists(chapters, c => c.Id == lastPlayed.Id);
}
