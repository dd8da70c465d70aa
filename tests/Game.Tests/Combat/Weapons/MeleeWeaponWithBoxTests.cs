/*
 * Checks the damage zone MeleeWeaponWithBox: what an entry hit carries, who is spared, how
 * periodic hits are timed and when the collider switches off. Each test spawns a zone from a
 * shared 2 × 1 × 2 template, arms it with a factor and a lifetime, then steps the world and reads
 * the takers' hits or the collider's state.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Stalwen.Game.Tests.Combat.Weapons;

public class MeleeWeaponWithBoxTests
{
    private readonly WeaponFixture _f = new();
    private readonly MeleeWeaponWithBox _template;

    public MeleeWeaponWithBoxTests()
    {
        var (_, zone, box) = _f.Template<MeleeWeaponWithBox, BoxCollider>("zone");
        box.Size = new Vector3(2f, 1f, 2f);
        zone.boxCollider = box;
        _template = zone;
    }

    [Fact]
    public void A_zone_deals_its_factor_times_the_casters_physic_damage_plus_one()
    {
        _f.Caster.PhysicDamage = 9f;
        _f.Caster.Position = new Vector3(0f, 0f, -3f);
        Armed(damage: 2f, aliveTime: 5f);
        var taker = _f.Taker(Vector3.Zero);

        _f.Frames(1);

        var hit = Assert.Single(taker.Hits).Hit;
        // The factor multiplies the damage after one is added: 2 × (9 + 1) = 20. The caster's
        // magic damage and critical values are not passed on.
        Assert.Equal((20f, 0f, 0f, 0f), (hit.physicDamage, hit.magicDamage, hit.criticalRate, hit.criticalDamage));
        // The push direction is taker minus caster, so z is 0 - (-3) = 3.
        Assert.Equal((1.5f, 0.7f, 0.3f, 3f), (hit.slowDuration, hit.stunDuration, hit.knockBack, hit.knockBackDir.Z));
        Assert.True(hit.hitSound);
    }

    [Fact]
    public void An_untargetable_taker_entering_is_not_hit()
    {
        Armed(damage: 1f, aliveTime: 5f);
        var taker = _f.Taker(Vector3.Zero);
        taker.Invisible = true;

        _f.Frames(3);

        Assert.Empty(taker.Hits);
    }

    [Fact]
    public void A_periodic_zone_hits_everything_inside_every_half_second()
    {
        var zone = Armed(damage: 1f, aliveTime: 10f);
        zone.doDamagePerSecond = true;
        // Without the collider no entry hit can occur, so the hits seen come from the periodic
        // check, which must still use the box's size.
        zone.boxCollider!.Enabled = false;
        zone.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        // The scale makes the box 4 long in x and the quarter turn lays that length along z. It
        // then reaches 2 in z but 1 in x, so a taker of radius 0.5 at 2.2 touches it only on the z
        // axis.
        zone.Transform.Rotation = Stalwen.Engine.Mathematics.Rotation.Euler(0f, 90f, 0f);
        var start = _f.Now;
        var inside = _f.Taker(new Vector3(0f, 0f, 2.2f));
        var outside = _f.Taker(new Vector3(2.2f, 0f, 0f));

        _f.Seconds(2.1f);

        var times = inside.Hits.Select(h => h.Time - start).ToList();
        Assert.Equal(4, times.Count);
        Assert.InRange(times[0], 0.5f, 0.53f);
        for (var i = 1; i < times.Count; i++)
        {
            Assert.InRange(times[i] - times[i - 1], 0.5f, 0.53f);
        }

        Assert.Empty(outside.Hits);
    }

    [Fact]
    public void The_collider_of_a_one_second_zone_is_off_for_its_last_tenth_of_a_second()
    {
        var zone = Armed(damage: 1f, aliveTime: 1f);
        var start = _f.Now;
        var on = new List<(float Age, bool On)>();

        while (_f.Now - start < 1.2f)
        {
            _f.Frames(1);
            on.Add((_f.Now - start, zone.boxCollider!.Enabled));
        }

        // Ages between 0.89 and 0.91 are left unchecked, since the switch at 0.9 may fall on
        // either neighbouring frame.
        Assert.All(on.Where(s => s.Age < 0.89f), s => Assert.True(s.On));
        Assert.All(on.Where(s => s.Age > 0.91f), s => Assert.False(s.On));
    }

    private MeleeWeaponWithBox Armed(float damage, float aliveTime)
    {
        var zone = _f.Spawn(_template);
        zone.Setup(_f.Caster, damage, knockBack: 0.3f, stunDuration: 0.7f, slowDuration: 1.5f, aliveTime, null, DamageType.SkillGroup);
        return zone;
    }
}
