using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;

namespace Tarnwick.Home.Wiring;

/// <summary>
/// Lays its slots one after the other along a column or a row, each at its own size, and starts a
/// new line beside (or under) the first when a line is full. A slot whose button has hidden itself
/// takes no room, so the next one closes up instead of leaving a hole.
/// </summary>
public sealed class SlotFlow : LayoutGroup
{
    /// <summary>Slots run top to bottom when true, left to right when false.</summary>
    public bool Vertical;

    public float Spacing;

    /// <summary>Space between lines.</summary>
    public float LineSpacing;

    /// <summary>The most slots in one line; 0 fits as many as the group's length holds.</summary>
    public int PerLine;

    /// <summary>New lines grow leftwards (or upwards) from the group's far side, for a column on the right edge.</summary>
    public bool ReverseLines;

    /// <summary>Where a short line sits along the main axis: 0 at the start, 0.5 centred.</summary>
    public float LineAlignment;

    private readonly List<RectTransform> _shown = [];

    public override float PreferredWidth => Rect.Size.X;

    public override float PreferredHeight => Rect.Size.Y;

    /// <summary>
    /// A slot shows when it is active and the button in it still shows something: buttons hide
    /// either their whole host or only the face under it.
    /// </summary>
    public static bool Shows(GameObject slot)
    {
        if (!slot.ActiveSelf || LayoutUtility.IsIgnored(slot))
        {
            return false;
        }

        return slot.Transform.ChildCount == 0 || AnyActiveChild(slot.Transform, depth: 2);
    }

    public override void Arrange()
    {
        var size = Rect.Size;
        var main = Vertical ? size.Y - Padding.Vertical : size.X - Padding.Horizontal;
        var lineStart = 0;
        var crossOffset = 0f;
        var children = Transform.ChildCount;
        var shown = _shown;
        shown.Clear();
        for (var i = 0; i < children; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (Shows(child) && child.GetComponent<RectTransform>() is { } rect)
            {
                shown.Add(rect);
            }
        }

        while (lineStart < shown.Count)
        {
            var length = 0f;
            var thickness = 0f;
            var end = lineStart;
            while (end < shown.Count && (PerLine <= 0 || end - lineStart < PerLine))
            {
                var along = Along(shown[end]);
                var next = length + (end > lineStart ? Spacing : 0f) + along;
                if (end > lineStart && PerLine <= 0 && next > main + 0.01f)
                {
                    break;
                }

                length = next;
                thickness = MathF.Max(thickness, Across(shown[end]));
                end++;
            }

            var position = (main - length) * LineAlignment;
            for (var k = lineStart; k < end; k++)
            {
                var rect = shown[k];
                var w = LayoutUtility.OwnSize(rect, 0);
                var h = LayoutUtility.OwnSize(rect, 1);
                if (Vertical)
                {
                    var x = ReverseLines ? size.X - Padding.Right - crossOffset - thickness + ((thickness - w) / 2f) : Padding.Left + crossOffset + ((thickness - w) / 2f);
                    LayoutUtility.PlaceChild(rect, x, Padding.Top + position, w, h);
                    position += h + Spacing;
                }
                else
                {
                    var y = ReverseLines ? size.Y - Padding.Bottom - crossOffset - thickness + ((thickness - h) / 2f) : Padding.Top + crossOffset + ((thickness - h) / 2f);
                    LayoutUtility.PlaceChild(rect, Padding.Left + position, y, w, h);
                    position += w + Spacing;
                }
            }

            crossOffset += thickness + LineSpacing;
            lineStart = end;
        }
    }

    private float Along(RectTransform rect) => LayoutUtility.OwnSize(rect, Vertical ? 1 : 0);

    private float Across(RectTransform rect) => LayoutUtility.OwnSize(rect, Vertical ? 0 : 1);

    private static bool AnyActiveChild(Transform parent, int depth)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.GameObject.ActiveSelf && (depth <= 1 || child.ChildCount == 0 || AnyActiveChild(child, depth - 1)))
            {
                return true;
            }
        }

        return false;
    }
}
