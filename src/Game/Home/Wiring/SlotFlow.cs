using Stalwen.Engine.UI.Layout;

namespace Tarnwick.Home.Wiring;

/// <summary>
/// Lays its slots one after the other along a column or a row, each at its own size, and starts a
/// new line beside (or under) the first when a line is full; past <see cref="MaxLines"/> the slots
/// shrink instead. A slot whose button has hidden itself takes no room, so the next one closes up
/// instead of leaving a hole.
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

    /// <summary>
    /// The most lines; when the slots need more, they are shared out over these lines and all shrunk
    /// alike until they fit. 0 lets lines run on past the group's rectangle.
    /// </summary>
    public int MaxLines;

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
        var shown = _shown;
        shown.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (Shows(child) && child.GetComponent<RectTransform>() is { } rect)
            {
                shown.Add(rect);
            }
        }

        if (shown.Count == 0)
        {
            return;
        }

        var size = Rect.Size;
        var main = Vertical ? size.Y - Padding.Vertical : size.X - Padding.Horizontal;
        var cross = Vertical ? size.X - Padding.Horizontal : size.Y - Padding.Vertical;
        BreakLines(PerLine, main);
        var scale = 1f;
        if (MaxLines > 0 && _lineEnds.Count > MaxLines)
        {
            // More buttons than the lines hold: share them out over the lines and shrink them all alike.
            BreakLines((shown.Count + MaxLines - 1) / MaxLines, float.PositiveInfinity);
        }

        if (MaxLines > 0)
        {
            var longest = 0f;
            var across = LineSpacing * (_lineEnds.Count - 1);
            var start = 0;
            foreach (var end in _lineEnds)
            {
                longest = MathF.Max(longest, LineLength(start, end));
                across += LineThickness(start, end);
                start = end;
            }

            scale = MathF.Min(1f, MathF.Min(longest > main ? main / longest : 1f, across > cross ? cross / across : 1f));
        }

        Place(size, main, scale);
    }

    private readonly List<int> _lineEnds = [];

    /// <summary>Where each line ends: after <paramref name="perLine"/> slots, or when the next would pass <paramref name="room"/>.</summary>
    private void BreakLines(int perLine, float room)
    {
        _lineEnds.Clear();
        var count = 0;
        var length = 0f;
        for (var i = 0; i < _shown.Count; i++)
        {
            var along = Along(_shown[i]);
            var full = (perLine > 0 && count >= perLine) || (count > 0 && length + Spacing + along > room + 0.01f);
            if (full)
            {
                _lineEnds.Add(i);
                count = 0;
                length = 0f;
            }

            length += (count > 0 ? Spacing : 0f) + along;
            count++;
        }

        _lineEnds.Add(_shown.Count);
    }

    private void Place(System.Numerics.Vector2 size, float main, float scale)
    {
        var crossOffset = 0f;
        var start = 0;
        foreach (var end in _lineEnds)
        {
            var thickness = LineThickness(start, end) * scale;
            var position = (main - (LineLength(start, end) * scale)) * LineAlignment;
            for (var k = start; k < end; k++)
            {
                var rect = _shown[k];
                var w = LayoutUtility.OwnSize(rect, 0);
                var h = LayoutUtility.OwnSize(rect, 1);
                var along = (Vertical ? h : w) * scale;
                var lineCentre = ReverseLines ? (Vertical ? size.X - Padding.Right : size.Y - Padding.Bottom) - crossOffset - (thickness / 2f) : (Vertical ? Padding.Left : Padding.Top) + crossOffset + (thickness / 2f);
                var mainCentre = (Vertical ? Padding.Top : Padding.Left) + position + (along / 2f);
                if (Vertical)
                {
                    LayoutUtility.PlaceChild(rect, lineCentre - (w / 2f), mainCentre - (h / 2f), w, h);
                }
                else
                {
                    LayoutUtility.PlaceChild(rect, mainCentre - (w / 2f), lineCentre - (h / 2f), w, h);
                }

                rect.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
                position += along + (Spacing * scale);
            }

            crossOffset += thickness + LineSpacing;
            start = end;
        }
    }

    private float LineLength(int start, int end)
    {
        var length = Spacing * Math.Max(0, end - start - 1);
        for (var i = start; i < end; i++)
        {
            length += Along(_shown[i]);
        }

        return length;
    }

    private float LineThickness(int start, int end)
    {
        var thickness = 0f;
        for (var i = start; i < end; i++)
        {
            thickness = MathF.Max(thickness, Across(_shown[i]));
        }

        return thickness;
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
