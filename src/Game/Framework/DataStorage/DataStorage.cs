using System.Runtime.CompilerServices;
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

    // The boxes SetNumber made, by key, that nobody outside the store was given: only these are
    // written in place, so no reader ever sees a value it holds change under it.
    private readonly Dictionary<string, object> _ownBoxes = new(StringComparer.Ordinal);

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
        get
        {
            if (!_data.TryGetValue(key, out var value))
            {
                return null;
            }

            _ownBoxes.Remove(key);
            return value;
        }

        set => _data.Set(key, value);
    }

    public bool ContainsKey(string key) => _data.ContainsKey(key);

    public void Remove(string key) => _data.Remove(key);

    public void Clear()
    {
        _data.Clear();
        _ownBoxes.Clear();
    }

    public void Set<T>(string key, T value) => _data.Set(key, value);

    /// <summary>
    /// Stores a number as <see cref="Set{T}"/> does, the same value of the same type in the tree and so
    /// the same save, without a new box each time: a number written often (the run's best time, once a
    /// second) goes into the box this method stored before, as long as the key still holds that box and
    /// no read handed it out. Anything else (another type, another writer, a box given away) gets a new one.
    /// </summary>
    public void SetNumber(string key, float value)
    {
        if (_data.TryGetValue(key, out var stored) && stored is float && _ownBoxes.TryGetValue(key, out var own) && ReferenceEquals(stored, own))
        {
            Unsafe.Unbox<float>(stored) = value;
            return;
        }

        object box = value;
        _data.Set(key, box);
        _ownBoxes[key] = box;
    }

    /// <summary>
    /// A value of the tree as a copy would hold it: a number of the kind <see cref="SetNumber(string, float)"/>
    /// writes in place gets a box of its own, anything else is shared as it is.
    /// </summary>
    internal static object? Unshared(object? value) => value is float number ? number : value;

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
            // A value type comes back as a copy; anything else may be the stored box itself.
            if (!typeof(T).IsValueType)
            {
                _ownBoxes.Remove(key);
            }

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
    public void Replace(PersistentData tree)
    {
        _data = tree;
        _ownBoxes.Clear();
    }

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
