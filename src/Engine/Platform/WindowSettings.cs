using System.Text.Json;

namespace Stalwen.Engine.Platform;

/// <summary>
/// Reads and writes the window's placement, a small JSON file of its own in the data folder: it
/// belongs to this machine and its displays, not to the player's save (which travels to the cloud).
/// A missing file is a first start; an unreadable one is logged and treated as none, and the next
/// save replaces it. A save goes through a side file, so a crash mid-write leaves the old one.
/// </summary>
public static class WindowSettings
{
    public const string FileName = "window.settings.json";

    public static string DefaultPath => AppPaths.Combine(FileName);

    public static WindowPlacement? Load(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var root = document.RootElement;
            return new WindowPlacement(
                root.GetProperty("x").GetInt32(),
                root.GetProperty("y").GetInt32(),
                root.GetProperty("width").GetInt32(),
                root.GetProperty("height").GetInt32(),
                root.GetProperty("fullScreen").GetBoolean());
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The window settings in {path} could not be read ({e.Message}); the window opens at its default place.");
            return null;
        }
    }

    public static void Save(string path, WindowPlacement placement)
    {
        try
        {
            var side = path + ".tmp";
            using (var stream = File.Create(side))
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                writer.WriteStartObject();
                writer.WriteNumber("x", placement.X);
                writer.WriteNumber("y", placement.Y);
                writer.WriteNumber("width", placement.Width);
                writer.WriteNumber("height", placement.Height);
                writer.WriteBoolean("fullScreen", placement.FullScreen);
                writer.WriteEndObject();
            }

            File.Move(side, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The window settings could not be written to {path}: {e.Message}");
        }
    }
}
