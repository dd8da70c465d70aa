/*
 * Plays the two onboarding phases in the home scene from prepared save data. Each test writes its
 * progress keys, saves, and only then starts into home, because the saved state decides which
 * phase opens. PressStep waits for a step and presses its target, while the auto-play test leaves
 * the pressing to Playthrough. Results are read from the popup stack and from GameData.
 */
using Stalwen.Content.Scenes;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Framework.UI.Navigation;
using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Idle;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Rewards;
using Tarnwick.Home.Tutorials;

namespace Stalwen.Game.Tests.Home.Tutorials;

/// <summary>The two onboarding phases in the real home scene, pressed as a player presses them.</summary>
public sealed class TutorialSceneTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    private static HomePopupController Stack(World world) => GameSceneTestSetup.Find<HomePopupController>(world);

    /// <summary>Waits for the step to show, then presses the button it points at.</summary>
    private void PressStep<T>(World world)
        where T : OnBoardingPopup
    {
        // The popup must be on top, have a target and accept input; pressing before all three hold
        // would miss the step.
        Assert.True(_setup.Frames.StepUntil(() => Stack(world).Current is T { Target: not null, canvasGroup.Interactable: true }, 120), typeof(T).Name + " showed its step");
        var step = (T)Stack(world).Current!;
        Assert.True(ScreenButtons.Press(step.Target), "the step's button took the press");
        // The pause lets the pressed button's popup open and the step finish before the caller
        // reads the stack.
        _setup.Frames.Seconds(0.5f);
    }

    [Fact]
    public void A_first_home_visit_walks_the_first_phase_from_play_over_the_hero_choice_into_the_run()
    {
        GameSceneTestSetup.PastTheFirstStart();
        // These keys are written after PastTheFirstStart so that their values are the ones that
        // stand when the game is saved.
        GameData.Set("is_done_tutorial_routine", false);
        GameData.Set("is_done_tutorial_phase2_routine", false);
        GameData.Set("chapter_1_attampts", 1);
        GameData.Save();
        var world = _setup.StartIntoHome(5);
        var requests = new List<LoadingScreenData>();
        // Listening starts before the first press, so a loading request cannot be missed.
        FlowAssets.For(world).LoadingScreenEvent.AddListener(new HomeRig.Listener<LoadingScreenData>(requests.Add));

        PressStep<OnBoardingPopup>(world);
        Assert.Contains(Stack(world).Stack, p => p is SelectClassPopup);
        Assert.Equal(1, GameData.Get("current_state_tutorial", 0));

        PressStep<OnBoardingPopup>(world);
        Assert.True(_setup.Frames.StepUntil(() => requests.Count > 0, 600), "the hero's card asked for the run");
        Assert.Equal(SceneNames.Game, requests[0].scene);
        Assert.True(GameData.Get("is_done_tutorial_routine", false));
        // Finishing the first phase must leave the second one pending for a later home visit.
        Assert.False(GameData.Get("is_done_tutorial_phase2_routine", false));
    }

    [Fact]
    public void The_auto_played_road_follows_the_first_phase_into_the_run_as_a_player_would()
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Set("is_done_tutorial_routine", false);
        GameData.Set("chapter_1_attampts", 1);
        GameData.Save();
        var world = _setup.StartIntoHome(5);
        var play = new Tarnwick.Playthroughs.Playthrough(world);

        var entered = false;
        // The loop ends as soon as the run scene is active, and after 1200 frames at the latest,
        // so a stuck playthrough fails instead of hanging.
        for (var frame = 0; frame < 60 * 20 && !entered; frame++)
        {
            play.BeforeFrame();
            world.Step(Tarnwick.Playthroughs.Playthrough.FrameDelta);
            entered = world.Scenes.ActiveScene.Name == SceneNames.Game;
        }

        Assert.True(entered, "the run scene was reached");
        Assert.True(GameData.Get("is_done_tutorial_routine", false), "the first phase ran to its end on the way");
        Assert.Null(play.Stopped);
    }

    [Fact]
    public void After_the_first_chapter_the_second_phase_opens_the_idle_rewards_and_claims_them()
    {
        GameSceneTestSetup.PastTheFirstStart();
        GameData.Set("is_done_tutorial_phase2_routine", false);
        // Two attempts at chapter 1, against one in the first-phase tests, together with the
        // cleared phase-two flag, bring up the second phase.
        GameData.Set("chapter_1_attampts", 2);
        GameData.Save();
        var world = _setup.StartIntoHome(5);
        // Gold is read after the start into home, so only what the claim pays can raise it.
        var gold = GameData.Get("gold", default(Tarnwick.Framework.DataType.ShortDouble)).Value;

        PressStep<OnBoardingPhase2Popup>(world);
        Assert.Contains(Stack(world).Stack, p => p is AfkPopup);
        PressStep<OnBoardingPhase2Popup>(world);

        Assert.Contains(Stack(world).Stack, p => p is RewardPopup);
        Assert.DoesNotContain(Stack(world).Stack, p => p is AfkPopup);
        Assert.True(GameData.Get("gold", default(Tarnwick.Framework.DataType.ShortDouble)).Value > gold, "the claim paid the idle gold");
        // Both steps were pressed, so the saved index has moved from 0 to 2.
        Assert.Equal(2, GameData.Get("current_state_tutorial_phase2", 0));
    }
}
