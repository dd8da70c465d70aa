/*
 * Wires the hero, artifact and rune pages and their popups to shared state, so that a choice made
 * on a page is the one a popup works on. Heroes travel through the armoury's Shown variable and
 * artifacts through a variable kept here; Tab and Popups must hand out the same instances.
 * HeroSources instead writes events into the hero and artifact data, and it searches the stack for
 * the shop, so the shop has to be there first. TabDot stands apart and reads only the hero data
 * and two balances.
 */
using Tarnwick.Framework.UI.Tabs;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Home.Heroes;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The heroes tab and its screens: the heroes page (levels, stages, pieces, trial runs) and the
/// artifacts and runes page, over the armoury's stat preview so both tabs show a hero's stats alike.
/// </summary>
internal sealed class HomeSceneHeroes(HomeSceneAssets home, HomeSceneArmoury armoury)
{
    /// <summary>
    /// Used as both id and name of the savable counter below, so changing it would part the counter
    /// from values already stored under it.
    /// </summary>
    public const string FreeLevelDownKey = "free_level_down_amount";

    /// <summary>
    /// Starts at 1, so a new player has one free level down; LevelDownPopup receives the counter in
    /// Popups.
    /// </summary>
    private readonly IntegerVariable _freeLevelDowns = new() { id = FreeLevelDownKey, Name = FreeLevelDownKey, isSavable = true, initializeValue = 1 };
    private readonly BooleanVariable _firstUpgrade = new() { id = "is_first_time_upgrade_hero", Name = "is_first_time_upgrade_hero", isSavable = true };
    private readonly BooleanVariable _firstArtifactTab = new() { id = "first_show_artifact_evolve_tab", Name = "first_show_artifact_evolve_tab", isSavable = true };
    /// <summary>
    /// The link between the artifact page and its popup: Tab and Popups both pass on this one
    /// instance. Unlike the variables above, it isn't marked savable.
    /// </summary>
    private readonly ArtifactVariable _shownArtifact = new() { id = "upgrade_artifact" };

    private Stat[] Stats
    {
        // Makes a new array on each read, always in the order damage, HP, critical rate, critical
        // damage, move speed. The values come from the armoury's preview block, so the screens
        // given this list describe the same hero preview.
        get
        {
            var b = armoury.Preview.Block;
            return [b.physicDamage, b.maxHp, b.criticalRate, b.criticalDamage, b.moveSpeed];
        }
    }

    /// <summary>Fills the heroes tab's page: the heroes, then the artifacts and runes.</summary>
    public void Tab(Transform page, FlowAssets assets)
    {
        var nested = page.GameObject.AddComponent<NestedTabs>();
        nested.featureName = "heroes";
        // The labels and the pages added to the container below follow the same order: ClassTab
        // for HEROES, then ArtifactEvolveTab for ARTIFACTS. Keep the two in step when adding a
        // page.
        nested.tabs = Switcher(page, ["HEROES", "ARTIFACTS"], 296f, out var container);
        // The last switch is the ARTIFACTS one, as Switcher creates the buttons in label order. A
        // label added after it would move this dot to the wrong button.
        var extrasSwitch = nested.tabs.tabButtonContainer!.Transform.Children[^1].GameObject.GetComponent<SubTabButton>()!;
        var extrasDot = extrasSwitch.GameObject.AddComponent<ArtifactEvolveTabButtonBadge>();
        extrasDot.gold = home.Gold;
        extrasDot.artifacts = home.Progress.Artifacts;
        extrasDot.evolveManager = home.Progress.Runes;
        extrasDot.noti = extrasSwitch.noti;

        var heroes = Page(container, "ClassTab").AddComponent<ClassTab>();
        heroes.featureName = "hero_tab";
        heroes.heroStats = armoury.Stats;
        heroes.classManager = home.Classes;
        heroes.upgradeClass = armoury.Shown;
        heroes.wallet = home.Wallet;
        heroes.stats = Stats;
        heroes.gameMode = home.GameMode;
        // Comes from the hand-over kept for the world and not from this object, so a trial hero
        // set here can be read outside the home stack.
        heroes.trialHero = RunResumeHandOver.For(assets.World).TrialHero;
        heroes.loadingScreenEvent = assets.LoadingScreenEvent;
        // Switched off only after its fields are filled. The other pages built here are left
        // inactive in the same way, so none shows before a tab is chosen.
        heroes.GameObject.SetActive(false);

        var extras = Page(container, "ArtifactEvolveTab");
        var outer = extras.AddComponent<ArtifactEvolveTab>();
        outer.featureName = "artifact_evolve";
        outer.firstShowArtifactEvolveTab = _firstArtifactTab;
        outer.firstShowFeatureButtonEvent = home.FeatureFirstShow;
        // A second switcher nested inside the ARTIFACTS page. At 244 its 50 high strip spans 219
        // to 269, just under the outer strip at 296, which spans 271 to 321.
        outer.tabs = Switcher(extras.Transform, ["ARTIFACTS", "RUNES"], 244f, out var inner);
        var artifactSwitch = outer.tabs.tabButtonContainer!.Transform.Children[0].GameObject.GetComponent<SubTabButton>()!;
        var artifactDot = artifactSwitch.GameObject.AddComponent<ArtifactTabButtonBadge>();
        artifactDot.gold = home.Gold;
        artifactDot.artifacts = home.Progress.Artifacts;
        artifactDot.noti = artifactSwitch.noti;
        // Index 1 is RUNES and index 0 above is ARTIFACTS, again by label order.
        var runeSwitch = outer.tabs.tabButtonContainer.Transform.Children[1].GameObject.GetComponent<SubTabButton>()!;
        var runeDot = runeSwitch.GameObject.AddComponent<EvolveTabButtonBadge>();
        runeDot.gold = home.Gold;
        // The first rune's level stands for the rune page; with no runes in the list this is null
        // instead of an exception.
        runeDot.evolveLevel = home.Progress.Runes.Evolves.FirstOrDefault()?.evolveLevel;
        runeDot.evolveManager = home.Progress.Runes;
        runeDot.noti = runeSwitch.noti;
        var artifactTab = Page(inner, "ArtifactTab").AddComponent<ArtifactTab>();
        artifactTab.artifacts = home.Progress.Artifacts;
        artifactTab.wallet = home.Wallet;
        artifactTab.upgradeArtifact = _shownArtifact;
        artifactTab.showNotificationPopup = home.ShowNotificationPopup;
        artifactTab.GameObject.SetActive(false);
        var runes = Page(inner, "EvolveTab").AddComponent<EvolveTab>();
        runes.evolveManager = home.Progress.Runes;
        // The same level variable the RUNES dot was given, so the dot and the page read one value.
        runes.evolveLevel = home.Progress.Runes.Evolves.FirstOrDefault()?.evolveLevel;
        runes.adventureLevel = home.AdventureLevel;
        runes.wallet = home.Wallet;
        runes.GameObject.SetActive(false);
        extras.SetActive(false);
    }

    /// <summary>The heroes button's dot: a piece to look at, a full jigsaw, or a hero to level.</summary>
    public void TabDot(Transform button)
    {
        var dot = UiFactory.CreateImage(button, "Noti", Tarnwick.Home.Armoury.ArmouryArt.Dot, new Vector2(20f, 20f), new Vector2(34f, 40f));
        dot.CornerRadius = 10f;
        dot.RaycastTarget = false;
        var noti = button.GameObject.AddComponent<ClassTabButtonBadge>();
        noti.classManager = home.Classes;
        noti.currencies = [home.Gold, home.Gem];
        noti.noti = dot.GameObject;
    }

    /// <summary>
    /// Where what the hero screens show is had: the heroes the hero packs sell lead to their pack while
    /// not owned, and the artifacts the shop sells to the shop while locked.
    /// </summary>
    public void HeroSources(Transform stack, HomePopupController controller)
    {
        (string Hero, string Popup)[] sources =
        [
            (HeroPacks.ThreeDayPackTable.DragonKingHero, Tarnwick.HeroPacks.HeroPackRelay.PackDragonKingPopupName),
            (HeroPacks.ThreeDayPackTable.NezhaHero, Tarnwick.HeroPacks.HeroPackRelay.PackNezhaPopupName),
            (HeroPacks.ThreeDayPackTable.WukongHero, Tarnwick.HeroPacks.HeroPackRelay.StarterPackWukongPopupName),
            (HeroPacks.BlessingPackTable.OfferHero, Tarnwick.HeroPacks.HeroPackRelay.ValkyriePackPopupName),
        ];
        foreach (var (heroId, popup) in sources)
        {
            // A hero id missing from the class list is skipped, so a pack for a hero that isn't in
            // the game leaves no dangling door.
            if (Array.Find(home.Classes.classes, c => c.id == heroId) is not { } hero)
            {
                continue;
            }

            // One door per hero, because the popup name lives in the component; a shared door
            // would send all four heroes to the last pack set.
            var door = stack.GameObject.AddComponent<HeroSourceDoor>();
            door.controller = controller;
            door.popupName = popup;
            // The hero id is part of the event's id, which keeps the four events apart on the same
            // stack object.
            hero.getHeroSourceEvent = Listeners.Bound(stack.GameObject, "show_hero_source_" + heroId, door.Open);
        }

        // The artifacts the shop sells (the normal ones from its chests) lead there from their detail while locked.
        if (stack.GameObject.GetComponentInChildren<ShopShortcuts>(true) is { } shop)
        {
            // One event serves all the artifacts, as the shop opens the same way for each. When no
            // shop is found on the stack, this block is skipped and the guide events stay as they
            // were.
            var toShop = Listeners.Bound(stack.GameObject, "show_artifact_guide_shop", shop.OpenShop);
            foreach (var artifact in home.Progress.Artifacts.artifacts)
            {
                // A normal artifact qualifies by type alone; another needs its id in SoldInShop.
                // The rest are set to null explicitly, so an event left from an earlier binding
                // doesn't stay on them.
                artifact.guideEvent = artifact.Type == Artifact.ArtifactType.Normal || Stalwen.Content.Heroes.ArtifactTable.SoldInShop.Contains(artifact.id) ? toShop : null;
            }
        }
    }

    /// <summary>Adds the hero, artifact and rune screens to the home stack.</summary>
    public void Popups(Transform stack, FlowAssets assets)
    {
        // Takes the same Shown variable and stat list as the heroes page, so the popup needs no
        // hero passed to it when it opens.
        var upgrade = HomeSceneArmoury.Add<UpgradeHeroPopup>(stack, nameof(UpgradeHeroPopup), assets);
        upgrade.ticker = assets.Ticker;
        upgrade.tick = true;
        upgrade.wallet = home.Wallet;
        upgrade.heroStats = armoury.Stats;
        upgrade.upgradeClass = armoury.Shown;
        upgrade.stats = Stats;
        upgrade.isFirstTimeUpgradeHero = _firstUpgrade;

        var down = HomeSceneArmoury.Add<LevelDownPopup>(stack, nameof(LevelDownPopup), assets);
        down.wallet = home.Wallet;
        down.selectedClass = armoury.Shown;
        // The savable counter from this object, so the free use is remembered apart from the
        // wallet that pays for other level downs.
        down.freeLevelDownAmount = _freeLevelDowns;
        down.adsShowRewardedEvent = assets.AdsShowRewardedEvent;

        var elite = HomeSceneArmoury.Add<EliteUpHeroPopup>(stack, Tarnwick.Home.Popups.HomePopupNames.EliteUpHeroPopup, assets);
        elite.upgradeClass = armoury.Shown;
        elite.heroStats = armoury.Stats;
        // Only attack and HP grow with the stage, so only they get a before-and-after line.
        elite.stats = [armoury.Preview.Block.physicDamage, armoury.Preview.Block.maxHp];

        var preview = HomeSceneArmoury.Add<EvolveHeroPopup>(stack, nameof(EvolveHeroPopup), assets);
        preview.upgradeClass = armoury.Shown;
        preview.heroStats = armoury.Stats;
        preview.stats = Stats;

        var unlock = HomeSceneArmoury.Add<UnlockHeroPopup>(stack, Tarnwick.Home.Popups.HomePopupNames.UnlockHeroPopup, assets);
        unlock.upgradeClass = armoury.Shown;
        UnlockHeroPopupView.Build(unlock, home.Classes);
        var pieces = HomeSceneArmoury.Add<GetHeroFragmentPopup>(stack, nameof(GetHeroFragmentPopup), assets);
        pieces.@class = armoury.Shown;
        pieces.adsShowRewardedEvent = assets.AdsShowRewardedEvent;
        HomeSceneArmoury.Add<ExplainPopup>(stack, nameof(ExplainPopup), assets);

        var artifact = HomeSceneArmoury.Add<ArtifactPopup>(stack, nameof(ArtifactPopup), assets);
        artifact.currency = home.Gold;
        // The same variable that ArtifactTab holds, which is how the popup knows which artifact
        // was picked.
        artifact.artifact = _shownArtifact;
        artifact.artifacts = home.Progress.Artifacts;
        artifact.analyticsSpendResourceEvent = home.AnalyticsSpendResource;
    }

    private static GameObject Page(Transform container, string name)
    {
        // Stretched over the container, so a page follows its size; the caller adds the tab
        // component to the object returned.
        var page = UiFactory.CreateRect(container, name);
        page.Stretch();
        return page.GameObject;
    }

    /// <summary>A row of switches at <paramref name="y"/> and the container of the pages they switch.</summary>
    private static BaseTabController Switcher(Transform parent, string[] labels, float y, out Transform container)
    {
        var holder = UiFactory.CreateRect(parent, "Switcher");
        holder.Stretch();
        var controller = holder.GameObject.AddComponent<BaseTabController>();
        var pages = UiFactory.CreateRect(holder.Transform, "Pages");
        pages.Stretch();
        // The strip lies beside the pages container under the same holder and is created after it,
        // so the switches come later in the drawing order.
        var buttons = UiFactory.CreateRect(holder.Transform, "Switches", new Vector2(520f, 50f), new Vector2(0f, y));
        for (var i = 0; i < labels.Length; i++)
        {
            // Centres the row around x = 0. Two labels give (0 - 0.5) * 210 = -105 and (1 - 0.5) *
            // 210 = 105, leaving 10 between the 200 wide buttons. Three would span 620, wider than
            // the 520 strip.
            SubTabButton.Create(buttons.Transform, labels[i], new Vector2(200f, 46f), new Vector2((i - ((labels.Length - 1) * 0.5f)) * 210f, 0f));
        }

        // The pages container is still empty here; callers fill it through the out parameter after
        // this returns.
        controller.tabContainer = pages;
        controller.tabButtonContainer = buttons;
        container = pages.Transform;
        return controller;
    }
}
