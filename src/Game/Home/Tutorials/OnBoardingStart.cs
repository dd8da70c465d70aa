using Tarnwick.Home.Chapters;
using Tarnwick.Run.Chapters;
using static Tarnwick.Framework.UI.Popups.BasePopupController;

namespace Tarnwick.Home.Tutorials;

/// <summary>
/// How a home screen starts the onboarding: the first phase while it is not done; else the second,
/// once the first chapter is behind the player, unless this screen opened the first phase during
/// this visit.
/// </summary>
public sealed class OnBoardingStart
{
    private bool _isShowTutorial1;

    public bool ShowedPhase1 => _isShowTutorial1;

    public void ShowOnBoardingPopup(BasePopupController? stack, BooleanVariable? done1, BooleanVariable? done2, IHomeChapterList? chapters)
    {
        if (done1 is { Value: false })
        {
            _isShowTutorial1 = true;
            ShowStep<OnBoardingPopup>(stack);
        }
        else if (done2 is { Value: false } && !_isShowTutorial1)
        {
            ShowOnBoardingPhase2Popup(stack, done2, chapters);
        }
    }

    public static void ShowOnBoardingPhase2Popup(BasePopupController? stack, BooleanVariable? done2, IHomeChapterList? chapters)
    {
        if (done2 is not { Value: false } || !ChapterGate.FirstChapterPassed(chapters))
        {
            return;
        }

        ShowStep<OnBoardingPhase2Popup>(stack);
    }

    /// <summary>Opens the phase's popup for its next step, unless a step of it is on the stack already.</summary>
    public static void ShowStep<T>(BasePopupController? stack)
        where T : OnBoardingPopup
    {
        if (stack?.GetPopup<T>() is not { } popup || stack.Stack.Contains(popup))
        {
            return;
        }

        stack.Show(popup, true, ShowAction.DoNothing);
    }
}
