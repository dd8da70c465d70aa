namespace Tarnwick.Events;

/// <summary>A scene-switch request for the loading screen.</summary>
public class LoadingScreenData
{
    /// <summary>1 for the in-game transition; any other value for the splash (requests use 2).</summary>
    public int type;

    public string? scene;

    /// <summary>The least time the switch takes, in seconds.</summary>
    public float minLoadTime;

    /// <summary>Must hold before the new scene is let in; none lets it in at once.</summary>
    public Func<bool>? launchCondition;
}
