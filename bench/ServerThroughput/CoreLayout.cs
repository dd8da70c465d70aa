using System.Diagnostics;
using System.Globalization;

namespace Stalwen.Bench.ServerThroughput;

/// <summary>
/// Which cores each process of a sitting runs on (--server-cores N): server i on cores i*N to
/// i*N+N-1, the client (the bench, and wrk) on the next --client-threads cores, PostgreSQL on the
/// rest (or on the machine's last --database-cores cores, whatever the count of servers). Pinned
/// with taskset; the database's postmaster and the backends it has forked are pinned once the
/// servers have opened their connections, and what it forks later inherits its cores.
/// </summary>
public sealed record CoreLayout(IReadOnlyList<string> Servers, string Client, string? Database)
{
    public static CoreLayout? Of(ThroughputOptions options)
    {
        if (options.ServerCores == 0)
        {
            return null;
        }

        var servers = Enumerable.Range(0, options.Instances).Select(i => Range(i * options.ServerCores, options.ServerCores)).ToList();
        var taken = options.Instances * options.ServerCores;
        var rest = Environment.ProcessorCount - taken - options.ClientThreads;
        var database = options.DatabaseCores > 0 ? Range(Environment.ProcessorCount - options.DatabaseCores, options.DatabaseCores)
            : rest > 0 && options.Postgres is not null ? Range(taken + options.ClientThreads, rest)
            : null;
        return new CoreLayout(servers, Range(taken, options.ClientThreads), database);
    }

    public string Describe() => $"; cores: server(s) {string.Join(" and ", Servers)}, client {Client}{(Database is null ? string.Empty : $", database {Database}")}";

    /// <summary>Pins every thread of the process.</summary>
    public void Pin(int processId, string cores)
    {
        using var taskset = Process.Start(new ProcessStartInfo("taskset", ["-a", "-p", "-c", cores, processId.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        }) ?? throw new InvalidOperationException("taskset did not start.");
        taskset.StandardOutput.ReadToEnd();
        taskset.WaitForExit();
        if (taskset.ExitCode != 0)
        {
            throw new InvalidOperationException($"taskset could not pin process {processId} to cores {cores}.");
        }
    }

    /// <summary>Pins the database's postmaster and every backend it runs.</summary>
    public void PinDatabase(int postmaster)
    {
        foreach (var pid in PostgresProcesses.Family(postmaster))
        {
            Pin(pid, Database!);
        }
    }

    private static string Range(int first, int count) => count == 1 ? $"{first}" : $"{first}-{first + count - 1}";
}
