/*
 * Follows OneLineBoomerangMissile through its flight: heading, timing, hits, size and the curve
 * function. The constructor makes one template; the flight tests spawn a copy from the pool and
 * call Arm, which hands the flight values to Setup. At speed 10 and an alive time of 1, a leg
 * covers 10 units in one second and the way home takes another, which yields the positions and
 * times expected here. The curve test calls the static BezierCurve directly.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.ClassSkills;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Missiles;

namespace Stalwen.Game.Tests.Skills.HeroSkills;

public class BoomerangTests
{
    private readonly Arena _a = new();
    private readonly OneLineBoomerangMissile _template;
    private readonly SkillGroup _group = new() { id = "axe" };

    public BoomerangTests()
    {
        var (_, boomerang, sphere) = _a.Template<OneLineBoomerangMissile, SphereCollider>("boomerang");
        sphere.Radius = 0.3f;
        _template = boomerang;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boomerang_flies_the_way_it_was_turned_whether_turned_before_or_after_it_was_armed(bool turnFirst)
    {
        var east = Rotation.LookRotation(Vector3.UnitX);
        var b = _a.Pools.Spawn(_template, null, true);
        b.Transform.Position = new Vector3(0f, 0f, 1f);
        if (turnFirst)
        {
            b.Transform.Rotation = east;
        }

        Arm(b, speed: 10f, aliveTime: 1f, curveDirection: 0);
        if (!turnFirst)
        {
            b.Transform.Rotation = east;
        }

        _a.Seconds(1f);

        Assert.Equal(new Vector3(10f, 0f, 1f), b.Transform.Position, new Tolerance(0.05f));
        // From (0, 0, 1) facing east, ten units lead to (10, 0, 1). In the false case the turn
        // comes after Setup, so an end point fixed during that call would keep the old heading and
        // fail here.
        Assert.Equal(new Vector3(10f, 0f, 1f), b.endPos, new Tolerance(1e-4f));
    }

    [Fact]
    public void A_boomerang_reaches_its_far_point_after_one_leg_and_is_home_and_back_in_its_pool_after_two()
    {
        var b = _a.Pools.Spawn(_template, null, true);
        Arm(b, speed: 10f, aliveTime: 1f, curveDirection: 1, curveStrength: 3f);

        _a.Seconds(0.5f);
        var outward = b.Transform.Position;
        _a.Seconds(0.5f);
        Assert.Equal(new Vector3(0f, 0f, 10f), b.Transform.Position, new Tolerance(0.05f));
        _a.Seconds(0.5f);
        var homeward = b.Transform.Position;
        // The extra 0.02 carries the total just past two legs, so frame rounding cannot leave the
        // boomerang out.
        _a.Seconds(0.52f);

        // Out on one side, back on the other: a closed loop.
        Assert.Equal(-homeward.X, outward.X, 1);
        // Two zeros would also satisfy the mirror check, so this demands a real swing to the side.
        Assert.True(MathF.Abs(outward.X) > 1f);
        Assert.True(_a.Pools.Contains(b.GameObject));
    }

    [Fact]
    public void A_boomerang_hits_every_live_taker_on_its_way_out_and_back_and_never_stops_at_one()
    {
        var row = Enumerable.Range(1, 4).Select(i => _a.Enemy(new Vector3(0f, 0f, i * 2f), radius: 0.2f)).ToList();
        var b = _a.Pools.Spawn(_template, null, true);
        Arm(b, speed: 10f, aliveTime: 1f, curveDirection: 0);

        _a.Seconds(2.2f);

        Assert.All(row, e => Assert.Equal(2, e.Hits.Count));
        Assert.True(_a.Pools.Contains(b.GameObject));
        // Four foes struck twice make 8 hits, and a multiplier of 0.5 on base damage 10 gives 5
        // for each, 40 in all.
        Assert.Equal(8 * 5d, _group.DamageSended, 3);
    }

    [Fact]
    public void A_boomerang_sized_by_its_skill_before_it_was_armed_grows_to_that_size()
    {
        var b = _a.Pools.Spawn(_template, null, true);
        // The scale held at arming becomes the size to grow to, so it has to be set before Arm.
        b.Transform.LocalScale = new Vector3(2.5f);
        Arm(b, speed: 10f, aliveTime: 1f, curveDirection: 0);

        _a.Seconds(0.6f);

        Assert.Equal(new Vector3(2.5f), b.Transform.LocalScale, new Tolerance(1e-3f));
    }

    [Fact]
    public void The_curve_logs_and_falls_back_to_its_start_on_non_finite_input()
    {
        using var log = new LogRecorder();
        var p0 = new Vector3(1f, 2f, 3f);

        var point = OneLineBoomerangMissile.BezierCurve(p0, new Vector3(float.NaN, 0f, 0f), Vector3.Zero, 0.5f);

        Assert.Equal(p0, point);
        Assert.Contains(log.Errors, l => l.Contains("BezierCurve returned NaN"));
        // At t = 0.5 the weights are 0.25, 0.5 and 0.25, so x is 0.5 * 0.5 + 0.25 * 1 = 0.5.
        Assert.Equal(new Vector3(0.5f, 0f, 0f), OneLineBoomerangMissile.BezierCurve(Vector3.Zero, new Vector3(0.5f, 0f, 0f), new Vector3(1f, 0f, 0f), 0.5f));
    }

    private void Arm(OneLineBoomerangMissile b, float speed, float aliveTime, int curveDirection, float curveStrength = 0f) =>
        b.Setup(_a.Hero, 0.5f, 0f, 0f, speed, aliveTime, 0f, curveDirection, curveStrength, _group, DamageType.SkillGroup);

    private sealed class Tolerance(float epsilon) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= epsilon;

        /// <summary>
        /// Closeness within a tolerance gives no usable hash, so a constant keeps the rule that
        /// equal values share one.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
