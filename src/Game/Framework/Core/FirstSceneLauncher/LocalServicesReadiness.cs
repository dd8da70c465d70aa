using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Framework.Core.FirstSceneLauncher;

/// <summary>
/// Reports the start-up services ready at once, for builds whose ads, analytics, remote
/// configuration and game services are local and have nothing to wait for. It raises the same
/// events the services raise, so the launcher cannot tell the two apart; a service that starts
/// reporting for itself takes its event out of this list.
/// </summary>
public sealed class LocalServicesReadiness : BaseMono
{
    public List<Event> readyEvents = [];

    public override void Initialize()
    {
        foreach (var ready in readyEvents)
        {
            ready.Raise();
        }
    }
}
