using Stalwen.Content.Equipment;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Stats;
using Tarnwick.Home.Armoury;
using Tarnwick.Shop.Offers;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The armoury: the inventory tab and its screens on the home popup stack. Each home visit loads the
/// inventory afresh from the store (a run may have won or merged items since), the same items the run
/// wears, and previews the shown hero as a normal run would start it, through a mode variable of its
/// own so the coming run's mode is never touched.
/// </summary>
internal sealed class HomeSceneArmoury
{
    private HomeSceneArmoury(HomeSceneAssets home)
    {
        Home = home;
        Equipment = HeroEquipment.Build(home.World.Random, home.Gold, home.Gem);
        Preview = new HomePreviewStats(new PlayerStat { id = "home_preview_stats" }, Shown, Equipment);
        HeroStatLabels.Apply(Preview.Block);
        home.Progress.Bind(Preview.Block);
        Stats = new HeroStats
        {
            id = "home_preview_rebuild",
            playerStat = new BoundHeroStats(Preview, () => Preview.Block, home.Progress),
            evolveManager = home.Progress.Runes,
            artifacts = home.Progress.Artifacts,
            classManager = home.Classes,
            equipment = Equipment.Inventory,
            gameMode = PreviewMode,
        };
        Pack = HomeSceneLegendaryPack.Build(Shop.ShopContent.For(home.World));
    }

    public LegendaryPackData Pack { get; }

    public HomeSceneAssets Home { get; }

    public HeroEquipment Equipment { get; }

    public HomePreviewStats Preview { get; }

    public HeroStats Stats { get; }

    public ClassVariable Shown { get; } = new() { id = "armoury_shown_hero" };

    public IntegerVariable PreviewMode { get; } = new() { id = "armoury_preview_mode" };

    public EquipmentVariable Upgrading { get; } = new() { id = "upgrading_equipment" };

    public EquipmentVariable Switching { get; } = new() { id = "switching_equipment" };

    public EquipmentVariable Info { get; } = new() { id = "info_equipment" };

    public EquipmentVariable Separating { get; } = new() { id = "separating_equipment" };

    public ShortDoubleVariable SwitchStone { get; } = new() { id = "switch_stone", Name = "switch_stone", isSavable = true };

    private InventoryTab? _tab;

    public static HomeSceneArmoury For(HomeSceneAssets home) => new(home);

    /// <summary>Fills the armoury tab's page.</summary>
    public void Tab(Transform page, FlowAssets assets)
    {
        var tab = page.GameObject.AddComponent<InventoryTab>();
        tab.id = "inventory_tab";
        tab.featureName = "armoury";
        tab.ticker = assets.Ticker;
        tab.tick = true;
        tab.classManager = Home.Classes;
        tab.selectingClass = Shown;
        tab.inventoryManager = Equipment.Inventory;
        tab.heroStats = Stats;
        tab.previewMode = PreviewMode;
        tab.gold = Home.Gold;
        tab.gem = Home.Gem;
        tab.upgradingEquipment = Upgrading;
        tab.attackStat = Preview.Block.physicDamage;
        tab.hpStat = Preview.Block.maxHp;
        tab.legendaryPack = Pack;
        _tab = tab;
    }

    /// <summary>The armoury button's dot: an item to upgrade or to put on.</summary>
    public void TabDot(Transform button)
    {
        var dot = Stalwen.Engine.UI.UiFactory.CreateImage(button, "Noti", ArmouryArt.Dot, new System.Numerics.Vector2(20f, 20f), new System.Numerics.Vector2(34f, 40f));
        dot.CornerRadius = 10f;
        dot.RaycastTarget = false;
        var noti = button.GameObject.AddComponent<InventoryTabButtonBadge>();
        noti.currencies = [Home.Gold, Home.Gem];
        noti.inventoryManager = Equipment.Inventory;
        noti.noti = dot.GameObject;
    }

    /// <summary>Adds the armoury's screens to the home stack.</summary>
    public void Popups(Transform stack, FlowAssets assets)
    {
        var upgrade = Add<UpgradeEquipmentPopup>(stack, "UpgradeEquipmentPopup", assets);
        upgrade.upgradingEquipment = Upgrading;
        upgrade.switchingEquipment = Switching;
        upgrade.gold = Home.Gold;
        upgrade.gem = Home.Gem;
        upgrade.inventoryManager = Equipment.Inventory;
        upgrade.analyticsSpendResourceEvent = Home.AnalyticsSpendResource;

        var merge = Add<MergeEquipmentPopup>(stack, "MergeEquipmentPopup", assets);
        merge.inventoryManager = Equipment.Inventory;
        merge.separatingEquipment = Separating;
        merge.legendaryTwoStarPack = Pack;
        merge.showLegendaryPack = () => _tab?.ShowLegendaryPack();
        HomeSceneLegendaryPack.Popup(stack, Pack, assets);

        var split = Add<SplitEquipmentPopup>(stack, "SplitEquipmentPopup", assets);
        split.inventoryManager = Equipment.Inventory;
        split.upgradingEquipment = Upgrading;

        var separate = Add<SeparateEquipmentPopup>(stack, "SeparateEquipmentPopup", assets);
        separate.inventoryManager = Equipment.Inventory;
        separate.upgradingEquipment = Separating;
        separate.adsShowRewardedEvent = assets.AdsShowRewardedEvent;

        var switchSet = Add<SwitchSetEquipmentPopup>(stack, "SwitchSetEquipmentPopup", assets);
        switchSet.inventoryManager = Equipment.Inventory;
        switchSet.switchingEquipment = Switching;
        switchSet.infoEquipment = Info;
        switchSet.gem = Home.Gem;
        switchSet.switchStone = SwitchStone;
        switchSet.analyticsSpendResourceEvent = Home.AnalyticsSpendResource;

        Add<EquipmentInfoPopup>(stack, "EquipmentInfoPopup", assets).upgradingEquipment = Info;
        Add<EquipmentRecipePopup>(stack, "EquipmentRecipePopup", assets).inventory = Equipment.Inventory;
    }

    internal static T Add<T>(Transform stack, string name, FlowAssets assets)
        where T : BasePopup, new()
    {
        var popup = HomeSceneRoad.Add<T>(stack, name, assets);
        var group = popup.GameObject.CreateChild("AnimatedGroup");
        group.AddComponent<RectTransform>().Stretch();
        popup.animatedGroup = group.Transform;
        return popup;
    }
}
