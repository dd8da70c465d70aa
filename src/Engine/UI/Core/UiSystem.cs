using Stalwen.Engine.Input;
using Stalwen.Engine.UI.Dialogs;
using Stalwen.Engine.UI.Drawing;

namespace Stalwen.Engine.UI.Core;

/// <summary>
/// The UI of a world: lays every canvas out after the late phase, keeps the list of what to draw in
/// sorting order, and routes the pointer at the start of the next frame to the top-most target
/// under it (down, up, click, drag begin, drag, drag end, wheel). Created by the first canvas;
/// add the world's <see cref="InputState"/> before it so the pointer is routed in the frame it is read.
/// </summary>
public sealed class UiSystem : IEngineSystem
{
    /// <summary>How far (screen pixels) a press must move before it becomes a drag.</summary>
    public const float DragThreshold = PointerRouter.DragThreshold;

    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _sortingRoots = [];
    private readonly List<DrawItem> _items = [];
    private readonly PointerRouter _router;
    private long _sequence;

    public UiSystem() => _router = new PointerRouter(this);

    /// <summary>The UI of a world, or null when it has no canvas yet.</summary>
    public static UiSystem? Of(World world) => world.GetSystem<UiSystem>();

    /// <summary>The UI of a world, created and added to it when missing.</summary>
    public static UiSystem For(World world)
    {
        var system = world.GetSystem<UiSystem>();
        if (system == null)
        {
            system = new UiSystem();
            world.AddSystem(system);
        }

        return system;
    }

    /// <summary>Raised after every click the pointer delivered to a click handler: the one place a click sound hears them all.</summary>
    public event Action? Clicked;

    internal void RaiseClicked() => Clicked?.Invoke();

    /// <summary>True when the current (or last) press began on a UI target; the joystick ignores such touches.</summary>
    public bool PointerStartedOverUi => _router.PointerStartedOverUi;

    /// <summary>True when a UI target is under the pointer now.</summary>
    public bool IsPointerOverUi => _router.IsPointerOverUi;

    /// <summary>The control that takes the keyboard (an input field being edited), or null.</summary>
    public Component? Focused { get; set; }

    /// <summary>How many modal dialogs are open; kept by <see cref="ModalDialog"/>.</summary>
    internal int OpenDialogs { get; set; }

    /// <summary>The graphics to draw this frame, in drawing order.</summary>
    public IReadOnlyList<DrawItem> DrawList => _items;

    /// <summary>Whether the latest press in a world began over a UI target (false without UI): the touch filter leaves such touches to the UI.</summary>
    public static bool PointerStartedOverUiIn(World world) => Of(world)?.PointerStartedOverUi ?? false;

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            canvas.Sequence = _sequence++;
            _canvases.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    void IEngineSystem.OnFrameStart(World world)
    {
        if (InputState.Of(world) is { } input)
        {
            _router.Route(input);
        }
    }

    void IEngineSystem.OnAfterLateUpdate(World world) => Refresh();

    /// <summary>Lays out every canvas for the current window size and rebuilds the drawing order; the loop does this every frame.</summary>
    public void Refresh()
    {
        LayOut();
        Collect();
    }

    /// <summary>Draws the UI with a backend, in sorting order, clipping where masks ask and turning what rotated rectangles hold.</summary>
    public void Paint(IUiPainter painter)
    {
        var clip = UiRect.Everything;
        var turned = false;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Graphic.IsDestroyed || !item.Graphic.IsActiveAndEnabled)
            {
                continue;
            }

            if (item.Clip != clip)
            {
                if (clip != UiRect.Everything)
                {
                    painter.PopClip();
                }

                clip = item.Clip;
                if (clip != UiRect.Everything)
                {
                    painter.PushClip(clip);
                }
            }

            if (clip.Width > 0f && clip.Height > 0f)
            {
                var turn = !item.Turn.IsIdentity;
                if (turn || turned)
                {
                    painter.SetTurn(item.Turn);
                    turned = turn;
                }

                item.Graphic.Paint(painter, item.Alpha);
            }
        }

        if (turned)
        {
            painter.SetTurn(Matrix3x2.Identity);
        }

        if (clip != UiRect.Everything)
        {
            painter.PopClip();
        }
    }

    /// <summary>The top-most graphic that catches the pointer at a screen point (pixels, y up), or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            var graphic = item.Graphic;
            if (item.BlocksRaycasts && graphic.RaycastTarget && !graphic.IsDestroyed && graphic.IsActiveAndEnabled
                && item.Clip.Contains(screenPoint) && graphic.HitTest(screenPoint))
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>A window point (pixels, y down from the top, as input gives it) in UI screen space (y up).</summary>
    public static Vector2 FromWindow(Vector2 windowPoint) => new(windowPoint.X, Screen.Height - windowPoint.Y);

    /// <summary>A UI screen point (y up) as a window point (pixels, y down), for effects that start where a widget is.</summary>
    public static Vector2 ToWindow(Vector2 screenPoint) => new(screenPoint.X, Screen.Height - screenPoint.Y);

    private void LayOut()
    {
        var width = (float)Screen.Width;
        var height = (float)Screen.Height;
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (!canvas.IsRoot || !canvas.IsActiveAndEnabled)
            {
                continue;
            }

            var scale = canvas.GameObject.GetComponent<CanvasScaler>()?.ScaleFor(width, height) ?? 1f;
            canvas.ScaleFactor = scale;
            var rect = canvas.Rect;
            rect.Size = new Vector2(width / scale, height / scale);
            rect.WorldRect = new UiRect(0f, 0f, width, height);
            rect.WorldScale = new Vector2(scale, scale);
            UiLayout.LayOutChildren(rect);
        }
    }

    private void Collect()
    {
        _sortingRoots.Clear();
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (canvas.IsActiveAndEnabled && canvas.IsSortingRoot)
            {
                InsertSorted(canvas);
            }
        }

        _items.Clear();
        for (var i = 0; i < _sortingRoots.Count; i++)
        {
            var root = _sortingRoots[i];
            var (alpha, blocks, clip, turn) = Inherited(root.Transform);
            CollectNode(root.Rect, alpha, blocks, clip, turn, true);
        }
    }

    private void InsertSorted(Canvas canvas)
    {
        var index = _sortingRoots.Count;
        while (index > 0 && Before(canvas, _sortingRoots[index - 1]))
        {
            index--;
        }

        _sortingRoots.Insert(index, canvas);
    }

    private static bool Before(Canvas a, Canvas b)
    {
        var orderA = a.EffectiveSortingOrder;
        var orderB = b.EffectiveSortingOrder;
        return orderA != orderB ? orderA < orderB : a.Sequence < b.Sequence;
    }

    /// <summary>What the groups, masks and rotations above a nested canvas leave to it.</summary>
    private static (float Alpha, bool Blocks, UiRect Clip, Matrix3x2 Turn) Inherited(Transform start)
    {
        var alpha = 1f;
        var blocks = true;
        var clip = UiRect.Everything;
        var turn = Matrix3x2.Identity;
        var ignoreGroups = false;
        for (var t = start.Parent; t != null; t = t.Parent)
        {
            var go = t.GameObject;
            if (go.GetComponent<RectTransform>() is { } turned)
            {
                // Walking outwards: each parent's turn applies after the ones below it.
                turn *= LocalTurn(turned);
            }

            if (!ignoreGroups && go.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                alpha *= group.Alpha;
                blocks &= group.BlocksRaycasts;
                ignoreGroups = group.IgnoreParentGroups;
            }

            if (go.GetComponent<RectMask>() is { Enabled: true } && go.GetComponent<RectTransform>() is { } rect)
            {
                clip = clip.Intersect(rect.WorldRect);
            }
        }

        return (alpha, blocks, clip, turn);
    }

    /// <summary>
    /// A rectangle's rotation about the screen's depth axis, turning about its pivot, as a transform of
    /// screen points (y up, counter-clockwise for positive angles). Layout places rectangles unturned.
    /// </summary>
    public static Matrix3x2 LocalTurn(RectTransform rect)
    {
        var q = rect.Transform.LocalRotation;
        if (MathF.Abs(q.Z) < 1e-6f)
        {
            return Matrix3x2.Identity;
        }

        var angle = 2f * MathF.Atan2(q.Z, q.W);
        var r = rect.WorldRect;
        var pivot = new Vector2(r.X + (r.Width * rect.Pivot.X), r.Y + (r.Height * rect.Pivot.Y));
        return Matrix3x2.CreateRotation(angle, pivot);
    }

    private void CollectNode(RectTransform node, float alpha, bool blocks, UiRect clip, Matrix3x2 turn, bool isBatchRoot)
    {
        var go = node.GameObject;
        if (!isBatchRoot && go.GetComponent<Canvas>() is { Enabled: true, OverrideSorting: true })
        {
            return;
        }

        if (go.GetComponent<CanvasGroup>() is { Enabled: true } group)
        {
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            blocks = (group.IgnoreParentGroups || blocks) && group.BlocksRaycasts;
        }

        // A child turns with its own rotation first, then with everything above it.
        turn = LocalTurn(node) * turn;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                _items.Add(new DrawItem(graphic, alpha, clip, blocks, turn));
            }
        }

        if (go.GetComponent<RectMask>() is { Enabled: true })
        {
            clip = clip.Intersect(node.WorldRect);
        }

        var transform = node.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).GameObject;
            if (child.ActiveSelf && child.GetComponent<RectTransform>() is { } rect)
            {
                CollectNode(rect, alpha, blocks, clip, turn, false);
            }
        }
    }
}
