using System.Diagnostics;
using System.Globalization;
using Stalwen.Bench.RunBaseline;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baking;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Memory;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Threading;

namespace Stalwen.Bench.RunCrowd;

/// <summary>
/// The whole-run bench: frames of the crowd field at 500, 2,000, 5,000, 10,000 and 20,000 enemies, timed per
/// frame and per engine phase, with the allocations and collections, against the plain-array floor.
/// <c>dotnet run -c Release --project bench -- run-field [frames] [sizes,comma,separated]</c>: the open field with one enemy kind,
/// kept beside the game's own run (<see cref="ChapterCrowdBench"/>) because the crowd's fingerprint check plays it.
/// </summary>
public static class CrowdBench
{
    private const int Warmup = 240;

    private static readonly (FramePhase Phase, string Name)[] Phases = PhaseTimer.Reported;

    /// <summary>
    /// Each size runs in a process of its own: a crowd's frame waits on memory, and in one process a size
    /// would be laid out in the holes the sizes before it left, so its figure would depend on them.
    /// </summary>
    public static void Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var parsed) ? parsed : 600;
        int[] sizes = args.Length > 1 ? [.. args[1].Split(',').Select(int.Parse)] : [500, 2_000, 5_000, 10_000, 20_000];
        // Split as the shipped game splits on this machine, unless the line asks for a count.
        var cores = args.Length > 2 && int.TryParse(args[2], out var wanted) ? wanted : WorkerTeam.ForMachine(Environment.ProcessorCount);
        if (args.Contains(SizeProcess.OneSizeFlag))
        {
            var (row, bytes, fingerprint) = MeasureSize(sizes[0], frames, cores);
            Console.WriteLine("ROW " + row);
            Console.WriteLine("BYTES " + bytes);
            Console.WriteLine("FP " + fingerprint);
            return;
        }

        Console.WriteLine();
        Console.WriteLine($"## Whole run: auto-played hero, 3 skills, the run's own enemy held at size ({frames} frames at 60 fps after {Warmup} warm-up, {Environment.ProcessorCount} cores available, each size in a process of its own)");
        Console.WriteLine($"The simulation on 1 core against the floor, then on {cores} cores (\"split\").");
        Console.WriteLine("| enemies | median ms | p99 ms | per 1,000 | " + string.Join(" | ", Phases.Select(p => p.Name)) + $" | respawn ms | B/frame step | B/frame with respawn | GC0/1k | heap MB | respawns/frame | drops mean | drops max | floor ms | floor p99 ms | floor pairs/agent | ratio | split median ms | split p99 ms | split fixed+triggers | split ticks | split agents+anim | split B/frame | same fingerprint |");
        Console.WriteLine("|---:|---:|---:|---:|" + string.Concat(Phases.Select(_ => "---:|")) + "---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|:---:|");
        var phaseBytes = new List<string>();
        var fingerprints = new List<string>();
        foreach (var size in sizes)
        {
            var lines = SizeProcess.Run("run-field", size, frames, cores);
            Console.WriteLine(Tagged(lines, "ROW "));
            phaseBytes.Add(Tagged(lines, "BYTES "));
            fingerprints.Add(Tagged(lines, "FP "));
        }

        Console.WriteLine();
        Console.WriteLine("Bytes per frame by phase (one core):");
        phaseBytes.ForEach(Console.WriteLine);
        Console.WriteLine();
        Console.WriteLine("Fingerprints (the same seed and frames must give the same lines after a change meant only to be faster):");
        fingerprints.ForEach(Console.WriteLine);
    }

    private static (string Row, string Bytes, string Fingerprint) MeasureSize(int size, int frames, int cores)
    {
        // A discarded pass first, so the size is timed on fully optimised code.
        WorkerTeam.Cores = cores;
        Measure(1_000, 120);
        WorkerTeam.Cores = 1;
        Floor(Measure(1_000, 120), 120);

        var r = Measure(size, frames);
        var floor = Floor(r, frames);
        WorkerTeam.Cores = cores;
        var split = Measure(size, frames);
        WorkerTeam.Cores = 1;
        var phases = string.Join(" | ", r.Phases.Select(ms => ms.ToString("F3", CultureInfo.InvariantCulture)));
        var agents = Array.FindIndex(Phases, p => p.Phase == FramePhase.AfterUpdate);
        var fixedPhase = Array.FindIndex(Phases, p => p.Phase == FramePhase.Fixed);
        var ticks = Array.FindIndex(Phases, p => p.Phase == FramePhase.Update);
        var bytes = $"{size}: " + string.Join(", ", Phases.Select((p, i) => string.Create(CultureInfo.InvariantCulture, $"{p.Name} {r.PhaseBytes[i]:F1}")));
        var same = split.Fingerprint == r.Fingerprint ? "yes" : "NO";
        var row = string.Create(CultureInfo.InvariantCulture, $"| {size:N0} | {r.Median:F3} | {r.P99:F3} | {r.Median * 1000.0 / size:F3} | {phases} | {r.Respawn:F3} | {r.StepBytes:F0} | {r.Bytes:F0} | {r.Gcs:F1} | {r.HeapMb:F1} | {r.RespawnsPerFrame:F2} | {r.DropsMean:F0} | {r.DropsMax} | {floor.Median:F3} | {floor.P99:F3} | {floor.PairsPerAgent:F1} | {r.Median / floor.Median:F1} | {split.Median:F3} | {split.P99:F3} | {split.Phases[fixedPhase]:F3} | {split.Phases[ticks]:F3} | {split.Phases[agents]:F3} | {split.Bytes:F0} | {same} |");
        return (row, bytes, $"{size}: {r.Fingerprint}");
    }

    private static string Tagged(string[] lines, string tag) =>
        lines.FirstOrDefault(l => l.StartsWith(tag, StringComparison.Ordinal))?[tag.Length..]
        ?? throw new InvalidOperationException($"A size's process printed no \"{tag.Trim()}\" line.");

    /// <summary>
    /// Plays <paramref name="frames"/> frames (warm-up included) of a crowd of <paramref name="size"/>
    /// untimed and returns its fingerprint line: what the crowd check compares.
    /// </summary>
    public static string Play(int size, int frames, int cores, int agentsPerCore = 1024)
    {
        WorkerTeam.Cores = cores;
        var field = new CrowdField(size);
        NavigationSystem.Of(field.World).MinAgentsPerCore = agentsPerCore;
        PhysicsEngine.Of(field.World).MinCollidersPerCore = agentsPerCore;
        AnimationSystem.Of(field.World).MinSkeletonsPerCore = agentsPerCore;
        for (var frame = 0; frame < frames; frame++)
        {
            field.World.Step(CrowdField.Frame);
            field.TopUp();
        }

        var line = $"{size}: {field.Fingerprint}";
        field.World.Quit();
        return line;
    }

    private sealed record Result(
        double Median,
        double P99,
        double[] Phases,
        double[] PhaseBytes,
        double Respawn,
        double StepBytes,
        double Bytes,
        double Gcs,
        double RespawnsPerFrame,
        double HeapMb,
        double DropsMean,
        int DropsMax,
        string Fingerprint,
        FloorSetup Floor,
        float[] HeroX,
        float[] HeroZ,
        int[] Kills);

    /// <summary>
    /// What the floor needs of the game's crowd. A result keeps only this, not the crowd itself, so the
    /// next measure of the same size does not run beside a finished crowd still held in memory.
    /// </summary>
    private sealed record FloorSetup(int Crowd, float Speed, float AgentRadius, float HurtReach, float HurtInterval);

    private static Result Measure(int size, int frames)
    {
        var field = new CrowdField(size);
        var timer = new PhaseTimer();
        field.World.Probe = timer;
        var times = new double[frames];
        var (heroX, heroZ, kills) = (new float[Warmup + frames], new float[Warmup + frames], new int[Warmup + frames]);
        var respawn = 0L;
        var bytes = 0L;
        var stepBytes = 0L;
        var gcBefore = 0;
        var heap = 0L;
        var respawnedBefore = 0L;
        var drops = 0L;
        var dropsMax = 0;
        var watch = new Stopwatch();
        for (var frame = 0; frame < Warmup + frames; frame++)
        {
            var timed = frame >= Warmup;
            if (frame == Warmup)
            {
                // A compacting collection first, so that the heap is laid out alike whatever the warm-up left.
                GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
                GC.WaitForPendingFinalizers();

                // What a run's scene load does once its crowd is made: the field is built without one.
                _ = HugePages.BackManagedHeap();
                heap = GC.GetTotalMemory(false);
                gcBefore = GC.CollectionCount(0);
                respawnedBefore = field.Respawned;
            }

            timer.Recording = timed;
            var respawnedAtStart = field.Respawned;
            var before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            field.World.Step(CrowdField.Frame);
            var step = watch.ElapsedTicks;
            var stepAllocated = GC.GetAllocatedBytesForCurrentThread() - before;
            field.TopUp();
            var total = watch.ElapsedTicks;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            (heroX[frame], heroZ[frame]) = (field.Hero.Transform.Position.X, field.Hero.Transform.Position.Z);
            kills[frame] = (int)(field.Respawned - respawnedAtStart);
            if (timed)
            {
                times[frame - Warmup] = step * 1000.0 / Stopwatch.Frequency;
                respawn += total - step;
                bytes += allocated;
                stepBytes += stepAllocated;
                drops += field.Drops;
                dropsMax = Math.Max(dropsMax, field.Drops);
            }
        }

        if (!field.Hero.Alive)
        {
            throw new InvalidOperationException("The hero died during the bench; the crowd's numbers would not be a run's.");
        }

        var gcs = GC.CollectionCount(0) - gcBefore;
        Array.Sort(times);
        var result = new Result(
            times[frames / 2],
            times[Math.Min(frames - 1, (int)(frames * 0.99))],
            [.. Phases.Select(p => timer.Ms(p.Phase, frames))],
            [.. Phases.Select(p => timer.Bytes(p.Phase, frames))],
            respawn * 1000.0 / Stopwatch.Frequency / frames,
            (double)stepBytes / frames,
            (double)bytes / frames,
            gcs * 1000.0 / frames,
            (double)(field.Respawned - respawnedBefore) / frames,
            heap / 1048576.0,
            (double)drops / frames,
            dropsMax,
            field.Fingerprint,
            new FloorSetup(field.Crowd, field.Speed, field.AgentRadius, field.HurtReach, field.HurtInterval),
            heroX,
            heroZ,
            kills);
        field.World.Quit();
        return result;
    }

    /// <summary>
    /// Median and p99 ms per frame of the plain-array crowd of the same size, speed, radii and hurt
    /// interval, following the hero's path of the game's run and killing as many near it in each frame
    /// as the game did.
    /// </summary>
    private static (double Median, double P99, double PairsPerAgent) Floor(Result game, int frames)
    {
        var field = game.Floor;
        var crowd = new ArrayCrowd(field.Crowd, field.Speed, field.AgentRadius, field.HurtReach, field.HurtInterval, CrowdField.AreaPerEnemy);
        var times = new double[frames];
        var watch = new Stopwatch();
        for (var frame = 0; frame < Warmup + frames; frame++)
        {
            watch.Restart();
            crowd.Step(CrowdField.Frame, game.HeroX[frame], game.HeroZ[frame], game.Kills[frame]);
            if (frame >= Warmup)
            {
                times[frame - Warmup] = watch.Elapsed.TotalMilliseconds;
            }
        }

        Array.Sort(times);
        var pairs = (double)crowd.PairsLookedAt / (Warmup + frames) / field.Crowd;
        return (times[frames / 2], times[Math.Min(frames - 1, (int)(frames * 0.99))], pairs);
    }
}
