namespace Tarnwick.Home.Tabs;

/// <summary>The popups the home screen puts on top of itself after it is shown; the home popup stack opens them.</summary>
public enum HomePopupKind
{
    ChallengeTutorial,
    TournamentTutorial,
    StarterPackWukong,
    ValkyriePack,
    Update,
    BattlePassPromo,
    NewStarterPack,
    GameInProcess,
}
