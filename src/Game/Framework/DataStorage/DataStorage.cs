using System.Globalization;
using System.Text.Json;
using Tarnwick.DataType;
using Tarnwick.DebugUtils;

namespace Tarnwick.DataStorage;

/// <summary>
/// One save store bound to one file name in one folder: the tree in memory and its two files, the
/// primary (closed binary form) and the secondary (byte form of the typed JSON text). Loading falls
/// back from the primary file to the secondary one, then to the backups, and only then to an empty
/// tree; saving replaces each file through its "-tmp" sibling, keeping the old one as "-bak" until the
/// new one is in place, so that a cut at any moment leaves a loadable store.
/// </summary>
public sealed class DataStorage
{
    /// <summary>A key no feature writes any more; it is dropped from every tree that is loaded or restored.</summary>
    public const string RemovedKey = "vip_manager_privilege_reward_tracking";

    /// <summary>
    /// The count of saves, written into both copies and taken out of the tree at load, so that the
    /// newest intact copy wins whichever file holds it. A save from before the stamp counts as 0.
    /// </summary>
    public const string StampKey = "__save_stamp";

    // One save at a time in this process, so two stores on one folder never write the same "-tmp" file;
    // another process cannot share the folder at all (the App holds the data folder's lock).
    private static readonly object FileGate = new();

    private readonly ISaveFileSystem _files;
    private readonly string _folder;
    private readonly string _path;
    private readonly string _bytePath;
    private readonly HashSet<(string, Type)> _reportedReads = [];
    private readonly List<string> _unreadable = [];
    private PersistentData _data = new();
    private long _stamp;
    private string? _failure;

    public DataStorage(string folder, string fileName, ISaveFileSystem? files = null)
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
        LoadFiles();
    }

    public PersistentData Data => _data;

    /// <summary>Whether the last save failed: the disk holds older progress than the game shows.</summary>
    public bool SaveFailing => _failure != null;

    /// <summary>Why the last save failed, or null when it did not.</summary>
    public string? SaveFailure => _failure;

    /// <summary>Raised with the reason when saves start failing (once, not at every failed save).</summary>
    public event Action<string>? SaveFailed;

    public string Path => _path;

    public string BytePath => _bytePath;

    public string BackupPath => SaveFileNames.Backup(_path);

    public string BackupBytePath => SaveFileNames.Backup(_bytePath);

    public object? this[string key]
    {
        get => _data.TryGetValue(key, out var value) ? value : null;
        set => _data.Set(key, value);
    }

    public bool ContainsKey(string key) => _data.ContainsKey(key);

    public void Remove(string key) => _data.Remove(key);

    public void Clear() => _data.Clear();

    public void Set<T>(string key, T value) => _data.Set(key, value);

    /// <summary>
    /// The stored value converted to T, or the default when the key is missing. A value that does not
    /// convert is read again from its text as T and kept converted; when that fails too, the error is
    /// logged once and the default comes back, with the stored value left as it was.
    /// </summary>
    public T? Get<T>(string key, T? defaultValue)
    {
        if (!_data.TryGetValue(key, out var stored))
        {
            return defaultValue;
        }

        if (ValueConversion.TryConvert<T>(stored, out var converted))
        {
            return converted;
        }

        // Only a value whose text is the value itself may be read again from it; a child node or a
        // vector would otherwise be replaced by whatever its text happened to parse as.
        var text = stored is string or IConvertible or ShortDouble ? Convert.ToString(stored, CultureInfo.InvariantCulture) : null;
        if (text != null && TryReadText(text, out T? reread))
        {
            _data.Set(key, reread);
            return reread;
        }

        if (_reportedReads.Add((key, typeof(T))))
        {
            Tarnlog.LogErrorFormat("Read {0} as {1} failed: the stored {2} \"{3}\" does not convert; the default is used", key, typeof(T).Name, stored?.GetType().Name ?? "empty value", text ?? string.Empty);
        }

        return defaultValue;
    }

    /// <summary>Sets each of these balances that holds a number below zero to zero (logged): no run stays blocked by a damaged save.</summary>
    public void RepairBalances(IEnumerable<string> keys) => SaveValueRepairs.RepairBalances(_data, keys);

    public void Load(IDataPersistent target, bool root) => _data.Load(target, root);

    public void Store(IDataPersistent target, bool root) => _data.Store(target, root);

    /// <summary>Puts a tree taken earlier (a copy from before a change that failed) in place of the current one, without saving.</summary>
    public void Replace(PersistentData tree) => _data = tree;

    /// <summary>The typed JSON text of the whole tree, exactly what the secondary file wraps.</summary>
    public string Backup() => DictionaryStringObjectConverter.WriteJson(_data.Data);

    /// <summary>
    /// Replaces the tree by the one in the text and saves. Text that is not the typed JSON form throws a
    /// <see cref="FormatException"/> and leaves the current tree as it was.
    /// </summary>
    public bool Restore(string text)
    {
        var restored = DictionaryStringObjectConverter.ReadJson(text);
        var tree = new PersistentData { Data = restored };
        tree.Remove(RemovedKey);
        tree.Remove(StampKey);
        _data = tree;
        return Save();
    }

    /// <summary>
    /// Writes the secondary file, then the primary one. A failure is logged and reported as false and
    /// never thrown: the caller (a scene switch, a pause, a quit) goes on, and the files on the disk
    /// still hold the last good store. A failed secondary write leaves the primary file untouched.
    /// </summary>
    public bool Save()
    {
        lock (FileGate)
        {
            return SaveFiles();
        }
    }

    private bool SaveFiles()
    {
        if (!KeepUnreadableFiles())
        {
            return false;
        }

        byte[] secondary;
        byte[] primary;
        _data.Set(StampKey, ++_stamp);
        try
        {
            secondary = BytesSerializer.ToBinary(Backup());
            primary = SaveBinaryFormat.Write(_data);
        }
        catch (Exception e)
        {
            return Failed(_path, e);
        }
        finally
        {
            _data.Remove(StampKey);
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

    /// <summary>The sibling that keeps the bytes of a file that could not be read, before a save replaces it.</summary>
    public static string UnreadablePath(string path) => path + "-unreadable";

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
                    _files.WriteDurably(UnreadablePath(path), _files.ReadAllBytes(path));
                    Tarnlog.LogErrorFormat("Kept unreadable {0} as {1}", path, UnreadablePath(path));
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

    // Every intact copy is read and the one with the highest stamp wins; on a tie (saves from before
    // the stamp, or both files of one save) the order below decides: primary, secondary, their backups.
    private void LoadFiles()
    {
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
            return;
        }

        if (chosen > 0)
        {
            Tarnlog.LogErrorFormat("Load data: the newest copy is {0} (save {1}); the next save writes both files from it", CopyName(chosen), best);
        }

        tree.Remove(RemovedKey);
        tree.Remove(StampKey);
        SaveValueRepairs.DropNotFinite(tree, CopyName(chosen));
        _stamp = Math.Max(best, 0);
        _data = tree;
    }

    private string CopyName(int index) => index switch
    {
        0 => _path,
        1 => _bytePath,
        2 => BackupPath,
        _ => BackupBytePath,
    };

    private static long StampOf(PersistentData tree) =>
        tree.TryGetValue(StampKey, out var value) && ValueConversion.TryConvert<long>(value, out var stamp) && stamp >= 0 ? stamp : 0;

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

    private static bool TryReadText<T>(string text, out T? value)
    {
        value = default;
        var target = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        if (target == typeof(ShortDouble))
        {
            if (!SaveValueKinds.TryParseDouble(text, out var number))
            {
                return false;
            }

            value = (T)(object)new ShortDouble(number);
            return true;
        }

        if (target != typeof(string) && SaveValueKinds.TryByType(target, out var kind))
        {
            if (!kind.TryParse(text, out var parsed))
            {
                return false;
            }

            value = (T)parsed;
            return true;
        }

        if (target == typeof(PersistentData) || target.IsEnum)
        {
            return false;
        }

        try
        {
            value = JsonSerializer.Deserialize<T>(text);
            return value != null;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }
}
