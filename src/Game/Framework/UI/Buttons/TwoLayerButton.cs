/*
 * The pointer handlers and Tick share the clicking flag. A press sets it and slides front in real
 * time; while it stands and hold is set, Tick invokes m_OnClick; the release clears it and snaps
 * front back to offset.
 */
using Stalwen.Engine.UI.Input;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.UI.Buttons;

/// <summary>
/// A button whose upper layer sinks onto the lower one while pressed. With <see cref="hold"/> its
/// callbacks run every frame while held; without, once on the release.
/// </summary>
public class TwoLayerButton : BaseMono, IPointerDownHandler, IPointerUpHandler
{
    public enum Direction
    {
        Vertical = 0,
        Horizontal = 1,
    }

    public Ease ease = Ease.OutQuint;
    public Image? front;
    public Vector2 offset;
    public Direction type = Direction.Vertical;
    public bool hold;
    public bool isInteractable = true;
    public EventResponse m_OnClick = new();
    public bool clicking;

    public TwoLayerButton() => tick = true;

    public override void Initialize() => clicking = false;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!isInteractable || front == null)
        {
            return;
        }

        clicking = true;
        // Vertical drops the Y part and Horizontal the X part: from a rest offset of (3, 12),
        // front goes to (3, 0) or (0, 12).
        var pressed = type == Direction.Vertical ? new Vector2(offset.X, 0f) : new Vector2(0f, offset.Y);
        var rect = front.Rect;
        Tweens.Kill(rect);
        Tweens.To(rect, static r => r.AnchoredPosition, static (r, p) => r.AnchoredPosition = p, pressed, 0.15f)
            .SetEase(ease)
            .SetUnscaled();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        // With hold set, the calls are left to Tick, so the release adds none.
        if (!hold && isInteractable)
        {
            m_OnClick.Invoke();
        }

        // Cleared even if the button stopped being interactable during the press, or Tick would
        // fire again once it was turned back on.
        clicking = false;
        if (front != null)
        {
            Tweens.Kill(front.Rect);
            front.Rect.AnchoredPosition = offset;
        }
    }

    public override void Tick()
    {
        if (hold && clicking && isInteractable)
        {
            m_OnClick.Invoke();
        }
    }
}
