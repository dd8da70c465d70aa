/*
 * Exercises four kinds of hero missile in a simulated Arena: homing, circling, ricocheting and the
 * bombshell that falls on a mark. A test spawns a missile from a pooled template, arms it with
 * Setup, runs the clock and then reads hits, position and pool state. Damage dealt is also
 * totalled in the shared _group, which starts at zero for each test because xUnit builds a new
 * instance. The helpers at the end build the homing and ricochet missiles.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Missiles;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class GuidedMissileTests
{
    private readonly Arena _a = new();
    private readonly SkillGroup _group = new() { id = "guided" };

    [Fact]
    public void A_homing_missile_turns_onto_a_foe_off_its_heading_and_dies_on_the_hit()
    {
        // The foe stands at a right angle to the launch heading, so a missile that flew straight
        // on would miss it.
        var foe = _a.Enemy(new Vector3(6f, 0f, 0f));
        var m = Homing(Rotation.LookRotation(Vector3.UnitZ));

        _a.Seconds(3f);

        Assert.Single(foe.Hits);
        Assert.Equal(5d, _group.DamageSended, 3);
        Assert.True(_a.Pools.Contains(m.GameObject));
    }

    [Fact]
    public void A_homing_missile_placed_and_turned_after_it_was_armed_sets_off_from_there_at_the_foe_nearest_there()
    {
        // This foe is nearest to the spawn point at the origin but not to the later position: from
        // (20, 1, 0) it is about 20.25 away and the other about 20.02. A search made during Setup
        // would therefore pick the wrong one.
        _a.Enemy(new Vector3(0f, 0f, 3f));
        var there = _a.Enemy(new Vector3(40f, 0f, 0f));
        var m = _a.Pools.Spawn(HomingTemplate(), null, true);
        m.Setup(_a.Hero, 0.5f, 0f, 0f, 5f, 5f, 0f, _group, DamageType.SkillGroup);
        m.Transform.Position = new Vector3(20f, 1f, 0f);
        m.Transform.Rotation = Rotation.LookRotation(Vector3.UnitX);

        _a.Seconds(0.5f);

        Assert.Same(there, m.damageTaker);
        // Half a second at speed 5 from X = 20 ends at 22.5.
        Assert.Equal(22.5f, m.Transform.Position.X, 1);
        Assert.Equal(0f, m.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_homing_missile_whose_target_dies_looks_again_no_sooner_than_half_a_second_after_its_last_search()
    {
        var first = _a.Enemy(new Vector3(0f, 0f, 30f));
        var m = Homing(Rotation.LookRotation(Vector3.UnitZ));
        _a.Seconds(0.3f);
        // The second foe is there before the first dies, so a search made at once would already
        // find it.
        var second = _a.Enemy(new Vector3(30f, 0f, 0f));
        first.DoDie();

        _a.Frames(5);
        // Last search at launch: the dead target is kept until half a second has passed since then.
        Assert.Same(first, m.damageTaker);
        // Together with the 0.3 s and the five frames before it, this takes the clock just past
        // the half second.
        _a.Seconds(0.2f);

        Assert.Same(second, m.damageTaker);
        Assert.InRange(m.lastTimeFindTarget, 0.5f, 0.56f);
    }

    [Fact]
    public void A_circling_missile_comes_back_round_with_its_picture_unturned()
    {
        var (_, template, _) = _a.Template<RotateMissile, SphereCollider>("circler");
        template.rotateSpeed = 90f;
        var m = _a.Pools.Spawn(template, null, true);
        m.Setup(_a.Hero, 1f, 0f, 0f, MathF.PI, 10f, 0f, _group, DamageType.SkillGroup);
        m.Transform.Rotation = Rotation.LookRotation(Vector3.UnitX);

        _a.Seconds(2f);
        var across = m.Transform.Position;
        // At 90° a second a full turn takes 4 s, so these 2 s bring the missile back to its start.
        _a.Seconds(2f);

        // Speed π at 90°/s: a circle of radius 2, so half a turn puts it 4 units across.
        Assert.Equal(4f, across.Length(), 1);
        Assert.Equal(0f, m.Transform.Position.Length(), 1);
        Assert.Equal(Quaternion.Identity, m.Transform.Rotation);
    }

    /// <summary>
    /// Foes stand 2.5 apart and the search reaches 3.5, so only direct neighbours can be chosen.
    /// Two bounces give three hits, but a lone foe is struck once because there is no other to
    /// bounce to.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(2, 5, 3)]
    [InlineData(0, 5, 1)]
    public void A_ricochet_bolt_bounces_to_a_nearby_foe_other_than_the_one_just_hit_until_its_bounces_run_out(int ricochet, int foes, int struck)
    {
        var row = Enumerable.Range(0, foes).Select(i => _a.Enemy(new Vector3(0f, 0f, 2f + (i * 2.5f)), radius: 0.3f)).ToList();
        var bolt = Ricochet(ricochet, lookingRadius: 3.5f, aliveTime: 1f);

        _a.Seconds(3f);

        var order = row.SelectMany(e => e.Hits.Select(h => (e, h.Time))).OrderBy(x => x.Time).Select(x => x.e).ToList();
        Assert.Equal(struck, order.Count);
        // Only neighbours in the hit order must differ. Going back to an earlier foe, as in first,
        // second, first, is allowed.
        Assert.All(order.Zip(order.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.False(bolt.IsFlying);
        Assert.True(_a.Pools.Contains(bolt.GameObject));
    }

    [Fact]
    public void A_ricochet_bolt_flies_a_full_alive_time_again_after_each_bounce()
    {
        _a.Enemy(new Vector3(0f, 0f, 1f), radius: 0.3f);
        _a.Enemy(new Vector3(0f, 0f, 9f), radius: 0.3f);
        var bolt = Ricochet(1, lookingRadius: 10f, aliveTime: 0.5f);

        // At speed 10 the bolt touches the first foe after about 0.05 s (1 less the radii 0.2 and
        // 0.3). Its 0.5 s start again there and last until about 0.55 s, so it still flies at 0.54
        // s but not at 0.64 s. The second foe at 9 is too far to be reached in that time.
        _a.Seconds(0.54f);

        Assert.True(bolt.IsFlying);
        Assert.Equal(0, bolt.BouncesLeft);
        _a.Seconds(0.1f);
        Assert.False(bolt.IsFlying);
    }

    [Fact]
    public void A_ricochet_explosion_chance_of_0_never_explodes_even_on_a_draw_of_exactly_0()
    {
        _a.World.Random.State = (0u, 0u, 0u, 0u);
        _a.Hero.RicochetExplosion = 0f;
        var struck = _a.Enemy(new Vector3(0f, 0f, 1f), radius: 0.3f);
        // This foe stands 1.2 to the side, beyond the 0.5 that the radii of bolt and foe add up
        // to, so only an explosion could hit it.
        var near = _a.Enemy(new Vector3(1.2f, 0f, 1f), radius: 0.3f);
        var (_, template, sphere) = _a.Template<RicochetMissile, SphereCollider>("bolt");
        sphere.Radius = 0.2f;
        var bolt = _a.Pools.Spawn(template, null, true);
        bolt.Setup(_a.Hero, 1f, 10f, 1f, 0, 0f, 0f, 2f, _group, DamageType.SkillGroup);

        _a.Seconds(0.5f);

        Assert.Single(struck.Hits);
        Assert.Empty(near.Hits);
        Assert.False(bolt.IsFlying);
    }

    [Fact]
    public void A_bombshell_lands_on_its_mark_and_explodes_once_on_everything_near_it()
    {
        var marker = GameObject.CreateTemplate("marker");
        var template = _a.Template<FollowMissile>("bombshell");
        template.targetIndicator = marker;
        var near = _a.Enemy(new Vector3(8f, 0f, 0f), radius: 0.2f);
        // The area bonus is what brings this foe in: it is 1.4 from the mark, outside a radius of
        // 1 plus its own 0.2 but inside 1.5.
        var edge = _a.Enemy(new Vector3(9.4f, 0f, 0f), radius: 0.2f);
        var away = _a.Enemy(new Vector3(0f, 0f, 5f), radius: 0.2f);
        var m = _a.Pools.Spawn(template, null, true);
        _a.Hero.Area = 0.5f;
        m.Setup(_a.Hero, 2f, 0f, 10f, 1f, 5f, new Vector3(8f, 0f, 0f), _group, DamageType.SkillGroup);
        var indicator = m.Indicator!;
        Assert.Equal(new Vector3(1f), indicator.Transform.LocalScale);

        _a.Seconds(0.9f);
        Assert.Empty(near.Hits);
        _a.Seconds(0.3f);

        Assert.Single(near.Hits);
        Assert.Single(edge.Hits);
        Assert.Empty(away.Hits);
        Assert.True(_a.Pools.Contains(m.GameObject));
        Assert.True(_a.Pools.Contains(indicator));
        // Two foes take 20 each, which is the multiplier 2 on a base of 10.
        Assert.Equal(40d, _group.DamageSended, 3);
    }

    [Fact]
    public void A_bombshell_whose_alive_time_runs_out_explodes_where_it_is()
    {
        var template = _a.Template<FollowMissile>("bombshell");
        var early = _a.Enemy(new Vector3(0f, 0f, 1.5f), radius: 0.2f);
        var mark = _a.Enemy(new Vector3(0f, 0f, 30f), radius: 0.2f);
        var m = _a.Pools.Spawn(template, null, true);
        // The alive time of 0.5 s ends long before the mark 30 away is reached, so the blast has
        // to happen near the launch point, where the early foe stands.
        m.Setup(_a.Hero, 1f, 0f, 1f, 2f, 0.5f, new Vector3(0f, 0f, 30f), _group, DamageType.SkillGroup);

        _a.Seconds(1f);

        Assert.Single(early.Hits);
        Assert.Empty(mark.Hits);
        Assert.True(m.dead);
        Assert.True(_a.Pools.Contains(m.GameObject));
    }

    private HomingMissile HomingTemplate()
    {
        var (_, template, sphere) = _a.Template<HomingMissile, SphereCollider>("homing");
        sphere.Radius = 0.3f;
        return template;
    }

    /// <summary>
    /// Turns the missile before arming it, the reverse of the order used in the test that places it
    /// after Setup.
    /// </summary>
    private HomingMissile Homing(Quaternion rotation)
    {
        var m = _a.Pools.Spawn(HomingTemplate(), null, true);
        m.Transform.Rotation = rotation;
        m.Setup(_a.Hero, 0.5f, 0f, 0f, 5f, 5f, 0f, _group, DamageType.SkillGroup);
        return m;
    }

    private RicochetMissile Ricochet(int ricochet, float lookingRadius, float aliveTime)
    {
        var (_, template, sphere) = _a.Template<RicochetMissile, SphereCollider>("bolt");
        sphere.Radius = 0.2f;
        var bolt = _a.Pools.Spawn(template, null, true);
        bolt.Setup(_a.Hero, 1f, 10f, aliveTime, ricochet, lookingRadius, 0f, 0f, _group, DamageType.SkillGroup);
        return bolt;
    }
}
