/*
 * Plays one armoury session through a started home scene: open the tab, swap the worn gloves,
 * upgrade them, then merge three pairs into one. The single test drives the tab and popups by
 * their click methods and reads the results from the inventory, the popups and GameData. Its steps
 * build on one another, since the copy equipped first is then upgraded and merged, so moving a
 * step changes the counts and levels expected later.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;

namespace Stalwen.Game.Tests.Home.Armoury;

public sealed class ArmourySceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_armoury_tab_opens_from_home_and_an_item_is_equipped_upgraded_and_merged_through_its_screens()
    {
        GameSceneTestSetup.PastTheFirstStart();
        // Both balances are saved before the home starts, as the later sums count from them: 50000
        // gold less 300 leaves 49700, and 20 material less 1 leaves 19.
        GameData.Set("gold", new Tarnwick.Framework.DataType.ShortDouble(50000));
        GameData.Set("material_leather_gloves_count", 20);
        GameData.Save();
        var world = _setup.StartIntoHome(5);
        var stack = Find<HomePopupController>(world);
        var bar = Find<TabController>(world);

        Assert.True(Find<InventoryTabButtonBadge>(world).Shown);
        bar.TabButtons[1].OnClicked();
        _setup.Frames.Step(5);
        var tab = Find<InventoryTab>(world);
        Assert.True(tab.GameObject.ActiveInHierarchy);
        Assert.Equal(6, tab.GetItemCount());
        Assert.All(tab.slots, s => Assert.True(s.Equipment!.Equipped));
        Assert.Contains("ATK", tab.statLine!.Value, StringComparison.Ordinal);

        // Two more Common gloves in the bag: the one worn is taken off, a spare is put on.
        var inventory = tab.inventoryManager!;
        var worn = inventory.SlotOf(ItemInventoryType.Gloves)!.Equipment!;
        var spare = inventory.AddNew(EquipmentOf(inventory, worn.id), "test")!;
        // The third Common pair is needed because a Common merge takes three copies of one
        // template.
        inventory.AddNew(EquipmentOf(inventory, worn.id), "test");
        Assert.Equal(8, tab.GetItemCount());
        Assert.True(tab.mergeNoti!.ActiveSelf);
        var cell = tab.Buttons.First(b => ReferenceEquals(b.Equipment, spare));
        cell.OnClick();
        var upgrade = Assert.IsType<UpgradeEquipmentPopup>(stack.Current);
        Assert.Same(spare, upgrade.Shown);
        upgrade.OnClickEquip();
        Assert.Same(spare, inventory.SlotOf(ItemInventoryType.Gloves)!.Equipment);
        Assert.False(worn.Equipped);

        // Upgraded from the slot: gold and the gloves' material are paid.
        tab.slots[0].OnClick();
        upgrade = Assert.IsType<UpgradeEquipmentPopup>(stack.Current);
        Assert.True(upgrade.OnClickUpgrade());
        Assert.Equal(2, spare.Level);
        Assert.Equal(49700d, GameData.Get("gold", new Tarnwick.Framework.DataType.ShortDouble(0)).Value);
        Assert.Equal(19, spare.Group!.material!.Count);
        upgrade.Close();

        tab.OnClickMerge();
        var merge = Assert.IsType<MergeEquipmentPopup>(stack.Current);
        // ToList fixes the three pairs before the taps, so the loop does not walk Shown while
        // OnTap changes the selection.
        var gloves = merge.Selection.Shown.Where(s => s.Equipment.id == worn.id).ToList();
        Assert.All(gloves, s => Assert.True(s.CanMerge));
        foreach (var s in gloves)
        {
            merge.OnTap(s);
        }

        Assert.True(merge.Selection.Complete);
        Assert.True(merge.OnClickMerge());
        // One Uncommon pair replaces the three and keeps the level 2 paid for above, so the tab
        // falls from 8 items to 8 - 3 + 1 = 6.
        var merged = Assert.Single(inventory.Equipments, e => e.Type == ItemInventoryType.Gloves);
        Assert.Equal(TierType.Uncommon, merged.TierType);
        Assert.Equal(2, merged.Level);
        merge.Close();
        Assert.Equal(6, tab.GetItemCount());
    }

    /// <summary>
    /// Looks up a template by id across the groups, not an owned copy; First throws when no group
    /// has the id.
    /// </summary>
    private static Equipment EquipmentOf(InventoryManager inventory, string templateId) =>
        inventory.equipmentManager!.groups.SelectMany(g => g.equipments).First(e => e.id == templateId);

    private static T Find<T>(World world)
        where T : Component => GameSceneTestSetup.Find<T>(world);
}
