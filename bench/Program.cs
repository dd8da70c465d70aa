using Stalwen.Bench.Rendering;

// Each topic is a static entry; the first argument picks it.
var topic = args.Length > 0 ? args[0] : string.Empty;
switch (topic)
{
    case "rendering":
        return SpriteBench.Run(args[1..]);
    default:
        Console.Error.WriteLine("Usage: dotnet run -c Release --project bench -- <topic> [options]");
        Console.Error.WriteLine("Topics: rendering [--frames N] [--counts 1000,5000,20000]");
        return 2;
}
