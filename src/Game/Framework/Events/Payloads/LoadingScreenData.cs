namespace Tarnwick.Framework.Events.Payloads;

/// <summary>A scene-switch request for the loading screen.</summary>
public class LoadingScreenData
{
    /// <summary>How the switch is covered; a request that names none gets the splash.</summary>
    public LoadingTransition type = LoadingTransition.Splash;

    public string? scene;

    /// <summary>The least time the switch takes, in seconds.</summary>
    public float minLoadTime;

    /// <summary>Must hold before the new scene is let in; none lets it in at once.</summary>
    public Func<bool>? launchCondition;
}
