namespace Stalwen.Bench;

/// <summary>Runs one benchmark topic: <c>dotnet run -c Release --project bench -- &lt;topic&gt;</c>.</summary>
public static class Program
{
    private static readonly Dictionary<string, Func<string[], int>> Topics = new(StringComparer.OrdinalIgnoreCase)
    {
        ["services"] = Services.LeaderboardBench.Run,
    };

    public static int Main(string[] args)
    {
        if (args.Length == 0 || !Topics.TryGetValue(args[0], out var run))
        {
            Console.WriteLine($"usage: bench <topic> [options]; topics: {string.Join(", ", Topics.Keys)}");
            return args.Length == 0 ? 0 : 2;
        }

        return run(args[1..]);
    }
}
