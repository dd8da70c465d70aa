using Stalwen.Bench.Tweening;

// Each topic's benchmarks sit in their own folder with a static entry; the first argument picks one.
var topic = args.Length > 0 ? args[0] : string.Empty;
var rest = args.Length > 1 ? args[1..] : [];
switch (topic)
{
    case "tweening":
        TweenBench.Run(rest);
        return 0;
    default:
        Console.Error.WriteLine("Usage: dotnet run -c Release --project bench -- <topic>   (topics: tweening)");
        return 1;
}
