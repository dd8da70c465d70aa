using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Framework.Events.Responses;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Framework.UI.Buttons;

/// <summary>
/// A pulse on the toolkit's own button: a click plays a short shrink-and-back in game time, and
/// the callbacks run when the pulse ends; clicks during the pulse are dropped.
/// </summary>
public class ScaleButton : BaseMono
{
    public Ease ease = Ease.OutQuint;
    public float scale = 0.9f;
    public Button? button;
    public EventResponse m_OnClick = new();
    public Event? buttonClickEvent;
    public Vector3 originScale = Vector3.One;
    public bool isClick;

    // It stands apart from the framework's enable work: it only hooks itself to the button.
    protected override void OnEnable() => button?.OnClick.AddListener(DoScale);

    protected override void OnDisable() => button?.OnClick.RemoveListener(DoScale);

    public void DoScale()
    {
        if (isClick)
        {
            return;
        }

        isClick = true;
        Tweens.Kill(this);
        var pulse = Tweens.Sequence().SetTarget(this);
        pulse.Append(Transform.TweenScale(originScale * scale, 0.15f).SetEase(ease));
        pulse.Append(Transform.TweenScale(originScale, 0.1f).SetEase(ease));
        pulse.OnComplete(EndPulse);
    }

    private void EndPulse()
    {
        m_OnClick.Invoke();
        buttonClickEvent?.Raise();
        isClick = false;
    }
}
