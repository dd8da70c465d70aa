/*
 * Checks a skill that sends whirlwinds out in an even fan, aimed at an enemy or else along the
 * hero's movement. The constructor sets up a three-missile level, and each test activates it and
 * steps the arena clock.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Tempests;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class TempestTests
{
    private readonly Arena _a = new();
    private readonly SkillTempest _skill;

    public TempestTests()
    {
        var (_, tempest, sphere) = _a.Template<Tempest, SphereCollider>("tempest");
        sphere.Radius = 0.4f;
        _skill = _a.Level<SkillTempest>();
        _skill.missilePrefab = tempest;
        _skill.cooldown = 30f;
        _skill.amount = 3;
        _skill.damageMul = 2f;
        _skill.speed = 8f;
        _skill.aliveTime = 1f;
        _skill.knockBack = 0.3f;
        _skill.stunDuration = 0.5f;
        _skill.tempestScale = 1f;
    }

    [Fact]
    public void Three_whirlwinds_fan_out_a_third_of_a_turn_apart_the_first_at_the_enemy_each_pushing_along_its_flight()
    {
        var enemy = _a.Enemy(new Vector3(0f, 0f, 4f));
        _skill.Activate(_a.Hero);
        _a.Frames(6);

        // The enemy lies along +Z, which is heading 0, and the others follow at 360 / 3 = 120
        // degrees, with 240 reported as -120.
        Assert.Equal([0f, 120f, -120f], _a.Live<Tempest>().Select(t => t.Transform.Heading()));

        // At speed 8 the first whirlwind covers about 4.8 units, enough to pass the enemy at 4.
        _a.Seconds(0.6f);

        var hit = Assert.Single(enemy.Hits).Hit;
        Assert.Equal((20f, 8f, 0.5f, 0.3f), (hit.physicDamage, hit.magicDamage, hit.stunDuration, hit.knockBack));
        Assert.Equal(1f, hit.knockBackDir.Z, 3);

        _a.Seconds(1f);

        Assert.Empty(_a.Live<Tempest>());
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(-1f, 0f, 0f, -90f)]
    public void Without_a_target_the_fan_follows_the_way_the_hero_moves_wherever_it_stands(float dx, float dz, float heroX, float heading)
    {
        _a.Hero.Position = new Vector3(heroX * 5f, 0f, 0f);
        _a.Hero.Direction = new Vector3(dx, 0f, dz);
        _skill.amount = 1;
        _skill.Activate(_a.Hero);
        _a.Frames(6);

        Assert.Equal(heading, Assert.Single(_a.Live<Tempest>()).Transform.Heading());
    }
}
