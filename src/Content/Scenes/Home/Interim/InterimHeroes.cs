using Tarnwick.Heroes;
using Tarnwick.Variables;

namespace Stalwen.Content.Scenes.Home.Interim;

/// <summary>
/// The heroes the hero choice offers until the hero content reaches home: one owned from the
/// start, one tryable on the first chapter and one whose trial opens later.
/// </summary>
internal static class InterimHeroes
{
    public static ClassManager Create(InterimChapterList chapters, StringVariable lastPlayedClassId)
    {
        var manager = new ClassManager
        {
            id = "class_manager",
            Name = "class_manager",
            lastPlayedClassId = lastPlayedClassId,
            classes =
            [
                Hero("knight", "Knight", owned: true, trial: null),
                Hero("ranger", "Ranger", owned: false, trial: (InterimChapter)chapters.All[0]),
                Hero("mage", "Mage", owned: false, trial: (InterimChapter)chapters.All[2]),
            ],
        };
        manager.Initialize();
        return manager;
    }

    private static Class Hero(string id, string title, bool owned, InterimChapter? trial) => new()
    {
        id = id,
        Name = id,
        title = title,
        unlockAlready = owned,
        chapterUnlockTrial = trial,
    };
}
