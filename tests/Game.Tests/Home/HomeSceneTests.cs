/*
 * Starts the game from saved data into the real home scene and plays it as a user would, from the
 * first screen to the request that loads a run. Saved values have to be written before
 * StartIntoHome, since the scene is built from them. The tests then find live components in the
 * returned world, click or tap them, step frames through the shared setup and check the popup
 * stack, the saved hero and the captured loading requests.
 */
using Stalwen.Content.Scenes;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Home.Energy;
using Tarnwick.Home.Fight;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;
using Tarnwick.Home.Widgets;

namespace Stalwen.Game.Tests.Home;

public sealed class HomeSceneTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees the world or the
    /// saves of another setup; Dispose ends it after the test.
    /// </summary>
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void After_the_first_battle_the_game_starts_into_home_with_its_tab_popup_and_currency_bars()
    {
        GameData.Set(Launcher.IsUserAgreePrivacyKey, true);
        GameData.Set(Launcher.PlayFirstTimeKey, true);
        // The two amounts sit on either side of the point where the bars change format: 12345 is
        // shortened to 12.3k, while 9999.9 is cut to 9999 and not rounded up to 10k.
        GameData.Set("gold", new Tarnwick.Framework.DataType.ShortDouble(12345));
        GameData.Set("gem", new Tarnwick.Framework.DataType.ShortDouble(9999.9));
        GameData.Save();
        var world = _setup.StartIntoHome(5);

        // Stack[0] is the bottom of the stack and Current the top, so the two checks that follow
        // show the tutorial lying over the tab popup and not replacing it.
        var stack = Find<HomePopupController>(world);
        // The first tutorial's step stands over the home screen until its button is pressed.
        Assert.IsType<TabPopup>(stack.Stack[0]);
        Assert.IsType<Tarnwick.Home.Tutorials.OnBoardingPopup>(stack.Current);
        Assert.Equal(1f, world.Time.TimeScale);
        // The expected texts depend on hierarchy order: the gold bar comes before the gem bar.
        var bars = stack.GameObject.GetComponentsInChildren<CurrencyBar>();
        Assert.Equal(["12.3k", "9999"], bars.Select(b => b.text!.Value));
        Assert.True(Tarnwick.Home.Launcher.HomeLauncher.PlayFirstTime);
    }

    [Fact]
    public void Play_on_the_fight_tab_leads_through_the_hero_choice_to_the_run_of_that_hero_paying_the_energy_once()
    {
        GameSceneTestSetup.PastTheFirstStart();
        var world = _setup.StartIntoHome(5);
        var requests = new List<LoadingScreenData>();
        // Listening starts before the first click, so the list holds each request made from here
        // on and Assert.Single can prove that there was just one.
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
        // Two clicks on the same hero must still lead to one loading request and one payment; the
        // energy goes from 30 to 25, not to 20.
        archer.OnClick();
        archer.OnClick();
        // The run is requested only after the chosen hero's dance, so the wait covers its length
        // and half a second more.
        _setup.Frames.UnscaledSeconds(Stalwen.Content.Art.HeroFigure.DanceSeconds + 0.5f);

        var request = Assert.Single(requests);
        // Compared as one tuple, so a wrong transition, scene or minimum time shows up together
        // with the other two values.
        Assert.Equal((LoadingTransition.Curtain, SceneNames.Game, 0f), (request.type, request.scene, request.minLoadTime));
        Assert.Equal("25/30", energy.text.Value);
        Assert.Equal("archer", GameData.Get(GameSceneBuilder.SelectedHeroKey, string.Empty));
    }

    [Fact]
    public void With_keys_or_a_gamepad_confirm_plays_back_returns_and_confirm_again_takes_the_hero_last_played()
    {
        GameSceneTestSetup.PastTheFirstStart();
        // Saved before the start so that the chooser can preselect this hero. No hero button is
        // clicked in this test, so the choice at the end can come only from here.
        GameData.Set(GameSceneBuilder.SelectedHeroKey, "archer");
        GameData.Save();
        var world = _setup.StartIntoHome(5);
        var input = new Stalwen.Engine.Input.ScriptedInputSource { GamepadConnected = true };
        // The scripted input joins a world that is already running; one frame is stepped before
        // the first press so that the system has run once with nothing held.
        world.AddSystem(new Stalwen.Engine.Input.InputState(input));
        _setup.Frames.Step(1);
        var requests = new List<LoadingScreenData>();
        FlowAssets.For(world).LoadingScreenEvent.AddListener(new HomeRig.Listener<LoadingScreenData>(requests.Add));
        var stack = Find<HomePopupController>(world);
        // The start-up offer comes first; it is put away.
        Assert.True(_setup.Frames.StepUntil(() => stack.Current is Tarnwick.HeroPacks.ThreeDay.StarterPackWukongPopup, 60));
        stack.Current!.CloseAnim(false);
        _setup.Frames.Step(1);

        // South confirms on the fight tab and opens the hero choice; East goes back to the tab
        // popup.
        Tap(input, Stalwen.Engine.Input.GamepadButton.South);
        var choice = Assert.IsType<SelectClassPopup>(stack.Current);
        Tap(input, Stalwen.Engine.Input.GamepadButton.East);
        Assert.IsType<TabPopup>(stack.Current);

        Tap(input, Stalwen.Engine.Input.Key.Enter);
        // The same popup instance comes back the second time, so whatever it keeps between
        // openings is carried over.
        Assert.Same(choice, stack.Current);
        // The first Enter opened the choice and this one accepts the preselected hero, after which
        // the dance has to pass as it does with a click.
        Tap(input, Stalwen.Engine.Input.Key.Enter);
        _setup.Frames.UnscaledSeconds(Stalwen.Content.Art.HeroFigure.DanceSeconds + 0.5f);

        var request = Assert.Single(requests);
        Assert.Equal(SceneNames.Game, request.scene);
        Assert.Equal("archer", GameData.Get(GameSceneBuilder.SelectedHeroKey, string.Empty));
    }

    /// <summary>A press, its release a frame later, and time for the screens to move.</summary>
    private void Tap(Stalwen.Engine.Input.ScriptedInputSource input, Stalwen.Engine.Input.GamepadButton button)
    {
        // The frame between press and release lets the input system see the button held. Without
        // it both would fall between two frames and the tap could go unnoticed.
        input.Press(button);
        _setup.Frames.Step(1);
        input.Release(button);
        _setup.Frames.UnscaledSeconds(1f);
    }

    private void Tap(Stalwen.Engine.Input.ScriptedInputSource input, Stalwen.Engine.Input.Key key)
    {
        input.Press(key);
        _setup.Frames.Step(1);
        input.Release(key);
        _setup.Frames.UnscaledSeconds(1f);
    }

    private static T Find<T>(World world)
        where T : Component => GameSceneTestSetup.Find<T>(world);
}
