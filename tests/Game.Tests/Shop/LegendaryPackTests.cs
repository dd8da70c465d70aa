/*
 * Covers the timed window of the legendary packs and the flags that close a group once it is
 * bought. Pack() binds the six products of Catalogue() by position and initialises the pack, and
 * ResetPack opens the window. To test a restart, a test saves, kills the bed and builds a new
 * pack, which has only the saved data to go by.
 */
using Tarnwick.Framework.DataStorage;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Offers;

namespace Stalwen.Game.Tests.Shop;

public sealed class LegendaryPackTests : IDisposable
{
    private readonly ShopBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_window_is_not_restarted_while_it_runs_and_its_start_keeps_whole_64_bit_seconds()
    {
        var pack = Pack(Catalogue());
        // Counted from 1970 this date is 2208988800 seconds, above int.MaxValue (2147483647), so a
        // start kept in 32 bits would fail the checks below.
        _bed.Clock.Utc = new DateTime(2040, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        pack.ResetPack();
        var start = pack.StartPack;
        Assert.True(start > int.MaxValue);
        Assert.True(pack.Activated);
        Assert.Equal(3600d, pack.RemainTime, 0);

        // Half of the 3600 seconds has passed, so ResetPack must leave the running window and its
        // start alone.
        _bed.Clock.Advance(TimeSpan.FromMinutes(30));
        pack.ResetPack();
        Assert.Equal(start, pack.StartPack);
        GameData.Save();
        _bed.Kill();
        Assert.Equal(start, Pack(Catalogue()).StartPack);

        // 30 + 31 minutes is 61, just past the one-hour window, so now ResetPack does open a new
        // one.
        _bed.Clock.Advance(TimeSpan.FromMinutes(31));
        pack.ResetPack();
        Assert.True(pack.StartPack > start);
    }

    [Fact]
    public void A_full_pack_is_granted_whole_at_its_delivery_once_and_closes_its_group_whoever_listens()
    {
        var catalogue = Catalogue();
        var store = _bed.Start(catalogue: catalogue);
        var full = catalogue[2];
        // The full pack's reward combines its own grant with those of the normal and large packs,
        // so one delivery pays out all three.
        full.rewardConfig = new LegendaryFullPackGrant(_bed.Grants[full.id], _bed.Grants[catalogue[0].id], _bed.Grants[catalogue[1].id], full.id);
        var pack = Pack(catalogue);
        pack.ResetPack();
        store.OnGameFullyLoaded();
        _bed.Clock.Advance(TimeSpan.FromSeconds(5));

        store.PurchaseProduct(full);

        Assert.Equal(300d, _bed.Gems.Value.Value);
        // The normal pack's grant ran once, and its action names the full pack, the product that
        // was really bought.
        Assert.Equal("buy_legend_full", _bed.Grants["legend_normal"].Grants.Single().Action);
        Assert.True(pack.PackPurchased);
        // The normal and premium groups close separately, so buying from one leaves the other on
        // sale.
        Assert.False(pack.PremiumPackPurchased);

        // A purchase made while nothing listened closes its group at the next start, and grants nothing more.
        GameData.Save();
        _bed.Kill();
        var again = Pack(Catalogue());
        Assert.True(again.PackPurchased);
        // Read from the saved data with a default of 0: a lost balance would show as 0, and a
        // second grant as more than 300.
        Assert.Equal(300d, GameData.Get("gems", new Tarnwick.Framework.DataType.ShortDouble(0)).Value);
    }

    private LegendaryPackData Pack(ProductData[] products)
    {
        var pack = new LegendaryPackData
        {
            id = "legendary_pack",
            packTime = 3600,
            packNormal = products[0],
            packLarge = products[1],
            packFull = products[2],
            premiumPackNormal = products[3],
            premiumPackLarge = products[4],
            premiumPackFull = products[5],
        };
        pack.Initialize();
        return pack;
    }

    /// <summary>
    /// The order is a contract: Pack() and the tests pick products by index, with normal, large and
    /// full at 0 to 2 and the premium three at 3 to 5. Each call makes new objects, so nothing
    /// outlives a restart through them.
    /// </summary>
    private static ProductData[] Catalogue() =>
    [
        new() { id = "legend_normal", googlePlayId = "com.corvel.legend.normal", price = 4.99f },
        new() { id = "legend_large", googlePlayId = "com.corvel.legend.large", price = 9.99f },
        new() { id = "legend_full", googlePlayId = "com.corvel.legend.full", price = 12.99f },
        new() { id = "legend_premium_normal", googlePlayId = "com.corvel.legend.pnormal", price = 19.99f },
        new() { id = "legend_premium_large", googlePlayId = "com.corvel.legend.plarge", price = 29.99f },
        new() { id = "legend_premium_full", googlePlayId = "com.corvel.legend.pfull", price = 44.99f },
    ];
}
