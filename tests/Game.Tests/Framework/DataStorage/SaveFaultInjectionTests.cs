using Stalwen.Engine.Platform;
using Tarnwick.Framework.DataStorage;
using Store = Tarnwick.Framework.DataStorage.DataStorage;

namespace Stalwen.Game.Tests.Framework.DataStorage;

public sealed class SaveFaultInjectionTests : IDisposable
{
    private const int StepsOfOneSave = 12;

    private readonly TempFolder _folder = new();
    private readonly LogRecorder _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    public static TheoryData<int> EveryStep()
    {
        var steps = new TheoryData<int>();
        for (var i = 0; i <= StepsOfOneSave; i++)
        {
            steps.Add(i);
        }

        return steps;
    }

    [Fact]
    public void The_cut_table_covers_every_step_of_a_save()
    {
        SaveGenerations(1);
        var counting = new CuttingFileSystem(cutAt: int.MaxValue);
        var store = new Store(_folder.Path, "data.dat", counting);
        store.Set("generation", 2);

        Assert.True(store.Save());
        Assert.True(counting.Steps < StepsOfOneSave, $"a save took {counting.Steps} steps");
    }

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void A_save_cut_at_any_step_leaves_the_last_or_the_previous_store(int cutAt)
    {
        SaveGenerations(2);
        var cutting = new CuttingFileSystem(cutAt);
        var store = new Store(_folder.Path, "data.dat", cutting);
        store.Set("generation", 3);
        store.Set("gold", 300);

        var saved = store.Save();

        Assert.Equal(!cutting.Cut, saved);

        // Each file's own sequence must hold up alone, not only thanks to the other file.
        AssertLoadsGeneration2Or3(WithoutFiles("data-byte.dat"));
        AssertLoadsGeneration2Or3(WithoutFiles("data.dat"));
        var reloaded = new Store(_folder.Path, "data.dat");
        var generation = reloaded.Get("generation", 0);
        Assert.Contains(generation, new[] { 2, 3 });
        Assert.Equal(generation * 100, reloaded.Get("gold", 0));

        // The next good save after the cut puts everything straight.
        Assert.True(reloaded.Save());
        reloaded.Set("generation", 4);
        Assert.True(reloaded.Save());
        Assert.Equal(4, new Store(_folder.Path, "data.dat").Get("generation", 0));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_read_from_the_other_one(string file, string damage)
    {
        SaveGenerations(3);
        Damage(_folder.File(file), damage);

        var reloaded = new Store(_folder.Path, "data.dat");

        Assert.Equal(3, reloaded.Get("generation", 0));
        Assert.Equal(300, reloaded.Get("gold", 0));
    }

    public static TheoryData<string, string> Damages()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in new[] { "data.dat", "data-byte.dat" })
        {
            foreach (var damage in new[] { "truncate", "zero-fill", "garble", "empty", "delete" })
            {
                cases.Add(file, damage);
            }
        }

        return cases;
    }

    [Fact]
    public void With_both_files_damaged_a_surviving_backup_is_used_rather_than_nothing()
    {
        SaveGenerations(2);
        var previous = File.ReadAllBytes(_folder.File("data.dat"));
        SaveGenerations(3, start: 3);
        File.WriteAllBytes(_folder.File("data.dat-bak"), previous);
        Damage(_folder.File("data.dat"), "garble");
        Damage(_folder.File("data-byte.dat"), "zero-fill");

        var reloaded = new Store(_folder.Path, "data.dat");

        Assert.Equal(2, reloaded.Get("generation", 0));
    }

    private static void AssertLoadsGeneration2Or3(TempFolder copy)
    {
        using (copy)
        {
            var generation = new Store(copy.Path, "data.dat").Get("generation", 0);
            Assert.Contains(generation, new[] { 2, 3 });
        }
    }

    // A copy of the save folder without one of the two files and its siblings.
    private TempFolder WithoutFiles(string name)
    {
        var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(_folder.Path))
        {
            var fileName = Path.GetFileName(file);
            if (!fileName.StartsWith(name, StringComparison.Ordinal))
            {
                File.Copy(file, copy.File(fileName));
            }
        }

        return copy;
    }

    private void SaveGenerations(int last, int start = 1)
    {
        for (var generation = start; generation <= last; generation++)
        {
            var store = new Store(_folder.Path, "data.dat");
            store.Set("generation", generation);
            store.Set("gold", generation * 100);
            store.Set("name", "hero " + generation);
            Assert.True(store.Save());
        }
    }

    private static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "truncate":
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "zero-fill":
                File.WriteAllBytes(path, new byte[bytes.Length]);
                break;
            case "garble":
                for (var i = bytes.Length / 3; i < bytes.Length / 3 + 4; i++)
                {
                    bytes[i] ^= 0x5A;
                }

                File.WriteAllBytes(path, bytes);
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "delete":
                File.Delete(path);
                break;
        }
    }
}
