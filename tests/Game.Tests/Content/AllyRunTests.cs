/*
 * Opens the real run scene with a chosen hero and checks that summoned allies belong to that hero,
 * act, and have their damage credited to the skill group that summoned them. Open stores the hero,
 * starts the run and returns the player and its skill board; the tests then step frames and read
 * the groups' totals. A separate check compares the animation events that ally actions wait for
 * with those in the skeletons, using Allies to collect the prefabs and Cue to read each action's
 * names.
 */
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Skills;
using Stalwen.Game.Tests.Support;
using Tarnwick.Bosses.Allies;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Run.Players;
using Tarnwick.RunScene;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Content;

/// <summary>The summoners inside a real run scene: their allies stand beside them and their hits count for their skills.</summary>
public sealed class AllyRunTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    private (Player Hero, SkillManager Board) Open(string hero)
    {
        // The choice is stored before the run is opened, so that it is in place when the scene is
        // built.
        GameData.Set(GameSceneBuilder.SelectedHeroKey, hero);
        var world = _setup.OpenRun(7);
        // The scene gets 30 frames to start before the hero is read from the run's assets.
        _setup.Frames.Step(30);
        var player = (Player)((RunAssets)RunLog.For(world).Current!).Hero.Value!;
        return (player, (SkillManager)player.skillManager!);
    }

    [Fact]
    public void The_golemancer_fights_beside_its_golem_and_its_bear()
    {
        var (hero, board) = Open("golemancer");
        var golems = board.activeSkillGroup!.Single(g => g.id == AllyTable.GolemSummon);
        var bears = board.activeSkillGroup!.Single(g => g.id == AllyTable.Bear);
        // Single also checks that exactly one level of the skill is active; none or two would
        // throw here.
        var golem = ((SkillGolemSummon)golems.skills.Single(s => s.Activated)).Golem!;
        var bear = ((SkillVoliobear)bears.skills.Single(s => s.Activated)).Voliobear!;

        var taunt = golem.RuntimeActions.OfType<SkillGolemTauntEnemy>().Single();

        // The first taunt is ready early, before the first level-up's choice pauses the run.
        taunt.UseImmediately();
        var unseenWhileTaunting = false;
        var taunted = false;
        for (var i = 0; i < 60 * 20; i++)
        {
            _setup.Frames.Step(1);
            // A taunt may be over before the loop ends, so each frame is looked at and the result
            // kept. Both conditions must hold in the same frame.
            unseenWhileTaunting |= taunt.Taunting && hero.IsInvisible;
            taunted |= taunt.Taunting;
        }

        Assert.True(taunted, "the golem taunted");

        Assert.True(unseenWhileTaunting, "the hero turned unseen while the golem taunted");
        Assert.Same(hero, golem.Owner);
        Assert.Same(hero, bear.Caster);
        Assert.True(golems.DamageSended > 0d, "the golem's slams were credited to its skill");
        Assert.True(bears.DamageSended > 0d, "the bear's swings were credited to its skill");
        Assert.True(hero.Alive);
    }

    [Theory]
    [InlineData("golemancer")]
    [InlineData("wukong")]
    public void Every_ally_action_waits_for_an_event_its_skeleton_has(string heroId)
    {
        var (_, board) = Open(heroId);
        var allies = board.activeSkillGroup!.SelectMany(g => g.skills).SelectMany(Allies).ToList();
        Assert.NotEmpty(allies);
        foreach (var ally in allies)
        {
            var skeleton = ally.skeletonRenderer!.Data!;
            // Cue returns null for action types it does not know, and OfType drops those, so a new
            // kind of action goes unchecked until Cue gets a case for it.
            foreach (var (anim, cue) in ally.actions.Select(Cue).OfType<(string, string?)>())
            {
                // A missing animation counts as having no events, so it fails the assertion below
                // with the ally and animation named.
                var events = skeleton.FindAnimation(anim)?.Events ?? [];
                Assert.True(cue == null ? events.Length > 0 : events.Any(e => e.Data.Name == cue), $"{ally.id}'s '{anim}' lacks the event '{cue ?? "any"}'");
            }
        }
    }

    /// <summary>
    /// Reads the prefabs rather than spawned allies, so levels that are not active are covered too.
    /// Other skills give nothing, which is why the caller checks that the list is not empty.
    /// </summary>
    private static IEnumerable<Tarnwick.Bosses.Core.Boss> Allies(Skill level) => level switch
    {
        SkillGolemSummon golem => [golem.golemPrefab!],
        SkillVoliobear bear => [bear.voliobearPrefab!],
        SkillWukongSummonAlly band => band.allienPrefabs,
        _ => [],
    };

    /// <summary>The animation an action plays and the event it waits for in it (none: any event).</summary>
    private static (string Anim, string? Cue)? Cue(Tarnwick.Bosses.Actions.BossAction action) => action switch
    {
        SkillGolemTauntEnemy taunt => (taunt.slamAnim, taunt.slamEventName),
        ChimeraAttackAction slam => (slam.slamAnim, slam.hitEventName),
        VoliobearAction swing => (swing.attackAnim, swing.eventName),
        BajieJumpAction leap => (leap.jumpAnimName, null),
        _ => null,
    };

    [Fact]
    public void Wukong_fights_beside_its_companions_and_strikes_with_the_giant_staff()
    {
        var (hero, board) = Open("wukong");
        var band = board.activeSkillGroup!.Single(g => g.id == AllyTable.WukongBand);
        var level = (SkillWukongSummonAlly)band.skills.Single(s => s.Activated);

        _setup.Frames.Step(60 * 20);

        Assert.Equal(2, level.Alliens.Count);
        // Each companion must point to this very hero, not merely to an equal one.
        Assert.All(level.Alliens, c => Assert.Same(hero, c.Wukong));
        Assert.True(level.skill!.Activated);
        // The total must be above zero, not an exact number, because it depends on how the fight
        // goes.
        Assert.True(band.DamageSended > 0d, "the band's and the staff's hits were credited to the band");
        Assert.True(board.activeSkillGroup!.Single(g => g.id == AllyTable.StaveThrow).DamageSended > 0d);
    }
}
