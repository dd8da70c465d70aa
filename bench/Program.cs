using Stalwen.Bench.Navigation;
using Stalwen.Bench.Physics;

// Run one topic: dotnet run -c Release --project bench -- <topic>
var topic = args.Length > 0 ? args[0] : string.Empty;
switch (topic)
{
    case "physics":
        PhysicsBench.Run(args.Skip(1).ToArray());
        break;
    case "navigation":
        NavigationBench.Run(args.Skip(1).ToArray());
        break;
    default:
        Console.WriteLine("Topics: physics, navigation");
        break;
}
