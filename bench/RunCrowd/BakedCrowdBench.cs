/*
 * Times the same crowd animated in two ways and prints one table row per crowd size. For each
 * size, Run calls Posed and then Baked; each builds its own world, hands Measure.Time a closure
 * that plays one frame, and quits the world before the other starts. Both worlds come from
 * NewWorld and Place, so camera, screen size and enemy positions match and only the animation
 * differs. BakedCrowdDrawBench draws the worlds of the two Build methods too, so a change to
 * either moves both benches' figures.
 */
using System.Globalization;
using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Enemies;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Animation.Baking;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Tarnwick.Run.BakedAnimation;

namespace Stalwen.Bench.RunCrowd;

/// <summary>
/// The crowd's animation two ways, headless: every enemy skeleton posed from its bones each frame and its
/// picture quads placed as the drawing places them, against the same look baked once and read back from
/// its rows each frame. Both sides do the work a drawn frame needs before the quads reach the GPU.
/// <c>dotnet run -c Release --project bench -- run-anim [frames] [sizes]</c>.
/// </summary>
public static class BakedCrowdBench
{
    /// <summary>
    /// The fixed time step handed to World.Step, so the simulated time per frame doesn't depend on
    /// how long a frame takes to compute.
    /// </summary>
    private const float Frame = 1f / 60f;

    public static void Run(string[] args)
    {
        // With the arguments "60" and "500,2000" this runs 60 frames at two sizes. A frame count
        // that doesn't parse falls back to 120, while a size that doesn't parse throws from
        // int.Parse.
        var frames = args.Length > 0 && int.TryParse(args[0], out var parsed) ? parsed : 120;
        int[] sizes = args.Length > 1 ? [.. args[1].Split(',').Select(int.Parse)] : [500, 2_000, 5_000, 10_000, 20_000];
        EngineLog.SetConsoleEnabled(false);
        Console.WriteLine();
        Console.WriteLine($"## The crowd's animation, posed against baked: ms a frame over {frames} frames, every enemy in view");
        Console.WriteLine("| enemies | posed ms | posed B/frame | baked ms | baked B/frame |");
        Console.WriteLine("|---:|---:|---:|---:|---:|");
        foreach (var size in sizes)
        {
            var posed = Posed(size, frames);
            var baked = Baked(size, frames);
            // The invariant culture fixes the separators, so 5000 prints as 5,000 on every
            // machine.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {size:N0} | {posed.MillisecondsPerCall:0.00} | {posed.BytesPerCall:0} | {baked.MillisecondsPerCall:0.00} | {baked.BytesPerCall:0} |"));
        }
    }

    private static SkeletonData Look() => RunArt.EnemyLook(EnemyKinds.Find(CrowdField.Kind)!);

    /// <summary>
    /// The size set on Screen is the size of the window BakedCrowdDrawBench opens.
    /// </summary>
    private static World NewWorld()
    {
        var world = new World(7);
        Screen.Width = 540;
        Screen.Height = 960;
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 400f;
        camera.LookDownAt(Vector3.Zero, 55f);
        return world;
    }

    /// <summary>
    /// Lays enemies out in rows of 100, 1.5 units apart. The integer division picks the row: enemy
    /// 250 is in column 50 of row 2, at (75, 0, 3).
    /// </summary>
    private static Vector3 Place(int i) => new((i % 100) * 1.5f, 0f, (i / 100) * 1.5f);

    private static (double MillisecondsPerCall, double BytesPerCall) Posed(int size, int frames)
    {
        var (world, skeletons) = BuildPosed(size);
        // All the skeletons share one SkeletonData, so the first one's slots serve for all, and
        // one buffer of four corners a slot is reused.
        var slots = SkeletonQuads.Slots(skeletons[0].Data!);
        var corners = new Vector3[slots.Count * 4];
        var sink = 0f;
        var result = Measure.Time(
            () =>
            {
                // The step is inside the timed closure, so its cost counts along with writing the
                // quads.
                world.Step(Frame);
                foreach (var skeleton in skeletons)
                {
                    SkeletonQuads.Write(skeleton, slots, corners);
                    // Summing a coordinate, with KeepAlive after the timing, gives the written
                    // corners a use, so the work can't be dropped as dead.
                    sink += corners[0].X;
                }
            },
            frames);
        world.Quit();
        GC.KeepAlive(sink);
        return result;
    }

    /// <summary>A world of <paramref name="size"/> enemy skeletons walking, each at its own point of the walk, under one camera that sees them all.</summary>
    internal static (World World, SkeletonAnimation[] Skeletons) BuildPosed(int size)
    {
        var world = NewWorld();
        var data = Look();
        var skeletons = new SkeletonAnimation[size];
        for (var i = 0; i < size; i++)
        {
            var go = new GameObject("enemy");
            go.Transform.Position = Place(i);
            var skeleton = go.AddComponent<SkeletonAnimation>();
            skeleton.Data = data;
            skeleton.AnimationName = "walk";
            // Staggers the walk: enemy 100 starts 1.3 seconds in.
            skeleton.State!.Update(i * 0.013f);
            skeletons[i] = skeleton;
        }

        return (world, skeletons);
    }

    private static (double MillisecondsPerCall, double BytesPerCall) Baked(int size, int frames)
    {
        var (world, renderers) = BuildBaked(size);
        // Every renderer plays the same bake, so a buffer sized from the first mesh fits them all.
        var vertices = new Vector3[renderers[0].Mesh!.VertexCount];
        var sink = 0f;
        var result = Measure.Time(
            () =>
            {
                world.Step(Frame);
                foreach (var renderer in renderers)
                {
                    renderer.PoseVertices(vertices);
                    sink += vertices[0].X;
                }
            },
            frames);
        world.Quit();
        GC.KeepAlive(sink);
        return result;
    }

    /// <summary>The same crowd baked once and played by animators, each from its own random row.</summary>
    internal static (World World, BakedMeshRenderer[] Renderers) BuildBaked(int size)
    {
        var world = NewWorld();
        var baker = EnemyLookBake.Baker([EnemyKinds.Find(CrowdField.Kind)!]);
        // The bake must run before its result is read below; it happens while building, outside
        // the timed frames.
        baker.BakeNow();
        baker.GameObject.SetActive(false);
        var data = baker.animDatas[0].result!;
        var material = new BakedMaterial("enemy");
        var renderers = new BakedMeshRenderer[size];
        for (var i = 0; i < size; i++)
        {
            var go = new GameObject("enemy");
            // Kept inactive while components are added and wired, so data, mesh filter, renderer
            // and materials are all set by the time it is activated and Initialize runs.
            go.SetActive(false);
            go.Transform.Position = Place(i);
            var animator = go.AddComponent<BakedAnimator>();
            animator.bakedData = data;
            animator.meshFilter = go.AddComponent<MeshFilter>();
            animator.meshRenderer = renderers[i] = go.AddComponent<BakedMeshRenderer>();
            animator.materials = animator.meshRenderer.SharedMaterials = [material];
            go.SetActive(true);
            animator.Initialize();
        }

        return (world, renderers);
    }
}
