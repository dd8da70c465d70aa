/*
 * Checks ultimates that strike foes: stomps, meteors, ducks, spinning blades and arrow waves. A
 * test builds its prefabs and ultimate in the arena, fires it and steps the clock, then counts
 * live objects or reads the hits on a foe. The first strike of a spawning ultimate comes on the
 * tick after the firing, hence the single frame run before counting. Where one wave is wanted, the
 * spawn interval is set longer than the use.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Ducks;
using Tarnwick.Skills.HeroSkills.Meteors;
using Tarnwick.Skills.HeroSkills.Missiles;
using Tarnwick.Skills.Ultimate.Strikes;

namespace Stalwen.Game.Tests.Skills.Ultimates;

public class StrikeUltimateTests
{
    private readonly Arena _a = new();

    [Fact]
    public void A_stomp_hits_and_pushes_away_what_is_in_reach_for_the_duration_then_stops_restarts_its_cooldown_and_reads_its_damage_per_second()
    {
        var near = _a.Enemy(new Vector3(2f, 0f, 0f), hp: 100_000f);
        // The near foe at 2 is within the stomp radius of 2, while this one at 9 stays out of
        // reach even with the area bonus of 0.5.
        var far = _a.Enemy(new Vector3(0f, 0f, 9f), hp: 100_000f);
        var stomp = _a.Ultimate<UltimateGoliathStomp>(duration: 2f);
        stomp.physicDamageMult = 2f;
        stomp.knockBack = 1.5f;
        stomp.interval = 0.5f;
        stomp.radius = 2f;
        _a.Hero.Area = 0.5f;
        var stops = 0;
        stomp.OnStopUseEvent += () => stops++;
        _a.Fire(stomp);

        var start = _a.Now;
        var stopped = _a.RunUse(stomp);

        Assert.InRange(stopped - start, 2f, 2f + (2 * Arena.Step));
        // Stomps at 0, 0.5, 1 and 1.5 s, and one at 2 s when it comes in the tick before the stop.
        Assert.InRange(near.Hits.Count, 4, 5);
        var stomps = near.Hits.Count;
        Assert.Empty(far.Hits);
        Assert.All(near.Hits, h =>
        {
            Assert.Same(stomp, h.Hit.source);
            // The damage is the hero's 10 times the multiplier of 2.
            Assert.Equal((DamageType.SkillGroup, 20f, 1.5f), (h.Hit.type, h.Hit.physicDamage, h.Hit.knockBack));
            Assert.True(h.Hit.knockBackDir.X > 0f, "pushed away from the hero");
        });
        Assert.Equal(1, stops);
        Assert.Equal(stomps * 20d, stomp.DamageSended, 3);
        // Divided by the measured length and not by the nominal 2 seconds, because the stop falls
        // on a tick and may come slightly late.
        Assert.Equal(stomps * 20d / (stopped - start), stomp.Dps, 1);
        Assert.False(stomp.CanUse);
        // The whole 30 seconds remain right after the stop, so the cooldown counts from the end of
        // the use.
        Assert.Equal(30f, stomp.RemainTime, 1);

        // Nothing more once stopped: the ultimate never fires by itself.
        _a.Seconds(1f);
        Assert.Equal(stomps, near.Hits.Count);
    }

    [Theory]
    [InlineData(10f, 2f, 5, 6)]
    [InlineData(1f, 5f, 1, 1)]
    public void A_meteor_falls_on_the_first_tick_and_again_each_interval_and_each_burst_is_credited_to_the_ultimate(float duration, float interval, int least, int most)
    {
        var (_, meteor, _) = _a.Template<Meteor, SphereCollider>("meteor");
        var strike = _a.Ultimate<UltimateMeteorStrike>(duration);
        strike.meteorPrefab = meteor;
        strike.spawnInterval = interval;
        strike.spawnRadius = 3f;
        // Meteors land up to 3 from the centre and the target stands at 1, so it is never more
        // than 4 from a landing point and each burst of radius 5 reaches it.
        strike.explodeRadius = 5f;
        strike.aliveTime = 100f;
        strike.physicDamageMult = 1f;
        var target = _a.Enemy(new Vector3(1f, 0f, 0f), hp: 100_000f);
        _a.Fire(strike);

        _a.Frames(1);
        Assert.Single(_a.Live<Meteor>());
        // The live list shows only the meteors of the moment; the set gathers the distinct ones
        // seen over the whole use.
        var all = new HashSet<Meteor>();
        while (strike.Using)
        {
            all.UnionWith(_a.Live<Meteor>());
            // The extra 0.001 allows for rounding at the rim of the spawn radius.
            Assert.All(_a.Live<Meteor>(), m => Assert.InRange(m.Transform.Position.Length(), 0f, 3.001f));
            _a.Frames(1);
        }

        Assert.InRange(all.Count, least, most);
        // A meteor spawned just before the stop is still in the air, so its fall time must pass
        // before the hits are counted.
        _a.Seconds(Meteor.FallTime + 0.1f);
        Assert.InRange(target.Hits.Count, least, most);
        Assert.All(target.Hits, h => Assert.Same(strike, h.Hit.source));
        Assert.True(strike.Dps > 0d);
    }

    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    public void A_duck_wave_sends_the_count_rounded_up(float spawnCount, int ducks)
    {
        var duck = _a.Template<Duck, SphereCollider>("duck").Component;
        var ultimate = _a.Ultimate<UltimateSuicideDuck>(duration: 0.5f);
        ultimate.duckPrefab = duck;
        ultimate.spawnInterval = 10f;
        ultimate.spawnCount = spawnCount;
        // Ducks that stand still and live 5 seconds are still there to be counted after one frame.
        ultimate.ducks = new DuckStats(PhysicDamageMult: 0f, MagicDamageMult: 0f, AliveTime: 5f, MoveSpeed: 0f, ExplodeRadius: 0f);
        _a.Fire(ultimate);

        _a.Frames(1);

        Assert.Equal(ducks, _a.Live<Duck>().Count);
    }

    [Fact]
    public void Ducks_chase_the_nearest_foe_and_burst_on_it_stunning_and_pushing_it_away_for_the_ultimate()
    {
        var (_, duck, box) = _a.Template<Duck, SphereCollider>("duck");
        box.Radius = 0.3f;
        duck.hitBox = box;
        var ultimate = _a.Ultimate<UltimateSuicideDuck>(duration: 0.1f);
        ultimate.duckPrefab = duck;
        ultimate.spawnInterval = 10f;
        ultimate.spawnCount = 2f;
        ultimate.ducks = new DuckStats(PhysicDamageMult: 1f, MagicDamageMult: 0f, AliveTime: 5f, MoveSpeed: 6f, ExplodeRadius: 1f);
        var foe = _a.Enemy(new Vector3(0f, 0f, 4f), hp: 100_000f);
        _a.Fire(ultimate);

        // At speed 6 the foe 4 away is reached in under 0.7 seconds. The ducks would live 5
        // seconds, so finding none after 1.5 means that they burst and did not expire. The use
        // itself lasts only 0.1 seconds, so they outlive it and still credit it.
        _a.Seconds(1.5f);

        Assert.Empty(_a.Live<Duck>());
        Assert.NotEmpty(foe.Hits);
        Assert.All(foe.Hits, h =>
        {
            Assert.Same(ultimate, h.Hit.source);
            Assert.Equal((Duck.StunDuration, Duck.KnockBack), (h.Hit.stunDuration, h.Hit.knockBack));
            // The ducks come from the hero's side, at lower Z, so the push points to higher Z; the
            // small negative margin lets a nearly sideways push pass.
            Assert.True(h.Hit.knockBackDir.Z > -0.01f, "pushed on away from the duck");
        });
    }

    [Fact]
    public void The_blade_ring_stands_at_even_turns_round_the_hero_spins_up_and_leaves_nothing_behind()
    {
        var (_, edge, reach) = _a.Template<MeleeWeapon, SphereCollider>("edge");
        reach.Radius = 1f;
        var touched = _a.Enemy(new Vector3(0.5f, 0f, 0f), hp: 100_000f);
        var strike = _a.Ultimate<UltimateDeadlyStrike>(duration: 1f);
        strike.edgePrefab = edge;
        strike.count = 4;
        strike.acceleration = 100f;
        strike.spinSpeed = 50f;
        _a.Fire(strike);

        // A turn about the Y axis stores the sine and cosine of half its angle in Y and W, so
        // doubling the arctangent restores it. For 270 degrees W is negative, the half angle is
        // 135 and the result keeps its full value instead of becoming -90.
        var turns = strike.Edges.Select(e => e.Transform.LocalRotation).Select(q => MathF.Round(2f * MathF.Atan2(q.Y, q.W) * 180f / MathF.PI)).ToArray();
        Assert.Equal([0f, 90f, 180f, 270f], turns);
        // Taken before the stop, which empties Edges, so that the blades themselves can be checked
        // afterwards.
        var blades = strike.Edges.Select(e => e.GameObject).ToArray();
        _a.Seconds(0.6f);
        Assert.NotEmpty(touched.Hits);
        Assert.All(touched.Hits, h => Assert.Same(strike, h.Hit.source));
        // An acceleration of 100 reaches the spin speed of 50 after half a second; at 0.6 seconds
        // the speed must be held there and not have climbed to 60.
        Assert.Equal(50f, strike.speed, 3);

        _a.RunUse(strike);

        Assert.Empty(strike.Edges);
        Assert.All(blades, b => Assert.False(b.IsAlive()));
    }

    [Fact]
    public void An_arrow_wave_is_ten_homing_arrows_a_full_circle_apart_credited_to_the_ultimate()
    {
        var arrow = _a.Template<HomingMissile, SphereCollider>("arrow").Component;
        var cascade = _a.Ultimate<UltimateArrowCascade>(duration: 0.1f);
        cascade.missilePrefab = arrow;
        cascade.spawnInterval = 5f;
        cascade.aliveTime = 2f;
        cascade.missileSpeed = 1f;
        _a.Fire(cascade);

        _a.Frames(1);

        var arrows = _a.Live<HomingMissile>();
        Assert.Equal(UltimateArrowCascade.ArrowsPerWave, arrows.Count);
        // Headings are folded into the range from 0 to 360, so -36 counts as 324, and sorted so
        // that the order of the live list does not matter. Ten arrows at 36 degrees apart run from
        // 0 to 324.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => (float)(i * 36)), arrows.Select(a => MathF.Round((a.Transform.Heading() + 360f) % 360f)).Order());
    }
}
