/*
 * Checks how SkillDragonClaw places its claws, when a claw pauses and what a bite carries. The
 * constructor builds a claw template in the shared arena and a skill level that spawns from it;
 * tests change a few numbers, activate the skill for the arena's hero and step time by frames or
 * seconds. Claws are then found through the arena's live list, and bites through the hits recorded
 * on an enemy. The last test leaves the skill out and sets up a claw by hand.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Dragons;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class DragonClawTests
{
    private readonly Arena _a = new();
    private readonly SkillDragonClaw _skill;

    public DragonClawTests()
    {
        var (template, claw, sphere) = _a.Template<DragonClaw, SphereCollider>("claw");
        sphere.Radius = 0.5f;
        claw.sphereCollider = sphere;
        claw.damageInterval = 0.2f;
        var rush = new GameObject("rush");
        // Parenting with false keeps the child's local placement, so it moves along with the claw.
        rush.Transform.SetParent(template.Transform, false);
        claw.speedUpTransform = rush;
        _skill = _a.Level<SkillDragonClaw>();
        _skill.clawPrefab = claw;
        // Longer than a test runs, so a second cast has to be asked for.
        _skill.cooldown = 30f;
        _skill.count = 3;
        _skill.clawSpacing = 2f;
        _skill.range = 1f;
        _skill.physicDamageMult = 2f;
        // With no speed the claws stay where they were placed, so their positions can be compared
        // after several frames.
        _skill.speed = 0f;
        _skill.aliveTime = 3f;
        _skill.delayTime = 0.5f;
        _skill.staggerTime = 1f;
        _skill.slowDuration = 0.7f;
    }

    [Fact]
    public void A_row_of_three_claws_stands_two_units_apart_across_the_way_to_the_enemy_the_middle_one_at_the_hero()
    {
        _a.Enemy(new Vector3(20f, 0f, 0f));
        _skill.Activate(_a.Hero);

        _a.Frames(8);

        var claws = _a.Live<DragonClaw>();
        Assert.Equal(3, claws.Count);
        Assert.All(claws, c => Assert.Equal(90f, c.Transform.Heading()));
        // Facing the enemy on +X, the row runs along Z: three claws spaced by 2 stand at 2, 0 and
        // -2, in that order.
        Assert.Equal([2f, 0f, -2f], claws.Select(c => MathF.Round(c.Transform.Position.Z, 2)));
        Assert.All(claws, c => Assert.Equal(0f, c.Transform.Position.X, 3));
        Assert.False(_skill.Using);
    }

    [Fact]
    public void Without_an_enemy_in_sight_no_claw_comes_and_the_cooldown_runs_again_at_once()
    {
        // Far enough out to be beyond the skill's sight.
        _a.Enemy(new Vector3(100f, 0f, 0f));
        _skill.Activate(_a.Hero);

        _a.Frames(8);

        Assert.Empty(_a.Live<DragonClaw>());
        Assert.False(_skill.Using);
        Assert.InRange(_skill.RemainTime, 29f, 30f);
    }

    [Fact]
    public void A_young_claw_pauses_on_its_first_bite_and_an_old_one_does_not_then_each_returns_to_the_pool()
    {
        _skill.count = 1;
        _skill.speed = 4f;
        var enemy = _a.Enemy(new Vector3(0f, 0f, 2.5f));
        _skill.Activate(_a.Hero);
        _a.Frames(6);
        var claw = Assert.Single(_a.Live<DragonClaw>());

        _a.Seconds(0.5f);

        Assert.True(claw.IsStaggering);
        Assert.True(claw.speedUpTransform!.ActiveSelf);
        Assert.NotEmpty(enemy.Hits);
        Assert.Equal(0.7f, enemy.Hits[0].Hit.slowDuration);
        // The hero's 10 physical damage times the multiplier of 2.
        Assert.Equal(20f, enemy.Hits[0].Hit.physicDamage);

        // Leaves room for the 3 seconds of life and the pause on top.
        _a.Seconds(4f);

        Assert.True(_a.Pools.Contains(claw.GameObject));

        // The foe is 2.5 units off and the claw does 4 a second, so it is well past an age of 0.1
        // when it first bites. With the earlier limit of 1 it was still young.
        _skill.staggerTime = 0.1f;
        // The 30 second cooldown is still running, so the second claw has to be forced.
        _skill.UseImmediately();
        _a.Frames(8);
        var late = Assert.Single(_a.Live<DragonClaw>());
        _a.Seconds(0.6f);

        Assert.False(late.IsStaggering);
    }

    [Fact]
    public void A_bite_carries_each_effect_the_claw_was_given_and_pushes_the_foe_away_from_the_hero()
    {
        // Nearer than the claw's radius of 0.5, so a claw that does not move can bite it.
        var enemy = _a.Enemy(new Vector3(0f, 0f, 0.4f));
        var claw = _a.Pools.Spawn(_skill.clawPrefab!, null, true);
        claw.Transform.Position = Vector3.Zero;
        claw.Setup(_a.Hero, 2f, 1f, knockBack: 0.4f, stunDuration: 0.3f, bleed: 0.9f, speed: 0f, slowDuration: 0.7f, delayTime: 0f, aliveTime: 3f, staggerTime: 0f, scale: 1f, group: null, type: DamageType.SkillGroup);

        _a.Frames(1);

        // The contact and the first area sweep both bite in the claw's first frame.
        Assert.NotEmpty(enemy.Hits);
        Assert.All(enemy.Hits, h =>
        {
            var hit = h.Hit;
            Assert.Equal((0.3f, 0.7f, 0.9f, 0.4f), (hit.stunDuration, hit.slowDuration, hit.bleedDuration, hit.knockBack));
            Assert.Equal((20f, _a.Hero.MagicDamage, DamageType.SkillGroup, 0f), (hit.physicDamage, hit.magicDamage, hit.type, hit.instantKill));
            Assert.True(hit.hitSound);
            // Both sides are normalised, so this checks the direction of the push and leaves its
            // length out.
            Assert.Equal(Vector3.Normalize(enemy.Position - _a.Hero.Position), Vector3.Normalize(hit.knockBackDir));
        });
    }
}
