/*
 * Moves a content rectangle in response to drag and wheel events, and lets LateUpdate carry the
 * motion on between them. While a drag is active OnDrag owns the position and LateUpdate only
 * measures the velocity; afterwards LateUpdate applies the spring or the inertia. Offset holds the
 * limit rule for dragging, wheel and free motion alike. It reads the content's actual rectangle,
 * so a candidate position must be written to Content before Offset is asked about it.
 */
using Stalwen.Engine.UI.Widgets;

namespace Stalwen.Engine.UI.Scrolling;

/// <summary>
/// A scroll view: dragging or the wheel moves <see cref="Content"/> inside <see cref="Viewport"/>
/// (which should carry a <see cref="RectMask"/>). After a drag the content keeps its
/// <see cref="Velocity"/> and slows down when <see cref="Inertia"/> is on; an elastic view springs
/// back from beyond its ends. Positions are in the viewport's units; the content must be a child of
/// the viewport. The normalised position is 0 at the left/bottom and 1 at the right/top.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _dragStartPointer;
    private Vector2 _dragStartContent;
    /// <summary>
    /// The content position at the last LateUpdate that saw it move; it serves both to measure drag
    /// velocity and to detect a change worth reporting.
    /// </summary>
    private Vector2 _previousPosition;
    /// <summary>
    /// The spring's own speed, kept apart from Velocity, which is zeroed on an axis while the
    /// spring pulls it.
    /// </summary>
    private Vector2 _springVelocity;

    public RectTransform? Content;

    /// <summary>The visible window; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport;

    public bool Horizontal;

    public bool Vertical = true;

    public MovementType MovementType = MovementType.Elastic;

    /// <summary>Seconds the spring takes (roughly) to pull the content back.</summary>
    public float Elasticity = 0.1f;

    public bool Inertia = true;

    /// <summary>The fraction of velocity left after one second.</summary>
    public float DecelerationRate = 0.135f;

    /// <summary>Units per wheel notch.</summary>
    public float ScrollSensitivity = 40f;

    /// <summary>Content movement in units per second.</summary>
    public Vector2 Velocity;

    public bool IsDragging { get; private set; }

    /// <summary>
    /// Raised only from LateUpdate, so several moves between two updates give one event, and a
    /// position set from code is reported at the next update rather than at once.
    /// </summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public RectTransform ViewRect => Viewport ?? GameObject.GetComponent<RectTransform>()!;

    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>
    /// Ends inertia only; an elastic view that is past its end still springs back.
    /// </summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content == null)
        {
            return;
        }

        IsDragging = true;
        Velocity = Vector2.Zero;
        // Measured from the press rather than the current position, so the distance covered before
        // the drag was recognised is not lost.
        _dragStartPointer = ViewRect.ScreenToLocal(eventData.PressPosition);
        _dragStartContent = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || Content == null)
        {
            return;
        }

        // The position is rebuilt from the start of the drag each time, so the resistance applied
        // below does not build up from one event to the next.
        var delta = ViewRect.ScreenToLocal(eventData.Position) - _dragStartPointer;
        var position = _dragStartContent + Mask(delta);
        Content.AnchoredPosition = position;
        var offset = Offset(Vector2.Zero);
        if (MovementType == MovementType.Elastic)
        {
            var view = ViewRect.Size;
            // Adding the offset goes back to the limit, and subtracting the rubber value leaves a
            // damped part of the pull. In a view of 400, a pull of 100 past the end shows as about
            // 48.
            position.X += offset.X == 0f ? 0f : offset.X - Rubber(offset.X, view.X);
            position.Y += offset.Y == 0f ? 0f : offset.Y - Rubber(offset.Y, view.Y);
        }
        else if (MovementType == MovementType.Clamped)
        {
            position += offset;
        }

        SetContent(position);
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (Content == null)
        {
            return;
        }

        var amount = eventData.ScrollDelta * ScrollSensitivity;
        // When both axes are enabled the wheel moves the vertical one. A positive wheel value
        // moves the content down, towards its top end.
        var delta = Vertical ? new Vector2(0f, -amount) : new Vector2(amount, 0f);
        var position = Content.AnchoredPosition + Mask(delta);
        Content.AnchoredPosition = position;
        if (MovementType == MovementType.Clamped)
        {
            position += Offset(Vector2.Zero);
        }

        SetContent(position);
    }

    protected internal override void LateUpdate()
    {
        if (Content == null)
        {
            return;
        }

        // Unscaled time keeps the motion independent of the time scale. Leaving on a zero step
        // also protects the division by delta below.
        var delta = WorldOrNull?.Time.UnscaledDeltaTime ?? 0f;
        if (delta <= 0f)
        {
            return;
        }

        var position = Content.AnchoredPosition;
        if (!IsDragging)
        {
            var offset = Offset(Vector2.Zero);
            for (var axis = 0; axis < 2; axis++)
            {
                var o = Get(offset, axis);
                var p = Get(position, axis);
                var v = Get(Velocity, axis);
                if (MovementType == MovementType.Elastic && o != 0f)
                {
                    var spring = Get(_springVelocity, axis);
                    var target = p + o;
                    p = SmoothDamp(p, target, ref spring, Elasticity, delta);
                    // The spring only creeps towards its target, so the last half unit is closed
                    // in one step.
                    if (MathF.Abs(target - p) < 0.5f)
                    {
                        p = target;
                        spring = 0f;
                    }

                    Set(ref _springVelocity, axis, spring);
                    v = 0f;
                }
                else if (Inertia)
                {
                    // Raising the rate to the elapsed time makes the slowdown independent of the
                    // frame rate: at 0.135, a speed of 1000 drops to about 367 after half a
                    // second, in however many steps. Below 1 unit per second it stops.
                    v *= MathF.Pow(DecelerationRate, delta);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }

                    p += v * delta;
                }
                else
                {
                    v = 0f;
                }

                Set(ref position, axis, p);
                Set(ref Velocity, axis, v);
            }

            if (MovementType == MovementType.Clamped)
            {
                Content.AnchoredPosition = position;
                position += Offset(Vector2.Zero);
            }

            SetContent(position);
        }
        else if (Inertia)
        {
            // Blends towards the speed since the last update, by 16% for a step of 0.016 s and
            // fully from 0.1 s on. Holding the pointer still before the release therefore lets the
            // fling die away.
            var measured = (position - _previousPosition) / delta;
            Velocity = Vector2.Lerp(Velocity, measured, MathF.Min(1f, delta * 10f));
        }

        if (position != _previousPosition)
        {
            _previousPosition = position;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    /// <summary>The content's rectangle in the viewport's units, relative to the viewport's bottom-left corner.</summary>
    public UiRect ContentBounds => Content == null ? default : Content.LocalRectIn(ViewRect.Size);

    private float GetNormalized(int axis)
    {
        var bounds = ContentBounds;
        var view = Get(ViewRect.Size, axis);
        var contentMin = axis == 0 ? bounds.X : bounds.Y;
        var hidden = Get(bounds.Size, axis) - view;
        // Content that fits has nothing to scroll, so the result is just 1 or 0, depending on
        // whether it starts before the viewport's edge.
        if (hidden <= 0f)
        {
            return contentMin < 0f ? 1f : 0f;
        }

        // With content 1000 in a view of 400, 600 is hidden, and a left or bottom edge at -150
        // gives 0.25. Past an end the result leaves the range 0 to 1.
        return -contentMin / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null)
        {
            return;
        }

        var bounds = ContentBounds;
        var hidden = Get(bounds.Size, axis) - Get(ViewRect.Size, axis);
        var contentMin = axis == 0 ? bounds.X : bounds.Y;
        // The reverse of GetNormalized: 0.25 of 600 hidden wants the edge at -150. The content is
        // then shifted by the difference from its present edge, so its anchors and pivot need no
        // special handling. The value is not clamped.
        var wanted = -value * MathF.Max(0f, hidden);
        var position = Content.AnchoredPosition;
        Set(ref position, axis, Get(position, axis) + (wanted - contentMin));
        SetContent(position);
        Set(ref Velocity, axis, 0f);
    }

    /// <summary>How far the content must move to sit inside its limits again (0 on an axis that is inside).</summary>
    private Vector2 Offset(Vector2 extra)
    {
        if (Content == null || MovementType == MovementType.Unrestricted)
        {
            return Vector2.Zero;
        }

        var bounds = ContentBounds;
        var view = ViewRect.Size;
        var result = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if ((axis == 0 && !Horizontal) || (axis == 1 && !Vertical))
            {
                continue;
            }

            var min = (axis == 0 ? bounds.X : bounds.Y) + Get(extra, axis);
            var size = Get(bounds.Size, axis);
            var viewSize = Get(view, axis);
            var max = min + size;
            if (size < viewSize)
            {
                // Short content rests against the start: the top of a vertical list, the left of a row.
                var o = axis == 1 ? viewSize - max : -min;
                Set(ref result, axis, o);
                continue;
            }

            // Content at least as large as the view can leave a gap on one side only. In a view of
            // 400, an edge at 30 gives -30; content of 1000 starting at -650 ends at 350 and gives
            // 50.
            if (min > 0f)
            {
                Set(ref result, axis, -min);
            }
            else if (max < viewSize)
            {
                Set(ref result, axis, viewSize - max);
            }
        }

        return result;
    }

    private void SetContent(Vector2 position)
    {
        if (Content != null)
        {
            Content.AnchoredPosition = position;
        }
    }

    private Vector2 Mask(Vector2 delta) => new(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);

    /// <summary>
    /// The result grows ever more slowly with the pull and stays below the view size, keeping the
    /// sign of the input. Treating the view as at least 1 avoids a division by zero.
    /// </summary>
    private static float Rubber(float overStretching, float viewSize) =>
        (1f - (1f / ((MathF.Abs(overStretching) * 0.55f / MathF.Max(viewSize, 1f)) + 1f))) * MathF.Max(viewSize, 1f) * MathF.Sign(overStretching);

    /// <summary>A critically damped spring towards <paramref name="target"/>.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * delta;
        var exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * delta;
        velocity = (velocity - (omega * temp)) * exp;
        return target + ((change + temp) * exp);
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
        {
            v.X = value;
        }
        else
        {
            v.Y = value;
        }
    }
}
