namespace Stalwen.Engine.UI.Layout;

/// <summary>Preferred sizes of layout children: a layout element's setting, else a group's or a text's own preference, else the rectangle's size.</summary>
public static class LayoutUtility
{
    public static bool IsIgnored(GameObject child) =>
        !child.ActiveSelf || (child.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true });

    public static float GetPreferredSize(RectTransform rect, int axis)
    {
        var components = rect.GameObject.Components;
        ILayoutElement? fallback = null;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutElement { Enabled: true } element)
            {
                var value = axis == 0 ? element.PreferredWidth : element.PreferredHeight;
                if (value >= 0f)
                {
                    return value;
                }
            }
            else if (components[i] is ILayoutElement other && fallback == null && (components[i] is not LayoutGroup group || group.Enabled))
            {
                fallback = other;
            }
        }

        if (fallback != null)
        {
            return axis == 0 ? fallback.PreferredWidth : fallback.PreferredHeight;
        }

        return OwnSize(rect, axis);
    }

    public static float GetFlexibleSize(RectTransform rect, int axis) =>
        rect.GameObject.GetComponent<LayoutElement>() is { Enabled: true } element ? (axis == 0 ? element.FlexibleWidth : element.FlexibleHeight) : 0f;

    /// <summary>The size the rectangle sets for itself: its size delta when its anchors meet on that axis, else its last laid-out size.</summary>
    public static float OwnSize(RectTransform rect, int axis)
    {
        var anchorsMeet = axis == 0 ? rect.AnchorMin.X == rect.AnchorMax.X : rect.AnchorMin.Y == rect.AnchorMax.Y;
        return anchorsMeet ? (axis == 0 ? rect.SizeDelta.X : rect.SizeDelta.Y) : (axis == 0 ? rect.Size.X : rect.Size.Y);
    }

    /// <summary>Places a child by its top-left corner inside the parent (x right, y down from the parent's top), in canvas units.</summary>
    public static void PlaceChild(RectTransform child, float x, float yFromTop, float width, float height)
    {
        child.AnchorMin = new System.Numerics.Vector2(0f, 1f);
        child.AnchorMax = new System.Numerics.Vector2(0f, 1f);
        child.SizeDelta = new System.Numerics.Vector2(width, height);
        child.AnchoredPosition = new System.Numerics.Vector2(x + (width * child.Pivot.X), -(yFromTop + height) + (height * child.Pivot.Y));
    }
}
