using Stalwen.Engine.Platform;

namespace Tarnwick.DataStorage;

/// <summary>
/// The static facade of the game's one save store, "data.dat" in the data folder. The store is
/// created and loaded on first use. Writes stay in memory until <see cref="Save"/>.
/// </summary>
public static class GameData
{
    public const string FileName = "data.dat";

    private static DataStorage? _storage;
    private static string? _folder;
    private static int _heldSaves;
    private static bool _saveAsked;
    private static PersistentData? _beforeHold;
    private static bool _holdFailed;

    public static DataStorage Storage => _storage ??= Open();

    /// <summary>Raised with the reason when the store's saves start failing, so the player can be told once.</summary>
    public static event Action<string>? SaveFailed;

    /// <summary>Why the store's last save failed, or null (also while no store has been opened).</summary>
    public static string? SaveFailure => _storage?.SaveFailure;

    /// <summary>Raised just before the store is written, for a last value that belongs in every save (the time of it).</summary>
    public static event Action? Saving;

    /// <summary>
    /// Keeps the store in another folder from the next use on (a test's temporary folder); null goes
    /// back to the data folder. The current store is forgotten without being saved.
    /// </summary>
    public static void UseFolder(string? folder)
    {
        _folder = folder;
        _storage = null;
        _heldSaves = 0;
        _saveAsked = false;
        _beforeHold = null;
        _holdFailed = false;
    }

    public static T? Get<T>(string key, T? defaultValue = default) => Storage.Get(key, defaultValue);

    public static void Set<T>(string key, T value) => Storage.Set(key, value);

    public static bool Contains(string key) => Storage.ContainsKey(key);

    public static void Remove(string key) => Storage.Remove(key);

    /// <summary>
    /// Writes both files; false (and an error line) when the save failed. Never throws. While saves are
    /// held (<see cref="HoldSaves"/>) it only asks for the save that the last release makes, and gives true.
    /// </summary>
    public static bool Save()
    {
        if (_heldSaves > 0)
        {
            _saveAsked = true;
            return true;
        }

        Saving?.Invoke();
        return Storage.Save();
    }

    /// <summary>Whether saves are held now.</summary>
    public static bool SavesHeld => _heldSaves > 0;

    /// <summary>
    /// Holds every save until the matching <see cref="ReleaseSaves"/>, so a change made of several
    /// steps that each save on their own reaches the disk whole or not at all. Holds nest.
    /// </summary>
    public static void HoldSaves()
    {
        if (_heldSaves++ == 0)
        {
            _beforeHold = Storage.Data.DeepCopy();
            _holdFailed = false;
        }
    }

    /// <summary>
    /// Marks the change under the current hold as failed halfway: the last release puts the store back
    /// as it was at the first hold, saves nothing, and a redelivery of the change starts from clean.
    /// </summary>
    public static void FailHold()
    {
        if (_heldSaves > 0)
        {
            _holdFailed = true;
        }
    }

    /// <summary>Ends one hold; the last one makes the save asked for meanwhile. False when that save failed or the change was rolled back.</summary>
    public static bool ReleaseSaves()
    {
        if (_heldSaves == 0 || --_heldSaves > 0)
        {
            return true;
        }

        var before = _beforeHold;
        _beforeHold = null;
        if (_holdFailed)
        {
            _holdFailed = false;
            _saveAsked = false;
            Storage.Replace(before!);
            DebugUtils.Tarnlog.LogError("A change failed halfway; the store is back as it was before it, and nothing was saved");
            return false;
        }

        if (!_saveAsked)
        {
            return true;
        }

        _saveAsked = false;
        Saving?.Invoke();
        return Storage.Save();
    }

    /// <summary>Empties the tree and forgets the store; the next use loads the files again (they are not touched).</summary>
    public static void Clear()
    {
        _storage?.Clear();
        _storage = null;
        _heldSaves = 0;
        _saveAsked = false;
        _beforeHold = null;
        _holdFailed = false;
    }

    public static string Backup() => Storage.Backup();

    /// <summary>Replaces the whole tree by the text's and saves; unreadable text throws a <see cref="FormatException"/> and changes nothing.</summary>
    public static bool Restore(string text) => Storage.Restore(text);

    public static void Load(IDataPersistent target, bool root = false) => Storage.Load(target, root);

    public static void Store(IDataPersistent target, bool root = false) => Storage.Store(target, root);

    private static DataStorage Open()
    {
        var storage = new DataStorage(_folder ?? AppPaths.DataFolder, FileName);
        storage.SaveFailed += reason => SaveFailed?.Invoke(reason);
        return storage;
    }
}
