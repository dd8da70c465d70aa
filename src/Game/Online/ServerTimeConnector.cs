namespace Tarnwick.Online;

/// <summary>
/// Connects the game's server-time gate to the backend when the first scene starts its services. A
/// game server is asked at once, so the start's away time and day checks wait for its time
/// (<see cref="TimeUtils.WhenTimeSettled"/>) rather than count a device clock moved ahead while the
/// game was closed; the in-process backend's time is the device's own and is not asked.
/// </summary>
public class ServerTimeConnector : BaseMono
{
    public ServiceDirectory? services;

    public override void Initialize()
    {
        base.Initialize();
        if (services?.Backend is not { } backend)
        {
            Tarnlog.LogError("No backend is connected; time-gated features fall back on the device clock");
            return;
        }

        var server = services.BackendIsGameServer;
        TimeUtils.ServerTime = new BackendServerTimeSource(backend, World, deviceClock: !server);
        if (server)
        {
            TimeUtils.FetchTimeFromWorldTimeAPI(null, null);
        }
    }
}
