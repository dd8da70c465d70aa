using Stalwen.Engine.UI.Input;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.UI.Buttons;

/// <summary>A button that acts for as long as it is held: its click list runs on the press, its release list on the release.</summary>
public class HoldingButton : PressButton
{
    public EventResponse m_OnRelease = new();

    public override void OnPointerUp(PointerEventData eventData)
    {
        m_OnRelease.Invoke();
        base.OnPointerUp(eventData);
    }

    protected override void OnPressed() => m_OnClick.Invoke();
}
