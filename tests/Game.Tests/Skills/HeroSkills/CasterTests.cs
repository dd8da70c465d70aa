/*
 * Activates a casting skill in an arena and inspects the live pooled objects it puts out. A test
 * places its enemies, prepares a template and a level, activates it and steps far enough for the
 * first cast; the cooldowns of 1 to 10 keep a second cast out of the observed time. Heading, size
 * or target is read while the objects are live, and some tests run on to check the damage and that
 * nothing stays behind. Throw builds the level for the two throwing tests.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Casters;
using Tarnwick.Skills.HeroSkills.Missiles;
using Tarnwick.Skills.HeroSkills.Spears;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

/// <summary>The pool's casting skills: what each throws, where, and at whom.</summary>
public class CasterTests
{
    private readonly Arena _a = new();

    /// <summary>
    /// The enemy on the x axis lies at heading 90, the middle of the fan. Four missiles take
    /// offsets of -15, -5, 5 and 15 degrees, giving 75 to 105, while a single one flies straight at
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 90f })]
    [InlineData(4, new[] { 75f, 85f, 95f, 105f })]
    public void A_throw_fans_its_missiles_ten_degrees_apart_about_the_nearest_enemy(int count, float[] headings)
    {
        _a.Enemy(new Vector3(20f, 0f, 0f));
        var skill = Throw(count);

        skill.Activate(_a.Hero);
        _a.Frames(6);

        Assert.Equal(headings, _a.Live<Missile>().Select(m => m.Transform.Heading()).Order());
        Assert.All(_a.Live<Missile>(), m => Assert.Same(skill.Group, m.DamageSnapshot.source));
    }

    [Fact]
    public void A_throw_without_an_enemy_throws_nothing_and_waits_its_cooldown_again()
    {
        var skill = Throw(3);
        skill.Activate(_a.Hero);

        _a.Frames(6);

        Assert.Empty(_a.Live<Missile>());
        Assert.False(skill.Using);
        // More than 0.5 left of a cooldown of 1 means the empty throw spent the cast; a level
        // still waiting to fire would have no more than a tenth left.
        Assert.True(skill.RemainTime > 0.5f);
    }

    [Fact]
    public void Bouncing_bolts_go_to_different_enemies_nearest_first_and_the_rest_to_the_last()
    {
        _a.Enemy(new Vector3(20f, 0f, 0f));
        _a.Enemy(new Vector3(-25f, 0f, 0f));
        var (template, _, _) = _a.Template<RicochetMissile, SphereCollider>("bolt");
        var skill = _a.Level<SkillRicochet>();
        skill.missilePrefab = template.GetComponent<RicochetMissile>();
        skill.cooldown = 5f;
        skill.count = 3;
        skill.missileSpeed = 10f;
        skill.aliveTime = 2f;
        skill.ricochet = 1;
        skill.ricochetRadius = 5f;
        skill.physicDamageMult = 1f;

        skill.Activate(_a.Hero);
        _a.Seconds(0.45f);

        // The first bolt takes the enemy at 20 and the second the one at -25; the third finds no
        // new enemy and follows the second. The list is not sorted, so the check relies on Live
        // giving the bolts in throwing order.
        Assert.Equal([90f, -90f, -90f], _a.Live<RicochetMissile>().Select(b => b.Transform.Heading()));
        Assert.Equal(3, skill.LastThrown);
        Assert.False(skill.Using);
    }

    [Fact]
    public void Paired_boomerangs_curve_to_opposite_sides_and_grow_with_the_area_bonus()
    {
        _a.Enemy(new Vector3(0f, 0f, 20f));
        _a.Hero.Area = 0.5f;
        var (template, _, _) = _a.Template<OneLineBoomerangMissile, SphereCollider>("boomerang");
        var skill = _a.Level<SkillThrowBoomerang>();
        skill.missilePrefab = template.GetComponent<OneLineBoomerangMissile>();
        skill.cooldown = 5f;
        skill.count = 2;
        skill.missileSpeed = 10f;
        skill.aliveTime = 0.5f;
        skill.curveStrength = 2f;
        skill.size = 1.2f;
        skill.physicDamageMult = 1f;

        skill.Activate(_a.Hero);
        _a.Seconds(0.75f);

        var boomerangs = _a.Live<OneLineBoomerangMissile>();
        Assert.Equal([1, -1], boomerangs.Select(b => b.curveDirection));
        // Thrown along z, the pair lies on opposite sides of x = 0 exactly when the product is
        // negative. At 0.75 seconds both are still within their two legs of 0.5.
        Assert.True(boomerangs[0].Transform.Position.X * boomerangs[1].Transform.Position.X < 0f, "one loops left, the other right");
        // The size of 1.2 grows by the area bonus of 0.5: 1.2 * 1.5 = 1.8.
        Assert.All(boomerangs, b => Assert.Equal(1.8f, b.Transform.LocalScale.X, 2));
    }

    [Fact]
    public void Bombshells_land_round_the_nearest_enemies_explode_once_each_and_leave_no_marker()
    {
        var foe = _a.Enemy(new Vector3(6f, 0f, 0f), radius: 0.5f);
        var bomb = _a.Template<FollowMissile>("bomb");
        bomb.targetIndicator = GameObject.CreateTemplate("marker");
        var skill = _a.Level<SkillBombard>();
        skill.missilePrefab = bomb;
        skill.cooldown = 10f;
        skill.count = 3;
        skill.missileSpeed = 10f;
        skill.explodeRadius = 1.5f;
        skill.aliveTime = 3f;
        skill.spread = 0.5f;
        skill.physicDamageMult = 2f;

        skill.Activate(_a.Hero);
        _a.Frames(6);
        Assert.Equal(3, _a.Live<FollowMissile>().Count);
        // The spread keeps the markers within 0.5 of the foe, well inside the explosion radius of
        // 1.5, so all three bombs must hurt it.
        Assert.All(_a.Live<FollowMissile>(), s => Assert.InRange(Vector3.Distance(s.Indicator!.Transform.Position, foe.Position), 0f, 0.5f));

        _a.Seconds(1.5f);

        Assert.Equal(3, foe.Hits.Count);
        // Three explosions at 10 * 2 damage give 60.
        Assert.Equal(60d, skill.Group!.DamageSended, 3);
        Assert.Empty(_a.Live<FollowMissile>());
        var roots = new List<GameObject>();
        _a.World.Scenes.ActiveScene.GetRootGameObjects(roots);
        // An inactive marker may remain as a pooled object, so only active ones count. Matching
        // the start of the name also catches instances whose name has a suffix.
        Assert.DoesNotContain(roots, o => o.ActiveInHierarchy && o.Name.StartsWith("marker", StringComparison.Ordinal));
    }

    [Fact]
    public void The_spear_ring_closes_on_the_toughest_of_the_nearest_enemies()
    {
        _a.Enemy(new Vector3(2f, 0f, 0f), hp: 10f);
        // The toughest foe is also the farthest of the three, so a skill that simply took the
        // nearest would pick the one at 2 and fail.
        var tough = _a.Enemy(new Vector3(5f, 0f, 0f), hp: 500f);
        _a.Enemy(new Vector3(3f, 0f, 0f), hp: 40f);
        var ring = _a.Template<FocusSpear>("ring");
        ring.spearPrefab = GameObject.CreateTemplate("spear").AddComponent<Stalwen.Engine.Rendering.Renderers.SpriteRenderer>();
        ring.spearAmount = 4;
        ring.damageMult = 1f;
        ring.spawnInterval = 0.05f;
        ring.delay = 0.2f;
        ring.fadeDuration = 0.1f;
        var skill = _a.Level<SkillFocusSpear>();
        skill.spearPrefab = ring;
        skill.cooldown = 10f;
        skill.damageMult = 3f;

        skill.Activate(_a.Hero);
        _a.Frames(6);
        Assert.Same(tough, Assert.Single(_a.Live<FocusSpear>()).Target);

        // Four spears at 0.05 apart, a delay of 0.2 and a fade of 0.1 add up to about half a
        // second, so the ring has finished by then.
        _a.Seconds(1f);

        // The skill's multiplier of 3 replaces the 1 set on the template, so the single hit
        // carries 10 * 3 = 30.
        Assert.Equal(30f, Assert.Single(tough.Hits).Hit.physicDamage);
        Assert.Equal(30d, skill.Group!.DamageSended, 3);
    }

    [Fact]
    public void Burning_ground_is_laid_at_the_heros_feet_sized_by_the_area_bonus_and_goes_out_on_time()
    {
        _a.Hero.Position = new Vector3(4f, 0f, 1f);
        _a.Hero.Area = 0.25f;
        var foe = _a.Enemy(new Vector3(4.5f, 0f, 1f));
        var zone = _a.Template<ToxicArea>("zone");
        var box = new GameObject("fire");
        // The box hangs under the zone, so scaling the zone also scales the burning area.
        box.Transform.SetParent(zone.Transform, false);
        var collider = box.AddComponent<BoxCollider>();
        collider.Size = new Vector3(2f, 2f, 2f);
        var burning = box.AddComponent<MeleeWeaponWithBox>();
        burning.boxCollider = collider;
        // Damage over time advances through this ticker, so it must be the arena's for Seconds to
        // drive it.
        burning.ticker = _a.Ticker;
        burning.tick = true;
        burning.doDamagePerSecond = true;
        zone.lastZone = burning;
        var skill = _a.Level<SkillFlamingSpear>();
        skill.zonePrefab = zone;
        skill.cooldown = 10f;
        skill.damage = 1f;
        skill.aliveTime = 1.5f;
        skill.size = 2f;

        skill.Activate(_a.Hero);
        _a.Frames(6);
        var laid = Assert.Single(_a.Live<ToxicArea>());
        // The size of 2 with an area bonus of 0.25 gives a scale of 2 * 1.25 = 2.5.
        Assert.Equal((new Vector3(4f, 0f, 1f), 2.5f), (laid.Transform.Position, laid.Transform.LocalScale.X));

        _a.Seconds(2f);

        Assert.NotEmpty(foe.Hits);
        Assert.Empty(_a.Live<ToxicArea>());
    }

    private SkillThrowWeapon Throw(int count)
    {
        var (template, _, _) = _a.Template<Missile, SphereCollider>("missile");
        var skill = _a.Level<SkillThrowWeapon>();
        skill.missilePrefab = template.GetComponent<Missile>();
        skill.cooldown = 1f;
        skill.count = count;
        // Speed 5 for 2 seconds reaches only 10, short of the enemy at 20, so no missile is spent
        // on a hit before the headings are read.
        skill.missileSpeed = 5f;
        skill.aliveTime = 2f;
        skill.physicDamageMult = 1f;
        return skill;
    }
}
