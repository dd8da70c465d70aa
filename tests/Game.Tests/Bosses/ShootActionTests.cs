/*
 * Checks how missile actions place, aim and time their shots. The tests give most missiles a speed
 * of 0.01 and a long life, so they stay active close to where they left and their headings can be
 * read after the use. Heading turns a direction into degrees from 0 to 360, and the results are
 * sorted before comparison because scene order is no guide. The two spit tests share one setup,
 * and the second reuses the pooled missile to check that the puddle does not follow it.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Damage;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The missile rings, the interleaved circles and the spit with its puddle.</summary>
public class ShootActionTests
{
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(4, new[] { 0f, 90f, 180f, 270f })]
    public void A_volley_spreads_its_missiles_evenly_round_the_hero_direction(int projectiles, float[] turns)
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var shoot = arena.Action<BossShootAction>("shoot");
        (shoot.count, shoot.throwTime, shoot.shootAnim, shoot.missilePrefab, shoot.projectileCount) = (1, 0.3f, "attack", kit.Shot(), projectiles);
        (shoot.projectileSpeed, shoot.projectileAlive) = (0.01f, 5f);
        var template = arena.Template<Boss>();
        template.actions = [shoot];
        // This puts the hero at a heading of 45 degrees, so four missiles should leave at 45, 135,
        // 225 and 315.
        arena.Hero.Position = new Vector3(10f, 0f, 10f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.True(arena.RunUntil(() => !copy.Using, 3f));

        var headings = RangedActionTests.Shots(arena, "shot").Select(s => Heading(s.Transform.Forward)).Order().ToArray();
        var expected = turns.Select(t => (45f + t) % 360f).Order().ToArray();
        // Zip stops at the shorter list, so a missing or extra missile would slip through without
        // this length check.
        Assert.Equal(expected.Length, headings.Length);
        Assert.All(expected.Zip(headings), p => Assert.Equal(p.First, p.Second, 0.1f));
    }

    [Fact]
    public void A_volley_leaves_after_its_throw_time_over_its_speed_and_rests_for_the_rest_of_the_animation_and_a_fifth()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var shoot = arena.Action<BossShootAction>("shoot");
        (shoot.count, shoot.throwTime, shoot.throwSpeed, shoot.shootAnim) = (2, 0.3f, 1.5f, "attack");
        (shoot.missilePrefab, shoot.projectileCount, shoot.projectileSpeed, shoot.projectileAlive) = (kit.Shot(), 1, 0.01f, 5f);
        var template = arena.Template<Boss>();
        template.actions = [shoot];
        var boss = arena.Spawn(template, new Vector3(5f, 0f, 0f));
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        Assert.True(arena.RunUntil(() => RangedActionTests.Shots(arena, "shot").Count == 1, 1f));
        // A throwTime of 0.3 s at throwSpeed 1.5 passes in 0.3 / 1.5 = 0.2 s.
        Assert.InRange(arena.Now - start, 0.2f, 0.22f);
        Assert.True(arena.RunUntil(() => RangedActionTests.Shots(arena, "shot").Count == 2, 2f));
        // The sum is the first throw (0.2), the rest of the animation (0.47), the pause (0.2) and
        // the second throw (0.2): 1.07 s in total.
        Assert.InRange(arena.Now - start, 0.2f + 0.47f + 0.2f + 0.2f, 1.1f);
    }

    [Fact]
    public void Two_circles_of_eight_interleave_at_half_the_gap_fixed_in_the_world()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var circle = arena.Action<BossShootCircleAction>("circle");
        (circle.count, circle.missileAmount, circle.missilePrefab, circle.shootAnim) = (2, 8, kit.Bolt(), "attack");
        (circle.missileSpeed, circle.aliveTime, circle.damageMissile) = (0.01f, 5f, 2f);
        var template = arena.Template<Boss>();
        template.actions = [circle];
        // Seen from the origin, the hero is at about 113.2 degrees, which is no multiple of 22.5,
        // so a circle aimed at him would fail the heading check.
        arena.Hero.Position = new Vector3(7f, 0f, -3f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.True(arena.RunUntil(() => !copy.Using, 3f));

        var bolts = RangedActionTests.Active(arena, "bolt");
        var headings = bolts.Select(b => Heading(b.Transform.Forward)).Order().ToArray();
        // Eight missiles leave gaps of 360 / 8 = 45 degrees and the second circle turns by half of
        // that, so together they fill 0, 22.5, 45 and so on up to 337.5.
        Assert.Equal(Enumerable.Range(0, 16).Select(i => i * 22.5f), headings, new Near(0.1f));
        // Bolts start 3 units out from the throw anchor; at speed 0.01 their drift disappears when
        // rounded to one decimal.
        Assert.All(bolts, b => Assert.Equal(3f, VectorUtil.FlatDistance(b.Transform.Position, boss.ThrowAnchor), 1));
        Assert.All(bolts, b => Assert.Equal((boss.PhysicDamage + 1f) * 2f, b.GetComponent<MissileVS>()!.damageData.physicDamage));
    }

    [Fact]
    public void A_spit_lays_its_puddle_half_a_second_before_its_flight_ends_for_five_seconds()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var spit = Spit(arena, kit);
        var template = arena.Template<Boss>();
        template.actions = [spit];
        // The shot flies at 4 units a second and covers about 6 units before the puddle is laid,
        // so at 40 units the hero is never hit.
        arena.Hero.Position = new Vector3(0f, 0f, 40f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossSpit)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        var shot = Assert.Single(RangedActionTests.Shots(arena, "shot"));
        Assert.True(arena.RunUntil(() => copy.Puddle != null, 3f));

        Assert.InRange(arena.Now - start, 1.5f, 1.53f);
        // The puddle takes the missile's place: it lies where the shot had got to, and the shot
        // stops flying.
        Assert.Equal(shot.Transform.Position, copy.Puddle!.Transform.Position);
        Assert.False(shot.IsFlying);
        Assert.True(arena.RunUntil(() => copy.Puddle == null, 6f));
        // The puddle appears at 2 - 0.5 = 1.5 s and lasts 5 s, so it is gone at about 6.5 s.
        Assert.InRange(arena.Now - start, 6.48f, 6.55f);
    }

    [Fact]
    public void A_spit_that_hit_early_puts_its_puddle_where_it_hit_not_where_its_missile_now_serves_another_shooter()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var spit = Spit(arena, kit);
        var template = arena.Template<Boss>();
        template.actions = [spit];
        var mouth = new Stalwen.Engine.Objects.GameObject("mouth");
        // The mouth is attached to the template before Spawn, so the spawned boss has a throw
        // anchor half a unit up.
        mouth.Transform.SetParent(template.Transform, false);
        mouth.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        template.throwAnchor = mouth.Transform;
        arena.Hero.Position = new Vector3(0f, 0f, 6f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossSpit)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var shot = Assert.Single(RangedActionTests.Shots(arena, "shot"));
        // The limit of 1.4 s is shorter than the 1.5 s at which a puddle stops the shot, so a shot
        // that has stopped by now has hit something.
        Assert.True(arena.RunUntil(() => !shot.IsFlying, 1.4f));
        Assert.Single(arena.Hero.Hits);
        // The position must be saved here: the pool is about to hand out this same object, and its
        // transform will then tell where the other shooter's missile is.
        var hitAt = shot.Transform.Position;
        arena.Hero.Position = new Vector3(0f, 0f, 100f);

        // Another shooter takes the same missile from the pool and sends it elsewhere.
        var shooter = arena.Spawn(arena.Template<Boss>("boss_other"), new Vector3(-50f, 0f, -50f));
        shooter.SetAgentEnable(false);
        var other = arena.Pools.Spawn(spit.missilePrefab!, null, true);
        // Without this check the test could pass on a different missile and prove nothing about
        // reuse.
        Assert.Same(shot, other);
        other.Transform.Position = new Vector3(-30f, 0f, -30f);
        other.Setup(shooter, 0f, 0f, 0f, 0.01f, 10f, 0f, null, DamageType.NoType);
        Assert.True(arena.RunUntil(() => copy.Puddle != null, 3f));

        Assert.Equal(hitAt, copy.Puddle!.Transform.Position);
        // The spit must also leave the reused missile alone and not end a flight that now belongs
        // to another shooter.
        Assert.True(other.IsFlying);
    }

    /// <summary>
    /// Speed 4 for 2 s gives a flight of up to 8 units; the interval of 0.5 s is how long before
    /// the end of that flight the puddle is laid.
    /// </summary>
    private static BossSpit Spit(BossArena arena, ActionKit kit)
    {
        var spit = arena.Action<BossSpit>("spit", cooldown: 1f, max: 100f);
        (spit.missilePrefab, spit.projectileCount, spit.projectileSpeed, spit.projectileAlive) = (kit.Shot(), 1, 4f, 2f);
        (spit.shootAnim, spit.meleeWeaponPrefab, spit.interval, spit.physicDamageMult) = ("attack", kit.Sphere("puddle", 1f), 0.5f, 1f);
        return spit;
    }

    /// <summary>
    /// Measures from +Z toward +X, so (1, 0, 0) gives 90 and (-1, 0, 0) gives -90 + 360 = 270. A
    /// tiny negative angle such as -0.01 becomes 0 and not 359.99, which would sort to the wrong
    /// end of the list.
    /// </summary>
    private static float Heading(Vector3 forward)
    {
        var degrees = MathF.Atan2(forward.X, forward.Z) * MathUtil.Rad2Deg;
        return MathF.Round(degrees < -0.05f ? degrees + 360f : MathF.Max(degrees, 0f), 2);
    }

    private sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within a tolerance can count as equal without being identical, so they must share
        /// a hash code; a constant is the simplest one that agrees with Equals.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
