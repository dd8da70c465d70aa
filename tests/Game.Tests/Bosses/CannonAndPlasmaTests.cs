/*
 * Drives the double cannon and the charged beam through a simulated arena and checks their timing,
 * aim, hits and clean-up. The Cannon and Beam builders fill in an action, and a test puts it on a
 * boss template, spawns the boss and runs the arena until the action reports Using. Elapsed times
 * are measured from that moment on the arena's own clock. Charging does this preparation for three
 * of the beam tests, while the last one spawns the beam projectile directly and needs no action.
 */
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The two-gun boss's double cannon and the charged plasma beam.</summary>
public class CannonAndPlasmaTests
{
    /// <summary>
    /// At a speed of 0.01 and a life of 20 s the missiles hardly leave their anchors and outlast
    /// the test, so they can be counted and their start heights read well after the shot.
    /// </summary>
    internal static BossDoubleCannonAction Cannon(BossArena arena, int shots = 2, float attackSpeed = 2f)
    {
        var cannon = arena.Action<BossDoubleCannonAction>("cannon");
        (cannon.damageMult, cannon.count, cannon.missilePrefab, cannon.shootAnim) = (1f, shots, new ActionKit(arena).Bolt(), "attack");
        (cannon.missileSpeed, cannon.aliveTime, cannon.attackSpeed) = (0.01f, 20f, attackSpeed);
        return cannon;
    }

    [Fact]
    public void Each_shot_fires_two_missiles_at_the_hero_from_the_throw_and_head_anchors_two_thirds_into_the_scaled_animation()
    {
        using var arena = new BossArena();
        // The cannon needs this to see the hero; the next test leaves it out and gets no shot at
        // all.
        NamedBossKit.Eye();
        var template = arena.Template<Boss>();
        template.actions = [Cannon(arena)];
        // The two anchors differ in height, so a missile's Y tells which one it left from.
        template.throwAnchor = NamedBossKit.Anchor(template, "throw", 1f);
        template.headAnchor = NamedBossKit.Anchor(template, "head", 3f);
        arena.Hero.Position = new Vector3(10f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        Assert.False(boss.IsTakeHitAnimEnable);
        Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, "bolt").Count == 2, 1f));
        // Two shots take about 1 s in all, so one lasts 0.5 s and two thirds of that is 0.33 s.
        Assert.InRange(arena.Now - start, 0.32f, 0.36f);
        var bolts = RangedActionTests.Active(arena, "bolt");
        Assert.Equal([1f, 3f], bolts.Select(b => MathF.Round(b.Transform.Position.Y, 2)).Order());
        // The aim is taken from each missile's own position, since the two anchors give slightly
        // different directions to the same hero.
        Assert.All(bolts, b => Assert.Equal(0f, Vector3.Distance(Vector3.Normalize(arena.Hero.Position - b.Transform.Position), b.Transform.Forward), 3));
        Assert.All(bolts, b => Assert.Equal(BossDoubleCannonAction.ExplosionRadius, b.GetComponent<MissileVS>()!.explosionRadius));

        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        Assert.InRange(arena.Now - start, 0.98f, 1.04f);
        // Two shots of two missiles; the first pair is still counted because it lives for 20 s.
        Assert.Equal(4, RangedActionTests.Active(arena, "bolt").Count);
        Assert.True(boss.IsTakeHitAnimEnable);
    }

    [Fact]
    public void A_boss_out_of_sight_fires_nothing_and_ends_at_once()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        template.actions = [Cannon(arena)];
        arena.Hero.Position = new Vector3(10f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        // Waits on LastTimeUse and not on Using, because a use that ends at once may never be seen
        // as Using between two arena steps.
        Assert.True(arena.RunUntil(() => copy.LastTimeUse > 0f, 2f));
        Assert.False(copy.Using);
        Assert.Empty(RangedActionTests.Active(arena, "bolt"));
        Assert.True(boss.IsTakeHitAnimEnable);
    }

    internal static BossKamehamehaAction Beam(BossArena arena, NamedBossKit kit, float alive = 3f)
    {
        var beam = arena.Action<BossKamehamehaAction>("beam", max: 60f);
        (beam.ballFxPrefab, beam.aliveTime, beam.plasmaPref, beam.physicDamageMult) = (kit.BallTemplate(), alive, kit.PlasmaTemplate(), 1f);
        (beam.prepareAnim, beam.shootAnim) = ("rush", "attack");
        return beam;
    }

    /// <summary>A boss whose charge lasts 2 s (its wind-up animation's length) with its laser anchor at the hero's height.</summary>
    private static (Boss Boss, BossKamehamehaAction Copy) Charging(BossArena arena, NamedBossKit kit, float alive = 3f)
    {
        // The animation's length sets the length of the charge, so the 2 s here are what the beam
        // tests measure against. It has to be in the skeleton before the boss is spawned and plays
        // it.
        arena.Skeleton.Animations.Add(new Stalwen.Engine.Animation.Skeletons.AnimationData("charge_long", 2f));
        var template = arena.Template<Boss>();
        var beam = Beam(arena, kit, alive);
        beam.prepareAnim = "charge_long";
        template.actions = [beam];
        template.laserAnchor = NamedBossKit.Anchor(template, "laser", 0f);
        template.tongueAnchor = NamedBossKit.Anchor(template, "mouth", 2f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        // The tests watch the action held by the spawned boss, not the one placed on the template.
        var copy = (BossKamehamehaAction)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        return (boss, copy);
    }

    [Fact]
    public void The_ball_charges_on_the_mouth_then_the_beam_fires_at_the_hero_hits_at_once_and_once_a_second_and_goes_back()
    {
        using var arena = new BossArena();
        var kit = new NamedBossKit(arena);
        arena.Hero.Position = new Vector3(0f, 0f, 12f);
        var (boss, copy) = Charging(arena, kit);
        var start = arena.Now;
        Assert.True(arena.RunUntil(() => copy.Ball != null, 1.5f));
        // The ball appears halfway through the 2 s charge.
        Assert.InRange(arena.Now - start, 0.98f, 1.03f);
        Assert.Same(boss.TongueTrans, copy.Ball!.Transform.Parent);
        Assert.Equal(Vector3.Zero, copy.Ball.Transform.LocalPosition);

        Assert.True(arena.RunUntil(() => copy._plasmaProjectile != null, 1.5f));
        // The beam replaces the ball when the charge ends, so the ball must be gone by the same
        // check.
        Assert.InRange(arena.Now - start, 1.98f, 2.03f);
        Assert.Null(copy.Ball);
        Assert.Equal(0, kit.Count(NamedBossKit.Ball));
        arena.Run(2.5f);
        // One hit on contact and one after each full second: 2.5 s hold the hits at about 0, 1 and
        // 2 s.
        Assert.Equal(3, arena.Hero.Hits.Count);
        Assert.Equal(boss.PhysicDamage, arena.Hero.Hits[0].Hit.physicDamage);
        Assert.InRange(arena.Hero.Hits[1].Time - arena.Hero.Hits[0].Time, 1f, 1.05f);

        Assert.True(arena.RunUntil(() => !copy.Using, 1.5f));
        // 2 s of charge and 3 s of beam make 5 s; the action stays in use for about 0.2 s more.
        Assert.InRange(arena.Now - start, 5.18f, 5.25f);
        Assert.Equal(0, kit.Count(NamedBossKit.Plasma));
    }

    [Fact]
    public void The_beam_turns_toward_where_the_hero_stood_half_a_second_before()
    {
        using var arena = new BossArena();
        var kit = new NamedBossKit(arena);
        arena.Hero.Position = new Vector3(0f, 0f, 12f);
        var (_, copy) = Charging(arena, kit, alive: 5f);
        Assert.True(arena.RunUntil(() => copy._plasmaProjectile != null, 2.5f));
        var beam = copy._plasmaProjectile!;
        // Running longer than the half-second lag first leaves the beam with nothing but the old
        // hero position to follow when the hero moves.
        arena.Run(0.6f);
        arena.Hero.Position = new Vector3(12f, 0f, 0f);
        arena.Run(0.45f);
        // 0.45 s after the move the beam still points along Z, heading 0; at 0.55 s the lag has
        // passed and it points along X, heading 90.
        Assert.Equal(0f, NamedBossKit.Heading(beam.Transform.Forward), 1);
        arena.Run(0.1f);
        Assert.Equal(90f, NamedBossKit.Heading(beam.Transform.Forward), 1);
    }

    [Fact]
    public void A_hero_that_cannot_be_aimed_at_when_the_beam_would_fire_calls_the_shot_off_and_the_ball_goes_back()
    {
        using var arena = new BossArena();
        var kit = new NamedBossKit(arena);
        arena.Hero.Position = new Vector3(0f, 0f, 12f);
        var (_, copy) = Charging(arena, kit);
        var start = arena.Now;
        Assert.True(arena.RunUntil(() => copy.Ball != null, 1.5f));
        // Hidden after the ball has appeared at about 1 s and before the beam is due at 2 s, so
        // the charge has begun properly and only the shot is refused.
        arena.Hero.Invisible = true;
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        // The 2 s charge still runs to its end, followed by the same 0.2 s as after a full beam,
        // but without the beam's 3 s.
        Assert.InRange(arena.Now - start, 2.18f, 2.25f);
        Assert.Equal(0, kit.Count(NamedBossKit.Ball));
        Assert.Equal(0, kit.Count(NamedBossKit.Plasma));
        Assert.Empty(arena.Hero.Hits);
    }

    [Fact]
    public void Two_takers_in_the_beam_are_both_hit_on_contact_and_then_share_one_hit_an_interval()
    {
        using var arena = new BossArena();
        var kit = new NamedBossKit(arena);
        // The boss is needed as the beam's owner and stands far off the line of fire, so it takes
        // no part in the contacts.
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(-40f, 0f, 0f));
        arena.Hero.Position = new Vector3(0f, 0f, 5f);
        // Both takers stand on the Z axis, at 5 and 9, so one beam from the origin covers them
        // together.
        var second = arena.NewHero(new Vector3(0f, 0f, 9f));
        var beam = arena.Pools.Spawn(kit.PlasmaTemplate(), null, true);
        beam.Transform.Position = Vector3.Zero;
        beam.Setup(boss, 1f, 0f, arena.Hero);
        arena.Run(BossArena.Frame * 2f);
        Assert.Single(arena.Hero.Hits);
        Assert.Single(second.Hits);
        arena.Run(2.1f);
        // Two contact hits, then two intervals in 2.1 s with one hit each, make 4. If each taker
        // had its own interval the sum would be 6.
        Assert.Equal(4, arena.Hero.Hits.Count + second.Hits.Count);
    }
}
