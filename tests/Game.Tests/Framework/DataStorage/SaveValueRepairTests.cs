using Stalwen.Engine.Platform;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Store = Tarnwick.Framework.DataStorage.DataStorage;

namespace Stalwen.Game.Tests.Framework.DataStorage;

/// <summary>Numbers no feature could have meant, found in a save, are repaired at load so no run is blocked for good.</summary>
public sealed class SaveValueRepairTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogRecorder _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    public static TheoryData<string, object> NotFinite() => new()
    {
        { "float NaN", float.NaN },
        { "float +inf", float.PositiveInfinity },
        { "double NaN", double.NaN },
        { "double -inf", double.NegativeInfinity },
        { "big number NaN", new ShortDouble(double.NaN) },
        { "big number +inf", new ShortDouble(double.PositiveInfinity) },
    };

    [Theory]
    [MemberData(nameof(NotFinite))]
    public void A_number_that_is_not_finite_is_dropped_at_load_from_either_copy_and_logged(string name, object value)
    {
        foreach (var lost in new[] { "data.dat", "data-byte.dat" })
        {
            using var folder = new TempFolder();
            var store = new Store(folder.Path, "data.dat");
            store.Set("energy", value);
            var child = new PersistentData();
            child.Set("session_hp", value);
            store.Set("session", child);
            store.Set("gold", new ShortDouble(40));
            Assert.True(store.Save());
            File.Delete(folder.File(lost));

            var reloaded = new Store(folder.Path, "data.dat");

            Assert.False(reloaded.ContainsKey("energy"), name);
            Assert.Equal(30f, reloaded.Get("energy", 30f));
            Assert.False(reloaded.Get<PersistentData>("session", null)!.ContainsKey("session_hp"));
            Assert.Equal(40, reloaded.Get("gold", new ShortDouble(0)).AsInt);
        }

        Assert.Contains(_log.Errors, l => l.Contains("energy", StringComparison.Ordinal) && l.Contains("not a number", StringComparison.Ordinal));
    }

    [Fact]
    public void A_negative_balance_is_set_to_zero_and_logged_and_others_are_left_alone()
    {
        var store = new Store(_folder.Path, "data.dat");
        store.Set("gold", new ShortDouble(-500));
        store.Set("energy", -3f);
        store.Set("gem", new ShortDouble(12));
        store.Set("offset", -7f);

        store.RepairBalances(["gold", "energy", "gem", "missing"]);

        Assert.Equal(0, store.Get("gold", new ShortDouble(1)).AsInt);
        Assert.Equal(0f, store.Get("energy", 1f));
        Assert.Equal(12, store.Get("gem", new ShortDouble(0)).AsInt);
        Assert.Equal(-7f, store.Get("offset", 0f));
        Assert.False(store.ContainsKey("missing"));
        Assert.Equal(2, _log.Errors.Count(l => l.Contains("below zero", StringComparison.Ordinal)));
    }
}
