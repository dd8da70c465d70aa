namespace Tarnwick.Framework.Events.Payloads;

/// <summary>How the loading screen covers a scene switch.</summary>
public enum LoadingTransition
{
    /// <summary>Pauses the game, closes the curtain over it and opens it on the new scene.</summary>
    Curtain,

    /// <summary>Shows the splash picture with a progress bar while the new scene loads.</summary>
    Splash,
}
