/*
 * Each method passes a getter, a setter and an end value through TweenValue to Tweens.To, which
 * rejects a null target and rents a tweener bound to it.
 */
using Stalwen.Engine.Tweening.Tweeners;

namespace Stalwen.Engine.Tweening.Extensions;

/// <summary>Colour and fade tweens of anything coloured or with an opacity; bound to the target.</summary>
public static class ColorTweenExtensions
{
    /// <summary>
    /// Writes the whole colour, alpha included, so it overwrites a TweenFade running on the same
    /// target.
    /// </summary>
    public static Tweener<Color> TweenColor(this IColorTarget target, Color end, float duration) =>
        target.TweenValue(static c => c.Color, static (c, v) => c.Color = v, end, duration);

    /// <summary>Changes only the alpha of the colour.</summary>
    public static Tweener<float> TweenFade(this IColorTarget target, float endAlpha, float duration) =>
        target.TweenValue(static c => c.Color.A, static (c, v) => c.Color = c.Color.WithAlpha(v), endAlpha, duration);

    /// <summary>
    /// An object typed as both IAlphaTarget and IColorTarget makes this call ambiguous; cast it to
    /// one.
    /// </summary>
    public static Tweener<float> TweenFade(this IAlphaTarget target, float endAlpha, float duration) =>
        target.TweenValue(static c => c.Alpha, static (c, v) => c.Alpha = v, endAlpha, duration);

    public static Tweener<Color> TweenColor(this ShapeRenderer shape, Color end, float duration) =>
        shape.TweenValue(static s => s.Color, static (s, v) => s.Color = v, end, duration);

    /// <summary>
    /// The setter rereads Color on each write, so colour changes made during the fade survive; only
    /// alpha is replaced.
    /// </summary>
    public static Tweener<float> TweenFade(this ShapeRenderer shape, float endAlpha, float duration) =>
        shape.TweenValue(static s => s.Color.A, static (s, v) => s.Color = s.Color.WithAlpha(v), endAlpha, duration);
}
