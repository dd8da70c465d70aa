/*
 * Times reads of two 100,000-entry leaderboards kept in one on-disk database in a fresh temp
 * folder, and prints median, p95 and maximum for each. Run opens the database and hands it to the
 * two board methods in turn, so the second board is timed with the first one's data already in the
 * file. Each method seeds its board, puts one player on it, then passes its queries to Measure and
 * the sorted samples to Report. Async calls are waited for synchronously, so a sample covers a
 * query from call to result.
 */
using System.Diagnostics;
using System.Globalization;
using Stalwen.Engine.Platform;
using Stalwen.Services.Backend;
using Stalwen.Services.Connectivity;
using Stalwen.Services.GameServices;
using Stalwen.Services.Settings;
using Stalwen.Services.Storage;

namespace Stalwen.Bench.Services;

/// <summary>
/// A board of 100,000 entries on disk: how long a top-100 page and the player's own rank take, on
/// the game-services board (rivals seeded through the public API) and on a backend statistic board.
/// </summary>
public static class LeaderboardBench
{
    private const int Entries = 100_000;
    private const int Rounds = 200;

    public static int Run(string[] args)
    {
        EngineLog.SetConsoleEnabled(false);
        var folder = Path.Combine(Path.GetTempPath(), "stalwen-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Scoped to the try block, so the database is disposed before the finally block
            // deletes its folder, also when a board throws.
            using var database = ServiceDatabase.Open(folder);
            GameServicesBoard(database);
            BackendBoard(database);
            Console.WriteLine($"database file: {new FileInfo(Path.Combine(folder, ServiceDatabase.FileName)).Length / 1024} KiB");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void GameServicesBoard(ServiceDatabase database)
    {
        // One fewer rival than Entries, 99,999, leaves room for the player, whose score brings the
        // board to 100,000.
        var settings = ServiceSettings.FromValues(new Dictionary<string, string> { [SettingKeys.RivalCount] = (Entries - 1).ToString(CultureInfo.InvariantCulture) });
        var suite = new LocalGameServicesSuite(database, TimeProvider.System, new LocalConnectivity(), settings);
        suite.DefineBoard(new LeaderboardDefinition("bench", ResetSchedule.Never, RivalScoreMax: 1_000_000));
        suite.InitializeAsync("production").GetAwaiter().GetResult();
        suite.Authentication.SignInAnonymouslyAsync().GetAwaiter().GetResult();

        // The clock covers the first score only: the time printed as seeding is that of this one
        // call, made after the board is defined, the suite initialised and the player signed in.
        var seed = Stopwatch.StartNew();
        suite.Leaderboards.AddPlayerScoreAsync("bench", 250_000).GetAwaiter().GetResult();
        seed.Stop();

        var total = suite.Leaderboards.GetScoresAsync("bench", 0, 1).GetAwaiter().GetResult().Total;
        var top = Measure(() => suite.Leaderboards.GetScoresAsync("bench", 0, 100).GetAwaiter().GetResult());
        var rank = Measure(() => suite.Leaderboards.GetPlayerScoreAsync("bench").GetAwaiter().GetResult());
        var player = suite.Leaderboards.GetPlayerScoreAsync("bench").GetAwaiter().GetResult();
        Console.WriteLine($"game-services board: {total} entries (seeded in {seed.ElapsedMilliseconds} ms); player rank {player.Rank}");
        Report("  top-100 page", top);
        Report("  own rank    ", rank);
    }

    private static void BackendBoard(ServiceDatabase database)
    {
        var seed = Stopwatch.StartNew();
        var random = new Random(5);
        database.Write((c, t) =>
        {
            // Both commands are created once on transaction t and only have their parameters
            // rebound per row, so the rows go in as one transaction instead of a commit each.
            using var player = c.Command("INSERT INTO be_player(player_id, custom_id, title_id, display_name, country, created) VALUES($p, $p, 'bench', $p, 'US', 0)", t, ("$p", ""));
            using var statistic = c.Command("INSERT INTO be_statistic(name, player_id, value, updated) VALUES($s, $p, $v, $u)", t, ("$s", BoardCatalog.BossKills), ("$p", ""), ("$v", 0), ("$u", 0L));
            for (var i = 0; i < Entries - 1; i++)
            {
                var id = $"rival{i:D6}";
                player.Parameters["$p"].Value = id;
                player.ExecuteNonQuery();
                statistic.Parameters["$p"].Value = id;
                // The upper bound of Next is exclusive, so + 1 lets a rival reach MaxBossKills
                // itself; the fixed seed 5 repeats the same scores on each run.
                statistic.Parameters["$v"].Value = random.Next(0, BoardCatalog.MaxBossKills + 1);
                statistic.Parameters["$u"].Value = (long)i;
                statistic.ExecuteNonQuery();
            }
        });
        seed.Stop();

        var backend = new LocalBackendService(database, TimeProvider.System, new LocalConnectivity(), "US") { TitleId = "bench" };
        // The player is logged in before the statistic update, because that call names no player.
        backend.LoginWithCustomIdAsync("bench-player", true).GetAwaiter().GetResult();
        backend.UpdatePlayerStatisticsAsync([new StatisticUpdate(BoardCatalog.BossKills, BoardCatalog.MaxBossKills / 4)]).GetAwaiter().GetResult();

        var top = Measure(() => backend.GetLeaderboardAsync(BoardCatalog.BossKills, 0, 100).GetAwaiter().GetResult());
        var rank = Measure(() => backend.GetLeaderboardAroundPlayerAsync(BoardCatalog.BossKills, 1).GetAwaiter().GetResult());
        var own = backend.GetLeaderboardAroundPlayerAsync(BoardCatalog.BossKills, 1).GetAwaiter().GetResult().Value![0];
        Console.WriteLine($"backend statistic board: {Entries} entries (seeded in {seed.ElapsedMilliseconds} ms); player position {own.Position}");
        Report("  top-100 page", top);
        Report("  own rank    ", rank);
    }

    private static double[] Measure(Action call)
    {
        // Ten untimed calls first, so that one-time costs such as JIT compilation and cold caches
        // stay out of the samples.
        for (var i = 0; i < 10; i++)
        {
            call();
        }

        var samples = new double[Rounds];
        for (var i = 0; i < Rounds; i++)
        {
            var watch = Stopwatch.StartNew();
            call();
            samples[i] = watch.Elapsed.TotalMilliseconds;
        }

        Array.Sort(samples);
        return samples;
    }

    /// <summary>
    /// Needs ascending samples, as Measure returns them, and at least one. With 200 samples the
    /// median is index 100, p95 index 190 and the maximum index 199.
    /// </summary>
    private static void Report(string what, double[] sorted) =>
        Console.WriteLine($"{what}: median {sorted[sorted.Length / 2]:0.000} ms, p95 {sorted[(int)(sorted.Length * 0.95)]:0.000} ms, max {sorted[^1]:0.000} ms");
}
