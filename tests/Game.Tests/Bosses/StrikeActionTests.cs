/*
 * Lets a boss carry out a beam, a ground strike and a laser spit, and checks where their weapons
 * go and when they vanish. Each test puts one configured action on a boss template, places the
 * hero, spawns the boss and switches its agent off so that it keeps its place. Time is then run
 * until the action starts by itself. The checks read the boss's RuntimeActions entry, since the
 * weapons show up there and not on the action that was configured.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The hunting beam, the ground strike and the laser spit.</summary>
public class StrikeActionTests
{
    [Fact]
    public void A_beam_of_no_speed_keeps_its_sphere_three_from_where_the_hero_stood_and_draws_its_line_to_it()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var laser = arena.Action<BossLaserAction>("laser");
        (laser.laserPrepareAnim, laser.duration, laser.weaponSpeed) = ("charge", 1f, 0f);
        (laser.meleeWeaponPrefab, laser.linePrefab) = (kit.Sphere("sphere", 0.3f), kit.Line());
        var template = arena.Template<Boss>();
        template.actions = [laser];
        arena.Hero.Position = new Vector3(10f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossLaserAction)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.meleeWeapon != null, 2f));
        // Read as soon as the sphere exists and before the hero moves, because this point is the
        // reference for all that follows.
        var start = copy.meleeWeapon!.Transform.Position;
        Assert.Equal(3f, VectorUtil.FlatDistance(start, arena.Hero.Position), 3);
        // The hero moves 10 units while half of the one-second duration passes. With a weapon
        // speed of 0 the sphere must not follow, though the action is still running.
        arena.Hero.Position = new Vector3(20f, 0f, 0f);
        arena.Run(0.5f);

        Assert.Equal(start, copy.meleeWeapon!.Transform.Position);
        Assert.Equal(boss.LaserAnchor, copy.line!.GetPosition(0));
        Assert.Equal(start, copy.line.GetPosition(1));
        // About half a second of the duration is left, so one more second is enough. Ending must
        // clear the line, give the boss its hit animation back and leave no object behind.
        Assert.True(arena.RunUntil(() => !copy.Using, 1f));
        Assert.Null(copy.line);
        Assert.True(boss.IsTakeHitAnimEnable);
        Assert.Empty(kit.Leftovers());
    }

    [Fact]
    public void A_ground_strike_quicker_than_a_frame_sits_on_the_hero_and_follows_it()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var strike = arena.Action<BossShootGroundAction>("strike", min: 2f);
        (strike.duration, strike.followSpeed, strike.weaponPrefab, strike.physicDamageMult) = (2f, 1000f, kit.Sphere("sphere", 0.5f), 1f);
        var template = arena.Template<Boss>();
        template.actions = [strike];
        arena.Hero.Position = new Vector3(-8f, 0f, 4f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossShootGroundAction)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.weapon != null, 2f));
        // The sphere gets one frame after it appears to reach the hero.
        arena.Run(BossArena.Frame);
        Assert.Equal(arena.Hero.Position, copy.weapon!.Transform.Position);
        // The hero moves about 1.41 units, far less than a follow speed of 1000 covers in a frame.
        // The exact comparison below shows that the sphere stops on the hero and does not
        // overshoot.
        arena.Hero.Position = new Vector3(-9f, 0f, 5f);
        arena.Run(BossArena.Frame);
        Assert.Equal(arena.Hero.Position, copy.weapon!.Transform.Position);
        Assert.NotEmpty(arena.Hero.Hits);
        Assert.False(boss.IsTakeHitAnimEnable);
    }

    [Fact]
    public void A_laser_spit_fires_its_beam_a_quarter_in_rests_at_half_and_removes_the_beam_at_the_end_of_its_rest()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var spit = arena.Action<BossLaserSpit>("spit");
        (spit.laserAnim, spit.laserPoint, spit.animSpeed, spit.hookRange) = ("attack", 0.25f, 2f, 10f);
        (spit.baronWeaponPrefab, spit.hookDirPrefab) = (kit.Beam(), kit.Marker("aim"));
        var template = arena.Template<Boss>();
        template.actions = [spit];
        arena.Hero.Position = new Vector3(0f, 0f, -6f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossLaserSpit)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        // The aim marker is stretched along Z to the hook range of 10. The hero is at Z -6, so the
        // marker must point backward.
        Assert.Equal(new Vector3(2f, 2f, 10f), copy.hookDir!.Transform.LocalScale);
        Assert.True(Vector3.Distance(copy.hookDir.Transform.Forward, VectorUtil.Back) < 0.001f);

        Assert.True(arena.RunUntil(() => copy.baronWeapon != null, 1f));
        // A quarter of the one-second animation at double speed is 0.25 / 2 = 0.125 s.
        Assert.InRange(arena.Now - start, 0.12f, 0.15f);
        // The aim marker is gone by the time the beam is out.
        Assert.Null(copy.hookDir);
        Assert.True(Vector3.Distance(copy.baronWeapon!.Transform.Forward, VectorUtil.Back) < 0.001f);
        Assert.True(arena.RunUntil(() => copy.baronWeapon == null, 2f));
        // At double speed the animation is over after 0.5 s, and the beam stays through a rest
        // that lasts until about 1 s. The action stops being in use at the same moment.
        Assert.InRange(arena.Now - start, 0.99f, 1.04f);
        Assert.False(copy.Using);
        Assert.Empty(kit.Leftovers());
    }
}
