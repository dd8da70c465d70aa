/*
 * Checks how SkillExplodeMissile aims its fireballs and when they explode. The constructor sets up
 * a level with one fireball that does not move, and each test changes count, speed, timing or
 * radius before activating it, as the values are needed for that cast. Explosions are not watched
 * directly: the tests count the hits on enemies placed inside or outside the radius and read their
 * times.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Fireball;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class FireballTests
{
    private readonly Arena _a = new();
    private readonly SkillExplodeMissile _skill;

    public FireballTests()
    {
        var (_, fireball, sphere) = _a.Template<ExplodeMissile, SphereCollider>("fireball");
        sphere.Radius = 0.1f;
        fireball.collider = sphere;
        _skill = _a.Level<SkillExplodeMissile>();
        _skill.missilePrefab = fireball;
        _skill.cooldown = 10f;
        _skill.count = 1;
        // A fireball that stands still touches nobody, so its timer is what sets it off.
        _skill.missileSpeed = 0f;
        _skill.physicDamageMult = 2f;
        _skill.explodeCount = 1;
        _skill.aliveTime = 0.5f;
        _skill.explodeInterval = 0.3f;
        _skill.explodeRadius = 3f;
    }

    [Fact]
    public void Four_fireballs_with_an_enemy_due_north_fly_east_south_west_and_north()
    {
        _skill.count = 4;
        _skill.aliveTime = 5f;
        _a.Enemy(new Vector3(0f, 0f, 20f));
        _skill.Activate(_a.Hero);

        _a.Frames(6);

        // Four fireballs are 90 degrees apart, starting one step past the enemy's direction, so
        // the last one flies at the enemy.
        Assert.Equal([90f, 180f, -90f, 0f], _a.Live<ExplodeMissile>().Select(f => f.Transform.Heading()));
    }

    [Fact]
    public void A_fireball_explodes_after_its_flight_time_then_at_each_interval_until_its_explosions_are_used_up()
    {
        _skill.explodeCount = 2;
        // Adds one explosion to the level's 2, which makes the 3 hits below.
        _a.Hero.FireballMultiExplosion = 1;
        var enemy = _a.Enemy(new Vector3(0f, 0f, 2f));
        _skill.Activate(_a.Hero);
        _a.Frames(6);
        var fireball = Assert.Single(_a.Live<ExplodeMissile>());

        _a.Seconds(2f);

        var times = enemy.Hits.Select(h => h.Time).ToList();
        Assert.Equal(3, times.Count);
        // Half a second of flight plus the few frames before the launch.
        Assert.Equal(0.6f, times[0], 1);
        Assert.All(times.Zip(times.Skip(1), (x, y) => y - x), gap => Assert.Equal(0.3f, gap, 1));
        Assert.True(_a.Pools.Contains(fireball.GameObject));
        // The enemy starts with 1000 health, so its loss must equal the damage booked on the
        // skill's group.
        Assert.Equal(1000d - enemy.Hp, _skill.Group!.DamageSended, 3);
        Assert.Equal(20f, enemy.Hits[0].Hit.physicDamage);
    }

    [Fact]
    public void Contact_explodes_the_fireball_once_and_later_contacts_do_not_add_explosions()
    {
        _skill.missileSpeed = 10f;
        _skill.explodeCount = 2;
        _skill.aliveTime = 5f;
        _skill.explodeInterval = 0.5f;
        _skill.explodeRadius = 0.6f;
        var first = _a.Enemy(new Vector3(0f, 0f, 2f));
        // Out of reach of an explosion near the first foe, which has a radius of 0.6. A hit here
        // would mean that touching this foe had caused another explosion.
        var second = _a.Enemy(new Vector3(0f, 0f, 4f));
        _skill.Activate(_a.Hero);

        _a.Seconds(1.5f);

        Assert.Single(first.Hits);
        Assert.InRange(first.Hits[0].Time, 0.2f, 0.35f);
        Assert.Empty(second.Hits);
        Assert.Empty(_a.Live<ExplodeMissile>());
    }

    [Fact]
    public void The_double_area_chance_doubles_the_radius_of_about_that_share_of_the_explosions()
    {
        _skill.explodeCount = 200;
        _skill.aliveTime = 0f;
        _skill.explodeInterval = 0f;
        _skill.explodeRadius = 1f;
        _a.Hero.FireballAreaX2 = 0.5f;
        // Its near edge is 1.4 away, so a radius of 1 misses and a doubled one hits; the high
        // health keeps it alive through all the hits.
        var far = _a.Enemy(new Vector3(0f, 0f, 1.5f), hp: 1e6f, radius: 0.1f);
        _skill.Activate(_a.Hero);

        _a.Seconds(5f);

        // At a chance of one half, 200 explosions give about 100 hits with a standard deviation
        // near 7, so the bounds lie some four deviations out.
        Assert.InRange(far.Hits.Count, 70, 130);
    }
}
