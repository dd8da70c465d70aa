using System.Numerics;
using System.Text;
using Stalwen.Content.Enemies;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Raylib.Drawing;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Tarnwick.Run.BakedAnimation;
using Tarnwick.Run.BakedAnimation.Baking;
using RL = Raylib_cs.Raylib;

namespace Stalwen.App;

/// <summary>
/// The developer's bake (<c>--bake-looks DIR</c>): the ordinary enemies' skeleton animations baked into
/// one texture, written as a PNG beside a table of each model's mesh, magnitude and clip rows.
/// </summary>
public static class LookBake
{
    private static readonly CompositeFormat DataPath = CompositeFormat.Parse(AnimationToTexture.DATA_PATH);

    /// <summary>
    /// Every baked look played by a <see cref="BakedAnimator"/> in the top row and its posed skeleton
    /// below, a few frames into their walks, drawn through the game's own renderer and saved as a picture.
    /// </summary>
    private static void Preview(AnimationToTexture baker, string path)
    {
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        RL.InitWindow(720, 360, "Stalwen baked looks");
        if (!RL.IsWindowReady())
        {
            Console.Error.WriteLine("No window for the preview; the bake itself is written.");
            return;
        }

        // The renderer's buffers, textures and shaders live in the window's GL context: they are let go
        // before the window closes, since a GL call after that reaches a driver already torn down.
        var renderer = new SceneRenderer();
        try
        {
            Screen.Width = 720;
            Screen.Height = 360;
            var camera = new GameObject("Camera").AddComponent<Camera>();
            camera.OrthographicSize = 4.5f;
            camera.LookDownAt(new Vector3(0f, 0f, 0f), 55f);

            // The baker's mirror would stand among the looks with its last sample.
            baker.GameObject.SetActive(false);
            var models = baker.animDatas;
            for (var i = 0; i < models.Length; i++)
            {
                var x = (i - ((models.Length - 1) / 2f)) * 2f;
                var go = new GameObject("baked_" + models[i].dataName);
                go.SetActive(false);
                go.Transform.Position = new Vector3(x, 0f, 2.5f);
                var animator = go.AddComponent<BakedAnimator>();
                animator.bakedData = models[i].result;
                animator.meshFilter = go.AddComponent<MeshFilter>();
                animator.meshRenderer = go.AddComponent<BakedMeshRenderer>();
                // A material holds one model's magnitude, so models do not share one.
                animator.materials = animator.meshRenderer.SharedMaterials = [new BakedMaterial(models[i].dataName)];
                go.SetActive(true);
                animator.Initialize();

                var posed = models[i].target!;
                posed.Transform.Position = new Vector3(x, 0f, -3f);
                posed.GetComponent<SkeletonAnimation>()!.AnimationName = "walk";
            }

            for (var frame = 0; frame < 20; frame++)
            {
                World.Current!.Step(1f / 60f);
                RL.BeginDrawing();
                renderer.Draw(World.Current);
                if (frame == 19)
                {
                    Screenshot.Save(path);
                }

                RL.EndDrawing();
            }
        }
        finally
        {
            renderer.Dispose();
            RL.CloseWindow();
        }
    }

    public static int Run(string folder)
    {
        EngineLog.SetConsoleEnabled(false);
        var world = new World(1);
        try
        {
            var baker = EnemyLookBake.Baker();
            baker.BakeNow();
            Directory.CreateDirectory(folder);
            var textureName = Path.GetFileNameWithoutExtension(baker.TEXTURE_PATH);
            var texture = baker.Texture!;
            if (!BakedTextureFile.Save(texture, Path.Combine(folder, textureName + ".png")))
            {
                Console.Error.WriteLine($"Could not write the baked texture into {folder}.");
                return 1;
            }

            var table = new StringBuilder();
            table.AppendLine(CultureInfo.InvariantCulture, $"texture {textureName}: {texture.Width} x {texture.Height}, RGB 8 bits, point filtered");
            foreach (var model in baker.animDatas)
            {
                var data = model.result!;
                table.AppendLine(CultureInfo.InvariantCulture, $"{string.Format(CultureInfo.InvariantCulture, DataPath, model.dataName)}: mesh \"{data.Mesh!.Name}\", {data.Mesh.VertexCount} vertices, magnitude {data.Magnitude:0.###}");
                for (var i = 0; i < data.AnimCount; i++)
                {
                    var clip = data.GetClipData(i);
                    table.AppendLine(CultureInfo.InvariantCulture, $"  {clip.Name}: rows {clip.FrameStart}-{clip.FrameEnd}, {clip.Duration:0.##} s, speed {clip.Speed:0.##}{(clip.Loop ? ", loops" : string.Empty)}{(clip.IsDefault ? ", default" : string.Empty)}");
                }
            }

            File.WriteAllText(Path.Combine(folder, textureName + ".txt"), table.ToString());
            switch (DisplayCheck.Check(Environment.GetEnvironmentVariable))
            {
                case DisplayVerdict.Ready:
                    Preview(baker, Path.Combine(folder, "baked_preview.png"));
                    break;
                case DisplayVerdict.NoOpenGl:
                    Console.Error.WriteLine("No preview: the display gives no OpenGL 3.3 for its window; the bake itself is written.");
                    break;
            }

            Console.WriteLine(table.ToString().TrimEnd());
            Console.WriteLine($"Baked {baker.animDatas.Length} looks into {Path.GetFullPath(folder)}");
            return 0;
        }
        finally
        {
            world.Quit();
        }
    }
}
