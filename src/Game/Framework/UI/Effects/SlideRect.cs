namespace Tarnwick.Framework.UI.Effects;

/// <summary>Slides a rectangle in from 0 on one axis back to where it was laid out.</summary>
public class SlideRect : Component
{
    public bool slideX;

    /// <summary>Slide in real time, so a rectangle shown while the game is paused still arrives.</summary>
    public bool unscaled;

    private RectTransform? _rect;
    private Vector2 _originalPosition;

    public void Slide(float durationFlyButtons)
    {
        if (_rect == null)
        {
            return;
        }

        ToZero();
        this.TweenValue(static s => s._rect!.AnchoredPosition, static (s, v) => s._rect!.AnchoredPosition = v, _originalPosition, durationFlyButtons)
            .SetEase(Ease.OutSine)
            .SetUnscaled(unscaled)
            .SetTarget(this);
    }

    protected override void Awake()
    {
        _rect = GameObject.GetComponent<RectTransform>();
        _originalPosition = _rect?.AnchoredPosition ?? Vector2.Zero;
    }

    protected override void OnDisable()
    {
        ToZero();
        Tweens.Kill(this, false);
    }

    private void ToZero()
    {
        if (_rect != null)
        {
            var p = _rect.AnchoredPosition;
            _rect.AnchoredPosition = slideX ? p with { X = 0f } : p with { Y = 0f };
        }
    }
}
