using Stalwen.Engine.Tweening.Sequences;

namespace Tarnwick.Home.Links;

/// <summary>
/// The flight the two toasts share: from the resting place up and to full size, a pause, then a fade
/// of the group; every step is bound to the container, so a new message cuts the old one short.
/// </summary>
internal static class ToastFlight
{
    public const float FlyTime = 0.25f;
    public const float FlyDis = 350f;

    public static Vector3 Target(Vector3 rest) => rest + new Vector3(0f, FlyDis, 0f);

    public static void Play(Transform container, CanvasGroup? group, Vector3 target, float showingTime)
    {
        container.TweenLocalMove(target, FlyTime);
        container.TweenScale(1f, FlyTime).OnComplete(() =>
        {
            var stay = Tweens.Sequence().AppendInterval(showingTime);
            if (group != null)
            {
                stay.Append(Tweens.To(group, static g => g.Alpha, static (g, a) => g.Alpha = a, 0f, FlyTime));
            }

            stay.AppendCallback(() =>
            {
                if (group != null)
                {
                    group.Alpha = 1f;
                }

                container.GameObject.SetActive(false);
            }).SetTarget(container);
        });
    }
}
