/*
 * Exercises MeleeWeapon's separate ways of dealing damage: on entry and exit, in turn to takers
 * that stay, and at intervals to all inside. The constructor prepares one template with a sphere
 * of radius 1, and the tests spawn weapons from it through the fixture's pool. Armed also runs
 * Setup, which gives the weapon its caster. Moving a taker or weapon has no effect on contacts
 * until Frames or Seconds advances the world, after which the probes' recorded hits are read.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Stalwen.Game.Tests.Combat.Weapons;

public class MeleeWeaponTests
{
    /// <summary>
    /// xUnit creates a new test class instance for each test, so world, pool and caster settings
    /// are not carried over.
    /// </summary>
    private readonly WeaponFixture _f = new();
    private readonly MeleeWeapon _template;

    public MeleeWeaponTests()
    {
        var (_, weapon, sphere) = _f.Template<MeleeWeapon, SphereCollider>("weapon");
        sphere.Radius = 1f;
        weapon.sphereCollider = sphere;
        _template = weapon;
    }

    [Fact]
    public void A_taker_that_enters_and_leaves_is_hit_on_entry_and_on_exit()
    {
        var weapon = Armed();
        var taker = _f.Taker(new Vector3(5f, 0f, 0f));

        taker.Position = Vector3.Zero;
        _f.Frames(1);
        Assert.Single(taker.Hits);
        Assert.True(weapon.IsHit);
        // Both repeating damage modes are off here, so ten more frames inside must add no hit.
        _f.Frames(10);
        Assert.Single(taker.Hits);

        taker.Position = new Vector3(5f, 0f, 0f);
        _f.Frames(1);

        Assert.Equal(2, taker.Hits.Count);
        Assert.False(weapon.IsHit);
    }

    [Fact]
    public void A_hit_takes_the_casters_stats_at_that_moment()
    {
        Armed(physicMult: 2f, magicMult: 0.5f, knockBack: 3f, stun: 1.5f, bleed: 2f);
        _f.Caster.Position = new Vector3(-2f, 0f, 0f);
        var taker = _f.Taker(new Vector3(0.5f, 0f, 0f));

        _f.Frames(1);
        // Raised between entry and exit: the entry hit deals 10 × 2 = 20 and the exit hit 100 × 2
        // = 200, which shows that stats are read per hit and not at Setup.
        _f.Caster.PhysicDamage = 100f;
        taker.Position = new Vector3(5f, 0f, 0f);
        _f.Frames(1);

        var (entry, exit) = (taker.Hits[0].Hit, taker.Hits[1].Hit);
        Assert.Equal(20f, entry.physicDamage);
        Assert.Equal(2f, entry.magicDamage);
        Assert.Equal(200f, exit.physicDamage);
        Assert.Same(_f.Caster, entry.skillCaster);
        Assert.Equal(DamageType.SkillGroup, entry.type);
        Assert.Equal((3f, 1.5f, 2f, 0f), (entry.knockBack, entry.stunDuration, entry.bleedDuration, entry.instantKill));
        // The direction is taker minus caster, 0.5 - (-2) = 2.5, and is not normalised.
        Assert.Equal(new Vector3(2.5f, 0f, 0f), entry.knockBackDir);
        Assert.Equal((1.5f, 0.1f, true), (entry.criticalDamage, entry.criticalRate, entry.hitSound));
    }

    [Fact]
    public void A_taker_killed_by_its_entry_hit_is_not_kept_in_the_hit_list()
    {
        var weapon = Armed();
        var taker = _f.Taker(Vector3.Zero);
        // One default hit deals 10 physical and 4 magic damage, more than these 5 HP.
        taker.Hp = 5f;

        _f.Frames(1);

        Assert.False(taker.Alive);
        Assert.False(weapon.IsHit);
    }

    [Fact]
    public void Two_takers_standing_inside_take_staying_hits_in_turn_one_per_interval()
    {
        var weapon = Armed();
        weapon.doDamageByTriggerStay = true;
        weapon.damageInterval = 0.2f;
        var a = _f.Taker(new Vector3(0.2f, 0f, 0f));
        var b = _f.Taker(new Vector3(-0.2f, 0f, 0f));

        _f.Seconds(2f);

        // The first hit of each taker is its entry hit, so it is skipped; the rest are merged by
        // time to check the turns.
        var stays = a.Hits.Skip(1).Select(h => (Who: "a", h.Time)).Concat(b.Hits.Skip(1).Select(h => (Who: "b", h.Time))).OrderBy(h => h.Time).ToList();
        // Each gap must exceed 0.2 s and time moves in steps of 0.02 s, so two seconds hold about
        // nine hits for both takers together, not for each.
        Assert.InRange(stays.Count, 8, 10);
        for (var i = 1; i < stays.Count; i++)
        {
            Assert.NotEqual(stays[i - 1].Who, stays[i].Who);
            Assert.True(stays[i].Time - stays[i - 1].Time > 0.2f);
        }
    }

    [Fact]
    public void Every_targetable_taker_inside_is_hit_once_per_interval_up_to_the_buffer_of_16()
    {
        var weapon = Armed();
        weapon.doDamagePerSecond = true;
        weapon.damageInterval = 0.5f;
        // Twenty takers stand almost on one spot, so the buffer of 16 and not the distance limits
        // how many are hit.
        var crowd = Enumerable.Range(0, 20).Select(i => _f.Taker(new Vector3(20f + (i * 0.01f), 0f, 0f))).ToList();
        var hidden = _f.Taker(new Vector3(20f, 0f, 0f));
        hidden.Invisible = true;
        // Its near edge is at x = 22.6, while a radius of 1 doubled by the scale reaches only 22.
        var outside = _f.Taker(new Vector3(23.1f, 0f, 0f));
        _f.Frames(1);
        weapon.Transform.Position = new Vector3(20f, 0f, 0f);
        weapon.Transform.LocalScale = new Vector3(2f, 1f, 1f);

        _f.Seconds(1.1f);

        // Hits up to 0.1 s are left out because they come from entering. The 1.1 seconds then
        // leave two interval rounds of 16 hits, 32 in all.
        Assert.Equal(2 * 16, crowd.Sum(t => t.Hits.Count(h => h.Time > 0.1f)));
        Assert.DoesNotContain(hidden.Hits, h => h.Time > 0.1f);
        Assert.Empty(outside.Hits);
    }

    [Fact]
    public void A_weapon_with_no_caster_deals_no_damage()
    {
        // Spawned without Setup, so the weapon has no caster while both repeating modes, the entry
        // and the exit are tried.
        var weapon = _f.Spawn(_template);
        weapon.doDamagePerSecond = true;
        weapon.doDamageByTriggerStay = true;
        weapon.damageInterval = 0.1f;
        var taker = _f.Taker(Vector3.Zero);

        _f.Seconds(1f);
        taker.Position = new Vector3(5f, 0f, 0f);
        _f.Frames(1);

        Assert.Empty(taker.Hits);
    }

    [Fact]
    public void A_weapon_back_from_the_pool_does_not_think_it_has_hit()
    {
        var first = Armed();
        _f.Taker(Vector3.Zero);
        _f.Frames(1);
        Assert.True(first.IsHit);

        // Parked while the taker is still inside: the exit never reaches an inactive weapon.
        _f.Pools.Despawn(first.GameObject);
        _f.Frames(1);
        var reused = _f.Spawn(_template);
        reused.Transform.Position = new Vector3(30f, 0f, 0f);
        reused.Setup(_f.Caster, 1f, 1f, 0f, 0f, 0f, null, DamageType.NoType);

        Assert.Same(first, reused);
        Assert.False(reused.IsHit);
    }

    [Fact]
    public void A_weapon_back_from_the_pool_times_its_first_interval_hit_like_a_new_one()
    {
        var first = Armed();
        first.doDamagePerSecond = true;
        first.damageInterval = 0.5f;
        // With the collider off there are no entry or exit hits, so the count holds interval hits
        // only.
        first.sphereCollider!.Enabled = false;
        var taker = _f.Taker(Vector3.Zero);
        _f.Seconds(1.3f);
        Assert.Equal(2, taker.Hits.Count);
        _f.Pools.Despawn(first.GameObject);

        var reused = _f.Spawn(_template);
        reused.Setup(_f.Caster, 1f, 1f, 0f, 0f, 0f, null, DamageType.NoType);
        var armedAt = _f.Now;
        _f.Frames(1);

        Assert.Equal(3, taker.Hits.Count);
        // A last-hit time kept from before parking would make the weapon wait out the rest of its
        // 0.5 s instead of hitting on the first frame.
        Assert.True(taker.Hits[2].Time - armedAt < 0.05f);
    }

    [Fact]
    public void The_scaled_setup_scales_the_weapon_and_moves_it_to_the_damage_layer()
    {
        var weapon = _f.Spawn(_template);

        // The extra 3 before the null group selects the overload that sets a uniform scale.
        weapon.Setup(_f.Caster, 1f, 1f, 0f, 0f, 0f, 3f, null, DamageType.NoType);

        Assert.Equal(new Vector3(3f), weapon.Transform.LocalScale);
        Assert.Equal(WeaponFixture.DamageLayer, weapon.GameObject.Layer);
    }

    private MeleeWeapon Armed(float physicMult = 1f, float magicMult = 1f, float knockBack = 0f, float stun = 0f, float bleed = 0f)
    {
        var weapon = _f.Spawn(_template);
        weapon.Setup(_f.Caster, physicMult, magicMult, knockBack, stun, bleed, null, DamageType.SkillGroup);
        return weapon;
    }
}
