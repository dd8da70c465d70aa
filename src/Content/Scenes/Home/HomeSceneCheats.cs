#if DEBUG
using Stalwen.Engine.UI.Layout;
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Cheats;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The developer's cheat panel over home, in developer builds only: ten quick taps on the top-right
/// corner open it. The run-only cheats (immortal, damage, speed, level-ups) have no buttons here.
/// </summary>
internal static class HomeSceneCheats
{
    public const int Order = 90;
    private static readonly Vector2 ButtonSize = new(230f, 40f);
    private const float RowStep = 42f;

    public static void Build(HomeSceneAssets home, FlowAssets assets, Shop.ShopContent shop, HomeSceneArmoury armoury)
    {
        var canvas = UiFactory.CreateCanvas("CheatCanvas", Order);
        var panel = UiFactory.CreateImage(canvas.Transform, "CheatPanel", new Color(0.05f, 0.06f, 0.09f, 0.94f));
        panel.Rect.Stretch();
        UiFactory.CreateText(panel.Transform, "Title", "CHEATS", 30f, position: new Vector2(0f, 440f)).Bold = true;

        var cheats = panel.GameObject.AddComponent<CheatTool>();
        cheats.container = panel.GameObject;
        cheats.gold = home.Gold;
        cheats.diamond = home.Gem;
        cheats.energy = home.Energy;
        cheats.adventureData = assets.Adventure;
        cheats.chapters = home.Chapters;
        cheats.challengeChapters = home.ChallengeChapters;
        cheats.spinChapters = home.SpinChapters;
        cheats.classManager = home.Classes;
        cheats.blessingPack = shop.Blessing;
        cheats.limitedBundle = shop.LimitedBundle;
        cheats.growthPath = shop.GrowthPath;
        cheats.noblePath = shop.NoblePath;
        cheats.equipments = armoury.Equipment.Manager;
        cheats.switchStone = armoury.SwitchStone;
        cheats.artifacts = home.Progress.Artifacts;
        var events = Events.BoardGameContent.For(assets.World);
        cheats.noelEventData = events.Event;
        cheats.gachaEggEventData = events.GachaEgg.Event;
        cheats.waterTreeEventData = events.Garden.Event;
        cheats.worldBossEventData = HomeSceneWorldBoss.Data(assets.World, home, assets);
        cheats.tutorials = [home.IsDoneTutorialRoutine, home.IsDoneTutorialPhase2Routine];
        cheats.inputChapter = UiFactory.CreateInputField(panel.Transform, "ChapterNumber", "chapter", ButtonSize, new Vector2(-125f, -290f));
        var items = ItemList(panel.Transform, armoury, home);

        (string Label, Action Press)[] buttons =
        [
            ("+100M gold", cheats.AddGold),
            ("+1000 gems", cheats.AddDiamond),
            ("+100 energy", cheats.AddEnergy),
            ("+100 stones", cheats.AddSwitchStone),
            ("+100 exp", cheats.AddExp100),
            ("+1000 exp", cheats.AddExp1000),
            ("+10000 exp", cheats.AddExp10000),
            ("all chapters", cheats.UnlockAllChapters),
            ("all challenges", cheats.UnlockAllChallengeChapters),
            ("all spin", cheats.UnlockAllSpinChapters),
            ("all heroes", cheats.UnlockAllClass),
            ("heroes elite", cheats.UnlockAllElite),
            ("heroes master", cheats.UnlockAllMaster),
            ("skip tutorials", cheats.SkipTutorial),
            ("reset mailbox", cheats.ResetMailBox),
            ("pack next day", cheats.NextDayBlessingEvent),
            ("reset bundle", cheats.ResetLimitedBundle),
            ("reset growth", cheats.ResetGrowthPath),
            ("reset noble", cheats.ResetNoblePath),
            ("all items", cheats.AllEquipments),
            ("item list", () => items.SetActive(true)),
            ("skill cards", () => HomeSceneCheatSkills.ShowEvent(assets.World).Raise()),
            ("hero pieces", cheats.UnlockAllPieceElite),
            ("master pieces", cheats.UnlockAllMasterPiece),
            ("no-shop heroes", cheats.UnlockNoShopClass),
            ("gacha missions", cheats.DebugGacha),
            ("dice missions", cheats.DebugDice),
            ("tree missions", cheats.DebugTree),
            ("reroll boss", cheats.RollWorldBoss),
            ("all artifacts", cheats.UnlockAllArtifact),
            ("carnival +day", () => RunningCarnival(assets.World).UnlockNextDay()),
            ("carnival done", () => RunningCarnival(assets.World).UnlockAllMission()),
            ("spin next day", () => Events.BoardGameContent.For(assets.World).Spin.Event.NextDay()),
            ("spin restart", () => Events.BoardGameContent.For(assets.World).Spin.Event.RestartEvent()),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            UiFactory.CreateButton(panel.Transform, "Cheat" + i, buttons[i].Label, ButtonSize, Slot(i)).OnClick.AddListener(buttons[i].Press);
        }

        // The chapter and hero rows follow the last button, so a new cheat never lands on them.
        var chapterRow = Slot(buttons.Length + (buttons.Length % 2)).Y;
        cheats.inputChapter.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-125f, chapterRow);
        UiFactory.CreateButton(panel.Transform, "UnlockChapter", "open chapter", ButtonSize, new Vector2(125f, chapterRow)).OnClick.AddListener(cheats.UnlockChapters);
        var heroRow = chapterRow - RowStep;
        var unlock = panel.GameObject.CreateChild("UnlockHero").AddComponent<CheatUnlockClass>();
        unlock.classManager = home.Classes;
        unlock.inputField = UiFactory.CreateInputField(panel.Transform, "HeroId", "hero id", ButtonSize, new Vector2(-125f, heroRow));
        unlock.message = UiFactory.CreateText(panel.Transform, "HeroMessage", string.Empty, 20f, position: new Vector2(0f, heroRow - RowStep));
        UiFactory.CreateButton(panel.Transform, "UnlockHeroButton", "unlock hero", ButtonSize, new Vector2(125f, heroRow)).OnClick.AddListener(unlock.OnClick);
        UiFactory.CreateButton(panel.Transform, "Close", "CLOSE", ButtonSize, new Vector2(0f, -425f), new Color(0.75f, 0.3f, 0.3f))
            .OnClick.AddListener(() => panel.GameObject.SetActive(false));
        items.Transform.SetAsLastSibling();
        cheats.Initialize();

        var spot = UiFactory.CreateImage(canvas.Transform, "CheatSpot", Color.Clear, new Vector2(60f, 60f));
        spot.Rect.AnchorMin = spot.Rect.AnchorMax = spot.Rect.Pivot = Vector2.One;
        var caller = spot.GameObject.AddComponent<DebugConsoleCaller>();
        caller.panel = panel.GameObject;
        spot.GameObject.AddComponent<Button>().OnClick.AddListener(caller.OnClick);
    }

    private static Vector2 Slot(int index) => new(index % 2 == 0 ? -125f : 125f, 390f - (RowStep * (index / 2)));

    // The second phase once it has started and until it ends, else the first.
    private static Tarnwick.LimitedEvents.Carnival.CarnivalEvent RunningCarnival(Stalwen.Engine.Loop.World world)
    {
        var side = Events.SideEventsContent.For(world);
        return side.CarnivalPhase2 is { Started: true, Ended: false } second ? second : side.Carnival;
    }

    /// <summary>A page over the panel with a button for every item of every kind; a press grants that item.</summary>
    private static GameObject ItemList(Transform panel, HomeSceneArmoury armoury, HomeSceneAssets home)
    {
        var page = UiFactory.CreateImage(panel, "CheatItems", new Color(0.05f, 0.06f, 0.09f, 1f));
        page.Rect.Stretch();
        UiFactory.CreateText(page.Transform, "Title", "ITEMS", 30f, position: new Vector2(0f, 440f)).Bold = true;
        var view = UiFactory.CreateScrollView(page.Transform, "Scroll", new Vector2(500f, 740f), new Vector2(0f, 20f));
        view.MovementType = MovementType.Clamped;
        var content = view.Content!;
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(240f, 40f);
        grid.Spacing = new Vector2(8f, 6f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        grid.Padding = new RectOffset(6, 6, 6, 6);
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        var template = GameObject.CreateTemplate("CheatItemButton");
        template.AddComponent<RectTransform>();
        var prefab = UiFactory.CreateButton(template.Transform, "Item", string.Empty, new Vector2(240f, 40f));
        if (prefab.GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } label)
        {
            label.FontSize = 17f;
            label.Bold = false;
        }

        var list = page.GameObject.AddComponent<CheatToolInventory>();
        list.equipmentManager = armoury.Equipment.Manager;
        list.inventoryReward = new Tarnwick.Heroes.Rewards.RewardConfig
        {
            id = "cheat_item_reward",
            inventoryManager = armoury.Equipment.Inventory,
            classManager = home.Classes,
            gold = home.Gold,
            diamond = home.Gem,
            random = home.World.Random,
            rewards = [new Tarnwick.Heroes.Rewards.RewardWeight { type = Tarnwick.Heroes.Rewards.RewardType.Equipment, count = 1 }],
        };
        list.buttonContainer = content;
        list.buttonPrefab = prefab;
        UiFactory.CreateButton(page.Transform, "Back", "BACK", ButtonSize, new Vector2(0f, -400f), new Color(0.75f, 0.3f, 0.3f))
            .OnClick.AddListener(() => page.GameObject.SetActive(false));
        page.GameObject.SetActive(false);
        return page.GameObject;
    }
}
#endif
