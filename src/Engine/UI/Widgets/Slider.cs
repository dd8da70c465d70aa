/*
 * Holds one number and maps it to and from a 0 to 1 position along the control. A press or drag
 * goes through FollowPointer, which turns the pointer's place in the world rectangle into
 * NormalizedValue; that assigns Value, and Set limits, stores, redraws and then notifies.
 * UpdateVisuals reads the normalized value back to place the fill and handle.
 */
namespace Stalwen.Engine.UI.Widgets;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by pressing or dragging along
/// it; its fill and handle rectangles follow the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    private float _value;

    public float MinValue;

    public float MaxValue = 1f;

    public bool WholeNumbers;

    /// <summary>False: left to right; true: bottom to top.</summary>
    public bool Vertical;

    public RectTransform? FillRect;

    public RectTransform? HandleRect;

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        // An empty range yields 0 instead of dividing by zero.
        get => MaxValue == MinValue ? 0f : (_value - MinValue) / (MaxValue - MinValue);
        // From 10 to 20, an input of 0.25 gives 12.5, which Set rounds to 12 when WholeNumbers is
        // on, as halves go to the even number.
        set => Value = MinValue + ((MaxValue - MinValue) * Math.Clamp(value, 0f, 1f));
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        FollowPointer(eventData.Position);
    }

    public void OnBeginDrag(PointerEventData eventData) => FollowPointer(eventData.Position);

    public void OnDrag(PointerEventData eventData) => FollowPointer(eventData.Position);

    /// <summary>
    /// Set skips the redraw for an unchanged value, so the start value is drawn here.
    /// </summary>
    protected internal override void OnEnable() => UpdateVisuals();

    private void FollowPointer(Vector2 screenPoint)
    {
        if (!IsInteractable() || GameObject.GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }

        var r = rect.WorldRect;
        NormalizedValue = Vertical
            ? (r.Height > 0f ? (screenPoint.Y - r.Y) / r.Height : 0f)
            : (r.Width > 0f ? (screenPoint.X - r.X) / r.Width : 0f);
    }

    private void Set(float value, bool notify)
    {
        if (float.IsNaN(value))
        {
            return;
        }

        // Ordering the bounds allows MinValue above MaxValue, for which Math.Clamp would throw.
        var low = MathF.Min(MinValue, MaxValue);
        var high = MathF.Max(MinValue, MaxValue);
        value = Math.Clamp(value, low, high);
        if (WholeNumbers)
        {
            value = MathF.Round(value);
        }

        // Dragging within the same whole number ends here, so no event repeats.
        if (value == _value)
        {
            return;
        }

        _value = value;
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        if (FillRect != null)
        {
            FillRect.AnchorMin = Vector2.Zero;
            // The anchors carry the value: t = 0.25 stretches a horizontal fill over the left
            // quarter of its parent.
            FillRect.AnchorMax = Vertical ? new Vector2(1f, t) : new Vector2(t, 1f);
            FillRect.SizeDelta = Vector2.Zero;
            FillRect.AnchoredPosition = Vector2.Zero;
        }

        if (HandleRect != null)
        {
            var anchor = Vertical ? new Vector2(0.5f, t) : new Vector2(t, 0.5f);
            HandleRect.AnchorMin = anchor;
            HandleRect.AnchorMax = anchor;
            HandleRect.AnchoredPosition = Vector2.Zero;
        }
    }
}
