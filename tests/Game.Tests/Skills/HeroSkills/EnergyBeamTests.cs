/*
 * Tests the charged beam of SkillKamehameha and the ball of its evolved form. The constructor
 * prepares the beam skill; the last test adds the evolved level and its ball template itself. A
 * use has a charge, in which the skill's object turns to a target and does no harm, and then a
 * firing phase, so the tests step time to either side of that border and read the hits with their
 * times.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Beams;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class EnergyBeamTests
{
    private readonly Arena _a = new();
    private readonly SkillKamehameha _skill;

    public EnergyBeamTests()
    {
        var (_, beam, box) = _a.Template<Kamehameha, BoxCollider>("beam");
        box.Size = new Vector3(1f, 2f, 6f);
        // With a length of 6 and its centre at 3, the box runs from the hero outwards; with a
        // height of 2 and its centre at 1, it stands on the ground.
        box.Center = new Vector3(0f, 1f, 3f);
        beam.collider = box;
        _skill = _a.Level<SkillKamehameha>();
        _skill.kamehamehaPrefab = beam;
        _skill.cooldown = 30f;
        _skill.count = 1;
        _skill.damageMult = 2f;
        _skill.aliveTime = 1.2f;
    }

    [Fact]
    public void The_ring_turns_to_the_enemy_while_it_charges_does_no_harm_then_hits_every_half_second_and_ends_the_use()
    {
        _a.Hero.KamehamehaKnockBack = 0.4f;
        var enemy = _a.Enemy(new Vector3(6f, 0f, 0f), radius: 0.3f);
        _skill.Activate(_a.Hero);

        // Ends shortly before the charge does, since the first hit is expected from 1.76 seconds
        // on.
        _a.Seconds(1.6f);

        Assert.Empty(enemy.Hits);
        Assert.Equal(90f, _skill.SkillMono!.Transform.Heading(), 0);

        _a.Seconds(1.5f);

        var times = enemy.Hits.Select(h => h.Time).ToList();
        Assert.InRange(times.Count, 3, 4);
        Assert.InRange(times[0], 1.76f, 1.85f);
        // Pairs the second hit with the third and so on, so the gap after the very first hit is
        // left out.
        Assert.All(times.Skip(1).Zip(times.Skip(2), (x, y) => y - x), gap => Assert.Equal(0.52f, gap, 1));
        Assert.Equal((20f, 0.4f), (enemy.Hits[0].Hit.physicDamage, enemy.Hits[0].Hit.knockBack));
        Assert.Equal(1f, Vector3.Normalize(enemy.Hits[0].Hit.knockBackDir).X, 3);
        Assert.False(_skill.Using);
        Assert.Empty(_a.Live<Kamehameha>());
    }

    [Fact]
    public void A_target_that_dies_during_the_charge_gives_way_to_the_next_and_a_deactivation_takes_the_beams_back()
    {
        var first = _a.Enemy(new Vector3(6f, 0f, 0f));
        // Further off than the first enemy at 6, so it becomes the target once that one is dead.
        _a.Enemy(new Vector3(0f, 0f, -8f));
        _skill.Activate(_a.Hero);
        _a.Seconds(0.3f);

        first.TakeDamage(new Tarnwick.Combat.Damage.DamageData { physicDamage = 1e6f });
        _a.Seconds(1.2f);

        // Due south may read as 180 or -180, hence the absolute value.
        Assert.Equal(180f, MathF.Abs(_skill.SkillMono!.Transform.Heading()), 0);

        _skill.Deactivate();

        Assert.Empty(_skill.Beams);
        Assert.DoesNotContain(_a.Live<Kamehameha>(), b => b.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_evolved_ball_charges_above_the_hero_then_flies_to_the_nearest_foe_at_any_distance_and_bursts_there()
    {
        var ball = _a.Template<GenkiDama>("ball");
        ball.chargeTime = 0.5f;
        var evolved = _a.Level<SkillKamehamehaEvolved>();
        evolved.genkiDamaPrefab = ball;
        evolved.cooldown = 30f;
        evolved.physicDamageMult = 5f;
        evolved.radius = 2f;
        // Widens the burst by half: a radius of 2 becomes 3.
        _a.Hero.Area = 0.5f;
        var foe = _a.Enemy(new Vector3(60f, 0f, 0f));
        // Lies 2.5 from the foe, so its near edge at 2.3 is missed by a burst of 2 and caught by
        // one of 3.
        var aside = _a.Enemy(new Vector3(62.5f, 0f, 0f), radius: 0.2f);
        evolved.Activate(_a.Hero);

        _a.Seconds(0.3f);
        Assert.Equal(5f, evolved.genkiDama!.Transform.Position.Y, 2);
        Assert.True(evolved.Using);

        _a.Seconds(1f);

        Assert.False(evolved.Using);
        // The hero's 10 damage times the multiplier of 5, dealt once.
        Assert.Equal(50f, Assert.Single(foe.Hits).Hit.physicDamage);
        Assert.Single(aside.Hits);
        Assert.Equal(3f, evolved.genkiDama.LastBurstRadius, 3);
        Assert.True(_a.Pools.Contains(evolved.genkiDama.GameObject));
    }
}
