using Tarnwick.Framework.DataStorage;

namespace Stalwen.Content.Chapters;

/// <summary>
/// The save of a player who has come as far as one main chapter: the demo save of a few runs in, with
/// every chapter before it won, that chapter the one PLAY enters, and the skills of every chapter up to
/// it announced by the hero choice. A look at (or an auto-play of) a later chapter starts from it.
/// </summary>
public static class ChapterReachedSave
{
    /// <summary>
    /// Writes the save for main chapter <paramref name="number"/> (1 to the last) over an empty store;
    /// false (and nothing written) when the store already holds a save or there is no such chapter.
    /// </summary>
    public static bool Write(int number)
    {
        if (!IsChapter(number) || !Stalwen.Content.Screens.DemoSave.Write())
        {
            return false;
        }

        Reach(number);
        GameData.Save();
        return true;
    }

    /// <summary>
    /// Brings the progress in the store up to main chapter <paramref name="number"/>: the chapters before it
    /// won (a chapter already further on keeps its progress), it the current one, the skills up to it announced.
    /// </summary>
    public static void Reach(int number)
    {
        if (!IsChapter(number))
        {
            throw new ArgumentOutOfRangeException(nameof(number), number, $"The main chapters run from 1 to {ChapterTable.Main.Length}.");
        }

        for (var i = 0; i < number - 1; i++)
        {
            var chapter = ChapterTable.Main[i];
            GameData.Set(chapter.Id + "_chapter_won", true);
            GameData.Set(chapter.Id + "_attampts", Math.Max(1, GameData.Get(chapter.Id + "_attampts", 0)));
            GameData.Set(chapter.Id + "_play_time", Math.Max(chapter.Steps[^1].Time, GameData.Get(chapter.Id + "_play_time", 0f)));
        }

        GameData.Set("current_chapter", ChapterTable.Main[number - 1].Id);
        foreach (var (chapter, _) in ChapterOnboardingTable.All)
        {
            if (Array.FindIndex(ChapterTable.Main, c => c.Id == chapter) < number)
            {
                GameData.Set(chapter + Tarnwick.Skills.Board.ChapterOnboardingData.ShownKeySuffix, true);
            }
        }
    }

    private static bool IsChapter(int number) => number >= 1 && number <= ChapterTable.Main.Length;
}
