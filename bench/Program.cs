using Stalwen.Bench.UI;

// Each topic is a static entry; the first argument picks one.
var topic = args.Length > 0 ? args[0] : string.Empty;
switch (topic)
{
    case "ui":
        UiBench.Run();
        return 0;
    default:
        Console.Error.WriteLine("Usage: dotnet run -c Release --project bench -- <topic>   (topics: ui)");
        return 2;
}
