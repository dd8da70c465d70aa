/*
 * Checks later bosses and one boss arena as the game's content builds them, without opening a run
 * scene. Three tests use Spawn, which places a boss at the origin and the hero at an offset, and
 * then step time until the boss shows its trait. The last one spawns the spider's fence by itself
 * and moves the hero from trap to trap. Each test quits its own world at the end.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Beams;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.States;
using Tarnwick.Bosses.Traps;
using Tarnwick.Combat.Weapons;
using Tarnwick.Run.Fences;

namespace Stalwen.Game.Tests.Content;

/// <summary>What the later bosses and their arenas carry as a run builds them: the warden's distance, the brigand's muzzles, the squirrel's thunder and the spider's cave.</summary>
public sealed class LateBossPlacementTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Fact]
    public void The_prism_warden_is_a_boss_that_keeps_its_distance_from_a_hero_close_by()
    {
        // Four units is meant to be inside the distance the warden wants to keep, so after a short
        // while it must no longer count itself as safe.
        var (run, boss, stepper) = Spawn("prism_warden", new Vector3(4f, 0f, 0f));

        stepper.Seconds(1.5f);

        var coward = Assert.IsType<CowardBoss>(boss);
        Assert.False(coward.safe, "the hero four units off is too close");
        run.World.Quit();
    }

    [Fact]
    public void The_iron_brigand_flickers_its_gun_muzzles_and_grows_a_marker_for_its_powder_keg()
    {
        var (run, boss, stepper) = Spawn("iron_brigand", new Vector3(30f, 0f, 0f));
        var muzzles = boss.GetComponentInChildren<MuzzleGroup>()!;
        // Visible muzzles are added up over 120 frames, since a flicker is short and a single look
        // could find both hidden.
        var shown = 0;

        for (var i = 0; i < 120; i++)
        {
            stepper.Step();
            shown += muzzles.muzzles.Count(m => m.ActiveSelf);
        }

        Assert.Equal(2, muzzles.muzzles.Length);
        Assert.True(shown > 0, "a muzzle flashed");
        Assert.NotNull(boss.groundIndicator);
        run.World.Quit();
    }

    [Fact]
    public void The_thunder_squirrel_fires_three_thunder_lines_armed_with_its_own_damage()
    {
        var (run, boss, stepper) = Spawn("thunder_squirrel", new Vector3(8f, 0f, 0f));
        var thunder = boss.RuntimeActions.OfType<BossVictorAction>().Single();

        // Which attack comes next is up to the boss, so the loop tries up to 240 half-second
        // steps, 120 seconds in all, and stops once the lines exist.
        for (var t = 0; t < 240 && thunder.meleeGroup.Count == 0; t++)
        {
            // The hero stays alive and within the lines' reach while the squirrel picks among its attacks.
            run.Hero.Hp = run.Hero.MaxHp;
            // The hero is put back at the same offset from wherever the boss now stands, as the
            // boss may have moved in the last step.
            run.Hero.Position = boss.Position + new Vector3(8f, 0f, 0f);
            stepper.Seconds(0.5f);
        }

        Assert.Equal(3, thunder.meleeGroup.Count);
        // A line whose caster is this boss is what ties the weapon to the boss's own damage.
        Assert.All(thunder.meleeGroup, line => Assert.Same(boss, Assert.IsType<LaserLineVictor>(line.GetComponent<BaronWeapon>()).Caster));
        run.World.Quit();
    }

    [Fact]
    public void The_cave_spider_is_fought_among_punching_fists_acid_pools_and_webs_that_reach_the_hero()
    {
        var run = new ContentRun(5);
        var chapter = run.Content.Chapters.chapters.Single(c => c.id == "chapter_5");
        // Single relies on the chapter having exactly one step with a fence, which is the boss
        // step.
        var step = chapter.spawnConfigs.Single(s => s.fence != null);
        Assert.Equal("boss_cave_spider", step.spawnConfigs[0].enemies[0].template!.Name);
        // The fence comes from the pool alone; the spider is only checked by its template's name,
        // so the effects below are the arena's work.
        var fence = run.Pools.Spawn(step.fence!, null, true);
        fence.Transform.Position = Vector3.Zero;
        fence.Show();
        var hero = run.Hero;
        var stepper = new Stepper(run.World, TestFrame.Exact);

        var acid = fence.GameObject.GetComponentsInChildren<AcidArea>();
        var webs = fence.GameObject.GetComponentsInChildren<SlowDownElement>();
        var fists = fence.GameObject.GetComponentsInChildren<PunchTrap>();
        Assert.Equal((2, 2, 3), (acid.Length, webs.Length, fists.Length));

        hero.Position = acid[0].Transform.Position;
        var full = hero.Hp;
        stepper.Seconds(1f);
        // At least one burn is required and more are allowed: from 100 health with a burn of 5,
        // any value up to 95 passes.
        Assert.True(hero.Hp <= full - AcidArea.BurnDamage, $"the acid burnt the hero ({full} to {hero.Hp})");

        // Health is refilled so that what the acid took cannot end the hero during the next two
        // checks.
        hero.Hp = hero.MaxHp;
        hero.Position = webs[0].Transform.Position;
        stepper.Seconds(0.2f);
        Assert.True(hero.IsSlow, "the web slowed the hero");

        var socket = fists[0].Transform.Position;
        hero.Position = socket + new Vector3(6f, 0f, 0f);
        // The stun is polled at every step, because one look after two seconds could come when it
        // has already worn off.
        Assert.True(stepper.StepUntilSeconds(() => hero.IsStun, 2f), "the fist punched the hero");
        run.World.Quit();
    }

    /// <summary>
    /// The boss stands at the origin, so the offset is also the hero's position. The template is
    /// moved before the pool spawns from it, and the stats are set before the agent is enabled, so
    /// the boss does not start moving without them.
    /// </summary>
    private static (ContentRun Run, Boss Boss, Stepper Stepper) Spawn(string kind, Vector3 heroOffset)
    {
        var run = new ContentRun(11);
        var (template, stat) = run.Content.BossTemplate(kind);
        var eye = new GameObject("camera").AddComponent<Stalwen.Engine.Rendering.Cameras.Camera>();
        eye.OrthographicSize = 80f;
        eye.LookDownAt(Vector3.Zero, 90f);
        template.Transform.Position = Vector3.Zero;
        var boss = run.Pools.Spawn(template, null, true).GetComponent<Boss>()!;
        boss.SetStat(stat, null, 1000f, 0.01f, 1f);
        boss.SetAgentEnable(true);
        run.Hero.Position = heroOffset;
        return (run, boss, new Stepper(run.World, TestFrame.Exact));
    }
}
