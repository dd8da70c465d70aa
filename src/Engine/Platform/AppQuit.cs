namespace Stalwen.Engine.Platform;

/// <summary>
/// Asks the application to close: the world runs its quit callbacks now and the host closes the
/// window after the frame. A second request changes nothing.
/// </summary>
public static class AppQuit
{
    /// <summary>True once a quit was asked for; the host reads it after each frame.</summary>
    // One per process; one per async flow under a test host, so a test's quit is its own.
    private static readonly FlowLocal<QuitState> States = new();

    private static QuitState State => States.GetOrCreate(static () => new QuitState());

    public static bool Requested
    {
        get => State.Requested;
        private set => State.Requested = value;
    }

    /// <summary>Raised once, when the first quit is asked for.</summary>
    public static event Action? QuitRequested
    {
        add => State.QuitRequested += value;
        remove => State.QuitRequested -= value;
    }

    public static void Quit(World world)
    {
        if (Requested)
        {
            return;
        }

        Requested = true;
        world.Quit();
        State.QuitRequested?.Invoke();
    }

    /// <summary>Forgets a request, for tests that quit more than once in a process.</summary>
    public static void Reset() => Requested = false;

    private sealed class QuitState
    {
        public bool Requested;

        public Action? QuitRequested;
    }
}
