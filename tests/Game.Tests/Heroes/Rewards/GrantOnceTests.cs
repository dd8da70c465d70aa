/*
 * Checks that a reward batch with a delivery id is granted whole and once, even if the process
 * dies or a grant throws in the middle. TakeOnce gets an id and a batch; KillingGrant makes the
 * batch fail, and Kill on the equipment fixture drops what was not saved, so later reads show the
 * saved state. The last two tests check the save hold by itself: saves asked for inside a
 * RewardSaveScope wait until the outermost scope ends.
 */
using Tarnwick.Framework.DataType;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;

namespace Stalwen.Game.Tests.Heroes.Rewards;

public sealed class GrantOnceTests : IDisposable
{
    private readonly RewardFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_batch_killed_before_its_save_leaves_nothing_and_after_its_save_is_granted_exactly_once()
    {
        var table = _f.Table();

        // The hero unlock saves the store on its own in the middle of the batch.
        Assert.Throws<KilledException>(() => table.TakeOnce("mail_7", Batch(new Class { id = "knight" }, new KillingGrant(_f.Equipment.Kill)), TypeUsing.Absolute, "mail", "reward"));
        Assert.Equal(0, _f.Gems.Value.Value);
        // A new object with the same id is asked, so the answer comes from the stored state and
        // not from the instance in the batch.
        Assert.False(new Class { id = "knight" }.Unlocked);
        Assert.False(RewardConfig.WasGranted("mail_7"));

        // The failed try left no mark for this id, so the same delivery is accepted now.
        Assert.True(table.TakeOnce("mail_7", Batch(new Class { id = "knight" }), TypeUsing.Absolute, "mail", "reward"));
        _f.Equipment.Kill();

        // The first grant was saved before the kill, so the id is still known and the repeat is
        // refused; the balances stay at 50 and 10.
        Assert.False(table.TakeOnce("mail_7", Batch(new Class { id = "knight" }), TypeUsing.Absolute, "mail", "reward"));
        Assert.Equal((50.0, 10.0), (_f.Gems.Value.Value, _f.Gold.Value.Value));
        Assert.True(new Class { id = "knight" }.Unlocked);
        Assert.True(RewardConfig.WasGranted("mail_7"));
    }

    [Fact]
    public void A_batch_that_fails_halfway_is_rolled_back_whole_and_a_redelivery_grants_it_once_in_full()
    {
        var table = _f.Table();

        // The process lives on after the failure: the grants before it must not stay, nor reach the disk.
        Assert.Throws<KilledException>(() => table.TakeOnce("mail_8", Batch(new Class { id = "knight" }, new KillingGrant(() => { })), TypeUsing.Absolute, "mail", "reward"));
        Assert.Equal((0.0, 0.0), (_f.Gems.Value.Value, _f.Gold.Value.Value));
        Assert.False(new Class { id = "knight" }.Unlocked);
        // The hold must end on the failure path too, or later saves would keep waiting.
        Assert.False(Tarnwick.Framework.DataStorage.GameData.SavesHeld);
        _f.Equipment.Kill();
        Assert.Equal(0, _f.Gems.Value.Value);

        Assert.True(table.TakeOnce("mail_8", Batch(new Class { id = "knight" }), TypeUsing.Absolute, "mail", "reward"));
        _f.Equipment.Kill();

        Assert.Equal((50.0, 10.0), (_f.Gems.Value.Value, _f.Gold.Value.Value));
        Assert.True(new Class { id = "knight" }.Unlocked);
    }

    [Fact]
    public void Saves_asked_for_inside_a_batch_wait_for_its_end()
    {
        var table = _f.Table();
        using (RewardSaveScope.Begin())
        {
            table.Take(Batch(new Class { id = "knight" }), TypeUsing.Absolute, "mail", "reward");
            // Kills while the scope is still open, so the save asked for by the hero unlock has
            // not been written and the gems are gone.
            _f.Equipment.Kill();
        }

        Assert.Equal(0, _f.Gems.Value.Value);
    }

    [Fact]
    public void Nested_holds_save_once_at_the_outer_end()
    {
        using (RewardSaveScope.Begin())
        {
            using (RewardSaveScope.Begin())
            {
                _f.Gems.Value = 5;
                // A held save still reports success to its caller, although it is written only
                // later.
                Assert.True(Tarnwick.Framework.DataStorage.GameData.Save());
            }

            // Ending the inner scope must not release the hold of the outer one.
            Assert.True(Tarnwick.Framework.DataStorage.GameData.SavesHeld);
        }

        Assert.False(Tarnwick.Framework.DataStorage.GameData.SavesHeld);
        _f.Equipment.Kill();
        Assert.Equal(5, _f.Gems.Value.Value);
    }

    /// <summary>
    /// Gems and the hero come before the extra grants and gold after them, so a failing extra
    /// leaves a half-paid batch for the rollback to undo.
    /// </summary>
    private static RewardData[] Batch(Class hero, params RewardData[] more) =>
    [
        new() { Type = RewardType.Diamond, Value = new ShortDouble(50) },
        new() { Type = RewardType.Class, Class = hero, Value = 1 },
        .. more,
        new() { Type = RewardType.Gold, Value = new ShortDouble(10) },
    ];
}
