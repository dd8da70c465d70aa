using Stalwen.Content.Equipment;
using Tarnwick.Home.Armoury;

namespace Stalwen.Content.Screens;

/// <summary>
/// The armoury tab and its screens. The demo player's bag is stocked for them when the tab first opens:
/// two more Common gloves (three make a merge), an Uncommon helmet and upgrade stones for the gloves.
/// </summary>
internal sealed class ArmouryScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("armoury", "the armoury tab: hero preview, slots and the bag", SceneNames.Home, s => Tab(s) is { } tab && Dismiss(tab));
        catalog.Add("merge-onboarding", "the armoury's one-time merge hint", SceneNames.Home, s => Tab(s)?.onBoarding is { ActiveSelf: true });
        catalog.Add("item-upgrade", "an item's upgrade screen", SceneNames.Home, s => Behind<UpgradeEquipmentPopup>(s, tab => tab.Buttons[0].OnClick()));
        catalog.Add("merge", "the merge screen with three gloves chosen", SceneNames.Home, Merge);
        catalog.Add("merge-recipes", "what each tier needs to merge", SceneNames.Home, s => Behind<EquipmentRecipePopup>(s, tab => Show<EquipmentRecipePopup>(tab)));
        catalog.Add("split", "splitting an item back to level 1", SceneNames.Home, s => Behind<SplitEquipmentPopup>(s, tab => Select<SplitEquipmentPopup>(tab, p => p.upgradingEquipment)));
        catalog.Add("separate", "separating a Legendary helmet back into three Epic ones after an ad", SceneNames.Home, s => Behind<SeparateEquipmentPopup>(s, tab => SelectOwned<SeparateEquipmentPopup>(tab, p => p.upgradingEquipment, "dragon_helmet_legendary")));
        catalog.Add("switch-set", "switching a Legendary dragon helmet to another set", SceneNames.Home, s => Behind<SwitchSetEquipmentPopup>(s, tab => SelectOwned<SwitchSetEquipmentPopup>(tab, p => p.switchingEquipment, "dragon_helmet_legendary")));
        catalog.Add("legendary-pack", "the timed legendary pack a high merge opens, every button's rewards listed", SceneNames.Home, s => Behind<Tarnwick.Shop.Offers.LegendaryIAPPopup>(s, OpenPack));
        catalog.Add("item-legendary", "a Legendary piece of the dragon set worn with another: its golden card, effects and the set's bonus", SceneNames.Home, s => Behind<UpgradeEquipmentPopup>(s, tab => OpenItem(tab, "dragon_helmet_legendary", wear: ["dragon_ring_epic2"])));
        catalog.Add("supplies-info", "what the super supplies give, opened from an item with no stones left", SceneNames.Home, Supplies);
        catalog.Add("item-info", "an item's read-only details", SceneNames.Home, s => Behind<EquipmentInfoPopup>(s, tab => Select<EquipmentInfoPopup>(tab, p => p.upgradingEquipment)));
    }

    /// <summary>The armoury tab, opened by its button in the tab bar; the bag is stocked the first time.</summary>
    private static InventoryTab? Tab(ScreenStage stage)
    {
        if (stage.Home == null || stage.Find<InventoryTab>() is not { } tab)
        {
            return null;
        }

        if (!tab.GameObject.ActiveInHierarchy)
        {
            Stock(tab);
            stage.Find<TabController>()?.TabButtons[HomeTabs.Armoury].OnClicked();
        }

        return tab.GameObject.ActiveInHierarchy && tab.Buttons.Count > 0 ? tab : null;
    }

    private static bool Behind<T>(ScreenStage stage, Action<InventoryTab> open)
        where T : BasePopup
    {
        var tab = Tab(stage);
        return tab != null && stage.Chain((() => true, Nothing), (() => stage.Home?.Current is T, () => open(tab)));
    }

    private static bool Merge(ScreenStage stage)
    {
        var tab = Tab(stage);
        if (tab == null || !stage.Chain((() => true, Nothing), (() => stage.Home?.Current is MergeEquipmentPopup, tab.OnClickMerge)))
        {
            return false;
        }

        var merge = (MergeEquipmentPopup)stage.Home!.Current!;
        if (merge.Selection.Main == null)
        {
            foreach (var status in merge.Selection.Shown.Where(s => s.Equipment.id == "leather_gloves_common").ToList())
            {
                merge.OnTap(status);
            }
        }

        return merge.Selection.Complete;
    }

    /// <summary>A high merge's offer, its window running as after the merge.</summary>
    private static void OpenPack(InventoryTab tab)
    {
        tab.legendaryPack?.ResetPack();
        Show<Tarnwick.Shop.Offers.LegendaryIAPPopup>(tab);
    }

    /// <summary>Gives the player a copy of <paramref name="id"/> (and puts on <paramref name="wear"/>) and opens its item screen.</summary>
    private static void OpenItem(InventoryTab tab, string id, string[] wear)
    {
        if (tab.inventoryManager is not { } inventory || tab.upgradingEquipment is not { } variable)
        {
            return;
        }

        var templates = inventory.equipmentManager!.groups.SelectMany(g => g.equipments).ToDictionary(e => e.id);
        foreach (var worn in wear)
        {
            inventory.Equip(inventory.Equipments.Find(e => e.id == worn) ?? inventory.AddNew(templates[worn], "demo")!);
        }

        var copy = inventory.Equipments.Find(e => e.id == id) ?? inventory.AddNew(templates[id], "demo")!;
        inventory.Equip(copy);
        variable.Value = copy;
        tab.PopupStack?.Show<UpgradeEquipmentPopup>(false, BasePopupController.ShowAction.PauseCurrent);
    }

    /// <summary>The helmet's item screen, its stones gone, and the material's link to the supplies tapped.</summary>
    private static bool Supplies(ScreenStage stage)
    {
        var tab = Tab(stage);
        if (tab == null)
        {
            return false;
        }

        return stage.Chain(
            (() => true, Nothing),
            (() => stage.Home?.Current is UpgradeEquipmentPopup, () => OpenItem(tab, "iron_helmet_uncommon", wear: [])),
            (() => stage.Home?.Current is SupplieInfoPopup, () => (stage.Home?.Current as UpgradeEquipmentPopup)?.materialUI?.OnClickSupplies()));
    }

    /// <summary>Taps the one-time merge hint away, as the player would, to look at the tab itself.</summary>
    private static bool Dismiss(InventoryTab tab)
    {
        tab.onBoarding?.SetActive(false);
        return true;
    }

    private static void Show<T>(InventoryTab tab)
        where T : BasePopup => tab.PopupStack?.Show<T>(false, BasePopupController.ShowAction.PauseCurrent);

    /// <summary>Hands the bag's best item to a screen through the variable it reads, then opens it.</summary>
    private static void Select<T>(InventoryTab tab, Func<T, EquipmentVariable?> variable)
        where T : BasePopup
    {
        if (tab.PopupStack?.GetPopup<T>() is { } popup && variable(popup) is { } chosen && tab.Listed.Count > 0)
        {
            chosen.Value = tab.Listed[^1];
        }

        Show<T>(tab);
    }

    /// <summary>Gives the player a copy of <paramref name="id"/>, hands it to a screen through the variable it reads and opens it.</summary>
    private static void SelectOwned<T>(InventoryTab tab, Func<T, EquipmentVariable?> variable, string id)
        where T : BasePopup
    {
        if (tab.inventoryManager is { } inventory && tab.PopupStack?.GetPopup<T>() is { } popup && variable(popup) is { } chosen)
        {
            var template = inventory.equipmentManager!.groups.SelectMany(g => g.equipments).First(e => e.id == id);
            chosen.Value = inventory.Equipments.Find(e => e.id == id) ?? inventory.AddNew(template, "demo");
        }

        Show<T>(tab);
    }

    private static void Stock(InventoryTab tab)
    {
        if (tab.inventoryManager is not { } inventory || inventory.Equipments.Count(e => e.id == "leather_gloves_common") >= 3)
        {
            return;
        }

        var templates = inventory.equipmentManager!.groups.SelectMany(g => g.equipments).ToDictionary(e => e.id);
        inventory.AddNew(templates["leather_gloves_common"], "demo");
        inventory.AddNew(templates["leather_gloves_common"], "demo");
        inventory.AddNew(templates["iron_helmet_uncommon"], "demo");
        if (inventory.GetMaterialDataById("material_leather_gloves") is { } stones)
        {
            stones.Count = 20;
        }

        Tarnwick.Framework.DataStorage.GameData.Save();
    }

    private static void Nothing()
    {
    }

    /// <summary>The armoury's place in the home tab bar.</summary>
    private static class HomeTabs
    {
        public const int Armoury = 1;
    }
}
