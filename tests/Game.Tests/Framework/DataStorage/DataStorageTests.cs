/*
 * Tests the key-value store against real files in a temporary folder: saving to a primary
 * (data.dat) and a secondary (data-byte.dat), recovery when one is missing or corrupt, typed
 * reads, restore, and the static GameData facade. A typical test saves through SavedWith, damages
 * or removes files, then calls Open for a new store, so that what it reads comes from disk and not
 * from the first store's memory. LogRecorder captures the log, which often is the only evidence of
 * the path a load took.
 */
using Stalwen.Engine.Platform;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Store = Tarnwick.Framework.DataStorage.DataStorage;

namespace Stalwen.Game.Tests.Framework.DataStorage;

public sealed class DataStorageTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogRecorder _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Each call builds a separate Store over the same folder and file name. Values set on one
    /// instance are seen by the next only after a successful Save.
    /// </summary>
    private Store Open() => new(_folder.Path, "data.dat");

    /// <summary>
    /// Starts from whatever the folder already holds, so a second call in one test adds to or
    /// overwrites the earlier save instead of beginning empty.
    /// </summary>
    private Store SavedWith(params (string Key, object? Value)[] pairs)
    {
        var store = Open();
        foreach (var (key, value) in pairs)
        {
            store.Set(key, value);
        }

        Assert.True(store.Save());
        return store;
    }

    [Fact]
    public void A_first_start_is_empty_and_silent_and_the_first_save_makes_both_files()
    {
        var store = Open();

        Assert.Empty(store.Data.Data);
        Assert.Empty(_log.Lines);
        store.Set("gold", 10);
        Assert.True(store.Save());
        Assert.True(File.Exists(_folder.File("data.dat")));
        Assert.True(File.Exists(_folder.File("data-byte.dat")));
        Assert.False(File.Exists(_folder.File("data.dat-bak")));
        Assert.False(File.Exists(_folder.File("data.dat-tmp")));
        Assert.Equal(10, Open().Get("gold", 0));
    }

    [Fact]
    public void Every_known_kind_comes_back_with_its_type_from_the_primary_file()
    {
        var node = new PersistentData();
        node.Set("x", 1.25);
        SavedWith(
            ("b", true), ("i", -3), ("l", long.MaxValue), ("f", 0.1f), ("d", -1e-300), ("s", "é\"\n"),
            ("big", new ShortDouble(1e300)), ("v", new System.Numerics.Vector3(1, 2, 3)), ("none", null),
            ("node", node), ("day", DayOfWeek.Friday));

        // The values come back as plain objects, so the comparisons below check the runtime type
        // as well: a long -3 would not equal the int -3 stored under "i".
        var data = Open().Data.Data;

        Assert.Equal(true, data["b"]);
        Assert.Equal(-3, data["i"]);
        Assert.Equal(long.MaxValue, data["l"]);
        Assert.Equal(0.1f, data["f"]);
        Assert.Equal(-1e-300, data["d"]);
        Assert.Equal("é\"\n", data["s"]);
        Assert.Equal(new ShortDouble(1e300), data["big"]);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), data["v"]);
        // A lookup that yields null could not by itself tell a stored null from a lost entry, so
        // the key's presence is checked too.
        Assert.True(data.ContainsKey("none"));
        Assert.Null(data["none"]);
        Assert.Equal(1.25, Assert.IsType<PersistentData>(data["node"]).Data["x"]);
        Assert.Equal(DayOfWeek.Friday, data["day"]);
    }

    [Fact]
    public void A_missing_primary_is_recovered_from_its_backup_with_the_recover_line_first()
    {
        SavedWith(("gold", 5));
        // The secondary is still there and also holds 5, so the value alone would not prove that
        // the backup was used; the two log lines do.
        File.Move(_folder.File("data.dat"), _folder.File("data.dat-bak"));

        // Lines logged by the save above are skipped by counting from here.
        var before = _log.Lines.Count;
        var store = Open();

        Assert.Equal(5, store.Get("gold", 0));
        Assert.Equal("Recover " + _folder.File("data.dat") + " from " + _folder.File("data.dat-bak"), _log.Lines[before].Line);
        Assert.Equal("Load data " + _folder.File("data.dat") + " success", _log.Lines[before + 1].Line);
        Assert.True(File.Exists(_folder.File("data.dat")));
    }

    [Fact]
    public void A_stale_backup_beside_the_primary_is_ignored_and_the_next_save_removes_it()
    {
        SavedWith(("gold", 1));
        // The copy holds gold 1, while the primary is saved with 2 just after. Reading 2 therefore
        // shows that the primary won.
        File.Copy(_folder.File("data.dat"), _folder.File("data.dat-bak"));
        var store = SavedWith(("gold", 2));

        Assert.Equal(2, Open().Get("gold", 0));
        Assert.True(store.Save());
        Assert.False(File.Exists(_folder.File("data.dat-bak")));
    }

    [Fact]
    public void A_corrupt_primary_falls_back_to_the_secondary()
    {
        SavedWith(("gold", 5));
        // Only the primary is damaged. The load has to log the failure for it and then take 5 from
        // the secondary.
        File.WriteAllBytes(_folder.File("data.dat"), [1, 2, 3]);

        var store = Open();

        Assert.Equal(5, store.Get("gold", 0));
        Assert.Contains(_log.Errors, l => l.StartsWith("Exception deserialize " + _folder.File("data.dat") + ":", StringComparison.Ordinal));
        Assert.Contains(_log.Lines, l => l.Line == "Load data bytes " + _folder.File("data-byte.dat") + " success");
    }

    [Fact]
    public void Both_files_corrupt_give_an_empty_store_that_the_next_save_overwrites()
    {
        SavedWith(("gold", 5));
        File.WriteAllText(_folder.File("data.dat"), "junk");
        File.WriteAllText(_folder.File("data-byte.dat"), "junk");

        var store = Open();

        Assert.Empty(store.Data.Data);
        // One failure is expected per file: the primary is tried first, then the secondary.
        Assert.Equal(2, _log.Errors.Count(l => l.StartsWith("Exception deserialize", StringComparison.Ordinal)));
        store.Set("gold", 6);
        Assert.True(store.Save());
        Assert.Equal(6, Open().Get("gold", 0));
        // The unreadable contents are kept beside the new files under an added suffix, so the save
        // that overwrites them does not destroy the only copy.
        Assert.Equal("junk", File.ReadAllText(_folder.File("data.dat-unreadable")));
        Assert.Equal("junk", File.ReadAllText(_folder.File("data-byte.dat-unreadable")));
    }

    [Fact]
    public void The_removed_key_never_survives_a_load_of_either_file_or_a_restore()
    {
        SavedWith((Store.RemovedKey, 1), ("keep", 2));
        Assert.False(Open().ContainsKey(Store.RemovedKey));

        // With the primary gone and no backup present, the next store has to load the secondary,
        // which covers the second way in. The restore below covers the third.
        File.Delete(_folder.File("data.dat"));
        Assert.False(Open().ContainsKey(Store.RemovedKey));

        var store = Open();
        store.Restore("{\"" + Store.RemovedKey + "\":{\"Type\":\"System.Int32\",\"Value\":\"1\"}}");
        Assert.False(store.ContainsKey(Store.RemovedKey));
    }

    /// <summary>
    /// The type of the default passed to Get selects the conversion, here int: true gives 1, while
    /// the long 42 and the text "42" both give 42.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(42L, 42)]
    [InlineData("42", 42)]
    public void Reads_convert_the_stored_value(object stored, int expected)
    {
        var store = Open();
        store.Set("k", stored);

        Assert.Equal(expected, store.Get("k", 0));
    }

    [Fact]
    public void A_double_read_as_a_big_number_is_converted_once_and_kept_converted()
    {
        var store = Open();
        store.Set("gold", 1234.0);

        Assert.Equal(new ShortDouble(1234), store.Get("gold", new ShortDouble(0)));
        // The indexer returns the value as held, without conversion, so it shows that Get wrote
        // the converted number back into the store.
        Assert.IsType<ShortDouble>(store["gold"]);
    }

    [Fact]
    public void A_value_that_cannot_be_read_as_asked_logs_once_and_gives_the_default_untouched()
    {
        var store = Open();
        store.Set("gold", "lots");
        store.Set<object?>("empty", null);

        Assert.Equal(-1, store.Get("gold", -1));
        Assert.Equal(-1, store.Get("gold", -1));
        Assert.Equal(8, store.Get("empty", 8));
        Assert.Equal("lots", store["gold"]);
        Assert.True(store.ContainsKey("empty"));
        // Three failed reads give two errors: the two reads of "gold" log once between them, and
        // the null under "empty" logs once.
        Assert.Equal(2, _log.Errors.Count());
    }

    [Fact]
    public void A_node_or_a_vector_read_as_the_wrong_type_is_never_replaced()
    {
        var store = Open();
        var node = new PersistentData();
        store.Set("node", node);
        store.Set("spot", new System.Numerics.Vector3(1, 2, 3));

        Assert.Equal("none", store.Get("node", "none"));
        Assert.Equal("none", store.Get("spot", "none"));
        Assert.Equal(0, store.Get("node", 0));

        // A failed read must hand out the default without storing it, or the next save would lose
        // the whole node. Assert.Same demands the very same object, not an equal copy.
        Assert.Same(node, store["node"]);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), store["spot"]);
    }

    [Fact]
    public void A_vector_kept_as_text_is_read_as_a_vector_and_kept_converted()
    {
        var store = Open();
        // The text form is three numbers separated by spaces, with a point as the decimal mark.
        store.Set("spot", "1 2.5 3");

        Assert.Equal(new System.Numerics.Vector3(1, 2.5f, 3), store.Get("spot", System.Numerics.Vector3.Zero));
        Assert.IsType<System.Numerics.Vector3>(store["spot"]);
    }

    [Fact]
    public void A_missing_key_gives_the_default_without_creating_it()
    {
        var store = Open();

        Assert.Equal(3, store.Get("missing", 3));
        Assert.False(store.ContainsKey("missing"));
    }

    [Fact]
    public void A_restore_of_bad_text_throws_and_keeps_the_tree()
    {
        var store = SavedWith(("gold", 5));

        // The parse error reaches the caller as an exception, and the existing tree must not have
        // been cleared by then.
        Assert.Throws<FormatException>(() => store.Restore("not json"));
        Assert.Equal(5, store.Get("gold", 0));
    }

    [Fact]
    public void A_restore_replaces_everything_and_writes_both_files()
    {
        var store = SavedWith(("gold", 5), ("gems", 1));
        var backup = store.Backup();
        // A second file name in the same folder gives an independent store, whose gold of 99 must
        // be replaced by the 5 from the backup text.
        var other = new Store(_folder.Path, "other.dat");
        other.Set("gold", 99);

        Assert.True(other.Restore(backup));

        Assert.Equal(5, other.Get("gold", 0));
        // No Save is called on the other store, so finding gems in a new instance shows that
        // Restore wrote to disk itself. Deleting the primary then repeats the check against the
        // secondary.
        Assert.Equal(1, new Store(_folder.Path, "other.dat").Get("gems", 0));
        File.Delete(_folder.File("other.dat"));
        Assert.Equal(1, new Store(_folder.Path, "other.dat").Get("gems", 0));
    }

    [Fact]
    public void A_failed_secondary_write_is_reported_and_leaves_the_primary_alone()
    {
        SavedWith(("gold", 5));
        var before = File.ReadAllBytes(_folder.File("data.dat"));
        // Step 0 is the first write, move, delete or folder flush; existence checks and reads are
        // not counted. The save writes the secondary first, so that file is left with half its
        // bytes while the primary is not yet touched.
        var files = new CuttingFileSystem(cutAt: 0);
        var store = new Store(_folder.Path, "data.dat", files);
        store.Set("gold", 6);

        Assert.False(store.Save());

        Assert.Equal(before, File.ReadAllBytes(_folder.File("data.dat")));
        Assert.Contains(_log.Errors, l => l.StartsWith("Saving bytes " + _folder.File("data-byte.dat") + " error", StringComparison.Ordinal));
        // A failed save keeps the new value in memory, so a later save can still write it.
        Assert.Equal(6, store.Get("gold", 0));
    }

    [Fact]
    public void A_save_after_the_folder_vanished_makes_it_again()
    {
        var store = Open();
        store.Set("gold", 3);
        // The folder disappears after the store was opened, so Save itself has to create it again.
        Directory.Delete(_folder.Path, recursive: true);

        Assert.True(store.Save());
        Assert.Equal(3, Open().Get("gold", 0));
    }

    [Fact]
    public void The_facade_loads_its_folder_on_first_use_and_again_after_clear()
    {
        GameData.UseFolder(_folder.Path);
        try
        {
            GameData.Set("gold", 7);
            Assert.True(GameData.Contains("gold"));
            Assert.True(GameData.Save());
            // This value is never saved. Clear drops it from memory but leaves the files, so the
            // next Get loads the folder again and returns 7.
            GameData.Set("gold", 8);

            GameData.Clear();

            Assert.Equal(7, GameData.Get("gold", 0));
            GameData.Remove("gold");
            Assert.False(GameData.Contains("gold"));
        }
        finally
        {
            // The facade is static, so without this reset the temporary folder would stay in use
            // after the test, even when an assertion fails.
            GameData.UseFolder(null);
        }
    }

    [Fact]
    public void A_savable_node_target_round_trips_through_the_facade_operations()
    {
        var store = Open();
        var hero = new HeroRecord { Level = 4 };
        store.Store(hero, root: false);
        Assert.True(store.Save());

        // The new record starts at level 0, and LoadData also falls back to 0, so a 4 can only
        // have come from the saved file. Both calls pass the same root argument.
        var loaded = new HeroRecord();
        Open().Load(loaded, root: false);

        Assert.Equal(4, loaded.Level);
    }

    private sealed class HeroRecord : IDataPersistent
    {
        public int Level { get; set; }

        public string Key => "hero";

        public void LoadData(PersistentData data) => Level = data.Get("level", 0);

        public void StoreData(PersistentData data) => data.Set("level", Level);
    }
}
