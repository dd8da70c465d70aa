namespace Tarnwick.Home.Tabs;

/// <summary>Which offer a chapter's win or loss brings up when the player is back from a run.</summary>
public enum OnBoardingType
{
    None = 0,
    PromoBattlePass = 1,
    RateUs = 2,
    StarterPack = 3,
    StarterPack4th = 4,
    ValkyriePack = 5,
    StarterPackWukong = 6,
}
