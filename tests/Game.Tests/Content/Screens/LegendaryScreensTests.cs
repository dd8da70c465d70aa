/*
 * Drives item and shop screens through their live objects, with each test opening its own scene by
 * name. The tests follow supplies links, compare listed rewards with what a grant adds, merge two
 * rings, tap a stat bubble and open chests at a guaranteed count. Most reach the controllers
 * through a ScreenStage and then check both the screen and the data behind it, such as gems or the
 * inventory.
 */
using Stalwen.Content.Screens;
using Stalwen.Game.Tests.Support;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Popups;
using Tarnwick.Shop.Offers;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>The item screens of the sets and the legendary pack as <c>--screen</c> opens them over the game's own tables.</summary>
[RunsLong]
public sealed class LegendaryScreensTests
{
    [Fact]
    public void An_item_without_stones_links_to_the_supplies_which_show_the_chests_set_pieces()
    {
        using var opened = OpenedScreen.Open("supplies-info");
        var stage = new ScreenStage(opened.World);
        var info = Assert.IsType<SupplieInfoPopup>(stage.Find<HomePopupController>()?.Current);
        var upgrade = stage.Find<UpgradeEquipmentPopup>()!;

        // With no stones in stock the material display offers supplies, the state in which the
        // info popup opened over this screen.
        Assert.Equal(0, upgrade.materialUI!.Data!.Count);
        Assert.True(upgrade.materialUI.OffersSupplies);
        Assert.Equal("king_gloves_epic", info.Shown!.id);
        Assert.Equal(6, info.group.Length);

        // Switching the type refills the same six buttons, so the piece at index 3 must now be
        // read from the dragon set.
        info.ShowType(1);
        Assert.All(info.group, b => Assert.StartsWith("dragon_", b.Equipment!.id));
        info.group[3].OnClicked();
        Assert.Equal("dragon_suit_epic", info.Shown!.id);
        Assert.True(info.group[3].glow!.ActiveSelf);
        // The glow marks one choice: picking index 3 must leave index 0 unlit.
        Assert.False(info.group[0].glow!.ActiveSelf);
        Assert.True(info.SetBlock!.Shown);
    }

    [Fact]
    public void The_legendary_pack_lists_each_buttons_rewards_and_a_delivery_grants_what_is_listed()
    {
        using var opened = OpenedScreen.Open("legendary-pack");
        var stage = new ScreenStage(opened.World);
        var popup = Assert.IsType<LegendaryIAPPopup>(stage.Find<HomePopupController>()?.Current);
        var pack = popup.legendaryPackData!;
        Assert.True(pack.RemainTime > 0);
        // A product without any listed entry would make the sums below compare nothing for it.
        Assert.All(pack.Products, p => Assert.Contains(popup.Listed, l => l.Product == p));
        Assert.All(popup.Listed, l => Assert.True(l.Cell.GameObject.ActiveInHierarchy));

        var gems = stage.HomeAssets.Gem;
        foreach (var product in new[] { pack.packNormal!, pack.premiumPackLarge! })
        {
            var listed = popup.Listed.Where(l => l.Product == product).Select(l => l.Entry).ToList();
            // Read anew for each product, because the gems of the earlier grant stay in the
            // balance.
            var before = gems.Value.Value;
            product.rewardConfig!.Grant(1f, false, "test", "purchase");
            // Only diamond entries are summed, as the gem balance is the one thing measured here.
            Assert.Equal(listed.Where(e => e.type == RewardType.Diamond).Sum(e => e.count.Value), gems.Value.Value - before);
        }

        // The buy-both button lists what it adds; its delivery brings its two products' rewards with it.
        var full = popup.Listed.Where(l => l.Product == pack.packFull).Select(l => l.Entry).ToList();
        // The full pack's own list leaves out what the two single packs hold, so all three are
        // added: lists of 10, 20 and 30 gems would mean a gain of 60.
        var singles = LegendaryIAPPopup.RewardsOf(pack.packNormal).Concat(LegendaryIAPPopup.RewardsOf(pack.packLarge));
        var start = gems.Value.Value;
        pack.packFull!.rewardConfig!.Grant(1f, false, "test", "purchase");
        Assert.Equal(full.Concat(singles).Where(e => e.type == RewardType.Diamond).Sum(e => e.count.Value), gems.Value.Value - start);
    }

    [Fact]
    public void Merging_a_legendary_piece_up_and_closing_the_merge_screen_opens_the_legendary_pack()
    {
        using var opened = OpenedScreen.Open("merge");
        var stage = new ScreenStage(opened.World);
        var merge = Assert.IsType<MergeEquipmentPopup>(stage.Find<HomePopupController>()?.Current);
        var inventory = merge.inventoryManager!;
        var templates = inventory.equipmentManager!.groups.SelectMany(g => g.equipments).ToDictionary(e => e.id);
        // The returned instances are kept because the merge slots are later found by reference,
        // not by id.
        var main = inventory.AddNew(templates["dragon_ring_legendary1"], "test")!;
        var other = inventory.AddNew(templates["keen_ring_legendary1"], "test")!;
        // Rebuilds the screen's slots after the rings were added; without them First would throw.
        merge.SetupEquipments();

        // The dragon ring is tapped first, and the result keeps its id family one step up, while
        // the keen ring is used as the second piece.
        merge.OnTap(merge.Selection.Shown.First(s => s.Equipment == main));
        merge.OnTap(merge.Selection.Shown.First(s => s.Equipment == other));
        merge.OnClickMerge();
        Assert.Contains(inventory.Equipments, e => e.id == "dragon_ring_legendary2");
        // The pack is expected only after closing, so the merge alone is not enough to reach the
        // last check.
        merge.Close();

        Assert.IsType<LegendaryIAPPopup>(stage.Find<HomePopupController>()?.Current);
    }

    [Fact]
    public void The_defence_bubble_of_the_armoury_answers_its_tap_in_the_live_scene()
    {
        using var opened = OpenedScreen.Open("armoury");
        var explain = new ScreenStage(opened.World).Find<StatExplainButton>()!;
        Assert.True(explain.GameObject.ActiveInHierarchy);

        // Raises the button's own click event, so the test depends on the listener wired up in the
        // scene.
        explain.GetComponent<Stalwen.Engine.UI.Widgets.Button>()!.OnClick.Invoke();

        Assert.True(explain.content!.ActiveSelf);
        Assert.Contains("%", explain.bubbleText!.Value, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("s_supplies", "king_", true)]
    [InlineData("dragon_supplies", "dragon_", true)]
    [InlineData("s_supplies", "king_", false)]
    [InlineData("dragon_supplies", "dragon_", false)]
    public void A_super_supplies_excellent_or_s_grade_open_gives_an_epic_piece_of_the_chests_set(string supplies, string set, bool sGrade)
    {
        using var opened = OpenedScreen.Open("armoury");
        var stage = new ScreenStage(opened.World);
        // Inactive objects are included because the armoury is the screen opened, not the shop.
        // Single fails if the chest id is missing or found twice.
        var data = stage.Find<Tarnwick.Home.Tabs.TabController>()!.GameObject
            .GetComponentsInChildren<Tarnwick.Shop.Supplies.SuppliesShopButton>(includeInactive: true)
            .Select(b => b.supperSuppliesData!).Single(d => d.id == supplies);
        var inventory = stage.Find<InventoryTab>()!.inventoryManager!;
        if (sGrade)
        {
            // One short of the guarantee, so the single open below reaches it: with a threshold of
            // 60 the counter starts at 59.
            data.OpenCountToS = data.openCountToGetS - 1;
        }
        else
        {
            // The same step for the other guarantee, which has its own counter and threshold.
            data.OpenCount = data.openCountToGetExtra - 1;
        }

        var rewards = data.TakeRewards(1);

        // Exactly one reward may be equipment; others of different types are allowed beside it.
        var piece = Assert.Single(rewards, r => r.Type == RewardType.Equipment).Equipment!;
        Assert.StartsWith(set, piece.id);
        Assert.EndsWith("_epic", piece.id);
        Assert.NotNull(inventory.SetOf(piece));
        // Taking the rewards must also have put the piece in the inventory, not just returned it.
        Assert.Contains(inventory.Equipments, e => e.id == piece.id);
    }
}
