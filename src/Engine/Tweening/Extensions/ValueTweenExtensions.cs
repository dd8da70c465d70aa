using Stalwen.Engine.Tweening.Tweeners;

namespace Stalwen.Engine.Tweening.Extensions;

/// <summary>
/// Value tweens on any object through a getter and a setter that take it. New tweenable properties
/// are one line each on top of this, for example
/// <c>image.TweenValue(static i =&gt; i.FillAmount, static (i, v) =&gt; i.FillAmount = v, 1f, 0.5f)</c>.
/// </summary>
public static class ValueTweenExtensions
{
    public static Tweener<T> TweenValue<TTarget, T>(this TTarget target, Func<TTarget, T> getter, Action<TTarget, T> setter, T endValue, float duration)
        where TTarget : class
        where T : struct =>
        Tweens.To(target, getter, setter, endValue, duration);
}
