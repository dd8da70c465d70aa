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
        if (number < 1 || number > ChapterTable.Main.Length || !Stalwen.Content.Screens.DemoSave.Write())
        {
            return false;
        }

        for (var i = 0; i < number - 1; i++)
        {
            var id = ChapterTable.Main[i].Id;
            GameData.Set(id + "_chapter_won", true);
            GameData.Set(id + "_attampts", Math.Max(1, GameData.Get(id + "_attampts", 0)));
            GameData.Set(id + "_play_time", ChapterTable.Main[i].Steps[^1].Time);
        }

        var reached = ChapterTable.Main[number - 1].Id;
        GameData.Set("current_chapter", reached);
        foreach (var (chapter, _) in ChapterOnboardingTable.All)
        {
            if (Array.FindIndex(ChapterTable.Main, c => c.Id == chapter) < number)
            {
                GameData.Set(chapter + Tarnwick.Skills.Board.ChapterOnboardingData.ShownKeySuffix, true);
            }
        }

        GameData.Save();
        return true;
    }
}
