/*
 * Puts six cooldown skills through ten seconds of shared arena time to show that their firing,
 * damage accounting and pooled objects do not get mixed up. The factory methods build the
 * templates, create a level with a group of its own and set its numbers. The test subscribes to
 * the stop events, initializes and activates the levels, advances the arena and compares uses and
 * damage. Last it deactivates them and waits for the pools to empty.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Archer;
using Tarnwick.ClassSkills.Ninja;
using Tarnwick.ClassSkills.Sword;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Fireball;
using Tarnwick.Skills.HeroSkills.Lightning;
using Tarnwick.Skills.Host;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

/// <summary>Every fighting skill on one hero in a ring of foes, the way a run uses them together.</summary>
public class ArenaFightTests
{
    private readonly Arena _a = new(seed: 11);

    [Fact]
    public void Every_skill_fires_on_its_cooldown_credits_its_own_group_and_leaves_nothing_out_of_the_pool()
    {
        // The foes stand 45 degrees apart at a distance of 6; i = 2, for example, gives (6, 0, 0).
        // With 1e6 hit points none falls, so the ring stays whole throughout the fight.
        var foes = Enumerable.Range(0, 8)
            .Select(i => _a.Enemy(new Vector3(6f * MathF.Sin(i * MathF.PI / 4f), 0f, 6f * MathF.Cos(i * MathF.PI / 4f)), hp: 1e6f, radius: 0.6f))
            .ToList();
        _a.Hero.CastPosition = new Vector3(0f, 1f, 0f);
        var skills = new CooldownSkill[] { Archer(), Ninja(), Sword(), Spread(), Fireball(), Lightning() };
        var uses = skills.ToDictionary(s => s, _ => 0);
        foreach (var s in skills)
        {
            // Subscribing before Activate makes sure the first use is counted. The loop variable
            // is fresh on each pass, so a handler raises the count of its own skill only.
            s.OnStopUseEvent += () => uses[s]++;
            s.Initialize();
            s.Activate(_a.Hero);
        }

        _a.Seconds(10f);

        // The cooldown of 2 starts when a use ends, so ten seconds hold about five uses; the range
        // leaves room for use length and frame steps.
        Assert.All(skills, s => Assert.True(uses[s] is >= 4 and <= 6, $"{s.Name} {uses[s]}"));
        Assert.All(skills, s => Assert.True(s.Group!.DamageSended > 0d, s.Name));
        // Damage is totalled from both ends, as hit points lost and as damage credited to the
        // groups. The two agree only if no hit is credited twice or to nobody.
        var dealt = foes.Sum(f => (double)f.MaxHp - f.Hp);
        Assert.Equal(dealt, skills.Sum(s => s.Group!.DamageSended), 1);

        foreach (var s in skills)
        {
            s.Deactivate();
        }

        // Deactivating first stops new throws; three seconds then outlast the alive times of 0.3
        // to 1 set below, so an object still active here was not given back.
        _a.Seconds(3f);
        Assert.Equal(0, _a.Pools.ActiveCount);
    }

    private static SkillGroup Group(string id) => new() { id = id, Name = id };

    private SkillArcherShootArrow Archer()
    {
        var (_, arrow, sphere) = _a.Template<ArcherArrow, SphereCollider>("arrow");
        sphere.Radius = 0.2f;
        arrow.penetration = 1;
        var s = _a.Level<SkillArcherShootArrow>(Group("archer"));
        (s.missilePrefab, s.cooldown, s.missileSpeed, s.count, s.damageMult, s.aliveTime) = (arrow, 2f, 15f, 3, 1f, 1f);
        return s;
    }

    private SkillNinjaThrowKunai Ninja()
    {
        var (_, kunai, sphere) = _a.Template<NinjaKunai, SphereCollider>("kunai");
        sphere.Radius = 0.2f;
        var s = _a.Level<SkillNinjaThrowKunai>(Group("ninja"));
        (s.missilePrefab, s.cooldown, s.missileSpeed, s.count, s.damageMult, s.aliveTime) = (kunai, 2f, 15f, 3, 1f, 1f);
        (s.attackExtra, s.triggerExtra, s.extraDuration) = (true, 2, 3f);
        return s;
    }

    private SkillMeleeSword Sword()
    {
        var s = _a.Level<SkillMeleeSword>(Group("sword"));
        (s.swordPrefab, s.cooldown, s.waves, s.countPerWave, s.damageMult, s.speed, s.aliveTime) = (Slash("slash", 0.8f), 2f, 2, 3, 1f, 8f, 0.6f);
        s.player = _a.Hero;
        return s;
    }

    private SkillSpreadSword Spread()
    {
        var s = _a.Level<SkillSpreadSword>(Group("spread"));
        (s.swordPrefab, s.cooldown, s.waves, s.countPerWave, s.damageMult, s.speed, s.aliveTime) = (Slash("spread slash", 0.8f), 2f, 1, 1, 1f, 8f, 0.6f);
        (s.spreadWeapon, s.cooldownSpread) = (Slash("wide slash", 3f), 3f);
        s.player = _a.Hero;
        return s;
    }

    private SkillExplodeMissile Fireball()
    {
        var (_, fireball, sphere) = _a.Template<ExplodeMissile, SphereCollider>("fireball");
        sphere.Radius = 0.3f;
        // The missile reaches its sphere through this field, so the template's collider is
        // assigned here as well as sized.
        fireball.collider = sphere;
        var s = _a.Level<SkillExplodeMissile>(Group("fireball"));
        (s.missilePrefab, s.cooldown, s.count, s.missileSpeed, s.physicDamageMult) = (fireball, 2f, 4, 8f, 1f);
        (s.explodeCount, s.aliveTime, s.explodeInterval, s.explodeRadius, s.rotate) = (2, 0.7f, 0.3f, 1.5f, 10f);
        return s;
    }

    private SkillLightningStrike Lightning()
    {
        var bolt = _a.Template<LightningStrike>("bolt");
        bolt.aliveTime = 0.3f;
        var s = _a.Level<SkillLightningStrike>(Group("lightning"));
        (s.lightningStrikePrefab, s.cooldown, s.count, s.physicDamageMult, s.radius) = (bolt, 2f, 3, 1f, 1f);
        return s;
    }

    private MeleeSword Slash(string name, float radius)
    {
        var (template, slash, sphere) = _a.Template<MeleeSword, SphereCollider>(name);
        sphere.Radius = radius;
        slash.existTime = 0.2f;
        var visual = new GameObject("visual");
        // Passing false keeps the visual's local placement, so it sits at the slash's own origin
        // and moves with it.
        visual.Transform.SetParent(template.Transform, false);
        slash.visual = visual.Transform;
        return slash;
    }
}
