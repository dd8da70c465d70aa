/*
 * Checks the values that tweens write to transforms, colours, alphas and plain variables at chosen
 * moments. Each test starts a tween on a fresh target, advances it through the fixture's Run, then
 * compares the target with a value worked out by hand. Most tests set a linear ease so that the
 * fraction of time passed is also the fraction of the change. Vectors and angles are compared with
 * the tolerant helpers at the end of the class.
 */
using System.Numerics;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Renderers;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Easing;
using Stalwen.Engine.Tweening.Extensions;

namespace Stalwen.Engine.Tests.Tweening;

public class ValueTweenTests
{
    /// <summary>
    /// A new transform sits at the origin with scale one, and the expected values count from there.
    /// For example, scale goes from 1 to 3 and is 2 halfway, and scaleY goes from 1 to 5 and is 3
    /// halfway while X and Z stay at 1.
    /// </summary>
    public static TheoryData<string, float, Vector3> TransformKinds() => new()
    {
        { "move", 0.25f, new Vector3(1f, 2f, 3f) * 0.25f },
        { "move", 1f, new Vector3(1f, 2f, 3f) },
        { "localMoveY", 0.5f, new Vector3(5f, 2f, 0f) },
        { "moveX", 0.75f, new Vector3(7.5f, 0f, 0f) },
        { "scale", 0.5f, new Vector3(2f) },
        { "scaleY", 0.5f, new Vector3(1f, 3f, 1f) },
        { "scaleVector", 0.5f, new Vector3(1f, 1.5f, 2f) },
    };

    [Theory]
    [MemberData(nameof(TransformKinds))]
    public void Transform_tweens_show_their_value_at_a_chosen_time(string kind, float time, Vector3 expected)
    {
        var fixture = new TweenFixture();
        var transform = fixture.NewTransform();
        Tween tween;
        // World position is the default reading; a case that animates another property has to
        // replace it, or the assertion would look at a value the tween does not touch.
        Func<Vector3> read = () => transform.Position;
        switch (kind)
        {
            case "move":
                tween = transform.TweenMove(new Vector3(1f, 2f, 3f), 1f);
                break;
            case "localMoveY":
                // The X of 5 is there to show that a Y tween leaves the other axes alone.
                transform.LocalPosition = new Vector3(5f, 0f, 0f);
                tween = transform.TweenLocalMoveY(4f, 1f);
                read = () => transform.LocalPosition;
                break;
            case "moveX":
                tween = transform.TweenMoveX(10f, 1f);
                break;
            case "scale":
                tween = transform.TweenScale(3f, 1f);
                read = () => transform.LocalScale;
                break;
            case "scaleY":
                tween = transform.TweenScaleY(5f, 1f);
                read = () => transform.LocalScale;
                break;
            default:
                tween = transform.TweenScale(new Vector3(1f, 2f, 3f), 1f);
                read = () => transform.LocalScale;
                break;
        }

        tween.SetEase(Ease.Linear);
        fixture.Run(time);

        AssertClose(expected, read());
    }

    [Fact]
    public void A_tween_without_an_ease_uses_the_default_ease()
    {
        var fixture = new TweenFixture();
        var transform = fixture.NewTransform();
        transform.TweenMoveX(10f, 1f);

        fixture.Run(0.5f);

        // The expectation is computed from DefaultEase instead of a fixed number, so the test
        // still holds if the default is changed.
        Assert.Equal(10f * EaseFunctions.Evaluate(EaseFunctions.DefaultEase, 0.5f), transform.Position.X, 4);
    }

    [Fact]
    public void A_keyframe_curve_eases_a_relative_turn_about_z_past_360_degrees()
    {
        var fixture = new TweenFixture();
        var wheel = fixture.NewTransform();
        // Two keys joined with slope 1 make a straight line, so the curve's output equals the
        // fraction of time passed.
        var curve = new KeyframeCurve(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(1f, 1f, 1f, 1f));
        wheel.TweenRotateBy(Vector3.UnitZ, 1080f + 90f, 3f).SetEase(curve);

        fixture.Run(1.5f);
        // Half of the 1170 degree turn is 585, which reads as 225 after one full turn is taken
        // off. The whole turn is three full turns plus 90.
        AssertAngle(225f, wheel.LocalEulerAngles.Z);

        fixture.Run(1.5f);
        AssertAngle(90f, wheel.LocalEulerAngles.Z);
    }

    [Fact]
    public void Euler_tweens_beyond_360_spin_fully_while_fast_ones_take_the_short_way()
    {
        var fixture = new TweenFixture();
        var spinner = fixture.NewTransform();
        var fast = fixture.NewTransform();
        // FastBeyond360 keeps the full 360 degrees, so halfway is 180. The default mode reaches
        // 270 by going back 90 degrees, so halfway is -45, which is the same as 315.
        spinner.TweenLocalRotate(new Vector3(0f, 0f, 360f), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear);
        fast.TweenLocalRotate(new Vector3(0f, 0f, 270f), 1f).SetEase(Ease.Linear);

        fixture.Run(0.5f);

        AssertAngle(180f, spinner.LocalEulerAngles.Z);
        AssertAngle(315f, fast.LocalEulerAngles.Z);
    }

    [Fact]
    public void Rotation_to_a_quaternion_about_y_only_drops_the_tilt()
    {
        var fixture = new TweenFixture();
        var blade = fixture.NewTransform();
        blade.Rotation = Rotation.Euler(20f, 0f, 0f);
        // The blade starts tilted by 20 degrees about X and the target has tilts of its own. Only
        // the target's turn of 90 degrees about Y may survive, and the starting tilt must already
        // be gone at the halfway reading.
        blade.TweenRotateFlat(Rotation.Euler(-30f, 90f, 10f), 1f).SetEase(Ease.Linear);

        fixture.Run(0.5f);
        var half = blade.EulerAngles;
        fixture.Run(0.5f);

        AssertAngle(0f, half.X);
        AssertAngle(45f, half.Y);
        AssertAngle(0f, blade.EulerAngles.X);
        AssertAngle(90f, blade.EulerAngles.Y);
        AssertAngle(0f, blade.EulerAngles.Z);
    }

    [Fact]
    public void From_jumps_to_the_given_start_at_once_and_plays_to_the_current_value()
    {
        var fixture = new TweenFixture();
        var missile = fixture.NewTransform();
        // From swaps the roles: the 0 passed in becomes the start, and the scale the missile has
        // now, 1, becomes the end. The first assertion runs before any frame, so the jump must
        // happen inside the From call.
        missile.TweenScale(0f, 0.5f).SetEase(Ease.Linear).From();

        AssertClose(Vector3.Zero, missile.LocalScale);
        fixture.Run(0.25f);
        AssertClose(new Vector3(0.5f), missile.LocalScale);
        fixture.Run(0.25f);
        AssertClose(Vector3.One, missile.LocalScale);
    }

    [Fact]
    public void A_relative_end_is_an_offset_from_where_the_tween_starts()
    {
        var fixture = new TweenFixture();
        var gate = fixture.NewTransform();
        gate.Position = new Vector3(0f, 3f, 0f);
        // With SetRelative the -12 is added to the starting height of 3 and the move ends at -9;
        // without it the gate would end at -12.
        gate.TweenMoveY(-12f, 2f).SetRelative().SetEase(Ease.Linear);

        fixture.Run(2f);

        Assert.Equal(-9f, gate.Position.Y, 4);
    }

    [Fact]
    public void A_delayed_tween_waits_and_starts_from_where_the_target_is_then()
    {
        var fixture = new TweenFixture();
        var thing = fixture.NewTransform();
        thing.TweenMoveX(10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);

        fixture.Run(0.4f);
        Assert.Equal(0f, thing.Position.X);
        // The target is moved while the delay is still running. The next 0.1 s uses up the delay,
        // so the tween must read its start as 2, and half of the way from 2 to 10 is 6. A start
        // captured at creation would give 5.
        thing.Position = new Vector3(2f, 0f, 0f);
        fixture.Run(0.1f);
        fixture.Run(0.5f);

        Assert.Equal(6f, thing.Position.X, 4);
    }

    [Fact]
    public void Getter_and_setter_tweens_report_each_step_and_complete_once()
    {
        var fixture = new TweenFixture();
        var value = 0.7f;
        var updates = 0;
        var completions = 0;
        Tweens.To(() => value, v => value = v, 0.2f, 0.2f)
            .SetDelay(0.2f)
            .SetEase(Ease.Linear)
            .OnUpdate(() => updates++)
            .OnComplete(() => completions++);

        // Of these 0.3 s the delay takes 0.2, leaving 0.1 of the 0.2 s duration, so the value is
        // halfway between 0.7 and 0.2.
        fixture.Run(0.3f);
        Assert.Equal(0.45f, value, 4);
        fixture.Run(1f);

        Assert.Equal(0.2f, value, 4);
        // Run uses frames of 0.05 s, so a 0.2 s tween gets four updates; frames spent in the delay
        // do not count. The second Run goes far past the end to show that completion is reported
        // once and the tween leaves the manager.
        Assert.Equal(4, updates);
        Assert.Equal(1, completions);
        Assert.Equal(0, fixture.Manager.ActiveCount);
    }

    [Fact]
    public void Colour_and_alpha_targets_tween_through_their_interfaces()
    {
        var fixture = new TweenFixture();
        var sprite = new Paint { Color = new Color(1f, 0f, 0f, 1f) };
        var group = new Group { Alpha = 1f };
        var shape = new GameObject("Shape").AddComponent<ShapeRenderer>();
        sprite.TweenColor(new Color(0f, 0f, 1f, 0f), 1f).SetEase(Ease.Linear);
        group.TweenFade(0f, 1f).SetEase(Ease.Linear);
        shape.TweenFade(0.5f, 1f).SetEase(Ease.Linear);

        fixture.Run(0.5f);

        Assert.Equal(new Color(0.5f, 0f, 0.5f, 0.5f), sprite.Color);
        Assert.Equal(0.5f, group.Alpha, 5);
        Assert.Equal(0.75f, shape.Color.A, 5);
        // Fading the shape must change alpha alone, so red keeps its full value.
        Assert.Equal(1f, shape.Color.R);
    }

    [Fact]
    public void Values_of_an_unsupported_kind_are_refused_with_a_clear_error()
    {
        // Nothing reads this fixture; it is built for the world and tween manager that its
        // constructor sets up.
        _ = new TweenFixture();
        // The literals 1.0 and 2.0 make the value type double, and the error has to name that
        // type.
        var error = Assert.Throws<NotSupportedException>(() => Tweens.To(() => 1.0, _ => { }, 2.0, 1f));
        Assert.Contains("Double", error.Message, StringComparison.Ordinal);
    }

    internal static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Compares the wrapped difference between the angles, so that 359.99 and 0 count as close
    /// although the plain numbers are far apart.
    /// </summary>
    internal static void AssertAngle(float expected, float actual, float tolerance = 0.05f) =>
        Assert.True(MathF.Abs(MathUtil.DeltaAngle(expected, actual)) < tolerance, $"Expected {expected} degrees, got {actual}.");

    private sealed class Paint : IColorTarget
    {
        public Color Color { get; set; }
    }

    private sealed class Group : IAlphaTarget
    {
        public float Alpha { get; set; }
    }
}
