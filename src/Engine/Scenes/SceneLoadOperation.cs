namespace Stalwen.Engine.Scenes;

/// <summary>
/// A scene load in progress. Progress climbs to 0.9 and holds there while activation is not allowed;
/// allowing it activates the scene in the next frame.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>
    /// When set, the scene is built in the next frame of the load, while activation may still be
    /// held, and kept held (none of its components wakes, enables, starts, ticks, draws or is found)
    /// until activation only lets the built scene in. A build that fails then leaves the active scene
    /// as it was and sets <see cref="Error"/>.
    /// </summary>
    public bool BuildAhead { get; set; }

    /// <summary>True once the scene has been built and waits, held, for activation.</summary>
    public bool IsBuilt => Held != null;

    public bool IsDone { get; internal set; }

    /// <summary>What the scene's builder threw, when a build ahead failed; the load is then over and never completes.</summary>
    public Exception? Error { get; internal set; }

    /// <summary>Raised once, when the scene has been activated.</summary>
    public event Action<SceneLoadOperation>? Completed;

    /// <summary>The scene built ahead and held, until it is let in or dropped: its objects can be read, and none of them is live.</summary>
    public Scene? HeldScene => Held;

    internal Scene? Held { get; set; }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
