using Stalwen.Content.Chapters;
using Stalwen.Content.Scenes.Home;
using Tarnwick.DataStorage;

namespace Stalwen.Content.Scenes;

/// <summary>
/// A save that has come past the first start: the intro seen, the home tutorials done and the first
/// chapter won, so the special modes are open. For playthroughs of a mode from a fresh data folder.
/// </summary>
public static class VeteranSave
{
    public static void Write()
    {
        GameData.Set(Tarnwick.Core.Launcher.PlayFirstTimeKey, true);
        GameData.Set(HomeSceneAssets.DoneTutorialKey, true);
        GameData.Set(HomeSceneAssets.DoneTutorialPhase2Key, true);
        GameData.Set(HomeSceneModes.TutorialShownKey, true);
        GameData.Set(ChapterTable.Main[0].Id + "_chapter_won", true);
    }
}
