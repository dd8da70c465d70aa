using System.Text.Json;

namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// One save store bound to one file name in one folder: the tree in memory, read and written by key,
/// over its two files (<see cref="SaveFiles"/>: the primary in a closed binary form, the secondary in
/// the byte form of the typed JSON text, each written so that a cut at any moment leaves a loadable
/// store). Loading falls back from the primary file to the secondary one, then to the backups, and
/// only then to an empty tree.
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

    private readonly SaveFiles _files;
    private readonly HashSet<(string, Type)> _reportedReads = [];
    private PersistentData _data = new();

    public DataStorage(string folder, string fileName, ISaveFileSystem? files = null)
    {
        _files = new SaveFiles(folder, fileName, files);
        _data = _files.Load() ?? _data;
    }

    public PersistentData Data => _data;

    /// <summary>Whether the last save failed: the disk holds older progress than the game shows.</summary>
    public bool SaveFailing => _files.Failure != null;

    /// <summary>Why the last save failed, or null when it did not.</summary>
    public string? SaveFailure => _files.Failure;

    /// <summary>Raised with the reason when saves start failing (once, not at every failed save).</summary>
    public event Action<string>? SaveFailed
    {
        add => _files.SaveFailed += value;
        remove => _files.SaveFailed -= value;
    }

    public string Path => _files.Path;

    public string BytePath => _files.BytePath;

    public string BackupPath => _files.BackupPath;

    public string BackupBytePath => _files.BackupBytePath;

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
    public bool Save() => _files.Save(_data);

    /// <summary>The sibling that keeps the bytes of a file that could not be read, before a save replaces it.</summary>
    public static string UnreadablePath(string path) => path + "-unreadable";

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
