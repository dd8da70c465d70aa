/*
 * Follows a Missile from firing to its return to the pool: contacts and piercing, the stats fixed
 * at launch, explosions, the shared list of flying missiles and growth. Fired spawns it at the
 * origin facing +Z and calls Setup, so takers placed along z lie in its path. Caster stats that
 * Setup reads must be set before Fired, and template fields before the spawn. World time then
 * moves only through Frames and Seconds.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Stalwen.Game.Tests.Combat.Weapons;

public class MissileTests
{
    private readonly WeaponFixture _f = new();
    private readonly Missile _template;
    private readonly MissileCollection _collection = new();

    public MissileTests()
    {
        var (_, missile, sphere) = _f.Template<Missile, SphereCollider>("missile");
        sphere.Radius = 0.2f;
        _template = missile;
    }

    /// <summary>
    /// The caster's and the template's pierce counts add up, and one more contact ends the flight:
    /// 1 + 1 + 1 = 3 hits.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(2, 0, 3)]
    [InlineData(1, 1, 3)]
    public void A_missile_passes_through_its_pierce_count_and_dies_on_the_next_live_contact(int casterPierce, int defaultPierce, int hitCount)
    {
        _template.defaultPenetration = defaultPierce;
        _f.Caster.ThrowWeaponPenetration = casterPierce;
        // Takers stand at z = 2, 4, 6, 8 and 10. At speed 5 the missile could cover 15 in three
        // seconds, so only its pierce count stops it.
        var row = Enumerable.Range(1, 5).Select(i => _f.Taker(new Vector3(0f, 0f, i * 2f))).ToList();
        var missile = Fired();

        _f.Seconds(3f);

        Assert.Equal(hitCount, row.Count(t => t.Hits.Count == 1));
        Assert.All(row.Skip(hitCount), t => Assert.Empty(t.Hits));
        Assert.False(missile.IsFlying);
        Assert.True(_f.Pools.Contains(missile.GameObject));
    }

    [Fact]
    public void A_dead_taker_takes_no_damage_and_uses_up_no_pierce()
    {
        var dead = _f.Taker(new Vector3(0f, 0f, 2f));
        dead.Alive = false;
        var alive = _f.Taker(new Vector3(0f, 0f, 4f));
        var missile = Fired();

        // With a pierce count of 0 the first live contact ends the flight, so the taker at z = 4
        // is hit only if the dead one at z = 2 cost nothing.
        _f.Seconds(1.5f);

        Assert.Empty(dead.Hits);
        Assert.Single(alive.Hits);
        Assert.False(missile.IsFlying);
    }

    [Fact]
    public void Each_hit_takes_the_snapshot_made_when_the_missile_was_fired()
    {
        _f.Caster.ProjectileSpeed = 1f;
        var taker = _f.Taker(new Vector3(0f, 0f, 3f));
        Fired(physicMult: 0.5f, magicMult: 2f, criticalRateAdd: 0.25f);
        // Changed after firing, so it must not show: the hit keeps 10 × 0.5 = 5 physical and 4 × 2
        // = 8 magic damage, and a critical rate of 0.1 + 0.25 = 0.35.
        _f.Caster.PhysicDamage = 1000f;

        _f.Seconds(0.5f);

        var hit = Assert.Single(taker.Hits).Hit;
        Assert.Equal((5f, 8f, 0.35f, 1.5f), (hit.physicDamage, hit.magicDamage, hit.criticalRate, hit.criticalDamage));
        Assert.True(hit.hitSound);
        // A projectile speed of 1 adds 100 %, so 5 becomes 10 and the contact near z = 2.3 comes
        // after about 0.23 s. At plain speed it would take about 0.46 s, outside this range.
        Assert.InRange(taker.Hits[0].Time, 0.2f, 0.35f);
    }

    [Fact]
    public void A_sure_explosion_hits_live_takers_within_the_radius_grown_by_the_casters_area()
    {
        _f.Caster.ThrowWeaponExplosion = 1f;
        _f.Caster.Area = 1f;
        var struck = _f.Taker(new Vector3(0f, 0f, 2f), radius: 0.1f);
        var near = _f.Taker(new Vector3(2.8f, 0f, 2.1f), radius: 0.1f);
        var far = _f.Taker(new Vector3(3.3f, 0f, 2.1f), radius: 0.1f);
        var deadNear = _f.Taker(new Vector3(-1f, 0f, 2f), radius: 0.1f);
        deadNear.Alive = false;
        var missile = Fired(explosionRadius: 1.5f);

        _f.Seconds(1f);

        // The caster's area of 1 doubles the radius: 1.5 × (1 + 1) = 3. The takers at x = 2.8 and
        // 3.3 lie on either side of that edge.
        Assert.Equal(3f, missile.ExplosionRadius);
        // The struck taker is hit twice, once by the contact and once by the blast.
        Assert.Equal(2, struck.Hits.Count);
        Assert.Single(near.Hits);
        Assert.Empty(far.Hits);
        Assert.Empty(deadNear.Hits);
    }

    [Fact]
    public void The_end_of_the_flight_explodes_too_but_a_radius_of_0_never_does()
    {
        _f.Caster.ThrowWeaponExplosion = 1f;
        var aside = _f.Taker(new Vector3(1f, 0f, 0.5f), radius: 0.1f);
        var zeroAside = _f.Taker(new Vector3(21f, 0f, 0.5f), radius: 0.1f);
        // Both missiles stand still and touch nobody, so only the end of their 0.1 s lifetime can
        // set off a blast. Each has a taker about 1.1 away, within 1.5.
        var missile = Fired(explosionRadius: 1.5f, aliveTime: 0.1f, speed: 0f);
        var silent = Fired(explosionRadius: 0f, aliveTime: 0.1f, speed: 0f);
        silent.Transform.Position = new Vector3(20f, 0f, 0f);

        _f.Seconds(0.5f);

        Assert.Single(aside.Hits);
        Assert.Empty(zeroAside.Hits);
        Assert.False(missile.IsFlying);
        Assert.False(silent.IsFlying);
    }

    [Fact]
    public void An_explosion_chance_of_0_never_explodes_even_on_a_draw_of_exactly_0()
    {
        // This state makes the generator return exactly 0, as the assertion on Random.Value
        // confirms. A draw must be below the chance to explode; with "less than or equal", a
        // chance of 0 would still go off.
        _f.World.Random.State = (0u, 0u, 0u, 0u);
        _f.Caster.ThrowWeaponExplosion = 0f;
        var struck = _f.Taker(new Vector3(0f, 0f, 2f), radius: 0.1f);
        var near = _f.Taker(new Vector3(1f, 0f, 2f), radius: 0.1f);
        Fired(explosionRadius: 1.5f);

        _f.Seconds(1f);

        Assert.Equal(0f, _f.World.Random.Value);
        Assert.Single(struck.Hits);
        Assert.Empty(near.Hits);
    }

    [Fact]
    public void An_explosion_hits_no_more_than_the_buffer_of_16()
    {
        _f.Caster.ThrowWeaponExplosion = 1f;
        // The grid's farthest taker is less than 3.5 from the origin, so all 24 lie within the
        // radius of 5 and only the buffer limits the hits.
        var crowd = Enumerable.Range(0, 24).Select(i => _f.Taker(new Vector3((i % 5) * 0.3f, 0f, 2f + ((i / 5) * 0.3f)), radius: 0.05f)).ToList();
        _f.Caster.ThrowWeaponPenetration = 100;
        Fired(explosionRadius: 5f, aliveTime: 0.02f, speed: 0f);

        _f.Frames(2);

        Assert.Equal(16, crowd.Count(t => t.Hits.Count > 0));
    }

    [Fact]
    public void The_explosion_effect_spawns_at_the_missile_scaled_to_the_radius()
    {
        var effect = GameObject.CreateTemplate("boom").AddComponent<ParticleSystem>();
        // The effect does not start by itself, so IsPlaying at the end proves that the missile
        // started it.
        effect.PlayOnEnable = false;
        _template.fx = effect;
        _f.Caster.ThrowWeaponExplosion = 1f;
        var missile = Fired(explosionRadius: 2f, aliveTime: 0.02f, speed: 0f);
        missile.Transform.Position = new Vector3(4f, 0f, 4f);

        _f.Frames(2);

        var spawned = Assert.Single(_f.World.Scenes.ActiveScene.RootObjects, o => o.Name == "boom");
        Assert.Equal(new Vector3(4f, 0f, 4f), spawned.Transform.Position);
        Assert.Equal(new Vector3(2f), spawned.Transform.LocalScale);
        Assert.True(spawned.GetComponent<ParticleSystem>()!.IsPlaying);
    }

    [Theory]
    [InlineData(CasterKind.Enemy, true)]
    [InlineData(CasterKind.Boss, true)]
    [InlineData(CasterKind.Other, false)]
    public void Only_enemy_and_boss_missiles_are_listed_while_they_fly(CasterKind kind, bool listed)
    {
        _f.Caster.Kind = kind;
        _template.missileCollection = _collection;
        var missile = Fired(aliveTime: 0.2f);

        Assert.Equal(listed, _collection.Contains(missile));
        // Waits past the 0.2 s lifetime, so an enemy's or boss's missile must have taken itself
        // off the list.
        _f.Seconds(0.4f);

        Assert.Empty(_collection.List);
    }

    [Fact]
    public void A_missile_taken_back_by_the_pool_in_flight_leaves_the_list()
    {
        _f.Caster.Kind = CasterKind.Enemy;
        _template.missileCollection = _collection;
        Fired();

        // No frame has run and the lifetime is 5 s, so the missile is still flying and only the
        // despawn can remove it from the list.
        _f.Pools.DespawnAll();

        Assert.Empty(_collection.List);
    }

    [Fact]
    public void A_missile_grows_from_nothing_in_half_a_second()
    {
        var missile = Fired(speed: 0f);
        Assert.Equal(Vector3.Zero, missile.Transform.LocalScale);

        _f.Seconds(0.6f);

        Assert.Equal(Vector3.One, missile.Transform.LocalScale);
    }

    /// <summary>
    /// The default radius of 0 rules out explosions, so a test that wants one must pass a radius
    /// and also set the caster's chance.
    /// </summary>
    private Missile Fired(float physicMult = 1f, float magicMult = 1f, float criticalRateAdd = 0f, float speed = 5f, float aliveTime = 5f, float explosionRadius = 0f)
    {
        var missile = _f.Spawn(_template);
        missile.Transform.Position = Vector3.Zero;
        missile.Transform.Rotation = Rotation.LookRotation(Vector3.UnitZ);
        missile.Setup(_f.Caster, physicMult, magicMult, criticalRateAdd, speed, aliveTime, explosionRadius, null, DamageType.SkillGroup);
        return missile;
    }
}
