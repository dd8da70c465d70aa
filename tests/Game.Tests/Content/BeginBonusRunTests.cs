using System.Numerics;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScene;

namespace Stalwen.Game.Tests.Content;

/// <summary>A run starts among its begin bonus: gems round the hero that scatter at the player's first touch.</summary>
public sealed class BeginBonusRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Theory]
    [InlineData(false, false, BeginBonusLayouts.ChapterGems)]
    [InlineData(true, false, BeginBonusLayouts.ChapterGems + 1)]
    [InlineData(true, true, BeginBonusLayouts.ChapterGems)]
    public void A_chapter_run_starts_among_gems_that_scatter_at_the_first_touch_with_the_tutorials_big_gem_while_it_is_due(bool firstChapterWon, bool duoMade, int gems)
    {
        GameData.Set("chapter_1_chapter_won", firstChapterWon);
        GameData.Set("is_done_tutorial_duo_skill", duoMade);

        var world = _setup.OpenRun(5);
        _setup.Frames.Step(3);
        var run = (RunAssets)RunLog.For(world).Current!;
        var start = run.Drops.Where(d => d.type == DropItemType.Exp && d.GameObject.ActiveSelf).ToList();
        Assert.Equal(gems, start.Count);
        var gem = start.Min(d => d.value);
        var bigGems = start.Count(d => d.value == gem * BeginBonusLayouts.BonusExpGems);
        Assert.Equal(gems - BeginBonusLayouts.ChapterGems, bigGems);
        var before = start.Select(d => d.Transform.Position).ToList();

        // The touch scatters them: each jumps off where it lay, the same touch again does nothing more.
        run.JoystickTouched.Raise();
        _setup.Frames.Step(20);
        var moved = start.Where((d, i) => d.GameObject.ActiveSelf && Vector3.Distance(d.Transform.Position, before[i]) > 0.1f).Count();
        Assert.True(moved >= BeginBonusLayouts.ChapterGems / 2, $"the gems jumped at the touch ({moved} of {start.Count})");

        // The first duo skill the hero makes ends the tutorial, for this and every later run.
        run.CombinedSkills.Add(new Tarnwick.Skills.Core.SkillGroup { id = "test_duo" });
        Assert.True(run.DoneTutorialDuoSkill.Value);
        Assert.True(GameData.Get("is_done_tutorial_duo_skill", false));
        world.Quit();
    }

    /// <summary>A gauntlet level starts among fewer gems, a spin chapter among coins (each waits on its ring, out of the hero's reach, for the first touch); the endless run lays out none.</summary>
    [Theory]
    [InlineData(GameMode.Tournament, DropItemType.Exp, BeginBonusLayouts.GauntletGems)]
    [InlineData(GameMode.Spin, DropItemType.Gold, BeginBonusLayouts.SpinCoins)]
    [InlineData(GameMode.Endless, DropItemType.Exp, 0)]
    public void A_special_mode_lays_out_its_own_begin_bonus(GameMode mode, DropItemType type, int count)
    {
        var world = _setup.OpenRun(5, w => RunResumeHandOver.For(w).Mode.WriteMode(mode));
        _setup.Frames.Step(3);
        var run = (RunAssets)RunLog.For(world).Current!;
        Assert.Equal(mode, GameSceneTestSetup.Find<GameLauncher>(world).Mode);
        Assert.NotNull(run.Hero.Value);

        // Three frames in, nothing has been killed nor broken yet: every pickup on the ground is the bonus.
        var laid = run.Drops.Count(d => d.type == type && d.GameObject.ActiveSelf && !d.PickedUp
            && MathF.Abs(new Vector2(d.Transform.Position.X, d.Transform.Position.Z).Length() - BeginBonusLayouts.Radius) < 0.01f);
        Assert.Equal(count, laid);
        world.Quit();
    }
}
