using Stalwen.Engine.UI.Input;

namespace Tarnwick.Framework.UI.Buttons;

/// <summary>
/// The press-feedback button of nearly every screen: a press shrinks it in real time, a release
/// puts it back, a click runs its configured callbacks.
/// </summary>
public class RippleButton : PressButton, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (isInteractable)
        {
            m_OnClick.Invoke();
        }
    }

    /// <summary>Presses the button on the player's behalf: the shrink, then the click callbacks.</summary>
    public void AutoPlaySelect()
    {
        Tweens.Kill(this);
        Shrink().OnComplete(m_OnClick.Invoke);
    }
}
