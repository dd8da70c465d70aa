/*
 * Checks the step-by-step tutorial popup, a button that stays locked until enough progress is
 * made, and the new skills popup. Rig builds the tutorial popup with one target button per step
 * and connects it to the variables and events held in fields. A test then shows the popup, presses
 * a target and reads those fields to see how far the tutorial moved. xUnit creates a new instance
 * for each test, so the fields start fresh. The lock and skills tests need no rig and create and
 * quit a world of their own.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Game.Tests.Home.HeroChoice;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Tutorials;

namespace Stalwen.Game.Tests.Home.Tutorials;

public sealed class OnBoardingTests
{
    private readonly BooleanVariable _done = new() { id = "done" };
    private readonly IntegerVariable _state = new() { id = "state" };
    private readonly Event _next = new() { id = "next" };
    private readonly DictionaryEvent _steps = new() { id = "steps" };
    private readonly List<string> _stepNames = [];
    private int _nextAsked;

    /// <summary>
    /// The caller must dispose the returned rig. The popup and targets are filled inside the
    /// configure callback, which runs while HomeRig is being constructed, so both are ready on
    /// return.
    /// </summary>
    private (HomeRig Rig, OnBoardingPopup Popup, Button[] Targets) Rig(params OnBoardingState[] states)
    {
        OnBoardingPopup? popup = null;
        var targets = new Button[states.Length];
        var rig = new HomeRig(configure: c =>
        {
            var go = c.GameObject.CreateChild("OnBoardingPopup");
            go.AddComponent<RectTransform>().Stretch();
            popup = go.AddComponent<OnBoardingPopup>();
            popup.isDoneTutorialRoutine = _done;
            popup.currentState = _state;
            popup.callNextStateEvent = _next;
            popup.trackTutorialEvent = _steps;
            var hand = go.CreateChild("Hand");
            hand.AddComponent<RectTransform>();
            var handTutorial = hand.AddComponent<HandTutorial>();
            // This is the only hand available, so a step shows one only if it asks for the Down
            // type.
            handTutorial.type = OnBoardingHandType.Down;
            handTutorial.group = hand.CreateChild("Group");
            popup.hands = [handTutorial];
            for (var i = 0; i < states.Length; i++)
            {
                var button = UiFactory.CreateButton(c.Transform, "Target" + i, "GO", new System.Numerics.Vector2(100f, 50f), System.Numerics.Vector2.Zero, Stalwen.Engine.Rendering.Color.White);
                targets[i] = button;
                // A state that brings its own button keeps it, and targets[i] is then not the
                // button the step points at.
                states[i].realButton ??= button;
            }

            popup.states = states;
        });
        _next.AddListener(new HomeRig.Listener(() => _nextAsked++));
        _steps.AddListener(new HomeRig.Listener<Dictionary<string, object>>(p => _stepNames.Add((string)p["step_name"])));
        return (rig, popup!, targets);
    }

    private static void Seconds(HomeRig rig, float seconds) => new Stepper(rig.World).Seconds(seconds);

    [Fact]
    public void A_step_lifts_its_button_over_the_dim_and_pressing_it_does_its_own_work_then_moves_on()
    {
        var (rig, popup, targets) = Rig(
            new OnBoardingState { handType = OnBoardingHandType.Down, msg = "Tap", stepName = "first" },
            new OnBoardingState { stepName = "second" });
        using var _ = rig;
        var pressed = 0;
        // This listener stands for the button's own work, which the tutorial must leave in place.
        targets[0].OnClick.AddListener(() => pressed++);

        rig.Controller.Show(popup);
        Seconds(rig, 0.5f);
        Assert.Equal(1000, popup.Order);
        // The target gets a canvas with its own sorting, two above the popup's 1000, which lifts
        // it over the dim.
        Assert.Equal((true, 1002), (targets[0].GetComponent<Canvas>()!.OverrideSorting, targets[0].GetComponent<Canvas>()!.SortingOrder));
        Assert.True(popup.Hand!.GameObject.ActiveSelf && popup.Hand.group!.ActiveSelf);

        targets[0].OnClick.Invoke();
        Seconds(rig, 0.5f);

        Assert.Equal(1, pressed);
        // The index moved from 0 to 1 of two steps, so the phase is not done and the next step is
        // asked for once.
        Assert.Equal(1, _state.Value);
        Assert.False(_done.Value);
        Assert.Equal(1, _nextAsked);
        Assert.Equal(["first"], _stepNames);
        // The added canvas must go after the press, or the button would stay above later popups.
        Assert.Null(targets[0].GetComponent<Canvas>());
        // Only the test's own listener is left, so the step's listener was removed and a later
        // press cannot advance the tutorial again.
        Assert.Equal(0, targets[0].OnClick.Count - 1);
    }

    [Fact]
    public void The_last_step_marks_the_phase_done_and_asks_for_no_next_step_and_a_step_without_a_hand_shows_none()
    {
        // With a single step, the first press is also the last, and no hand type is given.
        var (rig, popup, targets) = Rig(new OnBoardingState { stepName = "only" });
        using var _ = rig;

        rig.Controller.Show(popup);
        Seconds(rig, 0.5f);
        Assert.Null(popup.Hand);
        targets[0].OnClick.Invoke();
        Seconds(rig, 0.5f);

        Assert.True(_done.Value);
        Assert.Equal(0, _nextAsked);
    }

    [Fact]
    public void A_step_that_does_not_call_the_next_leaves_it_waiting_and_an_empty_message_hides_the_box()
    {
        // The hand still shows with an empty message; only its group is hidden. The press moves
        // the state to 1, but isCallNext being false keeps the next-step event from being raised.
        var (rig, popup, targets) = Rig(
            new OnBoardingState { isCallNext = false, handType = OnBoardingHandType.Down, msg = string.Empty },
            new OnBoardingState());
        using var _ = rig;

        rig.Controller.Show(popup);
        Seconds(rig, 0.5f);
        Assert.True(popup.Hand!.GameObject.ActiveSelf);
        Assert.False(popup.Hand.group!.ActiveSelf);
        targets[0].OnClick.Invoke();
        Seconds(rig, 0.5f);

        Assert.Equal((1, false, 0), (_state.Value, _done.Value, _nextAsked));
    }

    [Fact]
    public void A_step_whose_button_is_not_on_screen_passes_instead_of_locking_the_screen()
    {
        var (rig, popup, targets) = Rig(new OnBoardingState(), new OnBoardingState());
        using var _ = rig;
        // The target is hidden before the popup shows. The step must count as passed and the popup
        // must leave the stack, since the player would have nothing to press.
        targets[0].GameObject.SetActive(false);

        rig.Controller.Show(popup);
        Seconds(rig, 0.5f);

        Assert.Equal(1, _state.Value);
        Assert.DoesNotContain(popup, rig.Controller.Stack);
    }

    /// <summary>
    /// One attempt at the first chapter is not enough even with the tutorial done; a second one
    /// unlocks the button. An attempt at or a win in the second chapter unlocks it even when the
    /// tutorial flag is false.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0, false, false)]
    [InlineData(true, 2, 0, false, true)]
    [InlineData(false, 1, 1, false, true)]
    [InlineData(false, 1, 0, true, true)]
    public void The_tutorial_locked_button_opens_after_the_first_tutorial_and_chapter(bool tutorialDone, int firstAttempts, int secondAttempts, bool secondWon, bool unlocked)
    {
        var world = new Stalwen.Engine.Loop.World(1);
        var go = new GameObject("Wheel");
        var button = go.AddComponent<Button>();
        var lockImage = go.CreateChild("Lock");
        var unlock = go.AddComponent<ButtonUnlockByTutorial>();
        unlock.isDoneTutorialRoutine = new BooleanVariable { runtimeValue = tutorialDone };
        unlock.mainButton = button;
        unlock.lockButton = lockImage;
        var chapters = new FakeChapterList(2);
        chapters[0].Attempts = firstAttempts;
        chapters[1].Attempts = secondAttempts;
        chapters[1].Won = secondWon;
        unlock.chapters = chapters;

        unlock.Initialize();

        // The lock image is the exact opposite of the button: one is active only while the other
        // cannot be pressed.
        Assert.Equal((unlocked, unlocked, !unlocked), (unlock.Unlocked, button.Interactable, lockImage.ActiveSelf));
        world.Quit();
    }

    [Fact]
    public void The_new_skills_popup_opened_without_groups_shows_only_its_frame()
    {
        var world = new Stalwen.Engine.Loop.World(1);
        var go = new GameObject("SkillUnlockedPopup");
        var popup = go.AddComponent<SkillUnlockedPopup>();
        popup.newSkillItems = [.. Enumerable.Range(0, 8).Select(i => go.CreateChild("Card" + i).AddComponent<Tarnwick.Skills.Info.NewSkillItem>())];

        // Null is the case without groups: all eight cards must be switched off, so none shows up
        // empty.
        popup.BeforeShow(null);

        Assert.All(popup.newSkillItems, c => Assert.False(c.GameObject.ActiveSelf));
        world.Quit();
    }
}
