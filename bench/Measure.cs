using System.Diagnostics;

namespace Stalwen.Bench;

/// <summary>A small timing harness for whole-frame costs: warm up, then time and count allocations.</summary>
public static class Measure
{
    /// <summary>Runs <paramref name="action"/> <paramref name="iterations"/> times after a warm-up; returns ms per call and bytes allocated per call.</summary>
    public static (double MillisecondsPerCall, double BytesPerCall) Time(Action action, int iterations, int warmup = 20)
    {
        for (var i = 0; i < warmup; i++)
        {
            action();
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < iterations; i++)
        {
            action();
        }

        watch.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return (watch.Elapsed.TotalMilliseconds / iterations, (double)bytes / iterations);
    }

    public static void Row(string name, (double Ms, double Bytes) result) =>
        Console.WriteLine($"| {name,-48} | {result.Ms,10:0.0000} ms | {result.Bytes,12:0} B |");

    public static void Header(string title)
    {
        Console.WriteLine();
        Console.WriteLine($"## {title}");
        Console.WriteLine($"| {"case",-48} | {"time",13} | {"allocated",14} |");
        Console.WriteLine($"|{new string('-', 50)}|{new string('-', 15)}|{new string('-', 16)}|");
    }
}
