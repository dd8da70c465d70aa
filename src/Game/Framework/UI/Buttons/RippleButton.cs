using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.UI.Input;
using Tarnwick.Framework.Events.Responses;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Framework.UI.Buttons;

/// <summary>
/// The press-feedback button of nearly every screen: a press shrinks it in real time, a release
/// puts it back, a click runs its configured callbacks.
/// </summary>
public class RippleButton : BaseMono, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float PressSeconds = 0.15f;

    public Ease ease = Ease.OutQuint;
    public float scale = 0.9f;
    public bool isInteractable = true;
    public EventResponse m_OnClick = new();
    public Event? buttonClickEvent;

    public EventResponse OnClicked => m_OnClick;

    public Vector3 OriginScale { get; protected set; } = Vector3.One;

    public override void DoEnable()
    {
        base.DoEnable();
        OriginScale = Transform.LocalScale;
    }

    public override void DoDisable()
    {
        base.DoDisable();
        ResetScale();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!isInteractable)
        {
            return;
        }

        buttonClickEvent?.Raise();
        DoScale();
    }

    public virtual void OnPointerUp(PointerEventData eventData) => ResetScale();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (isInteractable)
        {
            m_OnClick.Invoke();
        }
    }

    public virtual void DoScale()
    {
        Tweens.Kill(this);
        Shrink();
    }

    public virtual void ResetScale()
    {
        Tweens.Kill(this);
        Transform.LocalScale = OriginScale;
    }

    /// <summary>Presses the button on the player's behalf: the shrink, then the click callbacks.</summary>
    public void AutoPlaySelect()
    {
        Tweens.Kill(this);
        Shrink().OnComplete(m_OnClick.Invoke);
    }

    private Tween Shrink() =>
        Transform.TweenScale(OriginScale * scale, PressSeconds)
            .SetEase(ease)
            .SetUnscaled()
            .SetTarget(this);
}
