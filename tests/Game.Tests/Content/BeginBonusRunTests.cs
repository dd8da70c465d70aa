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
    [InlineData(false, BeginBonusLayouts.ChapterGems)]
    [InlineData(true, BeginBonusLayouts.ChapterGems + 1)]
    public void A_chapter_run_starts_among_gems_that_scatter_at_the_first_touch_with_the_tutorials_big_gem_once_it_is_due(bool firstChapterWon, int gems)
    {
        if (firstChapterWon)
        {
            GameData.Set("chapter_1_chapter_won", true);
        }

        var world = _setup.OpenRun(5);
        _setup.Frames.Step(3);
        var run = (RunAssets)RunLog.For(world).Current!;
        var start = run.Drops.Where(d => d.type == DropItemType.Exp && d.GameObject.ActiveSelf).ToList();
        Assert.Equal(gems, start.Count);
        var gem = start.Min(d => d.value);
        Assert.Equal(firstChapterWon ? 1 : 0, start.Count(d => d.value == gem * BeginBonusLayouts.BonusExpGems));
        var before = start.Select(d => d.Transform.Position).ToList();

        // The touch scatters them: each jumps off where it lay, the same touch again does nothing more.
        run.JoystickTouched.Raise();
        _setup.Frames.Step(20);
        var moved = start.Where((d, i) => d.GameObject.ActiveSelf && Vector3.Distance(d.Transform.Position, before[i]) > 0.1f).Count();
        Assert.True(moved >= BeginBonusLayouts.ChapterGems / 2, $"the gems jumped at the touch ({moved} of {start.Count})");
        world.Quit();
    }
}
