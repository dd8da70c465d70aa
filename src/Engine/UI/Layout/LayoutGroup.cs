namespace Stalwen.Engine.UI.Layout;

/// <summary>
/// Places the active children of its rectangle, in sibling order, before they are laid out. The
/// canvas calls <see cref="Arrange"/> every layout pass; <see cref="UiLayout.ForceRebuildImmediate"/>
/// does it at once.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    private RectTransform? _rect;

    public RectOffset Padding;

    public TextAnchor ChildAlignment = TextAnchor.UpperLeft;

    public RectTransform Rect => _rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    public abstract float PreferredWidth { get; }

    public abstract float PreferredHeight { get; }

    /// <summary>Sets the children's anchors, positions and sizes for the group's current size.</summary>
    public abstract void Arrange();

    protected int CountChildren()
    {
        var count = 0;
        var transform = Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (IsLaidOut(transform.GetChild(i).GameObject, out _))
            {
                count++;
            }
        }

        return count;
    }

    protected static bool IsLaidOut(GameObject child, out RectTransform rect)
    {
        rect = child.GetComponent<RectTransform>()!;
        return rect != null && !LayoutUtility.IsIgnored(child);
    }
}
