/*
 * Tests the ninja's kunai throw: its volley, its extra mode and the credit for its hits. The
 * constructor prepares one skill level whose kunai by default hang motionless for 20 s, so the
 * live list in the arena is a record of the throws and their headings. Tests change the fields
 * they need, call Activate with the hero, step time and compare the list before and after a throw.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Ninja;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;

namespace Stalwen.Game.Tests.ClassSkills;

public class NinjaKunaiTests
{
    private readonly Arena _a = new();
    private readonly SkillNinjaThrowKunai _skill;

    public NinjaKunaiTests()
    {
        var (_, kunai, sphere) = _a.Template<NinjaKunai, SphereCollider>("kunai");
        sphere.Radius = 0.1f;
        _skill = _a.Level<SkillNinjaThrowKunai>();
        _skill.missilePrefab = kunai;
        _skill.cooldown = 1f;
        // Kunai that stand still can be counted and measured where they were thrown.
        _skill.missileSpeed = 0f;
        // Longer than the longest test, about 6 s, so no motionless kunai expires and drops out of
        // the counts.
        _skill.aliveTime = 20f;
        _skill.count = 4;
        _skill.damageMult = 2f;
        _skill.Initialize();
        _a.Hero.CastPosition = new Vector3(1f, 1f, 1f);
    }

    [Fact]
    public void A_volley_throws_its_kunai_a_delay_apart_the_first_from_the_cast_point_the_rest_around_it()
    {
        _a.Enemy(new Vector3(11f, 0f, 1f));
        _skill.Activate(_a.Hero);

        // Four kunai 0.08 s apart take 0.24 s, so the whole volley is out at 0.5 s and the next
        // has not begun.
        _a.Seconds(0.5f);

        var kunai = _a.Live<NinjaKunai>();
        Assert.Equal(4, kunai.Count);
        Assert.Equal(_a.Hero.CastPosition, kunai[0].Transform.Position);
        Assert.All(kunai.Skip(1), k => Assert.InRange(Vector3.Distance(k.Transform.Position, _a.Hero.CastPosition), 0f, 2f + 1e-4f));
        Assert.All(kunai, k => Assert.Equal(90f, k.Transform.Heading()));
        var gaps = kunai.Zip(kunai.Skip(1), (x, y) => y.LaunchTime - x.LaunchTime);
        Assert.All(gaps, g => Assert.Equal(0.08f, g, 1));
        Assert.Equal(new ProjectileDto(_skill.Group, 20f, 0f, 20f, 0f, 2f, 0f), _skill.ProjectileDto);
    }

    [Fact]
    public void Every_third_throw_that_finds_an_enemy_adds_volleys_back_and_to_both_sides_along_the_previous_aim()
    {
        _skill.attackExtra = true;
        _skill.triggerExtra = 3;
        _skill.extraDuration = 0.5f;
        _skill.count = 1;
        var enemy = _a.Enemy(new Vector3(11f, 1f, 1f));
        _skill.Activate(_a.Hero);

        _a.Seconds(1.5f);
        Assert.Equal(2, _a.Live<NinjaKunai>().Count);
        enemy.Position = new Vector3(1f, 1f, 11f);
        _a.Seconds(1f);

        // The main volley aims at the enemy now north; the extras go back (west) and to the sides
        // (north, south) of the previous aim, which was east.
        var third = _a.Live<NinjaKunai>().Skip(2).Select(k => k.Transform.Heading()).ToList();
        // Abs makes south read 180 whether it comes as 180 or -180. It also hides the sign of
        // west, so the next check looks for -90 itself.
        Assert.Equal([0f, 0f, 90f, 180f], third.Select(MathF.Abs).Order());
        Assert.Contains(-90f, third);
        Assert.True(_skill.ExtraAttacking);
    }

    [Fact]
    public void The_extra_mode_goes_off_on_the_first_throw_after_its_duration_and_counting_starts_again()
    {
        _skill.attackExtra = true;
        _skill.triggerExtra = 2;
        _skill.extraDuration = 1.5f;
        _skill.count = 1;
        _a.Enemy(new Vector3(11f, 1f, 1f));
        _skill.Activate(_a.Hero);

        var perThrow = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            var before = _a.Live<NinjaKunai>().Count;
            _a.Seconds(1f);
            perThrow.Add(_a.Live<NinjaKunai>().Count - before);
        }

        // Throw 2 starts the mode, throws 3 and 4 still fire it (4 finds it over), 5 counts, 6 starts it again.
        Assert.Equal([1, 4, 4, 4, 1, 4], perThrow);
    }

    [Fact]
    public void When_the_very_first_throw_starts_the_extra_mode_its_extra_kunai_keep_the_unturned_facing()
    {
        _skill.attackExtra = true;
        _skill.triggerExtra = 1;
        _skill.extraDuration = 5f;
        _skill.count = 1;
        _a.Enemy(new Vector3(11f, 1f, 1f));
        _skill.Activate(_a.Hero);

        _a.Seconds(0.5f);

        var headings = _a.Live<NinjaKunai>().Select(k => k.Transform.Heading()).ToList();
        Assert.Equal(4, headings.Count);
        // No earlier aim exists to turn from, so the three extras stay at heading 0 while the main
        // kunai faces the enemy at 90.
        Assert.Equal(3, headings.Count(h => h == 0f));
        Assert.Contains(90f, headings);
    }

    [Fact]
    public void With_no_enemy_in_range_the_throw_spawns_nothing_and_the_cooldown_restarts()
    {
        _skill.Activate(_a.Hero);

        _a.Seconds(1.5f);

        Assert.Empty(_a.Live<NinjaKunai>());
        // The second try comes one 1 s cooldown after the first, although neither threw anything.
        Assert.InRange(_skill.LastTimeUse, 1.05f, 1.2f);
    }

    [Fact]
    public void Kunai_die_at_their_first_hit_and_credit_the_group()
    {
        _skill.missileSpeed = 20f;
        _skill.aliveTime = 1f;
        var enemy = _a.Enemy(new Vector3(6f, 1f, 1f), radius: 1.5f);
        var behind = _a.Enemy(new Vector3(9f, 1f, 1f), radius: 1.5f);
        _skill.cooldown = 10f;
        _skill.Activate(_a.Hero);

        _a.Seconds(1.5f);

        // The scattered starts let a kunai pass the front foe and strike the one behind, so only
        // the sum of four hits is fixed.
        Assert.Equal(4, enemy.Hits.Count + behind.Hits.Count);
        Assert.True(enemy.Hits.Count >= 1);
        Assert.Empty(_a.Live<NinjaKunai>());
        // 2000 is the starting Hp of the two foes together.
        Assert.Equal(2000d - enemy.Hp - behind.Hp, _skill.Group!.DamageSended, 1);
    }
}
