using Stalwen.Engine.Platform;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib;

/// <summary>Writes what the window shows now to a PNG file.</summary>
public static class Screenshot
{
    public static void Save(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var image = RL.LoadImageFromScreen();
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
}
