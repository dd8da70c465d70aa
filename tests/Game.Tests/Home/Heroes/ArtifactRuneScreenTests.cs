/*
 * Drives the rune track, the artifact tab, the artifact popup and the switch dots without a home
 * scene, building each component on a bare GameObject and calling its lifecycle methods by hand.
 * The rune tests go through RuneTab, which wires one chain of 300 runes to the three variable
 * fields, so a test steers the screen by writing to those variables. The artifact tests build
 * their own Artifacts and mark items as found by writing the unlock key to GameData. Components
 * need their data assigned before Setup, and Setup before OnBeginShow or BeforeShow.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Heroes;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Evolution;
using Tarnwick.Home.Heroes;

namespace Stalwen.Game.Tests.Home.Heroes;

public sealed class ArtifactRuneScreenTests : HeroTestScope
{
    /// <summary>
    /// Shared by the manager and the tab's wallet in RuneTab, so gold written here is what the
    /// tooltip spends. The dot tests use a variable of their own that raises events.
    /// </summary>
    private readonly ShortDoubleVariable _gold = new() { id = "test_gold" };
    /// <summary>
    /// Number of runes bought so far. The runes, the tab and one of the badges hold this same
    /// instance, so a purchase made through one of them is seen by the others.
    /// </summary>
    private readonly IntegerVariable _runes = new() { id = "test_evolve_level" };
    private readonly IntegerVariable _account = new() { id = "test_account_level", initializeValue = 1 };

    /// <summary>
    /// With three runes to a level, 300 runes give 100 level bars. A rune takes 260 units, so a
    /// level takes 780 and the track is 300 * 260 + 400 = 78400. Levels count up from the bottom:
    /// level 1 lies 99 levels below the top, which puts the indicator at -77220 - 300 + 100 =
    /// -77420.
    /// </summary>
    [Fact]
    public void A_chain_of_300_runes_builds_a_track_78400_tall_with_the_indicator_and_line_where_the_account_level_puts_them()
    {
        var tab = RuneTab(accountLevel: 1, unlocked: 0);

        Assert.Equal(300, tab.RuneCount);
        Assert.Equal(100, tab.LevelBarCount);
        Assert.Equal(78400f, tab.TrackHeight);
        Assert.Equal((99 * -780f) - 300f + 100f, tab.IndicatorY);
        Assert.Equal((300 * -260f) - 170f, tab.LineY);
    }

    /// <summary>
    /// The view follows the runes, not the account. Six bought runes fill levels 1 and 2, so the
    /// next rune belongs to level 3, which lies 100 - 3 = 97 levels below the top: 97 * -780 - 300
    /// = -75960. The indicator keeps to account level 10.
    /// </summary>
    [Fact]
    public void At_level_10_with_six_runes_the_view_scrolls_to_level_3_while_the_indicator_stays_at_level_10()
    {
        var tab = RuneTab(accountLevel: 10, unlocked: 6);

        Assert.Equal(EvolveTrack.IndicatorY(100, 10), tab.IndicatorY);
        Assert.Equal((97 * -780f) - 300f, tab.ScrollTargetY);
        Assert.Equal(EvolveTrack.ScrollPosition((97 * -780f) - 300f, 300), tab.ScrollPosition, 4);
        Assert.InRange(tab.ScrollPosition, 0f, 1f);
    }

    /// <summary>
    /// Runes are bought strictly in chain order. Clicking one further along selects it in the
    /// tooltip, but the purchase is refused until it is the next one.
    /// </summary>
    [Fact]
    public void Buying_a_rune_moves_the_tooltip_on_and_a_rune_not_next_cannot_be_bought()
    {
        var tab = RuneTab(accountLevel: 1, unlocked: 0);
        var chain = tab.evolveManager!.Evolves;
        // More than enough gold for the first runes, so a refusal in this test comes from the
        // order or the account level and not from the price.
        _gold.Value = 1e9;
        var tip = tab.toolTip!;

        tab.OnRuneClicked(chain[1]!);
        Assert.False(tip.OnUnlockClicked());
        tab.OnRuneClicked(chain[0]!);
        Assert.True(tip.UnlockShown);
        Assert.True(tip.OnUnlockClicked());

        Assert.Same(chain[1], tip.Rune);
        Assert.Equal(1, _runes.Value);
        Assert.True(tip.UnlockShown);

        // Rune 4 needs account level 2: the tooltip shows it without the unlock button.
        tip.OnUnlockClicked();
        // Together with the call before it this buys the second and third runes, the last two of
        // level 1, and the tooltip lands on chain[3].
        tip.OnUnlockClicked();
        Assert.Same(chain[3], tip.Rune);
        Assert.False(tip.UnlockShown);
    }

    /// <summary>
    /// The buy button is an entry of its own in the row: 3 slots, 1 button and 10 - 3 = 7 locked
    /// slots make 11 entries.
    /// </summary>
    [Fact]
    public void Three_bought_slots_of_ten_show_the_buy_button_at_300_then_seven_locked_slots_and_the_last_buy_hides_it()
    {
        var gem = new ShortDoubleVariable { id = "test_gem" };
        var slots = new IntegerVariable { id = "test_slots" };
        slots.Value = 3;
        var artifacts = new Artifacts
        {
            id = "artifacts",
            slotCount = slots,
            equippedCollectionArtifacts = new CollectionArtifact(),
            artifacts = [.. Enumerable.Range(0, 10).Select(i => new Artifact { id = "artifact_" + i, title = "A" + i, effects = [new ArtifactEffect()] })],
        };
        var tab = new GameObject("ArtifactTab").AddComponent<ArtifactTab>();
        tab.artifacts = artifacts;
        tab.wallet = new Wallet(new ShortDoubleVariable(), gem, new ShortDoubleVariable(), new DictionaryEvent());
        tab.Setup();
        tab.OnBeginShow();

        Assert.Equal(["slot", "slot", "slot", "buy", .. Enumerable.Repeat("locked", 7)], tab.Row);
        Assert.Equal("300", tab.Price);

        // One gem short of the price: the purchase is refused and the slot count stays as it was.
        gem.Value = 299;
        Assert.False(tab.OnClickBuy());
        Assert.Equal(3, slots.Value);

        // Nine slots leave one to buy. The tab is not refreshed here, so OnClickBuy has to work
        // from the variable's current value, and the purchase itself must rebuild the row without
        // the button.
        slots.Value = 9;
        gem.Value = 1e6;
        Assert.True(tab.OnClickBuy());
        Assert.DoesNotContain("buy", tab.Row);
        Assert.False(tab.buyButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_artifact_switch_dot_lights_while_an_upgrade_is_paid_for_and_goes_out_once_it_is_taken()
    {
        // Without isRaiseEvent the assignment below would not reach the badge, since Refresh is
        // called once, before the gold arrives.
        var gold = new ShortDoubleVariable { id = "dotgold", isRaiseEvent = true };
        // The first effect belongs to level 1, so the upgrade to level 2 takes the second effect's
        // 2 cards and the one after it takes 50. The 2 cards given below therefore cover one
        // upgrade.
        var ring = new Artifact { id = "dot_ring", title = "Ring", costBase = 100, costFactor = 2, effects = [new ArtifactEffect(), new ArtifactEffect { cardCost = 2 }, new ArtifactEffect { cardCost = 50 }] };
        Tarnwick.Framework.DataStorage.GameData.Set(ring.id + Artifact.UnlockedSuffix, true);
        ring.Card = 2;
        var artifacts = new Artifacts { id = "dot_artifacts", gold = gold, equippedCollectionArtifacts = new CollectionArtifact(), artifacts = [ring] };
        var dot = new GameObject("dot");
        dot.SetActive(false);
        var badge = new GameObject("ArtifactsSwitch").AddComponent<ArtifactTabButtonBadge>();
        (badge.gold, badge.artifacts, badge.noti) = (gold, artifacts, dot);
        badge.ListenEvents();
        badge.Refresh();
        // The cards are there but the gold is not, and the dot needs both.
        Assert.False(dot.ActiveSelf);

        gold.Value = 100;
        Assert.True(dot.ActiveSelf);

        // Taken: the cards and the gold are spent and the next level needs more cards.
        Assert.True(ring.TryBuyUpgrade(gold, null));
        Assert.False(dot.ActiveSelf);
        badge.StopListenEvents();
    }

    /// <summary>The dots that follow the runes: the runes sub-tab's switch, and the artifacts page's switch, which follows the artifacts too.</summary>
    public static TheoryData<string> RuneDots => ["runes switch", "artifacts page switch"];

    /// <summary>
    /// Runs the same steps against both badges. Account level 10 keeps the level requirement out of
    /// the way, so the dot depends on gold alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(RuneDots))]
    public void The_rune_switch_dot_lights_while_the_next_rune_is_paid_for_and_goes_out_once_it_is_bought(string dotOf)
    {
        var tab = RuneTab(accountLevel: 10, unlocked: 0);
        var gold = new ShortDoubleVariable { id = "rune_dot_gold", isRaiseEvent = true };
        // Replaces the gold RuneTab assigned with a variable that raises events, so the badge
        // hears both the deposit and the purchase.
        tab.evolveManager!.gold = gold;
        _runes.isRaiseEvent = true;
        var dot = new GameObject("dot");
        var (badge, refresh) = RuneDot(dotOf, gold, tab.evolveManager, dot);
        badge.ListenEvents();
        refresh();
        Assert.False(dot.ActiveSelf);

        // Exactly the price of the first rune, so buying it leaves nothing for the second.
        gold.Value = tab.evolveManager.Evolves[0]!.Cost;
        Assert.True(dot.ActiveSelf);

        // Bought: the gold is spent and the next rune costs more than is left.
        Assert.True(tab.evolveManager.Evolves[0]!.TryBuy(gold, null));
        Assert.False(dot.ActiveSelf);
        badge.StopListenEvents();
    }

    /// <summary>
    /// The guide button needs both a guideEvent and a locked artifact. OnGuide checks this again by
    /// itself: after the unlock it returns false and the listener's count stays at 1.
    /// </summary>
    [Fact]
    public void A_locked_artifact_with_a_way_to_it_shows_the_guide_button_which_takes_that_way_and_an_unlocked_one_does_not()
    {
        var guide = new Tarnwick.Framework.Events.Event { id = "guide" };
        var taken = 0;
        guide.AddListener(new Tarnwick.Framework.Events.ActionListener(() => taken++));
        var locked = new Artifact { id = "guide_crown", title = "Crown", type = Artifact.ArtifactType.SS, guideText = "Sold in the shop.", guideEvent = guide, effects = [new ArtifactEffect()] };
        var popup = new GameObject("ArtifactPopup").AddComponent<ArtifactPopup>();
        popup.Setup();

        popup.BeforeShow(locked);
        Assert.True(popup.guideButton!.GameObject.ActiveSelf);
        Assert.True(popup.OnGuide());
        Assert.Equal(1, taken);

        // Unlocks the artifact through storage, behind the popup's back, so the popup has to be
        // refreshed to notice.
        Tarnwick.Framework.DataStorage.GameData.Set(locked.id + Artifact.UnlockedSuffix, true);
        popup.Refresh();
        Assert.False(popup.guideButton.GameObject.ActiveSelf);
        Assert.False(popup.OnGuide());
        Assert.Equal(1, taken);
    }

    /// <summary>
    /// Forty artifacts in rows of four make 10 list items. CellsCreated counts rows built, and it
    /// must stay within 5 even after scrolling to the end, which holds only if rows are reused.
    /// </summary>
    [Fact]
    public void The_artifact_list_shows_forty_artifacts_in_rows_of_four_with_cells_only_for_the_rows_on_screen()
    {
        var artifacts = new Artifacts
        {
            id = "many_artifacts",
            slotCount = new IntegerVariable { id = "many_slots" },
            equippedCollectionArtifacts = new CollectionArtifact(),
            artifacts = [.. Enumerable.Range(0, 40).Select(i => new Artifact { id = "many_" + i, title = "A" + i, effects = [new ArtifactEffect()] })],
        };
        Tarnwick.Framework.DataStorage.GameData.Set("many_39" + Artifact.UnlockedSuffix, true);
        var canvas = Stalwen.Engine.UI.UiFactory.CreateCanvas("Screen", 1);
        var tab = canvas.GameObject.CreateChild("ArtifactTab").AddComponent<ArtifactTab>();
        // The list needs a sized area to work out how many rows fit on screen.
        tab.GameObject.AddComponent<Stalwen.Engine.UI.Core.RectTransform>().SizeDelta = new System.Numerics.Vector2(540f, 960f);
        tab.artifacts = artifacts;
        tab.wallet = new Wallet(new ShortDoubleVariable(), new ShortDoubleVariable(), new ShortDoubleVariable(), new DictionaryEvent());
        tab.Setup();
        tab.OnBeginShow();

        Assert.Equal(10, tab.GetItemCount());
        Assert.InRange(tab.List!.CellsCreated, 1, 5);

        // Unlocked first: the one artifact found leads the list.
        Assert.Equal(["many_39", "many_0", "many_1", "many_2"], tab.Cells.Take(4).Select(c => c.Artifact!.id));
        tab.List.ScrollToIndex(9);
        // With many_39 moved to the front the others keep their order, so the final place falls to
        // many_38.
        Assert.Equal("many_38", tab.Cells[^1].Artifact!.id);
        Assert.InRange(tab.List.CellsCreated, 1, 5);
    }

    /// <summary>
    /// Builds the badge named by dotOf and returns its Refresh as a delegate, because the two badge
    /// types are handed back as BaseMono. Any name other than "runes switch" gives the artifacts
    /// page's badge.
    /// </summary>
    private (Tarnwick.Framework.Core.BaseMono Badge, Action Refresh) RuneDot(string dotOf, ShortDoubleVariable gold, EvolveManager runes, GameObject dot)
    {
        if (dotOf == "runes switch")
        {
            var switchDot = new GameObject("RunesSwitch").AddComponent<EvolveTabButtonBadge>();
            (switchDot.gold, switchDot.evolveLevel, switchDot.evolveManager, switchDot.noti) = (gold, _runes, runes, dot);
            return (switchDot, switchDot.Refresh);
        }

        // No artifact to upgrade: only the runes can light the page's dot.
        var artifacts = new Artifacts { id = "page_dot_artifacts", gold = gold, equippedCollectionArtifacts = new CollectionArtifact(), artifacts = [] };
        var pageDot = new GameObject("ArtifactsPageSwitch").AddComponent<ArtifactEvolveTabButtonBadge>();
        (pageDot.gold, pageDot.artifacts, pageDot.evolveManager, pageDot.noti) = (gold, artifacts, runes, dot);
        return (pageDot, pageDot.Refresh);
    }

    /// <summary>
    /// Builds a shown rune tab. Three base runes repeated up to a count of 300 give the 100 levels
    /// the tests calculate with. The two variables are set first, so that Initialize, Setup and
    /// OnBeginShow already see the requested state.
    /// </summary>
    private EvolveTab RuneTab(int accountLevel, int unlocked)
    {
        _account.Value = accountLevel;
        _runes.Value = unlocked;
        var manager = new EvolveManager
        {
            id = "evolve_manager",
            count = 300,
            gold = _gold,
            costBase = 100,
            costFactor = 50,
            evolvesBase = [.. Enumerable.Range(0, 3).Select(i => new Evolve { id = "rune_" + i, evolveLevel = _runes, adventureLevel = _account, statModifier = new Tarnwick.Combat.Stats.StatModifier { id = "m" + i } })],
        };
        manager.Initialize();
        var tab = new GameObject("EvolveTab").AddComponent<EvolveTab>();
        tab.evolveManager = manager;
        tab.evolveLevel = _runes;
        tab.adventureLevel = _account;
        tab.wallet = new Wallet(_gold, new ShortDoubleVariable(), new ShortDoubleVariable(), new DictionaryEvent());
        tab.Setup();
        tab.OnBeginShow();
        return tab;
    }
}
