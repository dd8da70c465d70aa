/*
 * Runs a whole scene with the inventor as the chosen hero to check that its starting turret skill
 * works there. The hero is saved as the selection before the run opens; the test then finds the
 * turret group on the hero's skill board, lets the run play, and looks at the turrets and the
 * damage credited to their group.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Skills;
using Stalwen.Engine.Loop;
using Stalwen.Game.Tests.Support;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Inventor;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;

namespace Stalwen.Game.Tests.Content;

/// <summary>The inventor inside a real run scene: its turrets stand round it and their bullets hurt the run's enemies.</summary>
public sealed class InventorRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_inventor_starts_with_a_turret_that_guards_its_ground_and_hurts_the_enemies()
    {
        GameData.Set(GameSceneBuilder.SelectedHeroKey, "inventor");
        var world = _setup.OpenRun(7);
        _setup.Frames.Step(30);
        var hero = (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;
        var board = (SkillManager)hero.skillManager!;
        var turrets = board.activeSkillGroup!.Single(g => g.id == SkillTable.InventorTurret);
        // Single demands that exactly one level of the turret skill is active at the start.
        var level = (SkillInventorSummonTurret)turrets.skills.Single(s => s.Activated);

        // These 1200 frames give the enemies time to come within reach and be hit; the damage
        // check below needs that.
        _setup.Frames.Step(60 * 20);

        Assert.NotEmpty(level.Turrets);
        Assert.All(level.Turrets, t => Assert.Same(hero, t.Owner));
        Assert.True(turrets.DamageSended > 0d, "the turrets' bullets were credited to the turret skill");
        Assert.True(hero.Alive);
        world.Quit();
    }
}
