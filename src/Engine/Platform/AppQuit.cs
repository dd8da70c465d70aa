using Stalwen.Engine.Loop;

namespace Stalwen.Engine.Platform;

/// <summary>
/// Asks the application to close: the world runs its quit callbacks now and the host closes the
/// window after the frame. A second request changes nothing.
/// </summary>
public static class AppQuit
{
    /// <summary>True once a quit was asked for; the host reads it after each frame.</summary>
    public static bool Requested { get; private set; }

    /// <summary>Raised once, when the first quit is asked for.</summary>
    public static event Action? QuitRequested;

    public static void Quit(World world)
    {
        if (Requested)
        {
            return;
        }

        Requested = true;
        world.Quit();
        QuitRequested?.Invoke();
    }

    /// <summary>Forgets a request, for tests that quit more than once in a process.</summary>
    public static void Reset() => Requested = false;
}
