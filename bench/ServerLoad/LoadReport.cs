/*
 * Prints the result of a finished load to the console, from throughput and latencies through the
 * answer counts to the faults and a closing verdict. Print works on the merged tally and reads its
 * collections without a lock, so the players must be done before it is called. The verdict adds
 * the faults of the load to the findings from the store, the same test by which ServerLoadBench
 * sets the exit code.
 */
using System.Diagnostics;
using System.Globalization;

namespace Stalwen.Bench.ServerLoad;

/// <summary>The load's table: throughput, latencies, answers by status and by move, and every fault found.</summary>
public static class LoadReport
{
    public static void Print(LoadTally tally, TimeSpan elapsed, (int Lines, IReadOnlyList<string> Errors) serverOutput, IReadOnlyList<string> kept)
    {
        // Sorts a copy, which leaves the tally as it was; At needs ascending order.
        var latencies = tally.Latencies.ToArray();
        Array.Sort(latencies);
        // LoadTally.Record adds one latency per request, so this also counts requests that got no
        // answer.
        var total = latencies.Length;
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"requests: {total:N0} in {elapsed.TotalSeconds:0.0} s = {total / elapsed.TotalSeconds:N0} requests/s"));
        Console.WriteLine($"latency ms: p50 {At(latencies, 0.50)}  p90 {At(latencies, 0.90)}  p99 {At(latencies, 0.99)}  max {At(latencies, 1.0)}");

        // Status 0 marks a request without an answer; it sorts first and prints as "none" here, as
        // "closed" in the lines by move.
        var byStatus = tally.Answers.GroupBy(a => a.Key.Status).OrderBy(g => g.Key).Select(g => string.Create(inv, $"{(g.Key == 0 ? "none" : g.Key.ToString(inv))}: {g.Sum(a => a.Value):N0}"));
        Console.WriteLine("by status: " + string.Join(", ", byStatus));
        foreach (var hostile in new[] { false, true })
        {
            var moves = tally.Answers.Where(a => a.Key.Hostile == hostile).ToList();
            Console.WriteLine(string.Create(inv, $"{(hostile ? "hostile" : "game")} requests: {moves.Sum(a => a.Value):N0}"));
            foreach (var move in moves.GroupBy(a => a.Key.Move).OrderByDescending(g => g.Sum(a => a.Value)))
            {
                var statuses = string.Join(", ", move.OrderBy(a => a.Key.Status).Select(a => string.Create(inv, $"{(a.Key.Status == 0 ? "closed" : a.Key.Status.ToString(inv))} x{a.Value:N0}")));
                Console.WriteLine(string.Create(inv, $"  {move.Key,-20} {move.Sum(a => a.Value),9:N0}  {statuses}"));
            }
        }

        Console.WriteLine("server errors (5xx): " + tally.FaultCount(LoadFault.ServerError).ToString(inv));
        Console.WriteLine("requests without an answer: " + tally.FaultCount(LoadFault.NoAnswer).ToString(inv));
        Console.WriteLine("bad values accepted: " + (tally.FaultCount(LoadFault.BadValueAccepted) + kept.Count).ToString(inv)
            + $" ({tally.FaultCount(LoadFault.BadValueAccepted)} answered or read back during the load, {kept.Count} found in the store afterwards)");
        Console.WriteLine("game moves refused: " + tally.FaultCount(LoadFault.GoodRefused).ToString(inv));
        // Notes are capped, at 24 from the load and 10 from the store, so the counts above can be
        // higher than the lines listed.
        foreach (var note in tally.Notes.Concat(kept.Take(10)))
        {
            Console.WriteLine("  " + note);
        }

        // The line count is complete, but ServerProcess keeps at most ten failure lines, and these
        // do not affect the verdict.
        Console.WriteLine($"server output: {serverOutput.Lines} lines{(serverOutput.Errors.Count > 0 ? ", of them telling of failures:" : string.Empty)}");
        foreach (var line in serverOutput.Errors)
        {
            Console.WriteLine("  " + line);
        }

        var failed = tally.Faults.Values.Sum() + kept.Count > 0;
        Console.WriteLine(failed ? "server-load: FAILED" : "server-load: passed (no 5xx, every request answered, no bad value accepted, no game move refused)");
    }

    private static string At(long[] sorted, double quantile)
    {
        if (sorted.Length == 0)
        {
            return "-";
        }

        // Takes the nearest rank: for five latencies p50 gives ceil(2.5) - 1 = 2, the middle one,
        // and 1.0 gives the last.
        var index = Math.Clamp((int)Math.Ceiling(quantile * sorted.Length) - 1, 0, sorted.Length - 1);
        return ServerLoadBench.Ms(sorted[index] * 1000.0 / Stopwatch.Frequency);
    }
}
