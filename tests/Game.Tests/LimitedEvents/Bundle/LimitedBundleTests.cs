/*
 * Checks the limited bundle, a chain of free and paid levels claimed strictly in order, from its
 * layout arithmetic up to its shop tab. Most tests build a LimitedBundleData from the small
 * helpers at the end, call Initialize, then drive it either directly or through the cells a tab
 * makes in OnBeginShow. Paid levels also need a started store whose product delivers through a
 * LimitedBundleGrant. Results are read from the bundle's indexes, the gem balance, and two lists
 * that listeners fill with purchase reports and notices.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Shop;
using Stalwen.Services.Billing;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Bundle;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Purchasing;

namespace Stalwen.Game.Tests.LimitedEvents.Bundle;

public sealed class LimitedBundleTests : IDisposable
{
    private readonly ShopBed _bed = new();
    private readonly ShopFixture _shop = new();
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so both lists start empty and
    /// exact counts can be asserted.
    /// </summary>
    private readonly List<Dictionary<string, object>> _reports = [];
    private readonly DictionaryEvent _purchaseReport = new();
    private readonly List<string> _said = [];
    private readonly StringEvent _notice = new();

    public LimitedBundleTests()
    {
        _purchaseReport.AddListener(new Heard<Dictionary<string, object>>(_reports.Add));
        _notice.AddListener(new Heard<string>(_said.Add));
    }

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Row is level / 2 and odd rows run right to left. With 7 levels, level 6 sits alone in row 3,
    /// which is reversed, so it takes column 1 and leaves column 0 empty. With 8 levels, level 7
    /// fills that column and is listed before level 6.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { 0, 1, 3, 2, 4, 5, 7, 6 }, new[] { 0, 1, 0, 1, 0, 1, 0, 1 })]
    [InlineData(7, new[] { 0, 1, 3, 2, 4, 5, 6 }, new[] { 0, 1, 0, 1, 0, 1, 1 })]
    [InlineData(3, new[] { 0, 1, 2 }, new[] { 0, 1, 1 })]
    public void The_path_snakes_in_rows_of_two_and_a_last_level_alone_in_a_reversed_row_keeps_its_cell(int levels, int[] shown, int[] columns)
    {
        var cells = LimitedBundleLayout.Cells(levels);

        Assert.Equal(shown, cells.Select(c => c.Level));
        Assert.Equal(columns, cells.Select(c => c.Column));
        Assert.Equal(cells.Select(c => c.Level / 2), cells.Select(c => c.Row));
    }

    [Fact]
    public void Each_level_points_to_the_next_and_the_last_points_nowhere()
    {
        // The arrows follow the snake: 0 goes right to 1, 1 goes down to 2 beneath it, 2 goes left
        // to 3, and 3 goes down to 4.
        Assert.Equal(
            [BundleArrow.Right, BundleArrow.Down, BundleArrow.Left, BundleArrow.Down, BundleArrow.Right, BundleArrow.Down, BundleArrow.Left, BundleArrow.None],
            Enumerable.Range(0, 8).Select(l => LimitedBundleLayout.Arrow(l, 8)));
        // Level 6 points left in a chain of 8 but nowhere in a chain of 7, so the arrow depends on
        // the chain's length as well as on the level.
        Assert.Equal(BundleArrow.None, LimitedBundleLayout.Arrow(6, 7));
    }

    [Fact]
    public void The_tab_makes_a_cell_for_every_level_of_an_odd_chain_so_it_can_be_finished()
    {
        var data = Bundle(Levels(7));
        data.Initialize();
        var tab = Tab(data);

        tab.OnBeginShow();

        // Items come in cell order, not level order, which is why the tests find a cell by its
        // Index and not by its position in the list.
        Assert.Equal([0, 1, 3, 2, 4, 5, 6], tab.Items.Select(i => i.Index));
        for (var i = 0; i < 7; i++)
        {
            // Single throws unless exactly one cell is claimable, so each pass also proves that
            // the previous claim closed its own cell and opened just the next one.
            Assert.True(tab.Items.Single(c => c.Claimable).Index == i);
            tab.Items.Single(c => c.Claimable).Claim();
        }

        Assert.Equal(7, data.IndexOfReward);
        // Seven free levels at 10 gems each.
        Assert.Equal(70d, _shop.Gems.Value.Value);
        Assert.DoesNotContain(tab.Items, c => c.Claimable);
    }

    [Fact]
    public void A_free_claim_moves_to_the_next_level_and_a_later_level_can_neither_be_claimed_nor_bought_and_says_so()
    {
        var product = Product("bundle_paid");
        var data = Bundle([Free(), Paid(product), Free()]);
        var store = Stocked(data, product);
        data.Initialize();
        var tab = Tab(data);
        tab.OnBeginShow();

        // Level 0 is current here, so the free level 2 and the paid level 1 are both too early.
        // Each click on a cell raises one notice, while the direct ClaimFree(2) only returns
        // false, which leaves two notices in all.
        var later = tab.Items.Single(i => i.Index == 2);
        later.Claim();
        tab.Items.Single(i => i.Index == 1).ClickIAP();
        Assert.Equal(0, data.IndexOfReward);
        Assert.False(data.ClaimFree(2));
        // The early click on the paid level is stopped before a purchase is counted, so the player
        // is not charged for a level that can't be claimed yet.
        Assert.Equal(0, store.iapCount!.Value);
        Assert.Equal([LimitedBundleItem.InOrderTerm, LimitedBundleItem.InOrderTerm], _said);

        tab.Items.Single(i => i.Index == 0).Claim();
        Assert.Equal(1, data.IndexOfReward);
        Assert.True(tab.Items.Single(i => i.Index == 1).Claimable);

        // A bought level has no free claim.
        Assert.False(data.ClaimFree(1));
        Assert.Equal(1, data.IndexOfReward);
    }

    [Fact]
    public void A_failed_purchase_leaves_the_level_claimable_and_a_later_one_claims_it_once_and_reports_once()
    {
        var product = Product("bundle_paid");
        var data = Bundle([Free(), Paid(product), Free()]);
        var store = Stocked(data, product);
        data.Initialize();
        // Claiming level 0 on the data before the tab exists makes the paid level current when the
        // cells are built. It also pays the first 10 of the 20 gems expected at the end.
        data.ClaimFree(0);
        var tab = Tab(data);
        tab.OnBeginShow();
        var cell = tab.Items.Single(i => i.Index == 1);

        // The outcome is set before each click, and the result can be asserted straight after
        // ClickIAP returns.
        _bed.Services.Store.Outcome = BillingOutcome.Cancel;
        cell.ClickIAP();
        Assert.Equal(1, data.IndexOfReward);
        Assert.True(cell.Claimable);
        Assert.Empty(_reports);

        _bed.Services.Store.Outcome = BillingOutcome.Success;
        cell.ClickIAP();

        Assert.Equal(2, data.IndexOfReward);
        Assert.Equal(20d, _shop.Gems.Value.Value);
        // One report for two clicks: the cancelled attempt adds none, and the successful one is
        // not reported by both the cell and the store delivery.
        Assert.Single(_reports);
        Assert.Equal("bundle_paid", _reports[0]["pack_name"]);
        Assert.Equal(1, store.iapCount!.Value);
    }

    [Fact]
    public void A_level_delivered_while_its_screen_is_closed_is_claimed_once_and_saved()
    {
        var product = Product("bundle_paid");
        var data = Bundle([Paid(product), Free()]);
        Stocked(data, product);
        data.Initialize();

        // Bought from somewhere else with no bundle screen open.
        product.Purchase();

        Assert.Equal(1, data.IndexOfReward);
        Assert.Equal(10d, _shop.Gems.Value.Value);

        // The claim went to disk with the store's record of the transaction.
        _bed.Kill();
        Assert.Equal(1, data.IndexOfReward);
    }

    [Fact]
    public void A_delivery_that_arrives_after_the_pack_switched_still_pays_its_level_without_moving_the_chain()
    {
        var product = Product("bundle_paid");
        // The paid product is only in the first pack. ResetData switches to the second, whose
        // levels are both free, so the delivery matches no level of the current chain. Its 10 gems
        // are still paid, but the index stays at 0 because moving it would skip a free level.
        var data = Bundle([Paid(product)], [Free(), Free()]);
        data.Initialize();
        data.ResetData();

        data.ClaimDelivered(product);

        Assert.Equal(0, data.IndexOfReward);
        Assert.Equal(10d, _shop.Gems.Value.Value);
    }

    [Fact]
    public void A_new_utc_day_switches_packs_at_start_and_the_countdown_resets_the_same_way()
    {
        // One minute before midnight UTC, so the two-minute advance below lands at 00:01 on the
        // next day.
        _bed.Clock.Utc = new DateTime(2026, 5, 4, 23, 59, 0, DateTimeKind.Utc);
        var data = Bundle(Levels(2), Levels(3));
        data.Initialize();
        // The first Initialize already counts as a new day and moves the pack index to 1. Index 0
        // selects pack2Configs, as the Same assertion further down shows.
        Assert.Equal(1, data.IndexOfPack);
        data.ClaimFree(0);
        Assert.Equal(1, data.IndexOfReward);

        // The same day again: nothing changes.
        data.Initialize();
        Assert.Equal((1, 1), (data.IndexOfPack, data.IndexOfReward));

        // A start on the next UTC day switches even though the countdown has not run out.
        _bed.Clock.Advance(TimeSpan.FromMinutes(2));
        data.Tick();
        Assert.True(data.RemainTime > 0);
        // Tick looks at the countdown, not at the date, so passing midnight alone leaves the pack
        // as it was. Initialize is what compares the day.
        Assert.Equal(1, data.IndexOfPack);
        data.Initialize();
        // A switch also puts the level index back to 0, dropping the progress made in the old
        // pack.
        Assert.Equal((0, 0), (data.IndexOfPack, data.IndexOfReward));
        Assert.Same(data.pack2Configs, data.Configs);
        Assert.Equal((int)TimeUtils.CurrentDaysUtc, data.LastDayReset);

        // Left running for three days and thirty seconds, the countdown switches again.
        _bed.Clock.Advance(TimeSpan.FromDays(3));
        data.Tick();
        Assert.Equal(1, data.IndexOfPack);
    }

    /// <summary>
    /// Starts the store with the one product and ties the product's delivery to the bundle before
    /// the store is told that the game has loaded. Without the grant a purchase would not reach the
    /// bundle's chain.
    /// </summary>
    private Store Stocked(LimitedBundleData data, ProductData product)
    {
        var store = _bed.Start(catalogue: [product]);
        product.rewardConfig = new LimitedBundleGrant(data, product);
        store.OnGameFullyLoaded();
        return store;
    }

    /// <summary>
    /// When no second pack is given both packs share one array, so a test that is not about
    /// switching sees the same levels whichever pack is current.
    /// </summary>
    private LimitedBundleData Bundle(LimitedBundleLevelConfig[] pack1, LimitedBundleLevelConfig[]? pack2 = null) => new()
    {
        id = "limited_bundle",
        pack1Configs = pack1,
        pack2Configs = pack2 ?? pack1,
        collection = new RewardDataCollection { id = "shown" },
    };

    /// <summary>
    /// Builds the tab with a one-cell template. The report and notice events are set on the
    /// template so that the cells made from it raise into this class's lists. The tab is activated
    /// last, once its fields are assigned, and the caller still has to call OnBeginShow to get
    /// cells.
    /// </summary>
    private ArtifactOfferTab Tab(LimitedBundleData data)
    {
        var tab = ShopFixture.Widget<ArtifactOfferTab>("ArtifactOfferTab");
        tab.limitedBundleData = data;
        tab.container = UiFactory.CreateRect(tab.Transform, "Container");
        var template = GameObject.CreateTemplate("LimitedBundleItem");
        template.AddComponent<RectTransform>();
        var item = template.AddComponent<LimitedBundleItem>();
        item.purchaseProductEvent = _purchaseReport;
        item.showNotificationPopup = _notice;
        tab.limitedBundleItemPrefab = item;
        tab.GameObject.SetActive(true);
        return tab;
    }

    private LimitedBundleLevelConfig[] Levels(int count) => [.. Enumerable.Range(0, count).Select(_ => Free())];

    private LimitedBundleLevelConfig Free() => new() { rewards = [Gems(10)] };

    /// <summary>
    /// A paid level carries the same 10 gems as a free one, so totals simply count the levels paid
    /// out.
    /// </summary>
    private LimitedBundleLevelConfig Paid(ProductData product) => new() { product = product, rewards = [Gems(10)] };

    private EventRewardConverter Gems(double count) => new()
    {
        id = "bundle_gems",
        diamond = _shop.Gems,
        noelRewards = [new EventRewardWeight { type = RewardType.Diamond, count = count }],
    };

    private static ProductData Product(string id) => new() { id = id, googlePlayId = "com.corvel." + id, price = 1.99f };
}
