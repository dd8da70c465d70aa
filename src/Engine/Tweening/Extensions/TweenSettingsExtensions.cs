using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Easing;

namespace Stalwen.Engine.Tweening.Extensions;

/// <summary>The fluent settings of every tween and sequence; each returns the tween it was called on.</summary>
public static class TweenSettingsExtensions
{
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        tween.EaseCurve = null;
        return tween;
    }

    /// <summary>Eases by a designer's curve over progress 0..1.</summary>
    public static T SetEase<T>(this T tween, KeyframeCurve curve)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(curve);
        tween.EaseCurve = curve;
        return tween;
    }

    /// <summary>Waits this many seconds before the first cycle.</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        EnsureNotStarted(tween, "delay");
        tween.Delay = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> cycles (-1 for endless, 0 counts as 1).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tween
    {
        EnsureNotStarted(tween, "loops");
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = loopType;
        return tween;
    }

    /// <summary>Steps with real time (true), so it keeps moving at time scale 0, or with game time (false).</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true)
        where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    /// <summary>Binds the tween to an object for kills by target.</summary>
    public static T SetTarget<T>(this T tween, object? target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Binds the tween to a string id for kills by id.</summary>
    public static T SetId<T>(this T tween, string? id)
        where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>Ends the tween quietly when <paramref name="gameObject"/> is destroyed, or also when it is deactivated.</summary>
    public static T SetLink<T>(this T tween, GameObject gameObject, bool killOnDisable = false)
        where T : Tween
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        tween.LinkTo(gameObject, killOnDisable);
        return tween;
    }

    /// <summary>Runs when the tween reaches its end, or at once when it is killed with completing.</summary>
    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.SetOnComplete(callback);
        return tween;
    }

    /// <summary>Runs after every step that changed what the tween shows.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.SetOnUpdate(callback);
        return tween;
    }

    private static void EnsureNotStarted(Tween tween, string what)
    {
        if (tween.HasStarted || tween.Parent != null)
        {
            throw new InvalidOperationException($"The {what} of a tween is set before it starts and before it joins a sequence.");
        }
    }
}
