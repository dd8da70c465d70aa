using Tarnwick.Run.Chapters;

namespace Tarnwick.Run.Spawner;

/// <summary>What a won chapter pays, by mode: a main chapter shows its rewards on every win, a trial or challenge chapter pays on its first win only.</summary>
public static class ChapterWinPayout
{
    /// <summary>A main chapter: its first win marks it won, keeps its full play time, reports the clear and moves the current stage on.</summary>
    public static void Normal(Chapter chapter, ShortDoubleEvent? clearChapterEvent, ShortDoubleEvent? clearChapterXEvent, IntegerVariable? stageCurrent)
    {
        if (chapter.Won)
        {
            chapter.rewards?.ShowWinAgain();
        }
        else
        {
            chapter.Won = true;
            chapter.PlayTime = MathF.Max(chapter.PlayTime, chapter.LastMilestoneSecond);
            chapter.rewards?.ShowFirstWin();
            clearChapterEvent?.Raise(1);
            clearChapterXEvent?.Raise(chapter.Index + 1);
            if (stageCurrent != null)
            {
                stageCurrent.Value = chapter.Index + 1;
            }
        }

        chapter.WonLastPlay = true;
    }

    /// <summary>A trial or challenge chapter pays out on its first win only.</summary>
    public static void Once(Chapter chapter, ShortDoubleEvent? clearEvent)
    {
        if (chapter.Won)
        {
            chapter.rewards?.ClearShown();
            return;
        }

        chapter.Won = true;
        chapter.rewards?.ShowFirstWin();
        clearEvent?.Raise(1);
    }
}
