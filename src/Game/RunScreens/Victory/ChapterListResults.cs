/*
 * Adapts the chapter list to what the result screens need: reads pass straight through, and with
 * no current chapter the index and attempts read 0 and marking a loss changes nothing.
 */
using Tarnwick.Run.Chapters;

namespace Tarnwick.RunScreens.Victory;

/// <summary>The main chapter list as the result screens see it.</summary>
public sealed class ChapterListResults(Chapters chapters) : IResultChapters
{
    public int CurrentChapterIndex => chapters.CurrentChapter?.Index ?? 0;

    public int LastUnlockedChapterIndex => chapters.LastUnlockedChapter;

    public int CurrentChapterAttempts => chapters.CurrentChapter?.Attampts ?? 0;

    public void SetCurrentChapterIdToLatest() => chapters.SetCurrentChapterIdToLatest();

    public void MarkCurrentLostLastPlay()
    {
        if (chapters.CurrentChapter is { } chapter)
        {
            chapter.WonLastPlay = false;
        }
    }
}
