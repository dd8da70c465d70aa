using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.UI;
using Tarnwick.Core;

namespace Tarnwick.Home.Links;

/// <summary>
/// The "not enough" toast: the same flight as the notification with a shorter stay. A new message
/// during the fade starts from the opacity the fade had reached; only its own fade's end makes the
/// toast opaque again.
/// </summary>
public class NotEnoughResource : BaseMono
{
    public const float ShowingTime = 0.5f;

    public Transform? container;
    public CanvasGroup? canvasGroup;
    public Text? textCur;

    private Vector3 _defaultPos;
    private Vector3 _newPos;

    public string Shown => container is { } c && c.GameObject.ActiveSelf ? textCur?.Value ?? string.Empty : string.Empty;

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

        if (textCur != null)
        {
            textCur.Value = text;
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
    }
}
