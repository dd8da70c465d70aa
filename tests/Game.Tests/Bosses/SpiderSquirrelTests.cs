/*
 * Checks the spider's charges, venom rings and summoning, and the squirrel's gatling punch and
 * leaps. Fight spawns one boss with one action and returns both, while Rush, Shoot, Gatling and
 * Leaps build actions with fixed settings from which the expected times and counts follow. The
 * tests step the arena until a use begins, then watch weapons, shots, creeps or hits appear. Where
 * an effect outlives its use, as the venom rings do, they go on counting after Using turns false.
 */
using System.Drawing;
using System.Numerics;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Spider;
using Tarnwick.Bosses.Squirrel;
using Tarnwick.Bosses.States;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>The spider's charges, venom rings and brood; the squirrel's sideways gatling and leaps.</summary>
public class SpiderSquirrelTests
{
    /// <summary>
    /// The agent is off unless the test asks for it, as the charge tests do because the boss has to
    /// travel. The action comes back as T so that a test can read its own members.
    /// </summary>
    private static (Boss Boss, T Copy) Fight<T>(BossArena arena, BeastBossKit kit, T action, Vector3 hero, bool agent = false, RectangleF? bounds = null)
        where T : BossAction
    {
        var template = kit.Template<TrappableBoss>();
        template.actions = [action];
        // Without bounds the template keeps its own cameraBounds; a given rectangle has to be set
        // before Spawn.
        if (bounds is { } rect)
        {
            template.cameraBounds = new Tarnwick.Framework.Variables.BoundsVariable { Value = Tarnwick.Framework.Variables.BoundsGround.Box(rect) };
        }

        arena.Hero.Position = hero;
        var boss = arena.Spawn(template);
        boss.SetAgentEnable(agent);
        return (boss, (T)boss.RuntimeActions[0]);
    }

    /// <summary>
    /// Three charges of 12 units each (12 a second for 1 s), and two strikes that open the weapon
    /// 0.3 s in.
    /// </summary>
    internal static BossSpiderRushAction Rush(BossArena arena)
    {
        var rush = arena.Action<BossSpiderRushAction>("spider_rush");
        (rush.physicDamageMult, rush.rushCount, rush.rushSpeed, rush.rushDuration, rush.bleed) = (1f, 3, 12f, 1f, 2f);
        (rush.chargeRushAnim, rush.rushAnim, rush.attackAnim, rush.attackCount, rush.attackSpeed, rush.attackPoint) = ("charge", "move", "attack", 2, 1f, 0.3f);
        return rush;
    }

    /// <summary>
    /// Each ring has four shots that live for 10 s, so rings from an earlier use still count when a
    /// later one starts.
    /// </summary>
    internal static BossSpiderShootAction Shoot(BossArena arena, ActionKit kit, int volleys)
    {
        var shoot = arena.Action<BossSpiderShootAction>("spider_shoot");
        (shoot.count, shoot.projectileCount, shoot.missilePrefab, shoot.projectileSpeed, shoot.projectileAlive) = (volleys, 4, kit.Shot(), 4f, 10f);
        (shoot.shootAnim, shoot.throwTime, shoot.throwSpeed, shoot.physicDamageMult) = ("charge", 0.4f, 1f, 1f);
        return shoot;
    }

    internal static BossSquirrelGatlingPunch Gatling(BossArena arena, ActionKit kit, int shots)
    {
        var gatling = arena.Action<BossSquirrelGatlingPunch>("gatling");
        (gatling.warningPrefab, gatling.missilePrefab, gatling.projectileCount, gatling.interval) = (kit.Marker("warning"), kit.Shot(), shots, 0.1f);
        (gatling.projectileSpeed, gatling.projectileAlive, gatling.shootAnim, gatling.physicDamageMult) = (6f, 10f, "attack", 1f);
        return gatling;
    }

    /// <summary>
    /// The jump and slam points are fractions of the leap: on a 2 s leap, take-off comes at 0.2 s
    /// and the slam at 0.8 s.
    /// </summary>
    internal static BossSquirrelJumpAction Leaps(BossArena arena, ActionKit kit, int count)
    {
        var leaps = arena.Action<BossSquirrelJumpAction>("leaps", max: 6f);
        (leaps.physicDamageMult, leaps.radius, leaps.count, leaps.jumpAnim, leaps.indicatorPrefab, leaps.distanceToSlamPos) = (1f, 2f, count, "leap", kit.Marker("slam_marker"), 1f);
        (leaps.jumpPoint, leaps.slamPoint) = (0.1f, 0.4f);
        return leaps;
    }

    [Fact]
    public void A_charge_that_touches_the_hero_stops_strikes_twice_and_ends_the_action_dropping_the_other_charges()
    {
        using var arena = new BossArena();
        var kit = new BeastBossKit(arena);
        var (boss, copy) = Fight(arena, kit, Rush(arena), new Vector3(6f, 0f, 0f), agent: true);
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.True(arena.RunUntil(() => boss.MeleeWeapon!.GameObject.ActiveSelf, 3f));
        // Holds the time of each change of the melee weapon, beginning with this first opening, so
        // even entries are openings and odd entries are closings.
        var opened = new List<float> { arena.Now };
        var open = true;
        // The cap of eight changes ends the loop if the weapon keeps switching; Using is then
        // still true and the assertion after the loop fails.
        while (copy.Using && opened.Count < 8)
        {
            arena.Run(BossArena.Frame);
            if (boss.MeleeWeapon!.GameObject.ActiveSelf != open)
            {
                open = !open;
                opened.Add(arena.Now);
            }
        }

        Assert.False(copy.Using);
        // The hero is 6 units away and one charge covers 12, so the first charge touches him and
        // the other two of three are dropped.
        Assert.Equal(1, copy.Charges);
        Assert.True(copy.isDoneAttack);

        // Open 0.3 s into each 1 s strike, closed 0.3 s later.
        Assert.Equal(4, opened.Count);
        Assert.InRange(opened[1] - opened[0], 0.28f, 0.33f);
        // The weapon also stays shut for about 0.3 s between strikes, the attackPoint again, so
        // the second strike counts from the closing of the first.
        Assert.InRange(opened[2] - opened[1], 0.28f, 0.33f);
        Assert.Contains(arena.Hero.Hits, h => h.Hit.bleedDuration == 2f);
    }

    [Fact]
    public void Charges_that_touch_nobody_run_their_count_and_a_charge_with_no_enemy_runs_straight_ahead()
    {
        using var arena = new BossArena();
        var kit = new BeastBossKit(arena);
        // Three charges cover 3 * 12 = 36 units, less than the 56.6 to the hero, so none can touch
        // him.
        var (boss, copy) = Fight(arena, kit, Rush(arena), new Vector3(40f, 0f, 40f), agent: true);
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        // The hero dies once the use has begun, so the later charges look for an enemy and find
        // none.
        arena.Hero.Alive = false;
        Assert.True(arena.RunUntil(() => !copy.Using, 5f));
        Assert.Equal(3, copy.Charges);
        // This is the direction of the last charge: the boss's forward, flattened to the ground
        // and normalised.
        Assert.Equal(Vector3.Normalize(boss.Transform.Forward with { Y = 0f }), copy.ChargeDirection);
    }

    [Fact]
    public void Venom_rings_half_a_second_apart_outlast_the_animation_and_a_stop_ends_them()
    {
        using var arena = new BossArena();
        var kit = new BeastBossKit(arena);
        var (boss, copy) = Fight(arena, kit, Shoot(arena, new ActionKit(arena), 5), new Vector3(8f, 0f, 0f));
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.True(arena.RunUntil(() => !copy.Using, 2f));
        var atStop = RangedActionTests.Active(arena, "shot").Count;
        // One or two rings of four have left when the use ends; the remaining ones are still to
        // come.
        Assert.InRange(atStop, 4, 8);
        // Five rings of four make 20 shots. The last leaves 4 * 0.5 = 2 s after the first, which
        // is inside the limit.
        Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, "shot").Count == 20, 2.5f), "the last rings leave after the use ended");

        // Another use, stopped after its first ring: no further ring.
        Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, "shot").Count == 24, 3f));
        // A hit marked as a trap interrupts the use, unlike the normal ending above, after which
        // the rings went on.
        boss.TakeDamage(new Tarnwick.Combat.Damage.DamageData { trap = true });
        // In 1.5 s at half-second gaps about three more rings would have left, so an unchanged
        // count shows that they were cancelled.
        arena.Run(1.5f);
        Assert.Equal(24, RangedActionTests.Active(arena, "shot").Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_brood_comes_round_the_spider_or_anywhere_in_the_square_of_the_map(bool aroundSpider)
    {
        using var arena = new BossArena();
        var kit = new BeastBossKit(arena);
        var summon = arena.Action<BossSpiderSummonCreep>("brood", max: 4f);
        (summon.count, summon.summonAnim, summon.summonPoint, summon.isNotSquareMap, summon.minSize, summon.maxSize) = (6, "attack", 0.5f, aroundSpider, 30f, 40f);
        summon.summonCreepList = [new SummonCreep { EnemyStat = MinionKit.Stat(), EnemyPrefab = new MinionKit(arena).Enemy<Enemy>("creep") }];
        var (boss, copy) = Fight(arena, kit, summon, new Vector3(3f, 0f, 0f));
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, "creep").Count == 6, 2f));
        foreach (var creep in RangedActionTests.Active(arena, "creep"))
        {
            var p = creep.Transform.Position;
            if (aroundSpider)
            {
                // The radius of 4 equals the action's max, with 0.01 for rounding; the boss's
                // height is dropped because the creeps stand on the ground.
                Assert.True(Vector3.Distance(p, boss.Position with { Y = 0f }) <= 4.01f);
            }
            else
            {
                // Both coordinates must lie between minSize and maxSize. That square is far from
                // the fight near the origin, so creeps placed round the spider would fail here.
                Assert.InRange(p.X, 30f, 40f);
                Assert.InRange(p.Z, 30f, 40f);
            }
        }
    }

    /// <summary>
    /// Each row holds the hero's X, whether the squirrel is turned to the left, and whether the
    /// punch should be usable. At 1 unit the hero is 45 degrees below the mouth, outside the 25
    /// allowed even though he is on the right side.
    /// </summary>
    public static TheoryData<float, bool, bool> Sides() => new()
    {
        // The mouth stands 1 unit up: at 10 units the hero is 5.7 degrees below the sideways line.
        { 10f, false, true }, { -10f, false, false }, { 1f, false, false }, { -10f, true, true }, { 10f, true, false },
    };

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_gatling_punch_is_usable_only_with_the_hero_within_25_degrees_of_the_side_the_squirrel_faces(float x, bool left, bool usable)
    {
        using var arena = new BossArena();
        var kit = new BeastBossKit(arena);
        var (boss, copy) = Fight(arena, kit, Gatling(arena, new ActionKit(arena), 0), new Vector3(x, 0f, 0f));
        if (left)
        {
            // The squirrel faces +X after spawning, so a single switch turns it to -X.
            boss.SwitchLeftRight();
        }

        Assert.Equal(usable, copy.CheckIfPlayerInFieldOfView());
    }

    [Fact]
    public void The_gatling_punch_warns_a_second_then_sprays_within_55_degrees_of_its_facing()
    {
        using var arena = new BossArena();
        var kit = new BeastBossKit(arena);
        var (_, copy) = Fight(arena, kit, Gatling(arena, new ActionKit(arena), 12), new Vector3(10f, 0f, 0f));
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        // The marker is already there on the frame the use begins, and it must be gone once the
        // first shot is out.
        Assert.Single(RangedActionTests.Active(arena, ActionKit.Owned + "warning"));
        Assert.True(arena.RunUntil(() => RangedActionTests.Active(arena, "shot").Count > 0, 2f));
        Assert.InRange(arena.Now - start, 0.98f, 1.05f);
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned + "warning"));
        Assert.True(arena.RunUntil(() => !copy.Using, 3f));
        var shots = RangedActionTests.Active(arena, "shot");
        Assert.Equal(12, shots.Count);
        // Facing +X is a heading of 90, so the spray lies between 90 - 55 = 35 and 90 + 55 = 145,
        // with 0.1 for rounding.
        Assert.All(shots, s => Assert.InRange(NamedBossKit.Heading(s.Transform.Forward), 34.9f, 145.1f));
    }

    [Fact]
    public void Leaps_come_down_short_of_the_hero_inside_the_arena_slam_round_the_hero_and_keep_the_squirrel_untouchable()
    {
        using var arena = new BossArena();
        var kit = new BeastBossKit(arena);
        // The arena reaches from -3 to 3 on both axes, so the hero at x = 5 stands outside it but
        // still within the action's range of 6.
        var (boss, copy) = Fight(arena, kit, Leaps(arena, new ActionKit(arena), 2), new Vector3(5f, 0f, 0f), bounds: new RectangleF(-3f, -3f, 6f, 6f));
        Assert.True(arena.RunUntil(() => copy.Using, 2f));
        var start = arena.Now;
        Assert.True(arena.RunUntil(() => arena.Hero.Hits.Count > 0, 2f));

        // Take-off at 0.2 s of a 2 s leap, 0.6 s in the air.
        Assert.InRange(arena.Now - start, 0.78f, 0.84f);
        // The slam is centred on the hero and not on the squirrel, so a landing held back by the
        // arena's edge still hits him.
        Assert.Equal(new Vector3(5f, 0f, 0f), copy.SlamPoint);
        // Stopping 1 unit short of the hero would mean x = 4, but the edge at 3 holds the squirrel
        // back.
        Assert.InRange(boss.Transform.Position.X, 2.9f, 3f);
        // The hit box is still off at the moment of the slam and comes back only when the use is
        // over.
        Assert.False(boss.hitBox!.Enabled);
        Assert.True(arena.RunUntil(() => !copy.Using, 4f));
        // Two leaps give two hits: each slam strikes the hero once.
        Assert.Equal(2, arena.Hero.Hits.Count);
        Assert.True(boss.hitBox.Enabled);
        Assert.True(boss.HurtBox!.GameObject.ActiveSelf);
        Assert.Empty(RangedActionTests.Active(arena, ActionKit.Owned));
    }
}
