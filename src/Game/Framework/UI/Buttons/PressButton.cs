using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.UI.Input;
using Tarnwick.Framework.Events.Responses;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Framework.UI.Buttons;

/// <summary>
/// The press feedback shared by the screen buttons: a press on an interactable button reports itself,
/// does the button's own press work and shrinks it in real time from its rest scale; a release or a
/// disable puts it back. What the button does and when is left to the kind.
/// </summary>
public abstract class PressButton : BaseMono, IPointerDownHandler, IPointerUpHandler
{
    public const float PressSeconds = 0.15f;

    public Ease ease = Ease.OutQuint;
    public float scale = 0.9f;
    public bool isInteractable = true;
    public EventResponse m_OnClick = new();
    public Event? buttonClickEvent;

    public EventResponse OnClicked => m_OnClick;

    /// <summary>The scale the button rests at, read when it is enabled.</summary>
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
        OnPressed();
        DoScale();
    }

    public virtual void OnPointerUp(PointerEventData eventData) => ResetScale();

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

    /// <summary>The kind's own work on a press, before the shrink starts.</summary>
    protected virtual void OnPressed()
    {
    }

    protected Tween Shrink() =>
        Transform.TweenScale(OriginScale * scale, PressSeconds)
            .SetEase(ease)
            .SetUnscaled()
            .SetTarget(this);
}
