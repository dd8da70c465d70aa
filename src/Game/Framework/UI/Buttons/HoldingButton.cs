using Stalwen.Engine.UI.Input;
using Tarnwick.Framework.Events.Responses;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Framework.UI.Buttons;

/// <summary>A button that acts for as long as it is held: its click list runs on the press, its release list on the release.</summary>
public class HoldingButton : BaseMono, IPointerDownHandler, IPointerUpHandler
{
    public Ease ease = Ease.OutQuint;
    public float scale = 0.9f;
    public bool isInteractable = true;
    public EventResponse m_OnClick = new();
    public EventResponse m_OnRelease = new();
    public Event? buttonClickEvent;
    public Vector3 originScale = Vector3.One;

    public EventResponse OnClicked => m_OnClick;

    public override void DoEnable()
    {
        base.DoEnable();
        originScale = Transform.LocalScale;
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Restore();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!isInteractable)
        {
            return;
        }

        buttonClickEvent?.Raise();
        m_OnClick.Invoke();
        Tweens.Kill(this);
        Transform.TweenScale(originScale * scale, RippleButton.PressSeconds).SetEase(ease).SetUnscaled().SetTarget(this);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        m_OnRelease.Invoke();
        Restore();
    }

    private void Restore()
    {
        Tweens.Kill(this);
        Transform.LocalScale = originScale;
    }
}
