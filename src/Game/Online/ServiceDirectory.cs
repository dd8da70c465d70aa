using Stalwen.Services.Ads;
using Stalwen.Services.Analytics;
using Stalwen.Services.Backend;
using Stalwen.Services.Billing;
using Stalwen.Services.Connectivity;
using Stalwen.Services.Consent;
using Stalwen.Services.GameServices;
using Stalwen.Services.Hosting;
using Stalwen.Services.RemoteConfig;
using Stalwen.Services.Settings;
using Stalwen.Services.Translation;
using Tarnwick.Framework.Core.FirstSceneLauncher;

namespace Tarnwick.Online;

/// <summary>
/// The online services the start-up components talk to. It is an asset so that every copy of a
/// template shares the one set of services instead of deep-copying them; content fills it from the
/// service host, tests fill it with their own.
/// </summary>
public sealed class ServiceDirectory : Asset, IAttributionSource
{
    public IRemoteConfigService? RemoteConfig { get; set; }

    public IAnalyticsService? Analytics { get; set; }

    public IAttributionService? Attribution { get; set; }

    public IAdMediation? AdMediation { get; set; }

    public IConsentService? Consent { get; set; }

    public IGameServicesSuite? GameServices { get; set; }

    public IPlatformSignIn? PlatformSignIn { get; set; }

    public IBackendService? Backend { get; set; }

    /// <summary>
    /// <see cref="Backend"/> is a game server of its own, whose clock the player cannot move; false for
    /// the in-process backend, whose clock is the device's.
    /// </summary>
    public bool BackendIsGameServer { get; set; }

    /// <summary>The services database's copy of the backend account, which a damaged account file recovers from.</summary>
    public BackendAccountRecord? AccountRecord { get; set; }

    public ITranslationService? Translation { get; set; }
    /// <summary>The app store's billing service the shop sells through.</summary>
    public IBillingService? Billing { get; set; }

    /// <summary>Checks the billing service's receipts before anything is granted.</summary>
    public ReceiptValidator? Receipts { get; set; }

    public IConnectivity? Connectivity { get; set; }

    /// <summary>The device's region as a two-letter ISO code.</summary>
    public string RegionCode { get; set; } = "US";

    /// <summary>The service settings, for the keys and tokens that are settings rather than literals.</summary>
    public ServiceSettings? Settings { get; set; }

    /// <summary>The device's local notifications: the reminders scheduled while the game is away.</summary>
    public Stalwen.Services.Notifications.INotificationService? Notifications { get; set; }

    string? IAttributionSource.AttributionId => Attribution?.AttributionId;

    /// <summary>The directory of the local services.</summary>
    public static ServiceDirectory From(LocalServices services)
    {
        var record = new BackendAccountRecord(services.Database, services.Backend.TitleId);
        if (services.ServerSuite is { } server)
        {
            // The server's boards know the install by the account the backend client logs in with.
            server.CustomId = () => BackendAccount.BesideSave(record).CustomId;
        }

        return new ServiceDirectory
        {
            Name = "services",
            RemoteConfig = services.RemoteConfig,
            Analytics = services.Analytics,
            Attribution = services.Attribution,
            AdMediation = services.Ads,
            Consent = services.Consent,
            GameServices = services.GameSuite,
            PlatformSignIn = services.PlatformSignIn,
            Backend = services.GameBackend,
            BackendIsGameServer = services.RemoteBackend != null,
            AccountRecord = record,
            Translation = services.Translator,
            Billing = services.Store,
            Receipts = services.Store.CreateValidator(),
            Connectivity = services.Connectivity,
            RegionCode = services.RegionCode,
            Settings = services.Settings,
            Notifications = services.Notifications,
        };
    }
}
