/*
 * Checks the timing, reach, damage and cleanup of single boss actions in a simulated arena. A test
 * fills in a template with one action, spawns a boss from it and then watches the boss's own
 * runtime action, waiting for Using to turn true before it measures anything. The template has to
 * be complete before the spawn. Time advances only through Run and RunUntil, so heroes can be
 * moved at an exact moment between two runs. Each test owns its arena and shares no state with the
 * others.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.States;

namespace Stalwen.Game.Tests.Bosses;

public class BossActionTests
{
    /// <summary>
    /// Two swings fill one second, so each takes 0.5 s at double speed. The weapon shows during the
    /// second half of each: 0.25 to 0.5 s, then 0.75 to 1.0 s.
    /// </summary>
    [Fact]
    public void Two_swings_at_double_speed_show_the_weapon_from_a_quarter_to_a_half_of_each_second_half()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var swing = arena.Action<BossAttackAction>("swing", cooldown: 1f, max: 5f);
        swing.attackAnim = "attack";
        swing.attackSpeed = 2f;
        swing.count = 2;
        swing.physicDamageMult = 3f;
        template.actions = [swing];
        var boss = arena.Spawn(template, new Vector3(1f, 0f, 0f));
        var copy = (BossAttackAction)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        var shown = new List<float>();
        // Samples the weapon once per frame, and the 3 s limit ends the loop if the action never
        // finishes.
        while (copy.Using && arena.Now - start < 3f)
        {
            if (boss.MeleeWeapon!.GameObject.ActiveSelf)
            {
                shown.Add(arena.Now - start);
            }

            arena.Run(BossArena.Frame);
        }

        // Min throws on an empty list, so a weapon that is never shown fails here too. The bounds
        // leave room for a frame or so of rounding.
        Assert.InRange(shown.Min(), 0.24f, 0.27f);
        Assert.InRange(shown.Max(), 0.97f, 1.0f);
        // The pause between the two swings, narrowed slightly at both ends so that a frame on the
        // edge does not count.
        Assert.DoesNotContain(shown, t => t > 0.52f && t < 0.74f);
        // Looks for one matching hit instead of checking them all, because touching the boss can
        // add hits without the multiplier of 3.
        Assert.Contains(arena.Hero.Hits, h => h.Hit.physicDamage == boss.PhysicDamage * 3f);
        Assert.False(boss.MeleeWeapon!.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_explosion_grows_its_marker_to_the_radius_hurts_within_two_point_four_five_times_it_and_rests_the_marker()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var marker = new GameObject("marker");
        marker.Transform.SetParent(template.Transform, false);
        marker.SetActive(false);
        template.groundIndicator = marker;
        var blast = arena.Action<BossExplodeAction>("explode", cooldown: 1f, max: 10f);
        blast.explodeAnim = "explode";
        blast.radius = 2f;
        blast.physicDamageMult = 1f;
        template.actions = [blast];
        // With radius 2 the blast reaches 2.45 × 2 = 4.9 units, so this hero at 4.8 is just inside
        // and the other at 5.6 is outside.
        arena.Hero.Position = new Vector3(4.8f, 0f, 0f);
        var outside = arena.NewHero(new Vector3(-5.6f, 0f, 0f));
        var boss = arena.Spawn(template);
        // With the agent off, the boss does not walk, which keeps both distances as set.
        boss.SetAgentEnable(false);
        var copy = (BossExplodeAction)boss.RuntimeActions[0];

        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.False(boss.IsTakeHitAnimEnable);
        arena.Run(0.9f);
        Assert.True(boss.groundIndicator!.ActiveSelf);
        // Close to the end of the charge the marker is nearly at the radius of 2 but has not
        // passed it.
        Assert.InRange(boss.groundIndicator.Transform.LocalScale.X, 1.5f, 2f);
        Assert.True(arena.RunUntil(() => !copy.Using, 1f));

        Assert.Single(arena.Hero.Hits);
        Assert.Empty(outside.Hits);
        Assert.False(boss.groundIndicator.ActiveSelf);
        // The marker must return to scale 1 as well as hide, so that the next explosion grows it
        // from the same start.
        Assert.Equal(Vector3.One, boss.groundIndicator.Transform.LocalScale);
        Assert.True(boss.IsTakeHitAnimEnable);
    }

    [Fact]
    public void An_explosion_stopped_while_charging_leaves_its_marker_hidden_at_rest()
    {
        using var arena = new BossArena();
        var template = arena.Template<TrappableBoss>();
        var marker = new GameObject("marker");
        marker.Transform.SetParent(template.Transform, false);
        // The marker is not hidden beforehand here, so finding it inactive at the end shows that
        // the stop hid it.
        template.groundIndicator = marker;
        var blast = arena.Action<BossExplodeAction>("explode", cooldown: 1f, max: 10f);
        blast.explodeAnim = "explode";
        blast.radius = 3f;
        template.actions = [blast];
        var boss = arena.Spawn(template, new Vector3(4f, 0f, 0f));
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        arena.Run(0.5f);

        // The trap arrives 0.5 s into the charge, before the blast. A finished blast of radius 3
        // would reach 2.45 × 3 = 7.35 units, and the empty hit list below shows that none came.
        boss.TakeDamage(new Tarnwick.Combat.Damage.DamageData { trap = true });
        arena.Run(1f);
        Assert.False(boss.groundIndicator!.ActiveSelf);
        Assert.Equal(Vector3.One, boss.groundIndicator.Transform.LocalScale);
        Assert.Empty(arena.Hero.Hits);
    }

    [Fact]
    public void A_dive_without_an_enemy_near_lands_straight_ahead_inside_the_arena_and_blasts_there()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var dive = arena.Action<BossDiveAction>("dive", cooldown: 1f, max: 30f);
        dive.driveAnim = "leap";
        dive.radius = 3f;
        dive.stun = 0.5f;
        template.actions = [dive];
        // The rectangle starts at -50 and is 70 deep, so its far edge along z is -50 + 70 = 20.
        template.cameraBounds = new Tarnwick.Framework.Variables.BoundsVariable { runtimeValue = Tarnwick.Framework.Variables.BoundsGround.Box(new System.Drawing.RectangleF(-50f, -50f, 100f, 70f)) };
        var boss = arena.Spawn(template, Vector3.Zero);
        // At 25 units the hero is within the action's maximum of 30, so the dive starts, yet too
        // far to be its target; the next test dives on a hero at 19.
        arena.Hero.Position = new Vector3(25f, 0f, 0f);
        var copy = (BossDiveAction)boss.RuntimeActions[0];

        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        // Read at the moment the dive starts, because the boss's agent is on and may have moved it
        // since the spawn. The expected landing keeps this x.
        var takeOff = boss.Position;
        Assert.False(boss.hitBox!.Enabled);
        Assert.True(arena.RunUntil(() => !copy.Using, 3f));
        // Thirty ahead along +z would be 30; the camera bounds end at z = 20.
        Assert.Equal(new Vector3(takeOff.X, 0f, 20f), copy.LandingPoint);
        // The boss may settle a little off the point, so half a unit is allowed.
        Assert.True(Vector3.Distance(boss.Position, copy.LandingPoint) < 0.5f);
        Assert.True(boss.hitBox.Enabled);
        Assert.True(boss.agent!.Enabled);
    }

    [Fact]
    public void A_dive_on_a_hero_nineteen_away_lands_where_the_hero_stood_eighty_percent_into_the_leap()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var dive = arena.Action<BossDiveAction>("dive", cooldown: 1f, max: 30f);
        dive.driveAnim = "leap";
        dive.radius = 3f;
        dive.stun = 0.5f;
        template.actions = [dive];
        var boss = arena.Spawn(template, Vector3.Zero);
        boss.SetAgentEnable(false);
        var copy = (BossDiveAction)boss.RuntimeActions[0];
        boss.SetAgentEnable(false);
        // Placed after the spawn but before the action starts, so the dive begins with its target
        // 19 units away.
        arena.Hero.Position = new Vector3(19f, 0f, 0f);
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        arena.Run(0.85f);
        // The hero steps aside 0.85 s after the start, when the landing point is already fixed. It
        // still ends up at z = 0, and the hero, 10 units away, is outside the radius of 3.
        arena.Hero.Position = new Vector3(19f, 0f, 10f);

        Assert.True(arena.RunUntil(() => !copy.Using, 3f));
        Assert.Equal(new Vector3(19f, 0f, 0f), copy.LandingPoint);
        Assert.Empty(arena.Hero.Hits);
    }

    [Fact]
    public void A_chase_ends_with_the_boss_stunning_itself()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var chase = arena.Action<BossChaseAction>("chase", cooldown: 1f, max: 50f);
        chase.duration = 1f;
        chase.speed = 8f;
        chase.stunDuration = 2f;
        chase.physicDamageMult = 2f;
        template.actions = [chase];
        var boss = arena.Spawn(template, new Vector3(30f, 0f, 0f));
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var from = boss.Position.X;

        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        // One second at speed 8 covers about 8 units toward smaller x; a unit either way absorbs
        // starting and stopping.
        Assert.InRange(from - boss.Position.X, 7f, 9f);
        // One frame passes before the state is read, giving the state machine time to enter the
        // stun.
        arena.Run(BossArena.Frame);
        Assert.IsType<BossStunState>(boss.StateMachine!.CurrentState);
        arena.Run(1.9f);
        Assert.IsType<BossStunState>(boss.StateMachine.CurrentState);
        // The stun of 2 s is bracketed: still on 1.9 s after that first frame, gone 0.2 s later.
        arena.Run(0.2f);
        Assert.IsNotType<BossStunState>(boss.StateMachine.CurrentState);
    }

    [Fact]
    public void A_blood_drain_pulses_every_half_second_slowing_through_defence_and_heals_per_taker()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var drain = arena.Action<BossBloodDrainAction>("drain", cooldown: 1f, max: 5f);
        drain.maxSize = 4f;
        drain.growDuration = 1f;
        drain.remainDuration = 2f;
        drain.physicDamageMult = 1f;
        template.actions = [drain];
        var second = arena.NewHero(new Vector3(-1f, 0f, 0f));
        var boss = arena.Spawn(template, new Vector3(1f, 0f, 0f));
        boss.SetAgentEnable(false);
        // A known starting value, so that the healing can be worked out exactly at the end.
        boss.Hp = 500f;
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));

        Assert.True(arena.RunUntil(() => !copy.Using, 4f));
        // The hero next to the boss also takes the hurt box's contact hit; the drain hits are the slowing ones.
        var first = arena.Hero.Hits.Where(h => h.Hit.slowDuration > 0f).ToList();
        var other = second.Hits.Where(h => h.Hit.slowDuration > 0f).ToList();
        // Growing for 1 s and remaining for 2 s gives 3 s, room for six half-second pulses. Since
        // each gap is slightly longer than 0.5 s, the last pulse may fall outside, hence five or
        // six.
        Assert.InRange(first.Count, 5, 6);
        Assert.InRange(other.Count, 5, 6);
        Assert.All(first, h => Assert.True(h.Hit is { slowDuration: 1f, ignoreDefence: true, skillCaster: null }));
        // Zipping the list with itself shifted by one pairs each hit with the next, so each gap is
        // compared.
        Assert.All(first.Zip(first.Skip(1)), p => Assert.True(p.Second.Time - p.First.Time > 0.5f));
        // Each pulse heals once per hero hit: with 6 hits on each of two heroes the boss gains 12
        // times its PhysicDamage.
        Assert.Equal(500f + (boss.PhysicDamage * (first.Count + other.Count)), boss.Hp, 2);
    }

    [Fact]
    public void A_rush_without_a_charge_animation_moves_in_the_frame_it_starts_and_removes_its_arrow()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var arrow = GameObject.CreateTemplate("arrow");
        var rush = arena.Action<BossActionRushSpin>("rush", cooldown: 1f, max: 50f);
        rush.duration = 0.5f;
        rush.speed = 20f;
        rush.warningDirPrefab = arrow;
        rush.warningRange = 6f;
        template.actions = [rush];
        var boss = arena.Spawn(template, new Vector3(30f, 0f, 0f));
        var copy = (BossActionRushSpin)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));

        // Checked as soon as the action is seen in use, with no further frame run. The boss at x =
        // 30 rushes toward smaller x, so a speed of 20 shows as a velocity near -20.
        Assert.True(boss.agent!.Velocity.X < -19f);
        Assert.True(arena.RunUntil(() => !copy.Using, 1f));
        Assert.Null(copy.WarningDir);
        // Looks through the arena as well, since clearing the reference alone would not prove that
        // the arrow object is gone.
        Assert.Empty(MissileTests.ActiveMarkers(arena, arrow));
    }

    [Fact]
    public void A_charged_rush_charges_three_animation_lengths_with_the_arrow_following_the_target()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var arrow = GameObject.CreateTemplate("arrow");
        var rush = arena.Action<BossActionRushSpin>("rush", cooldown: 1f, max: 50f);
        rush.chargeRushAnim = "charge";
        rush.duration = 0.5f;
        rush.speed = 20f;
        rush.warningDirPrefab = arrow;
        template.actions = [rush];
        var boss = arena.Spawn(template, new Vector3(30f, 0f, 0f));
        var copy = (BossActionRushSpin)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;

        Assert.True(arena.RunUntil(() => !copy.IsChargingRush, 3f));
        // Three passes of a 0.5 s charge animation make 1.5 s, with a margin of a few frames.
        Assert.InRange(arena.Now - start, 1.49f, 1.53f);
        // The arrow belongs to the charge: it is already gone when the charge ends, not only when
        // the rush is over.
        Assert.Null(copy.WarningDir);
    }

    [Fact]
    public void A_long_enough_dragon_hover_sits_on_the_hero_and_a_hero_that_walks_away_during_the_crash_escapes()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        var dive = arena.Action<BossDragonDiveAction>("dragon", cooldown: 1f, max: 50f);
        dive.jumpTime = 0.2f;
        dive.followTime = 3f;
        dive.followSpeed = 10f;
        dive.diveTime = 0.5f;
        dive.radius = 2f;
        template.actions = [dive];
        var boss = arena.Spawn(template, new Vector3(20f, 0f, 0f));
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));

        // Jump time plus the whole follow time. At speed 10 the boss needs 2 s for 20 units, so a
        // hover of 3 s is long enough to catch up and stay on the hero.
        arena.Run(0.2f + 3f);
        Assert.True(Vector3.Distance(boss.Position, arena.Hero.Position) < 1e-3f);
        Assert.False(boss.hitBox!.Enabled);
        // Moved after the hover, with only the crash of 0.5 s left. The boss no longer follows, so
        // 10 units of distance clear the radius of 2.
        arena.Hero.Position = new Vector3(0f, 0f, 10f);
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        Assert.Empty(arena.Hero.Hits);
        Assert.True(boss.hitBox.Enabled);
    }

    [Fact]
    public void A_chase_and_swing_force_stopped_mid_swing_leaves_the_weapon_hidden_and_disarmed()
    {
        using var arena = new BossArena();
        var template = arena.Template<TrappableBoss>();
        var chase = arena.Action<BossChaseAndAttackAction>("chase", cooldown: 1f, max: 50f);
        chase.count = 2;
        chase.duration = 0.2f;
        chase.speed = 5f;
        chase.attackAnim = "attack";
        chase.physicDamageMult = 4f;
        chase.trackedDamage = true;
        chase.tracker = new TrackerUltimate();
        template.actions = [chase];
        var boss = arena.Spawn(template, new Vector3(3f, 0f, 0f));
        var copy = boss.RuntimeActions[0];
        // Waits for the weapon itself, not for Using, because the action chases before it swings.
        // The three frames that follow give the swing time to hit.
        Assert.True(arena.RunUntil(() => boss.MeleeWeapon!.GameObject.ActiveSelf, 5f));
        arena.Run(3f * BossArena.Frame);

        boss.TakeDamage(new Tarnwick.Combat.Damage.DamageData { trap = true });
        // Read right after TakeDamage with no frame in between: the stop has to take effect within
        // that call.
        Assert.False(copy.Using);
        Assert.False(boss.MeleeWeapon!.GameObject.ActiveSelf);
        var before = arena.Hero.Hits.Count;
        // Shows the weapon again outside any action. Hits from here on must carry plain
        // PhysicDamage and NoType, which proves that the multiplier of 4 and the tracker did not
        // stay on the weapon.
        boss.SetWeaponEnable(true);
        arena.Run(0.1f);
        var rearmed = arena.Hero.Hits.Skip(before).Where(h => h.Hit.physicDamage > 0f).ToList();
        Assert.All(rearmed, h => Assert.Equal((boss.PhysicDamage, Tarnwick.Combat.Damage.DamageType.NoType), (h.Hit.physicDamage, h.Hit.type)));
        // Confirms that the swing was tracked before the stop: its hit names the very tracker
        // object set on the template action, compared by reference.
        Assert.Contains(arena.Hero.Hits, h => h.Hit.type == Tarnwick.Combat.Damage.DamageType.SkillGroup && ReferenceEquals(h.Hit.source, chase.tracker));
    }

    /// <summary>
    /// Adds nothing to its base class; the test needs an instance only for its identity as a hit's
    /// source.
    /// </summary>
    private sealed class TrackerUltimate : Tarnwick.Skills.Ultimate.UltimateSkill
    {
    }
}
