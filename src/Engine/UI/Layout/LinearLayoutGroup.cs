/*
 * Implements rows and columns with one algorithm that works on a main axis, chosen by the
 * subclass, and the cross axis. Arrange goes over the children twice: the first pass adds up the
 * lengths and flexible shares, the second turns the totals into positions and places each child.
 * Preferred answers the size queries with the same choice between a child's preferred and own
 * size. Both passes must skip the same children, so both rely on IsLaidOut, as CountChildren does.
 */
namespace Stalwen.Engine.UI.Layout;

/// <summary>
/// A row or a column: children one after the other with <see cref="Spacing"/> between them.
/// With child control on an axis the group sets the children's size there (their preferred size,
/// or the whole free space shared out when force-expanding); without it the children keep theirs.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing;

    public bool ChildControlWidth;

    public bool ChildControlHeight;

    /// <summary>
    /// Force-expanding an axis works only together with child control on that axis. Along the main
    /// axis it also gives way to flexible shares: once a child has one, the free space is split by
    /// share instead of evenly.
    /// </summary>
    public bool ChildForceExpandWidth;

    public bool ChildForceExpandHeight;

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    public override float PreferredWidth => Preferred(0);

    public override float PreferredHeight => Preferred(1);

    public override void Arrange()
    {
        var main = MainAxis;
        var size = Rect.Size;
        var count = CountChildren();
        // The early return also protects the division of the free space by count.
        if (count == 0)
        {
            return;
        }

        var available = Axis(size, main) - PaddingAlong(main);
        var cross = 1 - main;
        var crossAvailable = Axis(size, cross) - PaddingAlong(cross);
        var controlMain = main == 0 ? ChildControlWidth : ChildControlHeight;
        var expandMain = main == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        var controlCross = cross == 0 ? ChildControlWidth : ChildControlHeight;
        var expandCross = cross == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

        var used = Spacing * (count - 1);
        var flexibleTotal = 0f;
        var children = Transform.ChildCount;
        for (var i = 0; i < children; i++)
        {
            if (!IsLaidOut(Transform.GetChild(i).GameObject, out var rect))
            {
                continue;
            }

            if (controlCross && expandCross)
            {
                // Wrapped text reports its height for a width, so give it the width it will get first.
                rect.Size = cross == 0 ? rect.Size with { X = crossAvailable } : rect.Size with { Y = crossAvailable };
            }

            used += controlMain ? LayoutUtility.GetPreferredSize(rect, main) : LayoutUtility.OwnSize(rect, main);
            flexibleTotal += LayoutUtility.GetFlexibleSize(rect, main);
        }

        var free = MathF.Max(0f, available - used);

        // Children the group sizes shrink together when their preferred sizes do not fit.
        var shrink = 1f;
        var spacingTotal = Spacing * (count - 1);
        // Only the children shrink, not the gaps. With 300 available, spacing 10 and preferred
        // lengths 100, 200 and 100, used is 420 and the factor is (300 - 20) / (420 - 20) = 0.7,
        // giving 70, 140 and 70. The last condition avoids dividing by zero when the children have
        // no length.
        if (controlMain && used > available && used > spacingTotal)
        {
            shrink = MathF.Max(0f, available - spacingTotal) / (used - spacingTotal);
        }

        var extraEach = controlMain && expandMain && flexibleTotal == 0f ? free / count : 0f;
        var position = main == 0 ? Padding.Left : Padding.Top;
        // Alignment matters only when the children do not absorb the free space themselves.
        if (!(controlMain && (expandMain || flexibleTotal > 0f)))
        {
            position += (available - used) * (main == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical());
        }

        var crossStart = cross == 0 ? Padding.Left : Padding.Top;
        var crossFraction = cross == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
        for (var i = 0; i < children; i++)
        {
            if (!IsLaidOut(Transform.GetChild(i).GameObject, out var rect))
            {
                continue;
            }

            var length = controlMain ? LayoutUtility.GetPreferredSize(rect, main) : LayoutUtility.OwnSize(rect, main);
            if (controlMain)
            {
                length *= shrink;
                var flexible = LayoutUtility.GetFlexibleSize(rect, main);
                // With 90 free and shares of 1 and 2, the children gain 30 and 60. Free space is 0
                // whenever the lengths were shrunk, so a child never both shrinks and grows.
                length += flexibleTotal > 0f ? free * flexible / flexibleTotal : extraEach;
            }

            var thickness = controlCross
                ? (expandCross ? crossAvailable : LayoutUtility.GetPreferredSize(rect, cross))
                : LayoutUtility.OwnSize(rect, cross);
            var crossPosition = crossStart + ((crossAvailable - thickness) * crossFraction);
            // PlaceChild takes x first and measures y down from the top, so a column only swaps
            // the two pairs and needs no sign change.
            if (main == 0)
            {
                LayoutUtility.PlaceChild(rect, position, crossPosition, length, thickness);
            }
            else
            {
                LayoutUtility.PlaceChild(rect, crossPosition, position, thickness, length);
            }

            position += length + Spacing;
        }
    }

    /// <summary>
    /// Adds sizes along the main axis and takes the largest across it: a row of 50 x 20 and 70 x 30
    /// with spacing 10 prefers 130 x 30 plus padding. With no child taking part, only the padding
    /// remains.
    /// </summary>
    private float Preferred(int axis)
    {
        var total = 0f;
        var count = 0;
        var control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (!IsLaidOut(Transform.GetChild(i).GameObject, out var rect))
            {
                continue;
            }

            var size = control ? LayoutUtility.GetPreferredSize(rect, axis) : LayoutUtility.OwnSize(rect, axis);
            total = axis == MainAxis ? total + size : MathF.Max(total, size);
            count++;
        }

        if (axis == MainAxis && count > 1)
        {
            total += Spacing * (count - 1);
        }

        return total + PaddingAlong(axis);
    }

    private float PaddingAlong(int axis) => axis == 0 ? Padding.Horizontal : Padding.Vertical;

    private static float Axis(System.Numerics.Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
