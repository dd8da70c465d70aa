using Stalwen.Engine.Platform;
using Store = Tarnwick.Framework.DataStorage.DataStorage;

namespace Stalwen.Game.Tests.Framework.DataStorage;

/// <summary>Saves on a disk that refuses some writes: the newest copy wins at load, and a failing save is reported once.</summary>
public sealed class SaveHardeningTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogRecorder _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("data.dat")]
    [InlineData("data.dat-tmp")]
    public void When_only_the_secondary_copy_is_replaced_the_next_start_loads_it(string refusedFile)
    {
        Save(new Store(_folder.Path, "data.dat"), chapter: 1);
        var refusing = new RefusingFileSystem(name => name.StartsWith(refusedFile, StringComparison.Ordinal) && !name.Contains("byte", StringComparison.Ordinal));
        var store = new Store(_folder.Path, "data.dat", refusing);
        store.Set("chapter", 2);

        Assert.False(store.Save());

        // Every later start must keep the won chapter, not only the first.
        for (var start = 0; start < 3; start++)
        {
            var reloaded = new Store(_folder.Path, "data.dat", refusing);
            Assert.Equal(2, reloaded.Get("chapter", 0));
            reloaded.Save();
        }

        refusing.Refusing = false;
        var healed = new Store(_folder.Path, "data.dat");
        Assert.True(healed.Save());
        File.Delete(_folder.File("data-byte.dat"));
        Assert.Equal(2, new Store(_folder.Path, "data.dat").Get("chapter", 0));
    }

    [Fact]
    public void An_older_primary_copy_loses_to_a_newer_secondary_copy_and_the_reverse()
    {
        Save(new Store(_folder.Path, "data.dat"), chapter: 1);
        var olderPrimary = File.ReadAllBytes(_folder.File("data.dat"));
        var olderSecondary = File.ReadAllBytes(_folder.File("data-byte.dat"));
        Save(new Store(_folder.Path, "data.dat"), chapter: 2);

        File.WriteAllBytes(_folder.File("data.dat"), olderPrimary);
        Assert.Equal(2, new Store(_folder.Path, "data.dat").Get("chapter", 0));

        Save(new Store(_folder.Path, "data.dat"), chapter: 3);
        File.WriteAllBytes(_folder.File("data-byte.dat"), olderSecondary);
        Assert.Equal(3, new Store(_folder.Path, "data.dat").Get("chapter", 0));
    }

    [Fact]
    public void The_save_stamp_stays_out_of_the_tree_the_game_reads()
    {
        Save(new Store(_folder.Path, "data.dat"), chapter: 1);
        var reloaded = new Store(_folder.Path, "data.dat");

        Assert.Equal(["chapter"], reloaded.Data.Data.Keys);
        Assert.DoesNotContain(Store.StampKey, reloaded.Backup(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_save_that_keeps_failing_is_logged_once_with_its_reason_and_no_stack_trace()
    {
        var refusing = new RefusingFileSystem(name => name.EndsWith("-tmp", StringComparison.Ordinal));
        var store = new Store(_folder.Path, "data.dat", refusing);
        var failures = new List<string>();
        store.SaveFailed += failures.Add;

        for (var i = 0; i < 5; i++)
        {
            store.Set("chapter", i);
            Assert.False(store.Save());
        }

        var errors = _log.Errors.ToList();
        Assert.Single(errors);
        Assert.Contains("No space left on device", errors[0], StringComparison.Ordinal);
        Assert.DoesNotContain(" at ", errors[0], StringComparison.Ordinal);
        Assert.Single(failures);
        Assert.True(store.SaveFailing);

        refusing.Refusing = false;
        Assert.True(store.Save());
        Assert.False(store.SaveFailing);
        Assert.Contains(_log.Lines, l => l.Line.Contains("saves work again", StringComparison.Ordinal));
    }

    private static void Save(Store store, int chapter)
    {
        store.Set("chapter", chapter);
        Assert.True(store.Save());
    }
}
