/*
 * Builds the armoury for one home visit and wires its tab, button dot and popups to one set of
 * objects. The constructor makes the inventory, the preview stats and the currencies; the tab and
 * the screens then receive these same instances. Screens pass an item to one another through
 * shared equipment variables, such as the one the tab, the upgrade popup and the split popup hold
 * in common. Tab has to run and OpenShopEvent has to be set before Popups, which copies both the
 * pack event and the shop event into its screens.
 */
using Stalwen.Content.Art.Ui;
using Stalwen.Content.Equipment;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Currencies;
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
    /// <summary>
    /// Property initializers run before this body, so Shown, PreviewMode and SwitchStone already
    /// exist when they are passed on here. The order of the steps matters too: Preview takes
    /// Equipment, and Stats takes both.
    /// </summary>
    private HomeSceneArmoury(HomeSceneAssets home)
    {
        Home = home;
        Equipment = HeroEquipment.Build(home.World.Random, home.Gold, home.Gem);
        Preview = new HomePreviewStats(new PlayerStat { id = "home_preview_stats" }, Shown, Equipment);
        HeroStatLabels.Apply(Preview.Block);
        // The progress belongs to the longer-lived home assets while the stat block is new for
        // this visit, so it has to be bound to the new block here.
        home.Progress.Bind(Preview.Block);
        // Rebuilds the preview from the same inventory the tab shows and the same progress home
        // keeps, so an item put on or a level gained counts in the previewed numbers.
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
        GemCurrency = new CurrencyData { id = "currency_gem", icon = UiPictures.Of("currency.gems"), count = home.Gem };
        StoneCurrency = new CurrencyData { id = "currency_switch_stone", icon = UiPictures.Of("currency.stone"), count = SwitchStone };
    }

    /// <summary>Raised to open the shop tab; set once the home tabs exist, before the screens are made.</summary>
    public Event? OpenShopEvent { get; set; }

    public CurrencyData GemCurrency { get; }

    public CurrencyData StoneCurrency { get; }

    /// <summary>The item the supplies information popup shows.</summary>
    public EquipmentVariable Supplies { get; } = new() { id = "supplies_equipment" };

    public LegendaryPackData Pack { get; }

    public HomeSceneAssets Home { get; }

    public HeroEquipment Equipment { get; }

    public HomePreviewStats Preview { get; }

    public HeroStats Stats { get; }

    /// <summary>
    /// Given to the tab as its selecting variable and read by HomePreviewStats at each reset. While
    /// it is empty, or holds an id the hero table lacks, the preview falls back to the table's
    /// first hero.
    /// </summary>
    public ClassVariable Shown { get; } = new() { id = "armoury_shown_hero" };

    public IntegerVariable PreviewMode { get; } = new() { id = "armoury_preview_mode" };

    /// <summary>
    /// Shared by the tab, the upgrade popup and the split popup, so they work on the same item.
    /// </summary>
    public EquipmentVariable Upgrading { get; } = new() { id = "upgrading_equipment" };

    /// <summary>
    /// Links the upgrade popup to the set-switching popup.
    /// </summary>
    public EquipmentVariable Switching { get; } = new() { id = "switching_equipment" };

    /// <summary>
    /// Links the set-switching popup to the information popup, which receives it as its
    /// upgradingEquipment.
    /// </summary>
    public EquipmentVariable Info { get; } = new() { id = "info_equipment" };

    /// <summary>
    /// Links the merge popup to the separate popup. It is kept apart from Upgrading, although the
    /// separate popup's field is called upgradingEquipment.
    /// </summary>
    public EquipmentVariable Separating { get; } = new() { id = "separating_equipment" };

    /// <summary>
    /// The object is new on each visit, so the balance carries over only through the save store,
    /// under this fixed name.
    /// </summary>
    public ShortDoubleVariable SwitchStone { get; } = new() { id = "switch_stone", Name = "switch_stone", isSavable = true };

    /// <summary>
    /// Null until Tab has run; Popups hands it to the merge popup.
    /// </summary>
    private Event? _showPack;

    /// <summary>
    /// Makes a new armoury on each call and caches nothing. The tab and the popups must come from
    /// one instance, or they would hold different item variables.
    /// </summary>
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
        // The preview's reset gives physical and magic damage the same base, the hero's Attack, so
        // the physical stat can stand for attack here.
        tab.attackStat = Preview.Block.physicDamage;
        tab.hpStat = Preview.Block.maxHp;
        tab.legendaryPack = Pack;
        // Kept so that the merge popup can open the pack through the tab's own method without
        // knowing the tab.
        _showPack = Listeners.Bound(page.GameObject, "show_legendary_pack", tab.ShowLegendaryPack);
        DefenceExplain(page);
        TrackStones(page);
    }

    /// <summary>The hero's defence beside the preview's stats: a tap tells what share of a hit it takes away.</summary>
    private void DefenceExplain(Transform page)
    {
        // The click action starts empty because the real handler lives on a component that can
        // only be added once the button exists; it is attached at the end of the method.
        var button = ArmouryArt.Action(page, "DefenceExplain", "DEF", new System.Numerics.Vector2(90f, 40f), new System.Numerics.Vector2(0f, -7f), Tarnwick.Home.Tabs.HomeArt.PanelLight, () => { });
        var explain = button.GameObject.AddComponent<StatExplainButton>();
        explain.stat = Preview.Block.defence;
        // A plain string, not an interpolated one: the braces reach the component as they are, as
        // the place for the number.
        explain.template = "Defence takes {value} off every hit";
        var bubble = Tarnwick.Home.Tabs.HomeArt.Panelled(button.Transform, "Bubble", new System.Numerics.Vector2(240f, 64f), new System.Numerics.Vector2(0f, 56f), Tarnwick.Home.Tabs.HomeArt.Panel, 14f);
        explain.bubbleText = ArmouryArt.Line(bubble.Transform, "Text", string.Empty, 16f, new System.Numerics.Vector2(224f, 56f), System.Numerics.Vector2.Zero);
        explain.content = bubble.GameObject;
        bubble.GameObject.SetActive(false);
        button.OnClick.AddListener(explain.OnClick);
    }

    /// <summary>One tracker per kind of upgrade stones, following its count while home is open.</summary>
    private void TrackStones(Transform page)
    {
        var host = page.GameObject.CreateChild("StoneTrackers");
        host.SetActive(false);
        foreach (var material in Equipment.Inventory.materials)
        {
            // A material without a count variable has nothing to follow, so it gets neither
            // tracker nor listener.
            if (material.count is not { } count)
            {
                continue;
            }

            var tracker = host.AddComponent<IntegerCurrencyTracker>();
            tracker.id = material.id + "_tracker";
            tracker.currency = count;
            // Each visit builds its own stone trackers, so these must not outlive the scene;
            // otherwise trackers from earlier visits would pile up. The gold and gem trackers of
            // HomeSceneAnalytics are instead made once.
            tracker.keepAcrossScenes = false;
            var listener = host.AddComponent<IntegerVariableListener>();
            listener.@event = count;
            listener.response = new IntegerEventResponse();
            listener.response.Add(tracker.OnChanged);
            tracker.Initialize();
        }

        host.SetActive(true);
    }

    /// <summary>The armoury button's dot: an item to upgrade or to put on.</summary>
    public void TabDot(Transform button)
    {
        var dot = Stalwen.Engine.UI.UiFactory.CreateImage(button, "Noti", ArmouryArt.Dot, new System.Numerics.Vector2(20f, 20f), new System.Numerics.Vector2(34f, 40f));
        dot.CornerRadius = 10f;
        // The dot overlaps the button, so it lets presses through to it.
        dot.RaycastTarget = false;
        var noti = button.GameObject.AddComponent<InventoryTabButtonBadge>();
        noti.currencies = [Home.Gold, Home.Gem];
        noti.inventoryManager = Equipment.Inventory;
        // The badge sits on the button and only refers to the dot, so hiding the dot leaves the
        // badge itself running.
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
        SuppliesInfo(stack, assets);

        var merge = Add<MergeEquipmentPopup>(stack, "MergeEquipmentPopup", assets);
        merge.inventoryManager = Equipment.Inventory;
        merge.separatingEquipment = Separating;
        merge.legendaryTwoStarPack = Pack;
        merge.showLegendaryPack = _showPack;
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
        switchSet.gemCurrency = GemCurrency;
        switchSet.stoneCurrency = StoneCurrency;
        switchSet.analyticsSpendResourceEvent = Home.AnalyticsSpendResource;

        Add<EquipmentInfoPopup>(stack, "EquipmentInfoPopup", assets).upgradingEquipment = Info;
        Add<EquipmentRecipePopup>(stack, "EquipmentRecipePopup", assets).inventory = Equipment.Inventory;
    }

    /// <summary>
    /// What the super supplies give, one selector per slot: the S supplies' king's piece and the dragon
    /// supplies' dragon piece of that slot. Its shop button leaves the item screens for the shop.
    /// </summary>
    private void SuppliesInfo(Transform stack, FlowAssets assets)
    {
        var info = Add<SupplieInfoPopup>(stack, "SupplieInfoPopup", assets);
        info.upgradingEquipment = Supplies;
        var king = EquipmentTable.SetPieceIds("king", Tarnwick.Heroes.Equipments.TierType.Epic);
        var dragon = EquipmentTable.SetPieceIds("dragon", Tarnwick.Heroes.Equipments.TierType.Epic);
        var buttons = new List<SupplieButton>();
        // Pieces are paired by index, so both sets must list their slots in the same order. The
        // shorter set decides the number of cells: with 6 and 5 pieces, 5 cells are made and the
        // sixth piece is left out.
        for (var i = 0; i < Math.Min(king.Length, dragon.Length); i++)
        {
            var cell = Stalwen.Engine.UI.UiFactory.CreateRect(info.Transform, "Supplie" + i, new System.Numerics.Vector2(62f, 62f), System.Numerics.Vector2.Zero).GameObject.AddComponent<SupplieButton>();
            cell.equipmentVariable = Supplies;
            cell.sEquipment = Equipment.Templates[king[i]];
            cell.dragonEquipment = Equipment.Templates[dragon[i]];
            buttons.Add(cell);
        }

        info.group = [.. buttons];
        // Copies the reference as it is now; an event set on the armoury afterwards would not
        // reach this popup.
        info.openShopEvent = OpenShopEvent;
    }

    /// <summary>
    /// Leaves creation to HomeSceneRoad.Add and then adds the animated group, so a screen made
    /// directly through HomeSceneRoad lacks that group.
    /// </summary>
    internal static T Add<T>(Transform stack, string name, FlowAssets assets)
        where T : BasePopup, new()
    {
        var popup = HomeSceneRoad.Add<T>(stack, name, assets);
        StackedPopup.AddAnimatedGroup(popup);
        return popup;
    }
}
