/*
 * Checks how the archer's arrow skill aims, times and spends its arrows in a simulated fight. The
 * constructor wires an arrow template into a fresh skill level; each test then adjusts that setup,
 * places enemies and activates the skill with the arena's hero. Stepping the arena drives firing
 * and flight, after which the tests read live arrows, recorded hits or the pool.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Archer;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;

namespace Stalwen.Game.Tests.ClassSkills;

public class ArcherArrowTests
{
    private readonly Arena _a = new();
    private readonly SkillArcherShootArrow _skill;

    public ArcherArrowTests()
    {
        var (_, arrow, sphere) = _a.Template<ArcherArrow, SphereCollider>("arrow");
        sphere.Radius = 0.2f;
        _skill = _a.Level<SkillArcherShootArrow>();
        _skill.missilePrefab = arrow;
        _skill.cooldown = 1f;
        _skill.missileSpeed = 10f;
        _skill.count = 1;
        _skill.damageMult = 1.5f;
        _skill.aliveTime = 3f;
        _skill.critRateAdd = 0.25f;
        _skill.critDamageAdd = 0.5f;
    }

    /// <summary>
    /// Headings spread evenly about zero, so an even count has no centre arrow: four give -15, -5,
    /// 5 and 15.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -10f, 0f, 10f })]
    [InlineData(4, new[] { -15f, -5f, 5f, 15f })]
    [InlineData(1, new[] { 0f })]
    public void A_volley_fans_its_arrows_ten_degrees_apart_about_the_flat_aim(int count, float[] headings)
    {
        _skill.count = count;
        // The target stands 3 units up so that level flight shows height is dropped from the aim.
        _a.Enemy(new Vector3(0f, 3f, 20f));
        _skill.Activate(_a.Hero);

        _a.Frames(6);

        var arrows = _a.Live<ArcherArrow>();
        Assert.Equal(headings, arrows.Select(x => x.Transform.Heading()).Order());
        Assert.All(arrows, x => Assert.Equal(0f, x.Transform.Forward.Y, 4));
    }

    [Fact]
    public void Each_level_fires_on_its_cooldown_with_the_stats_it_took_when_activated()
    {
        _a.Hero.CriticalRate = 0.1f;
        var enemy = _a.Enemy(new Vector3(0f, 0f, 25f));
        var uses = new List<float>();
        _skill.OnStopUseEvent += () => uses.Add(_a.Now);
        _skill.Activate(_a.Hero);
        // Raised only after activation, so hits must still carry 10 × 1.5 = 15 damage.
        _a.Hero.PhysicDamage = 1000f;

        // Long enough for three shots a second apart and for the first arrow to cover 25 units at
        // speed 10.
        _a.Seconds(3.05f);

        Assert.Equal(3, uses.Count);
        Assert.Equal(1f, uses[1] - uses[0], 1);
        Assert.Equal(new ProjectileDto(_skill.Group, 3f, 10f, 15f, 0.35f, 2.5f, 0f), _skill.ProjectileDto);
        Assert.Equal(15f, enemy.Hits[0].Hit.physicDamage);
    }

    [Fact]
    public void With_no_enemy_in_range_nothing_is_shot_and_the_cooldown_restarts()
    {
        // Beyond the hero's looking distance of 30.
        _a.Enemy(new Vector3(0f, 0f, 40f));
        _skill.Activate(_a.Hero);

        _a.Seconds(0.2f);

        Assert.Empty(_a.Live<ArcherArrow>());
        Assert.False(_skill.Using);
        Assert.InRange(_skill.LastTimeUse, 0.09f, 0.2f);
    }

    [Theory]
    [InlineData(2, false, 0f, 3)]
    [InlineData(0, false, 0f, 1)]
    [InlineData(0, true, 1f, 6)]
    [InlineData(1, true, 0f, 2)]
    public void An_arrow_pierces_its_count_and_flies_on_after_critical_hits_when_its_level_says_so(int penetration, bool critUntilDead, float critRate, int struck)
    {
        _skill.missilePrefab!.penetration = penetration;
        _skill.critUntilDead = critUntilDead;
        _skill.critRateAdd = critRate;
        _skill.aliveTime = 1.5f;
        // Outlasts the test, so only one arrow is fired and each enemy can be hit at most once.
        _skill.cooldown = 10f;
        var row = Enumerable.Range(1, 6).Select(i => _a.Enemy(new Vector3(0f, 0f, i * 2f))).ToList();
        _skill.Activate(_a.Hero);

        // About 14.5 units of flight: past the last enemy at 12, yet inside the 1.5 second
        // lifetime.
        _a.Seconds(1.45f);

        Assert.Equal(struck, row.Count(e => e.Hits.Count == 1));
        Assert.All(row.Skip(struck), e => Assert.Empty(e.Hits));
        // The group's damage total must match the health the enemies really lost.
        Assert.Equal(row.Sum(e => 1000d - e.Hp), _skill.Group!.DamageSended, 1);
        Assert.True(_skill.Group.DamageSended >= struck * 15d - 0.01);
    }

    [Fact]
    public void When_its_flight_time_runs_out_an_arrow_dies_whatever_its_pierces()
    {
        _skill.missilePrefab!.penetration = 5;
        _skill.aliveTime = 0.5f;
        // Out of reach, since half a second at speed 10 covers only 5 units; no pierce is spent.
        _a.Enemy(new Vector3(0f, 0f, 8f));
        _skill.Activate(_a.Hero);

        _a.Seconds(0.2f);
        var arrow = Assert.Single(_a.Live<ArcherArrow>());
        _a.Seconds(0.6f);

        Assert.True(_a.Pools.Contains(arrow.GameObject));
        Assert.Equal(5, arrow.PenetrationLeft);
    }
}
