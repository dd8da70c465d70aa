/*
 * Plays the boss's throwing actions and follows what they throw from launch to landing, damage and
 * return to the pool. Most tests put one action on a template, place the hero, spawn the boss with
 * its agent off and wait until the action or its missile shows up. A few take a bomb or minion
 * from the pools and set it up directly, to control its flight or its thrower's death. Thrown
 * objects and their ground markers are looked up by name among the active objects, so the names
 * given to the kits must match those in the checks.
 */
using System.Drawing;
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Cameras;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The throw cycle and what it throws: lobs, fans, zone bombs, time bombs, small enemies and snakes.</summary>
public class ThrowActionTests
{
    /// <summary>
    /// Two throws at double speed, with the times worked out from an animation of one second.
    /// </summary>
    [Fact]
    public void A_throw_leaves_at_its_throw_time_over_its_speed_lands_where_the_hero_stood_and_lasts_to_the_end_of_the_animation_and_a_fifth()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var lob = kit.Lob();
        lob.indicatorPrefab = new ActionKit(arena).Marker("lob_marker");
        var throwing = arena.Action<BossThrowAction>("throwing");
        (throwing.count, throwing.throwTime, throwing.throwSpeed, throwing.throwAnim, throwing.missilePrefab) = (2, 0.3f, 2f, "attack", lob);
        var template = arena.Template<Boss>();
        template.actions = [throwing];
        arena.Hero.Position = new Vector3(12f, 0f, 5f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        Assert.False(boss.IsTakeHitAnimEnable);
        Assert.True(arena.RunUntil(() => kit.Count("lob") == 1, 1f));
        // The throw time of 0.3 s divided by the speed of 2 gives 0.15 s.
        Assert.InRange(arena.Now - start, 0.14f, 0.17f);
        var marker = Assert.Single(RangedActionTests.Active(arena, ActionKit.Owned + "lob_marker"));
        Assert.Equal(arena.Hero.Position, marker.Transform.Position);
        Assert.True(arena.RunUntil(() => !copy.Using, 3f));
        // One throw lasts half a second of sped-up animation plus a fifth that is not sped up, 0.7
        // s in all, and there are two of them.
        Assert.InRange(arena.Now - start, (2f * 0.7f) - 0.03f, (2f * 0.7f) + 0.05f);
        Assert.True(boss.IsTakeHitAnimEnable);
    }

    /// <summary>
    /// Missile i of n is turned by (i - (n - 1) / 2) * 10 degrees. Four missiles give -15, -5, 5
    /// and 15, so an even count sends none straight at the hero.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(3, new[] { -10f, 0f, 10f })]
    [InlineData(4, new[] { -15f, -5f, 5f, 15f })]
    public void A_multiple_throw_fans_its_missiles_ten_degrees_apart_round_the_hero(int missiles, float[] turns)
    {
        using var arena = new BossArena();
        // The shots crawl at 0.01 and live for 5 s, so the whole fan is still there when its
        // headings are read.
        var throwing = arena.Action<BossThrowMultipleAction>("fan", max: 30f);
        (throwing.count, throwing.throwTime, throwing.throwAnim, throwing.missileCount) = (1, 0.2f, "attack", missiles);
        (throwing.missilePrefab, throwing.missileSpeed, throwing.missileAlive) = (new ActionKit(arena).Shot(), 0.01f, 5f);
        var template = arena.Template<Boss>();
        template.actions = [throwing];
        arena.Hero.Position = new Vector3(10f, 0f, 10f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, "shot").Count == missiles, 3f));

        // Atan2 of X and Z gives the angle from the Z axis. The hero at (10, 10) lies at 45
        // degrees, and taking that off leaves the turn away from the hero.
        var headings = RangedActionTests.Shots(arena, "shot").Select(s => MathF.Atan2(s.Transform.Forward.X, s.Transform.Forward.Z) * 180f / MathF.PI - 45f).Order();
        Assert.Equal(turns, headings.Select(h => MathF.Round(h, 1)));
    }

    [Fact]
    public void Zone_bombs_land_at_1_2_times_the_hero_distance_fifteen_degrees_apart_and_stay_for_their_time_after_landing()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        // The boss throws zone bombs while it is on screen, so the arena needs a camera that looks
        // down on it. The next test sets up none and gets no bomb.
        var eye = new GameObject("camera").AddComponent<Camera>();
        eye.OrthographicSize = 40f;
        eye.LookDownAt(Vector3.Zero, 90f);
        var zones = arena.Action<BossThrowLastAreaAction>("zones");
        (zones.count, zones.throwTime, zones.animName, zones.damage, zones.lastAreaAliveTime, zones.missilePrefab) = (3, 0.2f, "attack", 2f, 3f, kit.LastZone());
        var template = arena.Template<Boss>();
        template.actions = [zones];
        arena.Hero.Position = new Vector3(0f, 0f, 10f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        Assert.True(arena.RunUntil(() => kit.Count("last_zone") == 3, 3f));

        // Out of sight the boss throws no more, so only this volley's bombs are out.
        eye.GameObject.SetActive(false);

        var marks = RangedActionTests.Active(arena, ActionKit.Owned + "zone_marker").Select(m => m.Transform.Position).ToList();
        Assert.Equal(3, marks.Count);
        // The hero is 10 units from the boss at the origin, and 10 * 1.2 = 12.
        Assert.All(marks, p => Assert.Equal(12f, p.Length(), 3));
        var angles = marks.Select(p => MathF.Round(MathF.Atan2(p.X, p.Z) * 180f / MathF.PI)).Order();
        Assert.Equal([-15f, 0f, 15f], angles);

        var bombs = RangedActionTests.Active(arena, "last_zone").Select(o => o.GetComponent<TrajectoryMissileLastZone>()!).ToList();
        // The zone's time starts at landing, so the clock is read once all three bombs are down.
        // By then the markers are gone and the damaging zones are switched on.
        Assert.True(arena.RunUntil(() => bombs.All(b => b.IsGrounded), 2f));
        var landed = arena.Now;
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned + "zone_marker"));
        Assert.All(bombs, b => Assert.True(b.lastZone!.GameObject.ActiveSelf));
        Assert.True(arena.RunUntil(() => kit.Count("last_zone") == 0, 4f));
        // The bombs stay for the 3 s given as lastAreaAliveTime, counted from the landing and not
        // from the throw.
        Assert.InRange(arena.Now - landed, 2.9f, 3.1f);
        // Back in the pool, a bomb has its visual switched on again, so that it can be seen when
        // it is next thrown.
        Assert.All(bombs, b => Assert.True(b.visual!.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_boss_off_screen_throws_no_zone_bomb_and_a_bomb_whose_caster_dies_in_flight_goes_at_once_with_its_marker()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var zones = arena.Action<BossThrowLastAreaAction>("zones");
        (zones.count, zones.throwTime, zones.animName, zones.missilePrefab) = (3, 0.2f, "attack", kit.LastZone());
        var template = arena.Template<Boss>();
        template.actions = [zones];
        arena.Hero.Position = new Vector3(0f, 0f, 10f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.LastTimeUse > 0.5f, 2f));
        Assert.False(copy.Using);
        Assert.Equal(0, kit.Count("last_zone"));

        // This bomb comes straight from the template, because the boss will not throw one here.
        var bomb = arena.Pools.Spawn(zones.missilePrefab!, null, true);
        bomb.Transform.Position = new Vector3(0f, 5f, 0f);
        // The target is 40 units off, which keeps the bomb in the air with its marker out when the
        // caster dies 0.2 s later.
        bomb.Setup(boss, 1f, new Vector3(0f, 0f, 40f), 5f);
        arena.Run(0.2f);
        Assert.Single(RangedActionTests.Active(arena, ActionKit.Owned + "zone_marker"));
        boss.DoDie();
        arena.Run(0.05f);
        Assert.True(arena.Pools.Contains(bomb.GameObject));
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned + "zone_marker"));
    }

    /// <summary>
    /// Each row names the kind of arena and the X and Z where a bomb aimed at (26, 0, 26) must
    /// land. The spin row has different values for X and Z, so mixed-up axes would show.
    /// </summary>
    public static TheoryData<string, float, float> BombBounds() => new()
    {
        // Fence from -10 to 10 either way: an aim 30 units out is pulled onto its edge.
        { "fence", 10f, 10f },

        // The spin arena rules in the spin modes, whatever the boss's fence.
        { "spin", 4f, 6f },

        // No fence and no map bounds: the aim stays where it was, rather than nowhere.
        { "none", 26f, 26f },
    };

    /// <summary>
    /// The throw offset is 0, so the aim is the hero's exact position and the landing point can be
    /// compared without a tolerance.
    /// </summary>
    [Theory]
    [MemberData(nameof(BombBounds))]
    public void A_time_bomb_aim_is_kept_in_the_arena_the_fight_has(string arenaKind, float x, float z)
    {
        using var arena = new BossArena();
        var bombs = arena.Action<BossThrowTimeBombAction>("salvo", max: 40f);
        (bombs.count, bombs.throwInterval, bombs.throwAnim, bombs.radius, bombs.offset, bombs.delayTime) = (1, 0.2f, "attack", 1f, 0f, 5f);
        bombs.missilePrefab = new MinionKit(arena).Bomb();
        bombs.gameMode = new IntegerVariable { Value = arenaKind == "spin" ? (int)GameMode.SpinEndless : (int)GameMode.Normal };
        // The box runs from -4 to 4 in X and from -6 to 6 in Z, which pulls an aim of (26, 26) to
        // (4, 6). It is set in all three cases, so the game mode decides whether it counts.
        bombs.spinBoundRect = new Tarnwick.Framework.Variables.BoundsVariable { Value = Tarnwick.Framework.Variables.BoundsGround.Box(new RectangleF(-4f, -6f, 8f, 12f)) };
        var template = arena.Template<Boss>();
        template.actions = [bombs];
        arena.Hero.Position = new Vector3(26f, 0f, 26f);
        var boss = arena.Spawn(template, new Vector3(12f, 0f, 12f));
        boss.SetAgentEnable(false);
        // The spin case gets the fence too; otherwise it could not show that the spin box wins
        // over it. The fence has to be in place before time runs and the boss takes its aim.
        if (arenaKind != "none")
        {
            boss.SetFence(FenceTests.NewFence(arena, Vector3.Zero, new Vector2(20f, 20f), null, logs: 0).Fence);
        }

        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var bomb = Assert.Single(RangedActionTests.Active(arena, "bomb")).GetComponent<TimeBomb>()!;
        Assert.True(arena.RunUntil(() => bomb.Landed, 3f));
        Assert.Equal(new Vector3(x, 0f, z), bomb.Transform.Position);
    }

    [Fact]
    public void A_time_bomb_lands_twenty_units_off_in_two_thirds_of_a_second_and_blasts_after_its_delay()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(-20f, 0f, 0f));
        var bomb = arena.Pools.Spawn(new MinionKit(arena).Bomb(radius: 2f), null, true);
        bomb.Transform.Position = new Vector3(-20f, 0f, 0f);
        // The bomb lands at the origin, so at 1.5 units the hero is inside the blast radius of 2.
        arena.Hero.Position = new Vector3(1.5f, 0f, 0f);
        var start = arena.Now;
        bomb.Setup(boss, 2f, 0f, Vector3.Zero, 2f, 1f);
        Assert.True(arena.RunUntil(() => bomb.Landed, 2f));
        // Twenty units in two thirds of a second come to 30 units a second.
        Assert.InRange(arena.Now - start, 0.64f, 0.69f);
        // Landing by itself does not hurt; the damage comes with the blast.
        Assert.Empty(arena.Hero.Hits);
        Assert.True(arena.RunUntil(() => arena.Pools.Contains(bomb.GameObject), 2f));
        // Two thirds of a second of flight plus the delay of 1 s make about 1.67 s, and the bomb
        // returns to the pool as it blasts.
        Assert.InRange(arena.Now - start, 1.64f, 1.7f);
        Assert.Equal(boss.PhysicDamage * 2f, Assert.Single(arena.Hero.Hits).Hit.physicDamage);
    }

    /// <summary>
    /// Follows a thrown enemy through its flight, landing and timed death, then kills the boss to
    /// see the remaining ones die.
    /// </summary>
    [Fact]
    public void A_thrown_enemy_flies_a_second_per_twenty_units_to_where_the_hero_stood_lives_its_time_and_dies_with_its_thrower()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var small = kit.Enemy<ThrownSmallEnemy>("imp");
        small.indicatorPrefab = new ActionKit(arena).Marker("imp_marker");
        var throwing = arena.Action<BossThrowEnemy>("toss", max: 30f);
        (throwing.count, throwing.throwTime, throwing.throwAnimName, throwing.aliveTime, throwing.enemyPrefab) = (2, 0.2f, "attack", 3f, small);
        (throwing.stat, throwing.drop, throwing.damage) = (MinionKit.Stat(70f), arena.DropTable(), 2f);
        var template = arena.Template<Boss>();
        template.actions = [throwing];
        arena.Hero.Position = new Vector3(20f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        // The hero steps aside after the action has started but before the throw at 0.2 s. The
        // landing at Z 0 below shows that the aim is fixed at the start of the action, not when
        // the enemy leaves.
        arena.Hero.Position = new Vector3(20f, 0f, 8f);
        Assert.True(arena.RunUntil(() => kit.Count("imp") == 1, 1f));
        var first = RangedActionTests.Active(arena, "imp")[0].GetComponent<ThrownSmallEnemy>()!;
        // The health and the drop table come from the action, which hands them to the enemy it
        // throws.
        Assert.Equal(70f, first.MaxHp);
        Assert.NotNull(first.Drop);
        var thrownAt = arena.Now;
        Assert.True(arena.RunUntil(() => first.landed, 2f));
        // Twenty units at a second per twenty units.
        Assert.InRange(arena.Now - thrownAt, 0.95f, 1.05f);
        Assert.Equal(20f, first.Transform.Position.X, 1);
        Assert.Equal(0f, first.Transform.Position.Z, 1);
        // The agent has to be on after landing for the enemy to walk.
        Assert.True(first.agent!.Enabled);
        Assert.True(arena.RunUntil(() => !first.Alive, 4f));
        // One second of flight plus the 3 s of aliveTime, which start at the landing.
        Assert.InRange(arena.Now - thrownAt, 1f + 3f - 0.1f, 1f + 3f + 0.1f);

        // The action throws two, and the later one outlives the first. The list is made before the
        // boss dies, because afterwards the Alive filter would leave nothing to check.
        var alive = RangedActionTests.Active(arena, "imp").Select(o => o.GetComponent<ThrownSmallEnemy>()!).Where(e => e.Alive).ToList();
        Assert.NotEmpty(alive);
        boss.DoDie();
        // No time is run after DoDie, so the minions must die within that call.
        Assert.All(alive, e => Assert.False(e.Alive));
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned + "imp_marker"));
    }

    /// <summary>
    /// A minion's life starts at its landing. Without a living thrower there is no flight to wait
    /// for, so it has to count as landed at once or it would never run out.
    /// </summary>
    [Fact]
    public void A_minion_set_up_after_its_thrower_died_counts_as_landed_so_its_life_runs_and_no_marker_stays()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var small = kit.Enemy<ThrownSmallEnemy>("imp");
        small.indicatorPrefab = new ActionKit(arena).Marker("imp_marker");
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(30f, 0f, 0f));
        boss.DoDie();
        var minion = arena.Pools.Spawn(small, null, true);
        minion.Transform.Position = new Vector3(5f, 0f, 5f);
        minion.SetUp(boss, 1f, 1f, new Vector3(-5f, 0f, -5f));

        Assert.True(minion.landed);
        // It stays where it was placed and is not moved to the target at (-5, 0, -5).
        Assert.Equal(new Vector3(5f, 0f, 5f), minion.Transform.Position);
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned + "imp_marker"));
        Assert.True(arena.RunUntil(() => !minion.Alive, 2f));
    }

    [Fact]
    public void In_the_spin_mode_a_thrown_enemy_keeps_its_template_drop_table()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var small = kit.Enemy<ThrownSmallEnemy>("imp");
        var throwing = arena.Action<BossThrowEnemy>("toss", max: 30f);
        (throwing.count, throwing.throwTime, throwing.throwAnimName, throwing.enemyPrefab) = (1, 0.2f, "attack", small);
        (throwing.drop, throwing.gameMode) = (arena.DropTable(), new IntegerVariable { Value = (int)GameMode.Spin });
        var template = arena.Template<Boss>();
        template.actions = [throwing];
        arena.Hero.Position = new Vector3(10f, 0f, 0f);
        arena.Spawn(template).SetAgentEnable(false);
        Assert.True(arena.RunUntil(() => kit.Count("imp") == 1, 3f));
        // The action has a drop table, but in the spin mode it is not handed over; null is what
        // the template came with. In the normal throw test above the enemy does get the table.
        Assert.Null(RangedActionTests.Active(arena, "imp")[0].GetComponent<Enemy>()!.Drop);
    }

    /// <summary>
    /// Takes a snake through its stages: flight with a marker, a chase of 1 s, a straight crawl and
    /// its return to the pool.
    /// </summary>
    [Fact]
    public void A_snake_lands_where_its_target_stood_chases_it_then_slithers_straight_on_and_goes_after_its_die_time()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var throwing = arena.Action<BossThrowMiniSnakeAction>("slither");
        (throwing.count, throwing.throwTime, throwing.throwAnim, throwing.chaseTime, throwing.snakeSpeed) = (1, 0.2f, "attack", 1f, 3f);
        (throwing.missilePrefab, throwing.physicDamageMult, throwing.flySpeed) = (kit.Snake(), 1f, 15f);
        var template = arena.Template<Boss>();
        template.actions = [throwing];
        arena.Hero.Position = new Vector3(-10f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        Assert.True(arena.RunUntil(() => kit.Count("snake") == 1, 3f));
        var snake = RangedActionTests.Active(arena, "snake")[0].GetComponent<MiniSnake>()!;
        Assert.Single(RangedActionTests.Active(arena, ActionKit.Owned + "snake_marker"));
        // The animated body is hidden while the snake is in the air.
        Assert.False(snake.animator!.ActiveSelf);
        Assert.True(arena.RunUntil(() => snake.move, 2f));
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned + "snake_marker"));
        // The tolerance of 0.3 allows for the little it may crawl before the check.
        Assert.Equal(-10f, snake.Transform.Position.X, 0.3f);
        arena.Run(0.1f);
        // The snake lands on the hero, and 0.1 s of contact must give one hit, not one for each
        // step.
        Assert.Equal(boss.PhysicDamage, Assert.Single(arena.Hero.Hits).Hit.physicDamage);

        // The hero steps aside; the snake follows until its chase ends, then goes on the way it faces.
        arena.Hero.Position = new Vector3(-20f, 0f, 0f);
        // With the 0.1 s above this makes 1.05 s since landing, just past the chase time of 1 s,
        // so the target must have been dropped.
        arena.Run(0.95f);
        Assert.Null(snake.target);
        var x = snake.Transform.Position.X;
        arena.Run(0.5f);
        // Half a second at speed 3 is 1.5 units. Asking for more than 1 shows that the snake keeps
        // going along negative X without a target.
        Assert.True(snake.Transform.Position.X < x - 1f);
        Assert.True(arena.RunUntil(() => arena.Pools.Contains(snake.GameObject), 1f));
    }
}
