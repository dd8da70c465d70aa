using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Online;
using Tarnwick.Online.SignIn;
using Tarnwick.Telemetry.Advertising;
using Tarnwick.Telemetry.RemoteConfiguration;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.Scenes.Launcher;

/// <summary>
/// The start-up services of the first scene, as a template the launcher brings to life: analytics,
/// the game-services suite and the remote configuration report ready through the events the
/// launcher waits for; the platform sign-in feeds the suite's sign-in, and the remote configuration
/// fills the one mailbox's remote list. The ad manager is made once beside it (<see cref="AdsBuilder"/>) and started
/// with it.
/// </summary>
internal static class StartupServicesBuilder
{
    public static GameObject Build(FlowAssets assets, ServiceDirectory services, (Ads Ads, AdOverlay Overlay)? ads = null)
    {
        var root = GameObject.CreateTemplate("StartupServices");
        var analytics = root.CreateChild("Analytics").AddComponent<Tarnwick.Telemetry.Reporting.Analytics>();
        analytics.analyticsInitializedEvent = assets.AnalyticsInitializedEvent;
        analytics.providers = AnalyticsProviders.Build(assets, services);
        AnalyticsProviders.Forward(root, assets, analytics);
        var network = root.CreateChild("CheckNetwork").AddComponent<Tarnwick.Telemetry.Reporting.CheckNetwork>();
        network.services = services;
        network.analyticsUserProperty = assets.Reports.UserProperty;
        network.forceOnline = assets.Remote.ForceOnline;

        var gameServices = root.CreateChild("GameServicesLauncher").AddComponent<GameServicesLauncher>();
        gameServices.id = "game_services_launcher";
        gameServices.services = services;
        gameServices.isServiceInitialized = assets.GameServicesInitializedEvent;
        gameServices.initializeStatus = assets.GameServicesReady;
        SignIn(root, services, gameServices);

        // The time gate of home's timed features asks the backend for the server time.
        root.CreateChild("ServerTime").AddComponent<ServerTimeConnector>().services = services;

        var remoteConfig = root.CreateChild("RemoteConfig").AddComponent<RemoteConfig>();
        remoteConfig.services = services;
        remoteConfig.configs = assets.Remote.All;
        remoteConfig.remoteConfigFetchedEvent = assets.RemoteConfigFetchedEvent;
        remoteConfig.inboxMessageCollection = MailboxBuilder.Inbox(assets.World);
        MailboxBuilder.Ensure(assets);
        remoteConfig.configs = [.. remoteConfig.configs, Events.BoardGameContent.For(assets.World).StartDate];
        var fetch = root.CreateChild("FetchAtStart").AddComponent<InitializeResponse>();
        fetch.response.Add(remoteConfig.Fetch);
        if (ads is { } made)
        {
            // The ads start only once the consent step has ended, and it starts only after the privacy terms are accepted.
            var consent = root.CreateChild("ConsentAdsInitializer").AddComponent<ConsentAdsInitializer>();
            consent.services = services;
            consent.ads = made.Ads;
            consent.overlay = made.Overlay;
            consent.showConsentFormEvent = assets.ShowConsentFormEvent;
            consent.doneShowConsentFormEvent = assets.DoneShowConsentFormEvent;
            root.CreateChild("ConsentForm").AddComponent<ConsentFormDialog>().services = services;
        }

        return root;
    }

    /// <summary>The platform sign-in hands its one-time code to the suite's silent sign-in, so every start signs the player in.</summary>
    private static void SignIn(GameObject root, ServiceDirectory services, GameServicesLauncher gameServices)
    {
        var go = root.CreateChild("PlatformSignIn");
        var platform = go.AddComponent<PlatformSignInService>();
        platform.services = services;
        platform.getServerCodeEvent = new StringEvent { id = "get_server_code", Name = "get_server_code" };
        var listener = go.AddComponent<StringEventListener>();
        listener.@event = platform.getServerCodeEvent;
        listener.response = new StringEventResponse();
        listener.response.Add(gameServices.LoginSilent);
    }

    /// <summary>The ready events no component of this scene raises: the ads' when they were started before.</summary>
    public static Event[] StillLocal(FlowAssets assets, bool adsStartedBefore) => adsStartedBefore ? [assets.AdsInitializedEvent] : [];
}
