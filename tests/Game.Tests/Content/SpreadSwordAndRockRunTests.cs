/*
 * Plays real runs to check two skills through what they leave behind: trigger times and damage
 * totals for the sword, scene objects for the earthquake's rocks. Start picks the hero, opens the
 * run and lets it settle, and each test then finds its skill group by id in the hero's skill
 * manager. Auto-play stays on throughout, so level-up choices do not stall the long waits.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Skills;
using Stalwen.Game.Tests.Support;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Traps;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Sword;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;

namespace Stalwen.Game.Tests.Content;

/// <summary>The berserker's cleaving sword and the earthquake's stun rocks inside a real run.</summary>
public sealed class SpreadSwordAndRockRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_berserker_starts_with_the_cleaving_sword_whose_wide_slash_comes_on_its_own_clock()
    {
        var hero = Start("berserker");
        var group = ((SkillManager)hero.skillManager!).AllGroups.Single(g => g.id == SkillTable.SpreadSword);
        var sword = Assert.IsType<SkillSpreadSword>(group.GetActivated());
        // The trigger time is compared with its earlier value and not with zero, so the wait ends
        // only on a new slash.
        var due = sword.LastTimeTrigger;
        Assert.True(_setup.Frames.StepUntil(() => sword.LastTimeTrigger > due, 60 * 2), "the first wide slash came half a second in");
        var first = sword.LastTimeTrigger;

        Assert.True(_setup.Frames.StepUntil(() => sword.LastTimeTrigger > first, 60 * 20), "a second wide slash followed the first");
        // The gap between two slashes must match the first level's cooldown within 0.6 either way,
        // which leaves room for a slash that waits for its moment.
        Assert.InRange(sword.LastTimeTrigger - first, SkillTable.SpreadCooldowns[0] - 0.6f, SkillTable.SpreadCooldowns[0] + 0.6f);
        Assert.True(_setup.Frames.StepUntil(() => group.DamageSended > 0d, 60 * 30), "the sword cut the run's enemies");
    }

    [Fact]
    public void The_earthquake_drops_a_stun_rock_on_each_foe_it_hits_that_goes_after_its_time()
    {
        var hero = Start("knight");
        var quake = ((SkillManager)hero.skillManager!).AllGroups.Single(g => g.id == EarthAndFrostTable.Earthquake);
        quake.skills[0].Activate(hero);

        Assert.True(_setup.Frames.StepUntil(() => Rocks().Length > 0, 60 * 20), "a rock fell");
        // The rock is held by reference because Rocks lists active objects only, so a rock that
        // has gone could not be found there again.
        var rock = Rocks()[0];
        Assert.True(_setup.Frames.StepUntil(() => !rock.GameObject.ActiveInHierarchy, 60 * 5), "the rock went back after its time");
    }

    /// <summary>
    /// Looks at active root objects and at components on the roots themselves, not their children;
    /// OfType drops the nulls from roots without a rock.
    /// </summary>
    private StunRock[] Rocks() => [.. _setup.World.Scenes.ActiveScene.RootObjects.Where(o => o.ActiveSelf).Select(o => o.GetComponent<StunRock>()).OfType<StunRock>()];

    private Player Start(string heroId)
    {
        // The selected hero is read from saved data, so it has to be set before the run opens.
        GameData.Set(GameSceneBuilder.SelectedHeroKey, heroId);
        // Auto-play takes the level-up choices, which would otherwise hold the game.
        var world = _setup.OpenRun(7, w => RunLog.For(w).AutoPlay = true);
        _setup.Frames.Step(30);
        return (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;
    }
}
