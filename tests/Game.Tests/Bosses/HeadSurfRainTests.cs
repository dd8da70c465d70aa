/*
 * Drives a thrown head, a surf and a sword rain through a simulated BossArena and checks
 * positions, timing and cleanup. The action tests set fields on an action, hang it on a boss
 * template, spawn the boss and then watch RuntimeActions[0], the instance the spawned boss runs.
 * Fields must be set before the spawn, and the fence is handed over before time runs. RunUntil
 * advances the arena until a condition holds and returns false if the limit passes first, which is
 * why its result is asserted. GetLine and the head's Move are also called directly, without
 * running the arena.
 */
using System.Drawing;
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;
using Tarnwick.Bosses.States;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The thrown head, the surf across the arena and the boss's sword rain.</summary>
public class HeadSurfRainTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_head_bounces_inside_the_arena_of_the_fight_and_flies_home_to_end_the_use(bool spinMode)
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var head = kit.Head();
        head.gameMode = new IntegerVariable { Value = (int)(spinMode ? GameMode.Spin : GameMode.Normal) };
        // Box takes a corner and a size, so this spans -4 to 4 on both ground axes. It lies well
        // within the fence, so the widest point reached tells which of the two bounds held the
        // head.
        head.spinBoundRect = new Tarnwick.Framework.Variables.BoundsVariable { Value = Tarnwick.Framework.Variables.BoundsGround.Box(new RectangleF(-4f, -4f, 8f, 8f)) };
        var throwing = arena.Action<BossThrowHeadAction>("unhead");
        (throwing.separateAnim, throwing.aliveTime, throwing.headSpeed, throwing.headPrefab, throwing.physicDamageMult) = ("attack", 3f, 12f, head, 1f);
        var template = arena.Template<Boss>();
        template.actions = [throwing];
        // The hero stands beyond both bounds at X 30, so a head thrown at him meets a wall first.
        arena.Hero.Position = new Vector3(30f, 0f, 3f);
        var boss = arena.Spawn(template);
        boss.SetFence(FenceTests.NewFence(arena, Vector3.Zero, new Vector2(20f, 20f), null, logs: 0).Fence);
        var copy = (BossThrowHeadAction)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.head != null, 2f));
        var flying = copy.head!;
        // The fence is 20 wide round the origin, which puts its walls at 10. Spin mode uses the 4
        // of the bound rect instead.
        var bound = spinMode ? 4f : 10f;
        var widest = 0f;
        // The condition also serves as a probe: whenever it is evaluated it keeps the larger of
        // |X| and |Z|, until the head's aliveTime drops below zero and the flight home begins.
        Assert.True(arena.RunUntil(() =>
        {
            widest = MathF.Max(widest, MathF.Max(MathF.Abs(flying.Transform.Position.X), MathF.Abs(flying.Transform.Position.Z)));
            return flying.aliveTime < 0f;
        }, 4f));
        // The lower limit proves the head got to the wall, and the upper one leaves a quarter unit
        // for overshoot within a step.
        Assert.InRange(widest, bound - 0.5f, bound + 0.25f);
        Assert.True(boss.Position.X > 0.5f, "the headless boss walks after the hero");

        // The use outlasts the flight time, because the head still has to come back. Only then is
        // it returned to the pool and the action's reference cleared.
        Assert.True(arena.RunUntil(() => !copy.Using, 4f));
        Assert.True(arena.Pools.Contains(flying.GameObject));
        Assert.Null(copy.head);
    }

    [Fact]
    public void A_head_on_a_wall_heading_out_is_turned_back_before_it_moves_and_one_heading_in_keeps_on()
    {
        using var arena = new BossArena();
        var boss = arena.Spawn(arena.Template<Boss>());
        boss.SetFence(FenceTests.NewFence(arena, Vector3.Zero, new Vector2(20f, 20f), null, logs: 0).Fence);
        var head = arena.Pools.Spawn(new MinionKit(arena).Head(), null, true);
        // X 10 is exactly on the wall of a 20 wide fence, and Setup sends the head further out
        // along +X. One Move must flip the direction.
        head.Transform.Position = new Vector3(10f, 0f, 0f);
        head.Setup(boss, 5f, Vector3.UnitX, 10f, 0f, 0f, 0f, 0f, null);
        head.Move();
        Assert.Equal(-1f, head.dir.X);

        // Two units outside but heading in. Flipping on position alone would turn the head outward
        // again here, so the direction has to count too.
        head.Transform.Position = new Vector3(12f, 0f, 0f);
        head.dir = -Vector3.UnitX;
        head.Move();
        Assert.Equal(-1f, head.dir.X);
    }

    [Fact]
    public void A_surf_sweeps_untouchable_bombs_the_near_hero_inside_the_fence_and_lands_in_the_centre()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var surf = arena.Action<BossSurfAction>("surfing");
        (surf.count, surf.surfAnim, surf.throwInterval, surf.radius, surf.offset, surf.delayTime, surf.missilePrefab) = (2, "rush", 0.25f, 1f, 3f, 10f, kit.Bomb());
        var template = arena.Template<Boss>();
        template.actions = [surf];
        // The fence below covers 0 to 10 on both axes. A radius of 1 round this hero reaches Z
        // 10.5, so the bomb checks at the end only hold if targets are kept inside the fence.
        arena.Hero.Position = new Vector3(9f, 0f, 9.5f);
        var boss = arena.Spawn(template, new Vector3(2f, 0f, 0f));
        boss.SetFence(FenceTests.NewFence(arena, new Vector3(5f, 0f, 5f), new Vector2(10f, 10f), null, logs: 0).Fence);
        var copy = boss.RuntimeActions[0];
        // The wait for Using to become true comes first; otherwise the later wait for its end
        // would succeed before the use had begun.
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        arena.Run(1.5f);
        Assert.False(boss.hitBox!.Enabled);
        Assert.False(boss.agent!.Enabled);
        Assert.True(arena.RunUntil(() => !copy.Using, 16f));
        // The sum is 15 seconds: 1 to begin with, then 2, the delayTime of 10, and 2 again. The
        // delay counts once although count is 2, since it lies between the sweeps.
        Assert.InRange(arena.Now - start, 1f + 2f + 10f + 2f - 0.05f, 1f + 2f + 10f + 2f + 0.1f);

        // The landing point is the fence centre, not the spawn point at (2, 0, 0), and it is
        // compared exactly.
        Assert.Equal(new Vector3(5f, 0f, 5f), boss.Transform.Position);
        Assert.True(boss.hitBox.Enabled);
        Assert.True(boss.agent.Enabled);
        var bombs = RangedActionTests.Active(arena, "bomb");
        Assert.NotEmpty(bombs);
        Assert.All(bombs, b => Assert.InRange(b.Transform.Position.X, 0f, 10f));
        Assert.All(bombs, b => Assert.InRange(b.Transform.Position.Z, 0f, 10f));
    }

    [Fact]
    public void Each_sweep_runs_a_hundred_units_from_fifty_off_the_centre_toward_the_hero_ten_up()
    {
        using var arena = new BossArena();
        var surf = arena.Action<BossSurfAction>("surfing");
        var template = arena.Template<Boss>();
        template.actions = [surf];
        arena.Hero.Position = new Vector3(3f, 0f, -4f);
        var boss = arena.Spawn(template);
        boss.SetFence(FenceTests.NewFence(arena, Vector3.Zero, new Vector2(30f, 30f), null, logs: 0).Fence);
        var copy = (BossSurfAction)boss.RuntimeActions[0];
        // The line is asked for twenty times, so a start point that differs between calls has to
        // meet the rules each time.
        for (var i = 0; i < 20; i++)
        {
            var (from, to) = copy.GetLine();
            Assert.Equal(10f, from.Y);
            Assert.Equal(10f, to.Y);
            Assert.Equal(50f, VectorUtil.FlatDistance(from, Vector3.Zero), 2);
            Assert.Equal(100f, VectorUtil.FlatDistance(from, to), 2);
            // Height is dropped from both directions because the line runs at Y 10 while the hero
            // stands at 0. A dot product of 1 then means the sweep passes over him.
            var toHero = Vector3.Normalize((arena.Hero.Position - from) with { Y = 0f });
            Assert.Equal(1f, Vector3.Dot(toHero, Vector3.Normalize((to - from) with { Y = 0f })), 3);
        }
    }

    [Fact]
    public void A_surf_killed_mid_sweep_leaves_the_boss_where_it_was_with_its_hit_box_and_agent_back_and_throws_no_more()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var surf = arena.Action<BossSurfAction>("surfing");
        (surf.count, surf.surfAnim, surf.throwInterval, surf.radius, surf.delayTime, surf.missilePrefab) = (3, "rush", 0.2f, 1f, 10f, kit.Bomb());
        var template = arena.Template<TrappableBoss>();
        template.actions = [surf];
        arena.Hero.Position = new Vector3(1f, 0f, 1f);
        var boss = arena.Spawn(template);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        // With three sweeps and delays of 10 seconds the use is far from over after 5, so the trap
        // hit is what ends it.
        arena.Run(5f);
        boss.TakeDamage(new DamageData { trap = true });
        // Position and bomb count are taken right after the hit. At a throw interval of 0.2 a surf
        // still running could add several bombs in the following second.
        var at = boss.Transform.Position;
        var bombs = kit.Count("bomb");
        arena.Run(1f);
        Assert.False(copy.Using);
        Assert.Equal(at, boss.Transform.Position);
        Assert.True(boss.hitBox!.Enabled);
        Assert.Equal(bombs, kit.Count("bomb"));
    }

    [Fact]
    public void Swords_rain_round_the_spot_the_hero_held_when_it_was_locked_on_the_ground_within_the_fall_radius()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var rain = arena.Action<BossSwordRainAction>("rain");
        (rain.throwAnim, rain.delayLockTarget, rain.delay, rain.count, rain.fallRadius, rain.swordPrefab, rain.physicDamageMult) = ("attack", 0.3f, 0.5f, 6, 3f, kit.Sword(), 1f);
        var template = arena.Template<Boss>();
        template.actions = [rain];
        // The hero is 3 units up, yet the swords are expected at Y 0: only his ground position
        // matters.
        arena.Hero.Position = new Vector3(8f, 3f, -6f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        // 0.4 seconds is past the lock delay of 0.3, so the target is already fixed when the hero
        // jumps far away. Swords near (8, 0, -6) prove that the old spot was kept.
        arena.Run(0.4f);
        arena.Hero.Position = new Vector3(-30f, 0f, 30f);
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        arena.Run(0.15f);

        var swords = RangedActionTests.Active(arena, "sword");
        Assert.Equal(6, swords.Count);
        Assert.All(swords, s => Assert.Equal(0f, s.Transform.Position.Y, 3));
        Assert.All(swords, s => Assert.InRange(VectorUtil.FlatDistance(s.Transform.Position, new Vector3(8f, 0f, -6f)), 0f, 3.01f));
        Assert.Empty(arena.Hero.Hits);
    }

    [Fact]
    public void Without_a_target_in_sight_the_swords_rain_round_the_boss()
    {
        using var arena = new BossArena();
        var rain = arena.Action<BossSwordRainAction>("rain");
        (rain.throwAnim, rain.delayLockTarget, rain.delay, rain.count, rain.fallRadius, rain.swordPrefab) = ("attack", 0.2f, 0.2f, 3, 2f, new MinionKit(arena).Sword());
        var template = arena.Template<Boss>();
        template.actions = [rain];
        arena.Hero.Position = new Vector3(5f, 0f, 0f);
        var boss = arena.Spawn(template, new Vector3(-10f, 0f, 4f));
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        // RunUntil has just stopped at the start of the use, before the lock delay of 0.2 is over.
        // Invisible turns CanBeTargeted false, so no hero can be found at the lock, and the boss
        // stands over 15 units from him, so the two circles cannot be confused.
        arena.Hero.Invisible = true;
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        arena.Run(0.15f);
        Assert.All(RangedActionTests.Active(arena, "sword"), s => Assert.InRange(VectorUtil.FlatDistance(s.Transform.Position, boss.Position), 0f, 2.01f));
    }
}
