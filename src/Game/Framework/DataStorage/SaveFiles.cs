namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// The two files of one save store and their siblings: the primary (closed binary form) and the
/// secondary (byte form of the typed JSON text). Loading reads every intact copy and takes the newest,
/// falling back from the primary file to the secondary one, then to the backups; saving replaces each
/// file through its "-tmp" sibling, keeping the old one as "-bak" until the new one is in place, so that
/// a cut at any moment leaves a loadable store.
/// </summary>
internal sealed class SaveFiles
{
    // One save at a time in this process, so two stores on one folder never write the same "-tmp" file;
    // another process cannot share the folder at all (the App holds the data folder's lock).
    private static readonly object FileGate = new();

    private readonly ISaveFileSystem _files;
    private readonly string _folder;
    private readonly string _path;
    private readonly string _bytePath;
    private readonly List<string> _unreadable = [];
    private long _stamp;
    private string? _failure;

    public SaveFiles(string folder, string fileName, ISaveFileSystem? files)
    {
        _files = files ?? DiskFileSystem.Instance;
        _folder = folder;
        try
        {
            _files.CreateFolder(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not fatal: whatever files can be read still load, and every save tries again.
            Tarnlog.LogErrorFormat("Data folder {0} cannot be created: {1}", folder, e.Message);
        }

        _path = System.IO.Path.Combine(folder, fileName);
        _bytePath = System.IO.Path.Combine(folder, SaveFileNames.SecondaryName(fileName));
    }

    /// <summary>Why the last save failed, or null when it did not.</summary>
    public string? Failure => _failure;

    /// <summary>Raised with the reason when saves start failing (once, not at every failed save).</summary>
    public event Action<string>? SaveFailed;

    public string Path => _path;

    public string BytePath => _bytePath;

    public string BackupPath => SaveFileNames.Backup(_path);

    public string BackupBytePath => SaveFileNames.Backup(_bytePath);

    /// <summary>
    /// Writes <paramref name="data"/>, stamped with the count of saves, to the secondary file, then the
    /// primary one. A failure is logged and reported as false and never thrown; a failed secondary
    /// write leaves the primary file untouched.
    /// </summary>
    public bool Save(PersistentData data)
    {
        lock (FileGate)
        {
            return WriteBoth(data);
        }
    }

    private bool WriteBoth(PersistentData data)
    {
        if (!KeepUnreadableFiles())
        {
            return false;
        }

        byte[] secondary;
        byte[] primary;
        data.Set(DataStorage.StampKey, ++_stamp);
        try
        {
            secondary = BytesSerializer.ToBinary(DictionaryStringObjectConverter.WriteJson(data.Data));
            primary = SaveBinaryFormat.Write(data);
        }
        catch (Exception e)
        {
            return Failed(_path, e);
        }
        finally
        {
            data.Remove(DataStorage.StampKey);
        }

        if (!Replace(_bytePath, secondary, "Saving bytes {0} successfully"))
        {
            return false;
        }

        if (!Replace(_path, primary, "Saving {0} successfully"))
        {
            // The secondary copy is the newer one now; the next start loads it, and the next good save
            // writes both again.
            return false;
        }

        if (_failure != null)
        {
            _failure = null;
            Tarnlog.LogFormat("Saving {0}: saves work again", _path);
        }

        return true;
    }

    // A file that failed to load may hold progress that a later read could still get (a file locked
    // for a moment, a fault this version cannot read): its bytes are kept aside before the first
    // save replaces it, and that save waits until they are.
    private bool KeepUnreadableFiles()
    {
        while (_unreadable.Count > 0)
        {
            var path = _unreadable[^1];
            try
            {
                if (_files.Exists(path))
                {
                    _files.WriteDurably(DataStorage.UnreadablePath(path), _files.ReadAllBytes(path));
                    Tarnlog.LogErrorFormat("Kept unreadable {0} as {1}", path, DataStorage.UnreadablePath(path));
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return Failed(path, new IOException("its unreadable content could not be kept aside: " + e.Message, e));
            }

            _unreadable.RemoveAt(_unreadable.Count - 1);
        }

        return true;
    }

    // A save that keeps failing (a full disk, a read-only folder) is logged when it starts failing and
    // when its reason changes, never once per save, and without a stack trace: the reason is the news.
    private bool Failed(string path, Exception e)
    {
        var reason = e.Message;
        if (_failure == reason)
        {
            return false;
        }

        var first = _failure == null;
        _failure = reason;

        // A fault of the disk is told by its message; any other is a fault of the program, and its
        // trace is wanted in the log, once.
        var told = e is IOException or UnauthorizedAccessException ? reason : e.ToString();
        Tarnlog.LogErrorFormat(path == _bytePath ? "Saving bytes {0} error {1}" : "Saving {0} error {1}", path, told + "; progress is kept in memory and every save tries again");
        if (first)
        {
            SaveFailed?.Invoke(reason);
        }

        return false;
    }

    private bool Replace(string path, byte[] content, string success)
    {
        var temporary = SaveFileNames.Temporary(path);
        var backup = SaveFileNames.Backup(path);
        try
        {
            // The folder may have been removed while the game ran.
            _files.CreateFolder(_folder);
            _files.WriteDurably(temporary, content);
            if (_files.Exists(path))
            {
                if (_files.Exists(backup))
                {
                    _files.Delete(backup);
                }

                _files.Move(path, backup);
            }

            _files.Move(temporary, path);
            _files.FlushFolder(_folder);
            if (_files.Exists(backup))
            {
                _files.Delete(backup);
            }

            Tarnlog.LogFormat(success, path);
            return true;
        }
        catch (Exception e)
        {
            return Failed(path, e);
        }
    }

    /// <summary>The newest intact copy of the store without its stamp and removed key, or null when no copy can be read.</summary>
    public PersistentData? Load()
    {
        var recovery = new SaveFileRecovery(_files, _path, _bytePath);
        var tree = recovery.Load();
        _stamp = recovery.Stamp;
        _unreadable.AddRange(recovery.Unreadable);
        return tree;
    }
}
