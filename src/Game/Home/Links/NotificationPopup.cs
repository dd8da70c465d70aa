using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.UI;
using Tarnwick.Core;

namespace Tarnwick.Home.Links;

/// <summary>
/// A short floating message: it flies up and grows, stays a second, then fades; a new message
/// restarts it from its resting place at full opacity.
/// </summary>
public class NotificationPopup : BaseMono
{
    public const float ShowingTime = 1f;
    public const float FlyTime = ToastFlight.FlyTime;
    public const float FlyDis = ToastFlight.FlyDis;

    public Transform? container;
    public CanvasGroup? canvasGroup;
    public Text? localizeText;

    private Vector3 _defaultPos;
    private Vector3 _newPos;

    public string Shown => container is { } c && c.GameObject.ActiveSelf ? localizeText?.Value ?? string.Empty : string.Empty;

    public override void Initialize()
    {
        if (container == null)
        {
            return;
        }

        _defaultPos = container.LocalPosition;
        _newPos = ToastFlight.Target(_defaultPos);
        Reset();
        container.GameObject.SetActive(false);
    }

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
        Reset();
        ToastFlight.Play(container, canvasGroup, _newPos, ShowingTime);
    }

    private void Reset()
    {
        container!.GameObject.SetActive(true);
        container.LocalScale = Vector3.Zero;
        container.LocalPosition = _defaultPos;
        if (canvasGroup != null)
        {
            canvasGroup.Alpha = 1f;
        }
    }
}
