namespace Tarnwick.Framework.DataStorage;

/// <summary>The names of the store's files: the primary, the secondary, and their "-tmp" and "-bak" siblings.</summary>
public static class SaveFileNames
{
    /// <summary>The part before the first point, "-byte.", then the part up to the second point: "data.dat" gives "data-byte.dat".</summary>
    public static string SecondaryName(string fileName)
    {
        var parts = fileName.Split('.');
        return parts.Length < 2 ? fileName + "-byte" : parts[0] + "-byte." + parts[1];
    }

    public static string Backup(string path) => path + "-bak";

    public static string Temporary(string path) => path + "-tmp";
}
