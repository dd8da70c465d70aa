using Tarnwick.Framework.UI.Navigation;

namespace Tarnwick.Home.Tutorials;

/// <summary>The first word on the challenge chapters once they open: a copy of the challenge button over it; pressing it goes on to the list.</summary>
public class ChallengeTutorialPopup : TutorialPopup
{
    /// <summary>The copy's press: the tutorial moves on, and the real button does what it does.</summary>
    public void OnClickCopy()
    {
        var real = RealButton(CurrentState);
        Close();
        ScreenButtons.Press(real);
    }
}
