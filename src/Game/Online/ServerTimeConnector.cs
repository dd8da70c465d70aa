namespace Tarnwick.Online;

/// <summary>Connects the game's server-time gate to the backend when the first scene starts its services.</summary>
public class ServerTimeConnector : BaseMono
{
    public ServiceDirectory? services;

    public override void Initialize()
    {
        base.Initialize();
        if (services?.Backend is { } backend)
        {
            TimeUtils.ServerTime = new BackendServerTimeSource(backend, World);
        }
        else
        {
            Tarnlog.LogError("No backend is connected; time-gated features fall back on the device clock");
        }
    }
}
