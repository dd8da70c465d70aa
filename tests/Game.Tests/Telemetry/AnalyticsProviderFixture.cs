/*
 * Sets up the analytics and attribution services for provider tests, with saves and database in
 * temporary folders, a manual clock and one recorder that both services write to. A test takes
 * Directory and Context to build its own provider, or calls Platform for an initialised one, and
 * then reads the results from Records or through Sent. Sent keys parameters by name, so an event
 * that repeats a parameter name makes it throw.
 */
using Stalwen.Services.Analytics;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Online;
using Tarnwick.Telemetry.Reporting;

namespace Stalwen.Game.Tests.Telemetry;

/// <summary>The analytics and attribution services over one in-memory recorder, with the privacy terms accepted.</summary>
public sealed class AnalyticsProviderFixture : IDisposable
{
    private readonly TempFolder _saves = new();
    private readonly TempFolder _data = new();

    public AnalyticsProviderFixture(bool privacyAccepted = true)
    {
        // The folder is chosen before the acceptance flag is written, so the flag goes into this
        // fixture's own saves.
        GameData.UseFolder(_saves.Path);
        GameData.Set(PrivacyGate.AcceptedKey, privacyAccepted);
        Database = Stalwen.Services.Storage.ServiceDatabase.Open(_data.Path, Clock);
        // Clock and Records are property initialisers, which run before the constructor body, so
        // both services can take them here.
        Directory = new ServiceDirectory
        {
            Analytics = new LocalAnalytics(Records, Clock),
            Attribution = new LocalAttribution(Records, Clock, Database),
        };
    }

    public ManualClock Clock { get; } = new(new DateTime(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc));

    public InMemoryAnalyticsRecorder Records { get; } = new();

    public Stalwen.Services.Storage.ServiceDatabase Database { get; }

    public ServiceDirectory Directory { get; }

    public Level Context { get; } = new();

    public PlatformAnalytics Platform()
    {
        var provider = new PlatformAnalytics { services = Directory, level = Context };
        provider.Initialize(() => { });
        return provider;
    }

    /// <summary>The events sent, each with its parameters as name and value text.</summary>
    public List<(string Name, Dictionary<string, string> Parameters)> Sent(AnalyticsRecordKind kind = AnalyticsRecordKind.Event) =>
        [.. Records.Records.Where(r => r.Kind == kind).Select(r => (r.Name, r.Parameters.ToDictionary(p => p.Name, Text)))];

    /// <summary>
    /// The prefix keeps equal-looking values of different kinds apart: a long 3 gives "long:3", a
    /// text 3 just "3". The invariant culture keeps the decimal point the same on any machine.
    /// </summary>
    public static string Text(AnalyticsParameter p) => p.Kind switch
    {
        AnalyticsParameterKind.Long => "long:" + p.LongValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
        AnalyticsParameterKind.Double => "double:" + p.DoubleValue.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => p.TextValue ?? string.Empty,
    };

    public void Dispose()
    {
        // The database is closed before the folder holding it is removed.
        Database.Dispose();
        GameData.Clear();
        _saves.Dispose();
        _data.Dispose();
    }

    public sealed class Level : ILevelContext
    {
        public string ModeName { get; set; } = "Normal";

        public int CurrentLevel { get; set; } = 1;

        public string BattleId { get; set; } = "battle_7";
    }
}
