namespace Stalwen.Engine.UI.Core;

/// <summary>
/// The rectangle of a UI object, placed inside its parent's rectangle by anchors (fractions of the
/// parent), a pivot (fraction of its own size), an anchored position and a size delta, all in canvas
/// units with y up. The canvas lays every rectangle out once per frame; <see cref="WorldRect"/> is
/// the result in screen pixels. Sibling order (from the transform) is drawing and layout order.
/// The transform's local scale scales the rectangle about its pivot, and the transform's local
/// position (x and y) moves it from where its anchors put it: a slide, a bounce or a row placed by
/// <c>Transform.LocalPosition</c> shows where it was put, and resetting the transform brings the
/// rectangle back to its anchored place.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition;
    public Vector2 SizeDelta = new(100f, 100f);

    /// <summary>The size in canvas units, as of the last layout.</summary>
    public Vector2 Size { get; internal set; }

    /// <summary>The rectangle in screen pixels (y up from the bottom of the window), as of the last layout.</summary>
    public UiRect WorldRect { get; internal set; }

    /// <summary>Screen pixels per canvas unit here, after the canvas scale and every local scale above.</summary>
    public Vector2 WorldScale { get; internal set; } = Vector2.One;

    public float Width => Size.X;

    public float Height => Size.Y;

    public RectTransform? ParentRect => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>Stretches to fill the parent, with optional insets.</summary>
    public void Stretch(float left = 0f, float right = 0f, float top = 0f, float bottom = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
    }

    /// <summary>Sets the size along one axis so that it is <paramref name="size"/> units whatever the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parent = ParentRect?.Size ?? Size;
        if (axis == 0)
        {
            SizeDelta.X = size - ((AnchorMax.X - AnchorMin.X) * parent.X);
            Size = Size with { X = size };
        }
        else
        {
            SizeDelta.Y = size - ((AnchorMax.Y - AnchorMin.Y) * parent.Y);
            Size = Size with { Y = size };
        }
    }

    /// <summary>
    /// The rectangle relative to the parent's bottom-left corner, in the parent's units, for a parent
    /// of <paramref name="parentSize"/>, moved by the transform's local position.
    /// </summary>
    public UiRect LocalRectIn(Vector2 parentSize)
    {
        var anchorLow = parentSize * AnchorMin;
        var anchorHigh = parentSize * AnchorMax;
        var size = (anchorHigh - anchorLow) + SizeDelta;
        var moved = TransformOrNull?.LocalPosition ?? Vector3.Zero;
        var pivotPoint = Vector2.Lerp(anchorLow, anchorHigh, Pivot) + AnchoredPosition + new Vector2(moved.X, moved.Y);
        var min = pivotPoint - (size * Pivot);
        return new UiRect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>The four corners in screen pixels: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = WorldRect;
        corners[0] = new Vector2(r.X, r.Y);
        corners[1] = new Vector2(r.X, r.YMax);
        corners[2] = new Vector2(r.XMax, r.YMax);
        corners[3] = new Vector2(r.XMax, r.Y);
    }

    /// <summary>A screen point (pixels, y up) in this rectangle's own units, relative to its pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        var r = WorldRect;
        var pivot = new Vector2(r.X + (r.Width * Pivot.X), r.Y + (r.Height * Pivot.Y));
        var scale = WorldScale;
        return new Vector2(scale.X == 0f ? 0f : (screenPoint.X - pivot.X) / scale.X, scale.Y == 0f ? 0f : (screenPoint.Y - pivot.Y) / scale.Y);
    }

    internal void Place(UiRect parentWorld, Vector2 parentScale, Vector2 parentSize)
    {
        var local = LocalRectIn(parentSize);
        var scale3 = Transform.LocalScale;
        var scale = parentScale * new Vector2(scale3.X, scale3.Y);
        var pivotLocal = local.Min + (local.Size * Pivot);
        var pivotWorld = parentWorld.Min + (pivotLocal * parentScale);
        var worldSize = local.Size * scale;
        Size = local.Size;
        WorldScale = scale;
        WorldRect = new UiRect(pivotWorld.X - (worldSize.X * Pivot.X), pivotWorld.Y - (worldSize.Y * Pivot.Y), worldSize.X, worldSize.Y);
    }
}
