/*
 * Measures the spike waves of a tail slam, a fan of growing lasers and the single laser line under
 * them. Tail and Fan build the two actions with fixed numbers, and the expected counts, distances
 * and times are worked out from those, so a changed default there shifts the assertions. The
 * action tests spawn a boss with its agent off, wait for the action to be in use and take that
 * moment as time zero. The last test skips the actions and sets up a laser line directly.
 */
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Beams;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Missiles;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The tail slam's spike waves and the fan of growing lasers.</summary>
public class TailAndLaserFanTests
{
    /// <summary>
    /// Builds a tail slam whose spikes live for 5 s, longer than the tests run after a slam, so
    /// that the spikes of every ring are still there to be counted.
    /// </summary>
    internal static BossTailAction Tail(BossArena arena, int slams = 1, int lines = 4, float attackSpeed = 1f)
    {
        var tail = arena.Action<BossTailAction>("tail");
        (tail.spinTailAnim, tail.attackSpeed, tail.count, tail.explodeRadius, tail.explodeFxPrefab) = ("attack", attackSpeed, slams, 2f, new ActionKit(arena).Effect("burst"));
        (tail.spikeCount, tail.spikeSpeed, tail.spikeTime, tail.spikeAliveTime, tail.spawnInterval) = (lines, 10f, 0.45f, 5f, 0.2f);
        (tail.spikePrefab, tail.physicDamageMult) = (new ActionKit(arena).Spike(), 1f);
        return tail;
    }

    /// <summary>
    /// The turns are the headings expected of the lines, in degrees from the direction of the hero:
    /// four lines divide the circle into steps of 90.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0f, 90f, 180f, -90f })]
    [InlineData(1, new[] { 0f })]
    public void Each_slam_sends_its_spike_lines_in_a_star_the_first_straight_at_the_hero(int lines, float[] turns)
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        template.actions = [Tail(arena, lines: lines)];
        arena.Hero.Position = new Vector3(0f, 0f, 30f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.False(boss.IsTakeHitAnimEnable);
        // The spikes are counted after the action has ended, when its last ring is out.
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        Assert.True(boss.IsTakeHitAnimEnable);

        var spikes = RangedActionTests.Active(arena, "spike").Select(s => s.Transform.Position).ToList();
        // Rings every 0.2 s for 0.45 s, the first on the wave's first frame: three, two units apart.
        Assert.Equal(lines * 3, spikes.Count);
        // Straight back can come out as -180 or 180 depending on rounding, so both are folded into
        // 180. Otherwise Distinct could keep one line as two. The three spikes of a line share a
        // heading and collapse into one entry.
        var headings = spikes.Select(p => MathF.Round(NamedBossKit.Heading(p))).Select(h => h == -180f ? 180f : h).Distinct().Order();
        Assert.Equal(turns.Order(), headings);
        // The innermost ring lies 10 * 0.2 = 2 units out and the third at 6, both on the line
        // toward the hero.
        Assert.Contains(spikes, p => Vector3.Distance(p, new Vector3(0f, 0f, 2f)) < 0.01f);
        Assert.Contains(spikes, p => Vector3.Distance(p, new Vector3(0f, 0f, 6f)) < 0.01f);
    }

    [Fact]
    public void The_burst_comes_half_the_unscaled_animation_in_even_at_double_speed_and_a_hero_on_the_boss_piles_the_spikes_there()
    {
        using var arena = new BossArena();
        var template = arena.Template<Boss>();
        template.actions = [Tail(arena, attackSpeed: 2f)];
        var boss = arena.Spawn(template, new Vector3(0.0f, 0f, 0f));
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, "fx_burst").Count == 1, 1f));
        // Half of the one-second animation is 0.5 s. If the attack speed of 2 counted, the burst
        // would come at 0.25 s.
        Assert.InRange(arena.Now - start, 0.49f, 0.53f);
        arena.Run(0.1f);
        // With the hero on the boss there is no direction to send the spikes in, so they stay at
        // the boss's own position.
        Assert.All(RangedActionTests.Active(arena, "spike"), s => Assert.Equal(Vector3.Zero, s.Transform.Position));
        Assert.NotEmpty(arena.Hero.Hits);
        Assert.All(arena.Hero.Hits, h => Assert.Equal(boss.PhysicDamage, h.Hit.physicDamage));
    }

    /// <summary>
    /// Builds a fan that the boss may choose with the hero up to 40 units away. The test with the
    /// hero at 25 units needs this, as the action has to start there without aiming.
    /// </summary>
    internal static BossVictorAction Fan(BossArena arena, NamedBossKit kit, int lasers = 3, float width = 0.4f)
    {
        var fan = arena.Action<BossVictorAction>("fan", max: 40f);
        (fan.laserAnim, fan.meleeWeaponPrefab, fan.hookDirPrefab, fan.range, fan.countLaser, fan.physicDamageMult) = ("attack", kit.LaserTemplate(width), kit.AimLineTemplate(), 12f, lasers, 1f);
        return fan;
    }

    /// <summary>
    /// The turns are measured from the middle of the fan. An odd count has a laser on the middle
    /// line; an even count straddles it, as with -7.5 and 7.5.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -15f, 0f, 15f })]
    [InlineData(2, new[] { -7.5f, 7.5f })]
    public void The_fan_aims_its_lines_for_a_fifth_of_a_second_then_grows_a_laser_along_each_at_thirty_units_a_second(int lasers, float[] turns)
    {
        using var arena = new BossArena();
        var kit = new NamedBossKit(arena);
        var template = arena.Template<Boss>();
        // Wide lasers from the hero's height, so that the scatter of the aim cannot make them all miss.
        template.actions = [Fan(arena, kit, lasers, width: 3.6f)];
        template.laserAnchor = NamedBossKit.Anchor(template, "laser", 0.5f);
        arena.Hero.Position = new Vector3(0f, 0f, 15f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = (BossVictorAction)boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        var lines = RangedActionTests.Active(arena, NamedBossKit.AimLine);
        Assert.Equal(lasers, lines.Count);
        // An aim line is as long as the fan's range of 12, held in its Z scale.
        Assert.All(lines, l => Assert.Equal(12f, l.Transform.LocalScale.Z));
        Assert.True(arena.RunUntil(() => kit.Count(NamedBossKit.Laser) == lasers, 0.5f));
        Assert.InRange(arena.Now - start, 0.19f, 0.23f);
        Assert.Equal(0, kit.Count(NamedBossKit.AimLine));

        // The aim is the hero moved up to 3 units aside: the fan is centred on it, 15 degrees a step.
        var headings = copy.meleeGroup.Select(l => NamedBossKit.Heading(l.Transform.Forward)).Order().ToList();
        // The scatter turns the whole fan alike, so the average heading gives its middle and the
        // spacing can be checked apart from it.
        var centre = headings.Average();
        // Three units aside at a distance of 15 is atan(3 / 15), about 11.3 degrees.
        Assert.InRange(MathF.Abs(centre), 0f, 11.4f);
        Assert.Equal(turns, headings.Select(h => MathF.Round(h - centre, 1)));

        arena.Run(1f);
        // One second at 30 units a second gives 30; the margin covers a frame or so at either end.
        Assert.All(copy.meleeGroup, l => Assert.InRange(l.Length, 29f, 31.1f));
        Assert.NotEmpty(arena.Hero.Hits);
        Assert.Equal(boss.PhysicDamage, arena.Hero.Hits[0].Hit.physicDamage);

        Assert.True(arena.RunUntil(() => !copy.Using, 3.5f));
        // The 0.2 s of aiming plus 4 s of holding make 4.2 s. About 1.2 s have passed before the
        // wait above, so its limit of 3.5 s is enough.
        Assert.InRange(arena.Now - start, 4.15f, 4.3f);
        Assert.Equal(0, kit.Count(NamedBossKit.Laser));
        Assert.True(boss.IsTakeHitAnimEnable);
    }

    [Fact]
    public void A_hero_beyond_twenty_units_is_never_aimed_at_the_boss_only_holds_its_pose_four_seconds()
    {
        using var arena = new BossArena();
        var kit = new NamedBossKit(arena);
        var template = arena.Template<Boss>();
        template.actions = [Fan(arena, kit)];
        arena.Hero.Position = new Vector3(0f, 0f, 25f);
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(false);
        var copy = boss.RuntimeActions[0];
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        // Stops at the first aim line or laser, or at the end of the action. Had a line or laser
        // appeared, the action would still be in use and the next check would fail.
        Assert.True(arena.RunUntil(() => kit.Count(NamedBossKit.AimLine) + kit.Count(NamedBossKit.Laser) > 0 || !copy.Using, 5f));
        Assert.False(copy.Using);
        // Four seconds without the 0.2 s of aiming that a hero within reach adds.
        Assert.InRange(arena.Now - start, 3.95f, 4.05f);
        Assert.Empty(arena.Hero.Hits);
    }

    /// <summary>
    /// Covers both ways a laser line hurts: by contact on each step, or by a blast once every 0.5
    /// s.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_laser_line_hits_on_every_step_of_contact_or_when_asked_blasts_round_it_once_an_interval(bool blasts)
    {
        using var arena = new BossArena();
        var boss = arena.Spawn(arena.Template<Boss>(), new Vector3(-30f, 0f, 0f));
        var template = Stalwen.Engine.Objects.GameObject.CreateTemplate("line");
        var capsule = template.AddComponent<Stalwen.Engine.Physics.Colliders.CapsuleCollider>();
        capsule.Radius = 1f;
        var line = template.AddComponent<LaserLineVictor>();
        (line.capsuleCollider, line.ticker, line.tick, line.doDamagePerSecond, line.damageInterval) = (capsule, arena.Ticker, true, blasts, 0.5f);
        var spawned = arena.Pools.Spawn(line, null, true);
        spawned.Setup(boss, 2f, 0f, 1f, 0f, 0f, 2f, null, Tarnwick.Combat.Damage.DamageType.NoType);
        Assert.Equal(new Vector3(2f), spawned.Transform.LocalScale);

        // Blasts are told apart by switching the line's own contact off: they reach as far as the scaled radius.
        spawned.capsuleCollider!.Enabled = !blasts;
        // At 1.5 units the hero is outside the capsule's own radius of 1 but inside the 2 it has
        // after scaling, so a hit shows that the scale counts.
        arena.Hero.Position = new Vector3(1.5f, 0f, 0f);
        arena.Run(1.1f);
        if (blasts)
        {
            // In 1.1 s there is room for blasts at 0.5 and 1 s, and for a third if one comes right
            // at the start.
            Assert.InRange(arena.Hero.Hits.Count, 2, 3);
        }
        else
        {
            // Contact hurts once a step, so 1.1 s must give a number of hits between the frames in
            // 1 s and those in 1.2 s.
            Assert.InRange(arena.Hero.Hits.Count, (int)(1f / BossArena.Frame), (int)(1.2f / BossArena.Frame));
        }

        Assert.All(arena.Hero.Hits, h => Assert.Equal(boss.PhysicDamage * 2f, h.Hit.physicDamage));
    }
}
