using System.Diagnostics;
using System.Globalization;
using Npgsql;
using Stalwen.Server.Storage;
using Stalwen.Services.Time;

namespace Stalwen.Bench.ServerLoad;

/// <summary>
/// The game server under a crowd: its own program on loopback, on SQLite in a fresh file or on the
/// PostgreSQL that --database names (in a schema of its own, dropped afterwards), driven by
/// --clients players (1,000) for --seconds (60), each signing in and playing without pause with
/// hostile requests mixed in. Prints requests per second, latencies and the answers by move and
/// status; any 5xx, unanswered request, hostile value taken or game move refused fails the run
/// (exit 1), and so does anything bad found when the store is read back after the server stops.
/// </summary>
public static class ServerLoadBench
{
    public static void Run(string[] args)
    {
        if (LoadOptions.Parse(args) is not { } options)
        {
            Environment.ExitCode = 2;
            return;
        }

        Environment.ExitCode = RunAsync(options).GetAwaiter().GetResult() ? 0 : 1;
    }

    private static async Task<bool> RunAsync(LoadOptions options)
    {
        var folder = Path.Combine(Path.GetTempPath(), "stalwen-load-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var tag = Guid.NewGuid().ToString("N")[..6].ToUpperInvariant();
        var (database, drop) = options.Postgres is { } postgres ? FreshSchema(postgres, tag) : (Path.Combine(folder, "server.db"), null);
        try
        {
            var world = new LoadWorld(tag, options.Clients);
            WithStore(database, world.Seed);
            Console.WriteLine($"server-load: {options.Clients} players for {options.Seconds} s on {(options.Postgres is null ? "SQLite" : "PostgreSQL")}, {options.HostileShare:P0} of moves hostile, seed {options.Seed}");

            using var server = await ServerProcess.StartAsync(database, folder);
            using var handler = new SocketsHttpHandler
            {
                MaxConnectionsPerServer = options.Clients,
                ConnectTimeout = TimeSpan.FromSeconds(15),
                PooledConnectionIdleTimeout = TimeSpan.FromMinutes(5),
                AllowAutoRedirect = false,
                UseCookies = false,
            };
            using var http = new HttpClient(handler) { BaseAddress = server.Address, Timeout = Timeout.InfiniteTimeSpan };
            var players = Enumerable.Range(0, options.Clients).Select(i => new LoadPlayer(i, http, world, options.Seed, options.HostileShare)).ToList();
            world.Players = players;

            var started = Stopwatch.GetTimestamp();
            var deadline = started + (long)(options.Seconds * (double)Stopwatch.Frequency);
            await Task.WhenAll(players.Select(p => Task.Run(() => p.RunAsync(deadline))));
            var elapsed = Stopwatch.GetElapsedTime(started);

            await server.StopAsync();
            var tally = LoadTally.Merge(players.Select(p => p.Tally));
            var kept = WithStore(database, store => world.ReadBack(store, players, storeKeepsNul: options.Postgres is null));
            LoadReport.Print(tally, elapsed, server.Output, kept);
            return tally.Faults.Values.Sum() == 0 && kept.Count == 0;
        }
        finally
        {
            drop?.Invoke();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static T WithStore<T>(string database, Func<Stalwen.Services.Backend.Store.IBackendStore, T> work)
    {
        var (store, owner) = StoreFactory.Open(database, new WebTime());
        using (owner)
        {
            return work(store);
        }
    }

    private static void WithStore(string database, Action<Stalwen.Services.Backend.Store.IBackendStore> work) => WithStore(database, store =>
    {
        work(store);
        return true;
    });

    /// <summary>A schema of the run's own in the given PostgreSQL, and the way to drop it.</summary>
    internal static (string ConnectionString, Action Drop) FreshSchema(string connectionString, string tag)
    {
        var schema = "load_" + tag.ToLowerInvariant();
        Exec(connectionString, $"CREATE SCHEMA {schema}");
        var scoped = new NpgsqlConnectionStringBuilder(connectionString) { SearchPath = schema }.ToString();
        return (scoped, () => Exec(connectionString, $"DROP SCHEMA IF EXISTS {schema} CASCADE"));
    }

    private static void Exec(string connectionString, string sql)
    {
        using var connection = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(connectionString) { Pooling = false }.ToString());
        connection.Open();
        using var command = new NpgsqlCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    internal static string Ms(double ms) => ms.ToString(ms < 10 ? "0.00" : "0", CultureInfo.InvariantCulture);
}
