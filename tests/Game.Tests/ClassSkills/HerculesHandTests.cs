/*
 * Checks the thrown hand of the Hercules skill: whom it aims at, how far it flies, what it hits
 * and how it comes home. The constructor builds a hand template with hit box, visual and trail,
 * and a skill whose reach is the hero's looking distance of 10. Tests activate the skill, step a
 * few frames until SpawnedHands is filled, and follow the hand through its Returning state into
 * the pool. The use lasts until the hand is back, and the last test skips the skill and spawns the
 * template directly.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Hercules;
using Tarnwick.Combat.Stats;

namespace Stalwen.Game.Tests.ClassSkills;

public class HerculesHandTests
{
    private readonly Arena _a = new();
    private readonly SkillHerculesThrowBigHand _skill;
    private readonly HerculesBigHand _hand;

    public HerculesHandTests()
    {
        var (template, hand, box) = _a.Template<HerculesBigHand, SphereCollider>("hand");
        box.Radius = 0.5f;
        hand.hitBox = box;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        hand.visual = visual.Transform;
        var trail = new GameObject("trail");
        trail.Transform.SetParent(template.Transform, false);
        hand.trail = trail;
        _hand = hand;
        _skill = _a.Level<SkillHerculesThrowBigHand>();
        _skill.handPrefab = hand;
        _skill.cooldown = 1f;
        _skill.damageMult = 2f;
        _skill.stunDuration = 0.7f;
        // This one value limits both which enemies are seen and how far a hand flies before it
        // turns.
        _a.Hero.LookingDistance = 10f;
    }

    [Fact]
    public void Three_hands_aim_at_the_nearest_the_farthest_and_the_nearest_enemy_again()
    {
        _skill.hands = 3;
        foreach (var x in new[] { 3f, 5f, 6f })
        {
            // These stand on the diagonal at 4.2, 7.1 and 8.5 units, between the nearest at 4 and
            // the farthest at 9.5. A hand that chose one of them would show a heading of 45
            // degrees.
            _a.Enemy(new Vector3(x, 0f, x), radius: 0.1f);
        }

        _a.Enemy(new Vector3(0f, 0f, 4f), radius: 0.1f);
        _a.Enemy(new Vector3(-9.5f, 0f, 0f), radius: 0.1f);
        _skill.Activate(_a.Hero);

        _a.Frames(6);

        Assert.Equal([0f, -90f, 0f], _skill.SpawnedHands.Select(h => h.Transform.Heading()));
    }

    [Fact]
    public void With_no_enemy_in_sight_no_hand_is_thrown_and_the_use_ends_in_the_same_tick()
    {
        _a.Enemy(new Vector3(0f, 0f, 30f));
        var stops = new List<float>();
        _skill.OnStopUseEvent += () => stops.Add(_a.Now);
        _skill.Activate(_a.Hero);

        _a.Seconds(0.2f);

        // The use must still report its end exactly once, although there is no hand whose return
        // could end it.
        Assert.Single(stops);
        Assert.False(_skill.Using);
        Assert.Empty(_a.Live<HerculesBigHand>());
    }

    [Fact]
    public void A_hand_hits_and_stuns_on_the_way_out_comes_home_without_hitting_and_then_the_cooldown_runs()
    {
        var passed = _a.Enemy(new Vector3(0f, 0f, 3f));
        _a.Enemy(new Vector3(0f, 0f, 9.5f), radius: 0.1f);
        var stops = new List<float>();
        _skill.OnStopUseEvent += () => stops.Add(_a.Now);
        _skill.Activate(_a.Hero);
        _a.Frames(6);
        var hand = Assert.Single(_skill.SpawnedHands);

        _a.Seconds(0.7f);
        Assert.True(hand.Returning);
        Assert.False(hand.trail!.ActiveSelf);
        _a.Seconds(0.4f);

        // The hand crosses this enemy again on its way back, so a single hit shows that the return
        // does no damage. The amount is 10 × 2.
        var hit = Assert.Single(passed.Hits).Hit;
        Assert.Equal((20f, 0.7f), (hit.physicDamage, hit.stunDuration));
        Assert.True(_a.Pools.Contains(hand.GameObject));
        // Out 10 units at 16 a second, home at 24: about 1.05 s after the throw at 0.1 s.
        Assert.InRange(Assert.Single(stops), 1.1f, 1.2f);
        Assert.Empty(_skill.SpawnedHands);
    }

    [Fact]
    public void A_returning_hand_follows_the_walking_hero_home()
    {
        _a.Enemy(new Vector3(0f, 0f, 5f), radius: 0.1f);
        _skill.cooldown = 20f;
        _skill.Activate(_a.Hero);
        _a.Seconds(0.8f);
        var hand = Assert.Single(_skill.SpawnedHands);
        Assert.True(hand.Returning);

        // Moved after the hand has turned, so a return path fixed at the turning point would miss
        // the hero.
        _a.Hero.Position = new Vector3(-4f, 0f, -3f);
        _a.Seconds(0.1f);
        // The hand comes home backwards, with its forward direction pointing away from the hero,
        // hence the minus sign.
        Assert.True(Vector3.Dot(-hand.Transform.Forward, Vector3.Normalize(_a.Hero.Position - hand.Transform.Position)) > 0.999f);
        _a.Seconds(0.6f);

        Assert.True(_a.Pools.Contains(hand.GameObject));
        Assert.False(_skill.Using);
    }

    /// <summary>
    /// The growth is the part of the combat value gained over the equipment value: (150 - 100) /
    /// 150 is a third, times 0.6 gives 0.2, so the coefficient is 1.2 and the reach 12. Equal
    /// values give no growth, and a combat value of zero must give 1 and not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(150f, 100f, 0.6f, 1.2f)]
    [InlineData(0f, 100f, 0.6f, 1f)]
    [InlineData(100f, 100f, 0.6f, 1f)]
    public void Bonus_stats_lengthen_the_reach_by_their_growth_and_a_stat_with_no_value_adds_nothing(float combat, float equipment, float bonusMult, float coefficient)
    {
        _skill.stats = [new Stat { CombatValue = combat, EquipmentValue = equipment }];
        _skill.bonusMult = bonusMult;
        _a.Enemy(new Vector3(0f, 0f, 3f), radius: 0.1f);
        _skill.Activate(_a.Hero);
        _a.Frames(6);
        var hand = Assert.Single(_skill.SpawnedHands);

        _a.Seconds(0.6f);

        Assert.Equal(coefficient, _skill.CombatCoef, 4);
        var farthest = 0f;
        // Steps frame by frame so that the position is read right at the turn; the limit of 30
        // keeps a hand that never turns from hanging the test.
        for (var i = 0; i < 30 && !hand.Returning; i++)
        {
            _a.Frames(1);
        }

        farthest = hand.Transform.Position.Z;
        // The upper margin is the wider one because the hand may overshoot its reach within the
        // frame in which it turns.
        Assert.InRange(farthest, (10f * coefficient) - 0.01f, (10f * coefficient) + 0.33f);
        Assert.Equal(new Vector3(coefficient * bonusMult), hand.visual!.LocalScale);
    }

    [Fact]
    public void A_plain_hand_grows_to_full_size_and_a_reused_one_starts_from_nothing_again()
    {
        var hand = _a.Pools.Spawn(_hand, null, true);
        hand.Setup(_a.Hero, _skill.ProjectileDto, 2.5f);
        _a.Seconds(0.6f);
        Assert.Equal(new Vector3(2.5f), hand.visual!.LocalScale);
        _a.Pools.Despawn(hand.GameObject);

        // The pool hands back the same object, still scaled to 2.5 from its last flight, so the
        // growth must start over. Without a size argument it ends at 1.
        var again = _a.Pools.Spawn(_hand, null, true);
        again.Setup(_a.Hero, _skill.ProjectileDto);
        _a.Frames(1);

        Assert.Same(hand, again);
        Assert.InRange(again.visual!.LocalScale.X, 0f, 0.5f);
        _a.Seconds(0.6f);
        Assert.Equal(Vector3.One, again.visual.LocalScale);
    }
}
