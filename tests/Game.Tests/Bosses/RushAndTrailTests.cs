/*
 * Checks boss actions that move or spin: the two rushes, the poison chase and the spinning blade.
 * Each test waits for Using, then compares elapsed time, agent velocity or blade speed with
 * figures worked out from the action's settings. Several also check the end of a use, where the
 * hurt box must return to plain damage or the blade must be gone.
 */
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The rushes, the poison trail and the spinning blade.</summary>
public class RushAndTrailTests
{
    /// <summary>
    /// The two cases imply a "charge" animation of 0.5 s: 3 * 0.5 = 1.5 s for the ordinary rush and
    /// 0.5 s for the sea king's.
    /// </summary>
    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 0.5f)]
    public void A_rush_charges_three_animation_lengths_and_the_sea_king_one(bool seaKing, float charge)
    {
        using var arena = new BossArena();
        BossDashAction rush = seaKing ? arena.Action<BossSeaKingRush>("rush", max: 50f) : arena.Action<BossRushAction>("rush", max: 50f);
        (rush.chargeRushAnim, rush.count, rush.duration, rush.speed) = ("charge", 1, 0.5f, 20f);
        var template = arena.Template<Boss>();
        template.actions = [rush];
        var boss = arena.Spawn(template, new Vector3(30f, 0f, 0f));
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;

        // The boss starts at x = 30 and dashes toward -X at 20 units a second, so a velocity below
        // -19 marks the first frame of the dash.
        Assert.True(arena.RunUntil(() => boss.agent!.Velocity.X < -19f, 3f));
        Assert.InRange(arena.Now - start, charge - 0.01f, charge + 0.04f);
    }

    [Fact]
    public void A_second_dash_aims_where_the_hero_stands_after_the_first_and_the_hurt_box_is_plain_again_after()
    {
        using var arena = new BossArena();
        var rush = arena.Action<BossRushAction>("rush", max: 50f);
        (rush.count, rush.duration, rush.speed, rush.physicDamageMult, rush.knockBack) = (2, 0.5f, 20f, 3f, 2f);
        var template = arena.Template<Boss>();
        template.actions = [rush];
        var boss = arena.Spawn(template, new Vector3(30f, 0f, 0f));
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        // No charge animation is set here, so the first dash is already under way when the use
        // begins.
        Assert.True(boss.agent!.Velocity.X < -19f);
        Assert.Equal(boss.PhysicDamage * 3f, boss.HurtBox!.PhysicDamage);
        arena.Hero.Position = new Vector3(0f, 0f, 40f);
        // Half a second is exactly the first dash's duration, so the next velocity read belongs to
        // the second dash.
        arena.Run(0.5f);

        // The first dash carries the boss 20 * 0.5 = 10 units, to x = 20. From there to (0, 0, 40)
        // the Z speed is 20 * 40 / 44.7, about 17.9; aiming at the hero's old place would give
        // none.
        Assert.True(boss.agent!.Velocity.Z > 15f);
        Assert.True(arena.RunUntil(() => !copy.Using, 1f));
        Assert.Equal(boss.PhysicDamage, boss.HurtBox.PhysicDamage);
        Assert.True(boss.HurtBox.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_poison_chase_lays_a_zone_every_interval_where_the_boss_is_and_ends_when_the_hero_vanishes()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var trail = arena.Action<BossPoisonTrailAction>("trail", max: 60f);
        (trail.duration, trail.speed, trail.spawnPoisonInterval, trail.poisonAliveTime, trail.poisonArea, trail.physicDamageMult) = (3f, 3f, 0.5f, 10f, kit.Poison(), 2f);
        var template = arena.Template<Boss>();
        template.actions = [trail];
        // At 3 units a second for 3 s the boss covers at most 9 units, so it cannot reach the hero
        // 40 units away.
        arena.Hero.Position = new Vector3(40f, 0f, 0f);
        var boss = arena.Spawn(template);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.Equal(boss.PhysicDamage * 2f, boss.HurtBox!.PhysicDamage);
        Assert.True(arena.RunUntil(() => !copy.Using, 4f));

        var zones = RangedActionTests.Active(arena, "poison");
        // 3 s at one zone per 0.5 s gives six, or five if the last falls past the end. Zones live
        // for 10 s, so none has expired, and they are counted before the second use adds more.
        Assert.InRange(zones.Count, 5, 6);
        Assert.True(zones.Select(z => z.Transform.Position.X).Distinct().Count() == zones.Count);
        Assert.Equal(boss.PhysicDamage, boss.HurtBox.PhysicDamage);

        Assert.True(arena.RunUntil(() => copy.Using, 3f));
        arena.Run(0.2f);
        arena.Hero.Invisible = true;
        // The use has most of its 3 s left, so stopping within two frames can only come from the
        // hero vanishing.
        arena.Run(2f * BossArena.Frame);
        Assert.False(copy.Using);
    }

    [Fact]
    public void A_spinning_blade_reaches_its_top_speed_after_top_over_acceleration_and_never_passes_it()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var edge = arena.Action<BossSpinningEdgeAction>("edge");
        (edge.edgePrefab, edge.duration, edge.acceleration, edge.spinSpeed, edge.physicDamageMult) = (kit.Blade(), 3f, 400f, 600f, 1f);
        var template = arena.Template<Boss>();
        template.actions = [edge];
        arena.Hero.Position = new Vector3(20f, 0f, 0f);
        var boss = arena.Spawn(template);
        var copy = (BossSpinningEdgeAction)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        Assert.True(arena.RunUntil(() => copy.speed >= 600f, 3f));
        // Reaching 600 at 400 per second takes 600 / 400 = 1.5 s, half of the 3 s duration, which
        // leaves time to watch the top speed.
        Assert.InRange(arena.Now - start, 1.45f, 1.52f);
        var top = 0f;
        while (copy.Using)
        {
            top = MathF.Max(top, copy.speed);
            // The blade must sit 3 units above the boss on every frame, so it is compared with the
            // boss's current position and not with where the use began.
            Assert.Equal(boss.Position + new Vector3(0f, 3f, 0f), copy.SkillMono!.Transform.Position);
            arena.Run(BossArena.Frame);
        }

        // Exact equality works because the speed has to be held at the limit; one step too many
        // would leave a larger maximum.
        Assert.Equal(600f, top);
        Assert.Null(copy.edge);
        Assert.Empty(kit.Leftovers());
    }
}
