/*
 * Opens an uncapped window and measures how fast crowds of wandering sprites are stepped and
 * drawn, one table row per crowd size. Run parses the options, then for each count has BuildCrowd
 * fill a new world and passes it to Measure with a callback that calls Wander. Measure runs
 * warm-up frames, times the rest and quits the world. One renderer serves every count, so whatever
 * it has built up for one crowd is still there for the next.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Raylib;
using Stalwen.Engine.Raylib.Drawing;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.Rendering.Renderers;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Bench.Rendering;

/// <summary>
/// Frames per second, draw calls and allocation per frame for crowds of moving sprites drawn in a
/// real window (run it under xvfb-run where there is no display); the "run-draw" topic measures a
/// real run.
/// </summary>
public static class SpriteBench
{
    /// <summary>
    /// Sprites take these in turn by index, so consecutive sprites differ in picture.
    /// </summary>
    private static readonly Picture[] Pictures =
    [
        new("bench-a", 48, 48, PictureLayer.Whole(PictureShape.Ellipse, new Color(0.9f, 0.4f, 0.4f)) with { Outline = 3f }),
        new("bench-b", 48, 48, PictureLayer.Whole(PictureShape.RoundedRect, new Color(0.4f, 0.8f, 0.6f)) with { Outline = 3f, Corner = 0.4f }),
        new("bench-c", 48, 48, PictureLayer.Whole(PictureShape.Star, new Color(1f, 0.85f, 0.3f)) with { Outline = 3f }),
    ];

    public static int Run(string[] args)
    {
        var frames = 300;
        int[] counts = [1000, 5000, 20000];
        // Stops one short of the end because each option reads the word after it; an option given
        // last, without a value, is ignored.
        for (var i = 0; i < args.Length - 1; i++)
        {
            if (args[i] == "--frames" && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var f) && f > 0)
            {
                frames = f;
            }
            else if (args[i] == "--counts")
            {
                // A malformed number throws here, before the window is opened. For example,
                // "500,2000" gives two rows.
                counts = args[i + 1].Split(',').Select(c => int.Parse(c, CultureInfo.InvariantCulture)).ToArray();
            }
        }

        EngineLog.SetConsoleEnabled(false);
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        RL.InitWindow(540, 960, "Stalwen sprite bench");
        // Zero lifts raylib's frame cap, so the loop runs as fast as stepping and drawing allow.
        RL.SetTargetFPS(0);
        var renderer = new SceneRenderer();
        Console.WriteLine("sprites    fps   ms/frame  draw calls   quads  bytes/frame");
        try
        {
            foreach (var count in counts)
            {
                var world = BuildCrowd(count, out var movers, out var phases);
                Measure(renderer, world, count.ToString(CultureInfo.InvariantCulture), frames, frame => Wander(movers, phases, frame));
            }
        }
        finally
        {
            // The renderer goes first, while the window's graphics context still exists;
            // CloseWindow destroys that context. The finally block keeps this order when a
            // measurement throws.
            renderer.Dispose();
            RL.CloseWindow();
        }

        return 0;
    }

    /// <summary>
    /// The two arrays run in parallel: phases[i] belongs to movers[i], and Wander relies on that.
    /// </summary>
    private static World BuildCrowd(int count, out Transform[] movers, out float[] phases)
    {
        var world = new World(7);
        world.Scenes.Register("Bench", _ => { });
        world.Scenes.LoadScene("Bench");
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 12f;
        camera.LookDownAt(Vector3.Zero, 55f);
        movers = new Transform[count];
        phases = new float[count];
        for (var i = 0; i < count; i++)
        {
            var sprite = new GameObject("Sprite").AddComponent<SpriteRenderer>();
            sprite.Picture = Pictures[i % Pictures.Length];
            sprite.Size = new Vector2(0.6f);
            movers[i] = sprite.Transform;
            movers[i].Position = new Vector3(world.Random.Range(-8f, 8f), 0.3f, world.Random.Range(-14f, 14f));
            // A random starting angle over a full turn keeps the sprites from moving in step.
            phases[i] = world.Random.Range(0f, MathF.Tau);
        }

        return world;
    }

    /// <summary>
    /// Moves each sprite 0.02 units a frame in a direction that turns by 1/60 radian a frame. That
    /// traces a circle of radius 0.02 * 60 = 1.2 units in about 377 frames, so sprites stay near
    /// their starting places and the drawn load stays steady however long the run.
    /// </summary>
    private static void Wander(Transform[] movers, float[] phases, int frame)
    {
        var t = frame / 60f;
        for (var i = 0; i < movers.Length; i++)
        {
            var p = movers[i].Position;
            movers[i].Position = p + new Vector3(MathF.Cos(t + phases[i]) * 0.02f, 0f, MathF.Sin(t + phases[i]) * 0.02f);
        }
    }

    private static void Measure(SceneRenderer renderer, World world, string label, int frames, Action<int> move)
    {
        // One whole frame, shared by warm-up and measurement. The screen size is refreshed and the
        // sprites moved before the world steps, and drawing comes last so it shows the stepped
        // state.
        void Frame(int frame)
        {
            Screen.Width = RL.GetScreenWidth();
            Screen.Height = RL.GetScreenHeight();
            move(frame);

            world.Step(1f / 60f);
            RL.BeginDrawing();
            renderer.Draw(world);
            RL.EndDrawing();
        }

        // Warm up: the atlas paints its pictures and the draw list grows to size.
        for (var i = 0; i < 30; i++)
        {
            Frame(i);
        }

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            // Numbering carries on from the 30 warm-up frames, so the sprites' paths continue
            // without a jump.
            Frame(30 + i);
        }

        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // Run accepts only positive frame counts, so this division is defined.
        var ms = watch.Elapsed.TotalMilliseconds / frames;
        // Time and bytes are averages over the measured frames, whereas draw calls and quads are
        // read from the renderer once, after the last frame. An average of 2 ms a frame prints as
        // 500 fps.
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{label,7} {1000.0 / ms,6:0.0} {ms,10:0.00} {renderer.DrawCalls,11} {renderer.Quads,7} {allocated / (double)frames,12:0.0}"));
        world.Quit();
    }
}
