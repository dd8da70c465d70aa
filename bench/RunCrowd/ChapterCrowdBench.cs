using System.Diagnostics;
using System.Globalization;
using Stalwen.Bench.RunBaseline;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Threading;

namespace Stalwen.Bench.RunCrowd;

/// <summary>
/// The whole-run bench on the game's own run (<see cref="ChapterCrowdField"/>), timed against the fair
/// floor (<see cref="CellOrderCrowd"/>) in the same process: after the warm-ups the game and the floor
/// take turns in blocks of <see cref="Block"/> frames, the floor following the hero's path and the
/// kills of the block the game just played, so that both figures of a row come from one sitting and
/// the load of the machine falls on both alike. Each size runs in a process of its own, on one core and
/// then on the game's split of the machine.
/// <c>dotnet run -c Release --project bench -- run [frames] [sizes] [cores]</c>.
/// </summary>
public static class ChapterCrowdBench
{
    private const int Warmup = 240;
    private const int Block = 60;

    /// <summary>The hero's hits the floor tests each frame: about what the laid skills have in the air at once.</summary>
    private const int FloorHits = 24;

    private static readonly (FramePhase Phase, string Name)[] Phases = PhaseTimer.Reported;

    public static void Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var parsed) ? parsed : 600;
        int[] sizes = args.Length > 1 ? [.. args[1].Split(',').Select(int.Parse)] : [5_000, 10_000, 20_000];
        var split = args.Length > 2 && int.TryParse(args[2], out var wanted) ? wanted : WorkerTeam.ForMachine(Environment.ProcessorCount);
        if (args.Contains(SizeProcess.OneSizeFlag))
        {
            MeasureSize(sizes[0], frames, split);
            return;
        }

        var problems = CellOrderCheck.Problems();
        if (problems.Count > 0)
        {
            problems.ForEach(Console.Error.WriteLine);
            throw new InvalidOperationException("The floor does not agree with its naive reference; its figures would mean nothing.");
        }

        Console.WriteLine();
        Console.WriteLine($"## The game's run against the fair floor: {frames} frames at 60 fps after {Warmup} warm-up, in blocks of {Block} taking turns with the floor; {Environment.ProcessorCount} cores available, split {split}; load average {LoadAverage()}");
        Console.WriteLine("| enemies | cores | game us/enemy | floor us/enemy | ratio | game median ms | game p99 ms | floor median ms | floor p99 ms | B/frame | B/frame main thread | respawns/frame | pickups | " + string.Join(" | ", Phases.Select(p => p.Name)) + " |");
        Console.WriteLine("|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|" + string.Concat(Phases.Select(_ => "---:|")));
        var notes = new List<string>();
        foreach (var size in sizes)
        {
            foreach (var line in SizeProcess.Run("run", size, frames, split))
            {
                if (line.StartsWith("ROW ", StringComparison.Ordinal))
                {
                    Console.WriteLine(line[4..]);
                }
                else if (line.StartsWith("NOTE ", StringComparison.Ordinal) && !notes.Contains(line[5..]))
                {
                    notes.Add(line[5..]);
                }
            }
        }

        Console.WriteLine();
        notes.ForEach(Console.WriteLine);
        Console.WriteLine($"Load average after: {LoadAverage()}");
    }

    private static void MeasureSize(int size, int frames, int split)
    {
        // A discarded pass first, so the size is timed on fully optimised code.
        _ = Measure(1_000, Block * 2, 1, out _);
        foreach (var cores in split > 1 ? new[] { 1, split } : [1])
        {
            var r = Measure(size, frames, cores, out var field);
            var phases = string.Join(" | ", r.Phases.Select(ms => ms.ToString("F3", CultureInfo.InvariantCulture)));
            Console.WriteLine("ROW " + string.Create(CultureInfo.InvariantCulture, $"| {size:N0} | {cores} | {r.Game.Median * 1000.0 / size:F3} | {r.Floor.Median * 1000.0 / size:F3} | {r.Game.Median / r.Floor.Median:F2} | {r.Game.Median:F3} | {r.Game.P99:F3} | {r.Floor.Median:F3} | {r.Floor.P99:F3} | {r.Bytes:F0} | {r.MainBytes:F0} | {r.RespawnsPerFrame:F2} | {r.Pickups:F0} | {phases} |"));
            if (cores == 1)
            {
                Console.WriteLine("NOTE " + string.Create(CultureInfo.InvariantCulture, $"{size:N0}, bytes a frame by phase on the main thread: ") + string.Join(", ", Phases.Select((p, i) => string.Create(CultureInfo.InvariantCulture, $"{p.Name} {r.PhaseBytes[i]:F0}"))));
            }

            Console.WriteLine("NOTE " + string.Create(CultureInfo.InvariantCulture, $"{size:N0} on {cores} cores ends: {r.Fingerprint}"));
            Console.WriteLine($"NOTE Chapter {ChapterCrowdField.ChapterId}, its step at {ChapterCrowdField.StepTime} s: {field.Mix}; hero {ChapterCrowdField.HeroClass} with {field.Skills}.");
        }
    }

    private sealed record Times(double Median, double P99);

    private sealed record Result(Times Game, Times Floor, double Bytes, double MainBytes, double RespawnsPerFrame, double Pickups, double[] Phases, double[] PhaseBytes, string Fingerprint);

    private static Result Measure(int size, int frames, int cores, out ChapterCrowdField kept)
    {
        WorkerTeam.Cores = cores;
        var field = new ChapterCrowdField(size);
        var floor = new CellOrderCrowd(size, field.Speed, field.AgentRadius, field.HurtReach, field.HurtInterval, ChapterCrowdField.AreaPerEnemy, field.KillDistance);
        var timer = new PhaseTimer();
        field.World.Probe = timer;
        var block = Math.Max(Warmup, Block);
        var (heroX, heroZ, kills) = (new float[block], new float[block], new int[block]);
        var hits = new (float X, float Z, float Radius)[FloorHits];
        var gameTimes = new double[frames];
        var floorTimes = new double[frames];
        var watch = new Stopwatch();
        var frame = 0;

        // Warm-ups of both, the floor on the game's path.
        PlayGame(field, Warmup, heroX, heroZ, kills, null, watch);
        PlayFloor(floor, Warmup, 0, heroX, heroZ, kills, hits, null, watch);
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var respawned = field.Respawned;
        var pickups = 0L;
        var mainBytes = 0L;
        var bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        timer.Recording = true;
        while (frame < frames)
        {
            var count = Math.Min(Block, frames - frame);
            mainBytes += PlayGame(field, count, heroX, heroZ, kills, gameTimes.AsSpan(frame, count), watch);
            pickups += field.Drops * (long)count;
            timer.Recording = false;
            PlayFloor(floor, count, Warmup + frame, heroX, heroZ, kills, hits, floorTimes.AsSpan(frame, count), watch);
            timer.Recording = true;
            frame += count;
        }

        // The floor allocates nothing, so what was allocated between is the game's (and the runtime's
        // own threads', such as the JIT's; the main thread's share is counted apart).
        var bytes = (GC.GetTotalAllocatedBytes(precise: true) - bytesBefore) / (double)frames;
        if (!field.Hero.Alive)
        {
            throw new InvalidOperationException("The hero died during the bench; the crowd's numbers would not be a run's.");
        }

        var result = new Result(Summary(gameTimes), Summary(floorTimes), bytes, (double)mainBytes / frames, (double)(field.Respawned - respawned) / frames, (double)pickups / frames, [.. Phases.Select(p => timer.Ms(p.Phase, frames))], [.. Phases.Select(p => timer.Bytes(p.Phase, frames))], field.Fingerprint);
        field.World.Quit();
        WorkerTeam.Cores = 1;
        kept = field;
        return result;
    }

    /// <summary>Frames of the game, each the world's step and the top-up; the hero's path and the respawns go to the floor. Returns the bytes the main thread allocated.</summary>
    private static long PlayGame(ChapterCrowdField field, int count, float[] heroX, float[] heroZ, int[] kills, Span<double> times, Stopwatch watch)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
        {
            var before = field.Respawned;
            watch.Restart();
            field.World.Step(ChapterCrowdField.Frame);
            field.TopUp();
            var ms = watch.Elapsed.TotalMilliseconds;
            if (!times.IsEmpty)
            {
                times[i] = ms;
            }

            (heroX[i], heroZ[i], kills[i]) = (field.Hero.Transform.Position.X, field.Hero.Transform.Position.Z, (int)(field.Respawned - before));
        }

        return GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    /// <summary>The same frames of the floor; <paramref name="clock"/> numbers the frame for where the hits fall.</summary>
    private static void PlayFloor(CellOrderCrowd floor, int count, int clock, float[] heroX, float[] heroZ, int[] kills, (float X, float Z, float Radius)[] hits, Span<double> times, Stopwatch watch)
    {
        for (var i = 0; i < count; i++)
        {
            // The hits stand about the hero, turning from frame to frame, at 2 to 9 units out.
            for (var k = 0; k < hits.Length; k++)
            {
                var angle = ((clock + i) * 0.7f) + (k * 2.39996f);
                var distance = 2f + (k % 8);
                hits[k] = (heroX[i] + (MathF.Cos(angle) * distance), heroZ[i] + (MathF.Sin(angle) * distance), 1.5f);
            }

            watch.Restart();
            floor.Step(ChapterCrowdField.Frame, heroX[i], heroZ[i], hits, kills[i]);
            var ms = watch.Elapsed.TotalMilliseconds;
            if (!times.IsEmpty)
            {
                times[i] = ms;
            }
        }
    }

    private static Times Summary(double[] times)
    {
        var sorted = times.ToArray();
        Array.Sort(sorted);
        return new Times(sorted[sorted.Length / 2], sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))]);
    }

    private static string LoadAverage()
    {
        try
        {
            return string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3));
        }
        catch (IOException)
        {
            return "unknown";
        }
    }
}
