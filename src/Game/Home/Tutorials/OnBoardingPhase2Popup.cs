namespace Tarnwick.Home.Tutorials;

/// <summary>The second onboarding phase: the same steps' behaviour, with its own steps and progress.</summary>
public class OnBoardingPhase2Popup : OnBoardingPopup
{
}
