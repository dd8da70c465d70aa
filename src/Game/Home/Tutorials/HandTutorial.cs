/*
 * Shows or hides the message beside a pointing hand, whose type lets a tutorial step pick it.
 */
using Stalwen.Engine.Localization;

namespace Tarnwick.Home.Tutorials;

/// <summary>A pointing hand of the onboarding, with its message box.</summary>
public class HandTutorial : BaseMono
{
    public OnBoardingHandType type;
    public GameObject? group;
    public Text? txtMsg;

    public OnBoardingHandType Type => type;

    public void Setup(string msg)
    {
        if (txtMsg != null)
        {
            // With a LocalizedText on the label the message is passed as a term to look up;
            // otherwise it is displayed as written.
            if (txtMsg.GameObject.GetComponent<LocalizedText>() is { } localized)
            {
                localized.SetTerm(msg);
            }
            else
            {
                txtMsg.Value = msg;
            }
        }

        group?.SetActive(!string.IsNullOrEmpty(msg));
    }
}
