using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Framework.DataStorage;
using Tarnwick.Core;
using Tarnwick.DataStorage;
using Tarnwick.Events;
using Tarnwick.Home.Energy;
using Tarnwick.Home.Fight;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;
using Tarnwick.Home.Widgets;
using Tarnwick.SceneFlow;

namespace Stalwen.Game.Tests.Home;

public sealed class HomeSceneTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public HomeSceneTests() => GameData.UseFolder(_folder.Path);

    public void Dispose()
    {
        GameData.UseFolder(null);
        _folder.Dispose();
    }

    [Fact]
    public void After_the_first_battle_the_game_starts_into_home_with_its_tab_popup_and_currency_bars()
    {
        GameData.Set(Launcher.IsUserAgreePrivacyKey, true);
        GameData.Set(Launcher.PlayFirstTimeKey, true);
        GameData.Set("gold", new Tarnwick.DataType.ShortDouble(12345));
        GameData.Set("gem", new Tarnwick.DataType.ShortDouble(9999.9));
        GameData.Save();
        GameData.Clear();
        Screen.Width = 540;
        Screen.Height = 960;
        var world = new World(5);
        var host = new HeadlessHost(world);
        GameScenes.Start(world);

        Assert.True(host.RunUntil(() => world.Scenes.ActiveScene.Name == SceneNames.Home, 60 * 5));
        var loading = Find<LoadingScreen>(world);
        Assert.True(host.RunUntil(() => !loading.Loading, 120));

        var stack = Find<HomePopupController>(world);
        Assert.IsType<TabPopup>(stack.Current);
        Assert.Equal(1f, world.Time.TimeScale);
        var bars = stack.GameObject.GetComponentsInChildren<CurrencyBar>();
        Assert.Equal(["12.3k", "9999"], bars.Select(b => b.text!.Value));
        Assert.True(Tarnwick.Home.Launcher.HomeLauncher.PlayFirstTime);
    }

    [Fact]
    public void Play_on_the_fight_tab_leads_through_the_hero_choice_to_the_run_of_that_hero_paying_the_energy_once()
    {
        var (world, host) = StartIntoHome();
        var requests = new List<LoadingScreenData>();
        FlowAssets.For(world).LoadingScreenEvent.AddListener(new HomeRig.Listener<LoadingScreenData>(requests.Add));
        var energy = Find<EnergyBar>(world);
        Assert.Equal("30/30", energy.text!.Value);

        var stack = Find<HomePopupController>(world);
        var fight = Find<FightTab>(world);
        Assert.True(fight.GameObject.ActiveInHierarchy);
        Assert.Equal(["chapter_1"], fight.Items.Select(c => c.Id));
        fight.OnClickPlay();
        var choice = Assert.IsType<SelectClassPopup>(stack.Current);
        var archer = choice.Buttons.Single(b => b.Hero!.Id == "archer");
        archer.OnClick();
        archer.OnClick();
        host.RunSeconds(SelectClassButton.DanceSeconds + 0.5f);

        var request = Assert.Single(requests);
        Assert.Equal((LoadingTransition.Curtain, SceneNames.Game, 0f), (request.type, request.scene, request.minLoadTime));
        Assert.Equal("25/30", energy.text.Value);
        Assert.Equal("archer", GameData.Get(GameSceneBuilder.SelectedHeroKey, string.Empty));
    }

    private static (World World, HeadlessHost Host) StartIntoHome()
    {
        GameData.Set(Launcher.IsUserAgreePrivacyKey, true);
        GameData.Set(Launcher.PlayFirstTimeKey, true);
        GameData.Set("is_done_tutorial_routine", true);
        GameData.Set("is_done_tutorial_phase2_routine", true);
        GameData.Save();
        GameData.Clear();
        Screen.Width = 540;
        Screen.Height = 960;
        var world = new World(5);
        var host = new HeadlessHost(world);
        GameScenes.Start(world);
        Assert.True(host.RunUntil(() => world.Scenes.ActiveScene.Name == SceneNames.Home, 60 * 5));
        var loading = Find<LoadingScreen>(world);
        Assert.True(host.RunUntil(() => !loading.Loading, 120));
        return (world, host);
    }

    private static T Find<T>(World world)
        where T : Component
    {
        foreach (var scene in new[] { world.Scenes.ActiveScene, world.Scenes.PersistentScene })
        {
            foreach (var root in scene.RootObjects)
            {
                if (root.GetComponentInChildren<T>(includeInactive: true) is { } found)
                {
                    return found;
                }
            }
        }

        throw new InvalidOperationException($"No {typeof(T).Name} in the game.");
    }
}
