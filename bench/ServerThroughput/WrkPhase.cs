using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Bench.ServerThroughput;

/// <summary>
/// One phase sent by the wrk load tool in place of the bench's own HttpClient, which takes more of the
/// cores the server needs: one wrk per server, the connections and threads shared out, every request
/// with a signed-in player's ticket in turn (a write also with an idempotency key of its own). The
/// requests per second are summed; the latencies are the slowest server's. Any answer but 200 (wrk's
/// "Non-2xx" count) or a socket error fails the phase.
/// </summary>
public static partial class WrkPhase
{
    /// <summary>A statistics body whose value the script fills in: the text before and after this mark.</summary>
    public const int ValueMark = 123456789;

    public static async Task<(bool Ok, double Requests)> RunAsync(string name, IReadOnlyList<Uri> servers, string[] tickets, ThroughputOptions options, string folder, string? cores, string path, string? postBody)
    {
        var script = Path.Combine(folder, $"wrk-{(postBody is null ? "read" : "write")}.lua");
        await File.WriteAllTextAsync(script, Script(tickets, path, postBody));
        var runs = servers.Select((server, i) => RunOneAsync(server, i, Share(options.Connections, servers.Count, i), Math.Max(1, Share(options.ClientThreads, servers.Count, i)), options.Seconds, script, cores)).ToList();
        var results = await Task.WhenAll(runs);
        var failed = results.Where(r => r.Failure is not null).Select(r => r.Failure).ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {name} (wrk): {results.Sum(r => r.PerSecond):0} requests/s over {options.Seconds} s, p50 {results.Max(r => r.P50):0.00} ms, p99 {results.Max(r => r.P99):0.00} ms, failed {(failed.Count == 0 ? "0" : string.Join("; ", failed))}"));
        return (failed.Count == 0, results.Sum(r => r.PerSecond) * options.Seconds);
    }

    private static int Share(int total, int parts, int index) => total / parts + (index < total % parts ? 1 : 0);

    private static async Task<(double PerSecond, double P50, double P99, string? Failure)> RunOneAsync(Uri server, int index, int connections, int threads, int seconds, string script, string? cores)
    {
        var start = new ProcessStartInfo(cores is null ? "wrk" : "taskset") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (cores is not null)
        {
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add(cores);
            start.ArgumentList.Add("wrk");
        }

        foreach (var argument in new[] { "-t", threads.ToString(CultureInfo.InvariantCulture), "-c", Math.Max(threads, connections).ToString(CultureInfo.InvariantCulture), "-d", seconds + "s", "--latency", "-s", script, server.ToString(), "--", index.ToString(CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(argument);
        }

        Process? started;
        try
        {
            started = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException($"{start.FileName} could not be started ({e.Message}); install wrk (Debian's package \"wrk\").", e);
        }

        using var wrk = started ?? throw new InvalidOperationException("wrk did not start; install it (Debian's package \"wrk\").");
        var output = wrk.StandardOutput.ReadToEndAsync();
        var errors = wrk.StandardError.ReadToEndAsync();
        await wrk.WaitForExitAsync();
        var text = await output;
        if (wrk.ExitCode != 0 || RequestsLine().Match(text) is not { Success: true } rate)
        {
            return (0, 0, 0, $"wrk exit {wrk.ExitCode}: {(await errors).Trim()} {text.Trim()}");
        }

        string? failure = null;
        if (NotOkLine().Match(text) is { Success: true } notOk)
        {
            failure = $"{notOk.Groups[1].Value} answers not 200";
        }

        if (SocketLine().Match(text) is { Success: true } socket)
        {
            failure = (failure is null ? string.Empty : failure + ", ") + "socket errors: " + socket.Groups[1].Value;
        }

        return (double.Parse(rate.Groups[1].Value, CultureInfo.InvariantCulture), Percentile(text, "50"), Percentile(text, "99"), failure);
    }

    private static double Percentile(string text, string which)
    {
        var match = Regex.Match(text, $@"^\s*{which}%\s+([\d.]+)(us|ms|s)\s*$", RegexOptions.Multiline);
        if (!match.Success)
        {
            return double.NaN;
        }

        var value = double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        return match.Groups[2].Value switch { "us" => value / 1000, "s" => value * 1000, _ => value };
    }

    /// <summary>
    /// The Lua of one phase. Each wrk thread gets a number of its own at set-up and each wrk its
    /// server's index, so the idempotency keys of two threads never meet; the tickets and the body are plain ids and JSON, quoted for Lua.
    /// </summary>
    private static string Script(string[] tickets, string path, string? postBody)
    {
        var lua = new StringBuilder();
        lua.AppendLine("local tickets = {");
        foreach (var ticket in tickets)
        {
            lua.Append("  ").Append(Quoted(ticket)).AppendLine(",");
        }

        lua.AppendLine("}");
        lua.AppendLine("local counter = 0");
        lua.AppendLine("local next_thread = 0");
        lua.AppendLine("function setup(thread) next_thread = next_thread + 1; thread:set(\"thread_id\", next_thread) end");
        lua.AppendLine("local prefix = \"0\"");
        lua.AppendLine("function init(args) prefix = args[1] or \"0\" end");
        lua.AppendLine("function request()");
        lua.AppendLine("  counter = counter + 1");
        lua.AppendLine("  local ticket = tickets[(counter % #tickets) + 1]");
        if (postBody is null)
        {
            lua.AppendLine(CultureInfo.InvariantCulture, $"  return wrk.format(\"GET\", {Quoted(path)}, {{[\"{BackendWire.SessionHeader}\"] = ticket}})");
        }
        else
        {
            var parts = postBody.Split(ValueMark.ToString(CultureInfo.InvariantCulture));
            if (parts.Length != 2)
            {
                throw new ArgumentException("The body must hold the value mark once.", nameof(postBody));
            }

            lua.AppendLine(CultureInfo.InvariantCulture, $"  local body = {Quoted(parts[0])} .. tostring(math.random(0, 9999)) .. {Quoted(parts[1])}");
            lua.AppendLine("  local key = \"w\" .. prefix .. \"t\" .. tostring(thread_id or 0) .. \"k\" .. tostring(counter)");
            lua.AppendLine(CultureInfo.InvariantCulture, $"  return wrk.format(\"POST\", {Quoted(path)}, {{[\"{BackendWire.SessionHeader}\"] = ticket, [\"{BackendWire.IdempotencyHeader}\"] = key, [\"Content-Type\"] = \"application/json\"}}, body)");
        }

        lua.AppendLine("end");
        return lua.ToString();
    }

    private static string Quoted(string text) => "\"" + text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal) + "\"";

    [GeneratedRegex(@"^Requests/sec:\s+([\d.]+)", RegexOptions.Multiline)]
    private static partial Regex RequestsLine();

    [GeneratedRegex(@"^\s*Non-2xx or 3xx responses:\s+(\d+)", RegexOptions.Multiline)]
    private static partial Regex NotOkLine();

    [GeneratedRegex(@"^\s*Socket errors:\s+(.+)$", RegexOptions.Multiline)]
    private static partial Regex SocketLine();
}
