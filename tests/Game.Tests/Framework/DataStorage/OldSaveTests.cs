/*
 * Loads a stored save from the fixture folder and checks that its content, and the enumeration
 * names inside such saves, still work with the current code. Tests of the files go through
 * OpenCopy, which copies the chosen ones into a temporary folder and opens a store there. The last
 * two tests need no files and check the table of stored namespaces and the tag lookup directly.
 */
using Stalwen.Engine.Platform;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.LevelSystem;
using Store = Tarnwick.Framework.DataStorage.DataStorage;

namespace Stalwen.Game.Tests.Framework.DataStorage;

/// <summary>
/// A save written by the game before its namespaces came to follow its folders: a first start
/// through chapter 1 on auto-play (seed 3), both files as the game left them.
/// </summary>
public sealed class OldSaveTests : IDisposable
{
    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "Framework", "DataStorage", "OldSave");
    private readonly TempFolder _folder = new();
    private readonly LogRecorder _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Works on copies, because a save would otherwise overwrite the fixture for later tests.
    /// Leaving a file out of the list simulates its loss.
    /// </summary>
    private Store OpenCopy(params string[] files)
    {
        foreach (var file in files)
        {
            File.Copy(Path.Combine(Fixture, file), _folder.File(file));
        }

        return new Store(_folder.Path, "data.dat");
    }

    /// <summary>
    /// The second case copies no primary, which forces the load through the secondary; both must
    /// give the same counts and values.
    /// </summary>
    [Theory]
    [InlineData("data.dat", "data-byte.dat")]
    [InlineData("data-byte.dat")]
    public void A_save_from_before_loads_whole_from_either_file(params string[] files)
    {
        var store = OpenCopy(files);

        Assert.Equal(618, store.Data.Data.Count);
        Assert.Equal(915d, store.Get("gold", new ShortDouble(0)).Value);
        Assert.Equal("home", store.Get("main_chapters_enter_chapter_type", string.Empty));
        Assert.True(store.Get("main_chapters_back_chapter", false));
        // A primary that failed to parse would have been set aside under this path, so its absence
        // shows that the load did not quietly fall back.
        Assert.False(File.Exists(Store.UnreadablePath(_folder.File("data.dat"))));
    }

    [Fact]
    public void A_save_from_before_saves_again_and_reads_back_the_same()
    {
        var store = OpenCopy("data.dat", "data-byte.dat");
        // Taken before the save and compared as JSON text with a newly opened store, so one
        // comparison covers the whole tree, including the type names.
        var before = DictionaryStringObjectConverter.WriteJson(store.Data.Data);

        Assert.True(store.Save());

        Assert.Equal(before, DictionaryStringObjectConverter.WriteJson(new Store(_folder.Path, "data.dat").Data.Data));
    }

    [Fact]
    public void Every_moved_namespace_of_the_stored_names_table_is_a_namespace_of_the_game_with_enumerations()
    {
        // GetTypes also returns nested types, so enumerations declared inside classes count
        // towards their namespace.
        var enumNamespaces = typeof(LevelManager).Assembly.GetTypes().Where(t => t.IsEnum).Select(t => t.Namespace).ToHashSet();

        Assert.All(StoredNamespaces.ByCurrent, pair =>
        {
            Assert.Contains(pair.Key, enumNamespaces);
            // Keys are current namespaces and values the stored ones; an entry with both the same
            // would translate nothing.
            Assert.NotEqual(pair.Key, pair.Value);
        });
    }

    [Fact]
    public void An_enumeration_of_a_namespace_that_came_to_follow_its_folder_is_written_and_read_under_its_old_name()
    {
        SaveEnumTypes.Register<LevelManager.PlayState>();

        // Only the namespace part differs between the two names. The plus sign is how .NET writes
        // a nested type in FullName, and the tag keeps it.
        Assert.Equal("Tarnwick.LevelSystem.LevelManager+PlayState", SaveEnumTypes.TagOf(typeof(LevelManager.PlayState)));
        Assert.True(SaveEnumTypes.TryResolve("Tarnwick.LevelSystem.LevelManager+PlayState", out var byOld));
        Assert.True(SaveEnumTypes.TryResolve(typeof(LevelManager.PlayState).FullName!, out var byNew));
        Assert.Equal(typeof(LevelManager.PlayState), byOld);
        Assert.Equal(typeof(LevelManager.PlayState), byNew);
    }
}
