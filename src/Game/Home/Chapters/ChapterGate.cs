using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Chapters;

/// <summary>The test that reveals home features after the first tutorial.</summary>
public static class ChapterGate
{
    public const string QuitReason = "quit";
    public const string TimeReason = "time";

    /// <summary>True once the first chapter was tried more than once, or the second was tried or won.</summary>
    public static bool FirstChapterPassed(IHomeChapterList? chapters)
    {
        var all = chapters?.All;
        if (all == null || all.Count == 0)
        {
            return false;
        }

        if (all[0].Attempts > 1)
        {
            return true;
        }

        return all.Count > 1 && (all[1].Attempts >= 1 || all[1].Won);
    }

    /// <summary>The last normal run was left by quitting or by running out of time.</summary>
    public static bool LeftByQuitOrTime(IHomeChapterList? chapters) =>
        chapters?.LastPlayedNormalChapter?.LoseReason is QuitReason or TimeReason;
}
