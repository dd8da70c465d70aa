namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// Reads a save store's copies at start: the primary and secondary files, a backup moved back where a
/// cut left only the backup, then the backups themselves. The copy with the highest save stamp wins,
/// and the files that could not be read are listed, so the first save keeps their bytes aside.
/// </summary>
internal sealed class SaveFileRecovery
{
    private readonly ISaveFileSystem _files;
    private readonly string _path;
    private readonly string _bytePath;
    private readonly List<string> _unreadable = [];

    public SaveFileRecovery(ISaveFileSystem files, string path, string bytePath)
    {
        _files = files;
        _path = path;
        _bytePath = bytePath;
    }

    /// <summary>The count of saves the chosen copy carries (0 for none, or a save from before the stamp).</summary>
    public long Stamp { get; private set; }

    /// <summary>The files that exist but could not be read, in the order they were tried.</summary>
    public IReadOnlyList<string> Unreadable => _unreadable;

    private string BackupPath => SaveFileNames.Backup(_path);

    private string BackupBytePath => SaveFileNames.Backup(_bytePath);

    /// <summary>The newest intact copy of the store without its stamp and removed key, or null when no copy can be read.</summary>
    public PersistentData? Load()
    {
        // Every intact copy is read and the one with the highest stamp wins; on a tie (saves from before
        // the stamp, or both files of one save) the order below decides: primary, secondary, their backups.
        PersistentData?[] copies =
        [
            LoadPrimary(_path, BackupPath, recover: true),
            LoadSecondary(_bytePath, BackupBytePath, recover: true),
            LoadPrimary(BackupPath, null, recover: false),
            LoadSecondary(BackupBytePath, null, recover: false),
        ];
        PersistentData? tree = null;
        var best = long.MinValue;
        var chosen = -1;
        for (var i = 0; i < copies.Length; i++)
        {
            if (copies[i] is not { } copy)
            {
                continue;
            }

            var stamp = StampOf(copy);
            if (stamp > best)
            {
                (tree, best, chosen) = (copy, stamp, i);
            }
        }

        if (tree == null)
        {
            return null;
        }

        if (chosen > 0)
        {
            Tarnlog.LogErrorFormat("Load data: the newest copy is {0} (save {1}); the next save writes both files from it", CopyName(chosen), best);
        }

        tree.Remove(DataStorage.RemovedKey);
        tree.Remove(DataStorage.StampKey);
        SaveValueRepairs.DropNotFinite(tree, CopyName(chosen));
        Stamp = Math.Max(best, 0);
        return tree;
    }

    private string CopyName(int index) => index switch
    {
        0 => _path,
        1 => _bytePath,
        2 => BackupPath,
        _ => BackupBytePath,
    };

    private static long StampOf(PersistentData tree) =>
        tree.TryGetValue(DataStorage.StampKey, out var value) && ValueConversion.TryConvert<long>(value, out var stamp) && stamp >= 0 ? stamp : 0;

    private PersistentData? LoadPrimary(string path, string? backup, bool recover)
    {
        if (recover && backup != null && !_files.Exists(path) && _files.Exists(backup))
        {
            Tarnlog.LogErrorFormat("Recover {0} from {1}", path, backup);
            path = MoveBack(backup, path);
        }

        if (!_files.Exists(path))
        {
            return null;
        }

        try
        {
            var tree = SaveBinaryFormat.Read(_files.ReadAllBytes(path));
            Tarnlog.LogFormat("Load data {0} success", path);
            return tree;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Tarnlog.LogErrorFormat("Exception deserialize {0}: {1} {2}", path, e.Message, e.StackTrace);
            _unreadable.Add(path);
            return null;
        }
    }

    private PersistentData? LoadSecondary(string path, string? backup, bool recover)
    {
        if (recover && backup != null && !_files.Exists(path) && _files.Exists(backup))
        {
            Tarnlog.LogErrorFormat("Recover bytes {0} from {1}", path, backup);
            path = MoveBack(backup, path);
        }

        if (!_files.Exists(path))
        {
            return null;
        }

        try
        {
            var text = BytesSerializer.FromBinary(_files.ReadAllBytes(path));
            var tree = new PersistentData { Data = DictionaryStringObjectConverter.ReadJson(text) };
            Tarnlog.LogFormat("Load data bytes {0} success", path);
            return tree;
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or IOException or UnauthorizedAccessException)
        {
            Tarnlog.LogErrorFormat("Exception deserialize bytes {0}: {1} {2}", path, e.Message, e.StackTrace);
            _unreadable.Add(path);
            return null;
        }
    }

    // When the backup cannot be moved back (a read-only folder), it is read where it lies.
    private string MoveBack(string backup, string path)
    {
        try
        {
            _files.Move(backup, path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Tarnlog.LogErrorFormat("Recover {0} from {1} failed: {2}", path, backup, e.Message);
            return backup;
        }
    }
}
