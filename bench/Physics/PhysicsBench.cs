/*
 * Times a physics engine's step and sphere queries at three crowd sizes and prints one table row
 * for each. Run reads the frame count and hands each size to Measure, which builds its own world,
 * scatters the colliders and then loops over frames. A frame moves the colliders by hand, steps
 * the engine, then runs the queries, so both see the positions just written. Warm-up frames do the
 * same work but stay out of the timings.
 */
using System.Diagnostics;
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;

namespace Stalwen.Bench.Physics;

/// <summary>
/// Frame cost of the trigger pass and of 1,000 sphere queries against crowds of moving colliders,
/// at a constant crowd density (so a query's neighbourhood holds the same number of bodies at every
/// size and its cost should stay flat), and the bytes allocated per frame.
/// </summary>
public static class PhysicsBench
{
    private const int EnemyLayer = 9;
    private const int MissileLayer = 10;
    private const int PickupLayer = 11;
    private const float AreaPerCollider = 8f;

    public static void Run(string[] args)
    {
        // A missing or non-numeric first argument gives 200 measured frames; the warm-up comes on
        // top of that.
        var frames = args.Length > 0 && int.TryParse(args[0], out var parsed) ? parsed : 200;
        Console.WriteLine($"colliders | trigger pass ms/frame | 1000 sphere queries ms | ns/query | touching pairs | bytes/frame");
        foreach (var count in new[] { 1_000, 5_000, 20_000 })
        {
            Measure(count, frames);
        }
    }

    private static void Measure(int count, int frames)
    {
        var world = new World(42);
        var engine = PhysicsEngine.Of(world);
        // Enemies do not trigger each other; missiles and pickups meet enemies and the hero's layer.
        engine.LayerMatrix.Set(EnemyLayer, EnemyLayer, false);
        // Only same-layer pairs are switched off, so a cross-layer pair such as missile and pickup
        // keeps the matrix's own setting.
        engine.LayerMatrix.Set(MissileLayer, MissileLayer, false);
        engine.LayerMatrix.Set(PickupLayer, PickupLayer, false);
        // Half the side of a square holding the crowd: 1,000 colliders need 8,000 square units, a
        // side of about 89.4, so positions run from -44.7 to 44.7.
        var half = MathF.Sqrt(count * AreaPerCollider) * 0.5f;
        var random = world.Random;
        var transforms = new Transform[count];
        var velocities = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var gameObject = new GameObject("C" + i);
            // Of every ten colliders one is a missile, one a pickup and eight are enemies. The box
            // test below uses 7, which shares no factor with 10, so each layer gets both shapes.
            gameObject.Layer = (i % 10) switch { 0 => MissileLayer, 1 => PickupLayer, _ => EnemyLayer };
            gameObject.Transform.Position = new Vector3(random.Range(-half, half), 0f, random.Range(-half, half));
            if (i % 7 == 0)
            {
                gameObject.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 2f);
            }
            else
            {
                gameObject.AddComponent<SphereCollider>().Radius = 0.5f;
            }

            transforms[i] = gameObject.Transform;
            velocities[i] = new Vector3(random.Range(-1f, 1f), 0f, random.Range(-1f, 1f)) * 3f;
        }

        // Reused by every query, so the queries need no new result array. A radius of 3 covers
        // about 28.3 square units, or some 3.5 collider centres at this density.
        var buffer = new Collider[16];
        var queryPoints = new Vector3[1000];
        for (var i = 0; i < queryPoints.Length; i++)
        {
            queryPoints[i] = new Vector3(random.Range(-half, half), 0f, random.Range(-half, half));
        }

        var stepTicks = 0L;
        var queryTicks = 0L;
        var pairs = 0L;
        var allocated = 0L;
        var found = 0;
        const int Warmup = 30;
        var stopwatch = new Stopwatch();
        for (var frame = 0; frame < Warmup + frames; frame++)
        {
            // Read before the move loop, so bytes/frame covers moving, stepping and querying,
            // while the stopwatch starts only after the moves.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < count; i++)
            {
                var position = transforms[i].Position + (velocities[i] * 0.02f);
                if (MathF.Abs(position.X) > half || MathF.Abs(position.Z) > half)
                {
                    // The position just outside the edge is still stored; the reversed velocity
                    // brings the collider back on the next frame.
                    velocities[i] = -velocities[i];
                }

                transforms[i].Position = position;
            }

            stopwatch.Restart();
            engine.Step();
            var afterStep = stopwatch.ElapsedTicks;
            for (var q = 0; q < queryPoints.Length; q++)
            {
                found += Stalwen.Engine.Physics.Physics.OverlapSphereNonAlloc(queryPoints[q], 3f, buffer, LayerMask.Everything);
            }

            var afterQueries = stopwatch.ElapsedTicks;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (frame >= Warmup)
            {
                stepTicks += afterStep;
                queryTicks += afterQueries - afterStep;
                pairs += engine.TouchingPairCount;
                allocated += bytes;
            }
        }

        var stepMs = stepTicks * 1000.0 / Stopwatch.Frequency / frames;
        var queryMs = queryTicks * 1000.0 / Stopwatch.Frequency / frames;
        // The hit count also grew during warm-up, so it is divided by frames + Warmup, unlike the
        // other totals. Milliseconds times 1e6 over 1,000 queries gives ns/query: 0.5 ms is 500
        // ns.
        Console.WriteLine($"{count,9} | {stepMs,21:F3} | {queryMs,22:F3} | {queryMs * 1e6 / queryPoints.Length,8:F0} | {pairs / frames,14} | {allocated / frames,11}   (found {found / (frames + Warmup)} per frame)");
    }
}
