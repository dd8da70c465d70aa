/*
 * Checks two blade skills in a simulated arena: a ring that lays blades out in a circle for a set
 * time, and a dance whose blades rest round the hero, fly at foes and return. The constructor
 * prepares the templates and links the circling blade to the ring. Ring tests arm a spawned ring
 * through Setup or let SkillBladeCircleDance drop it, while dance tests get their level from
 * Dance. Time moves only through Seconds and Frames, so an assertion belongs to the moment reached
 * by the calls above it.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Stalwen.Game.Tests.Support;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Blades;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class BladeTests
{
    private readonly Arena _a = new();
    private readonly BladeCircleDance _ring;
    private readonly BladeDance _blade;

    public BladeTests()
    {
        _ring = _a.Template<BladeCircleDance>("ring");
        _ring.spawnDelay = 0.2f;
        var (_, circling, circleSphere) = _a.Template<BladeCircle, SphereCollider>("circling");
        circleSphere.Radius = 0.3f;
        _ring.bladeCirclePrefab = circling;
        var (_, blade, sphere) = _a.Template<BladeDance, SphereCollider>("blade");
        sphere.Radius = 0.3f;
        blade.hitCollider = sphere;
        _blade = blade;
    }

    [Fact]
    public void A_blade_circle_lays_its_blades_out_after_its_delay_they_lock_onto_the_circle_hurt_and_all_go_back_after_its_time()
    {
        // With a radius of 0.4 the foe covers 3.1 to 3.9 from the centre, in the way of blades
        // moving out from 3 to the circle at 4.
        var foe = _a.Enemy(new Vector3(0f, 0f, 3.5f), radius: 0.4f);
        var dance = _a.Pools.Spawn(_ring, null, true);
        dance.Transform.Position = new Vector3(0f, 0f, 0f);
        _a.Hero.PhysicDamage = 10f;
        dance.Setup(_a.Hero, 1.5f, 0f, 4f, 4, 2f, null, DamageType.NoType);
        // Raised after Setup to show that the ring keeps the damage it was armed with: hits must
        // carry 10 * 1.5 = 15, not 99 * 1.5.
        _a.Hero.PhysicDamage = 99f;

        // The spawn delay is 0.2, so 0.1 falls before it and the next step, to 0.22, just after
        // it, while the blades are still close to where they appear.
        _a.Seconds(0.1f);
        Assert.Empty(dance.Blades);
        _a.Seconds(0.12f);
        Assert.Equal(4, dance.Blades.Count);
        Assert.All(dance.Blades, b => Assert.InRange(b.Transform.Position.Length(), 3f, 3.2f));
        _a.Seconds(0.5f);

        Assert.All(dance.Blades, b => Assert.True(b.Locked));
        Assert.All(dance.Blades, b => Assert.InRange(b.Transform.Position.Length(), 3f, 4.5f));
        Assert.NotEmpty(foe.Hits);
        Assert.All(foe.Hits, h => Assert.Equal(15f, h.Hit.physicDamage));
        // A copy, so the blades can still be checked once the ring is back in its pool, whatever
        // happens to its own list.
        var blades = dance.Blades.ToList();
        _a.Seconds(1.3f);

        Assert.True(_a.Pools.Contains(dance.GameObject));
        Assert.All(blades, b => Assert.True(_a.Pools.Contains(b.GameObject)));
    }

    [Fact]
    public void A_blade_circle_of_no_blades_still_lives_out_its_time()
    {
        var dance = _a.Pools.Spawn(_ring, null, true);
        // With a count of 0 no blade can end the ring, so its life of 1 must do so: it is still
        // out at 0.5 and back by 1.1.
        dance.Setup(_a.Hero, 1f, 0f, 4f, 0, 1f, null, DamageType.NoType);

        _a.Seconds(0.5f);
        Assert.Empty(dance.Blades);
        Assert.False(_a.Pools.Contains(dance.GameObject));
        _a.Seconds(0.6f);

        Assert.True(_a.Pools.Contains(dance.GameObject));
    }

    [Fact]
    public void The_blade_ring_skill_drops_its_ring_on_the_ground_ahead_of_a_high_cast_point_and_restarts_at_once()
    {
        _a.Hero.CastPosition = new Vector3(1f, 2f, 0f);
        var skill = _a.Level<SkillBladeCircleDance>();
        skill.cooldown = 5f;
        skill.bladeCirclePrefab = _ring;
        skill.count = 3;
        skill.aliveTime = 1f;
        skill.Activate(_a.Hero);

        _a.Frames(6);

        var ring = Assert.Single(_a.Live<BladeCircleDance>());
        // The ring keeps the cast point's x of 1, drops from height 2 to the ground and lies about
        // 2.83 ahead along z.
        Assert.Equal(new Vector3(1f, 0f, MathF.Sqrt(8f)), ring.Transform.Position, new Near(1e-3f));
        // The ring is still live here, so the level does not stay in use for the ring's lifetime.
        Assert.False(skill.Using);
    }

    public static TheoryData<int, int[]> Targets() => new()
    {
        // Four blades on one foe all strike it; on two they alternate.
        { 1, [0, 0, 0, 0] },
        { 2, [0, 1, 0, 1] },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void The_blade_dance_sends_every_blade_at_once_at_the_nearest_foes_and_cools_down_only_when_all_are_back(int foes, int[] struck)
    {
        // The first foe stands at 4 and the second at -4.5, so index 0 in struck means the nearer
        // one and index 1 the farther.
        var targets = Enumerable.Range(0, foes).Select(i => _a.Enemy(new Vector3(i == 0 ? 4f : -4.5f, 0f, 0f), radius: 0.4f)).ToList();
        var skill = Dance(count: 4);
        skill.Activate(_a.Hero);
        _a.Frames(1);
        Assert.All(skill.Blades, b => Assert.Equal(SkillBladeDance.RestRadius, b.Transform.Position.Length(), 2));
        // Taken after one frame, before the level first fires, because the flight is measured from
        // these points later.
        var rest = skill.Blades.Select(b => b.Transform.Position).ToList();

        _a.Seconds(0.2f);
        Assert.True(skill.Using);
        Assert.Equal(0, skill.RestingBlades);
        _a.Seconds(0.3f);

        // Out along the way to each blade's target.
        for (var k = 0; k < 4; k++)
        {
            var towards = Vector3.Normalize(targets[struck[k]].HitPosition - rest[k]);
            var flown = skill.Blades[k].Transform.Position - rest[k];
            // A dot product above 0.99 allows about 8 degrees of error; with two foes, blade 1 has
            // struck[1] = 1 and must head for the far one.
            Assert.True(flown.Length() > 1f && Vector3.Dot(Vector3.Normalize(flown), towards) > 0.99f, $"blade {k} flew at its target");
        }

        _a.Seconds(0.5f);

        Assert.All(targets, t => Assert.NotEmpty(t.Hits));
        // The moment of return is not fixed, so frames are stepped until the level stops. The cap
        // of 300 turns a blade that stays away into a failed assertion instead of an endless loop.
        for (var i = 0; i < 300 && skill.Using; i++)
        {
            _a.Frames(1);
        }

        Assert.False(skill.Using);
        Assert.Equal(4, skill.RestingBlades);
        Assert.All(skill.Blades, b => Assert.False(b.Away));
    }

    [Fact]
    public void Without_a_foe_in_sight_the_blade_dance_stays_ready_and_its_blades_rest_round_the_moving_hero()
    {
        var skill = Dance(count: 3);
        skill.Activate(_a.Hero);
        _a.Seconds(0.5f);
        Assert.True(skill.CanUse);
        Assert.False(skill.Using);

        _a.Hero.CastPosition = new Vector3(4f, 1f, 0f);
        _a.Frames(2);

        Assert.All(skill.Blades, b => Assert.Equal(SkillBladeDance.RestRadius, Vector3.Distance(b.Transform.Position, _a.Hero.CastPosition), 2));
        // The level starts within two frames of the foe's arrival, which shows that finding no
        // target earlier did not cost it a cooldown.
        _a.Enemy(new Vector3(8f, 0f, 0f));
        _a.Frames(2);
        Assert.True(skill.Using);
    }

    [Fact]
    public void A_default_blade_dance_hits_with_the_default_bonus_and_takes_its_blades_and_its_evolution_effect_when_it_goes_down()
    {
        var group = new SkillGroup { id = "dance", IsDefault = true };
        var foe = _a.Enemy(new Vector3(4f, 0f, 0f), radius: 0.5f);
        var ring = _a.Level<SkillBladeCircleDance>();
        ring.cooldown = 10f;
        ring.bladeCirclePrefab = _ring;
        ring.count = 2;
        ring.aliveTime = 5f;
        var skill = Dance(count: 2, group);
        // The test does not activate the ring itself; its Activated state must follow the dance up
        // and down.
        skill.evolveEffect = ring;
        _a.Hero.DefaultSkillBonus = 0.5f;
        skill.Activate(_a.Hero);
        Assert.True(ring.Activated);

        _a.Seconds(0.6f);
        // Base damage 10, multiplier 2 and the default bonus of 0.5 give 10 * 2 * 1.5 = 30. The
        // filter on source keeps hits of the evolution ring out of the comparison.
        Assert.All(foe.Hits.Where(h => h.Hit.source == group), h => Assert.Equal(10f * 2f * 1.5f, h.Hit.physicDamage, 3));
        // Needed because the check above also passes when no hit matches.
        Assert.Contains(foe.Hits, h => h.Hit.source == group);
        var blades = skill.Blades.ToList();

        skill.Deactivate();

        Assert.False(ring.Activated);
        Assert.All(blades, b => Assert.True(_a.Pools.Contains(b.GameObject)));
    }

    private SkillBladeDance Dance(int count, SkillGroup? group = null)
    {
        var skill = _a.Level<SkillBladeDance>(group);
        skill.cooldown = 1f;
        skill.bladePrefab = _blade;
        skill.count = count;
        skill.physicDamageMult = 2f;
        // Speed 10 over 0.8 seconds covers 8, enough to reach foes at 4 and 4.5.
        skill.flySpeed = 10f;
        skill.flyTime = 0.8f;
        return skill;
    }
}
