/*
 * Checks the falling swords, both as a volley thrown by the rain skill and as one sword dropped
 * directly. A sword can hurt by contact on its way down and again by an explosion about a second
 * after landing, then returns to the pool. The tests tell the two kinds of hit apart by distance
 * and by counting hits before and after the explosion. Rain builds the skill level from the shared
 * sword template.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.SwordRain;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class SwordRainTests
{
    private readonly Arena _a = new();
    private readonly SwordDrop _sword;

    public SwordRainTests()
    {
        var (_, sword, sphere) = _a.Template<SwordDrop, SphereCollider>("sword");
        sphere.Radius = 0.4f;
        _sword = sword;
    }

    [Fact]
    public void A_volley_falls_round_the_nearest_enemy_hurts_on_landing_then_explodes_a_second_later_and_goes_back_to_the_pool()
    {
        var target = _a.Enemy(new Vector3(6f, 0f, 2f), radius: 0.3f);
        var rain = Rain(count: 4, fallRadius: 1f, explodeRadius: 2f);
        // Area must be set before Activate. It widens the explosion from 2 to 2 * (1 + 0.5) = 3,
        // as checked below, while the fall radius stays at 1.
        _a.Hero.Area = 0.5f;
        rain.Activate(_a.Hero);

        _a.Seconds(0.5f);
        var swords = _a.Live<SwordDrop>();
        Assert.Equal(4, swords.Count);
        Assert.All(swords, s =>
        {
            Assert.Equal(0f, s.Transform.Position.Y, 3);
            // Only the ground plane is measured, and the extra 0.001 absorbs rounding at the edge
            // of the circle.
            Assert.InRange(Vector2.Distance(new Vector2(s.Transform.Position.X, s.Transform.Position.Z), new Vector2(6f, 2f)), 0f, 1.001f);
            Assert.Equal(3f, s.ExplodeRadius, 3);
        });

        // The cooldown restarts 0.05 s after the last sword was let go.
        Assert.False(rain.Using);
        Assert.Equal(0.1f + (4 * SkillSwordRain.DropInterval), rain.LastTimeUse, 1);
        // How many swords touch the target while falling depends on where they land, so this count
        // is the baseline. The explosions then add exactly four, because a radius of 3 covers a
        // target at most 1 unit from each sword.
        var landed = target.Hits.Count;
        _a.Seconds(1.1f);

        Assert.Equal(landed + 4, target.Hits.Count);
        // Both multipliers are 2, so the hero's 10 physical and 4 magic damage become 20 and 8,
        // for contact and explosion alike.
        Assert.All(target.Hits, h => Assert.Equal((20f, 8f, DamageType.SkillGroup), (h.Hit.physicDamage, h.Hit.magicDamage, h.Hit.type)));
        Assert.Same(rain.Group, target.Hits[^1].Hit.source);
        Assert.All(swords, s => Assert.True(_a.Pools.Contains(s.GameObject)));
    }

    [Fact]
    public void Without_an_enemy_in_sight_the_swords_fall_round_the_hero()
    {
        _a.Hero.Position = new Vector3(-3f, 0f, 4f);
        // This enemy is too far away to be seen, so the swords must fall round the hero's position
        // and not round the enemy's.
        _a.Enemy(new Vector3(50f, 0f, 0f));
        var rain = Rain(count: 3, fallRadius: 0.5f, explodeRadius: 1f);
        rain.Activate(_a.Hero);

        _a.Seconds(0.4f);

        Assert.All(_a.Live<SwordDrop>(), s => Assert.InRange(Vector3.Distance(s.Transform.Position, new Vector3(-3f, 0f, 4f)), 0f, 0.501f));
    }

    /// <summary>
    /// With a count of zero there is no last sword to wait for, so the use has to end and restart
    /// the cooldown by itself.
    /// </summary>
    [Fact]
    public void A_volley_of_no_swords_drops_nothing_and_restarts_the_cooldown_at_once()
    {
        var rain = Rain(count: 0, fallRadius: 1f, explodeRadius: 1f);
        rain.Activate(_a.Hero);

        _a.Seconds(0.2f);

        Assert.Empty(_a.Live<SwordDrop>());
        Assert.False(rain.Using);
        Assert.Equal(0.1f, rain.LastTimeUse, 1);
    }

    [Fact]
    public void The_boss_sword_without_a_radius_only_hurts_by_contact_with_the_stats_it_fell_with_and_vanishes_a_second_after_landing()
    {
        var underneath = _a.Enemy(new Vector3(2f, 0f, 0f), radius: 0.3f);
        // The foe is 1.2 units from the landing point. Sword and foe radii add up to 0.4 + 0.3 =
        // 0.7, so contact cannot reach it and a hit would have to come from an explosion.
        var beside = _a.Enemy(new Vector3(3.2f, 0f, 0f), radius: 0.3f);
        var sword = _a.Pools.Spawn(_sword, null, true);
        sword.Transform.Position = new Vector3(2f, 40f, 0f);
        sword.Fall(_a.Hero, new Vector3(2f, 0f, 0f), 1f, 0f, 0f, null, DamageType.NoType);
        // Raised after Fall, so the expected damage of 10 shows that the sword keeps the stats it
        // was dropped with.
        _a.Hero.PhysicDamage = 1000f;

        _a.Seconds(0.3f);
        var hit = Assert.Single(underneath.Hits).Hit;
        Assert.Equal((10f, DamageType.NoType), (hit.physicDamage, hit.type));
        Assert.Null(hit.source);
        _a.Seconds(1f);

        Assert.Single(underneath.Hits);
        Assert.Empty(beside.Hits);
        Assert.True(_a.Pools.Contains(sword.GameObject));
    }

    [Fact]
    public void The_explosion_spares_foes_that_cannot_be_targeted()
    {
        var hidden = _a.Enemy(new Vector3(1.5f, 0f, 0f), radius: 0.3f);
        hidden.InvisibleDuration = 10f;
        // Both foes stand 1.5 units from the landing point, outside the contact reach of 0.7 and
        // inside the explosion radius of 2. Their results therefore differ only because one is
        // invisible, and its 10 s outlast the test.
        var seen = _a.Enemy(new Vector3(-1.5f, 0f, 0f), radius: 0.3f);
        var sword = _a.Pools.Spawn(_sword, null, true);
        sword.Transform.Position = new Vector3(0f, 40f, 0f);
        sword.Fall(_a.Hero, Vector3.Zero, 1f, 0f, 2f, null, DamageType.SkillGroup);

        _a.Seconds(1.3f);

        Assert.Empty(hidden.Hits);
        Assert.Single(seen.Hits);
    }

    /// <summary>
    /// The multipliers are fixed at 2, and the tests vary only the sword count and the two radii.
    /// </summary>
    private SkillSwordRain Rain(int count, float fallRadius, float explodeRadius)
    {
        var rain = _a.Level<SkillSwordRain>();
        rain.cooldown = 5f;
        rain.swordPrefab = _sword;
        rain.physicDamageMult = 2f;
        rain.magicDamageMult = 2f;
        rain.count = count;
        rain.fallRadius = fallRadius;
        rain.explodeRadius = explodeRadius;
        return rain;
    }
}
