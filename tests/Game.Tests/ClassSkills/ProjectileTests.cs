/*
 * Tests the flight of a projectile by itself, without the skill that throws it, using a NinjaKunai
 * template spawned from the arena's pools. Fire() launches it from the origin toward +Z, where the
 * tests stand their foes in a row, with a ProjectileDto giving the group, flight time, speed,
 * damage, critical rate and critical damage. The end of a flight shows as the object being back in
 * the pools, and hits are read from the foes and from the damage credited to the group.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Ninja;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.ClassSkills;

public class ProjectileTests
{
    private readonly Arena _a = new();
    private readonly NinjaKunai _template;
    private readonly Transform _visual;
    private readonly SkillGroup _group = new() { id = "kunai" };

    public ProjectileTests()
    {
        var (template, kunai, sphere) = _a.Template<NinjaKunai, SphereCollider>("kunai");
        sphere.Radius = 0.2f;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        // The three axes differ, so a scale restored wrongly on one axis shows.
        visual.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        kunai.visual = visual.Transform;
        _visual = visual.Transform;
        _template = kunai;
    }

    [Fact]
    public void A_projectile_with_no_flight_time_returns_to_its_pool_at_its_first_tick()
    {
        var p = Fire(new ProjectileDto(_group, 0f, 5f, 10f, 0f, 2f, 0f));

        _a.Frames(1);

        Assert.True(_a.Pools.Contains(p.GameObject));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void A_projectile_that_returns_on_hit_stops_at_the_first_foe_else_it_hits_each_foe_once(bool returnOnHit, int struck)
    {
        _template.returnOnHit = returnOnHit;
        // Foes at 2, 4 and 6 units are all passed within 1 s at speed 10, while the flight of 2 s
        // still has time left.
        var row = Enumerable.Range(1, 3).Select(i => _a.Enemy(new Vector3(0f, 0f, i * 2f))).ToList();
        var p = Fire(new ProjectileDto(_group, 2f, 10f, 7f, 0f, 2f, 0f));

        _a.Seconds(1f);

        Assert.Equal(struck, row.Count(e => e.Hits.Count == 1));
        Assert.All(row, e => Assert.True(e.Hits.Count <= 1));
        Assert.Equal(returnOnHit, _a.Pools.Contains(p.GameObject));
        Assert.Equal(struck * 7d, _group.DamageSended, 3);
        _a.Seconds(1.1f);
        Assert.True(_a.Pools.Contains(p.GameObject));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    public void The_critical_roll_is_made_per_hit_and_sent_as_a_sure_or_no_critical(float rate, float sent)
    {
        _template.returnOnHit = false;
        var row = Enumerable.Range(1, 4).Select(i => _a.Enemy(new Vector3(0f, 0f, i * 2f))).ToList();
        Fire(new ProjectileDto(_group, 2f, 10f, 7f, rate, 2f, 0f));

        _a.Seconds(1f);

        Assert.All(row, e => Assert.Equal(sent, Assert.Single(e.Hits).Hit.criticalRate));
        Assert.All(row, e => Assert.Equal((2f, 7f, true), (e.Hits[0].Hit.criticalDamage, e.Hits[0].Hit.physicDamage, e.Hits[0].Hit.hitSound)));
    }

    [Fact]
    public void Two_hits_of_one_projectile_roll_their_criticals_independently()
    {
        _template.returnOnHit = false;
        // The last foe is 48 units away and is reached after 2.4 s at speed 20, inside the 3 s
        // stepped and the 5 s flight.
        var row = Enumerable.Range(1, 40).Select(i => _a.Enemy(new Vector3(0f, 0f, i * 1.2f), radius: 0.3f)).ToList();
        Fire(new ProjectileDto(_group, 5f, 20f, 1f, 0.5f, 2f, 0f));

        _a.Seconds(3f);

        var crits = row.Count(e => Assert.Single(e.Hits).Hit.criticalRate == 1f);
        // About 20 of 40 are expected. One roll shared by the whole flight would give 0 or 40,
        // both outside the range.
        Assert.InRange(crits, 8, 32);
    }

    [Fact]
    public void Untargetable_foes_are_flown_through_without_ending_the_flight()
    {
        var hidden = _a.Enemy(new Vector3(0f, 0f, 2f));
        hidden.DoInvisible(10f);
        var seen = _a.Enemy(new Vector3(0f, 0f, 4f));
        var p = Fire(new ProjectileDto(_group, 2f, 10f, 7f, 0f, 2f, 0f));

        _a.Seconds(0.6f);

        Assert.Empty(hidden.Hits);
        Assert.Single(seen.Hits);
        // It is back well before its 2 s flight runs out, so the hit on the second foe ended it.
        Assert.True(_a.Pools.Contains(p.GameObject));
    }

    [Fact]
    public void A_reused_projectile_grows_from_the_templates_visual_scale_again()
    {
        var first = Fire(new ProjectileDto(_group, 0.1f, 1f, 1f, 0f, 2f, 0f));
        _a.Seconds(0.2f);
        Assert.True(_a.Pools.Contains(first.GameObject));
        Assert.Equal(_visual.LocalScale, first.visual!.LocalScale);

        var again = Fire(new ProjectileDto(_group, 2f, 1f, 1f, 0f, 2f, 0f));
        _a.Seconds(1f);

        // The pool must hand out the same object; a new one would have the template's scale anyway
        // and prove nothing.
        Assert.Same(first, again);
        Assert.Equal(_visual.LocalScale, again.visual!.LocalScale);
    }

    [Fact]
    public void A_projectile_sized_before_its_launch_grows_to_that_size_and_comes_back_at_the_templates()
    {
        var p = _a.Pools.Spawn(_template, null, true);
        // The size is set between Spawn and Setup, because the scale the visual has at launch is
        // the one it grows to.
        p.visual!.LocalScale = new Vector3(6f, 9f, 3f);
        p.Setup(_a.Hero, new ProjectileDto(_group, 1f, 0f, 1f, 0f, 2f, 0f));

        _a.Seconds(0.7f);
        Assert.Equal(new Vector3(6f, 9f, 3f), p.visual.LocalScale);
        _a.Seconds(0.4f);

        Assert.True(_a.Pools.Contains(p.GameObject));
        Assert.Equal(new Vector3(2f, 3f, 1f), p.visual.LocalScale);
    }

    private NinjaKunai Fire(ProjectileDto dto)
    {
        var p = _a.Pools.Spawn(_template, null, true);
        p.Setup(_a.Hero, dto);
        // Setup comes first, so the origin and the +Z facing set here replace any placement it
        // makes.
        p.Transform.Position = Vector3.Zero;
        p.Transform.Rotation = Quaternion.Identity;
        return p;
    }
}
