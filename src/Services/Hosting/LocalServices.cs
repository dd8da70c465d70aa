using Stalwen.Services.Ads;
using Stalwen.Services.Analytics;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;
using Stalwen.Services.Billing;
using Stalwen.Services.Consent;
using Stalwen.Services.GameServices;
using Stalwen.Services.Notifications;
using Stalwen.Services.RemoteConfig;
using Stalwen.Services.Time;
using Stalwen.Services.Translation;

namespace Stalwen.Services.Hosting;

/// <summary>
/// Every local service, built once from the data folder and the settings. The game takes the
/// interfaces; tests and developer tools also reach the local knobs (clock offset, reachability,
/// purchase dialog, ad presentation).
/// </summary>
public sealed class LocalServices : IDisposable
{
    private readonly Uri? _translationHost;
    private readonly object _translationGate = new();

    // Ten years either way: the most a developer moves the services' clock, well inside the calendar.
    private const double MaxClockOffsetSeconds = 10 * 366 * 86_400d;

    private LocalServices(string dataFolder, ServiceSettings settings, TimeProvider? clockSource)
    {
        DataFolder = dataFolder;
        Settings = settings;
        Clock = new WebTime(clockSource, TimeSpan.FromSeconds(settings.GetDouble(SettingKeys.TimeOffsetSeconds, 0, -MaxClockOffsetSeconds, MaxClockOffsetSeconds)));
        Connectivity = new LocalConnectivity(settings.GetBool(SettingKeys.ConnectivityReachable, true));
        Database = ServiceDatabase.Open(dataFolder, Clock);

        RegionCode = CountryCode(settings);
        Backend = new LocalBackendService(Database, Clock, Connectivity, RegionCode) { TitleId = settings.GetString(SettingKeys.BackendTitleId, DefaultTitleId) };
        if (ServerOf(settings) is { } server)
        {
            RemoteBackend = new HttpBackendService(server, RegionCode, outbox: new BackendOutbox(Database, Clock)) { TitleId = Backend.TitleId };
        }

        GameServices = new LocalGameServicesSuite(Database, Clock, Connectivity, settings);
        if (RemoteBackend != null)
        {
            ServerSuite = new BackendGameServicesSuite(GameServices, RemoteBackend, RemoteBackend);
        }
        PlatformSignIn = new LocalPlatformSignIn(Database, Clock);
        RemoteConfig = new LocalRemoteConfig(Database, dataFolder, Clock, Connectivity);
        AnalyticsSink = new JsonLinesAnalyticsSink(dataFolder, (long)settings.GetDouble(SettingKeys.AnalyticsMaxFileBytes, 1024 * 1024, 1024, 1L << 30));
        Analytics = new LocalAnalytics(AnalyticsSink, Clock);
        Attribution = new LocalAttribution(AnalyticsSink, Clock, Database);
        Ads = new LocalAdMediation(AdSimulation.FromSettings(settings));
        Consent = new LocalConsentService(Database, Connectivity, settings.GetBool(SettingKeys.ConsentRequired, false), settings.GetBool(SettingKeys.ConsentUpdateFails, false));
        Store = new LocalStore(Database, settings, Clock, Connectivity);
        Notifications = new LocalNotifications(Database, Clock);
        _translationHost = TranslationHostOf(settings);
        Translator = new WebTranslationService(TranslationHost);
        WebTimeService = new LocalWebTimeService(Clock, Connectivity);
    }

    /// <summary>The title every install addresses unless "backend.title_id" names another; the game server serves it by default.</summary>
    public const string DefaultTitleId = "stalwen";

    public string DataFolder { get; }

    public ServiceSettings Settings { get; }

    public WebTime Clock { get; }

    public LocalConnectivity Connectivity { get; }

    /// <summary>The device's region as a two-letter ISO code (the "country_code" setting, else the system's, else "US").</summary>
    public string RegionCode { get; }

    public ServiceDatabase Database { get; }

    /// <summary>The in-process backend; the game uses it unless <see cref="RemoteBackend"/> is set.</summary>
    public LocalBackendService Backend { get; }

    /// <summary>The game server named by "backend.url", or null.</summary>
    public HttpBackendService? RemoteBackend { get; }

    /// <summary>The backend the game talks to: the game server when one is set, else the in-process one.</summary>
    public IBackendService GameBackend => RemoteBackend ?? (IBackendService)Backend;

    public LocalGameServicesSuite GameServices { get; }

    /// <summary>The suite whose player and boards are the game server's, when one is set ("backend.url"); else null.</summary>
    public BackendGameServicesSuite? ServerSuite { get; }

    /// <summary>The suite the game talks to: the server's boards when a game server is set, else the local suite.</summary>
    public IGameServicesSuite GameSuite => ServerSuite ?? (IGameServicesSuite)GameServices;

    public LocalPlatformSignIn PlatformSignIn { get; }

    public LocalRemoteConfig RemoteConfig { get; }

    public JsonLinesAnalyticsSink AnalyticsSink { get; }

    public LocalAnalytics Analytics { get; }

    public LocalAttribution Attribution { get; }

    public LocalAdMediation Ads { get; }

    public LocalConsentService Consent { get; }

    public LocalStore Store { get; }

    public LocalNotifications Notifications { get; }

    /// <summary>The web translator, over the configured host or, unset, the loopback stand-in (started on first use).</summary>
    public WebTranslationService Translator { get; }

    /// <summary>The loopback stand-in of the translation host, once something has asked it.</summary>
    public LoopbackTranslationServer? TranslationStandIn { get; private set; }

    public LocalWebTimeService WebTimeService { get; }

    /// <summary>Starts the services on <paramref name="dataFolder"/> (default: <see cref="AppPaths.DataFolder"/>).</summary>
    public static LocalServices Start(string? dataFolder = null, ServiceSettings? settings = null, TimeProvider? clock = null)
    {
        var folder = dataFolder ?? AppPaths.DataFolder;
        return new LocalServices(folder, settings ?? ServiceSettings.Load(folder), clock);
    }

    public void Dispose()
    {
        RemoteBackend?.Dispose();
        Translator.Dispose();
        TranslationStandIn?.Dispose();
        Database.Dispose();
    }

    private static Uri? ServerOf(ServiceSettings settings)
    {
        if (settings.GetString(SettingKeys.BackendUrl) is not { Length: > 0 } text)
        {
            return null;
        }

        if (Uri.TryCreate(text, UriKind.Absolute, out var server) && (server.Scheme == Uri.UriSchemeHttps || server.Scheme == Uri.UriSchemeHttp))
        {
            EngineLog.Info("The backend is the game server at " + server.GetLeftPart(UriPartial.Authority));
            return server;
        }

        EngineLog.Error("The backend.url setting is not an http or https address; the in-process backend answers instead");
        return null;
    }

    /// <summary>The configured translation host when it is an http or https address; anything else is logged and the stand-in answers.</summary>
    private static Uri? TranslationHostOf(ServiceSettings settings)
    {
        if (settings.GetString(SettingKeys.TranslationHost) is not { Length: > 0 } text)
        {
            return null;
        }

        if (Uri.TryCreate(text, UriKind.Absolute, out var host) && (host.Scheme == Uri.UriSchemeHttps || host.Scheme == Uri.UriSchemeHttp))
        {
            return host;
        }

        EngineLog.Error("The translation host setting is not an http or https address; the loopback stand-in answers instead");
        return null;
    }

    private Uri TranslationHost()
    {
        if (_translationHost is { } host)
        {
            return host;
        }

        lock (_translationGate)
        {
            TranslationStandIn ??= new LoopbackTranslationServer();
            return TranslationStandIn.BaseAddress;
        }
    }

    private static string CountryCode(ServiceSettings settings)
    {
        if (settings.GetString(SettingKeys.CountryCode) is { Length: 2 } configured)
        {
            return configured.ToUpperInvariant();
        }

        try
        {
            return RegionInfo.CurrentRegion.TwoLetterISORegionName is { Length: 2 } region ? region : "US";
        }
        catch (ArgumentException)
        {
            return "US";
        }
    }
}
