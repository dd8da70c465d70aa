using Tarnwick.Home.Chapters;
using Tarnwick.Home.HeroChoice;

namespace Tarnwick.Home.Tabs;

/// <summary>The home screen's buttons on the road to a run, and the tab clicks it reports.</summary>
public partial class TabPopup
{
    public void ShowSelectClassPopup() => ShowOver<SelectClassPopup>();

    public void ShowSelectChapterPopup() => ShowOver<SelectChapterPopup>();

    public void ShowSelectSpinChapterPopup() => ShowOver<SelectSpinChapterPopup>();

    /// <summary>Before the challenge chapter is won this only closes the popups above the home screen.</summary>
    public void ShowSelectChallengeChapterPopup()
    {
        if (chapterChallenge is { Won: true })
        {
            ShowOver<SelectChallengeChapterPopup>();
            return;
        }

        Home?.DismissAll();
    }

    public void ShowOnBoardingPopup() => _onBoarding.ShowOnBoardingPopup(Controller, isDoneTutorialRoutine, isDoneTutorialPhase2Routine, chapters);

    public void ShowOnBoardingPhase2Popup() => Tutorials.OnBoardingStart.ShowOnBoardingPhase2Popup(Controller, isDoneTutorialPhase2Routine, chapters);

    public void OnClickTabInventory() => Click("inventory");

    public void OnClickTabHeroes() => Click("heroes");

    public void OnClickTabArtifact() => Click("artifact");

    public void OnClickTabShop() => Click("shop");
}
