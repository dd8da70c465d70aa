/*
 * Turns an ease and a progress into eased progress through one switch of closed formulas, with no
 * state, so equal inputs give equal results. Power eases share an integer power loop, and the
 * three bounce eases reuse one bounce curve, mirrored or halved. Progress is not clamped here, and
 * back eases return values outside 0 to 1 on the way.
 */
namespace Stalwen.Engine.Tweening.Easing;

/// <summary>The standard easing curves: each maps a progress in [0, 1] to an eased progress, 0 to 0 and 1 to 1.</summary>
public static class EaseFunctions
{
    /// <summary>What <see cref="Ease.Default"/> means: a soft stop reads well on moves, fades and pops alike.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    // The overshoot of the back eases that gives about 10 % beyond the end value.
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// The halves of InOutBack meet at 0.5 whatever this value is: at t = 0.5 the bracket is (k +
    /// 1) - k = 1, times 2 * 0.25.
    /// </summary>
    private const float BackOvershootInOut = BackOvershoot * 1.525f;

    /// <summary>
    /// Default recurses once through DefaultEase, which must therefore name a concrete ease or the
    /// call would never return.
    /// </summary>
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Default => Evaluate(DefaultEase, t),
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (2f * (1f - t) * (1f - t)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1f - Pow(1f - t, 3),
        Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - (Pow(2f - (2f * t), 3) / 2f),
        Ease.InQuart => Pow(t, 4),
        Ease.OutQuart => 1f - Pow(1f - t, 4),
        Ease.InOutQuart => t < 0.5f ? 8f * Pow(t, 4) : 1f - (Pow(2f - (2f * t), 4) / 2f),
        Ease.InQuint => Pow(t, 5),
        Ease.OutQuint => 1f - Pow(1f - t, 5),
        Ease.InOutQuint => t < 0.5f ? 16f * Pow(t, 5) : 1f - (Pow(2f - (2f * t), 5) / 2f),
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.InBack => t * t * (((BackOvershoot + 1f) * t) - BackOvershoot),
        Ease.OutBack => 1f + (Pow(t - 1f, 2) * (((BackOvershoot + 1f) * (t - 1f)) + BackOvershoot)),
        Ease.InOutBack => t < 0.5f
            ? 2f * t * t * (((BackOvershootInOut + 1f) * 2f * t) - BackOvershootInOut)
            : 1f + (2f * Pow(t - 1f, 2) * (((BackOvershootInOut + 1f) * 2f * (t - 1f)) + BackOvershootInOut)),
        Ease.InBounce => 1f - OutBounce(1f - t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - (2f * t))) / 2f : (1f + OutBounce((2f * t) - 1f)) / 2f,
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Not an ease."),
    };

    private static float OutBounce(float t)
    {
        // Equals d squared, so the first arc reaches exactly 1 at t = 1 / d; changing one constant
        // alone breaks the joins.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            // Centres t on this arc's low point: at t = 1 / d the offset is -0.5 / d, giving 0.25
            // + 0.75 = 1, level with the arc before.
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }

    private static float Pow(float value, int power)
    {
        // Starts at the first power, so a power below 1 would also return the value itself.
        var result = value;
        for (var i = 1; i < power; i++)
        {
            result *= value;
        }

        return result;
    }
}
