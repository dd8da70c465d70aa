using System.Runtime.InteropServices;

namespace Stalwen.App;

/// <summary>
/// SIGTERM and SIGINT end the game as the player's quit does, quit save and all. The signal arrives on
/// a thread of its own, where the world must not be touched, so it only asks: the main loop calls
/// <see cref="QuitIfAsked"/> between frames and quits there. A second signal while the first waits
/// (a game stuck inside a frame) is let through and ends the process at once, as before.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>Logged once the handlers are in place; from then on a signal quits with the save.</summary>
    public const string ListeningLine = "A signal to end (SIGTERM, SIGINT) quits as the player's quit does.";

    private readonly List<PosixSignalRegistration> _registrations = [];
    private int _received;
    private bool _quit;

    internal QuitSignals()
    {
    }

    public bool Asked => Volatile.Read(ref _received) > 0;

    /// <summary>Listens for SIGTERM and SIGINT where the system has them.</summary>
    public static QuitSignals Install()
    {
        var signals = new QuitSignals();
        if (!OperatingSystem.IsWindows())
        {
            signals._registrations.Add(PosixSignalRegistration.Create(PosixSignal.SIGTERM, signals.Receive));
        }

        signals._registrations.Add(PosixSignalRegistration.Create(PosixSignal.SIGINT, signals.Receive));
        EngineLog.Info(ListeningLine);
        return signals;
    }

    /// <summary>The handler: the first signal is held back and noted, a second goes through.</summary>
    public void Receive(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref _received) == 1)
        {
            context.Cancel = true;
            EngineLog.Info($"{context.Signal} received: the game quits after this frame, saving as a quit does.");
        }
    }

    /// <summary>On the main thread, between frames: quits the world as the player's quit does once a signal came. True when it did.</summary>
    public bool QuitIfAsked(World world)
    {
        if (!Asked || _quit)
        {
            return _quit;
        }

        _quit = true;
        AppQuit.Quit(world);
        return true;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }
}
