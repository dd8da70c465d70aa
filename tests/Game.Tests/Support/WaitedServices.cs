using Stalwen.Services.Ads;
using Stalwen.Services.Hosting;
using Tarnwick.Online;

namespace Stalwen.Game.Tests.Support;

/// <summary>
/// The local services as the game's directory hands them out, with the two that work in the
/// background (the ad network's callbacks, the remote configuration's file reads) counted in a
/// <see cref="ServiceWork"/>, so that a test's frames wait for them by signal.
/// </summary>
public static class WaitedServices
{
    public static ServiceDirectory Directory(LocalServices services, ServiceWork work)
    {
        var directory = ServiceDirectory.From(services);
        directory.AdMediation = new LocalAdMediation(AdSimulation.FromSettings(services.Settings), work.Post);
        directory.RemoteConfig = new WaitedRemoteConfig(services.RemoteConfig, work);
        return directory;
    }
}
