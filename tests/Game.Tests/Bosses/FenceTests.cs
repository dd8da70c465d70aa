/*
 * Checks the fence that closes a boss arena, the dropper that lays traps inside it, the traps
 * themselves and the rectangle a boss takes as its arena. Showing a fence replaces the walkable
 * area in Navigation.Area and publishes its rectangle through a shared variable; hiding it
 * restores the one and empties the other. NewFence and TrapTemplate build the objects, and Traps
 * reads the positions of those lying in the scene. Rectangles are on the ground, with their Y
 * standing for world Z.
 */
using System.Drawing;
using System.Numerics;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Traps;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Fences;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// Navigation.Area is static, so a fence left standing would narrow the ground for whatever uses it
/// next. Tests compare it by reference with the area they found at the start.
/// </summary>
public class FenceTests
{
    [Fact]
    public void A_shown_fence_publishes_its_rectangle_and_keeps_the_boss_inside_until_hidden()
    {
        using var arena = new BossArena();
        var rect = new RectVariable();
        var (fence, _) = NewFence(arena, new Vector3(10f, 0f, 5f), new Vector2(20f, 30f), rect, logs: 1);
        // Has to be read before Show, which puts another area in its place.
        var open = Navigation.Area;

        fence.Show();
        // The position is the centre of the fence: 10 less half of 20 gives X = 0, and 5 less half
        // of 30 gives Z = -10.
        Assert.Equal(new RectangleF(0f, -10f, 20f, 30f), rect.Value);

        // The hero stands outside the fence: the boss walks toward it and stops at the fence.
        arena.Hero.Position = new Vector3(60f, 0f, 5f);
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(10f, 0f, 5f));
        boss.SetFence(fence);
        arena.Run(5f);
        // The right side is at X = 20; the boss must get close to it and not past it, apart from a
        // small rounding margin.
        Assert.InRange(boss.Position.X, 19f, 20.01f);
        Assert.True(boss.TryGetArenaRect(out var arenaRect));
        Assert.Equal(rect.Value, arenaRect);

        // A foe outside the fence still walks, but not in.
        var outsider = arena.Spawn(arena.Template<Boss>("boss_test_outsider"), new Vector3(40f, 0f, 5f));
        // Moving the hero inside gives the outsider a reason to walk against the fence from X =
        // 40.
        arena.Hero.Position = new Vector3(10f, 0f, 5f);
        arena.Run(6f);
        // It is held about one unit short of the side at X = 20, so the fence blocks both ways.
        Assert.InRange(outsider.Position.X, 20.99f, 22f);

        fence.Hide();
        Assert.Same(open, Navigation.Area);

        // A fence that is down publishes nothing, so nothing bounces on walls that are gone.
        Assert.Equal(RectangleF.Empty, rect.Value);
        arena.Hero.Position = new Vector3(60f, 0f, 5f);
        arena.Run(5f);
        // X = 25 lies beyond the former side at 20, so the boss can walk freely again.
        Assert.True(boss.Position.X > 25f);
    }

    [Fact]
    public void A_fence_goes_back_to_the_pool_when_its_first_log_has_sunk_and_at_once_without_logs()
    {
        using var arena = new BossArena();
        // Neither fence here has a rectangle variable; showing and hiding must work without one.
        var (withLogs, _) = NewFence(arena, Vector3.Zero, new Vector2(10f, 10f), null, logs: 2);
        var (bare, _) = NewFence(arena, Vector3.Zero, new Vector2(10f, 10f), null, logs: 0);
        withLogs.Show();
        bare.Show();
        arena.Run(0.5f);

        withLogs.Hide();
        bare.Hide();
        Assert.True(arena.Pools.Contains(bare.GameObject));
        // Still out of the pool right after Hide, since its logs take time to sink; 0.4 s later it
        // must be back.
        Assert.False(arena.Pools.Contains(withLogs.GameObject));
        arena.Run(0.4f);
        Assert.True(arena.Pools.Contains(withLogs.GameObject));
    }

    /// <summary>
    /// NaN and infinity need rows of their own: NaN fails every ordered comparison and infinity is
    /// greater than zero, so a plain check for a width of zero or less would let both through.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(float.NaN, 10f)]
    [InlineData(float.PositiveInfinity, 10f)]
    public void A_fence_without_a_proper_extent_is_logged_and_leaves_the_ground_open(float width, float depth)
    {
        using var arena = new BossArena();
        var open = Navigation.Area;
        var (fence, _) = NewFence(arena, Vector3.Zero, new Vector2(width, depth), null, logs: 0);

        fence.Show();
        // The rejected fence must leave the very same area in place, and the error in the log is
        // the sign that it was refused.
        Assert.Same(open, Navigation.Area);
        Assert.Contains(arena.Log.Errors, l => l.Contains("arena stays open", StringComparison.Ordinal));
    }

    [Fact]
    public void The_dropper_lays_four_traps_around_itself_then_its_count_per_interval_inside_the_inner_arena()
    {
        using var arena = new BossArena();
        var rect = new RectVariable { runtimeValue = new RectangleF(-50f, -50f, 100f, 100f) };
        // A life of 100 s keeps traps from expiring during the test, so the counts below only ever
        // grow.
        var trapTemplate = TrapTemplate(arena, aliveTime: 100f);
        var dropperObject = new GameObject("dropper");
        dropperObject.Transform.Position = new Vector3(5f, 0f, 5f);
        var dropper = dropperObject.AddComponent<FenceDropper>();
        dropper.pools = arena.Pools;
        dropper.ticker = arena.Ticker;
        dropper.tick = true;
        dropper.dropInterval = 1f;
        dropper.bossFenceRect = rect;
        dropper.dropItems = [trapTemplate];
        // AddComponent ran on an active object with its fields still empty; switching it off and
        // on activates it again with the fields filled in.
        dropperObject.SetActive(false);
        dropperObject.SetActive(true);

        // Far from the arena, the hero cannot step on a trap and use it up.
        arena.Hero.Position = new Vector3(1000f, 0f, 1000f);
        dropper.Show(2);
        // The first four are laid by Show itself, before any time has passed.
        Assert.Equal(4, arena.Pools.ActiveCount);
        arena.Run(0.5f);
        var around = Traps(arena);
        // Height is left out of the distance: the four lie on a circle of radius 8 on the ground
        // around the dropper at (5, 5).
        Assert.All(around, t => Assert.Equal(8f, Vector2.Distance(new Vector2(t.X, t.Z), new Vector2(5f, 5f)), 3));

        arena.Run(3.1f);
        var all = Traps(arena);
        // 3.6 s have passed since Show, which holds three intervals of 1 s with two traps each: 4
        // + 6 = 10.
        Assert.Equal(4 + 6, all.Count);
        // The arena reaches 50 to each side and the inner part 40, so later traps keep 10 units
        // from the fence. Skipping four relies on the scene listing its root objects in the order
        // they were spawned.
        Assert.All(all.Skip(4), t => Assert.True(MathF.Abs(t.X) <= 40f && MathF.Abs(t.Z) <= 40f));

        dropper.Hide();
        arena.Run(2f);
        // Two more intervals pass after Hide without a new trap, and those already laid stay.
        Assert.Equal(10, Traps(arena).Count);
    }

    [Fact]
    public void A_trap_hits_the_first_taker_for_five_percent_of_its_maximum_hp_as_a_trap_hit_and_an_unvisited_one_expires()
    {
        using var arena = new BossArena();
        var template = TrapTemplate(arena, aliveTime: 3f);
        var stepped = arena.Pools.Spawn(template, null, true);
        stepped.Transform.Position = new Vector3(20f, 0f, 0f);
        stepped.Drop();
        var idle = arena.Pools.Spawn(template, null, true);
        idle.Transform.Position = new Vector3(-20f, 0f, 0f);
        idle.Drop();
        var hero = arena.NewHero(new Vector3(20f, 0f, 0f));
        hero.MaxHp = 1000f;

        arena.Run(0.5f);
        var hit = Assert.Single(hero.Hits).Hit;
        // Five percent of the maximum of 1000, whatever the hero's current hp.
        Assert.Equal(50f, hit.physicDamage);
        Assert.True(hit.trap);
        Assert.Null(hit.skillCaster);
        // A trap that has hit goes back to the pool long before its 3 s are over.
        Assert.True(arena.Pools.Contains(stepped.GameObject));

        Assert.False(arena.Pools.Contains(idle.GameObject));
        // Brings the time to 3.1 s, just past the untouched trap's life of 3 s.
        arena.Run(2.6f);
        Assert.True(arena.Pools.Contains(idle.GameObject));
    }

    [Fact]
    public void Without_a_fence_the_arena_is_the_map_camera_bounds_and_without_either_there_is_none()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var boss = arena.Spawn(template);
        Assert.False(boss.TryGetArenaRect(out _));

        // The map bounds are a box, and the boss must get the same ground rectangle back from it.
        boss.cameraBounds = new Tarnwick.Framework.Variables.BoundsVariable { runtimeValue = Tarnwick.Framework.Variables.BoundsGround.Box(new RectangleF(-15f, -30f, 30f, 60f)) };
        Assert.True(boss.TryGetArenaRect(out var rect));
        Assert.Equal(new RectangleF(-15f, -30f, 30f, 60f), rect);
    }

    /// <summary>
    /// Builds a fence template with the given number of logs and spawns one fence from it. Size is
    /// the width along X and the depth along Z, and the variable may be null. The position is set
    /// on the template before the spawn, so the spawned fence starts there.
    /// </summary>
    internal static (Fence Fence, GameObject Template) NewFence(BossArena arena, Vector3 position, Vector2 size, RectVariable? rect, int logs)
    {
        var template = GameObject.CreateTemplate("fence");
        var fence = template.AddComponent<Fence>();
        fence.widthHeight = size;
        fence.bossFenceRect = rect;
        fence.pools = arena.Pools;
        for (var i = 0; i < logs; i++)
        {
            var item = new GameObject("log");
            item.Transform.SetParent(template.Transform, false);
            var log = item.AddComponent<FenceLog>();
            var body = new GameObject("body");
            body.Transform.SetParent(item.Transform, false);
            var shadow = new GameObject("shadow");
            shadow.Transform.SetParent(item.Transform, false);
            // A log refers to its body and its shadow as separate child objects, so both have to
            // exist and be assigned.
            log.log = body;
            log.shadow = shadow;
        }

        template.Transform.Position = position;
        return (arena.Pools.Spawn(fence, null, true), template);
    }

    /// <summary>
    /// The collider of radius 1 is what a taker has to touch. Pool and ticker are set on the
    /// template, so a trap spawned from it can count its life and go back.
    /// </summary>
    internal static Trap TrapTemplate(BossArena arena, float aliveTime)
    {
        var template = GameObject.CreateTemplate("trap");
        template.AddComponent<SphereCollider>().Radius = 1f;
        var trap = template.AddComponent<Trap>();
        trap.aliveTime = aliveTime;
        trap.pools = arena.Pools;
        trap.ticker = arena.Ticker;
        trap.tick = true;
        return trap;
    }

    /// <summary>
    /// Looks at active root objects alone, so traps that have gone back to the pool are not
    /// counted. The list holds the positions of this moment and does not follow later changes.
    /// </summary>
    private static List<Vector3> Traps(BossArena arena)
    {
        var roots = new List<GameObject>();
        arena.World.Scenes.ActiveScene.GetRootGameObjects(roots);
        return [.. roots.Where(o => o.ActiveSelf && o.GetComponent<Trap>() != null).Select(o => o.Transform.Position)];
    }
}
