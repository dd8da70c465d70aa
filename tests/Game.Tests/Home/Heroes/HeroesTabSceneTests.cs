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

    public HeroesTabSceneTests()
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Set("gold", new ShortDouble(50_000));
        GameData.Set("gem", new ShortDouble(1_000));
        GameData.Set("iron_ring" + Artifact.UnlockedSuffix, true);
        GameData.Save();
    }

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_heroes_tab_opens_from_home_levels_the_shown_hero_and_equips_an_artifact()
    {
        var world = _setup.StartIntoHome(5);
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
        Assert.True(popup.upgradeBtn!.button!.Enabled, "a hero the player can pay for takes the tap");
        Assert.False(popup.upgradeBtn.Enabled, "and is not greyed");
        Assert.True(popup.OnClickUpgrade());
        Assert.Equal(level + 1, hero.Level);

        Assert.True(GameData.Get("gold", default(ShortDouble)).Value < 50_000);

        // Broke: both level-up buttons grey out and stop taking taps.
        popup.wallet!.Gold.Value = 0;
        popup.Refresh();
        Assert.All(new[] { popup.upgradeBtn, popup.quickUpgradeBtn! }, b => Assert.True(b.Enabled && !b.button!.Enabled));
        stack.Current!.Close();
        _setup.Frames.UnscaledSeconds(0.5f);

        var page = tab.Transform.Parent!.Parent!.Parent!.GameObject.GetComponent<NestedTabs>()!;
        page.ShowTab(1);
        var artifacts = Find<ArtifactTab>(world);
        Assert.True(_setup.Frames.StepUntil(() => artifacts.GameObject.ActiveInHierarchy, 60), "the artifacts page opened");
        var ring = artifacts.Orders[0];
        Assert.Equal("iron_ring", ring.id);
        artifacts.Cells[0].OnClick();
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is ArtifactPopup, 60), "the artifact popup opened");
        Assert.True(((ArtifactPopup)stack.Current!).OnEquip());
        Assert.True(ring.Equipped);
        Assert.Equal(["slot", "buy", "locked", "locked", "locked", "locked", "locked"], artifacts.Row);
        Assert.DoesNotContain(ring, artifacts.Orders);
    }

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

        Assert.True(_setup.Frames.StepUntil(() => Tarnwick.RunScene.RunLog.For(world).Current is Stalwen.Content.Scenes.GameScene.RunAssets { Hero.Value: not null }, 600), "the trial run started");
        var run = (Stalwen.Content.Scenes.GameScene.RunAssets)Tarnwick.RunScene.RunLog.For(world).Current!;
        Assert.Equal("charmer", run.SelectedClass.Value?.id);
        Assert.Equal(GameMode.TrialHero, run.Mode.ReadMode());
        Assert.False(run.SelectedClass.Value!.Unlocked);
    }

    private static T Find<T>(World world)
        where T : Component => GameSceneTestSetup.Find<T>(world);
}
