/*
 * Pins the easing functions and the keyframe curve to known values. The ease tests call
 * EaseFunctions.Evaluate directly, first at both ends for every member of the Ease enum, then at
 * single points whose results can be worked out by hand. The keyframe tests build a KeyframeCurve
 * and sample it on, between and beyond its keys. No tween or world runs here, so the tests share
 * no state.
 */
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Easing;

namespace Stalwen.Engine.Tests.Tweening;

public class EaseTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Reading the members from the enum puts a newly added ease under the end-point test
        // without a change here.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f), 5);
    }

    /// <summary>
    /// The values follow from the formulas: OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and InOutQuad
    /// at 0.25 is 2 * 0.25 * 0.25 = 0.125. The Back rows leave the 0 to 1 range, so a clamp on the
    /// result would fail them.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 0.9f, 0.988125f)]
    public void Eases_give_the_standard_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 4);

    [Fact]
    public void The_default_ease_is_one_named_curve()
    {
        for (var t = 0f; t <= 1f; t += 0.1f)
        {
            Assert.Equal(EaseFunctions.Evaluate(EaseFunctions.DefaultEase, t), EaseFunctions.Evaluate(Ease.Default, t));
        }
    }

    [Fact]
    public void A_keyframe_curve_passes_its_keys_and_holds_beyond_them()
    {
        // The keys are given out of time order (1, 0, 0.5), so the checks below hold only if the
        // curve orders them by time itself.
        var curve = new KeyframeCurve(new Keyframe(1f, 3f), new Keyframe(0f, 0f, 0f, 2f), new Keyframe(0.5f, 1f, 0f, 0f));

        Assert.Equal(0f, curve.Evaluate(0f), 5);
        Assert.Equal(1f, curve.Evaluate(0.5f), 5);
        Assert.Equal(3f, curve.Evaluate(1f), 5);
        Assert.Equal(0f, curve.Evaluate(-2f), 5);
        Assert.Equal(3f, curve.Evaluate(9f), 5);
    }

    [Fact]
    public void Keyframe_tangents_shape_the_segments()
    {
        Assert.Equal(0.3f, KeyframeCurve.Linear().Evaluate(0.3f), 5);

        var flat = KeyframeCurve.EaseInOut(0f, 0f, 1f, 10f);
        Assert.Equal(5f, flat.Evaluate(0.5f), 4);
        // With flat tangents at both ends a segment follows 3t² - 2t³: at 0.1 that is 0.03 - 0.002
        // = 0.028, times 10 gives 0.28.
        Assert.Equal(10f * ((3f * 0.01f) - (2f * 0.001f)), flat.Evaluate(0.1f), 4);
    }

    [Fact]
    public void A_curve_with_no_keys_or_a_broken_key_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new KeyframeCurve());
        Assert.Throws<ArgumentException>(() => new KeyframeCurve(new Keyframe(0f, float.NaN)));
    }
}
