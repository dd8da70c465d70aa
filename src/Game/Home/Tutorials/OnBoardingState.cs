namespace Tarnwick.Home.Tutorials;

/// <summary>One step of an onboarding phase: the button to press, the hand pointing at it and what the screen does meanwhile.</summary>
public class OnBoardingState
{
    /// <summary>The target is the first rune button of the evolve tab.</summary>
    public bool isTabEvolve;

    /// <summary>The target is the first equipment button of the inventory tab.</summary>
    public bool isTabInventory;

    /// <summary>The target is the first hero card of the hero choice.</summary>
    public bool isSelectClass;

    /// <summary>The next step opens by itself once this one is done.</summary>
    public bool isCallNext = true;

    /// <summary>The screen behind the step is dimmed.</summary>
    public bool haveOverlay = true;
    public OnBoardingHandType handType;

    /// <summary>Objects lifted above the dimmed screen while the step shows.</summary>
    public Transform[] floatObjects = [];

    /// <summary>The target when none of the three flags is set: a plain or a press-feedback button.</summary>
    public Component? realButton;

    /// <summary>
    /// The target by its path under the popup stack, when the button is made only once its screen
    /// sets itself up (the fight tab's PLAY); read when <see cref="realButton"/> is not set.
    /// </summary>
    public string realButtonPath = string.Empty;

    /// <summary>The hand's message; empty hides the message.</summary>
    public string msg = string.Empty;

    /// <summary>The step's name in the tutorial analytics.</summary>
    public string stepName = string.Empty;
}
