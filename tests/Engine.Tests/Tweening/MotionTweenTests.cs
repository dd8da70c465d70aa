/*
 * Checks the tweens that follow a shape rather than a straight change of value: punches, shakes,
 * jumps and paths. Most tests start one on a fresh transform, set a linear ease so that time maps
 * directly to progress, run to a chosen moment and compare the transform with a position worked
 * out by hand. Shakes are random, so they are held to limits, to their rest pose at the end and to
 * repeatability from a seed. Closeness checks are borrowed from ValueTweenTests.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Easing;
using Stalwen.Engine.Tweening.Extensions;

namespace Stalwen.Engine.Tests.Tweening;

public class MotionTweenTests
{
    /// <summary>
    /// The last number is the share of the punch added to the resting scale. With vibrato 2 the
    /// swings at 0.5, 0.75 and 1 are -2/3, 1/3 and 0, changing sides and shrinking by a third each
    /// time; -2/3 of a 0.5 punch gives a scale of about 0.667. With elasticity 0 the swing back
    /// stops at rest instead of passing it.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 0.25f, 0.5f)]
    [InlineData(0, 1f, 0.5f, 1f)]
    [InlineData(2, 1f, 0.5f, -2f / 3f)]
    [InlineData(2, 1f, 0.75f, 1f / 3f)]
    [InlineData(2, 0f, 0.5f, 0f)]
    [InlineData(2, 1f, 1f, 0f)]
    public void A_punch_swings_out_back_and_past_by_its_elasticity_then_settles(int vibrato, float elasticity, float time, float expectedShare)
    {
        var fixture = new TweenFixture();
        var button = fixture.NewTransform();
        button.TweenPunchScale(new Vector3(0.5f), 1f, vibrato, elasticity).SetEase(Ease.Linear);

        fixture.Run(time);

        ValueTweenTests.AssertClose(Vector3.One + new Vector3(0.5f * expectedShare), button.LocalScale);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_fades_and_comes_back_to_rest()
    {
        var fixture = new TweenFixture();
        var camera = fixture.NewTransform();
        camera.LocalPosition = new Vector3(1f, 2f, 3f);
        camera.TweenShakePosition(1f, new Vector3(0.2f, 0.2f, 0f), vibrato: 20, randomness: 90f).SetEase(Ease.Linear);
        var early = 0f;
        var late = 0f;

        // Forty frames of 0.025 cover the full second. The furthest reach in the first ten frames
        // is compared with that in the last ten, because single random offsets would not show the
        // fade reliably.
        for (var frame = 1; frame <= 40; frame++)
        {
            fixture.Run(0.025f, 0.025f);
            var offset = camera.LocalPosition - new Vector3(1f, 2f, 3f);
            Assert.True(MathF.Abs(offset.X) <= 0.2001f && MathF.Abs(offset.Y) <= 0.2001f, $"Offset {offset} beyond the strength.");
            // The strength on Z is 0, so this axis must not move at all; X and Y get a small
            // margin for rounding.
            Assert.Equal(0f, offset.Z);
            if (frame <= 10)
            {
                early = MathF.Max(early, offset.Length());
            }
            else if (frame > 30)
            {
                late = MathF.Max(late, offset.Length());
            }
        }

        Assert.True(early > late, $"Early reach {early} should exceed late reach {late}.");
        ValueTweenTests.AssertClose(new Vector3(1f, 2f, 3f), camera.LocalPosition, 1e-6f);
    }

    [Fact]
    public void Shakes_replay_exactly_from_the_same_seed()
    {
        // Each call builds a new fixture from the seed, so no random state carries over from one
        // recording to the next. Samples are taken along the way because every shake ends at rest,
        // where two seeds would look alike.
        static Vector3[] Record(ulong seed)
        {
            var fixture = new TweenFixture(seed);
            var target = fixture.NewTransform();
            target.TweenShakePosition(0.3f, 0.2f, 10, 90f);
            var samples = new Vector3[6];
            for (var i = 0; i < samples.Length; i++)
            {
                fixture.Run(0.05f);
                samples[i] = target.LocalPosition;
            }

            return samples;
        }

        Assert.Equal(Record(11), Record(11));
        Assert.NotEqual(Record(11), Record(12));
    }

    [Fact]
    public void A_rotation_shake_about_z_turns_about_z_only()
    {
        var fixture = new TweenFixture();
        var icon = fixture.NewTransform();
        icon.TweenShakeRotation(0.5f, new Vector3(0f, 0f, 30f)).SetEase(Ease.Linear);
        var turned = false;

        for (var i = 0; i < 10; i++)
        {
            fixture.Run(0.05f);
            var euler = icon.LocalEulerAngles;
            ValueTweenTests.AssertAngle(0f, euler.X);
            ValueTweenTests.AssertAngle(0f, euler.Y);
            // DeltaAngle takes the short way round, so 359 degrees counts as a turn of 1. The flag
            // is needed because an icon that never moved would pass all the other checks.
            turned |= MathF.Abs(Stalwen.Engine.Mathematics.MathUtil.DeltaAngle(0f, euler.Z)) > 1f;
        }

        Assert.True(turned);
        ValueTweenTests.AssertAngle(0f, icon.LocalEulerAngles.Z);
    }

    /// <summary>
    /// Each hop is a parabola with a height of 3. One jump at 0.25 gives 4 * 3 * 0.25 * 0.75 =
    /// 2.25. With two jumps 0.25 is the top of the first hop and 0.5 is the landing between them,
    /// while X keeps its even pace.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 1.5f, 3f)]
    [InlineData(1, 0.25f, 0.75f, 2.25f)]
    [InlineData(2, 0.25f, 0.75f, 3f)]
    [InlineData(2, 0.5f, 1.5f, 0f)]
    [InlineData(3, 1f, 3f, 0f)]
    public void A_jump_hops_above_the_straight_line_to_its_end(int jumps, float time, float expectedX, float expectedY)
    {
        var fixture = new TweenFixture();
        var coin = fixture.NewTransform();
        coin.TweenJump(new Vector3(3f, 0f, 0f), 3f, jumps, 1f).SetEase(Ease.Linear);

        fixture.Run(time);

        ValueTweenTests.AssertClose(new Vector3(expectedX, expectedY, 0f), coin.Position);
    }

    [Fact]
    public void A_path_runs_through_its_waypoints_at_an_even_speed_and_ends_on_the_last()
    {
        var fixture = new TweenFixture();
        var missile = fixture.NewTransform();
        // The first leg counts as part of the path, so the whole is 10 units long and 0.3 of the
        // time should cover 3 of them.
        missile.TweenPath([new Vector3(0f, 0f, 5f), new Vector3(0f, 0f, 10f)], 1f).SetEase(Ease.Linear);

        fixture.Run(0.3f);
        ValueTweenTests.AssertClose(new Vector3(0f, 0f, 3f), missile.Position, 1e-3f);
        fixture.Run(0.7f);

        ValueTweenTests.AssertClose(new Vector3(0f, 0f, 10f), missile.Position);
    }

    [Fact]
    public void A_curved_path_passes_its_middle_waypoint_and_can_face_along_the_way()
    {
        var fixture = new TweenFixture();
        var missile = fixture.NewTransform();
        var path = missile.TweenPath([new Vector3(5f, 0f, 5f), new Vector3(10f, 0f, 0f)], 1f, resolution: 10)
            .SetEase(Ease.Linear)
            .SetLookAlong();
        var closest = float.MaxValue;

        // Small steps are needed to catch the pass by the middle waypoint, since the nearest
        // distance is only sampled once a frame.
        for (var i = 0; i < 100; i++)
        {
            fixture.Run(0.01f, 0.01f);
            closest = MathF.Min(closest, Vector3.Distance(missile.Position, new Vector3(5f, 0f, 5f)));
            if (i == 49)
            {
                // Symmetric path: half way is the top of the arc, heading along +x.
                ValueTweenTests.AssertClose(Vector3.UnitX, missile.Forward, 0.05f);
            }
        }

        Assert.True(closest < 0.1f, $"The path passed {closest} from its waypoint.");
        // The two straight legs measure about 7.071 each, 14.142 together, so a longer path shows
        // that it bends.
        Assert.True(path.PathLength > 14.14f);
        ValueTweenTests.AssertClose(new Vector3(10f, 0f, 0f), missile.Position);
    }

    [Fact]
    public void A_local_path_moves_in_the_parent_space()
    {
        var fixture = new TweenFixture();
        var parent = fixture.NewTransform("Parent");
        parent.Position = new Vector3(100f, 0f, 0f);
        var child = parent.GameObject.CreateChild("Child").Transform;
        // The waypoint is relative to the parent: (0, 4, 0) under a parent at x = 100 is (100, 4,
        // 0) in the world.
        child.TweenLocalPath([new Vector3(0f, 4f, 0f)], 1f).SetEase(Ease.Linear);

        fixture.Run(1f);

        ValueTweenTests.AssertClose(new Vector3(100f, 4f, 0f), child.Position);
    }

    [Fact]
    public void A_path_without_waypoints_is_refused()
    {
        _ = new TweenFixture();
        var transform = new GameObject().Transform;
        Assert.Throws<ArgumentException>(() => transform.TweenPath([], 1f));
    }
}
