namespace Tarnwick.Home.Tabs;

/// <summary>
/// What the home screen asks of the home scene's popup stack beyond a plain popup stack. The home
/// popup controller implements it; the tab screens test for it and skip the step on other stacks.
/// </summary>
public interface IHomePopupStack
{
    /// <summary>Closes every popup above the home screen.</summary>
    void DismissAll();

    /// <summary>Opens one of the popups the home screen asks for after it is shown (animated, over it).</summary>
    void ShowFromHome(HomePopupRequest request);
}
