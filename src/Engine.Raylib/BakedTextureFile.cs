/*
 * Copies a bake's RGB bytes into a native raylib image, then exports it, logging and returning
 * false when the export fails.
 */
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baked;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib;

/// <summary>Writes a bake's texture to a PNG file, pixel for pixel, for a developer to look at or keep.</summary>
public static class BakedTextureFile
{
    public static bool Save(BakedTexture texture, string path)
    {
        var image = RL.GenImageColor(texture.Width, texture.Height, new Raylib_cs.Color(0, 0, 0, 255));
        try
        {
            var pixels = texture.Pixels;
            for (var row = 0; row < texture.Height; row++)
            {
                for (var column = 0; column < texture.Width; column++)
                {
                    // Three bytes a pixel, rows unpadded: at width 10, row 2, column 1 starts at
                    // byte 63.
                    var at = ((row * texture.Width) + column) * 3;
                    RL.ImageDrawPixel(ref image, column, row, new Raylib_cs.Color(pixels[at], pixels[at + 1], pixels[at + 2], (byte)255));
                }
            }

            if (!RL.ExportImage(image, path))
            {
                EngineLog.Error($"The baked texture could not be written to {path}.");
                return false;
            }

            return true;
        }
        finally
        {
            // The image sits in native memory the garbage collector does not free, so failed
            // exports and exceptions must pass here too.
            RL.UnloadImage(image);
        }
    }
}
