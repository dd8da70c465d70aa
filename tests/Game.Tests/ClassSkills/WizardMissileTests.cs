/*
 * Runs the wizard's missile skill in a simulated arena and checks how it throws waves, fans and
 * bursts. The constructor wires templates for the missile, its fragment and the burst effect into
 * the skill and gives it small round numbers. Tests of the skill then adjust fields, place
 * enemies, call Activate and step frames before reading live objects, recorded hits and the pools;
 * two others spawn a fragment directly. xUnit creates a new instance for every test case, so no
 * arena state carries over.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Wizard;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;

namespace Stalwen.Game.Tests.ClassSkills;

public class WizardMissileTests
{
    private readonly Arena _a = new();
    private readonly SkillWizardThrowMissile _skill;
    private readonly WizardThrowMissile _missile;

    public WizardMissileTests()
    {
        var (template, missile, sphere) = _a.Template<WizardThrowMissile, SphereCollider>("missile");
        sphere.Radius = 0.2f;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        missile.visual = visual.Transform;
        var (_, fragment, small) = _a.Template<WizardDespawnMissile, SphereCollider>("fragment");
        small.Radius = 0.1f;
        missile.despawnMissle = fragment;
        var fx = GameObject.CreateTemplate("burst");
        missile.fx = fx.AddComponent<ParticleSystem>();
        _missile = missile;
        _skill = _a.Level<SkillWizardThrowMissile>();
        _skill.throwMissile = missile;
        _skill.cooldown = 1f;
        _skill.waves = 1;
        _skill.missiles = 1;
        _skill.missileDmgMult = 2f;
        _skill.despawnDmgMult = 0.5f;
        _skill.despawnCount = 5;
        _skill.despawnAngle = 30f;
        _skill.missileSpeed = 10f;
        _skill.missileAliveTime = 3f;
        // Initialize follows the wiring and the default numbers. Tests still change fields such as
        // missiles or waves after it, so the skill has to read those when it is used, not here.
        _skill.Initialize();
    }

    /// <summary>
    /// The enemy on +X gives an aim of heading 90, so three missiles head 70, 90 and 110, and two
    /// straddle the aim at 80 and 100.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -20f, 0f, 20f })]
    [InlineData(2, new[] { -10f, 10f })]
    [InlineData(1, new[] { 0f })]
    public void A_wave_fans_its_missiles_twenty_degrees_apart_about_the_flat_aim_from_the_cast_point(int missiles, float[] headings)
    {
        _skill.missiles = missiles;
        // With zero speed the missiles stay where they were thrown, so their positions can be
        // compared with the cast point exactly.
        _skill.missileSpeed = 0f;
        _a.Hero.CastPosition = new Vector3(0f, 1f, 0f);
        _a.Enemy(new Vector3(20f, 3f, 0f));
        _skill.Activate(_a.Hero);

        _a.Frames(6);

        var thrown = _a.Live<WizardThrowMissile>();
        Assert.Equal(headings.Select(h => h + 90f), thrown.Select(m => m.Transform.Heading()).Order());
        Assert.All(thrown, m => Assert.Equal(_a.Hero.CastPosition, m.Transform.Position));
    }

    [Fact]
    public void A_hit_bursts_into_a_fan_of_fragments_a_short_delay_apart_and_the_missile_returns_to_its_pool()
    {
        _a.Hero.PhysicDamage = 10f;
        var enemy = _a.Enemy(new Vector3(0f, 0f, 5f));
        // A long cooldown keeps a second throw out of the watched frames, so the single missile
        // and the six hits stem from one use.
        _skill.cooldown = 20f;
        _skill.missileSpeed = 0f;
        // Fragments start inside the foe the missile hit: one pass keeps them in view.
        _skill.penetration = 1;
        _skill.Activate(_a.Hero);
        _a.Frames(6);
        var missile = Assert.Single(_a.Live<WizardThrowMissile>());
        // The missile has no speed, so it is placed by hand 0.4 units short of the foe's centre
        // and the following frames find the contact.
        missile.Transform.Position = new Vector3(0f, 1f, 4.6f);

        // Holds the time of the first hit; -1 means none has been seen yet.
        var hitFrame = -1f;
        for (var i = 0; i < 30; i++)
        {
            _a.Frames(1);
            if (hitFrame < 0f && enemy.Hits.Count > 0)
            {
                hitFrame = enemy.Hits[0].Time;
            }
        }

        // The missile's own hit carries the fragments' share; each fragment the missile's multiplier alone.
        Assert.Equal(10f * (2f + (0.5f * 5)), enemy.Hits[0].Hit.physicDamage);
        var fragments = _a.Live<WizardDespawnMissile>();
        // Five fragments 30 degrees apart span 120, centred on the missile's heading of 0. The
        // list is not sorted, so this also fixes the launch order, from -60 upwards.
        Assert.Equal([-60f, -30f, 0f, 30f, 60f], fragments.Select(f => f.Transform.Heading()));
        Assert.All(fragments, f => Assert.Equal(20f, f.Damage.physicDamage));
        // Five launches have four gaps between them, so 0.16 seconds in all means 0.04 from one
        // fragment to the next.
        Assert.Equal(0.16f, fragments[^1].LaunchTime - fragments[0].LaunchTime, 3);
        Assert.InRange(fragments[0].LaunchTime - hitFrame, 0f, Arena.Step + 0.001f);
        Assert.True(_a.Pools.Contains(missile.GameObject));
        Assert.Single(_a.Live<ParticleSystem>());
        // One hit from the missile and one from each of the five fragments.
        Assert.Equal(6, enemy.Hits.Count);
    }

    [Fact]
    public void With_no_fragments_the_missile_dies_at_its_first_hit_with_a_burst_effect()
    {
        _skill.despawnCount = 0;
        var enemy = _a.Enemy(new Vector3(0f, 0f, 4f));
        _skill.Activate(_a.Hero);

        // At speed 10 the foe 4 units away is reached within about 0.4 seconds, while the cooldown
        // of 1 second holds back a second missile.
        _a.Seconds(0.6f);

        Assert.Single(enemy.Hits);
        Assert.Empty(_a.Live<WizardThrowMissile>());
        Assert.Empty(_a.Live<WizardDespawnMissile>());
        Assert.Single(_a.Live<ParticleSystem>());
    }

    [Fact]
    public void A_missile_that_touches_nothing_in_its_flight_time_disappears_without_a_burst()
    {
        // Half a second at speed 10 covers about 5 units, far short of the foes at 28. They are
        // still needed, because a wave without an enemy to aim at throws nothing.
        _skill.missileAliveTime = 0.5f;
        _a.Enemy(new Vector3(0f, 0f, 28f), radius: 0.2f);
        _a.Enemy(new Vector3(28f, 0f, 0f), radius: 0.2f);
        _skill.cooldown = 20f;
        _skill.Activate(_a.Hero);
        _a.Frames(6);
        var missile = Assert.Single(_a.Live<WizardThrowMissile>());

        _a.Seconds(0.6f);

        Assert.True(_a.Pools.Contains(missile.GameObject));
        Assert.Empty(_a.Live<WizardDespawnMissile>());
        Assert.Empty(_a.Live<ParticleSystem>());
    }

    /// <summary>
    /// Two enemies give two missiles, at headings 90 and 0. A third wave finds no new target and
    /// adds no missile, yet it still lengthens the use, from 0.4 to 0.6 seconds.
    /// </summary>
    [Theory]
    [InlineData(2, 0.45f)]
    [InlineData(3, 0.65f)]
    public void Each_wave_aims_at_a_new_enemy_and_a_wave_without_one_throws_nothing(int waves, float useLength)
    {
        _skill.waves = waves;
        _skill.missileSpeed = 0f;
        _skill.cooldown = 20f;
        var near = _a.Enemy(new Vector3(10f, 0f, 0f));
        var far = _a.Enemy(new Vector3(0f, 0f, 15f));
        _skill.Activate(_a.Hero);

        var (began, ended) = UseSpan();

        Assert.Equal([0f, 90f], _a.Live<WizardThrowMissile>().Select(m => m.Transform.Heading()).Order());
        Assert.Equal(useLength - 0.05f, ended - began, 2);
        Assert.NotSame(near, far);
    }

    [Fact]
    public void A_single_wave_ends_its_use_in_the_frame_it_began_and_the_level_fires_on_its_cooldown()
    {
        _a.Enemy(new Vector3(0f, 0f, 25f));
        var stops = new List<float>();
        _skill.OnStopUseEvent += () => stops.Add(_a.Now);
        _skill.Activate(_a.Hero);
        // Raised after activation, to show that stats are read at the throw: 100 * (2 + 0.5 * 5)
        // gives the 450 expected below.
        _a.Hero.PhysicDamage = 100f;

        _a.Seconds(2.15f);

        Assert.Equal(3, stops.Count);
        Assert.Equal(1f, stops[1] - stops[0], 1);
        Assert.False(_skill.Using);
        // Taken at every use: the stats of the latest throw.
        Assert.Equal(new ProjectileDto(_skill.Group, 3f, 10f, 450f, 0f, 2f, 0f), _skill.ProjectileDto);
    }

    /// <summary>
    /// Penetration counts the foes passed through before the one that ends the flight, so 2 strikes
    /// three foes and 0 strikes one.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 1)]
    public void A_fragment_passes_through_its_penetration_and_then_returns_to_its_pool(int penetration, int struck)
    {
        var row = Enumerable.Range(1, 6).Select(i => _a.Enemy(new Vector3(0f, 0f, i * 2f))).ToList();
        var fragment = _a.Pools.Spawn(_missile.despawnMissle!, null, true);
        fragment.Setup(_a.Hero, new ProjectileDto(_skill.Group, 3f, 10f, 7f, 0f, 2f, 0f), penetration);

        // At speed 10 this is time for 14 units, past the last foe at 12, so distance does not
        // explain the foes left unhurt. The flight time of 3 seconds has not run out either, so
        // the return to the pool comes from spent penetration.
        _a.Seconds(1.4f);

        Assert.Equal(struck, row.Count(e => e.Hits.Count == 1));
        Assert.All(row.Skip(struck), e => Assert.Empty(e.Hits));
        Assert.True(_a.Pools.Contains(fragment.GameObject));
    }

    /// <summary>
    /// Penetration 2 allows three flights of 0.5 seconds, 1.5 in all. At 1.4 seconds the last
    /// flight is under way with no passes left, and by 1.6 the fragment is back in its pool.
    /// </summary>
    [Fact]
    public void A_fragment_that_hits_nothing_flies_a_fresh_flight_time_for_every_pass()
    {
        var fragment = _a.Pools.Spawn(_missile.despawnMissle!, null, true);
        fragment.Setup(_a.Hero, new ProjectileDto(_skill.Group, 0.5f, 10f, 7f, 0f, 2f, 0f), 2);

        _a.Seconds(1.4f);
        Assert.False(_a.Pools.Contains(fragment.GameObject));
        Assert.Equal(0, fragment.PenetrationLeft);
        _a.Seconds(0.2f);

        Assert.True(_a.Pools.Contains(fragment.GameObject));
    }

    /// <summary>
    /// Steps one frame at a time and notes when Using turns on and then off, giving up after 100
    /// frames. Using is sampled only after a frame, so a use that starts and ends within one frame
    /// goes unseen and both times stay -1.
    /// </summary>
    private (float Began, float Ended) UseSpan()
    {
        var began = -1f;
        var ended = -1f;
        var was = false;
        for (var i = 0; i < 100 && ended < 0f; i++)
        {
            _a.Frames(1);
            if (_skill.Using && !was)
            {
                began = _a.Now;
            }

            if (!_skill.Using && was)
            {
                ended = _a.Now;
            }

            was = _skill.Using;
        }

        return (began, ended);
    }
}
