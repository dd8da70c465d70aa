using System.Globalization;

namespace Stalwen.Bench.ServerThroughput;

/// <summary>
/// The throughput bench's settings: --seconds N per phase (default 10), --connections N (default 100),
/// --players N signed in and on the board (default 500), --instances N servers on one database
/// (default 1; more than one needs PostgreSQL), --database VALUE (a PostgreSQL connection string;
/// SQLite in a fresh file when not given), --client dotnet|wrk (who sends the load: .NET's HttpClient
/// in the bench, or the wrk tool with --client-threads N threads, default 2), --server PATH (another
/// build of the server's program to measure in place of the one beside the bench) and --server-cores N
/// (each server on N cores of its own, the client on the next --client-threads cores, a PostgreSQL
/// database on the rest, or with --database-cores N on the machine's last N cores only, so one server
/// and two are measured against the same database).
/// </summary>
public sealed record ThroughputOptions(int Seconds, int Connections, int Players, int Instances, string? Postgres)
{
    public bool Wrk { get; init; }

    public int ClientThreads { get; init; } = 2;

    public string? Server { get; init; }

    public int ServerCores { get; init; }

    public int DatabaseCores { get; init; }

    public static ThroughputOptions? Parse(string[] args)
    {
        ThroughputOptions? options = new(10, 100, 500, 1, null);
        for (var i = 0; i < args.Length && options is not null; i += 2)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            options = args[i] switch
            {
                "--seconds" when Whole(value, 1, 600) is { } seconds => options with { Seconds = seconds },
                "--connections" when Whole(value, 1, 5_000) is { } connections => options with { Connections = connections },
                "--players" when Whole(value, 1, 100_000) is { } players => options with { Players = players },
                "--instances" when Whole(value, 1, 8) is { } instances => options with { Instances = instances },
                "--database" when value is { Length: > 0 } && value.Contains('=', StringComparison.Ordinal) => options with { Postgres = value },
                "--client" when value is "dotnet" or "wrk" => options with { Wrk = value == "wrk" },
                "--client-threads" when Whole(value, 1, 64) is { } threads => options with { ClientThreads = threads },
                "--server" when value is { Length: > 0 } && File.Exists(value) => options with { Server = Path.GetFullPath(value) },
                "--server-cores" when Whole(value, 1, 256) is { } cores => options with { ServerCores = cores },
                "--database-cores" when Whole(value, 1, 256) is { } cores => options with { DatabaseCores = cores },
                _ => null,
            };
            if (options is null)
            {
                Console.Error.WriteLine($"server-throughput: '{args[i]} {value}' is not a setting. Settings: --seconds 1..600, --connections 1..5000, --players 1..100000, --instances 1..8, --database POSTGRES-CONNECTION-STRING, --client dotnet|wrk, --client-threads 1..64, --server PATH-OF-AN-EXISTING-PROGRAM, --server-cores 1..256, --database-cores 1..256.");
            }
        }

        if (options is { Instances: > 1, Postgres: null })
        {
            Console.Error.WriteLine("server-throughput: several instances share one database only on PostgreSQL; give --database.");
            return null;
        }

        if (options is { ServerCores: > 0 } && options.ServerCores * options.Instances + options.ClientThreads + options.DatabaseCores > Environment.ProcessorCount)
        {
            Console.Error.WriteLine($"server-throughput: {options.Instances} server(s) of {options.ServerCores} cores, a client of {options.ClientThreads} and a database of {options.DatabaseCores} need more than the machine's {Environment.ProcessorCount} cores.");
            return null;
        }

        if (options is { DatabaseCores: > 0 } && (options.ServerCores == 0 || options.Postgres is null))
        {
            Console.Error.WriteLine("server-throughput: --database-cores pins a PostgreSQL database beside servers pinned with --server-cores; give both, and --database.");
            return null;
        }

        return options;
    }

    private static int? Whole(string? text, int min, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max ? value : null;
}
