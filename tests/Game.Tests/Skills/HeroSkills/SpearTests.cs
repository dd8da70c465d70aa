/*
 * Drives two hero spear effects, a ring of spears that closes on a target and a patch of burning
 * ground, through simulated time in an Arena and checks placement, damage and return to the pool.
 * Ring and Zone build a template, spawn a pooled instance and hand it to the test, which starts it
 * and advances the arena clock. Ring already calls Setup, so the test only picks a target and
 * calls FocusTarget, while a Zone still needs its Setup call.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Renderers;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.ClassSkills;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Spears;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class SpearTests
{
    private readonly Arena _a = new();
    private readonly SkillGroup _group = new() { id = "wheels" };

    [Fact]
    public void A_spear_ring_gathers_round_its_target_and_strikes_it_once_then_fades_back_into_the_pool()
    {
        var target = _a.Enemy(new Vector3(5f, 0f, 2f));
        var ring = Ring(6);
        ring.SetupTarget(target);
        ring.FocusTarget();

        _a.Seconds(0.6f);
        var angles = ring.Spears.Select(s => MathF.Round(MathF.Atan2(s.Transform.LocalPosition.X, s.Transform.LocalPosition.Z) * 180f / MathF.PI)).ToList();
        // Angles run from +Z towards +X, and six spears stand 360 / 6 = 60 degrees apart. Atan2
        // can give the half turn as 180 or -180, so both are folded into 180.
        Assert.Equal([0f, 60f, 120f, 180f, -120f, -60f], angles.Select(x => x == -180f ? 180f : x));
        Assert.All(ring.Spears, s => Assert.Equal(2f, s.Transform.LocalPosition.Length(), 2));
        Assert.Equal(target.Position, ring.Transform.Position);
        // Copies the list while the ring is live, so the pool check below does not depend on what
        // the ring holds after it ends.
        var spears = ring.Spears.ToList();
        _a.Seconds(1.5f);

        var hit = Assert.Single(target.Hits).Hit;
        // The hero's 10 physical damage times the projectile's 3 times the template's damageMult
        // of 0.5 gives 15, the amount the group is credited with below.
        Assert.Equal((10f * 3f * 0.5f, 0.7f), (hit.physicDamage, hit.stunDuration));
        Assert.Equal(15d, _group.DamageSended, 3);
        Assert.True(_a.Pools.Contains(ring.GameObject));
        Assert.All(spears, s => Assert.True(_a.Pools.Contains(s.GameObject)));
    }

    [Fact]
    public void A_spear_ring_without_a_target_still_plays_and_hits_nothing()
    {
        // The foe stands at the origin, so an empty hit list shows that a ring without a target
        // does not pick one itself.
        var bystander = _a.Enemy(Vector3.Zero);
        var ring = Ring(4);
        ring.FocusTarget();

        _a.Seconds(2f);

        Assert.Empty(bystander.Hits);
        Assert.True(_a.Pools.Contains(ring.GameObject));
    }

    [Fact]
    public void A_burning_spear_zone_burns_at_the_casters_feet_for_its_time_then_goes_back_to_the_pool()
    {
        _a.Hero.Position = new Vector3(3f, 0f, 0f);
        var zone = Zone();
        var enemy = _a.Enemy(new Vector3(3f, 0f, 0.5f));
        zone.Setup(_a.Hero, 2f, 1f);

        _a.Seconds(0.5f);
        Assert.Equal(_a.Hero.Position, zone.Transform.Position);
        Assert.Equal(22f, Assert.Single(enemy.Hits).Hit.physicDamage);
        // Brings the total to 1.1 s, just past the 1 s duration given to Setup.
        _a.Seconds(0.6f);

        Assert.False(zone.Burning);
        Assert.True(_a.Pools.Contains(zone.GameObject));
        // The fire's collider must be enabled on the pooled instance, or the next zone spawned
        // from it would start without a hit area.
        Assert.True(zone.flaming!.boxCollider!.Enabled);
    }

    [Fact]
    public void A_burning_spear_zone_ends_at_once_when_its_caster_dies()
    {
        var zone = Zone();
        // A duration of 10 s leaves the caster's death as the cause of the early end.
        zone.Setup(_a.Hero, 2f, 10f);
        _a.Frames(2);

        _a.Hero.Alive = false;
        _a.Frames(1);

        Assert.True(_a.Pools.Contains(zone.GameObject));
    }

    private FocusSpear Ring(int amount)
    {
        var template = _a.Template<FocusSpear>("ring");
        template.damageMult = 0.5f;
        template.spawnInterval = 0.1f;
        template.moveBackDistance = 0.5f;
        template.moveBackDuration = 0.1f;
        template.moveDistance = 1f;
        template.moveDuration = 0.1f;
        template.delay = 0.3f;
        template.fadeDuration = 0.2f;
        template.radius = 2f;
        template.spearAmount = amount;
        template.spearPrefab = GameObject.CreateTemplate("spear").AddComponent<SpriteRenderer>();
        var ring = _a.Pools.Spawn(template, null, true);
        ring.Setup(_a.Hero, new ProjectileDto(_group, 0f, 0f, 3f, 0f, 0f, 0.7f));
        return ring;
    }

    /// <summary>
    /// The fire box is a child of the template and is wired to the arena's ticker, so advancing the
    /// arena also drives its damage ticks.
    /// </summary>
    private FlamingSpear Zone()
    {
        var template = _a.Template<FlamingSpear>("flaming spear");
        var box = new GameObject("fire");
        box.Transform.SetParent(template.Transform, false);
        var collider = box.AddComponent<BoxCollider>();
        collider.Size = new Vector3(2f, 2f, 2f);
        var burning = box.AddComponent<MeleeWeaponWithBox>();
        burning.boxCollider = collider;
        burning.ticker = _a.Ticker;
        burning.tick = true;
        template.flaming = burning;
        return _a.Pools.Spawn(template, null, true);
    }
}
