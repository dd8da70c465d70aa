/*
 * Holds the names by which HomePopupController finds popups among its stack's children.
 * PopupLookup compares them with each popup's Name exactly, case included, so a constant that
 * drifts from its template only logs a line and opens nothing. For serves ShowFromHome, turning a
 * requested kind into such a name. A kind without an arm falls back to its bare enum name: Update
 * gives "UpdatePopup" through its arm but would give "Update" without it.
 */
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Popups;

/// <summary>
/// Template names of home popups. Popups built by other screens are shown by the name their
/// template carries, so the stack can open them before their own types exist here.
/// </summary>
public static class HomePopupNames
{
    /// <summary>
    /// Also the stop mark of DismissAll, which closes popups until the top one bears this name; if
    /// the two differed, the home screen would be closed with the rest.
    /// </summary>
    public const string TabPopup = "TabPopup";
    public const string WorldModePopup = "WorldModePopup";
    /// <summary>
    /// Shown first after a challenge run, with no home screen beneath; closing it empties the
    /// stack, which makes Dismiss bring up TabPopup.
    /// </summary>
    public const string SelectChallengeChapterPopup = "SelectChallengeChapterPopup";
    public const string TournamentPopup = "TournamentPopup";
    public const string EndlessModePopup = "EndlessModePopup";
    public const string WorldBossModePopup = "WorldBossModePopup";
    public const string MissionPopup = "MissionPopup";
    public const string DailyRewardPopup = "DailyRewardPopup";
    public const string AchievementPopup = "AchievementPopup";
    public const string ChestRewardPopup = "ChestRewardPopup";
    public const string AfkPopup = "AfkPopup";
    public const string ChooseItemPopup = "ChooseItemPopup";
    public const string UnlockHeroPopup = "UnlockHeroPopup";
    public const string EliteUpHeroPopup = "EliteUpHeroPopup";
    public const string OfflinePopup = "OfflinePopup";
    public const string FastAfkPopup = "FastAfkPopup";
    public const string SpinPopup = "SpinPopup";
    public const string OnBoardingPopup = "OnBoardingPopup";
    public const string OnBoardingPhase2Popup = "OnBoardingPhase2Popup";
    public const string SkillUnlockedPopup = "SkillUnlockedPopup";
    public const string PurchaseEnergyPopup = "PurchaseEnergyPopup";
    /// <summary>
    /// ShowFromHome offers each request to RoadPopups first, so it uses this name only when that
    /// declines.
    /// </summary>
    public const string GameInProcessPopup = "GameInProcessPopup";
    public const string ChallengeTutorialPopup = "ChallengeTutorialPopup";
    public const string TournamentTutorialPopup = "TournamentTutorialPopup";
    public const string StarterPackWukongPopup = "StarterPackWukongPopup";
    public const string ValkyriePackPopup = "ValkyriePackPopup";
    public const string UpdatePopup = "UpdatePopup";
    public const string BattlePassPromoPopup = "BattlePassPromoPopup";
    public const string NewStarterPackPopup = "NewStarterPackPopup";

    /// <summary>The template name of the popup the home screen asks for with <paramref name="kind"/>.</summary>
    public static string For(HomePopupKind kind) => kind switch
    {
        HomePopupKind.ChallengeTutorial => ChallengeTutorialPopup,
        HomePopupKind.TournamentTutorial => TournamentTutorialPopup,
        HomePopupKind.StarterPackWukong => StarterPackWukongPopup,
        HomePopupKind.ValkyriePack => ValkyriePackPopup,
        HomePopupKind.Update => UpdatePopup,
        HomePopupKind.BattlePassPromo => BattlePassPromoPopup,
        HomePopupKind.NewStarterPack => NewStarterPackPopup,
        HomePopupKind.GameInProcess => GameInProcessPopup,
        _ => kind.ToString(),
    };
}
