/*
 * Checks missiles that return to their caster, missiles that bounce inside a rectangle, and an
 * evolved skill that streams plain missiles at the nearest foe. Template prepares a missile of the
 * requested type, and Bouncing adds the two possible sets of walls. For single missiles the order
 * is spawn, Setup, then turning the transform, since flight follows the rotation set after arming.
 * The tests then step the arena frame by frame or by seconds and check position, hits and pooling.
 */
using System.Drawing;
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Stalwen.Game.Tests.Support;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Framework.Variables;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Casters;
using Tarnwick.Skills.HeroSkills.Missiles;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class ThrownMissileTests
{
    private readonly Arena _a = new();
    private readonly SkillGroup _group = new() { id = "thrown" };

    [Fact]
    public void A_boomerang_missile_turned_after_it_was_armed_flies_out_that_way_then_turns_round_homes_back_to_its_standing_caster_and_dies_there()
    {
        var foe = _a.Enemy(new Vector3(3f, 0f, 0f), radius: 0.3f);
        var template = Template<BoomerangMissile>();
        // The penetration lets the missile pass through the foe at 3 units and still reach its
        // turning point at 5.
        template.defaultPenetration = 5;
        var missile = _a.Pools.Spawn(template, null, true);
        missile.Setup(_a.Hero, 1f, 0f, 0f, 10f, 0.5f, 0f, _group, DamageType.SkillGroup);
        missile.Transform.Rotation = Rotation.LookRotation(Vector3.UnitX);

        _a.Seconds(0.5f);
        // Speed 10 for 0.5 s gives 5 units. The tolerance leaves room for about one frame of
        // flight.
        Assert.Equal(new Vector3(5f, 0f, 0f), missile.Transform.Position, new Near(0.21f));
        Assert.True(missile.turnBack);
        // The frame limit keeps the test from looping forever if the missile never gets home.
        for (var i = 0; i < 100 && missile.IsFlying; i++)
        {
            _a.Frames(1);
        }

        Assert.False(missile.IsFlying);
        Assert.True(_a.Pools.Contains(missile.GameObject));
        Assert.True(Vector3.DistanceSquared(missile.Transform.Position, _a.Hero.Position) < 0.5f);
        // The missile crosses the foe on the way out and on the way back, yet only one hit is
        // expected for the whole flight.
        Assert.Same(_group, Assert.Single(foe.Hits).Hit.source);
    }

    [Fact]
    public void A_boomerang_missile_that_never_gets_home_dies_three_alive_times_after_turning()
    {
        var missile = _a.Pools.Spawn(Template<BoomerangMissile>(), null, true);
        missile.Setup(_a.Hero, 1f, 0f, 0f, 2f, 0.5f, 0f, _group, DamageType.SkillGroup);

        // The hero runs off faster than the missile flies.
        _a.Seconds(0.5f);
        // The missile turns at 0.5 s and may fly back for 3 * 0.5 = 1.5 s, so it dies about 2 s
        // after Setup. The loop stops just short of that, and the last 0.2 s crosses it.
        for (var i = 0; i < 70; i++)
        {
            _a.Hero.Position += new Vector3(0f, 0f, -0.2f);
            _a.Frames(1);
        }

        Assert.True(missile.IsFlying);
        _a.Seconds(0.2f);
        Assert.False(missile.IsFlying);
    }

    public static TheoryData<string> Walls() => ["fence", "camera"];

    [Theory]
    [MemberData(nameof(Walls))]
    public void A_bouncing_missile_stays_inside_the_fence_or_else_the_camera_bounds(string walls)
    {
        // Only one of the two rectangles is filled in each case, so the named walls alone must
        // hold the missile.
        var missile = Bouncing(walls == "fence" ? new RectangleF(-5f, -5f, 10f, 10f) : RectangleF.Empty, walls == "camera" ? new RectangleF(-5f, -5f, 10f, 10f) : RectangleF.Empty);
        missile.Setup(_a.Hero, 1f, 0f, 0f, 10f, 5f, 0f, _group, DamageType.SkillGroup);
        // A slanted heading brings the missile to walls on both axes during the 200 frames.
        missile.Transform.Rotation = Rotation.LookRotation(new Vector3(1f, 0f, 0.5f));

        for (var i = 0; i < 200; i++)
        {
            _a.Frames(1);
            // The walls stand at -5 and 5, and the extra 0.3 allows a small overshoot before the
            // missile turns.
            Assert.InRange(missile.Transform.Position.X, -5.3f, 5.3f);
            Assert.InRange(missile.Transform.Position.Z, -5.3f, 5.3f);
        }
    }

    [Fact]
    public void A_bouncing_missile_without_walls_flies_straight()
    {
        var missile = Bouncing(RectangleF.Empty, RectangleF.Empty);
        missile.Setup(_a.Hero, 1f, 0f, 0f, 10f, 5f, 0f, _group, DamageType.SkillGroup);
        missile.Transform.Rotation = Rotation.LookRotation(Vector3.UnitX);

        _a.Seconds(2f);

        // Without walls the path is simply 10 * 2 = 20 units along +X.
        Assert.Equal(new Vector3(20f, 0f, 0f), missile.Transform.Position, new Near(0.25f));
    }

    [Theory]
    [InlineData(1f, -1f)]
    [InlineData(-1f, -1f)]
    public void A_bouncing_missile_outside_the_walls_heads_back_in_and_one_heading_in_keeps_its_way(float headingX, float expectedX)
    {
        var missile = Bouncing(new RectangleF(-5f, -5f, 10f, 10f), RectangleF.Empty);
        missile.Setup(_a.Hero, 1f, 0f, 0f, 5f, 5f, 0f, _group, DamageType.SkillGroup);
        missile.Transform.Position = new Vector3(8f, 0f, 0f);
        missile.Transform.Rotation = Rotation.LookRotation(new Vector3(headingX, 0f, 0f));

        _a.Frames(2);

        Assert.Equal(expectedX, MathF.Sign(missile.Transform.Forward.X));
        Assert.True(missile.Transform.Position.X < 8f);
    }

    [Fact]
    public void The_evolved_throw_streams_missiles_each_at_the_foe_nearest_when_it_leaves_and_the_cooldown_runs_after_the_last()
    {
        // One hit kills this foe, and at speed 30 the first missile needs about 0.05 s to reach
        // it. The two later missiles must therefore choose the far foe, which shows that aim is
        // taken per missile and not once per use.
        var near = _a.Enemy(new Vector3(1.5f, 0f, 0f), hp: 1f, radius: 0.3f);
        var far = _a.Enemy(new Vector3(0f, 0f, 6f), radius: 0.3f);
        var stream = _a.Level<SkillThrowWeaponEvolved>();
        stream.cooldown = 5f;
        stream.missilePrefab = Template<Missile>();
        stream.count = 3;
        stream.missileSpeed = 30f;
        stream.aliveTime = 1f;
        stream.physicDamageMult = 1f;
        stream.Activate(_a.Hero);

        _a.Seconds(0.25f);
        Assert.True(stream.Using);
        _a.Seconds(0.35f);

        Assert.False(near.Alive);
        Assert.Single(near.Hits);
        Assert.Equal(2, far.Hits.Count);
        // Three stream intervals pass before the cooldown starts, in contrast to a skill whose
        // cooldown runs from the first throw.
        Assert.Equal(0.1f + (3 * SkillThrowWeaponEvolved.StreamInterval), stream.LastTimeUse, 1);
        Assert.True(stream.Group!.DamageSended > 0d);
    }

    /// <summary>
    /// Although four missiles are asked for, the use must end without waiting out the stream.
    /// </summary>
    [Fact]
    public void The_evolved_throw_without_a_foe_throws_nothing_and_stops_at_once()
    {
        var stream = _a.Level<SkillThrowWeaponEvolved>();
        stream.cooldown = 5f;
        stream.missilePrefab = Template<Missile>();
        stream.count = 4;
        stream.Activate(_a.Hero);

        _a.Seconds(0.15f);

        Assert.False(stream.Using);
        Assert.Empty(_a.Live<Missile>());
    }

    /// <summary>
    /// Returns the template itself, not a live missile. Callers spawn from it or hand it to a skill
    /// as a prefab.
    /// </summary>
    private T Template<T>()
        where T : Missile, new()
    {
        var (_, missile, sphere) = _a.Template<T, SphereCollider>(typeof(T).Name);
        sphere.Radius = 0.3f;
        return missile;
    }

    /// <summary>
    /// An empty rectangle stands for no walls of that kind. Both variables are set on the template
    /// before the spawn.
    /// </summary>
    private BouncingMissile Bouncing(RectangleF fence, RectangleF camera)
    {
        var template = Template<BouncingMissile>();
        template.bossFenceRect = new RectVariable { Value = fence };
        template.cameraBounds = new Tarnwick.Framework.Variables.BoundsVariable { Value = Tarnwick.Framework.Variables.BoundsGround.Box(camera) };
        return _a.Pools.Spawn(template, null, true);
    }
}
