/*
 * Spawns bosses from the content's own templates into a ContentRun and checks their attacks,
 * damage and health. A boss that fights is spawned from the pool, given its stats, has its agent
 * enabled, and is then stepped through time while the test watches the Using flag of its runtime
 * actions. The stomp and health tests need no stepping, as they read computed values directly.
 * Each test builds its own run and quits that world at the end.
 */
using System.Numerics;
using Stalwen.Content.Bosses;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Support;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Content;

/// <summary>The chapter bosses as a run builds them: each uses every attack its kind lists against the knight.</summary>
public sealed class BossMovesContentTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Theory]
    [InlineData("moss_golem")]
    [InlineData("ember_troll")]
    [InlineData("frost_miner")]
    [InlineData("tide_raider")]
    [InlineData("iron_brigand")]
    [InlineData("thorn_wyrm")]
    [InlineData("prism_warden")]
    [InlineData("granite_titan")]
    [InlineData("marsh_toad")]
    [InlineData("cave_spider")]
    [InlineData("thunder_squirrel")]
    public void A_chapter_boss_uses_every_attack_of_its_kind_against_the_hero(string kind)
    {
        var setup = new ContentRun(11);
        var (world, pools, content, hero) = (setup.World, setup.Pools, setup.Content, setup.Hero);
        var (template, stat) = content.BossTemplate(kind);

        // A boss off screen holds some attacks back; the view takes in the whole field it fights on.
        var eye = new GameObject("camera").AddComponent<Stalwen.Engine.Rendering.Cameras.Camera>();
        eye.OrthographicSize = 80f;
        eye.LookDownAt(Vector3.Zero, 90f);
        template.Transform.Position = new Vector3(9f, 0f, 0f);
        var boss = pools.Spawn(template, null, true).GetComponent<Boss>()!;
        // The fourth argument is the attack multiplier. At 0.01 it keeps hits small, so the hero
        // lasts from one health refill to the next.
        boss.SetStat(stat, null, 1000f, 0.01f, 1f);
        boss.SetAgentEnable(true);

        var used = new HashSet<string>();
        var stepper = new Stepper(world, TestFrame.Exact);
        // These offsets put the hero at about 0, 14.6, 11.7 and 9.5 units from the boss, which
        // gives attacks of different reach their chance.
        Vector3[] stands = [new(0f, 0f, 0f), new(14f, 0f, 4f), new(-6f, 0f, 10f), new(3f, 0f, -9f)];
        // Allows 600 half-second passes, 300 seconds in all, and ends early once as many names
        // were seen as the boss has actions.
        for (var t = 0; t < 600 && used.Count < boss.RuntimeActions.Count; t++)
        {
            // The hero keeps on the move and alive, so near and far attacks both get their turn.
            if (t % 8 == 0)
            {
                // The hero changes stand every 8 passes, or 4 seconds. Pass 24 picks the fourth
                // stand and pass 32 wraps round to the first.
                hero.Position = boss.Position + stands[(t / 8) % stands.Length];
            }

            hero.Hp = hero.MaxHp;
            stepper.Seconds(0.5f);
            // Sampled after each half second: an attack counts if it is in use at that moment, and
            // the set ignores repeats.
            foreach (var action in boss.RuntimeActions)
            {
                if (action.Using)
                {
                    used.Add(action.Name);
                }
            }
        }

        var expected = BossKinds.Find(kind)!.Moves.Select(m => kind + "_" + m);
        // Only a listed move that was never seen fails the test. An action used beyond the list
        // does not.
        Assert.Empty(expected.Except(used));
        world.Quit();
    }

    [Fact]
    public void The_golems_stomp_lands_harder_in_a_chapter_that_raises_the_bosses_attack()
    {
        var setup = new ContentRun(11);
        var (template, stat) = setup.Content.BossTemplate("moss_golem");
        var first = Stalwen.Content.Chapters.ChapterTable.Main[0].MulAtk;
        var second = Stalwen.Content.Chapters.ChapterTable.Main[1].MulAtk;

        // Gives the stomp's base damage for one attack multiplier. The boss goes back to the pool
        // afterwards, and the stats are set again on every call, so the second measurement does
        // not inherit the first multiplier.
        float Stomp(float attackMultiplier)
        {
            var boss = setup.Pools.Spawn(template, null, true).GetComponent<Boss>()!;
            boss.SetStat(stat, null, 1f, attackMultiplier, 1f);
            var stomp = boss.RuntimeActions.OfType<Tarnwick.Bosses.Actions.BossJumpEffectAction>().Single();
            var damage = stomp.BaseDamage(boss);
            setup.Pools.Despawn(boss.GameObject);
            return damage;
        }

        // With equal multipliers the ratio below would be 1 on both sides and prove nothing.
        Assert.NotEqual(first, second);
        // Damage must grow in step with the multiplier: going from 1 to 1.5, say, must make the
        // stomp 1.5 times as hard, to three decimals.
        Assert.Equal(second / first, Stomp(second) / Stomp(first), 3);
        setup.World.Quit();
    }

    [Fact]
    public void The_titans_stampede_runs_the_hero_down_and_leaves_it_dazed_for_a_while()
    {
        var setup = new ContentRun(11);
        var (world, pools, hero) = (setup.World, setup.Pools, setup.Hero);
        var (template, stat) = setup.Content.BossTemplate("granite_titan");
        var eye = new GameObject("camera").AddComponent<Stalwen.Engine.Rendering.Cameras.Camera>();
        eye.OrthographicSize = 80f;
        eye.LookDownAt(Vector3.Zero, 90f);
        template.Transform.Position = new Vector3(12f, 0f, 0f);

        // Only the stampede is left to the titan, so it is the attack it takes once ready.
        var titan = template.GetComponent<Boss>()!;
        // The template is trimmed before spawning, because the spawned boss gets its runtime
        // actions from it. The Single below confirms that one action is left.
        titan.actions = [.. titan.actions.OfType<Tarnwick.Bosses.Actions.BossChaseAction>()];
        var boss = pools.Spawn(template, null, true).GetComponent<Boss>()!;
        boss.SetStat(stat, null, 1000f, 0.01f, 1f);
        boss.SetAgentEnable(true);
        var stampede = Assert.IsType<Tarnwick.Bosses.Actions.BossChaseAction>(Assert.Single(boss.RuntimeActions));

        var stepper = new Stepper(world, TestFrame.Exact);
        var start = boss.Position;
        // Waits at most 1800 steps for the stampede to begin.
        for (var t = 0; t < 60 * 30 && !stampede.Using; t++)
        {
            // The hero keeps out of the titan's reach, where a charge is worth it.
            hero.Position = boss.Position + new Vector3(10f, 0f, 0f);
            hero.Hp = hero.MaxHp;
            stepper.Step();
        }

        Assert.True(stampede.Using, "the titan took its stampede once it had cooled down");
        // Measured again here, so that walking done before the charge does not count towards the
        // distance.
        start = boss.Position;
        // The hero is no longer placed ahead of the titan on each step, only kept alive, so the
        // charge can catch up with it.
        for (var t = 0; t < 60 * 5 && stampede.Using; t++)
        {
            hero.Hp = hero.MaxHp;
            stepper.Step();
        }

        Assert.False(stampede.Using);
        Assert.True(Vector3.Distance(boss.Position, start) > 4f, $"it ran at the hero (from {start} to {boss.Position})");
        Assert.True(boss.IsStun, "it stands dazed after the run");
        // The stun flag is already set, but the state machine needs another step to enter its stun
        // state.
        stepper.Step();
        Assert.IsType<Tarnwick.Bosses.States.BossStunState>(boss.StateMachine!.CurrentState);
        world.Quit();
    }

    [Fact]
    public void The_golem_has_its_long_life_in_the_main_chapters_only_and_its_table_hp_in_a_spin_chapter()
    {
        var setup = new ContentRun(11);
        var content = setup.Content;
        // The spin chapters have to be built before they are read below.
        content.BuildSpin("knight");
        var golem = BossKinds.Find("moss_golem")!;
        // Flattens chapter, spawn and enemy lists. Single also requires the golem to appear
        // exactly once in the first chapter.
        var main = content.Chapters.chapters[0].spawnConfigs.SelectMany(s => s.spawnConfigs).SelectMany(r => r.enemies).Single(e => e.stat?.id == golem.Id);
        var spin = content.SpinChapters.chapters[0].spawnConfigs.SelectMany(s => s.spawnConfigs).SelectMany(r => r.enemies).Single(e => e.stat?.id == golem.Id);

        Assert.Equal(golem.Hp * golem.ChapterHpFactor, main.stat!.maxHp);
        Assert.Equal(golem.Hp, spin.stat!.maxHp);
        setup.World.Quit();
    }
}
