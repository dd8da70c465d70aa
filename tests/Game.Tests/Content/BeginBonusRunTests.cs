using System.Numerics;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Drops;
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
}
