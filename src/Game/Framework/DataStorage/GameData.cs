using Stalwen.Engine.Platform;

namespace Tarnwick.Framework.DataStorage;

/// <summary>
/// The static facade of the game's one save store, "data.dat" in the data folder. The store is
/// created and loaded on first use. Writes stay in memory until <see cref="Save"/>.
/// </summary>
public static class GameData
{
    public const string FileName = "data.dat";

    // One store for the process; one per async flow under a test host, so tests with saves of their own
    // run side by side.
    private static readonly FlowLocal<StoreState> States = new();

    private static StoreState State => States.GetOrCreate(static () => new StoreState());

    public static DataStorage Storage => State.Storage ??= Open();

    /// <summary>Raised with the reason when the store's saves start failing, so the player can be told once.</summary>
    public static event Action<string>? SaveFailed
    {
        add => State.SaveFailed += value;
        remove => State.SaveFailed -= value;
    }

    /// <summary>Why the store's last save failed, or null (also while no store has been opened).</summary>
    public static string? SaveFailure => State.Storage?.SaveFailure;

    /// <summary>Raised just before the store is written, for a last value that belongs in every save (the time of it).</summary>
    public static event Action? Saving
    {
        add => State.Saving += value;
        remove => State.Saving -= value;
    }

    /// <summary>
    /// Keeps the store in another folder from the next use on (a test's temporary folder); null goes
    /// back to the data folder. The current store is forgotten without being saved.
    /// </summary>
    public static void UseFolder(string? folder)
    {
        State.Folder = folder;
        State.Storage = null;
        State.HeldSaves = 0;
        State.SaveAsked = false;
        State.BeforeHold = null;
        State.HoldFailed = false;
    }

    public static T? Get<T>(string key, T? defaultValue = default) => Storage.Get(key, defaultValue);

    public static void Set<T>(string key, T value) => Storage.Set(key, value);

    /// <summary>As <see cref="Set{T}"/> for a number written often: see <see cref="DataStorage.SetNumber(string, float)"/>.</summary>
    public static void SetNumber(string key, float value) => Storage.SetNumber(key, value);

    public static bool Contains(string key) => Storage.ContainsKey(key);

    public static void Remove(string key) => Storage.Remove(key);

    /// <summary>
    /// Writes both files; false (and an error line) when the save failed. Never throws. While saves are
    /// held (<see cref="HoldSaves"/>) it only asks for the save that the last release makes, and gives true.
    /// </summary>
    public static bool Save()
    {
        if (State.HeldSaves > 0)
        {
            State.SaveAsked = true;
            return true;
        }

        State.Saving?.Invoke();
        return Storage.Save();
    }

    /// <summary>Whether saves are held now.</summary>
    public static bool SavesHeld => State.HeldSaves > 0;

    /// <summary>
    /// Holds every save until the matching <see cref="ReleaseSaves"/>, so a change made of several
    /// steps that each save on their own reaches the disk whole or not at all. Holds nest.
    /// </summary>
    public static void HoldSaves()
    {
        if (State.HeldSaves++ == 0)
        {
            State.BeforeHold = Storage.Data.DeepCopy();
            State.HoldFailed = false;
        }
    }

    /// <summary>
    /// Marks the change under the current hold as failed halfway: the last release puts the store back
    /// as it was at the first hold, saves nothing, and a redelivery of the change starts from clean.
    /// </summary>
    public static void FailHold()
    {
        if (State.HeldSaves > 0)
        {
            State.HoldFailed = true;
        }
    }

    /// <summary>Ends one hold; the last one makes the save asked for meanwhile. False when that save failed or the change was rolled back.</summary>
    public static bool ReleaseSaves()
    {
        if (State.HeldSaves == 0 || --State.HeldSaves > 0)
        {
            return true;
        }

        var before = State.BeforeHold;
        State.BeforeHold = null;
        if (State.HoldFailed)
        {
            State.HoldFailed = false;
            State.SaveAsked = false;
            Storage.Replace(before!);
            DebugUtils.Tarnlog.LogError("A change failed halfway; the store is back as it was before it, and nothing was saved");
            return false;
        }

        if (!State.SaveAsked)
        {
            return true;
        }

        State.SaveAsked = false;
        State.Saving?.Invoke();
        return Storage.Save();
    }

    /// <summary>Empties the tree and forgets the store; the next use loads the files again (they are not touched).</summary>
    public static void Clear()
    {
        State.Storage?.Clear();
        State.Storage = null;
        State.HeldSaves = 0;
        State.SaveAsked = false;
        State.BeforeHold = null;
        State.HoldFailed = false;
    }

    public static string Backup() => Storage.Backup();

    /// <summary>Replaces the whole tree by the text's and saves; unreadable text throws a <see cref="FormatException"/> and changes nothing.</summary>
    public static bool Restore(string text) => Storage.Restore(text);

    public static void Load(IDataPersistent target, bool root = false) => Storage.Load(target, root);

    public static void Store(IDataPersistent target, bool root = false) => Storage.Store(target, root);

    private static DataStorage Open()
    {
        var state = State;
        var storage = new DataStorage(state.Folder ?? AppPaths.DataFolder, FileName);
        storage.SaveFailed += reason => state.SaveFailed?.Invoke(reason);
        return storage;
    }

    private sealed class StoreState
    {
        public DataStorage? Storage;
        public string? Folder;
        public int HeldSaves;
        public bool SaveAsked;
        public PersistentData? BeforeHold;
        public bool HoldFailed;
        public Action<string>? SaveFailed;
        public Action? Saving;
    }
}
