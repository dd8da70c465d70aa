using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.DataStorage;

namespace Stalwen.Content.Screens;

/// <summary>
/// The save of a player a few runs in, made by code for the screen harness: the first start done,
/// the first chapter won, an account level above the first, money to spend and energy to play.
/// It is written over an empty store only, so a real player's save is never its price.
/// </summary>
public static class DemoSave
{
    public const string PlayerName = "DemoWarden";
    public const int AccountLevel = 4;
    public const int Gold = 2450;
    public const int Gems = 135;
    public const int Energy = 25;

    /// <summary>Writes the demo save into the store; false (and nothing written) when the store already holds a save.</summary>
    public static bool Write()
    {
        if (GameData.Contains(Launcher.IsUserAgreePrivacyKey))
        {
            return false;
        }

        GameData.Set(Launcher.IsUserAgreePrivacyKey, true);
        GameData.Set(Launcher.PlayFirstTimeKey, true);
        GameData.Set(HomeSceneAssets.DoneTutorialKey, true);
        GameData.Set(HomeSceneAssets.DoneTutorialPhase2Key, true);
        GameData.Set(RunAssets.ShownControlTutorialKey, true);
        GameData.Set(Tarnwick.RunScreens.Hud.UltimateButton.ButtonId + Tarnwick.RunScreens.Hud.UltimateButton.FirstShowSuffix, false);
        GameData.Set("gold", new ShortDouble(Gold));
        GameData.Set("gem", new ShortDouble(Gems));
        GameData.Set("energy", new ShortDouble(Energy));
        GameData.Set("adventure_level", AccountLevel);
        GameData.Set("account_level", AccountLevel);
        GameData.Set("adventure_exp", new ShortDouble(90));
        GameData.Set("chapter_1_chapter_won", true);
        GameData.Set(HomeSceneAssets.UserNameKey, PlayerName);
        GameData.Set("chapter_1_attampts", 3);
        GameData.Set("chapter_1_play_time", 420f);

        // The hero choice has since announced the second chapter's skills, so it opens on the heroes.
        GameData.Set("chapter_2" + Tarnwick.Skills.Board.ChapterOnboardingData.ShownKeySuffix, true);
        GameData.Set(HomeSceneModes.TutorialShownKey, true);
        GameData.Set(HomeSceneTutorials.ChallengeTutorialShownKey, true);
        GameData.Set(GameSceneBuilder.SelectedHeroKey, GameSceneBuilder.DefaultHero);
        GameData.Save();
        return true;
    }
}
