using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Sequences;
using Stalwen.Engine.Tweening.Tweeners;

namespace Stalwen.Engine.Tweening.Extensions;

/// <summary>
/// Tweens of the running world without a manager at hand: values through a getter and a setter,
/// sequences, and kills by target or id.
/// </summary>
public static class Tweens
{
    /// <summary>Tweens any value through the caller's getter and setter (float, Vector2, Vector3, Quaternion or Color).</summary>
    public static Tweener<T> To<T>(Func<T> getter, Action<T> setter, T endValue, float duration)
        where T : struct
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        _ = TweenMath<T>.Instance;
        var tween = TweenManager.Current.Rent(static () => new DelegateTweener<T>());
        tween.Bind(getter, setter);
        tween.Setup(endValue, duration);
        return tween;
    }

    /// <summary>
    /// Tweens a value of <paramref name="target"/>; the tween is bound to the target and ends quietly
    /// when it is destroyed. Pass static lambdas and nothing is allocated per tween but the tween itself.
    /// </summary>
    public static Tweener<T> To<TTarget, T>(TTarget target, Func<TTarget, T> getter, Action<TTarget, T> setter, T endValue, float duration)
        where TTarget : class
        where T : struct
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        _ = TweenMath<T>.Instance;
        var tween = TweenManager.Current.Rent(static () => new TargetTweener<TTarget, T>());
        tween.Bind(target, getter, setter);
        tween.Setup(endValue, duration);
        return tween;
    }

    /// <summary>A new empty sequence; build it before the next step.</summary>
    public static Sequence Sequence() => TweenManager.Current.Sequence();

    /// <summary>Ends the tweens bound to <paramref name="target"/>, completing them first if asked.</summary>
    public static int Kill(object target, bool complete = false) => TweenManager.Current.Kill(target, complete);

    public static int KillById(string id, bool complete = false) => TweenManager.Current.KillById(id, complete);

    public static int Complete(object target) => TweenManager.Current.Complete(target);

    public static int KillAll(bool complete = false) => TweenManager.Current.KillAll(complete);

    public static bool IsTweening(object target) => TweenManager.Current.IsTweening(target);
}
