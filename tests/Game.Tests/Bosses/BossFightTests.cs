/*
 * Plays whole fights instead of single rules. The long test takes one boss through a fence, a
 * trap, three real actions and its death, then checks that the pools, the markers and the walkable
 * area are back in order. Its steps depend on each other: the fence and the trap must stand before
 * the boss spawns, and the dropper is hidden before the fence. The second test measures the memory
 * allocated while a boss walks.
 */
using System.Numerics;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.States;
using Tarnwick.Bosses.Traps;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Fences;

namespace Stalwen.Game.Tests.Bosses;

public class BossFightTests
{
    [Fact]
    public void A_fenced_fight_walk_trap_actions_death_and_nothing_left_behind()
    {
        using var arena = new BossArena(seed: 5);
        // One rectangle is shared: the fence is built with it, the dropper reads it, and the loop
        // below tests the boss's position against it.
        var rect = new RectVariable();
        var (fence, _) = FenceTests.NewFence(arena, Vector3.Zero, new Vector2(40f, 40f), rect, logs: 4);
        fence.Show();
        // The trap lives for 60 s, far longer than the boss needs to reach it.
        var dropper = Dropper(arena, rect, FenceTests.TrapTemplate(arena, aliveTime: 60f));
        dropper.Show(0);

        var template = arena.Template<TrappableBoss>();
        template.trappedAnim = "stun";
        var marker = new GameObject("marker");
        marker.Transform.SetParent(template.Transform, false);
        marker.SetActive(false);
        template.groundIndicator = marker;
        var aura = GameObject.CreateTemplate("aura");
        // The ranges of 3, 8 and 4 units are all shorter than the 13 between the hero at z = -3
        // and the trapped boss near z = 10, so no action can start before the trap has caught it.
        var swing = arena.Action<BossAttackAction>("swing", cooldown: 2f, max: 3f);
        swing.attackAnim = "attack";
        swing.count = 1;
        var explode = arena.Action<BossExplodeAction>("explode", cooldown: 3f, max: 8f);
        explode.explodeAnim = "explode";
        explode.radius = 1f;
        var drain = arena.Action<BossBloodDrainAction>("drain", cooldown: 4f, max: 4f);
        drain.auraPrefab = aura;
        drain.maxSize = 3f;
        drain.growDuration = 0.5f;
        drain.remainDuration = 0.5f;
        // Links the two attacks, so ending a swing also holds back an explosion that is ready.
        swing.otherActionWaits = [new ActionWait { action = explode }];
        template.actions = [swing, explode, drain];
        var drop = arena.DropTable();
        var kills = new IntegerVariable();
        template.killCount = kills;

        arena.Hero.Position = new Vector3(0f, 0f, -3f);
        var boss = arena.Spawn(template, new Vector3(0f, 0f, 15f));
        boss.SetFence(fence);
        boss.SetDrop(drop);
        var used = new HashSet<string>();
        var inside = true;

        // The boss walks down toward the hero and steps on the trap laid 8 units up the z axis.
        Assert.True(arena.RunUntil(() => boss.IsTrapped, 5f));
        Assert.InRange(boss.Position.Z, 9.5f, 10.5f);
        var trappedAt = arena.Now;
        // The trap holds for 10 s. The limit of 11 s only stops the test from hanging, and the
        // next line checks the real length.
        Assert.True(arena.RunUntil(() => !boss.IsTrapped, 11f));
        Assert.InRange(arena.Now - trappedAt, 9.95f, 10.05f);

        var fightEnd = arena.Now + 30f;
        // Steps one frame at a time so that a short use isn't missed between looks. The loop ends
        // when all three names are seen, or after 30 s, when the comparison below fails with the
        // names that did occur.
        while (arena.Now < fightEnd && used.Count < 3)
        {
            arena.Run(BossArena.Frame);
            foreach (var copy in boss.RuntimeActions)
            {
                if (copy.Using)
                {
                    used.Add(copy.Name);
                }
            }

            // Once false this stays false, so a single frame outside the fence fails the test.
            inside &= rect.Value.Contains(boss.Position.X, boss.Position.Z);
        }

        // A set has no promised order, so the names are sorted before the comparison.
        Assert.Equal(["drain", "explode", "swing"], used.Order());
        Assert.True(inside, "the boss stays inside the fence");
        arena.Run(10f);
        Assert.NotEmpty(arena.Hero.Hits);

        // A lob in flight when the boss dies lands by itself and takes its marker with it.
        var (lob, lobMarker) = MissileTests.Lob(arena);
        var inFlight = arena.Pools.Spawn(lob, null, true);
        inFlight.Transform.Position = boss.Position;
        inFlight.Setup(boss, 1f, 0f, boss.Position + new Vector3(6f, 0f, 6f), 4f);

        boss.TakeDamage(new DamageData { physicDamage = 1e7f });
        Assert.Single(arena.Drops);
        Assert.Equal(1, kills.Value);
        // Long enough for the one-second "dead" clip to end and the boss to return to the pool.
        arena.Run(1.1f);
        Assert.True(arena.Pools.Contains(boss.GameObject));
        arena.Run(2f);
        Assert.Empty(MissileTests.ActiveMarkers(arena, aura));
        Assert.Empty(MissileTests.ActiveMarkers(arena, lobMarker));
        Assert.True(arena.Pools.Contains(inFlight.GameObject));
        Assert.False(marker.ActiveSelf);

        dropper.Hide();
        fence.Hide();
        arena.Run(0.5f);
        Assert.True(arena.Pools.Contains(fence.GameObject));
        Assert.NotNull(Navigation.Area);
        // The point at x = 100 lies beyond the fence, which spans 40 units around the origin, but
        // within the arena's field of 200 each way. It is walkable only if hiding the fence
        // restored the wider area.
        Assert.True(Navigation.Area!.IsOnArea(new Vector3(100f, 0f, 0f)), "the open field is back");
    }

    [Fact]
    public void A_walking_boss_allocates_nothing_per_frame()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        // A range of 1 and a cooldown of 1000 s keep the action from ever being used. With 300
        // units to cover at speed 4, the boss walks throughout.
        template.actions = [arena.Action<ProbeAction>("far", cooldown: 1000f, max: 1f)];
        arena.Hero.Position = new Vector3(0f, 0f, -150f);
        var boss = arena.Spawn(template, new Vector3(0f, 0f, 150f));
        // The first second absorbs one-time costs, such as compiling methods and filling caches,
        // so that the measured second shows only the steady cost per frame.
        arena.Run(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        arena.Run(1f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Asserted after the measurement, because the assertions may allocate too. It proves that
        // the boss was still walking, without which a zero would mean little.
        Assert.IsType<BossMoveState>(boss.StateMachine!.CurrentState);
        Assert.Equal(0, allocated);
    }

    private static FenceDropper Dropper(BossArena arena, RectVariable rect, Trap trap)
    {
        var o = new GameObject("dropper");
        var dropper = o.AddComponent<FenceDropper>();
        dropper.pools = arena.Pools;
        dropper.ticker = arena.Ticker;
        dropper.tick = true;
        dropper.dropInterval = 5f;
        dropper.bossFenceRect = rect;
        dropper.dropItems = [trap];
        // The dropper was added to an active object before its fields were set, so it is enabled
        // again now that they are.
        o.SetActive(false);
        o.SetActive(true);
        return dropper;
    }
}
