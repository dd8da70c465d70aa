using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib;

/// <summary>
/// Writes what the window shows now to a PNG file. Taken while a letterboxed frame is being drawn
/// it holds the game's picture alone; taken after the frame it holds the window, bars included.
/// </summary>
public static class Screenshot
{
    /// <summary>The picture the frame is being drawn into, while the game is letterboxed.</summary>
    internal static Raylib_cs.Texture2D? DrawingInto { get; set; }

    public static void Save(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var image = Capture();
        try
        {
            if (!RL.ExportImage(image, full))
            {
                EngineLog.Error($"Screenshot could not be written to {full}.");
                return;
            }

            EngineLog.Info($"Screenshot written to {full}");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    private static Raylib_cs.Image Capture()
    {
        if (DrawingInto is not { } texture)
        {
            return RL.LoadImageFromScreen();
        }

        // A render picture lies upside down in memory.
        var image = RL.LoadImageFromTexture(texture);
        RL.ImageFlipVertical(ref image);
        return image;
    }
}
