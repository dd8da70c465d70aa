using System.Security.Cryptography;
using Stalwen.Engine.Platform;
using Stalwen.Services.Backend;

namespace Tarnwick.Online;

/// <summary>
/// The secret this install logs in to the backend with: 128 random bits, made once, kept in a file of
/// its own beside the save. It is never logged and stays out of the save store, so the cloud backup
/// never uploads it and restoring another player's file cannot take over this account. A copy of the id
/// is kept in the services database (<see cref="BackendAccountRecord"/>): a damaged or lost file logs in
/// to the same account from there, and only when no copy is found is a new account made, logged.
/// </summary>
public sealed class BackendAccount(string path, BackendAccountRecord? record = null)
{
    public const string FileName = "backend_account.id";

    /// <summary>The old save key of the custom id; a store that still holds it forgets it.</summary>
    public const string OldSaveKey = "LEADER_BOARD_CUSTOM_ID";

    private string? _customId;

    public string Path => path;

    /// <summary>The install's account file, beside the save store's files (the data folder).</summary>
    public static BackendAccount BesideSave(BackendAccountRecord? record = null) =>
        new(System.IO.Path.Combine(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Framework.DataStorage.GameData.Storage.Path)) ?? AppPaths.DataFolder, FileName), record);

    /// <summary>The custom id, made and written on first use. A file that cannot be written leaves the id for this run only (logged).</summary>
    public string CustomId => _customId ??= ReadOrMake();

    private string ReadOrMake()
    {
        var damaged = false;
        try
        {
            if (File.Exists(path))
            {
                if (File.ReadAllText(path).Trim() is var stored && BackendAccountRecord.IsCustomId(stored))
                {
                    record?.Keep(stored);
                    return stored;
                }

                damaged = true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            damaged = true;
            Tarnlog.LogWarning("The backend account file could not be read: " + e.Message);
        }

        if (record?.Recall() is { } recalled)
        {
            Tarnlog.LogWarning($"The backend account file was {(damaged ? "damaged" : "missing")}; the same account was recovered from the services database.");
            Write(recalled);
            return recalled;
        }

        if (damaged)
        {
            Tarnlog.LogWarning("The backend account file was damaged and the services database holds no copy of its id; a new account is made, and the old one's board row and gift codes stay behind.");
        }

        var made = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
        record?.Keep(made);
        if (!Write(made) && record == null)
        {
            Tarnlog.LogError("This run logs in with an account of its own: the backend account file could not be written and nothing else keeps its id.");
        }

        return made;
    }

    /// <summary>Writes the file; false when it could not be written (logged).</summary>
    private bool Write(string customId)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            var temporary = path + "-tmp";
            File.WriteAllText(temporary, customId);
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Tarnlog.LogError("The backend account file could not be written: " + e.Message);
            return false;
        }
    }
}
