/*
 * Measures the navigation system alone by calling its Advance directly instead of stepping the
 * world. Run takes an optional frame count and prints a row per crowd size. Measure scatters
 * agents over an arena with two obstacles, renews their orders before each frame and adds up time
 * and allocations after the warm-up.
 */
using System.Diagnostics;
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;

namespace Stalwen.Bench.Navigation;

/// <summary>Frame cost of moving crowds of agents (half chasing a point, half by velocity, avoidance on) in an arena.</summary>
public static class NavigationBench
{
    public static void Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var parsed) ? parsed : 200;
        Console.WriteLine("agents | move ms/frame | bytes/frame");
        foreach (var count in new[] { 1_000, 5_000 })
        {
            Measure(count, frames);
        }
    }

    private static void Measure(int count, int frames)
    {
        var world = new World(9);
        var system = NavigationSystem.Of(world);
        // Keeps 4 square units per agent: 1,000 agents give a side of about 63.2 and a half of
        // 31.6.
        var half = MathF.Sqrt(count * 4f) * 0.5f;
        // The circle covers x from 0.2 to 0.4 half and the box lies between -0.5 and -0.3 half, so
        // both leave the origin free as a destination.
        system.Area = WalkableArea.Arena(Vector2.Zero, new Vector2(half * 2f),
            [GroundObstacle.Circle(new Vector2(half * 0.3f, 0f), half * 0.1f), GroundObstacle.Box(new GroundRect(new Vector2(-half * 0.5f), new Vector2(-half * 0.3f)))]);
        var random = world.Random;
        var agents = new NavAgent[count];
        for (var i = 0; i < count; i++)
        {
            var gameObject = new GameObject("A" + i);
            // A random point may fall inside an obstacle, so it is moved to the nearest walkable
            // one, with no limit on the distance.
            system.Area.NearestPoint(new Vector3(random.Range(-half, half), 0f, random.Range(-half, half)), float.PositiveInfinity, out var start);
            gameObject.Transform.Position = start.Position;
            agents[i] = gameObject.AddComponent<NavAgent>();
            agents[i].Speed = 3f;
        }

        const int Warmup = 20;
        var ticks = 0L;
        var bytes = 0L;
        var stopwatch = new Stopwatch();
        for (var frame = 0; frame < Warmup + frames; frame++)
        {
            // Orders are given outside the timed span, so only the moves are measured.
            for (var i = 0; i < count; i++)
            {
                if (i % 2 == 0)
                {
                    agents[i].SetDestination(Vector3.Zero);
                }
                else
                {
                    // Sine and cosine of one angle give a unit vector, so the speed is always 3,
                    // like Speed above. The direction turns by 0.05 radians a frame and is offset
                    // by i, so neighbours head different ways.
                    agents[i].Velocity = new Vector3(MathF.Sin(frame * 0.05f + i), 0f, MathF.Cos(frame * 0.05f + i)) * 3f;
                }
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            stopwatch.Restart();
            system.Advance(1f / 60f);
            var elapsed = stopwatch.ElapsedTicks;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (frame >= Warmup)
            {
                ticks += elapsed;
                bytes += allocated;
            }
        }

        // Whole-number division drops the fraction of a byte per frame.
        Console.WriteLine($"{count,6} | {ticks * 1000.0 / Stopwatch.Frequency / frames,13:F3} | {bytes / frames,11}");
    }
}
