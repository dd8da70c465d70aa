/*
 * Scales itself to one or zero on Show and Hide, then tells its group, which calls MoveY on the
 * items after it. The public actions first go through Init, which finds the group and lets it
 * number and measure its items, so callers need no setup order. Scale and position tweens use
 * separate ids, so a slide and a scale can run together.
 */
using Tarnwick.Framework.UI.Buttons;

namespace Tarnwick.Framework.UI.Layouts;

/// <summary>An item of an accordion layout: it scales in and out, and slides when an item before it changes.</summary>
public class VerticalLayoutItem : BaseMono
{
    public const float Seconds = 0.75f;

    public string tweenId = string.Empty;
    public float extraHeight;
    public VerticalLayoutGroupCustom? group;

    private RectTransform? _rt;
    /// <summary>
    /// Where the item will rest, which differs from its anchored position while a slide runs.
    /// </summary>
    private float _targetY;

    public int Index { get; set; }

    public float Height { get; private set; }

    public bool Showing { get; private set; }

    public void Init()
    {
        group ??= Transform.Parent?.GameObject.GetComponentInParent<VerticalLayoutGroupCustom>();
        group?.Init();
    }

    public void Setup()
    {
        _rt = GameObject.GetComponent<RectTransform>();
        // Measured once at setup; a rect without a positive height falls back to SizeDelta, and
        // extraHeight is added even when there is no rect.
        Height = (_rt == null ? 0f : _rt.Height > 0f ? _rt.Height : _rt.SizeDelta.Y) + extraHeight;
        _targetY = _rt?.AnchoredPosition.Y ?? 0f;
        Showing = true;
    }

    public void Toggle(bool show, bool animated, bool groupAnimated, Action? onCompleted)
    {
        if (show)
        {
            Show(animated, groupAnimated, onCompleted);
        }
        else
        {
            Hide(animated, groupAnimated, onCompleted);
        }
    }

    public void Show() => Show(true, true, null);

    public void Hide() => Hide(true, true, null);

    public void Show(bool animated, bool groupAnimated, Action? onCompleted)
    {
        Init();
        if (Showing)
        {
            return;
        }

        Showing = true;
        Scaling(Vector3.One, animated, onCompleted);
        group?.Show(this, groupAnimated);
    }

    public void Hide(bool animated, bool groupAnimated, Action? onCompleted)
    {
        // Must precede the check: the group's first Init runs Setup, which marks the item as
        // showing.
        Init();
        if (!Showing)
        {
            return;
        }

        Showing = false;
        Scaling(Vector3.Zero, animated, onCompleted);
        group?.Hide(this, groupAnimated);
    }

    public void Scaling(Vector3 scale, bool animated, Action? onCompleted)
    {
        Init();
        var id = "TweenIdScale" + tweenId;
        Tweens.KillById(id);
        if (!animated)
        {
            Transform.LocalScale = scale;
            onCompleted?.Invoke();
            return;
        }

        Transform.TweenScale(scale, Seconds).SetId(id).OnComplete(onCompleted);
    }

    /// <summary>Moves by <paramref name="y"/> from where the item is going; moves started while one runs add up.</summary>
    public void MoveY(float y, bool animated)
    {
        Init();
        // Two moves of -110 and -60 from 0 end at -170, even when the second interrupts the first.
        _targetY += y;
        var id = "TweenIdY" + tweenId;
        Tweens.KillById(id);
        if (_rt == null)
        {
            return;
        }

        if (!animated)
        {
            _rt.AnchoredPosition = new Vector2(_rt.AnchoredPosition.X, _targetY);
            return;
        }

        Tweens.To(_rt, static r => r.AnchoredPosition.Y, static (r, v) => r.AnchoredPosition = new Vector2(r.AnchoredPosition.X, v), _targetY, Seconds).SetId(id);
    }
}
