using Stalwen.Services.Connectivity;
using Tarnwick.Core;
using Tarnwick.Events;

namespace Tarnwick.Home.Connectivity;

/// <summary>
/// Tells the game that the device is online by asking the services' connectivity check (no probe
/// of an outside web site); raises its event only when the services can be reached.
/// </summary>
public class CheatDetectorController : BaseMono
{
    public Event? internetIsConnectedEvent;
    public IConnectivity? connectivity;

    public void CheckInternetAndTimeFetch() => CheckInternetConnection(online =>
    {
        if (online)
        {
            internetIsConnectedEvent?.Raise();
        }
    });

    public void CheckInternetConnection(Action<bool> callback) => callback(connectivity?.IsReachable == true);
}
