/*
 * Checks the rules behind the armoury screens without starting a home scene: sorting, the hero
 * ring, merge selection, upgrade payments, split, separate, set switch, tier rows and the
 * legendary pack. Each test takes its items, currencies and managers from one EquipmentFixture, so
 * what a popup pays or removes is read back from the same objects the test filled. The helpers
 * build a tab or popup with its fields set before its setup call, and small listener and offer
 * classes record what the screens raise.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Heroes.Equipments;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Armoury;

namespace Stalwen.Game.Tests.Home.Armoury;

public sealed class ArmouryScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so balances and owned items do
    /// not carry over from one case to the next.
    /// </summary>
    private readonly EquipmentFixture _f = new();

    public ArmouryScreenTests() => _f.Start();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Sort_taps_cycle_two_zero_one_an_empty_list_ignores_them_and_equal_keys_keep_the_owned_order()
    {
        var tab = Tab();
        tab.SetupEquipments();
        // With nothing listed the tap must leave SortType at its starting 1; if it counted, the
        // cycle checked below would be one step ahead.
        tab.OnClickSort();
        Assert.Equal(1, tab.SortType);

        var a = _f.Add(_f.Ring, TierType.Rare, level: 3);
        var b = _f.Add(_f.Helmet, TierType.Common, level: 3);
        var c = _f.Add(_f.Cap, TierType.Uncommon, level: 1);
        tab.SetupEquipments();
        // Sort type 1 puts the higher tier first: Rare, Uncommon, Common.
        Assert.Equal([a.id, c.id, b.id], Shown(tab).Select(e => e.id));

        int[] orders = [2, 0, 1];
        foreach (var order in orders)
        {
            tab.OnClickSort();
            Assert.Equal(order, tab.SortType);
        }

        // The fourth tap returns to sort type 2, which goes by level. The ring and the helmet tie
        // at level 3, and the cap at level 1 comes last.
        tab.OnClickSort();
        Assert.Equal([b.id, a.id, c.id], Shown(tab).Select(e => e.id));
    }

    [Fact]
    public void The_hero_ring_wraps_round_and_a_hero_outside_the_registry_shows_the_first()
    {
        Class[] heroes = [new() { id = "knight" }, new() { id = "archer" }, new() { id = "ninja" }];

        // Ring returns the nodes in registry order and the node of the hero to show. Starting on
        // the last hero, Next wraps to the first, and Prev of the first wraps back to the last.
        var (nodes, shown) = ClassLinkedNode.Ring(heroes, heroes[2]);
        Assert.Same(heroes[0], shown!.Next!.Info);
        Assert.Same(heroes[1], nodes[0].Next!.Info);
        Assert.Same(heroes[2], nodes[0].Prev!.Info);

        Assert.Same(heroes[0], ClassLinkedNode.Ring(heroes, new Class { id = "stranger" }).Shown!.Info);
        // The edge sizes: a ring of one links to itself, so Next needs no null check there, while
        // an empty registry has no node and Shown is null.
        var (_, alone) = ClassLinkedNode.Ring([heroes[1]], heroes[1]);
        Assert.Same(alone, alone!.Next);
        Assert.Null(ClassLinkedNode.Ring([], null).Shown);
    }

    [Fact]
    public void The_merge_list_marks_copies_that_can_merge_lists_high_tiers_first_and_a_main_item_blocks_what_cannot_serve()
    {
        // Three Common helmets make a full merge and two Common caps do not, which is the
        // difference CanMerge has to show. The rare items are there for the looser rule, under
        // which another template of the same slot and tier will serve.
        var helmets = Enumerable.Range(0, 3).Select(_ => _f.Add(_f.Helmet, TierType.Common)).ToArray();
        var caps = Enumerable.Range(0, 2).Select(_ => _f.Add(_f.Cap, TierType.Common)).ToArray();
        var rare = _f.Add(_f.Helmet, TierType.Rare);
        var rareCap = _f.Add(_f.Cap, TierType.Rare);
        var ring = _f.Add(_f.Ring, TierType.Rare);
        var selection = new MergeSelection();
        selection.Build(_f.Manager.Equipments);

        Assert.Equal(TierType.Rare, selection.Shown[0].Equipment.TierType);
        Assert.All(selection.Available.Where(s => helmets.Contains(s.Equipment)), s => Assert.True(s.CanMerge));
        Assert.All(selection.Available.Where(s => caps.Contains(s.Equipment)), s => Assert.False(s.CanMerge));

        // Any item of the slot and tier serves a rare main item; nothing else can be chosen.
        Assert.True(selection.Select(rare));
        Assert.Equal(ItemInventoryType.Helmet, selection.Filter);
        // The ring has the right tier but the wrong slot, and the Common helmet has the right slot
        // but the wrong tier, so each refusal tests one half of the rule.
        Assert.False(selection.Select(ring));
        Assert.False(selection.Select(helmets[0]));
        Assert.True(selection.Select(rareCap));
        // A rare merge is complete with two items, the main one and one more.
        Assert.True(selection.Complete);
        Assert.False(selection.Select(helmets[1]));
        // Taking away the main item also clears the filter, so the next item chosen can be a main
        // item of another tier.
        selection.Deselect(rare);
        Assert.Null(selection.Main);
        Assert.Equal(ItemInventoryType.None, selection.Filter);

        // A common main item takes only copies of itself.
        selection.Select(helmets[0]);
        Assert.False(selection.Select(caps[0]));
        selection.Select(helmets[1]);
        selection.Select(helmets[2]);
        // Dropping one of the two extra copies keeps the other and undoes Complete, and the
        // dropped copy can be chosen again.
        selection.Deselect(helmets[1]);
        Assert.Same(helmets[2], selection.Second);
        Assert.False(selection.Complete);
        Assert.True(selection.Select(helmets[1]));
        Assert.True(selection.Complete);
        Assert.All(selection.Available.Where(s => !s.Selected), s => Assert.True(s.Blocked));
    }

    /// <summary>
    /// The cases in order: gold for exactly three levels buys three; 17 stones cover the material
    /// of two levels but not of three; level 29 has gold for five levels but gains one, because the
    /// cap is 30; and gold one coin short of the first level buys none.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 3, 3)]
    [InlineData(5, 17, 3, 2)]
    [InlineData(29, 100, 5, 1)]
    [InlineData(5, 100, 0, 0)]
    public void Quick_upgrade_buys_every_level_its_running_total_covers_and_stops_at_the_cap(int level, int stones, int goldForLevels, int levels)
    {
        var copy = _f.Add(_f.Helmet, TierType.Common, level);
        // Adds up the price of each step, named by the level it starts from. For level 5 and three
        // levels that is CoinCost(5) + CoinCost(6) + CoinCost(7).
        var gold = Enumerable.Range(level, goldForLevels).Sum(l => Equipment.CoinCost(l).Value);
        var spent = Enumerable.Range(level, levels).Sum(l => Equipment.CoinCost(l).Value);
        // With no level to pay for, the sum is zero, so the balance becomes one coin less than the
        // next step costs. That tests the boundary and not just an empty purse.
        _f.Gold.Value = gold + (goldForLevels == 0 ? Equipment.CoinCost(level).Value - 1 : 0);
        var before = _f.Gold.Value.Value;
        _f.HelmetStone.Count = stones;

        var plan = EquipmentPurchase.Quick(copy, _f.Gold, _f.Gem);

        Assert.Equal(levels, plan.Levels);
        // A plan of zero levels must make TryBuy return false, and the checks after it then prove
        // that level, gold and stones have not moved.
        Assert.Equal(levels > 0, EquipmentPurchase.TryBuy(copy, plan, _f.Gold, _f.Gem, EquipmentPurchase.QuickUpgradeAction));
        Assert.Equal(level + levels, copy.Level);
        Assert.Equal(before - spent, _f.Gold.Value.Value);
        Assert.Equal(stones - Enumerable.Range(level, levels).Sum(Equipment.MaterialCost), _f.HelmetStone.Count);
    }

    [Fact]
    public void A_stale_upgrade_tap_pays_nothing_and_takes_material_gold_and_gems_together_or_not_at_all()
    {
        var copy = _f.Add(_f.Helmet, TierType.Common);
        _f.Gold.Value = 5000;
        _f.HelmetStone.Count = 1;
        var plan = EquipmentPurchase.One(copy, _f.Gold, _f.Gem);
        // The plan was made with 5000 gold, but 200 no longer covers the 300 that level 1 costs.
        // TryBuy therefore has to check the balances again when it pays and not rely on the plan.
        _f.Gold.Value = 200;

        Assert.False(EquipmentPurchase.TryBuy(copy, plan, _f.Gold, _f.Gem, EquipmentPurchase.UpgradeAction));
        // The stone was affordable by itself, so finding it still there shows that no part is
        // taken when another part cannot be paid.
        Assert.Equal((1, 1, 200d), (copy.Level, _f.HelmetStone.Count, _f.Gold.Value.Value));

        _f.Gold.Value = 5000;
        Assert.True(EquipmentPurchase.TryBuy(copy, plan, _f.Gold, _f.Gem, EquipmentPurchase.UpgradeAction));
        // The one stone went on the upgrade before, so a plan stretched to 29 levels is refused
        // and the totals stay at level 2, no stones and 4700 gold.
        Assert.False(EquipmentPurchase.TryBuy(copy, plan with { Levels = 29 }, _f.Gold, _f.Gem, EquipmentPurchase.UpgradeAction));
        Assert.Equal((2, 0, 4700d), (copy.Level, _f.HelmetStone.Count, _f.Gold.Value.Value));
    }

    [Fact]
    public void The_upgrade_screen_refuses_a_gray_upgrade_and_reports_a_paid_one()
    {
        var copy = _f.Add(_f.Helmet, TierType.Common);
        var spent = new List<Dictionary<string, object>>();
        var popup = Popup<UpgradeEquipmentPopup>(p =>
        {
            p.upgradingEquipment = new EquipmentVariable { Value = copy };
            p.gold = _f.Gold;
            p.gem = _f.Gem;
            p.inventoryManager = _f.Inventory;
            p.analyticsSpendResourceEvent = Spends(spent);
        });
        popup.BeforeShow(null);

        // Refused while the price is not covered. Assert.Single below also proves that this tap
        // sent no spending report.
        Assert.False(popup.OnClickUpgrade());
        _f.Gold.Value = Equipment.CoinCost(1).Value;
        _f.HelmetStone.Count = 1;
        Assert.True(popup.OnClickUpgrade());

        var report = Assert.Single(spent);
        // The amounts are joined in the order gems, gold, material: no gems, 300 gold and 1 stone
        // for the step from level 1.
        Assert.Equal("0,300,1", report["resource_amount"]);
        Assert.Equal("upgrade_equipment", report["placement"]);
        Assert.Equal(0d, _f.Gold.Value.Value);
    }

    [Fact]
    public void Split_refuses_a_level_one_copy_and_gives_back_what_the_levels_cost()
    {
        var copy = _f.Add(_f.Helmet, TierType.Common, level: 5);
        var fresh = _f.Add(_f.Helmet, TierType.Common);
        var chosen = new EquipmentVariable { Value = fresh };
        var popup = Popup<SplitEquipmentPopup>(p =>
        {
            p.inventoryManager = _f.Inventory;
            p.upgradingEquipment = chosen;
        });

        // A level 1 copy has no paid levels to return, so the split is refused.
        Assert.False(popup.OnClickSplit());
        chosen.Value = copy;
        // The popup is redrawn after the chosen copy changes, so that its texts describe the level
        // 5 copy: the level it will drop to and the material that comes back.
        popup.Refresh();
        Assert.Equal("lv 1", popup.txtLevel!.Value);
        Assert.Equal("10", popup.txtMaterial!.Value);
        Assert.True(popup.OnClickSplit());
        Assert.Equal(1, copy.Level);
        Assert.Equal(10, _f.HelmetStone.Count);
        // Going from level 1 to 5 took four paid steps, priced at levels 1 to 4, so the cost of
        // level 5 itself is not part of the refund.
        Assert.Equal((Equipment.CoinCost(1) + Equipment.CoinCost(2) + Equipment.CoinCost(3) + Equipment.CoinCost(4)).Value, _f.Gold.Value.Value);
    }

    [Fact]
    public void Separate_waits_for_a_whole_ad_and_acts_only_on_the_copy_asked_for_while_it_is_owned()
    {
        var ads = new AdsShowRewardedEvent();
        var asked = new List<AdsShowRewardedData>();
        // Keeps each ad request instead of showing an ad, so the test decides when its callbacks
        // run.
        ads.AddListener(new Listener<AdsShowRewardedData>(asked.Add));
        var legendary = _f.Add(_f.Helmet, TierType.Legendary, level: 12);
        var other = _f.Add(_f.Helmet, TierType.Legendary);
        var chosen = new EquipmentVariable { Value = legendary };
        var popup = Popup<SeparateEquipmentPopup>(p =>
        {
            p.inventoryManager = _f.Inventory;
            p.upgradingEquipment = chosen;
            p.adsShowRewardedEvent = ads;
        });
        popup.Refresh();

        Assert.True(popup.OnSeparated());
        Assert.Equal(SeparateEquipmentPopup.Placement, asked[0].placementType);
        // The choice changes while the ad is open. The request must keep the copy it was made for,
        // or the finished ad would separate the wrong one.
        chosen.Value = other;
        // Closing the ad does not earn the separation; the copy goes when OnCompleted runs.
        asked[0].OnClosed?.Invoke();
        Assert.True(_f.Manager.Owns(legendary));

        asked[0].OnCompleted!();
        Assert.False(_f.Manager.Owns(legendary));
        Assert.True(_f.Manager.Owns(other));

        // A copy gone by the time the ad ends is left alone.
        Assert.True(popup.OnSeparated());
        _f.Manager.Remove(other);
        var owned = _f.Manager.Equipments.Count;
        asked[1].OnCompleted!();
        Assert.Equal(owned, _f.Manager.Equipments.Count);
    }

    [Fact]
    public void The_switch_screen_keeps_its_copy_while_the_info_buttons_show_targets_and_charges_only_a_done_switch()
    {
        var dragon = _f.Add(_f.Dragon, TierType.Legendary, level: 9);
        // The switch screen and the info view get separate variables. With a shared one, showing a
        // target's info would replace the copy being switched.
        var switching = new EquipmentVariable { Value = dragon };
        var info = new EquipmentVariable();
        var spent = new List<Dictionary<string, object>>();
        var popup = Popup<SwitchSetEquipmentPopup>(p =>
        {
            p.inventoryManager = _f.Inventory;
            p.switchingEquipment = switching;
            p.infoEquipment = info;
            p.gem = _f.Gem;
            p.switchStone = _f.Stones;
            p.analyticsSpendResourceEvent = Spends(spent);
        });
        popup.BeforeShow(null);

        var first = popup.Target;
        popup.OnClickNext();
        var second = popup.Target;
        popup.OnClickPrev();
        Assert.Same(first, popup.Target);
        Assert.NotSame(first, second);
        popup.ShowInfoSwitchEquipment();
        Assert.Same(first, info.Value);
        Assert.Same(dragon, switching.Value);
        Assert.Same(dragon, popup.Copy);

        // Without the gems and the stone the switch is refused, and no spending is reported.
        Assert.False(popup.OnClickSwitch());
        Assert.Empty(spent);
        _f.Gem.Value = 1000;
        _f.Stones.Value = 1;
        Assert.True(popup.OnClickSwitch());
        Assert.Equal((0d, 0d), (_f.Gem.Value.Value, _f.Stones.Value.Value));
        Assert.Equal("1000,1", Assert.Single(spent)["resource_amount"]);
        // The dragon is replaced, not joined, by the target: one item is owned, with the target's
        // id and the old level 9.
        Assert.Equal((first!.id, 9), (_f.Manager.Equipments.Single().id, _f.Manager.Equipments.Single().Level));
    }

    [Fact]
    public void Tier_effect_rows_list_the_chain_highest_first_and_lock_the_tiers_above_the_copy()
    {
        foreach (var (tier, i) in EquipmentFixture.AllTiers.Select((t, i) => (t, i)))
        {
            // Gives an effect to every second tier, so the rows also show that tiers without one
            // are left out.
            if (i % 2 == 1)
            {
                EquipmentFixture.Template(_f.Helmet, tier).tierAttribute = new NamedEffect(tier.ToString());
            }
        }

        var epic = _f.Add(_f.Helmet, TierType.Epic);
        var rows = TierAttributeRows.Of(epic);

        Assert.Equal(["Legendary1", "Epic2", "Epic", "Uncommon"], rows.Select(r => r.Description));
        // For an Epic copy the effects of Legendary1 and Epic2 are locked, while its own tier and
        // the lower one are open.
        Assert.Equal([true, true, false, false], rows.Select(r => r.Locked));
        Assert.All(TierAttributeRows.Of(_f.Add(_f.Helmet, TierType.Legendary1)), r => Assert.False(r.Locked));
    }

    [Fact]
    public void A_merge_above_legendary_starts_the_pack_window_on_closing_unless_one_is_running()
    {
        var pack = new FakeOffer();
        var shown = 0;
        var popup = Popup<MergeEquipmentPopup>(p =>
        {
            p.inventoryManager = _f.Inventory;
            p.legendaryTwoStarPack = pack;
            p.showLegendaryPack = new Tarnwick.Framework.Events.Event();
            p.showLegendaryPack.AddListener(new Listener(() => shown++));
        });
        var top = new EquipmentTier { id = "tier_legendary2", type = TierType.Legendary2, maxLevel = 30 };
        // Adds a tier above Legendary1 to both groups, so that a Legendary1 merge has a template
        // to turn into.
        foreach (var group in new[] { _f.Helmet, _f.Cap })
        {
            group.equipments = [.. group.equipments, new Equipment { id = group.id + "_legendary2", tier = top, basicAttribute = _f.Attribute }];
        }

        // Under this merge type a helmet and a cap of one tier are enough, so each merge below
        // needs two items.
        _f.Tiers[TierType.Legendary].mergeType = MergeType.SameTypeSameTier;
        _f.Tiers[TierType.Legendary1].mergeType = MergeType.SameTypeSameTier;
        foreach (var tier in new[] { TierType.Legendary, TierType.Legendary1 })
        {
            var main = _f.Add(_f.Helmet, tier);
            var need = _f.Add(_f.Cap, tier);
            // The selection has to be rebuilt after items are added, or Shown would not contain
            // the two about to be tapped.
            popup.SetupEquipments();
            popup.OnTap(popup.Selection.Shown.First(s => s.Equipment == main));
            popup.OnTap(popup.Selection.Shown.First(s => s.Equipment == need));
            Assert.True(popup.OnClickMerge());
            popup.Close();
        }

        // Two merges were closed but one window started. FakeOffer does not turn Activated on by
        // itself, so a window already running is not what held the other back.
        Assert.Equal((1, 1), (pack.Resets, shown));
        // Now a window is running with time left, so closing after another merge must neither
        // reset the pack nor raise the event again.
        pack.Activated = true;
        pack.RemainTime = 100;
        popup.BeforeShow(null);
        var again = _f.Add(_f.Helmet, TierType.Legendary1);
        var cap = _f.Add(_f.Cap, TierType.Legendary1);
        popup.SetupEquipments();
        popup.OnTap(popup.Selection.Shown.First(s => s.Equipment == again));
        popup.OnTap(popup.Selection.Shown.First(s => s.Equipment == cap));
        popup.OnClickMerge();
        popup.Close();
        Assert.Equal((1, 1), (pack.Resets, shown));
    }

    private InventoryTab Tab()
    {
        var tab = new GameObject("tab").AddComponent<InventoryTab>();
        tab.inventoryManager = _f.Inventory;
        tab.Initialize();
        return tab;
    }

    /// <summary>
    /// Runs configure before Setup, so that Setup finds the managers, variables and events the test
    /// supplied.
    /// </summary>
    private static T Popup<T>(Action<T> configure)
        where T : Tarnwick.Framework.UI.Popups.BasePopup, new()
    {
        var popup = new GameObject(typeof(T).Name).AddComponent<T>();
        configure(popup);
        popup.Setup();
        return popup;
    }

    /// <summary>
    /// Reads Listed from its end, as the tab lists its items in reverse of the order expected here.
    /// In the sort by level Listed is cap, ring, helmet, which this turns into helmet, ring, cap;
    /// the tied ring and helmet thus stand in owned order inside Listed.
    /// </summary>
    private static List<Equipment> Shown(InventoryTab tab) => [.. Enumerable.Range(0, tab.GetItemCount()).Select(i => tab.Listed[tab.GetItemCount() - 1 - i])];

    /// <summary>
    /// Builds an event that stores each raised dictionary in the given list, so a test can count
    /// the reports as well as read them.
    /// </summary>
    private static DictionaryEvent Spends(List<Dictionary<string, object>> into)
    {
        var e = new DictionaryEvent();
        e.AddListener(new Listener<Dictionary<string, object>>(into.Add));
        return e;
    }

    private sealed class Listener(Action on) : IEventListener
    {
        public void OnEventRaised() => on();
    }

    private sealed class Listener<T>(Action<T> on) : IEventListener<T>
    {
        public void OnEventRaised(T value) => on(value);
    }

    /// <summary>
    /// An effect with a text and no action, since the rows need just its Description.
    /// </summary>
    private sealed class NamedEffect(string text) : TierAttribute
    {
        public override string Description => text;

        public override void Activate()
        {
        }

        public override void Deactivate()
        {
        }
    }

    private sealed class FakeOffer : ILegendaryPackOffer
    {
        public bool Activated { get; set; }

        public double RemainTime { get; set; }

        public int Resets { get; private set; }

        /// <summary>
        /// Counts the call and changes nothing else; a test sets Activated and RemainTime itself to
        /// pretend that a window is running.
        /// </summary>
        public void ResetPack() => Resets++;

        public void ShowPopup(Tarnwick.Framework.UI.Popups.BasePopupController? stack)
        {
        }
    }
}
