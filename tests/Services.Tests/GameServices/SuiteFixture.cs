/*
 * Gives the game service tests one simulated device: a temporary database, a manual clock, a
 * switchable network and a first suite. NewSuite adds further suites over the same device, which
 * share stored data but hold their own state. A suite is usable once it is signed in: SignedIn
 * makes a new player, SignedInAgain resumes the cached one.
 */
using Stalwen.Services.Connectivity;
using Stalwen.Services.GameServices;
using Stalwen.Services.Settings;
using Stalwen.Services.Storage;
using Stalwen.Services.Tests.Support;

namespace Stalwen.Services.Tests.GameServices;

public sealed class SuiteFixture : IDisposable
{
    public SuiteFixture(ServiceSettings? settings = null)
    {
        // Folder, Clock and Network are set by their initialisers before this body runs. Database
        // and Settings must be assigned before NewSuite, which reads them.
        Database = ServiceDatabase.Open(Folder.Path);
        Settings = settings ?? TestSettings.NoRivals;
        Suite = NewSuite();
    }

    public TempFolder Folder { get; } = new();

    public ServiceDatabase Database { get; }

    public ServiceSettings Settings { get; }

    public ManualClock Clock { get; } = ManualClock.At(2026, 5, 6, 10);

    public LocalConnectivity Network { get; } = new();

    public LocalGameServicesSuite Suite { get; }

    /// <summary>A suite as a new app start on the same device sees it.</summary>
    public LocalGameServicesSuite NewSuite()
    {
        var suite = new LocalGameServicesSuite(Database, Clock, Network, Settings);
        // Boards are defined on the suite, so each new one needs these definitions. Between them
        // they cover the season, daily and never schedules, and one board that keeps the best
        // score.
        suite.DefineBoard(new LeaderboardDefinition("Boss_Gauntlet_Rank_1", ResetSchedule.Season, SeasonDays: 7));
        suite.DefineBoard(new LeaderboardDefinition("Spin_Highest", ResetSchedule.Daily, ScorePolicy.KeepBest));
        suite.DefineBoard(new LeaderboardDefinition("power-1", ResetSchedule.Never));
        return suite;
    }

    public static async Task<LocalGameServicesSuite> SignedIn(LocalGameServicesSuite suite)
    {
        await suite.InitializeAsync("production");
        // Without this, anonymous sign-in would resume the session cached in the database, and
        // suites meant as different players would share one id. It follows initialisation because
        // sessions are kept per environment.
        suite.Authentication.ClearSessionToken();
        await suite.Authentication.SignInAnonymouslyAsync();
        return suite;
    }

    /// <summary>Signs in again with the cached session, as the next start does.</summary>
    public static async Task<LocalGameServicesSuite> SignedInAgain(LocalGameServicesSuite suite)
    {
        await suite.Authentication.SignInAnonymouslyAsync();
        return suite;
    }

    public void Dispose()
    {
        // Closes the database before the folder that holds its file.
        Database.Dispose();
        Folder.Dispose();
    }
}
