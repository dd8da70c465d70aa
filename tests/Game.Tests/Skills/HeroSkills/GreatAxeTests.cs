/*
 * Runs the axe skill through whole swings in a simulated Arena: warning, spin, heal and return to
 * the pool. The constructor sets up the axe and warning templates and the skill's numbers, and a
 * test then activates the skill and moves the clock. Results are read from the enemy's recorded
 * hits, the hero's recorded heals and the pool.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Effects;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Axes;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class GreatAxeTests
{
    private readonly Arena _a = new();
    private readonly SkillAxe _skill;

    public GreatAxeTests()
    {
        var (_, axe, sphere) = _a.Template<Axe, SphereCollider>("axe");
        sphere.Radius = 0.6f;
        // With radius 0.6 around a point 2 ahead, the sphere sweeps a ring from about 1.4 to 2.6
        // from the pivot, which takes in the enemy placed at 2.
        sphere.Center = new Vector3(0f, 0.5f, 2f);
        axe.sphereCollider = sphere;
        _skill = _a.Level<SkillAxe>();
        _skill.axePrefab = axe;
        _skill.cooldown = 30f;
        _skill.speed = 360f;
        _skill.damageMul = 1.5f;
        _skill.aliveTime = 1.5f;
        _skill.healPercent = 10f;
        _skill.warningPrefab = Stalwen.Engine.Objects.GameObject.CreateTemplate("warning").AddComponent<ParticleSystem>();
        _skill.warningPrefab.Transform.LocalScale = new Vector3(2f);
    }

    [Fact]
    public void The_spinning_axe_hits_what_it_sweeps_heals_the_hero_once_it_ends_and_goes_back_to_its_pool()
    {
        var enemy = _a.Enemy(new Vector3(2f, 0f, 0f));
        _a.Hero.Hp = 50f;
        _skill.Activate(_a.Hero);

        _a.Seconds(0.45f);
        Assert.Empty(enemy.Hits);
        _a.Seconds(1.2f);
        var axe = _skill.Swung!;
        Assert.NotEmpty(enemy.Hits);
        Assert.True(axe.isCollideEnemy);

        _a.Seconds(1f);

        Assert.False(_skill.Using);
        Assert.True(_a.Pools.Contains(axe.GameObject));
        // The heal is 10 percent of 100, not of the current 50, which would give 5. It comes once,
        // however many hits the swing made.
        Assert.Equal(10f, Assert.Single(_a.Hero.Heals).Value);
    }

    [Fact]
    public void A_swing_that_met_nobody_heals_nothing_and_repeated_swings_keep_the_warning_at_its_own_size()
    {
        _a.Hero.Area = 0.5f;
        _skill.cooldown = 0.1f;
        _skill.aliveTime = 0.2f;
        _a.Enemy(new Vector3(25f, 0f, 0f));
        _skill.Activate(_a.Hero);

        _a.Seconds(3f);

        Assert.Empty(_a.Hero.Heals);
        var warnings = _a.Live<ParticleSystem>().Where(p => p.GameObject.Name.StartsWith("warning", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(warnings);
        // Template scale 2 with an area bonus of 0.5 gives 2 * 1.5 = 3. Scaling a reused warning
        // from its last size would give 4.5 on the next swing.
        Assert.All(warnings, w => Assert.Equal(3f, w.Transform.LocalScale.X, 3));
    }
}
