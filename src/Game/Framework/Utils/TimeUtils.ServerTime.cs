namespace Tarnwick.Framework.Utils;

public static partial class TimeUtils
{
    /// <summary>A server time this far from the game's clock or farther counts as a correction (<see cref="ServerTimeAdopted"/>); less is the answer's own travel.</summary>
    public static readonly TimeSpan CorrectionThreshold = TimeSpan.FromMinutes(1);

    /// <summary>The server-time gate: with <paramref name="debug"/> set it passes at once; otherwise it fetches.</summary>
    public static void Initialize(object? starter, Action? successCallback, Action<string>? errorCallback, bool debug)
    {
        if (debug)
        {
            successCallback?.Invoke();
            return;
        }

        FetchTimeFromWorldTimeAPI(successCallback, errorCallback);
    }

    /// <summary>
    /// Asks the backend for its time. On success the time (in local time) becomes the last fetched
    /// time; on failure the error callback hears <see cref="NotConnectedMessage"/> and the backend's
    /// own report goes to the log. A game server's time becomes the game's clock (<see cref="SteadyClock.Adopt"/>);
    /// the in-process backend's is the device's own clock, which never overrides the steady clock.
    /// </summary>
    public static void FetchTimeFromWorldTimeAPI(Action? successCallback, Action<string>? errorCallback)
    {
        var answered = false;
        var state = State;
        var source = state.ServerTime;
        var asksServer = !source.IsDeviceClock;
        if (asksServer)
        {
            state.Asking++;
        }

        void Fail(string report)
        {
            if (answered)
            {
                return;
            }

            answered = true;
            Answer(state, asksServer);
            errorCallback?.Invoke(NotConnectedMessage);
            Tarnlog.LogErrorFormat("Error fetching time from WorldTimeAPI: {0}", report);
        }

        void Succeed(DateTime serverUtc)
        {
            if (answered)
            {
                return;
            }

            answered = true;
            var utc = serverUtc.Kind == DateTimeKind.Utc ? serverUtc : DateTime.SpecifyKind(serverUtc, DateTimeKind.Utc);
            if (source.IsDeviceClock)
            {
                // The device's clock answering for a server knows nothing the steady clock does not:
                // taking it would undo the floor of the last save.
                state.LastFetchedTime = DateTime.SpecifyKind(state.Clock.GetLocalNow().DateTime, DateTimeKind.Unspecified);
            }
            else
            {
                state.LastFetchedTime = DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, state.Clock.LocalTimeZone), DateTimeKind.Unspecified);
                var moved = (state.Clock as SteadyClock)?.Adopt(utc) ?? TimeSpan.Zero;
                state.ServerAnswered = true;
                if (moved.Duration() >= CorrectionThreshold)
                {
                    Tarnlog.LogFormat("The server's time moved the game's clock by {0}", moved);
                    state.ServerTimeAdopted?.Invoke();
                }
            }

            Answer(state, asksServer);
            successCallback?.Invoke();
        }

        try
        {
            source.FetchServerTime(Succeed, Fail);
        }
        catch (Exception e)
        {
            Fail(e.Message);
        }
    }

    /// <summary>
    /// True while a game server has been asked for its time and nothing has answered yet in this
    /// process: away time and day checks wait for it (<see cref="WhenTimeSettled"/>), so a device
    /// clock moved ahead while the game was closed pays nothing once the server is heard.
    /// </summary>
    public static bool AwaitsServerTime => State is { Settled: false, Asking: > 0 };

    /// <summary>A game server's time has been taken this process (the in-process backend's never is).</summary>
    public static bool ServerTimeKnown => State.ServerAnswered;

    /// <summary>
    /// Runs <paramref name="action"/> now, or, while <see cref="AwaitsServerTime"/>, once the server
    /// answers (its time taken) or fails (the steady device clock counts, as with no server).
    /// </summary>
    public static void WhenTimeSettled(Action action)
    {
        if (AwaitsServerTime)
        {
            State.Waiting.Add(action);
        }
        else
        {
            action();
        }
    }

    /// <summary>
    /// Raised when a game server's time moves the game's clock by <see cref="CorrectionThreshold"/> or
    /// more: the device clock was off, and what was counted on it before (a server that answered late,
    /// after the device clock had stood in) is counted again.
    /// </summary>
    public static event Action? ServerTimeAdopted
    {
        add => State.ServerTimeAdopted += value;
        remove => State.ServerTimeAdopted -= value;
    }

    /// <summary>Forgets the last fetched time and every answer, as a new process would.</summary>
    public static void ResetLastFetchedTime()
    {
        var state = State;
        state.LastFetchedTime = DateTime.MinValue;
        state.Asking = 0;
        state.Settled = false;
        state.ServerAnswered = false;
        state.Waiting.Clear();
        state.ServerTimeAdopted = null;
    }

    private static void Answer(ClockState state, bool fromServer)
    {
        if (!fromServer)
        {
            return;
        }

        state.Asking = Math.Max(0, state.Asking - 1);
        if (state.Settled)
        {
            return;
        }

        state.Settled = true;
        var waiting = state.Waiting.ToArray();
        state.Waiting.Clear();
        foreach (var action in waiting)
        {
            action();
        }
    }
}
