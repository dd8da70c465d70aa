/*
 * Initialize works out the shown and hidden positions and parks the toast out of sight; each
 * OnShow then plays slide in, check pulse, slide out and hide.
 */
using Stalwen.Engine.Tweening.Sequences;
using Stalwen.Engine.Tweening.Tweeners;

namespace Tarnwick.Run.Resume;

/// <summary>The toast that slides in from the left when the resume record was saved, and out again 2 s later.</summary>
public class SessionSaved : BaseMono
{
    public const float SlideDuration = 0.5f;
    public const float ShownFor = 2f;
    public const float CheckPulse = 0.25f;
    public const float CheckScale = 1.25f;

    public RectTransform? container;
    public Transform? checkedObject;

    private Vector2 _defaultPos;
    private Vector2 _hidePos;
    private float _moveDistance;

    public Vector2 DefaultPosition => _defaultPos;

    public Vector2 HiddenPosition => _hidePos;

    public override void Initialize()
    {
        base.Initialize();
        if (container == null)
        {
            return;
        }

        container.GameObject.SetActive(false);
        // Must be read before the container is moved below. With x at 20 and a width of 300, the
        // hidden x is −280.
        _defaultPos = container.AnchoredPosition;
        _moveDistance = container.Width;
        _hidePos = _defaultPos - new Vector2(_moveDistance, 0f);
        container.AnchoredPosition = _hidePos;
    }

    /// <summary>Shows the toast; a listener of the save event calls it.</summary>
    public void OnShow()
    {
        if (container == null)
        {
            return;
        }

        // Stops a toast still in progress, whose pending slide-out would otherwise hide the new
        // one early.
        Tweens.Kill(container);
        if (checkedObject != null)
        {
            checkedObject.KillTweens();
        }

        container.GameObject.SetActive(true);
        Slide(_defaultPos, Ease.OutSine).OnComplete(PulseCheck);
        // The delay counts from OnShow, not from the end of the slide-in: in by 0.5 s, leaving at
        // 2 s, hidden at 2.5 s.
        Slide(_hidePos, Ease.InSine).SetDelay(ShownFor).OnComplete(Hide);
    }

    private Tweener<Vector2> Slide(Vector2 to, Ease ease) =>
        container!.TweenValue(static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, to, SlideDuration).SetEase(ease);

    private void PulseCheck()
    {
        if (checkedObject == null)
        {
            return;
        }

        // Targeted at checkedObject so that OnShow's KillTweens can stop a running pulse.
        Tweens.Sequence()
            .Append(checkedObject.TweenScale(CheckScale, CheckPulse))
            .Append(checkedObject.TweenScale(1f, CheckPulse))
            .SetTarget(checkedObject);
    }

    private void Hide() => container?.GameObject.SetActive(false);
}
