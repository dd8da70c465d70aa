/*
 * Tests the melee axe skill by running it in an Arena and reading back the missiles it leaves
 * live. The constructor builds the swing, rage and boomerang templates, and Axe() wires the swings
 * and the rage effect into a new skill level that is not yet active. A test sets its own fields on
 * that level, calls Activate with the hero, steps time with Seconds or Frames, and then checks.
 * xUnit makes a new instance of the class for each test case, so no arena or template carries
 * over.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Axe;
using Tarnwick.ClassSkills.Sword;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Axes;
using Tarnwick.Skills.HeroSkills.Missiles;

namespace Stalwen.Game.Tests.ClassSkills;

public class MeleeAxeTests
{
    private readonly Arena _a = new();
    private readonly MeleeSword _swing;
    private readonly MeleeSword _rageSwing;
    private readonly GameObject _rageFx;
    /// <summary>
    /// Axe() leaves this template out; a test that wants throws assigns it to boomerangMissile
    /// itself.
    /// </summary>
    private readonly OneLineBoomerangMissile _boomerang;

    public MeleeAxeTests()
    {
        _swing = Swing("swing");
        // The name starts with rage because the blood rage test tells by that prefix which
        // template a live swing came from.
        _rageSwing = Swing("rage swing");
        _rageFx = GameObject.CreateTemplate("rage ring");
        var (_, boomerang, sphere) = _a.Template<OneLineBoomerangMissile, SphereCollider>("boomerang");
        sphere.Radius = 0.3f;
        _boomerang = boomerang;
    }

    public static TheoryData<CasterKind, float> NearestFoes() => new()
    {
        // An ordinary foe never turns the swing; a boss does.
        { CasterKind.Enemy, 90f },
        { CasterKind.Boss, 180f },
    };

    [Theory]
    [MemberData(nameof(NearestFoes))]
    public void Swings_go_the_way_the_hero_walks_and_turn_only_on_a_boss(CasterKind kind, float heading)
    {
        // The foe stands at heading 180 and the hero walks at heading 90, so the heading of the
        // swing shows which of the two decided it.
        _a.Enemy(new Vector3(0f, 0f, -4f), kind: kind);
        var axe = Axe();
        _a.Hero.Direction = Vector3.UnitX;
        axe.Activate(_a.Hero);

        _a.Seconds(0.15f);

        Assert.Equal(heading, Assert.Single(_a.Live<MeleeSword>()).Transform.Heading());
    }

    [Fact]
    public void A_standing_hero_swings_the_way_it_last_walked_and_one_that_never_walked_swings_back()
    {
        var axe = Axe();
        axe.Activate(_a.Hero);
        _a.Seconds(0.15f);
        Assert.Equal(180f, _a.Live<MeleeSword>().Last().Transform.Heading());

        _a.Hero.Direction = -Vector3.UnitX;
        // One frame with a direction set lets the axe see the walk before the hero stops; the next
        // second then carries it past the cooldown to a new swing.
        _a.Frames(1);
        _a.Hero.Direction = Vector3.Zero;
        _a.Seconds(1f);

        Assert.Equal(-90f, _a.Live<MeleeSword>().Last().Transform.Heading());
    }

    [Fact]
    public void A_swing_hurts_with_the_casters_stats_at_the_moment_of_the_hit_credited_to_the_group()
    {
        var foe = _a.Enemy(new Vector3(0f, 0f, -0.5f), radius: 0.3f);
        var axe = Axe();
        _a.Hero.PhysicDamage = 30f;
        axe.Activate(_a.Hero);

        _a.Seconds(0.2f);

        var hit = Assert.Single(foe.Hits).Hit;
        // 60 is the hero's 30 times the damageMult of 2 from Axe().
        Assert.Equal((60f, DamageType.SkillGroup), (hit.physicDamage, hit.type));
        Assert.Same(axe.Group, hit.source);
        Assert.True(axe.Group!.DamageSended > 0d);
    }

    [Fact]
    public void Blood_rage_swaps_the_templates_and_keeps_a_rage_ring_on_the_hero_until_it_ends()
    {
        var axe = Axe();
        _a.Hero.BloodRage = 1f;
        axe.Activate(_a.Hero);
        _a.Seconds(0.15f);

        var ring = axe.RageEffect!;
        Assert.True(ring.ActiveSelf);
        Assert.Equal(new Vector3(1.5f), ring.Transform.LocalScale);
        Assert.StartsWith("rage", Assert.Single(_a.Live<MeleeSword>()).GameObject.Name);
        _a.Hero.Position = new Vector3(3f, 0f, 1f);
        _a.Frames(1);
        Assert.Equal(_a.Hero.Position, ring.Transform.Position);

        _a.Hero.BloodRage = 0f;
        _a.Frames(1);
        // The ring goes off within one frame of the rage ending, without waiting for the next
        // swing, which is most of a second away.
        Assert.False(ring.ActiveSelf);
        Assert.False(axe.Raging);
    }

    [Fact]
    public void A_level_that_goes_down_during_blood_rage_shows_the_rage_ring_again_after_the_revive()
    {
        var axe = Axe();
        _a.Hero.BloodRage = 1f;
        axe.Activate(_a.Hero);
        _a.Frames(2);
        var first = axe.RageEffect!;

        _a.Hero.Die();
        Assert.False(first.ActiveSelf);
        _a.Hero.Revive();
        _a.Frames(2);

        Assert.True(axe.Raging);
        // RageEffect is read again instead of reusing first, because the ring shown after the
        // revive need not be the same object.
        Assert.True(axe.RageEffect!.ActiveSelf);
    }

    [Fact]
    public void The_evolved_axe_throws_a_pair_of_boomerangs_curving_apart_on_every_second_use()
    {
        _a.Enemy(new Vector3(0f, 0f, -5f));
        var axe = Axe();
        axe.cooldown = 0.5f;
        axe.evolve = true;
        axe.boomerangCount = 2;
        axe.boomerangAliveTime = 0.5f;
        axe.boomerangSpeed = 8f;
        axe.curveStrength = 2f;
        axe.damageMultEvolve = 1f;
        axe.boomerangMissile = _boomerang;
        _a.Hero.CriticalRate = 0.2f;
        axe.Activate(_a.Hero);

        _a.Seconds(0.3f);
        Assert.Equal(1, axe.Uses);
        // The first use only swings. With a cooldown of 0.5 s the second use falls before 0.8 s,
        // and boomerangs that live 0.5 s are still out then.
        Assert.Empty(_a.Live<OneLineBoomerangMissile>());
        _a.Seconds(0.5f);

        Assert.Equal(2, axe.Uses);
        var pair = _a.Live<OneLineBoomerangMissile>();
        Assert.Equal([-1, 1], pair.Select(b => b.curveDirection).Order());
        Assert.All(pair, b => Assert.Equal(2f * _a.Hero.CriticalRate, b.DamageSnapshot.criticalRate));
    }

    [Fact]
    public void An_axe_built_with_no_boomerang_pace_swings_without_throwing()
    {
        var axe = Axe();
        axe.evolve = true;
        axe.boomerangCount = 0;
        axe.boomerangMissile = _boomerang;
        axe.Activate(_a.Hero);

        _a.Seconds(0.3f);

        Assert.Equal(1, axe.Uses);
        Assert.Empty(_a.Live<OneLineBoomerangMissile>());
    }

    /// <summary>
    /// Returns a level that is set up but not activated, so the caller can still change its fields.
    /// The 1 s cooldown keeps a test shorter than a second to a single use.
    /// </summary>
    private SkillMeleeAxe Axe()
    {
        var axe = _a.Level<SkillMeleeAxe>();
        axe.cooldown = 1f;
        axe.count = 1;
        axe.damageMult = 2f;
        axe.interval = 0.1f;
        axe.aliveTime = 0.2f;
        axe.range = 1f;
        axe.swordPrefab = _swing;
        axe.rageSwordPrefab = _rageSwing;
        axe.rageFx = _rageFx;
        return axe;
    }

    private MeleeSword Swing(string name)
    {
        var (template, swing, sphere) = _a.Template<MeleeSword, SphereCollider>(name);
        sphere.Radius = 1f;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        swing.visual = visual.Transform;
        return swing;
    }
}
