namespace Stalwen.Engine.Platform;

/// <summary>
/// Where the game keeps its files: the user's application-data folder plus "Stalwen", the folder
/// named by STALWEN_DATA_DIR, or one given on the command line.
/// </summary>
public static class AppPaths
{
    public const string DataDirVariable = "STALWEN_DATA_DIR";

    private static string? _override;

    public static string DataFolder
    {
        get
        {
            var folder = DataFolderPath;
            Directory.CreateDirectory(folder);
            return folder;
        }
    }

    /// <summary>The data folder's path, without making it (start-up checks it before anything uses it).</summary>
    public static string DataFolderPath => _override
        ?? NonEmpty(Environment.GetEnvironmentVariable(DataDirVariable))
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "Stalwen");

    /// <summary>Points the data folder somewhere else for this process (the App's --data flag).</summary>
    public static void OverrideDataFolder(string? folder) => _override = NonEmpty(folder) is { } f ? Path.GetFullPath(f) : null;

    public static string Combine(string fileName) => Path.Combine(DataFolder, fileName);

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;
}
