using Stalwen.Engine.Objects;
using Tarnwick.Core;
using Tarnwick.Online;
using Tarnwick.Online.SignIn;
using Tarnwick.SceneFlow;
using Tarnwick.Telemetry.RemoteConfiguration;
using Tarnwick.Variables;
using Event = Tarnwick.Events.Event;

namespace Stalwen.Content.Scenes.Launcher;

/// <summary>
/// The start-up services of the first scene, as a template the launcher brings to life: analytics,
/// the game-services suite and the remote configuration report ready through the events the
/// launcher waits for. The ad manager is not here yet; its readiness is still given at once.
/// </summary>
internal static class StartupServicesBuilder
{
    public static GameObject Build(FlowAssets assets, ServiceDirectory services)
    {
        var root = GameObject.CreateTemplate("StartupServices");
        var analytics = root.CreateChild("Analytics").AddComponent<Tarnwick.Telemetry.Reporting.Analytics>();
        analytics.analyticsInitializedEvent = assets.AnalyticsInitializedEvent;

        var gameServices = root.CreateChild("GameServicesLauncher").AddComponent<GameServicesLauncher>();
        gameServices.id = "game_services_launcher";
        gameServices.services = services;
        gameServices.isServiceInitialized = assets.GameServicesInitializedEvent;
        gameServices.initializeStatus = new BooleanVariable { id = "game_services_ready", Name = "game_services_ready" };

        var remoteConfig = root.CreateChild("RemoteConfig").AddComponent<RemoteConfig>();
        remoteConfig.services = services;
        remoteConfig.remoteConfigFetchedEvent = assets.RemoteConfigFetchedEvent;
        var fetch = root.CreateChild("FetchAtStart").AddComponent<InitializeResponse>();
        fetch.response.Add(remoteConfig.Fetch);
        return root;
    }

    /// <summary>The ready events no component of this scene raises yet.</summary>
    public static Event[] StillLocal(FlowAssets assets) => [assets.AdsInitializedEvent];
}
