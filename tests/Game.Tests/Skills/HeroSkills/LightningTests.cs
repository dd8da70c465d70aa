/*
 * Checks how the lightning skill picks targets, spaces its bolts, deals area damage and becomes
 * ready again, all in a simulated Arena. The constructor prepares a bolt template with its area
 * circle and a skill of three bolts, and tests change count, cooldown or hero bonuses before
 * activating it. OnStopUseEvent supplies the end times of casts, and the enemies' recorded hits
 * supply the times of the bolts.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Lightning;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class LightningTests
{
    private readonly Arena _a = new();
    private readonly SkillLightningStrike _skill;

    public LightningTests()
    {
        var bolt = _a.Template<LightningStrike>("bolt");
        bolt.aliveTime = 0.3f;
        var circle = new GameObject("aoe");
        circle.Transform.SetParent(bolt.Transform, false);
        bolt.aoe = circle.Transform;
        _skill = _a.Level<SkillLightningStrike>();
        _skill.lightningStrikePrefab = bolt;
        _skill.cooldown = 5f;
        _skill.count = 3;
        _skill.physicDamageMult = 2f;
        _skill.radius = 1f;
        _a.Hero.LightningStun = 1.5f;
    }

    [Fact]
    public void Bolts_strike_each_enemy_once_and_the_cast_ends_early_when_targets_run_out()
    {
        // The two enemies are 9 apart, far more than the radius of 1, so neither is hit by the
        // other's bolt. After two bolts no unstruck target is left, and the third is not cast.
        var near = _a.Enemy(new Vector3(3f, 0f, 0f), radius: 0.1f);
        var far = _a.Enemy(new Vector3(-6f, 0f, 0f), radius: 0.1f);
        var ends = new List<float>();
        _skill.OnStopUseEvent += () => ends.Add(_a.Now);
        _skill.Activate(_a.Hero);

        _a.Seconds(1f);

        Assert.Single(near.Hits);
        Assert.Single(far.Hits);
        Assert.Equal(0.2f, far.Hits[0].Time - near.Hits[0].Time, 2);
        Assert.Equal(2, _skill.LastCastBolts);
        Assert.Equal(0.5f, Assert.Single(ends), 1);
        Assert.Equal((20f, 1.5f, DamageType.SkillGroup), (near.Hits[0].Hit.physicDamage, near.Hits[0].Hit.stunDuration, near.Hits[0].Hit.type));
        Assert.Equal(1000d - near.Hp + 1000d - far.Hp, _skill.Group!.DamageSended, 3);
    }

    [Fact]
    public void Every_cast_strikes_as_the_first_did()
    {
        var boss = _a.Enemy(new Vector3(3f, 0f, 0f), kind: CasterKind.Boss);
        _skill.cooldown = 0.5f;
        var ends = new List<float>();
        _skill.OnStopUseEvent += () => ends.Add(_a.Now);

        _skill.Activate(_a.Hero);
        _a.Seconds(4f);

        Assert.True(ends.Count >= 3);
        // The clock may stop in the middle of a cast, so its one or two loose hits are dropped
        // first: 10 hits with 3 ended casts count as 10 - 1 = 9.
        Assert.Equal(3 * ends.Count, boss.Hits.Count - (boss.Hits.Count % 3));
        for (var cast = 0; cast < ends.Count; cast++)
        {
            Assert.Equal(0.2f, boss.Hits[(3 * cast) + 1].Time - boss.Hits[3 * cast].Time, 2);
            Assert.Equal(0.2f, boss.Hits[(3 * cast) + 2].Time - boss.Hits[(3 * cast) + 1].Time, 2);
        }

        Assert.Equal(3, _skill.LastCastBolts);
    }

    [Fact]
    public void A_lone_boss_is_struck_by_every_bolt_of_the_cast()
    {
        // A boss may be picked again within one cast, unlike the ordinary enemies, so all three
        // bolts land on it.
        var boss = _a.Enemy(new Vector3(3f, 0f, 0f), kind: CasterKind.Boss);

        _skill.Activate(_a.Hero);
        _a.Seconds(1f);

        Assert.Equal(3, boss.Hits.Count);
    }

    [Fact]
    public void A_neighbour_inside_the_radius_is_hit_and_stunned_and_may_still_draw_a_later_bolt()
    {
        // An area bonus of 1 doubles the radius to 2, which covers the gap of 1.5 between the two.
        // Each of the two bolts therefore hits both enemies, giving two hits apiece. Being hit by
        // the area does not use up the neighbour as a target.
        _a.Hero.Area = 1f;
        var target = _a.Enemy(new Vector3(3f, 0f, 0f), radius: 0.1f);
        var neighbour = _a.Enemy(new Vector3(4.5f, 0f, 0f), radius: 0.1f);
        _skill.count = 2;

        _skill.Activate(_a.Hero);
        _a.Seconds(1f);

        Assert.Equal(2, target.Hits.Count);
        Assert.Equal(2, neighbour.Hits.Count);
        Assert.True(neighbour.IsStun);
        Assert.Equal(2f, _skill.Radius);
    }

    [Theory]
    [InlineData(1f, 0.1f)]
    [InlineData(0f, 5f)]
    public void The_double_cast_chance_readies_the_skill_a_tenth_of_a_second_after_a_cast(float chance, float gap)
    {
        _a.Hero.LightningDoubleCast = chance;
        _skill.count = 1;
        _a.Enemy(new Vector3(3f, 0f, 0f), kind: CasterKind.Boss);
        var starts = new List<float>();
        var ends = new List<float>();
        _skill.OnStopUseEvent += () => ends.Add(_a.Now);
        _skill.Activate(_a.Hero);
        var using_ = false;
        // Starts are found by stepping one frame at a time and noting when Using turns from false
        // to true. The 600 frames have to outlast the full cooldown of 5 s for the row without a
        // double cast.
        for (var i = 0; i < 600; i++)
        {
            _a.Frames(1);
            if (_skill.Using && !using_)
            {
                starts.Add(_a.Now);
            }

            using_ = _skill.Using;
        }

        Assert.True(starts.Count >= 2);
        // The gap runs from the end of the first cast to the start of the second: 0.1 s with the
        // bonus, the normal 5 s cooldown without it.
        Assert.Equal(gap, starts[1] - ends[0], 1);
    }
}
