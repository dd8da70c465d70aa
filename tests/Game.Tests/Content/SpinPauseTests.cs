/*
 * Opens a spin run, teaches the hero skills out of order and checks what the pause popup does with
 * time and with its skill list. The popup is reached through the HUD and driven by direct calls,
 * with two frames stepped after each so the popup stack can settle. The same popup instance is
 * opened twice, so the second opening also shows that its list is refreshed and not left from the
 * first.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScene;
using Tarnwick.RunScreens.Hud;
using Tarnwick.RunScreens.Pause;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Content;

/// <summary>A spin run's pause, as its HUD's pause button opens it: the run held, the owned spin skills listed, the way home.</summary>
public sealed class SpinPauseTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_pause_button_holds_the_run_and_lists_diamond_then_elite_then_common_spin_skills_in_slots_that_grow()
    {
        // The callback writes the spin mode into the hand-over for this world, which is what makes
        // the opened run a spin run.
        var world = _setup.OpenRun(6, w => RunResumeHandOver.For(w).Mode.WriteMode(GameMode.Spin));
        _setup.Frames.Step(30);
        var run = (RunAssets)RunLog.For(world).Current!;
        var hero = run.Hero.Value!;
        // Inactive HUDs are searched too and then filtered out; Single fails the test unless
        // exactly one spin HUD is active.
        var hud = world.Scenes.ActiveScene.RootObjects.SelectMany(r => r.GetComponentsInChildren<SpinGameplayPopup>(true)).Single(h => h.GameObject.ActiveInHierarchy);
        var pause = Assert.IsType<PauseSpinGamePopup>(hud.pausePopup);
        var manager = pause.skillContainer!.spinSkillManager!;

        // Two diamond, one elite and three common skills, learnt out of order.
        SkillGroup[] learnt = [manager.commonSkillGroups[0], manager.diamondSkillGroups[0], manager.eliteSkillGroups[0], manager.commonSkillGroups[1], manager.diamondSkillGroups[1], manager.commonSkillGroups[2]];
        foreach (var group in learnt)
        {
            group.skills[0].Activate(hero);
        }

        hud.OnPauseClicked();
        _setup.Frames.Step(2);

        Assert.Same(pause, RunLog.For(world).Screens!.controller!.Current);
        Assert.Equal(0f, Time.TimeScale);
        var shown = pause.skillContainer.slots.Where(s => s.GameObject.ActiveSelf).Select(s => (s.SkillGroup, s.SkillGroupNumber));
        // Diamonds were learnt at indexes 1 and 4, the elite at 2 and the commons at 0, 3 and 5,
        // so sorting by tier gives 1, 4, 2, 0, 3, 5. The slot numbers 3, 2 and 1 go with the tiers
        // in that order.
        Assert.Equal(
            [(learnt[1], 3), (learnt[4], 3), (learnt[2], 2), (learnt[0], 1), (learnt[3], 1), (learnt[5], 1)],
            shown);
        Assert.Equal(6, pause.skillContainer.SelectedSkillCount);

        pause.Close();
        _setup.Frames.Step(2);
        Assert.NotEqual(0f, Time.TimeScale);

        // A seventh skill grows the list by one slot; none is ever taken away.
        manager.eliteSkillGroups[1].skills[0].Activate(hero);
        hud.OnPauseClicked();
        _setup.Frames.Step(2);
        Assert.Equal(7, pause.skillContainer.SelectedSkillCount);

        pause.OnHome();
        _setup.Frames.Step(2);
        Assert.IsType<BackHomePopup>(RunLog.For(world).Screens!.controller!.Current);
        world.Quit();
    }
}
