using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.UI;
using Tarnwick.Core;

namespace Tarnwick.Home.Links;

/// <summary>A short floating message: it pops up, stays a second, then goes; a new message restarts it.</summary>
public class NotificationPopup : BaseMono
{
    public const float ShowingTime = 1f;
    public const float FlyTime = 0.25f;

    public Transform? container;
    public Text? localizeText;

    public string Shown => container is { } c && c.GameObject.ActiveSelf ? localizeText?.Value ?? string.Empty : string.Empty;

    public override void Initialize() => container?.GameObject.SetActive(false);

    public void OnShow(string text)
    {
        if (container == null)
        {
            return;
        }

        if (localizeText != null)
        {
            localizeText.Value = text;
        }

        Tweens.Kill(container);
        container.GameObject.SetActive(true);
        container.LocalScale = System.Numerics.Vector3.Zero;
        container.TweenScale(1f, FlyTime);
        container.TweenScale(1f, FlyTime).SetDelay(FlyTime + ShowingTime).OnComplete(() => container.GameObject.SetActive(false));
    }
}
