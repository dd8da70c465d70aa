namespace Stalwen.Engine.UI.Core;

/// <summary>
/// The root of a UI tree drawn over the world, or a nested canvas that draws its subtree at its own
/// sorting order when <see cref="OverrideSorting"/> is set. Higher orders draw later and get the
/// pointer first. A root canvas covers the window and is scaled by its <see cref="CanvasScaler"/>.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder;

    /// <summary>On a nested canvas: draw (and hit-test) this subtree at <see cref="SortingOrder"/> instead of the parent's order.</summary>
    public bool OverrideSorting;

    /// <summary>Canvas units to screen pixels; set from the scaler at each layout.</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    /// <summary>The canvas this one sits in, or null for a root canvas.</summary>
    public Canvas? ParentCanvas { get; private set; }

    public bool IsRoot => ParentCanvas == null;

    /// <summary>True when this canvas starts its own drawing batch (a root, or a nested one overriding sorting).</summary>
    public bool IsSortingRoot => IsRoot || OverrideSorting;

    /// <summary>The sorting order this canvas draws at: its own when it sorts by itself, else its parent's.</summary>
    public int EffectiveSortingOrder => IsSortingRoot || ParentCanvas == null ? SortingOrder : ParentCanvas.EffectiveSortingOrder;

    /// <summary>Registration order, which breaks ties between equal sorting orders.</summary>
    internal long Sequence { get; set; }

    public RectTransform Rect => GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>The size of the window in canvas units.</summary>
    public Vector2 UnitSize => Rect.Size;

    protected internal override void OnEnable()
    {
        ParentCanvas = Transform.Parent?.GameObject.GetComponentInParent<Canvas>();
        if (WorldOrNull is { } world)
        {
            UiSystem.For(world).Register(this);
        }
    }

    protected internal override void OnDisable()
    {
        if (WorldOrNull is { } world)
        {
            UiSystem.Of(world)?.Unregister(this);
        }
    }
}
