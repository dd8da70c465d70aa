/*
 * Acts as the second process in a test of shared database access, and reports through its exit
 * code and one line of output. Code 0 comes with the scores joined by commas, 2 with "error" when
 * a backend call failed, and 3 with "fallback" when the database file could not be used.
 */
using System.Globalization;
using Stalwen.Engine.Platform;
using Stalwen.Services.Backend;
using Stalwen.Services.Connectivity;
using Stalwen.Services.Storage;

// Logs in as "peer" on the database in args[0], posts a statistic, and prints the board it sees.
EngineLog.SetConsoleEnabled(false);
// Falling back to memory would make the later calls succeed on private data, so that case is
// reported separately before anything is written.
using var database = ServiceDatabase.Open(args[0]);
if (database.IsInMemoryFallback)
{
    Console.WriteLine("fallback");
    return 3;
}

// The title id must equal the one the calling test uses, so that both work on the same board.
var backend = new LocalBackendService(database, TimeProvider.System, new LocalConnectivity(), "FR") { TitleId = "shared-title" };
var login = await backend.LoginWithCustomIdAsync("peer", createAccount: true);
var update = await backend.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, int.Parse(args[1], CultureInfo.InvariantCulture))]);
var page = await backend.GetLeaderboardAsync(BoardCatalog.BossKills, 0, 10);
if (!login.IsSuccess || !update.IsSuccess || !page.IsSuccess)
{
    Console.WriteLine("error");
    return 2;
}

Console.WriteLine(string.Join(",", page.Value!.Select(e => e.StatValue)));
return 0;
