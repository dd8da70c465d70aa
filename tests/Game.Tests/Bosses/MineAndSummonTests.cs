/*
 * Tests what a boss puts into the arena: mines, exploding chickens, creeps and a grid of ice
 * missiles. MinionKit and ActionKit supply the prefabs, the action spawns them, and the tests find
 * the active objects by name and compare their places and times with sums of the configured
 * delays. Spawned objects outlive the use that made them, so checks go on after Using turns false.
 * One test takes a mine from the pool again to see that no state is carried over, and the grid
 * generator is called directly.
 */
using System.Drawing;
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>Mines, exploding chickens, called creeps and the ice rain over the arena.</summary>
public class MineAndSummonTests
{
    [Fact]
    public void Mines_cannot_be_hurt_a_touched_one_goes_off_fast_and_hits_once_the_rest_wait_out_their_fuse()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var put = arena.Action<BossPutMineAction>("lay", max: 6f);
        (put.count, put.putAnim, put.radius, put.timeToExplode, put.minePrefab, put.physicDamageMult) = (3, "attack", 1.5f, 2f, kit.Mine(), 2f);
        var template = arena.Template<Boss>();
        template.actions = [put];
        // At Z 5.5 the hero is inside the action's max of 6, so the boss can lay its mines without
        // walking.
        arena.Hero.Position = new Vector3(0f, 0f, 5.5f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var laidAt = arena.Now;
        var mines = RangedActionTests.Active(arena, "mine").Select(o => o.GetComponent<Mine>()!).ToList();
        Assert.Equal(3, mines.Count);
        Assert.All(mines, m => Assert.InRange(VectorUtil.FlatDistance(m.Transform.Position, boss.Position), 0f, 6.001f));
        // Laying is over long before the 2 second fuse, so the mines must run on without the
        // action.
        Assert.True(arena.RunUntil(() => !copy.Using, 0.3f));

        mines[0].TakeDamage(new DamageData { physicDamage = 1e6f });
        Assert.True(mines[0].Alive);
        Assert.Equal(mines[0].MaxHp, mines[0].Hp);

        // The hero steps onto the first mine during its spawn animation: it counts once the fuse starts.
        arena.Hero.Position = mines[0].Transform.Position;
        Assert.True(arena.RunUntil(() => !mines[0].GameObject.ActiveSelf, 2f));
        // Spawn takes 0.4 seconds and a touched mine goes off 0.3 later, about 0.7 after laying
        // instead of the full fuse.
        Assert.InRange(arena.Now - laidAt, 0.4f + 0.3f - 0.05f, 0.4f + 0.3f + 0.05f);
        var hit = Assert.Single(arena.Hero.Hits).Hit;
        Assert.Equal(boss.PhysicDamage * 2f, hit.physicDamage);
        Assert.Same(boss, hit.skillCaster);

        // Far from all mines, the hero can take no further hit, which keeps the count at one when
        // the rest explode.
        arena.Hero.Position = new Vector3(80f, 0f, 80f);
        Assert.True(arena.RunUntil(() => mines.All(m => !m.GameObject.ActiveSelf), 5f));
        // An untouched mine needs 0.4 for the spawn, timeToExplode of 2 and another 0.6, so 3
        // seconds in all.
        Assert.InRange(arena.Now - laidAt, 0.4f + 2f + 0.6f - 0.05f, 0.4f + 2f + 0.6f + 0.05f);
        Assert.Single(arena.Hero.Hits);

        // A mine used again waits for a new touch or its full fuse.
        var again = arena.Pools.Spawn(put.minePrefab!, null, true);
        // The pool hands back one of the three used mines, which is what makes this a test of
        // reuse.
        Assert.Contains(again, mines);
        again.Transform.Position = new Vector3(80f, 0f, 70f);
        again.Setup(boss, 1f, 0f, again.Transform.Position, 1f, 2f);
        Assert.False(again.isCollide);
        // 2.5 seconds is well past the 0.7 of a touched mine but short of the 3 of an untouched
        // one. A touch remembered from the earlier use would have set it off by now.
        arena.Run(2.5f);
        Assert.True(again.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_chicken_stands_min_distance_toward_the_hero_and_explodes_on_time_with_its_ring_of_missiles()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var actions = new ActionKit(arena);
        var chicken = kit.Enemy<Chicken>("chicken");
        (chicken.missilePrefab, chicken.missileCount, chicken.missileSpeed) = (actions.Shot(), 4, 0.01f);
        var summon = arena.Action<BossSummonAction>("summon", min: 3f, max: 30f);
        (summon.count, summon.aliveTime, summon.explodeRadius, summon.explodeMult, summon.summonAnim, summon.chickenPrefab) = (1, 2f, 20f, 3f, "attack", chicken);
        summon.stat = MinionKit.Stat();
        var template = arena.Template<Boss>();
        template.actions = [summon];
        // The hero is 12 units along +X, so the chicken belongs at X 3, the action's min distance
        // from the boss at the origin. The explode radius of 20 covers the 9 units left between
        // them.
        arena.Hero.Position = new Vector3(12f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossSummonAction)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.summon != null, 3f));
        var bird = copy.summon!;
        Assert.Equal(3f, bird.Transform.Position.X, 3);
        Assert.Equal(0f, bird.Transform.Position.Z, 3);
        // With its agent off the chicken does not walk to the hero, so the timer has to set off
        // the explosion.
        bird.SetAgentEnable(false);

        Assert.True(arena.RunUntil(() => !bird.Alive, 3f));
        var hit = Assert.Single(arena.Hero.Hits).Hit;
        Assert.Equal(MinionKit.Stat().physicDamage * 3f, hit.physicDamage);
        // The hit names the chicken as caster, and its damage comes from the chicken's stat times
        // explodeMult, not from the boss.
        Assert.Same(bird, hit.skillCaster);
        var shots = RangedActionTests.Shots(arena, "shot");
        Assert.Equal(4, shots.Count);
        // Atan2 of X over Z gives the turn from +Z between -180 and 180 degrees. Adding 360 and
        // taking the remainder maps -90 to 270, so the four headings sort from 0 upward.
        var headings = shots.Select(s => MathF.Round(MathF.Atan2(s.Transform.Forward.X, s.Transform.Forward.Z) * 180f / MathF.PI)).Select(h => (h + 360f) % 360f).Order();
        Assert.Equal([0f, 90f, 180f, 270f], headings);
        Assert.All(shots, s => Assert.Equal(2f, s.Transform.Position.Y, 0.1f));
    }

    [Fact]
    public void A_chicken_whose_boss_dies_first_dies_at_once_without_exploding()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var chicken = kit.Enemy<Chicken>("chicken");
        (chicken.missilePrefab, chicken.missileCount) = (new ActionKit(arena).Shot(), 4);
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(30f, 0f, 0f));
        var bird = arena.Pools.Spawn(chicken, null, true);
        bird.Transform.Position = new Vector3(1f, 0f, 0f);
        bird.SetUp(boss, 5f, 10f, 1f);

        boss.DoDie();
        // No time has run since DoDie, so the chicken must die within that call and not on a later
        // frame.
        Assert.False(bird.Alive);
        // Six seconds outlasts the 5 given to SetUp, so a delayed explosion would have shown
        // itself.
        arena.Run(6f);
        Assert.Empty(arena.Hero.Hits);
        Assert.Empty(RangedActionTests.Active(arena, "shot"));
    }

    [Fact]
    public void Called_creeps_stand_round_the_boss_a_fifth_of_a_second_apart_and_fight_on_after_the_action()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        var call = arena.Action<BossSummonCreepAction>("call");
        (call.count, call.summonAnim, call.enemyPrefab, call.stat) = (3, "attack", kit.Enemy<Enemy>("creep"), MinionKit.Stat(80f));
        var template = arena.Template<Boss>();
        template.actions = [call];
        arena.Hero.Position = new Vector3(20f, 0f, 0f);
        var boss = arena.Spawn(template, new Vector3(-5f, 0f, 5f));
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        Assert.True(arena.RunUntil(() => kit.Count("creep") == 1, 1f));
        // The first creep comes half a second into the use.
        Assert.InRange(arena.Now - start, 0.48f, 0.53f);
        Assert.True(arena.RunUntil(() => !copy.Using, 1f));
        // Three creeps add three steps of 0.2 to the first half second, 1.1 in total, so a step
        // also follows the last creep.
        Assert.InRange(arena.Now - start, 0.5f + 0.6f - 0.03f, 0.5f + 0.6f + 0.03f);

        var creeps = RangedActionTests.Active(arena, "creep").Select(o => o.GetComponent<Enemy>()!).ToList();
        Assert.Equal(3, creeps.Count);
        Assert.All(creeps, c => Assert.Equal(80f, c.MaxHp));
        Assert.All(creeps, c => Assert.InRange(VectorUtil.FlatDistance(c.Transform.Position, boss.Position), 0f, 1.01f));
    }

    [Fact]
    public void The_jittered_grid_fills_columns_first_a_quarter_cell_from_each_centre()
    {
        using var arena = new BossArena();
        var rect = new RectangleF(0f, 0f, 30f, 30f);
        // A count of zero must give an empty list, not a failure while the grid is being sized.
        Assert.Empty(BossSummonIceSpikeAction.GenerateJitteredGrid(rect, 0, arena.World.Random));

        // Five points need a grid of 3 by 3 here, with cells of 10. Column 0 takes rows 0 to 2,
        // and column 1 gets the remaining two points.
        var five = BossSummonIceSpikeAction.GenerateJitteredGrid(rect, 5, arena.World.Random);
        (int Column, int Row)[] cells = [(0, 0), (0, 1), (0, 2), (1, 0), (1, 1)];
        Assert.Equal(cells, five.Select(p => ((int)(p.X / 10f), (int)(p.Y / 10f))));
        // The remainder by 10 is the place within a cell and 5 is its centre. A quarter cell of
        // jitter allows 2.5 either way, so neighbours keep at least 5 units between them along an
        // axis they are split on.
        Assert.All(five, p => Assert.InRange(MathF.Abs((p.X % 10f) - 5f), 0f, 2.5f));
        Assert.All(five, p => Assert.InRange(MathF.Abs((p.Y % 10f) - 5f), 0f, 2.5f));
    }

    [Fact]
    public void Nine_ice_missiles_land_one_per_cell_of_the_fenced_arena_a_twentieth_of_a_second_apart()
    {
        using var arena = new BossArena();
        var kit = new MinionKit(arena);
        // Centred on 10 and 30 wide, the fence covers -5 to 25 on both axes, which makes nine
        // cells of 10 units.
        var (fence, _) = FenceTests.NewFence(arena, new Vector3(10f, 0f, 10f), new Vector2(30f, 30f), null, logs: 0);
        var lob = kit.Lob();
        lob.indicatorPrefab = new ActionKit(arena).Marker("ice_marker");
        var ice = arena.Action<BossSummonIceSpikeAction>("ice");
        (ice.count, ice.summonAnim, ice.missilePrefab, ice.physicDamageMult) = (9, "attack", lob, 1f);
        var template = arena.Template<Boss>();
        template.actions = [ice];

        // Thrown from high up, every missile is still in the air when the last leaves.
        var hand = new Stalwen.Engine.Objects.GameObject("hand");
        hand.Transform.SetParent(template.Transform, false);
        hand.Transform.LocalPosition = new Vector3(0f, 60f, 0f);
        template.throwAnchor = hand.Transform;
        // The hero is far outside the fence, so missiles aimed at him instead of the grid would
        // fall outside the nine cells.
        arena.Hero.Position = new Vector3(60f, 0f, 60f);
        var boss = arena.Spawn(template, new Vector3(10f, 0f, 10f));
        boss.SetAgentEnable(false);
        boss.SetFence(fence);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        // The take-hit animation is held off while the action runs and must be allowed again after
        // it ends, as checked below.
        Assert.False(boss.IsTakeHitAnimEnable);
        Assert.True(arena.RunUntil(() => kit.Count("lob") == 1, 2f));
        Assert.InRange(arena.Now - start, 0.98f, 1.03f);
        Assert.True(arena.RunUntil(() => !copy.Using, 1f));
        // Nine missiles have eight gaps of 0.05, 0.4 seconds after the first. The upper limit
        // leaves room for a closing gap and frame steps.
        Assert.InRange(arena.Now - start, 1f + 0.4f, 1f + 0.6f);
        Assert.True(boss.IsTakeHitAnimEnable);

        // The landing markers stand in for the missiles still in the air. Adding 5 moves the fence
        // corner to zero: X 12 gives 17 / 10, so column 1. Floor sends a marker just outside the
        // low edge to -1, where a plain cast would hide it in cell 0.
        var cells = RangedActionTests.Active(arena, ActionKit.Owned + "ice_marker")
            .Select(m => ((int)MathF.Floor((m.Transform.Position.X + 5f) / 10f), (int)MathF.Floor((m.Transform.Position.Z + 5f) / 10f)))
            .Order().ToArray();
        Assert.Equal([(0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2), (2, 0), (2, 1), (2, 2)], cells);
    }
}
