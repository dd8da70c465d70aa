using Stalwen.Bench.Framework;

// Each topic registers one entry here: `dotnet run -c Release --project bench -- <topic> [BenchmarkDotNet arguments]`.
var topics = new Dictionary<string, Action<string[]>>(StringComparer.OrdinalIgnoreCase)
{
    ["framework"] = KernelBenchmarks.Run,
};

if (args.Length == 0 || !topics.TryGetValue(args[0], out var run))
{
    Console.Error.WriteLine("Usage: bench <topic> [BenchmarkDotNet arguments]. Topics: " + string.Join(", ", topics.Keys));
    return 1;
}

run(args[1..]);
return 0;
