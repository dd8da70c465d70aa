using System.Globalization;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Stalwen.Server.Api;
using Stalwen.Server.Storage;
using Stalwen.Services.Backend;
using Stalwen.Services.Time;

namespace Stalwen.Server;

/// <summary>
/// The game server that several installs share: the backend's calls over HTTP, by the same rules as
/// the in-process backend. It keeps no state of its own between requests (sessions and answered writes
/// live in the store), so several can run side by side on one PostgreSQL database.
/// Settings: "server.url", "server.database" (a SQLite file, or a PostgreSQL connection string),
/// "server.title_id" and "server.write_lanes" (PostgreSQL's lanes of group commit, none by default), from
/// appsettings.json, the command line (--server.database=...) or the environment (STALWEN_SERVER_URL,
/// STALWEN_SERVER_DATABASE, STALWEN_SERVER_TITLE_ID, STALWEN_SERVER_WRITE_LANES).
/// </summary>
public static class GameServer
{
    public const string UrlKey = "server.url";
    public const string DatabaseKey = "server.database";
    public const string TitleIdKey = "server.title_id";
    public const string WriteLanesKey = "server.write_lanes";

    private const long MaxBodyBytes = 1024 * 1024;

    public static WebApplication Build(string[] args, IReadOnlyDictionary<string, string?>? overrides = null)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        builder.Configuration.AddInMemoryCollection(FromEnvironment());
        builder.Configuration.AddCommandLine(args);
        if (overrides != null)
        {
            builder.Configuration.AddInMemoryCollection(overrides);
        }

        builder.WebHost.ConfigureKestrel(k => k.Limits.MaxRequestBodySize = MaxBodyBytes);
        var settings = builder.Configuration;
        var clock = new WebTime();
        var lanes = settings[WriteLanesKey] is { Length: > 0 } given
            ? int.TryParse(given, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count <= StoreFactory.MaxWriteLanes
                ? count
                : throw new InvalidOperationException($"The setting {WriteLanesKey} is a count of 0 to {StoreFactory.MaxWriteLanes}, not \"{given}\".")
            : PostgresBackendStore.DefaultWriteLanes;
        var (store, owner) = StoreFactory.Open(settings[DatabaseKey] is { Length: > 0 } database ? database : "stalwen-server.db", clock, lanes);
        builder.Services.AddSingleton(owner);
        builder.Services.AddSingleton(store);

        var app = builder.Build();
        app.Urls.Add(settings[UrlKey] is { Length: > 0 } url ? url : "http://127.0.0.1:5080");
        var rules = new BackendRules(store, clock);
        BackendEndpoints.Map(app, rules, new ScoreRules(store, clock), new Sessions(store, clock), settings[TitleIdKey] is { Length: > 0 } title ? title : "stalwen");
        return app;
    }

    /// <summary>The address the server listens on once started (the port chosen when it asked for port 0).</summary>
    public static Uri Address(WebApplication app) =>
        new(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());

    private static Dictionary<string, string?> FromEnvironment()
    {
        var values = new Dictionary<string, string?>();
        foreach (var key in new[] { UrlKey, DatabaseKey, TitleIdKey, WriteLanesKey })
        {
            var name = "STALWEN_" + key.Replace('.', '_').ToUpperInvariant();
            if (Environment.GetEnvironmentVariable(name) is { Length: > 0 } value)
            {
                values[key] = value;
            }
        }

        return values;
    }
}
