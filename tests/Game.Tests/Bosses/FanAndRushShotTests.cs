/*
 * Checks boss actions that send out several missiles at once: fans aimed at the hero, a rush that
 * fires to both sides and a volley from the mouth. FanShot and Rush prepare an action, the test
 * spawns a boss carrying it, and the arena runs until the action starts or its missiles appear.
 * The missiles are nearly still and long-lived, so their number, start and heading can be read at
 * leisure. Headings are in degrees on the ground, with 0 along Z and 90 along X.
 */
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The fans of straight shots, the rush that spits missiles sideways, and the mouth volley.</summary>
public class FanAndRushShotTests
{
    /// <summary>
    /// Serves any fan action type, with the type's name in the action's name so that different
    /// kinds stay apart. An attack speed of 2 gives salvos 0.5 s apart in the tests.
    /// </summary>
    internal static T FanShot<T>(BossArena arena, int salvos, int missiles)
        where T : BossFanShot, new()
    {
        var fan = arena.Action<T>("fan_" + typeof(T).Name);
        (fan.count, fan.missileAmount, fan.missilePrefab, fan.shootAnim, fan.missileSpeed, fan.aliveTime, fan.attackSpeed) =
            (salvos, missiles, new ActionKit(arena).Bolt(), "attack", 0.01f, 20f, 2f);
        return fan;
    }

    /// <summary>
    /// Neighbours are 15 degrees apart and the fan is centred on the hero, so an even number has no
    /// missile straight ahead: two go out at -7.5 and 7.5.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -15f, 0f, 15f })]
    [InlineData(2, new[] { -7.5f, 7.5f })]
    [InlineData(1, new[] { 0f })]
    public void A_salvo_fans_its_missiles_fifteen_degrees_apart_round_the_hero_two_thirds_into_the_scaled_animation(int missiles, float[] turns)
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var fan = FanShot<BossShootNormal>(arena, 2, missiles);
        fan.damageMissile = 2f;
        template.actions = [fan];
        arena.Hero.Position = new Vector3(10f, 0f, 10f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, "bolt").Count == missiles, 1f));
        // The missiles leave two thirds into a 0.5 s salvo, at about 0.33 s.
        Assert.InRange(arena.Now - start, 0.32f, 0.36f);
        var bolts = RangedActionTests.Active(arena, "bolt");
        Assert.All(bolts, b => Assert.Equal(Vector3.Zero, b.Transform.Position with { Y = 0f }));
        // The hero at (10, 10) is at heading 45; taking that away leaves each missile's turn
        // within the fan.
        Assert.Equal(turns, bolts.Select(b => MathF.Round(NamedBossKit.Heading(b.Transform.Forward) - 45f, 1)).Order());
        // One is added to the boss's damage before the missile factor of 2.
        Assert.Equal((boss.PhysicDamage + 1f) * 2f, bolts[0].GetComponent<MissileVS>()!.damageData.physicDamage);
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        Assert.InRange(arena.Now - start, 0.98f, 1.04f);
        Assert.Equal(missiles * 2, RangedActionTests.Active(arena, "bolt").Count);
    }

    [Fact]
    public void The_single_shot_leaves_from_the_throw_anchor_and_a_boss_that_walks_out_of_sight_stops_before_its_next_salvo()
    {
        using var arena = new BossArena();
        // Kept in a variable so that the boss's sight can be taken away in the middle of the
        // action.
        var eye = NamedBossKit.Eye();
        var template = arena.Template<Boss>();
        var fan = FanShot<BossShootSingle>(arena, 3, 1);
        template.actions = [fan];
        template.throwAnchor = NamedBossKit.Anchor(template, "throw", 2f);
        arena.Hero.Position = new Vector3(0f, 0f, 10f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, "bolt").Count == 1, 3f));
        Assert.Equal(2f, RangedActionTests.Active(arena, "bolt")[0].Transform.Position.Y, 3);
        eye.GameObject.SetActive(false);
        // Three salvos would last 1.5 s, about 1.17 s beyond the first shot. Ending within 1 s
        // shows that the action was cut short, and the single missile that no second salvo went
        // out.
        Assert.True(arena.RunUntil(() => !copy.Using, 1f));
        Assert.Single(RangedActionTests.Active(arena, "bolt"));
    }

    /// <summary>
    /// With the default duration of 1.6 s and a burst every 0.5 s, bursts fall at 0, 0.5, 1 and 1.5
    /// s.
    /// </summary>
    internal static BossRushAndShoot Rush(BossArena arena, float duration = 1.6f, int missiles = 4)
    {
        var rush = arena.Action<BossRushAndShoot>("rush_shot");
        (rush.damage, rush.count, rush.duration, rush.speed, rush.knockBack, rush.rushAnim) = (2f, 1, duration, 6f, 3f, "rush");
        (rush.missilePrefab, rush.missileDamage, rush.missileSpeed, rush.missileAmount, rush.missileAliveTime, rush.missileInterval) =
            (new ActionKit(arena).Bolt(), 1f, 0.01f, missiles, 20f, 0.5f);
        return rush;
    }

    [Fact]
    public void A_rush_spits_bursts_every_interval_right_and_left_of_its_heading_and_shoves_with_its_knock_back_and_no_magic()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        template.actions = [Rush(arena)];
        // Far ahead on the Z axis, the hero gives the rush a heading of 0 and is out of its reach,
        // so the first burst can be checked without a collision.
        arena.Hero.Position = new Vector3(0f, 0f, 60f);
        var boss = arena.Spawn(template);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        // The first burst is already out when the use is first seen; it does not wait for an
        // interval to pass.
        Assert.Equal(4, RangedActionTests.Active(arena, "bolt").Count);
        var first = RangedActionTests.Active(arena, "bolt");
        // The four missiles of a burst are split evenly, two to the left and two to the right.
        Assert.Equal([-90f, -90f, 90f, 90f], first.Select(b => MathF.Round(NamedBossKit.Heading(b.Transform.Forward))).Order());
        Assert.All(first, b => Assert.Equal(0f, b.Transform.Position.Y));

        // The hero steps into the rush's path to feel the armed hurt box.
        arena.Hero.Position = boss.Position + new Vector3(0f, 0f, 2f);
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        // Four bursts of four missiles, all still alive.
        Assert.Equal(16, RangedActionTests.Active(arena, "bolt").Count);
        var shove = arena.Hero.Hits.First().Hit;
        Assert.Equal(3f, shove.knockBack);
        Assert.Equal(0f, shove.magicDamage);
        Assert.Equal(boss.PhysicDamage * 2f, shove.physicDamage);
        // The full run would be 6 units a second for 1.6 s, or 9.6; the bound leaves room for a
        // shorter way.
        Assert.True(boss.Position.Z > 6f, "the boss ran toward the hero");
        // The boss must be open to hits again after the rush and its trail switched off; a boss
        // without a trail passes as well.
        Assert.True(boss.hitBox!.Enabled);
        Assert.False(boss.trail?.ActiveSelf ?? false);
    }

    [Fact]
    public void The_fire_ball_volley_flashes_at_the_mouth()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var volley = arena.Action<BossFireBallAction>("fireball");
        (volley.count, volley.throwTime, volley.muzzleFx, volley.missilePrefab, volley.projectileCount, volley.projectileSpeed, volley.projectileAlive, volley.shootAnim) =
            (1, 0.2f, kit.Effect("muzzle"), kit.Shot(), 3, 0.01f, 5f, "attack");
        var template = arena.Template<Boss>();
        template.actions = [volley];
        template.tongueAnchor = NamedBossKit.Anchor(template, "mouth", 3f);
        arena.Hero.Position = new Vector3(0f, 0f, 10f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, "fx_muzzle").Count == 1, 3f));
        Assert.Equal(3f, RangedActionTests.Active(arena, "fx_muzzle")[0].Transform.Position.Y, 3);
        // Checked at the moment the flash is seen, so the three shots have to leave no later than
        // the flash.
        Assert.Equal(3, RangedActionTests.Active(arena, "shot").Count);
    }
}
