using Tarnwick.Online;
using Tarnwick.Telemetry.RemoteConfiguration;

namespace Tarnwick.Telemetry.Reporting;

/// <summary>
/// Reports the connection as the "connection_type" user property, at start and whenever the game
/// comes back to the front, and raises a network error for an offline player in a listed region.
/// </summary>
public class CheckNetwork : BaseMono
{
    public Config? forceOnline;
    public string[] forceOnlineCountryCodes = [];
    public Event? errorNetworkEvent;
    public DictionaryEvent? analyticsUserProperty;
    public ServiceDirectory? services;

    protected override void Awake()
    {
        base.Awake();
        GameObject.DontDestroyOnLoad();
    }

    protected override void Start() => Check();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            Check();
        }
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
        {
            Check();
        }
    }

    public void Check()
    {
        if (forceOnline?.Value.StringValue == "0")
        {
            return;
        }

        var connection = "online";
        if (services?.Connectivity is { IsReachable: false })
        {
            var region = services.RegionCode;
            foreach (var code in forceOnlineCountryCodes)
            {
                if (code == region)
                {
                    errorNetworkEvent?.Raise();
                    break;
                }
            }

            connection = "offline";
        }

        analyticsUserProperty?.Raise(new Dictionary<string, object> { ["name"] = "connection_type", ["property"] = connection });
    }
}
