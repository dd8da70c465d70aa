/*
 * Drives four ranged boss actions in a simulated arena and checks their timing, aim and hits. Each
 * test fills in an action, puts it on a boss template, spawns the boss and then watches the
 * spawned boss's runtime action, not the one it configured. Time advances through Run and
 * RunUntil, so a start time is read right after RunUntil sees the use begin. The two static
 * helpers at the end list active scene objects by name prefix, and the other boss tests call them
 * too.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Weapons;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The eye laser, the fire breath, the bullet fan and the howl.</summary>
public class RangedActionTests
{
    [Fact]
    public void An_eye_laser_lands_three_from_the_hero_hunts_it_at_its_speed_stretches_its_beam_and_scorches_the_ground()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var eye = arena.Action<BossEyeLaserAction>("eye");
        (eye.laserPrepareAnim, eye.duration, eye.weaponSpeed, eye.physicDamageMult) = ("charge", 1f, 2f, 1f);
        (eye.meleeWeaponPrefab, eye.laserEnd, eye.groundLaser) = (kit.Sphere("spot", 0.3f), kit.EyeBeam(), kit.Effect("scorch"));
        // The template needs its action before Spawn, because the test later takes the running
        // action from the spawned boss's RuntimeActions.
        var template = arena.Template<Boss>();
        template.actions = [eye];
        arena.Hero.Position = new Vector3(10f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossEyeLaserAction)boss.RuntimeActions[0];
        // The spot is null until the action places it, so the wait is on the spot itself and not
        // on Using.
        Assert.True(arena.RunUntil(() => copy.meleeWeapon != null, 3f));

        var spot = copy.meleeWeapon!.Transform.Position;
        Assert.InRange(VectorUtil.FlatDistance(spot, arena.Hero.Position), 2.9f, 3.1f);
        arena.Run(0.5f);
        var moved = VectorUtil.FlatDistance(spot, copy.meleeWeapon!.Transform.Position);
        // At a weaponSpeed of 2 the spot covers 2 * 0.5 = 1 unit in half a second; the range
        // leaves room for a frame more or less.
        Assert.InRange(moved, 0.9f, 1.05f);
        var beam = copy.Beam!.GetComponent<DragonWorldBossEyeLaser>()!;
        // The beam's length is a quarter of the distance from anchor to spot, so 8 units would
        // give 2. Checking after the spot has moved shows that the beam follows it.
        Assert.Equal(Vector3.Distance(boss.LaserAnchor, copy.meleeWeapon.Transform.Position) * 0.25f, beam.Length, 2);
        Assert.InRange(kit.CountActive("fx_scorch"), 9, 12);
        Assert.True(arena.RunUntil(() => !copy.Using, 1f));
        Assert.Empty(kit.Leftovers());
    }

    [Fact]
    public void A_fire_breath_lasts_a_quarter_longer_and_turns_after_a_circling_hero_no_faster_than_its_turn_rate()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var fire = arena.Action<BossFireAction>("fire");
        (fire.duration, fire.rotateSpeed, fire.weaponPrefab) = (2f, 1f, kit.Sphere("cone", 1f));
        var template = arena.Template<Boss>();
        template.actions = [fire];
        arena.Hero.Position = new Vector3(0f, 0f, 10f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossFireAction)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;

        // The hero jumps to the boss's other side: the cone turns only part of the way in a frame.
        arena.Hero.Position = new Vector3(10f, 0f, 0f);
        var before = copy.Cone!.Transform.Forward;
        arena.Run(BossArena.Frame);
        // Rounding can push the dot product of two unit vectors just past 1, where Acos returns
        // NaN, so it is clamped first.
        var turned = MathF.Acos(Math.Clamp(Vector3.Dot(before, copy.Cone.Transform.Forward), -1f, 1f)) * MathUtil.Rad2Deg;
        Assert.InRange(turned, 0.5f, 3f);
        arena.Run(1.5f);
        // The cone began 90 degrees away from the hero's new side; an X above 0.85 means it is now
        // within about 32 degrees of it.
        Assert.True(copy.Cone.Transform.Forward.X > 0.85f);

        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        // A duration of 2 s lasts a quarter longer, 2 * 1.25 = 2.5 s, plus a few frames.
        Assert.InRange(arena.Now - start, 2.48f, 2.55f);
        Assert.Null(copy.Cone);
    }

    [Fact]
    public void A_volley_of_ten_every_tenth_of_a_second_takes_one_point_two_seconds_and_scatters_within_fifteen_degrees()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var gun = arena.Action<BossGatlingGunAction>("gun");
        (gun.missilePrefab, gun.projectileCount, gun.interval, gun.projectileSpeed, gun.projectileAlive) = (kit.Shot(), 10, 0.1f, 0.01f, 5f);
        var template = arena.Template<Boss>();
        template.actions = [gun];
        arena.Hero.Position = new Vector3(0f, 0f, 30f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        Assert.True(arena.RunUntil(() => !copy.Using, 3f));

        // Ten waits of 0.1 s and a rest of 0.2 s, each ending on the first frame after its time.
        Assert.InRange(arena.Now - start, 1.19f, 1.32f);
        // At speed 0.01 and with 5 s to live, the shots are still active near the boss when the
        // volley ends, so they can be counted.
        var shots = Shots(arena, "shot");
        Assert.Equal(10, shots.Count);
        // The hero stands along +Z, so Atan2(X, Z) gives the angle off the hero's direction; the
        // extra 0.01 absorbs rounding.
        Assert.All(shots, s => Assert.InRange(MathF.Atan2(s.Transform.Forward.X, s.Transform.Forward.Z) * MathUtil.Rad2Deg, -15.01f, 15.01f));
        // Ten shots on one heading would pass the range check above, so several different headings
        // are required as well.
        Assert.True(shots.Select(s => s.Transform.Forward.X).Distinct().Count() > 5);
    }

    [Fact]
    public void A_howl_of_one_second_pulls_every_live_enemy_five_times_toward_the_boss_without_damage()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var howl = arena.Action<BossGravityAction>("howl");
        (howl.fxPrefab, howl.duration, howl.force) = (kit.Marker("howl"), 1f, 2f);
        var template = arena.Template<Boss>();
        template.actions = [howl];
        arena.Hero.Position = new Vector3(5f, 0f, 0f);
        // At 150 units this hero shows that the pull still works at a long distance.
        var far = arena.NewHero(new Vector3(0f, 0f, -150f));
        var dead = arena.NewHero(new Vector3(-3f, 0f, 0f));
        dead.Alive = false;
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));

        foreach (var hero in new[] { arena.Hero, far })
        {
            // Five pulls in one second are 0.2 s apart; a sixth may fall on the closing frame.
            Assert.InRange(hero.Hits.Count, 5, 6);
            Assert.All(hero.Hits, h => Assert.True(h.Hit is { isGravity: true, physicDamage: 0f, magicDamage: 0f, knockBack: 2f, skillCaster: null }));
            // A positive dot product means the knock-back points toward the boss, not away from
            // it.
            Assert.All(hero.Hits, h => Assert.True(Vector3.Dot(h.Hit.knockBackDir, boss.Position - hero.Position) > 0f));
        }

        Assert.Empty(dead.Hits);
        Assert.Empty(kit.Leftovers());
    }

    internal static List<Missile> Shots(BossArena arena, string prefix) => [.. Active(arena, prefix).Select(o => o.GetComponent<Missile>()!)];

    /// <summary>
    /// Looks at root objects of the active scene, so an object parented to another is not found.
    /// Inactive objects are left out, which keeps despawned ones from counting.
    /// </summary>
    internal static List<GameObject> Active(BossArena arena, string prefix)
    {
        var roots = new List<GameObject>();
        arena.World.Scenes.ActiveScene.GetRootGameObjects(roots);
        return [.. roots.Where(o => o.ActiveSelf && o.Name.StartsWith(prefix, StringComparison.Ordinal))];
    }
}
