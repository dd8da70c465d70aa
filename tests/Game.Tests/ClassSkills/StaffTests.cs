/*
 * Tests two skills of the staff hero, a strike that alternates between a right and a left staff
 * and a thrown staff that may come back. The constructor prepares the strike and its two ultimate
 * events, while tests of the throw build that skill themselves. Every test places enemies,
 * activates the skill on the arena's hero, lets time run and reads the recorded hits. The hero's
 * base damage is 10, so a hit equals 10 times the skill's factor.
 */
using System.Numerics;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Wukong;
using Tarnwick.Framework.Events;

namespace Stalwen.Game.Tests.ClassSkills;

/// <summary>The staff hero's strike and throw.</summary>
public class StaffTests
{
    private readonly Arena _a = new();
    private readonly Event _begin = new() { id = "ultimate_begin" };
    private readonly Event _end = new() { id = "ultimate_end" };
    private readonly SkillWukongDivineStaff _strike;
    private readonly JinguBang _right;
    private readonly JinguBang _left;

    public StaffTests()
    {
        _right = Staff("right");
        _left = Staff("left");
        _strike = _a.Level<SkillWukongDivineStaff>();
        (_strike.rightJinguBang, _strike.leftJinguBang, _strike.cooldown, _strike.damageMult, _strike.stunDuration) = (_right, _left, 2f, 5f, 1f);
        (_strike.beginUltimateEvent, _strike.endUltimateEvent) = (_begin, _end);
        _strike.Initialize();
    }

    private JinguBang Staff(string name)
    {
        var (_, staff, box) = _a.Template<JinguBang, BoxCollider>(name);
        // The box reaches from 0 to 8 units ahead and from the ground to 2 units up, so it covers
        // the enemies that the strike tests put 3 units forward.
        box.Size = new Vector3(1f, 2f, 8f);
        box.Center = new Vector3(0f, 1f, 4f);
        staff.hitBox = box;
        return staff;
    }

    [Fact]
    public void The_strike_hits_twice_as_hard_while_the_ultimate_runs_and_a_doubled_start_cannot_leave_it_stronger()
    {
        var enemy = _a.Enemy(new Vector3(0f, 0f, 3f));
        _strike.Activate(_a.Hero);
        Assert.Equal(5f, _strike.DamageFactor);

        _begin.Raise();
        // The second raise must leave the factor at 10, not 20; in the same way the second end
        // below leaves it at 5 and not 2.5.
        _begin.Raise();
        Assert.Equal(10f, _strike.DamageFactor);
        _a.Seconds(0.2f);
        Assert.Equal(100f, enemy.Hits[^1].Hit.physicDamage);
        Assert.Equal(1f, enemy.Hits[^1].Hit.stunDuration);

        _end.Raise();
        Assert.Equal(5f, _strike.DamageFactor);
        _end.Raise();
        Assert.Equal(5f, _strike.DamageFactor);
        // The cooldown is 2 s, so by now exactly one more strike has landed, at the normal 5 × 10
        // = 50.
        _a.Seconds(2.2f);
        Assert.Equal(2, enemy.Hits.Count);
        Assert.Equal(50f, enemy.Hits[^1].Hit.physicDamage);
    }

    /// <summary>
    /// An enemy straight ahead, at x = 0, belongs to the right side.
    /// </summary>
    [Theory]
    [InlineData(-3f, "left")]
    [InlineData(0f, "right")]
    [InlineData(3f, "right")]
    public void The_staff_springs_up_on_the_side_of_the_enemy(float x, string side)
    {
        _a.Enemy(new Vector3(x, 0f, 3f));
        _strike.Activate(_a.Hero);
        _a.Seconds(0.2f);

        // A spawned staff carries its template's name with additions, which are cut off to get
        // back to "left" or "right".
        Assert.Equal(side, _strike.LastStaff!.GameObject.Name.Split(' ')[0].Replace("(Clone)", string.Empty, StringComparison.Ordinal));
    }

    [Fact]
    public void With_nobody_in_sight_neither_skill_spawns_but_both_cooldowns_restart()
    {
        var (_, stave, _) = _a.Template<WukongStave, SphereCollider>("stave");
        var thrower = _a.Level<SkillWukongThrowStave>();
        (thrower.stavePrefab, thrower.cooldown) = (stave, 2f);
        thrower.Initialize();
        _strike.Activate(_a.Hero);
        thrower.Activate(_a.Hero);

        _a.Seconds(0.2f);

        Assert.Null(_strike.LastStaff);
        Assert.Null(thrower.LastStave);
        Assert.False(_strike.CanUse);
        Assert.False(thrower.CanUse);
    }

    /// <summary>
    /// At speed 10 for 1 s the staff flies 10 units and passes the enemy at 5. If it returns it
    /// passes again, so two hits instead of one. The 30 s cooldown rules out a second throw.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thrown_staff_dies_where_its_flight_ends_or_flies_back_to_the_hero(bool canMoveBack)
    {
        var (_, stave, sphere) = _a.Template<WukongStave, SphereCollider>("stave");
        sphere.Radius = 0.3f;
        stave.canMoveBack = canMoveBack;
        stave.returnOnHit = false;
        var thrower = _a.Level<SkillWukongThrowStave>();
        (thrower.stavePrefab, thrower.cooldown, thrower.speed, thrower.aliveTime, thrower.damageMult) = (stave, 30f, 10f, 1f, 2f);
        thrower.Initialize();
        var enemy = _a.Enemy(new Vector3(5f, 0f, 0f));
        thrower.Activate(_a.Hero);
        _a.Seconds(0.2f);
        var thrown = thrower.LastStave!;
        Assert.True(thrown.IsFlying);

        // About 1.3 s in, the outward flight is over: the staff is either gone or on its way back.
        _a.Seconds(1.1f);
        Assert.Equal(canMoveBack, thrown.IsFlying);
        Assert.Equal(canMoveBack, thrown.Returning);
        _a.Seconds(1.2f);

        Assert.False(thrown.IsFlying);
        Assert.Equal(canMoveBack ? 2 : 1, enemy.Hits.Count);
        Assert.All(enemy.Hits, h => Assert.Equal(20f, h.Hit.physicDamage));
    }
}
