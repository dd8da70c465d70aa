using Stalwen.Engine.UI.Layout;

namespace Stalwen.Engine.UI.Core;

/// <summary>The layout pass: size fitters, layout groups and rectangle placement, top-down in sibling order.</summary>
public static class UiLayout
{
    /// <summary>
    /// Lays out <paramref name="rect"/>'s subtree now, from its parent's current rectangle, instead of
    /// waiting for the end of the frame (for code that reads sizes right after building a list).
    /// </summary>
    public static void ForceRebuildImmediate(RectTransform rect)
    {
        var parent = rect.ParentRect;
        if (parent != null && rect.GameObject.GetComponent<Canvas>() is not { IsRoot: true })
        {
            PlaceChild(parent, rect);
        }

        LayOutChildren(rect);
    }

    internal static void LayOutChildren(RectTransform node)
    {
        if (node.GameObject.GetComponent<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange();
        }

        var transform = node.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).GameObject;
            if (!child.ActiveSelf || child.GetComponent<RectTransform>() is not { } rect)
            {
                continue;
            }

            PlaceChild(node, rect);
            LayOutChildren(rect);
        }
    }

    private static void PlaceChild(RectTransform parent, RectTransform rect)
    {
        var go = rect.GameObject;
        if (go.GetComponent<SafeArea>() is { Enabled: true } safeArea)
        {
            safeArea.Apply(rect, parent.WorldScale.Y);
        }

        if (go.GetComponent<ContentSizeFitter>() is { Enabled: true } fitter)
        {
            fitter.Fit();
        }

        rect.Place(parent.WorldRect, parent.WorldScale, parent.Size);
    }
}
