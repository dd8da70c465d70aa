/*
 * Draws a state its caller decides: SetState records it and swaps picture and labels at once,
 * while the thumb may take a moment to arrive. It handles no input and raises no event.
 */
namespace Tarnwick.Framework.UI.Buttons;

/// <summary>A two-state switch drawn by a background picture, a sliding thumb and an on and an off label.</summary>
public class Toggle : BaseMono
{
    public Image? background;
    public RectTransform? thumb;
    public IAsset? onSprite;
    public IAsset? offSprite;
    public GameObject? onText;
    public GameObject? offText;
    public Vector2 offThumbPos;
    public Vector2 onThumbPos;

    public bool IsOn { get; private set; }

    public void SetState(bool isOn, bool animate)
    {
        IsOn = isOn;
        onText?.SetActive(isOn);
        offText?.SetActive(!isOn);
        if (background != null)
        {
            background.Sprite = isOn ? onSprite : offSprite;
        }

        // A slide left running from an earlier call would keep writing the thumb's position over
        // the one chosen below.
        Tweens.Kill(this);
        if (thumb == null)
        {
            return;
        }

        var target = isOn ? onThumbPos : offThumbPos;
        if (animate)
        {
            Tweens.To(thumb, static r => r.AnchoredPosition, static (r, p) => r.AnchoredPosition = p, target, 0.15f).SetTarget(this);
        }
        else
        {
            thumb.AnchoredPosition = target;
        }
    }
}
