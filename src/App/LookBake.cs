using System.Globalization;
using System.Text;
using Stalwen.Content.Enemies;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Raylib;
using Tarnwick.Run.BakedAnimation;

namespace Stalwen.App;

/// <summary>
/// The developer's bake (<c>--bake-looks DIR</c>): the ordinary enemies' skeleton animations baked into
/// one texture, written as a PNG beside a table of each model's mesh, magnitude and clip rows.
/// </summary>
public static class LookBake
{
    private static readonly CompositeFormat DataPath = CompositeFormat.Parse(AnimationToTexture.DATA_PATH);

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
