using System.Diagnostics;
using System.Globalization;
using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Run.Launcher;

namespace Stalwen.Bench.Scenes;

/// <summary>
/// What the player waits for between screens: the game's start to its first frame, then each scene
/// of the game built again and again in one world as the scene switch builds it (the launcher, the
/// intro, home, and the run scene for the main road and for each special mode), each followed by its
/// first frame, where the scene's components start and the run lays out its map and hero.
/// <c>dotnet run -c Release --project bench -- scenes [repeats]</c>; the first build of a scene is
/// shown apart, since it also pays for compiling the code it runs.
/// </summary>
public static class SceneBench
{
    public const int DefaultRepeats = 7;

    private const float Frame = 1f / 60f;

    /// <summary>The run scene's modes as home hands them over: the road's chapter and the special modes.</summary>
    private static readonly (string Name, GameMode Mode)[] RunModes =
    [
        ("run: road", GameMode.Normal),
        ("run: gauntlet", GameMode.Tournament),
        ("run: endless", GameMode.Endless),
        ("run: worldboss", GameMode.WorldBoss),
        ("run: spin", GameMode.Spin),
        ("run: spinendless", GameMode.SpinEndless),
    ];

    public static void Run(string[] args)
    {
        var repeats = args.Length > 0 && int.TryParse(args[0], CultureInfo.InvariantCulture, out var n) && n > 0 ? n : DefaultRepeats;
        var folder = Path.Combine(Path.GetTempPath(), "stalwen-bench-scenes-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(folder);
        AppPaths.OverrideDataFolder(folder);
        Tarnwick.Framework.DataStorage.GameData.UseFolder(folder);
        try
        {
            Measure(repeats);
            EnemyHeap.Run();
        }
        finally
        {
            Tarnwick.Framework.DataStorage.GameData.UseFolder(null);
            AppPaths.OverrideDataFolder(null);
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Measure(int repeats)
    {
        // The start as the App makes it on a first start, before anything else in this process ran.
        var startWatch = Stopwatch.StartNew();
        var world = new World(3);
        GameScenes.Start(world);
        var started = startWatch.Elapsed.TotalMilliseconds;
        world.Step(Frame);
        var firstFrame = startWatch.Elapsed.TotalMilliseconds;
        Console.WriteLine();
        Console.WriteLine("## Start-up, in process (first start: scenes registered, the launcher built, its first frame)");
        Console.WriteLine(FormattableString.Invariant($"registered and launcher built {started:0.0} ms, first frame done {firstFrame:0.0} ms"));

        // Home and the modes need a player past the first chapter; the launcher and the intro do not mind.
        Stalwen.Content.Screens.DemoSave.Write();
        var cases = new List<(string Name, Action Prepare, string Scene)>
        {
            ("launcher", () => { }, SceneNames.Launcher),
            ("intro", () => { }, SceneNames.CutScene),
            ("home", () => { }, SceneNames.Home),
        };
        var handOver = RunResumeHandOver.For(world);
        foreach (var (name, mode) in RunModes)
        {
            cases.Add((name, () => handOver.Mode.WriteMode(mode), SceneNames.Game));
        }

        var heaps = new List<long>();
        var samples = cases.ToDictionary(c => c.Name, _ => new List<(double Build, double Frame, long Bytes, double Pause, bool Collected)>());
        for (var round = 0; round <= repeats; round++)
        {
            foreach (var (name, prepare, scene) in cases)
            {
                prepare();
                samples[name].Add(BuildOnce(world, scene));
            }

            heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        Console.WriteLine();
        Console.WriteLine(FormattableString.Invariant($"## Scene builds ({repeats} warm builds of each after a first one; build = the scene switch, frame = its first frame)"));
        Console.WriteLine("| scene | first build ms | first frame ms | median build ms | max build ms | median frame ms | max frame ms | allocated MB per build | GC pause ms (build and frame) | builds with a collection | median build+frame ms without one |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var (name, _, _) in cases)
        {
            var all = samples[name];
            var warm = all.Skip(1).ToList();
            var builds = warm.Select(s => s.Build).Order().ToList();
            var frames = warm.Select(s => s.Frame).Order().ToList();
            var bytes = warm.Select(s => (double)s.Bytes).Order().ToList();
            var pauses = warm.Select(s => s.Pause).Order().ToList();

            // A collection falls in some builds and not others; the builds without one show the work itself.
            var clean = warm.Where(s => !s.Collected).Select(s => s.Build + s.Frame).Order().ToList();
            Console.WriteLine(FormattableString.Invariant(
                $"| {name} | {all[0].Build:0.0} | {all[0].Frame:0.0} | {Median(builds):0.0} | {builds[^1]:0.0} | {Median(frames):0.0} | {frames[^1]:0.0} | {Median(bytes) / 1e6:0.00} | {Median(pauses):0.0} | {warm.Count(s => s.Collected)} of {warm.Count} | {(clean.Count > 0 ? Median(clean).ToString("0.0", CultureInfo.InvariantCulture) : "-")} |"));
        }

        // A scene switch drops the old scene's objects; what the heap keeps round after round is held from outside the scenes.
        Console.WriteLine();
        Console.WriteLine("Heap after each round of builds, MB (collected): " + string.Join(", ", heaps.Select(h => (h / 1e6).ToString("0.0", CultureInfo.InvariantCulture))));
        world.Quit();
    }

    /// <summary>One scene switch and the frame after it, each timed, and what the switch allocated.</summary>
    private static (double Build, double Frame, long Bytes, double Pause, bool Collected) BuildOnce(World world, string scene)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var pause = GC.GetTotalPauseDuration();
        var collections = GC.CollectionCount(0);
        var watch = Stopwatch.StartNew();
        world.Scenes.LoadScene(scene);
        var build = watch.Elapsed.TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        watch.Restart();
        world.Step(Frame);
        var frame = watch.Elapsed.TotalMilliseconds;
        return (build, frame, allocated, (GC.GetTotalPauseDuration() - pause).TotalMilliseconds, GC.CollectionCount(0) > collections);
    }

    private static double Median(List<double> sorted) =>
        sorted.Count == 0 ? 0 : sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
}
