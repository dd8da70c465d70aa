/*
 * Checks the slam of SkillEarthquake and the mud it leaves behind. The constructor makes a mud
 * template and a skill level that uses it; a test places enemies, activates the skill for the
 * arena's hero and steps time. Slam and mud both write to the same hit list of an enemy, so the
 * tests tell them apart by damage: a slam hurts, while mud hits carry zero.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Ground;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class EarthquakeTests
{
    private readonly Arena _a = new();
    private readonly SkillEarthquake _skill;

    public EarthquakeTests()
    {
        var (_, mud, sphere) = _a.Template<Mud, SphereCollider>("mud");
        sphere.Radius = 1f;
        _skill = _a.Level<SkillEarthquake>();
        _skill.cooldown = 30f;
        _skill.physicDamageMult = 3f;
        _skill.radius = 1f;
        _skill.stunDuration = 0.8f;
        _skill.mudPrefab = mud;
        _skill.mudDuration = 3f;
    }

    [Fact]
    public void Without_an_enemy_in_sight_nothing_slams_and_the_cooldown_runs_again_at_once()
    {
        _a.Enemy(new Vector3(50f, 0f, 0f));
        _skill.Activate(_a.Hero);

        _a.Frames(8);

        Assert.False(_skill.Using);
        Assert.Empty(_a.Live<Mud>());
        // Eight frames take well under 0.2 seconds, so the full cooldown must have started on the
        // failed try.
        Assert.InRange(_skill.RemainTime, 29.8f, 30f);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 3f)]
    public void The_slam_stuns_what_it_hits_keeps_the_level_busy_for_the_stun_and_may_shake_three_times_as_wide(float x3, float radius)
    {
        // Acts as a chance, and the cases use 0 and 1 so that the result is certain.
        _a.Hero.EarthquakeAreaX3 = x3;
        _a.Hero.EarthquakeStunBoss = 0.25f;
        var target = _a.Enemy(new Vector3(5f, 0f, 0f), radius: 0.2f);
        // Its near edge is 2 units from the target, so a slam of radius 1 misses it and one of
        // radius 3 takes it in.
        var beside = _a.Enemy(new Vector3(7.2f, 0f, 0f), radius: 0.2f);
        _skill.Activate(_a.Hero);

        _a.Frames(8);

        Assert.Equal(radius, _skill.LastRadius, 3);
        // Leaves out mud hits, which may already be in the list.
        var hit = Assert.Single(target.Hits, h => h.Hit.physicDamage > 0f).Hit;
        Assert.Equal((30f, 0.8f, 0.25f), (hit.physicDamage, hit.stunDuration, hit.stunBoss));
        Assert.Equal(x3 > 0f ? 1 : 0, beside.Hits.Count(h => h.Hit.physicDamage > 0f));
        Assert.True(_skill.Using);

        // Just past the 0.8 second stun. The cooldown starts from there, so it is still almost
        // whole.
        _a.Seconds(0.85f);

        Assert.False(_skill.Using);
        Assert.InRange(_skill.RemainTime, 29.8f, 30f);
    }

    [Fact]
    public void Mud_slows_what_stands_in_it_without_hurting_and_goes_back_to_its_pool_when_its_time_is_up()
    {
        var enemy = _a.Enemy(new Vector3(5f, 0f, 0f), radius: 0.3f);
        _skill.Activate(_a.Hero);
        _a.Frames(8);
        var mud = Assert.Single(_a.Live<Mud>());
        var slam = enemy.Hits.Count;

        _a.Seconds(2f);

        // More than 50 hits in 2 seconds means the mud keeps renewing its short slow, many times a
        // second.
        Assert.True(enemy.Hits.Count > slam + 50);
        Assert.All(enemy.Hits.Skip(slam), h => Assert.Equal((0f, 0.2f), (h.Hit.physicDamage, h.Hit.slowDuration)));
        Assert.True(enemy.SlowDuration > 0f);

        // Brings the total to 3.2 seconds, past the mud's 3.
        _a.Seconds(1.2f);

        Assert.True(_a.Pools.Contains(mud.GameObject));
    }
}
