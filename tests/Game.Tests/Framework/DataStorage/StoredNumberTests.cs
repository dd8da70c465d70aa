using Stalwen.Engine.Platform;
using Tarnwick.Framework.DataStorage;
using Store = Tarnwick.Framework.DataStorage.DataStorage;

namespace Stalwen.Game.Tests.Framework.DataStorage;

/// <summary>A number the game writes often goes into the store's own box of it; nobody else's value may change under them.</summary>
public sealed class StoredNumberTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogRecorder _log = new();

    public void Dispose()
    {
        GameData.UseFolder(null);
        _log.Dispose();
        _folder.Dispose();
    }

    private Store Open(string fileName = "data.dat") => new(_folder.Path, fileName);

    [Fact]
    public void A_number_set_again_takes_no_new_box_and_saves_as_a_plain_set_would()
    {
        var often = Open("often.dat");
        var plain = Open("plain.dat");
        often.Set("gold", 3);
        plain.Set("gold", 3);
        often.SetNumber("best", 10f);
        often.SetNumber("best", 11f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        often.SetNumber("best", 12.5f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        plain.Set("best", 12.5f);

        Assert.Equal(0L, allocated);
        Assert.Equal(plain.Backup(), often.Backup());
        Assert.True(often.Save());
        Assert.True(plain.Save());
        Assert.Equal(File.ReadAllBytes(_folder.File("plain.dat")), File.ReadAllBytes(_folder.File("often.dat")));
        var reread = Open("often.dat").Data.Data["best"];
        Assert.IsType<float>(reread);
        Assert.Equal(12.5f, reread);
    }

    [Theory]
    [InlineData("read through the indexer")]
    [InlineData("read as an object")]
    [InlineData("in a copy of the tree")]
    [InlineData("the caller's own box")]
    public void A_box_someone_else_holds_is_never_written_in_place(string holder)
    {
        var store = Open();
        object mine = 2f;
        if (holder == "the caller's own box")
        {
            store.Set("best", mine);
        }
        else
        {
            store.SetNumber("best", 2f);
        }

        var copy = store.Data.DeepCopy();
        Func<float> held = holder switch
        {
            "read through the indexer" => Unboxed(store["best"]),
            "read as an object" => Unboxed(store.Get<object>("best", null)),
            "in a copy of the tree" => () => copy.Get("best", 0f),
            _ => Unboxed(mine),
        };

        store.SetNumber("best", 9f);
        store.SetNumber("best", 10f);

        Assert.Equal(2f, held());
        Assert.Equal(10f, store.Get("best", 0f));
    }

    [Fact]
    public void A_change_rolled_back_under_a_hold_brings_back_the_number_from_before_it()
    {
        GameData.UseFolder(_folder.Path);
        GameData.SetNumber("best", 2f);
        GameData.HoldSaves();
        GameData.SetNumber("best", 9f);
        GameData.FailHold();

        Assert.False(GameData.ReleaseSaves());
        Assert.Equal(2f, GameData.Get("best", 0f));
        GameData.SetNumber("best", 3f);
        Assert.Equal(3f, GameData.Get("best", 0f));
    }

    [Fact]
    public void A_number_stored_as_another_type_is_replaced_by_the_new_type_as_a_plain_set_would()
    {
        var store = Open();
        store.Set("best", 4.0);
        store.SetNumber("best", 5f);

        Assert.IsType<float>(store.Data.Data["best"]);
        Assert.Equal(5f, store.Get("best", 0f));
    }

    private static Func<float> Unboxed(object? box) => () => (float)box!;
}
