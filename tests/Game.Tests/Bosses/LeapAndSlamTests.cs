/*
 * Checks where and when boss leaps and the spike slam land, what they hit and what they leave
 * behind. An action is configured on a template, the boss is spawned with its agent switched off,
 * and the arena runs until the use begins and later ends. Landing spots are compared exactly,
 * while durations get a small margin for frame steps. Damage is worked out from the boss's own
 * stats and read from the hits the hero probe recorded. Spikes gathers the slam's active spikes
 * from the scene roots.
 */
using System.Drawing;
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Bosses.States;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Variables;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The leaps and the spike slam.</summary>
public class LeapAndSlamTests
{
    [Fact]
    public void A_leap_with_nobody_near_goes_its_reach_ahead_but_never_beyond_the_arena()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var jump = arena.Action<BossJumpAction>("jump", max: 30f);
        (jump.count, jump.radius, jump.jumpAnim, jump.indicatorPrefab) = (1, 2f, "leap", kit.Marker("landing"));
        var template = arena.Template<Boss>();
        template.actions = [jump];
        // The box covers -10 to 10 on both ground axes, so a leap along +Z from the origin is cut
        // at Z 10.
        template.cameraBounds = new Tarnwick.Framework.Variables.BoundsVariable { runtimeValue = Tarnwick.Framework.Variables.BoundsGround.Box(new RectangleF(-10f, -10f, 20f, 20f)) };
        // At 25 the hero is within the action's max of 30, so the leap can be chosen, but he stays
        // 15 units from the landing point, far outside the radius of 2.
        arena.Hero.Position = new Vector3(0f, 0f, 25f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossJumpAction)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.True(arena.RunUntil(() => !copy.Using, 3f));

        Assert.Equal(new Vector3(0f, 0f, 10f), copy.LandingPoint);
        Assert.Equal(copy.LandingPoint, boss.Position);
        Assert.Empty(arena.Hero.Hits);
        Assert.Empty(kit.Leftovers());
    }

    [Fact]
    public void Three_leaps_land_each_on_the_hero_where_it_stood_at_the_start_of_that_leap_and_hit_it_there()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var jump = arena.Action<BossJumpAction>("jump", max: 30f);
        (jump.count, jump.radius, jump.stun, jump.physicDamageMult, jump.jumpAnim) = (3, 1.5f, 0.5f, 2f, "leap");
        var template = arena.Template<Boss>();
        template.actions = [jump];
        arena.Hero.Position = new Vector3(6f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossJumpAction)boss.RuntimeActions[0];
        var landings = new List<Vector3>();
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        for (var i = 0; i < 3; i++)
        {
            // The spot is noted at the start of the round, before the boss takes off. If a leap
            // aimed anywhere else, the exact comparison below would run into its limit.
            var stood = arena.Hero.Position;
            Assert.True(arena.RunUntil(() => boss.Position == stood, 2f));
            landings.Add(boss.Position);
            // The short wait lets the landing hit fall while the hero is still there; he must then
            // move before the next leap picks its target.
            arena.Run(0.1f);
            // Five units is more than the radius of 1.5, so a leap to the old spot would miss him.
            // The three targets are therefore Z 0, 5 and 10, all at X 6.
            arena.Hero.Position = stood + new Vector3(0f, 0f, 5f);
        }

        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        Assert.Equal(3, arena.Hero.Hits.Count);
        Assert.All(arena.Hero.Hits, h => Assert.True(h.Hit is { stunDuration: 0.5f } && h.Hit.physicDamage == boss.PhysicDamage * 2f));
        Assert.Equal([new(6f, 0f, 0f), new(6f, 0f, 5f), new(6f, 0f, 10f)], landings);
    }

    [Fact]
    public void A_leap_stopped_in_the_air_stays_where_it_was_stopped_with_its_parts_back()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var jump = arena.Action<BossJumpAction>("jump", max: 30f);
        (jump.count, jump.radius, jump.jumpAnim) = (1, 2f, "leap");
        // This boss type reacts to the trap flag in the damage below, which is what breaks off the
        // leap.
        var template = arena.Template<TrappableBoss>();
        template.actions = [jump];
        arena.Hero.Position = new Vector3(15f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        arena.Run(0.8f);
        boss.TakeDamage(new DamageData { trap = true });
        var stopped = boss.Position;
        arena.Run(1f);

        // Half a second of flight was left, enough for some eight units more: the flight stopped with the leap.
        Assert.InRange(stopped.X, 1f, 12f);
        // One unit of drift is allowed. That is far less than the remaining flight would have
        // covered.
        Assert.InRange(boss.Position.X, stopped.X - 1f, stopped.X + 1f);
        Assert.True(boss.agent!.Enabled);
        Assert.True(boss.hitBox!.Enabled);
        Assert.True(boss.HurtBox!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_timed_leap_without_any_enemy_ends_without_leaving_the_ground()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var leap = arena.Action<BossJumpEffectAction>("leap", max: 30f);
        (leap.count, leap.radius, leap.timeComplete, leap.timeToGround, leap.damage) = (2, 2f, 0.5f, 0.3f, 4f);
        (leap.indicatorPrefab, leap.fxPrefab, leap.jumpAnimName) = (kit.Marker("landing"), kit.Marker("dust"), "leap");
        var template = arena.Template<Boss>();
        template.actions = [leap];
        arena.Hero.Position = new Vector3(8f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        // The hero stands at X 8, and the landing puts the boss on exactly that value, so equality
        // is a sound condition here.
        Assert.True(arena.RunUntil(() => boss.Position.X == 8f, 2f));
        // One more frame gives the landing hit time to be recorded after the position is reached.
        arena.Run(BossArena.Frame);
        var landing = Assert.Single(arena.Hero.Hits);
        // physicDamageMult is not set in this test, and the expected hit is the flat 4 times the
        // critical factor, with no share of the boss's attack.
        Assert.Equal((boss.CriticalDamage + 1f) * 4f, landing.Hit.physicDamage);

        // The hero vanishes: the second leap does not happen.
        arena.Hero.Invisible = true;
        // count is 2, so without the early end the boss would leap again. It must still stand at X
        // 8 with its hit box on.
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        Assert.Equal(new Vector3(8f, 0f, 0f), boss.Position);
        Assert.True(boss.hitBox!.Enabled);
        Assert.Empty(kit.Leftovers());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void A_timed_leap_lands_harder_from_a_boss_whose_attack_a_harder_fight_raised(float attackMultiplier)
    {
        using var arena = new BossArena();
        var leap = arena.Action<BossJumpEffectAction>("stomp", max: 30f);
        (leap.count, leap.radius, leap.timeComplete, leap.timeToGround, leap.jumpAnimName) = (1, 2f, 0.5f, 0.3f, "leap");
        (leap.damage, leap.physicDamageMult) = (4f, 0.75f);
        var template = arena.Template<Boss>();
        template.actions = [leap];
        arena.Hero.Position = new Vector3(6f, 0f, 0f);
        var boss = arena.Spawn(template);
        // The multiplier reaches the boss through SetStat after the spawn and before time runs, so
        // the leap already works with the raised attack.
        boss.SetStat(BossArena.Stat(), null, 1f, attackMultiplier, 1f);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.True(arena.RunUntil(() => !copy.Using, 3f));

        // The stat's 10 physic damage times the fight's multiplier, three quarters of it, on the flat 4.
        var landing = Assert.Single(arena.Hero.Hits);
        // For a multiplier of 1 the bracket is 4 + 7.5 = 11.5, and for 2.5 it is 4 + 18.75 =
        // 22.75. The critical factor applies to the whole sum, the flat part included.
        Assert.Equal((boss.CriticalDamage + 1f) * (4f + (10f * attackMultiplier * 0.75f)), landing.Hit.physicDamage, 3);
    }

    [Fact]
    public void A_slam_at_double_speed_hits_at_half_its_time_and_sends_four_spike_lines_from_the_hero_round_the_star()
    {
        using var arena = new BossArena();
        var kit = new ActionKit(arena);
        var slam = arena.Action<BossSlamWithSpikeAction>("slam");
        (slam.count, slam.radius, slam.attackAnimTime, slam.attackSpeed, slam.slamAnim, slam.physicDamageMult) = (1, 3f, 0.6f, 2f, "attack", 1f);
        (slam.spikeCount, slam.spikeSpeed, slam.spikeTime, slam.spawnInterval, slam.spikeAliveTime, slam.spikePrefab) = (4, 10f, 0.35f, 0.1f, 5f, kit.Spike());
        var template = arena.Template<Boss>();
        template.actions = [slam];
        // Two units away is inside the slam radius of 3, and the direction +X also sets where the
        // first spike line goes.
        arena.Hero.Position = new Vector3(2f, 0f, 0f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        Assert.True(arena.RunUntil(() => arena.Hero.Hits.Count > 0, 1f));
        // attackAnimTime 0.6 at attackSpeed 2 gives 0.3 seconds; the window leaves room for a
        // frame or so.
        Assert.InRange(arena.Now - start, 0.29f, 0.33f);
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        arena.Run(0.5f);

        var spikes = Spikes(arena);
        // Spikes come in rows of four, one per line, so the count must divide by 4. A spikeTime of
        // 0.35 holds three whole intervals of 0.1, hence at least 12. Their alive time of 5 keeps
        // the early ones in the scene.
        Assert.True(spikes.Count >= 12 && spikes.Count % 4 == 0);
        // The boss slams at the origin, so sorting by length puts the innermost row first. It lies
        // 1 unit out: speed 10 times the interval of 0.1.
        var firstRow = spikes.OrderBy(s => s.Transform.Position.Length()).Take(4).Select(s => s.Transform.Position).ToList();
        Assert.All(firstRow, p => Assert.Equal(1f, p.Length(), 3));
        // Right is the hero's direction, and the other three follow in quarter turns, which shows
        // the star is aligned to him.
        foreach (var expected in new[] { VectorUtil.Right, VectorUtil.Back, VectorUtil.Left, VectorUtil.Forward })
        {
            Assert.Contains(firstRow, p => Vector3.Distance(p, expected) < 0.01f);
        }
    }

    /// <summary>
    /// Searches the root objects of the active scene by name prefix and skips inactive ones, so
    /// spikes already put away are not counted. An active object with that prefix must carry a
    /// Spike component.
    /// </summary>
    private static List<Spike> Spikes(BossArena arena)
    {
        var roots = new List<GameObject>();
        arena.World.Scenes.ActiveScene.GetRootGameObjects(roots);
        return [.. roots.Where(o => o.ActiveSelf && o.Name.StartsWith("spike", StringComparison.Ordinal)).Select(o => o.GetComponent<Spike>()!)];
    }
}
