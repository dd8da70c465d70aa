using System.Security.Cryptography;
using Stalwen.Engine.Platform;

namespace Tarnwick.Online;

/// <summary>
/// The secret this install logs in to the backend with: 128 random bits, made once, kept in a file of
/// its own beside the save. It is never logged and stays out of the save store, so the cloud backup
/// never uploads it and restoring another player's file cannot take over this account.
/// </summary>
public sealed class BackendAccount(string path)
{
    public const string FileName = "backend_account.id";

    /// <summary>The old save key of the custom id; a store that still holds it forgets it.</summary>
    public const string OldSaveKey = "LEADER_BOARD_CUSTOM_ID";

    private string? _customId;

    public string Path => path;

    /// <summary>The install's account file, beside the save store's files (the data folder).</summary>
    public static BackendAccount BesideSave() =>
        new(System.IO.Path.Combine(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Framework.DataStorage.GameData.Storage.Path)) ?? AppPaths.DataFolder, FileName));

    /// <summary>The custom id, made and written on first use. A file that cannot be written leaves the id for this run only (logged).</summary>
    public string CustomId => _customId ??= ReadOrMake();

    private string ReadOrMake()
    {
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: 32 } stored && stored.All(char.IsAsciiHexDigit))
            {
                return stored;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Tarnlog.LogWarning("The backend account file could not be read: " + e.Message);
        }

        var made = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            var temporary = path + "-tmp";
            File.WriteAllText(temporary, made);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Tarnlog.LogError("The backend account file could not be written; this run logs in with an account of its own: " + e.Message);
        }

        return made;
    }
}
