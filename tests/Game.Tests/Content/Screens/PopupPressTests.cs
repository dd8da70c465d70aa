/*
 * Checks that a popup over home keeps presses from the tab bar beneath it, and that the chest
 * reward can go away mid-opening without starting its reveal later. The first test drives a real
 * pointer through a scripted input source; the last asks the UI directly what lies at each tab
 * button's centre. The middle test listens to the engine log, since a reveal after the popup left
 * would show there. All of them step the world by fixed frames, so the frame counts decide which
 * stage of the animation is hit.
 */
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Home.ChapterChests;
using Tarnwick.Home.Popups;
using Tarnwick.Home.Tabs;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>A popup over home takes the presses meant for the tab bar under it, from its first frame on.</summary>
[RunsLong]
public sealed class PopupPressTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void A_tab_tapped_while_the_chest_reward_grows_in_stays_as_it_was_and_the_popups_own_tap_still_closes_it()
    {
        using var screen = OpenedScreen.Open("home");
        var world = screen.World;
        var input = new ScriptedInputSource();
        // Feeds the scripted pointer into this world; Tap only sets values on the source, and this
        // system is what carries them to the UI.
        world.AddSystem(new InputState(input));
        Step(world, 30);
        var tabs = GameSceneTestSetup.Find<TabController>(world);
        var home = GameSceneTestSetup.Find<HomePopupController>(world);
        var chest = GameSceneTestSetup.Find<ChapterReward>(world).firstChest!;
        var shop = tabs.TabButtons[0];
        var tab = tabs.CurrentTabIndex;
        // The shop is tab 0. Were it already open, a tap that leaked through would change nothing
        // and the test would pass for no reason.
        Assert.NotEqual(0, tab);

        chest.OnClickToggle();
        Step(world, 1);
        Assert.IsType<ChestRewardPopup>(home.Current);
        // Lands while the popup is still growing: it must neither reach the shop button nor close
        // the popup.
        Tap(world, input, shop.GameObject);
        Step(world, 30);
        Assert.Equal(tab, tabs.CurrentTabIndex);
        Assert.IsType<ChestRewardPopup>(home.Current);

        // Opened and its rewards shown: a tap anywhere (over the tab bar too) is the popup's own "tap to close".
        Step(world, 90);
        Tap(world, input, shop.GameObject);
        Step(world, 30);
        Assert.IsType<TabPopup>(home.Current);
        Assert.Equal(tab, tabs.CurrentTabIndex);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, false)]
    [InlineData(1.5f, true)]
    public void The_chest_reward_gone_while_its_chest_still_opens_starts_no_reveal_after_it_left(float goneAt, bool switchedOff)
    {
        using var screen = OpenedScreen.Open("home");
        var world = screen.World;
        Step(world, 30);
        var home = GameSceneTestSetup.Find<HomePopupController>(world);
        var lines = new Lines();
        EngineLog.AddSink(lines);
        try
        {
            GameSceneTestSetup.Find<ChapterReward>(world).firstChest!.OnClickToggle();
            var popup = Assert.IsType<ChestRewardPopup>(home.Current);

            // Shown, its chest halfway through growing (0.5) or its lid halfway up (1.5): the player taps it
            // closed, or it is switched off without a close, as when home is left under it.
            Step(world, (int)((popup.duration + (ChestRewardPopup.GrowSeconds * goneAt)) * 60f));
            // Confirms that the popup is caught before it counts as shown; otherwise the case
            // would not test an interrupted opening.
            Assert.False(popup.IsShown);
            if (switchedOff)
            {
                popup.GameObject.SetActive(false);
            }
            else
            {
                popup.Close();
            }

            // Waits well beyond the rest of the opening, so that a reveal still pending would have
            // run and left its line in the log.
            Step(world, 120);
            if (switchedOff)
            {
                Assert.False(popup.IsShown);
            }
            else
            {
                Assert.IsType<TabPopup>(home.Current);
            }
        }
        finally
        {
            // The log is shared by the whole process, so the sink is taken out even when an
            // assertion fails.
            EngineLog.RemoveSink(lines);
        }

        Assert.DoesNotContain(lines.Written, l => l.Contains(nameof(ChestRewardPopup), StringComparison.Ordinal));
    }

    [Fact]
    public void Every_home_popup_covers_the_tab_bar_from_the_first_frame_of_its_show()
    {
        using var screen = OpenedScreen.Open("home");
        var world = screen.World;
        Step(world, 30);
        var tabs = GameSceneTestSetup.Find<TabController>(world);
        var home = GameSceneTestSetup.Find<HomePopupController>(world);
        var ui = UiSystem.For(world);
        // Takes only home's direct children, so popups nested in others are left out, as is
        // TabPopup, the page the others are shown over.
        var popups = home.GameObject.GetComponentsInChildren<BasePopup>(true).Where(p => p.Transform.Parent == home.Transform && p is not TabPopup).ToList();
        var leaks = new List<string>();
        foreach (var popup in popups)
        {
            // Clears the previous popup and lets it leave, so that it can't cover the tabs for the
            // one tested next.
            home.DismissAll();
            Step(world, 10);
            home.ShowTabPopup();
            home.Show(popup, true);
            Step(world, 1);
            // A popup that is not the current one a frame after Show can't be judged by what lies
            // over the tabs, so it is passed over.
            if (!ReferenceEquals(home.Current, popup))
            {
                continue;
            }

            foreach (var button in tabs.TabButtons)
            {
                var hit = ui.Raycast(button.GameObject.GetComponent<RectTransform>()!.WorldRect.Center);
                // A press blocked by nothing counts as a leak too: with no hit the left side is
                // null, which differs from the popup.
                if (hit?.GameObject.GetComponentInParent<BasePopup>() != popup)
                {
                    leaks.Add($"{popup.Name}: {button.GameObject.Name} reached {hit?.GameObject.Name ?? "nothing"}");
                }
            }
        }

        // Guards against a search that finds few or no popups, which would leave the leak list
        // empty and pass.
        Assert.True(popups.Count > 100, $"{popups.Count} popups");
        // Leaks are gathered and reported together, so one run names each popup and button at
        // fault.
        Assert.True(leaks.Count == 0, string.Join("\n", leaks));
    }

    /// <summary>
    /// Keeps each log line in memory for the chest test; the lock lets lines arrive from several
    /// threads without harming the list.
    /// </summary>
    private sealed class Lines : ILogSink
    {
        public List<string> Written { get; } = [];

        public void Write(LogLevel level, string line)
        {
            lock (Written)
            {
                Written.Add(line);
            }
        }
    }

    /// <summary>
    /// Presses for one frame and releases for the next, so both changes are seen and the world
    /// moves on two frames. The pointer counts height from the opposite edge to the UI, hence the
    /// flip: on a screen 1000 high, a centre at 100 is pressed at 900.
    /// </summary>
    private static void Tap(World world, ScriptedInputSource input, GameObject target)
    {
        var centre = target.GetComponent<RectTransform>()!.WorldRect.Center;
        input.PointerPosition = new System.Numerics.Vector2(centre.X, Stalwen.Engine.Platform.Screen.Height - centre.Y);
        input.PointerHeld = true;
        Step(world, 1);
        input.PointerHeld = false;
        Step(world, 1);
    }

    private static void Step(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(TestFrame.Delta);
        }
    }
}
