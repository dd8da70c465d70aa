/*
 * Plays the heroes tab inside the real home scene, with its tab bar, popup stack and saved data.
 * The constructor writes the save first, then a test starts the scene, opens the tab through the
 * tab bar and steps frames until the expected page or popup is active. Taps are mostly made by
 * calling the click handlers, and their effects are read from the hero, the storage and the popup
 * stack. Frame limits on the waits turn a screen that never opens into a failed assertion.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.DataType;
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Home.Heroes;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Home.Heroes;

/// <summary>The heroes tab in the real home scene: it opens from the tab bar, levels a hero and equips an artifact.</summary>
public sealed class HeroesTabSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    /// <summary>
    /// The save has to be in place before StartIntoHome, because the scene works from it: gold and
    /// gems to level with, and iron_ring as an artifact already found. The _setup field is
    /// initialized before this body runs.
    /// </summary>
    public HeroesTabSceneTests()
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Set("gold", new ShortDouble(50_000));
        GameData.Set("gem", new ShortDouble(1_000));
        GameData.Set("iron_ring" + Artifact.UnlockedSuffix, true);
        GameData.Save();
    }

    public void Dispose() => _setup.Dispose();

    /// <summary>
    /// Follows one visit to the tab: level up the shown hero, run out of gold, switch to the
    /// artifacts page and equip the ring.
    /// </summary>
    [Fact]
    public void The_heroes_tab_opens_from_home_levels_the_shown_hero_and_equips_an_artifact()
    {
        var world = _setup.StartIntoHome(5);
        // The popup controller is kept in a variable because the popups opened later are read from
        // its Current.
        var stack = Find<HomePopupController>(world);
        Find<TabController>(world).TabButtons[3].OnClicked();
        var tab = Find<ClassTab>(world);
        Assert.True(_setup.Frames.StepUntil(() => tab.GameObject.ActiveInHierarchy, 60), "the heroes tab opened");
        var hero = tab.Shown!;
        Assert.True(hero.Unlocked);
        var level = hero.Level;

        tab.OnClickUpgrade();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is UpgradeHeroPopup, 60), "the level-up popup opened");
        var popup = (UpgradeHeroPopup)stack.Current!;
        // Two flags with different meanings: the inner button's Enabled says whether it takes
        // taps, while the outer Enabled switches on the grey look. A payable level-up therefore
        // has the first true and the second false.
        Assert.True(popup.upgradeBtn!.button!.Enabled, "a hero the player can pay for takes the tap");
        Assert.False(popup.upgradeBtn.Enabled, "and is not greyed");
        Assert.True(popup.OnClickUpgrade());
        Assert.Equal(level + 1, hero.Level);

        // Read from storage and not from the wallet, which shows that the spending was written
        // through.
        Assert.True(GameData.Get("gold", default(ShortDouble)).Value < 50_000);

        // Broke: both level-up buttons grey out and stop taking taps.
        popup.wallet!.Gold.Value = 0;
        popup.Refresh();
        Assert.All(new[] { popup.upgradeBtn, popup.quickUpgradeBtn! }, b => Assert.True(b.Enabled && !b.button!.Enabled));
        stack.Current!.Close();
        // Gives the popup time to close before the page behind it is used.
        _setup.Frames.UnscaledSeconds(0.5f);

        // The switch between the hero and artifact pages sits three levels above the hero tab, so
        // this lookup depends on the scene's hierarchy. Page 1 holds the artifacts.
        var page = tab.Transform.Parent!.Parent!.Parent!.GameObject.GetComponent<NestedTabs>()!;
        page.ShowTab(1);
        var artifacts = Find<ArtifactTab>(world);
        Assert.True(_setup.Frames.StepUntil(() => artifacts.GameObject.ActiveInHierarchy, 60), "the artifacts page opened");
        // Found artifacts lead the list, which puts the ring in the first place and in the first
        // cell.
        var ring = artifacts.Orders[0];
        Assert.Equal("iron_ring", ring.id);
        artifacts.Cells[0].OnClick();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is ArtifactPopup, 60), "the artifact popup opened");
        Assert.True(((ArtifactPopup)stack.Current!).OnEquip());
        Assert.True(ring.Equipped);
        Assert.Equal(["slot", "buy", "locked", "locked", "locked", "locked", "locked"], artifacts.Row);
        // An equipped artifact moves out of the list and into its slot.
        Assert.DoesNotContain(ring, artifacts.Orders);
    }

    /// <summary>
    /// The charmer is not owned. The first tap is accepted and the second is refused while the
    /// first is under way, so no second run is asked for.
    /// </summary>
    [Fact]
    public void Trying_a_hero_not_owned_starts_one_trial_run_of_that_hero()
    {
        var world = _setup.StartIntoHome(5);
        Find<TabController>(world).TabButtons[3].OnClicked();
        var tab = Find<ClassTab>(world);
        Assert.True(_setup.Frames.StepUntil(() => tab.GameObject.ActiveInHierarchy, 60), "the heroes tab opened");
        tab.Buttons.Single(b => b.Class?.id == "charmer").OnClicked();
        Assert.Equal("charmer", tab.Shown?.id);

        Assert.True(tab.OnClickTryHero());
        Assert.False(tab.OnClickTryHero());

        // The hero dances first; the run is asked for once the dance has run its length.
        var figure = tab.iconContainer!.GameObject.GetComponentInChildren<Tarnwick.Heroes.Info.HeroFigureMotion>()!;
        Assert.Equal(Stalwen.Content.Art.HeroFigure.DanceAnimation, figure.Playing);
        // The figure may be destroyed together with the home scene before a frame shows it idle,
        // so its disappearance also counts as the end of the dance.
        Assert.True(_setup.Frames.StepUntil(() => figure.Playing == null || !figure.GameObject.IsAlive(), 600), "the dance ended");
        // Waits until the run has its hero as well, since the run's assets can be current before
        // the hero is in place.
        Assert.True(_setup.Frames.StepUntil(() => Tarnwick.RunScene.RunLog.For(world).Current is Stalwen.Content.Scenes.GameScene.RunAssets { Hero.Value: not null }, 600), "the trial run started");
        var run = (Stalwen.Content.Scenes.GameScene.RunAssets)Tarnwick.RunScene.RunLog.For(world).Current!;
        Assert.Equal("charmer", run.SelectedClass.Value?.id);
        Assert.Equal(GameMode.TrialHero, run.Mode.ReadMode());
        // The trial lends the hero: it is still locked while the run is played.
        Assert.False(run.SelectedClass.Value!.Unlocked);
    }

    /// <summary>
    /// The ultimate's panel and the hero model take turns in the same place. The pairs compared
    /// below read (panel shown, model shown), and both the handlers and the icon's own pointer
    /// events must flip them together.
    /// </summary>
    [Fact]
    public void The_shown_hero_has_a_widget_per_stat_and_its_ultimate_held_down_shows_its_panel_in_place_of_the_model()
    {
        var world = _setup.StartIntoHome(5);
        Find<TabController>(world).TabButtons[3].OnClicked();
        var tab = Find<ClassTab>(world);
        Assert.True(_setup.Frames.StepUntil(() => tab.GameObject.ActiveInHierarchy, 60), "the heroes tab opened");

        // Compares the two sequences pair by pair, so a missing, extra or misplaced widget fails
        // as well as a wrong number.
        Assert.Equal(tab.stats.Select(s => (s.title, HeroModel.Value(s, s.CombatValue))), tab.statBars.Select(b => (b.label!.Value, b.value!.Value)));
        var attack = tab.statBars[0];
        var before = attack.value!.Value;
        // Changes the level directly on the hero, so the tab is refreshed by hand before the
        // widget is read again.
        tab.Shown!.Level += 5;
        tab.Refresh();
        Assert.NotEqual(before, attack.value.Value);

        Assert.True(tab.ultimate!.GameObject.ActiveSelf);
        Assert.NotNull(tab.ultimate.Sprite);
        Assert.False(tab.ultimateInfo!.GameObject.ActiveSelf);
        tab.OnClickUltimateIcon();
        Assert.Equal((true, false), (tab.ultimateInfo.GameObject.ActiveSelf, tab.iconContainer!.GameObject.ActiveSelf));
        Assert.Equal(Tarnwick.Heroes.Info.UltimateInfo.UltimateOf(tab.Shown)!.titleKey, tab.ultimateInfo.ultimateName!.Term);
        Assert.NotNull(tab.ultimateInfo.Icon);
        tab.OnReleaseUltimateIcon();
        Assert.Equal((false, true), (tab.ultimateInfo.GameObject.ActiveSelf, tab.iconContainer.GameObject.ActiveSelf));

        // The same through the finger on the icon itself: down shows the panel, up puts the model back.
        var icon = tab.ultimate.GameObject.GetComponent<Tarnwick.Framework.UI.Buttons.HoldingButton>()!;
        icon.OnPointerDown(new Stalwen.Engine.UI.Input.PointerEventData());
        Assert.Equal((true, false), (tab.ultimateInfo.GameObject.ActiveSelf, tab.iconContainer.GameObject.ActiveSelf));
        icon.OnPointerUp(new Stalwen.Engine.UI.Input.PointerEventData());
        Assert.Equal((false, true), (tab.ultimateInfo.GameObject.ActiveSelf, tab.iconContainer.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Covers two buttons that depend on the shown hero: the shop button, for a hero not owned who
    /// has an offer, and the passive button, for a hero with an extra passive skill. The charmer
    /// has neither at first, which gives the (false, false) pair.
    /// </summary>
    [Fact]
    public void A_hero_not_owned_with_an_offer_leads_to_it_and_a_hero_with_an_extra_passive_shows_it_held_down()
    {
        var world = _setup.StartIntoHome(5);
        Find<TabController>(world).TabButtons[3].OnClicked();
        var tab = Find<ClassTab>(world);
        Assert.True(_setup.Frames.StepUntil(() => tab.GameObject.ActiveInHierarchy, 60), "the heroes tab opened");
        var stack = Find<HomePopupController>(world);
        var wukong = tab.classManager!.GetClassById("wukong")!;
        Assert.NotNull(wukong.getHeroSourceEvent);
        Assert.False(tab.shopButton!.GameObject.ActiveSelf);

        // Not owned, the pack that sells the hero is a tap away.
        wukong.Unlocked = false;
        wukong.unlockAlready = false;
        tab.Buttons.Single(b => b.Class?.id == "wukong").OnClicked();
        Assert.True(tab.shopButton.GameObject.ActiveSelf);
        tab.OnShowGetHeroPopup();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current?.GameObject.Name == Tarnwick.HeroPacks.HeroPackRelay.StarterPackWukongPopupName, 120), "the hero's pack opened");
        stack.Current!.Close();

        var charmer = tab.classManager.GetClassById("charmer")!;
        tab.Buttons.Single(b => b.Class?.id == "charmer").OnClicked();
        Assert.Equal((false, false), (tab.shopButton.GameObject.ActiveSelf, tab.extraPassiveBtn!.ActiveSelf));

        // Gives the scene's own charmer a passive for the length of the test, and the tab shows
        // its button after the refresh. The last line takes it away again.
        charmer.passiveSkill = new Tarnwick.Skills.Core.Skill { descKey = "Strikes twice at low health." };
        tab.Refresh();
        Assert.True(tab.extraPassiveBtn.ActiveSelf);
        tab.OnClickExtraPassiveInfo();
        Assert.Equal((true, "Strikes twice at low health."), (tab.extraPassiveInfo!.GameObject.ActiveSelf, tab.extraPassiveInfo.passiveDesc!.Term));
        tab.OnReleaseExtraPassiveInfo();
        Assert.False(tab.extraPassiveInfo.GameObject.ActiveSelf);
        charmer.passiveSkill = null;
    }

    /// <summary>
    /// The guide button of a locked artifact must lead to the place that offers it, here the shop
    /// tab. An artifact without such a place carries no guideEvent.
    /// </summary>
    [Fact]
    public void A_locked_artifact_the_shop_sells_leads_to_the_shop_from_its_detail()
    {
        var world = _setup.StartIntoHome(5);
        var tabs = Find<TabController>(world);
        tabs.TabButtons[3].OnClicked();
        var tab = Find<ClassTab>(world);
        Assert.True(_setup.Frames.StepUntil(() => tab.GameObject.ActiveInHierarchy, 60), "the heroes tab opened");
        tab.Transform.Parent!.Parent!.Parent!.GameObject.GetComponent<NestedTabs>()!.ShowTab(1);
        var artifacts = Find<ArtifactTab>(world);
        Assert.True(_setup.Frames.StepUntil(() => artifacts.GameObject.ActiveInHierarchy, 60), "the artifacts page opened");
        var stack = Find<HomePopupController>(world);

        // Cells holds the cells the list has built, so the charm has to be among the rows shown
        // without scrolling; otherwise First throws.
        var charm = artifacts.Cells.First(c => c.Artifact?.id == "amber_charm");
        Assert.False(charm.Artifact!.Unlocked);
        charm.OnClick();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is ArtifactPopup, 60), "the artifact popup opened");
        var popup = (ArtifactPopup)stack.Current!;
        Assert.True(popup.guideButton!.GameObject.ActiveSelf);
        Assert.True(popup.OnGuide());
        Assert.Equal(Stalwen.Content.Scenes.Home.HomeSceneTabs.ShopTabIndex, tabs.CurrentTabIndex);

        // An artifact found only in chapter chests has no way to show.
        Assert.Null(artifacts.artifacts!.artifacts.Single(a => a.id == "hawk_eye").guideEvent);
    }

    /// <summary>
    /// Finds a component even while its page is hidden, which is why the tests look a tab up first
    /// and then wait for it to become active.
    /// </summary>
    private static T Find<T>(World world)
        where T : Component => GameSceneTestSetup.Find<T>(world);
}
