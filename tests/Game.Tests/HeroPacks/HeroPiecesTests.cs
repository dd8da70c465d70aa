/*
 * Tests the hero pieces offer: which hero a product picks, when its turns refill, how a purchase
 * spends a turn, and the free ad reward that comes back daily. The helpers at the end build heroes
 * with a chosen number of missing pieces, products that sell pieces, and an offer that ties them
 * together. Time comes from the clock of the ShopBed, which tests move by hand, and ad requests
 * are collected in _asked until a test completes them. The bed, the shop fixture and the ad event
 * are created anew for each test.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Typography;
using Stalwen.Game.Tests.Heroes.Classes;
using Stalwen.Game.Tests.Shop;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.HeroPacks.Pieces;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Widgets;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Stalwen.Game.Tests.HeroPacks;

public sealed class HeroPiecesTests : IDisposable
{
    private readonly ShopBed _bed = new();
    private readonly ShopFixture _shop = new();
    private readonly AdsShowRewardedEvent _ads = new() { id = "ads" };
    private readonly DoubleVariable _lastActive = new() { id = "last_active" };
    private readonly List<AdsShowRewardedData> _asked = [];

    /// <summary>
    /// Listens for ad requests before any offer exists. Nothing plays the ad: a request waits in
    /// _asked until the test calls its OnCompleted.
    /// </summary>
    public HeroPiecesTests() => _ads.AddListener(new AdRecorder(_asked.Add));

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void With_no_hero_for_five_pieces_the_pick_asks_four_then_three_and_stores_that_hero()
    {
        // The only hero lacks 3 pieces while the product gives 5. The search finds nobody for 5 or
        // 4 and settles on this hero at 3.
        var three = Locked("three_gaps", 3);
        var product = PieceProduct("pieces_5", 5);
        // Filled in beforehand so that the null check at the end proves the pick cleared it, not
        // that it was empty all along.
        product.Rewards!.rewards[0].data = three;
        var offer = Offer(Heroes(three), product);

        offer.CheckResetReward(false);

        Assert.Equal("three_gaps", product.PickingClassId);
        // The pieces no longer fit one hero: the reward pipeline spreads them when they are granted.
        Assert.Null(product.Rewards.rewards[0].data);
    }

    [Fact]
    public void A_hero_that_takes_every_piece_gets_them_and_a_product_without_pieces_is_left_alone()
    {
        var many = Locked("many_gaps", 7);
        var pieces = PieceProduct("pieces_5", 5);
        // Has no piece entry in its table, so the pick must pass it by and leave its hero id
        // empty.
        var gems = new HeroPieceData { id = "gems_only", maxTurn = 3, rewardConfig = new RewardTableGrant { rewardConfig = _shop.Table("gems_only", (RewardType.Diamond, 100)) } };
        var offer = Offer(Heroes(many), pieces, gems);

        offer.CheckResetReward(true);

        Assert.Equal("many_gaps", pieces.PickingClassId);
        // 7 missing pieces can take all 5, so the hero itself is written into the reward and the
        // grant goes to that hero alone.
        Assert.Same(many, pieces.Rewards!.rewards[0].data);
        Assert.Equal(string.Empty, gems.PickingClassId);
    }

    [Fact]
    public void With_no_candidate_at_all_the_old_pick_stays()
    {
        // Zero gaps means nothing is missing, so this hero cannot take even one piece and no
        // candidate is left.
        var full = Locked("full", 0);
        var product = PieceProduct("pieces_3", 3);
        product.PickingClassId = "earlier_hero";
        var changed = 0;
        product.OnChanged += () => changed++;
        var offer = Offer(Heroes(full), product);

        offer.CheckResetReward(true);

        Assert.Equal("earlier_hero", product.PickingClassId);
        // Keeping the old pick must also be silent: listeners hear no change.
        Assert.Equal(0, changed);
    }

    [Fact]
    public void A_new_period_refills_the_turns_and_picks_while_within_the_period_nothing_resets()
    {
        var hero = Locked("hero", 9);
        var product = PieceProduct("pieces_3", 3);
        var offer = Offer(Heroes(hero), product);
        // The first start stores today as the reset day and already makes a pick, so CheckReset
        // below counts from here.
        offer.Initialize();
        Assert.Equal((int)TimeUtils.CurrentDays, offer.LastDayReset);
        Assert.Equal("hero", product.PickingClassId);
        // Plays a product that is sold out, so that a refill becomes visible.
        product.Turn = 0;

        // The offer's period is 3 days. Two days in, the turns stay at 0; the third day below
        // completes the period and brings them back to maxTurn, which is 2.
        _bed.Clock.Advance(TimeSpan.FromDays(2));
        offer.CheckReset();
        Assert.Equal(0, product.Turn);

        _bed.Clock.Advance(TimeSpan.FromDays(1));
        offer.CheckReset();
        Assert.Equal(2, product.Turn);
    }

    [Fact]
    public void A_product_with_no_turn_left_is_refused_before_the_purchase_starts_and_turns_never_go_below_zero()
    {
        var product = PieceProduct("pieces_3", 3);
        // With a single turn, the first purchase already uses up the product.
        product.maxTurn = 1;
        var store = _bed.Start(catalogue: [product]);
        store.OnGameFullyLoaded();
        var widget = Widget(product);

        widget.OnPurchaseClicked();
        Assert.Equal(0, product.Turn);
        Assert.False(widget.buyButton!.isInteractable);
        Assert.Equal("Left: 0", widget.userLeft!.Value);
        Assert.Equal(1, store.iapCount!.Value);

        // Calls the handler directly although the button is disabled, so the refusal must come
        // from the handler. The purchase count staying at 1 shows that the store was not reached.
        widget.OnPurchaseClicked();
        Assert.Equal(1, store.iapCount.Value);
        Assert.Contains(HeroPieceData.NoTurnLeft, _bed.Messages);

        // A late delivery (a restore, a deferred approval) still grants, but the count stays at 0.
        product.GrantPurchase(1f);
        Assert.Equal(0, product.Turn);
    }

    [Fact]
    public void A_purchase_delivered_while_the_popup_is_closed_still_spends_a_turn_and_picks_again()
    {
        // The product gives 3 pieces and both heroes have room, but the one with exactly 3 gaps is
        // picked first. Once those are filled, only the second hero can follow.
        var first = Locked("first", 3);
        var second = Locked("second", 9);
        var product = PieceProduct("pieces_3", 3);
        product.maxTurn = 2;
        var offer = Offer(Heroes(first, second), product);
        var store = _bed.Start(catalogue: [product]);
        var table = PieceTable("pieces_3", 3);
        table.classManager = offer.classManager;
        // Swapped in before the pick, because picking writes the hero into the product's reward
        // table and the grant must use that same table.
        product.rewardConfig = new RewardTableGrant { rewardConfig = table };
        store.OnGameFullyLoaded();
        offer.ListenEvents();
        offer.CheckResetReward(false);
        Assert.Equal("first", product.PickingClassId);

        // No popup or widget exists in this test, so the turn and the new pick can come only from
        // the offer's own subscription, made in ListenEvents.
        product.Purchase();

        Assert.Equal(1, product.Turn);
        // Entries of zero or more stand for pieces still missing, so finding none means the grant
        // completed the first hero.
        Assert.DoesNotContain(first.GetMissingPieces(), e => e >= 0);
        Assert.Equal("second", product.PickingClassId);
    }

    [Fact]
    public void The_daily_ad_reward_is_taken_once_and_comes_back_after_local_midnight()
    {
        // Set to 22:00, two hours before the midnight at which the reward returns; hence the 7200
        // seconds expected below.
        _bed.Clock.Utc = new DateTime(2026, 5, 4, 22, 0, 0, DateTimeKind.Utc);
        var offer = Offer(Heroes());
        offer.adsRewardConfig = _shop.Table("free", (RewardType.Diamond, 30));
        _lastActive.Value = TimeUtils.CurrentSeconds;
        offer.Initialize();
        Assert.True(offer.AdsClaimable);

        var done = 0;
        offer.OnClickedAds(() => done++);
        _asked[0].OnCompleted!();
        // Completing the same ad twice must pay once: 30 gems, not 60, and one callback.
        _asked[0].OnCompleted!();
        // The reward is already spent, so this click raises no new ad request and _asked keeps its
        // single entry.
        offer.OnClickedAds(() => done++);

        Assert.Single(_asked);
        Assert.Equal(30d, _shop.Gems.Value.Value);
        Assert.Equal(1, done);
        Assert.False(offer.AdsClaimable);
        Assert.False(offer.ShouldShowNoti);

        offer.Tick();
        Assert.Equal(7200d, offer.AdsRemainTime, 3);
        // Lands exactly on midnight, which already belongs to the new day. The reward opens on the
        // next Tick, not on the clock change itself.
        _bed.Clock.Advance(TimeSpan.FromHours(2));
        offer.Tick();
        Assert.True(offer.AdsClaimable);
    }

    [Fact]
    public void The_popup_hides_the_ad_button_and_shows_the_daily_countdown_while_the_reward_is_spent()
    {
        var offer = Offer(Heroes());
        offer.adsRewardConfig = _shop.Table("free", (RewardType.Diamond, 30));
        var popup = ShopFixture.Widget<HeroPiecesOfferPopup>("HeroPiecesOfferPopup");
        popup.data = offer;
        popup.adsButton = ShopFixture.Child(popup, "Ads").AddComponent<RippleGrayButton>();
        popup.txtRemainDailyTime = ShopFixture.Text(popup, "Daily");
        popup.GameObject.SetActive(true);

        popup.BeforeShow(null);
        Assert.True(popup.adsButton.GameObject.ActiveSelf);
        Assert.False(popup.txtRemainDailyTime.GameObject.ActiveSelf);

        popup.OnClickedAds();
        // Completing the ad must refresh the open popup by itself, as BeforeShow is not called
        // again.
        _asked[0].OnCompleted!();

        Assert.False(popup.adsButton.GameObject.ActiveSelf);
        Assert.True(popup.txtRemainDailyTime.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The reward is 3 pieces. A hero with 5 gaps can take them all and shows its own icon; with 2
    /// gaps one piece would be left over, so the random icon appears.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(2, false)]
    public void A_piece_cell_shows_the_picked_heros_piece_only_when_all_its_pieces_fit(int gaps, bool heroIcon)
    {
        var hero = Locked("picked", gaps);
        hero.pieceIcon = new Stalwen.Engine.Rendering.Pictures.Picture("picked-piece", 8, 8);
        var random = new Stalwen.Engine.Rendering.Pictures.Picture("random-piece", 8, 8);
        var product = PieceProduct("pieces_3", 3);
        product.PickingClassId = "picked";
        var cell = ShopFixture.Widget<HeroPieceEventReward>("Cell");
        cell.classManager = Heroes(hero);
        cell.icon = UiFactory.CreateImage(cell.Transform, "Icon", Stalwen.Engine.Rendering.Color.White);
        cell.randomPiece = random;

        // The product is passed along because the cell finds the hero through its PickingClassId
        // and the class manager.
        cell.Set(product.Rewards!.rewards[0], product);

        Assert.Same(heroIcon ? hero.pieceIcon : random, cell.icon.OverrideSprite);
    }

    [Fact]
    public void A_gold_cell_drops_the_fraction_and_an_unlisted_type_fails()
    {
        var cell = ShopFixture.Widget<HeroPieceEventReward>("Cell");
        cell.count = ShopFixture.Text(cell, "Count");
        // Without chapters or account level a table scales gold by a quarter, to whole coins: 619.96 becomes 155.
        cell.convertReward = new RewardConfig { id = "scale" };

        cell.Set(new RewardWeight { type = RewardType.Gold, count = 619.96 });
        Assert.Equal("155", cell.count.Value);

        // Fails loudly on a type the cell has no look for, unlike the pack cells, whose SetVisual
        // returns false.
        Assert.Throws<ArgumentOutOfRangeException>(() => cell.Set(new RewardWeight { type = RewardType.Energy, count = 5 }));
    }

    /// <summary>
    /// Fills in the product, texts and button before activating the object, so they are there when
    /// the widget starts up.
    /// </summary>
    private HeroPiecesUI Widget(HeroPieceData product)
    {
        var widget = ShopFixture.Widget<HeroPiecesUI>("HeroPiecesUI");
        widget.product = product;
        widget.userLeft = ShopFixture.Text(widget, "Left");
        widget.price = ShopFixture.Text(widget, "Price");
        widget.buyButton = ShopFixture.Child(widget, "Buy").AddComponent<RippleButton>();
        widget.GameObject.SetActive(true);
        return widget;
    }

    /// <summary>
    /// Every offer shares the ad event and the last-active variable of the test. The fixed random
    /// seed keeps picks repeatable, and eventDays sets the reset period.
    /// </summary>
    private HeroPiecesData Offer(ClassManager heroes, params HeroPieceData[] products) => new()
    {
        id = "hero_pieces",
        data = [.. products],
        classManager = heroes,
        adsShowRewardedEvent = _ads,
        rewardCollection = new RewardDataCollection { id = "shown" },
        eventDays = 3,
        lastActiveTime = _lastActive,
        random = new Stalwen.Engine.Mathematics.RandomSource(3),
    };

    private HeroPieceData PieceProduct(string id, int pieces) => new()
    {
        id = id,
        googlePlayId = "com.corvel." + id,
        price = 2.99f,
        maxTurn = 2,
        rewardConfig = new RewardTableGrant { rewardConfig = PieceTable(id, pieces) },
    };

    /// <summary>
    /// Pieces come first and diamonds second. Tests reach the piece entry as rewards[0], so the
    /// order matters.
    /// </summary>
    private RewardConfig PieceTable(string id, int pieces)
    {
        var table = _shop.Table(id + "_rewards", (RewardType.ClassPiece, pieces), (RewardType.Diamond, 50));
        return table;
    }

    /// <summary>
    /// Makes a hero whose first "gaps" pieces out of nine are missing. With 3, indices 0 to 2 are
    /// false and 3 to 8 are true; 0 gives a complete hero and 9 an empty one.
    /// </summary>
    private static Class Locked(string id, int gaps)
    {
        var hero = TestHeroes.Make(id, elitePieces: 0, masterPieces: 0);
        hero.Jigsaw = [.. Enumerable.Range(0, 9).Select(i => i >= gaps)];
        return hero;
    }

    private static ClassManager Heroes(params Class[] classes) => new() { id = "classes", classes = classes };

    private sealed class AdRecorder(Action<AdsShowRewardedData> asked) : IEventListener<AdsShowRewardedData>
    {
        public void OnEventRaised(AdsShowRewardedData value) => asked(value);
    }
}
