/*
 * Play starts the tweens for both halves and the emblem, then returns at once with the seconds
 * they take, which LoadingScreen waits out in real time. The tweens run unscaled because
 * LoadingScreen sets the time scale to 0 before closing. Each play kills the running tweens and
 * sets its own start pose, so it can interrupt another.
 */
namespace Tarnwick.Framework.SceneFlow;

/// <summary>
/// The in-game transition drawn with the canvas: two halves that slide together over the screen
/// ("close") and apart again ("open"), with an emblem that pops in the middle.
/// </summary>
public sealed class CurtainTransition : SceneTransition
{
    public const string CloseAnimation = "close";
    public const string OpenAnimation = "open";

    public RectTransform? upper;
    public RectTransform? lower;
    public RectTransform? emblem;
    public float closeDuration = 0.45f;
    public float openDuration = 0.4f;

    public override float Play(string animation)
    {
        var closing = animation == CloseAnimation;
        if (!closing && animation != OpenAnimation)
        {
            // Zero tells the caller there is nothing to wait for.
            return 0f;
        }

        var duration = closing ? closeDuration : openDuration;
        var travel = HalfHeight();
        // With a height of 960, closing moves the upper half from 480 to 0 and the lower from -480
        // to 0.
        Slide(upper, closing ? travel : 0f, closing ? 0f : travel, duration, closing);
        Slide(lower, closing ? -travel : 0f, closing ? 0f : -travel, duration, closing);
        if (emblem != null)
        {
            emblem.Transform.KillTweens();
            emblem.Transform.LocalScale = closing ? Vector3.Zero : Vector3.One;
            // Closing in 0.45 s waits 0.18 and grows for 0.27, ending with the halves; opening
            // shrinks at once, finishing before them.
            emblem.Transform.TweenScale(closing ? Vector3.One : Vector3.Zero, duration * 0.6f)
                .SetDelay(closing ? duration * 0.4f : 0f)
                .SetEase(closing ? Ease.OutBack : Ease.InQuad)
                .SetUnscaled();
        }

        return duration;
    }

    private static void Slide(RectTransform? half, float from, float to, float duration, bool closing)
    {
        if (half == null)
        {
            return;
        }

        Tweens.Kill(half, complete: false);
        half.AnchoredPosition = new Vector2(0f, from);
        Tweens.To(half, static r => r.AnchoredPosition.Y, static (r, y) => r.AnchoredPosition = new Vector2(0f, y), to, duration)
            .SetEase(closing ? Ease.OutCubic : Ease.InCubic)
            .SetUnscaled();
    }

    private float HalfHeight()
    {
        var height = GameObject.GetComponent<RectTransform>()?.Height ?? 0f;
        // Without a measured height the halves still need a distance to travel.
        return height > 0f ? height / 2f : 480f;
    }
}
