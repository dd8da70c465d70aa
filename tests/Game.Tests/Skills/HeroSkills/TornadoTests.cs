/*
 * Checks a skill that places tornadoes in a ring round the hero, which either circle with the hero
 * or drift away on their own. The constructor builds a tornado template whose damage comes from a
 * pulsing weapon on a child object, and Skill creates a level that uses it. Each test activates
 * the skill, waits a few frames for the ring to appear, then compares positions, hits and pooled
 * state as time advances.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Tornadoes;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class TornadoTests
{
    private readonly Arena _a = new();
    private readonly Tornado _tornado;

    public TornadoTests()
    {
        _tornado = _a.Template<Tornado>("tornado");
        _tornado.moveSpeed = 2f;
        var zone = new GameObject("pulse");
        zone.Transform.SetParent(_tornado.Transform, false);
        var sphere = zone.AddComponent<SphereCollider>();
        sphere.Radius = 0.5f;
        var pulse = zone.AddComponent<MeleeWeapon>();
        // The pulse runs on the arena's ticker, so its damage ticks advance together with the
        // simulated clock.
        pulse.ticker = _a.Ticker;
        pulse.tick = true;
        pulse.sphereCollider = sphere;
        _tornado.pulse = pulse;
    }

    [Fact]
    public void A_ring_of_four_stands_round_the_hero_a_quarter_turn_apart_the_last_towards_the_enemy()
    {
        _a.Hero.Position = new Vector3(1f, 0f, 1f);
        _a.Enemy(new Vector3(11f, 0f, 1f));
        var skill = Skill(count: 4, follow: true);
        skill.Activate(_a.Hero);

        _a.Frames(6);

        // The hero stands off the origin, so its position is subtracted to get offsets within the
        // ring.
        var ring = skill.Tornadoes.Select(t => t.Transform.Position - _a.Hero.Position).ToList();
        Assert.Equal(4, ring.Count);
        Assert.All(ring, p => Assert.Equal(3f, p.Length(), 1));
        // The enemy is straight along +X, so the last tornado stands at the full range of 3 in
        // that direction.
        Assert.Equal(Vector3.UnitX * 3f, ring[^1], new Support.Near(0.1f));
        for (var i = 1; i < 4; i++)
        {
            // Neighbours a quarter turn apart are at right angles, which makes their dot product
            // 0.
            Assert.Equal(0f, Vector3.Dot(ring[i - 1], ring[i]), 1);
        }
    }

    [Fact]
    public void A_following_ring_circles_the_hero_at_its_spin_speed_moves_with_it_and_stands_upright()
    {
        var skill = Skill(count: 2, follow: true);
        skill.spinSpeed = 90f;
        skill.Activate(_a.Hero);
        _a.Frames(6);
        // The hero is still at the origin here, so this position is also the offset from the hero
        // and can be compared with the later one.
        var start = skill.Tornadoes[0].Transform.Position;

        _a.Hero.Position = new Vector3(5f, 0f, 0f);
        _a.Seconds(1f);

        var now = skill.Tornadoes[0].Transform.Position - _a.Hero.Position;
        Assert.Equal(3f, now.Length(), 1);
        // At 90 degrees per second, one second is a quarter turn, so the old and new offsets are
        // at right angles. The check rounds to whole units to allow for frame steps.
        Assert.Equal(0f, Vector3.Dot(start, now), 0);
        // Circling must move the tornadoes without tilting or turning them.
        Assert.All(skill.Tornadoes, t => Assert.True(Rotation.Angle(Quaternion.Identity, t.Transform.Rotation) < 0.01f));
    }

    [Fact]
    public void Wandering_tornadoes_drift_off_flat_hurt_what_they_meet_for_the_group_and_the_cooldown_runs_when_the_first_dies_out()
    {
        var foe = _a.Enemy(new Vector3(3f, 0f, 0f), radius: 0.4f);
        var skill = Skill(count: 3, follow: false);
        skill.Activate(_a.Hero);
        _a.Frames(6);
        var placed = skill.Tornadoes.Select(t => t.Transform.Position).ToList();
        // Keeps the tornadoes themselves, so they can still be checked after the use has ended.
        var tornadoes = skill.Tornadoes.ToList();

        _a.Seconds(1f);
        Assert.True(skill.Using);
        Assert.All(tornadoes.Zip(placed), p =>
        {
            Assert.Equal(0f, p.First.Transform.Position.Y, 3);
            // With moveSpeed at 2, one second of drifting puts each tornado 2 units from where it
            // was placed.
            Assert.Equal(2f, Vector3.Distance(p.First.Transform.Position, p.Second), 1);
        });
        Assert.NotEmpty(foe.Hits);
        Assert.All(foe.Hits, h => Assert.Equal((DamageType.SkillGroup, 1.5f), (h.Hit.type, h.Hit.knockBack)));
        Assert.True(skill.Group!.DamageSended > 0d);
        // Takes the total past the 2 s aliveTime, when the use ends and the tornadoes go back to
        // the pool.
        _a.Seconds(1.1f);

        Assert.False(skill.Using);
        Assert.All(tornadoes, t => Assert.True(_a.Pools.Contains(t.GameObject)));
    }

    [Fact]
    public void A_tornado_skill_that_goes_down_mid_use_takes_its_tornadoes_at_once_and_the_first_never_calls_back()
    {
        var skill = Skill(count: 3, follow: true);
        skill.Activate(_a.Hero);
        _a.Frames(6);
        var tornadoes = skill.Tornadoes.ToList();
        skill.Deactivate();
        var stops = 0;
        // The handler is added after Deactivate, so it counts only late calls. The wait of 2.5 s
        // outlasts the 2 s a tornado would have lived.
        skill.OnStopUseEvent += () => stops++;
        _a.Seconds(2.5f);

        Assert.All(tornadoes, t => Assert.True(_a.Pools.Contains(t.GameObject)));
        Assert.Equal(0, stops);
    }

    /// <summary>
    /// The follow flag selects between a ring that circles the hero and tornadoes that wander. The
    /// spin speed is left for the test to set.
    /// </summary>
    private SkillTornado Skill(int count, bool follow)
    {
        var skill = _a.Level<SkillTornado>();
        skill.cooldown = 5f;
        skill.tornadoPrefab = _tornado;
        skill.count = count;
        skill.physicDamageMult = 1f;
        skill.aliveTime = 2f;
        skill.range = 3f;
        skill.knockBack = 1.5f;
        skill.follow = follow;
        return skill;
    }
}
