using Tarnwick.Online;

namespace Tarnwick.Home.Connectivity;

/// <summary>
/// Tells the game that the device is online by asking the services' connectivity check (no probe
/// of an outside web site); raises its event only when the services can be reached.
/// </summary>
public class CheatDetectorController : BaseMono
{
    public Event? internetIsConnectedEvent;

    /// <summary>Raised by <see cref="CheckAtStart"/> only, when the network cannot be reached.</summary>
    public Event? internetIsNotConnectedEvent;
    public ServiceDirectory? services;

    public void CheckInternetAndTimeFetch() => CheckInternetConnection(online =>
    {
        if (online)
        {
            internetIsConnectedEvent?.Raise();
        }
    });

    /// <summary>
    /// The check when home has started: an unreachable network is told, so the offline notice can go
    /// up. Without a connectivity service nothing is known, and nothing is told.
    /// </summary>
    public void CheckAtStart()
    {
        if (services?.Connectivity == null)
        {
            return;
        }

        CheckInternetConnection(online =>
        {
            if (!online)
            {
                internetIsNotConnectedEvent?.Raise();
            }
        });
    }

    public void CheckInternetConnection(Action<bool> callback) => callback(services?.Connectivity?.IsReachable == true);
}
