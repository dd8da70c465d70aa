using Stalwen.Engine.UI.Widgets;

namespace Stalwen.Engine.UI.Scrolling;

/// <summary>
/// A horizontal carousel that snaps to one item: dragging moves it, letting go settles on the
/// nearest item (carried on by the throw), <see cref="ScrollTo"/> glides to an item with an
/// out-cubic ease. With <see cref="Loop"/> it is a circular list whose items repeat endlessly.
/// Cells are made from <see cref="CellTemplate"/> once and reused as the carousel moves. Put it on an
/// object with a raycast graphic so drags reach it.
/// </summary>
public sealed class SnapCarousel : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly List<GameObject> _cells = [];
    private readonly Dictionary<GameObject, int> _shownIndex = [];
    private int _itemCount;
    private float _animationFrom;
    private float _animationTo;
    private float _animationTime;
    private float _animationDuration;
    private bool _animating;
    private float _dragStartPosition;
    private float _dragStartX;
    private float _dragVelocity;
    private float _lastDragPosition;
    private int _selected = -1;

    /// <summary>The cell to copy; it should carry an <see cref="ICarouselCell"/> component.</summary>
    public GameObject? CellTemplate;

    /// <summary>Distance between cell centres in canvas units.</summary>
    public float CellInterval = 200f;

    /// <summary>Cells shown on each side of the selected one.</summary>
    public int CellsEachSide = 2;

    public bool Loop;

    /// <summary>How long a snap after a drag takes, in real seconds.</summary>
    public float SnapDuration = 0.35f;

    /// <summary>Called with the new index when the item in the centre changes.</summary>
    public UiEvent<int> OnSelectionChanged { get; } = new();

    /// <summary>Called with the index of a cell that was clicked (see <see cref="ClickCell"/>).</summary>
    public UiEvent<int> OnCellClicked { get; } = new();

    /// <summary>The scroll position in items: 2.5 is halfway between items 2 and 3.</summary>
    public float Position { get; private set; }

    public int ItemCount => _itemCount;

    /// <summary>The item in the centre.</summary>
    public int SelectedIndex => _itemCount == 0 ? -1 : Wrap((int)MathF.Round(Position));

    /// <summary>True while dragging, gliding or snapping.</summary>
    public bool IsScrolling => IsDragging || _animating;

    public bool IsDragging { get; private set; }

    public IReadOnlyList<GameObject> Cells => _cells;

    /// <summary>Sets the number of items and refreshes every cell.</summary>
    public void UpdateData(int itemCount)
    {
        _itemCount = Math.Max(0, itemCount);
        EnsureCells();
        if (!Loop)
        {
            Position = Math.Clamp(Position, 0f, Math.Max(0, _itemCount - 1));
        }

        Arrange(true);
    }

    /// <summary>Glides to an item over <paramref name="duration"/> real seconds (0: at once) with an out-cubic ease.</summary>
    public void ScrollTo(int index, float duration = 0.35f)
    {
        if (_itemCount > 0)
        {
            GlideTo(Loop ? NearestLooped(index) : Math.Clamp(index, 0, _itemCount - 1), duration);
        }
    }

    /// <summary>Shows an item at once.</summary>
    public void JumpTo(int index)
    {
        _animating = false;
        Position = Loop ? NearestLooped(index) : Math.Clamp(index, 0, Math.Max(0, _itemCount - 1));
        Arrange(false);
    }

    private void GlideTo(float target, float duration)
    {
        if (_itemCount == 0)
        {
            return;
        }

        if (!Loop)
        {
            target = Math.Clamp(target, 0, _itemCount - 1);
        }

        if (duration <= 0f)
        {
            _animating = false;
            Position = target;
            Arrange(false);
            return;
        }

        _animationFrom = Position;
        _animationTo = target;
        _animationTime = 0f;
        _animationDuration = duration;
        _animating = true;
    }

    /// <summary>Glides one item back.</summary>
    public void StepBack() => GlideTo(MathF.Round(Position) - 1f, SnapDuration);

    /// <summary>A cell reports a click on its item: the carousel glides there and tells the listeners.</summary>
    public void ClickCell(int index)
    {
        ScrollTo(index, SnapDuration);
        OnCellClicked.Invoke(Wrap(index));
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        IsDragging = true;
        _animating = false;
        _dragStartPosition = Position;
        _dragStartX = LocalX(eventData.PressPosition);
        _lastDragPosition = Position;
        _dragVelocity = 0f;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || CellInterval <= 0f)
        {
            return;
        }

        var moved = (LocalX(eventData.Position) - _dragStartX) / CellInterval;
        Position = _dragStartPosition - moved;
        if (!Loop)
        {
            Position = Math.Clamp(Position, -0.4f, _itemCount - 0.6f);
        }

        Arrange(false);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        IsDragging = false;
        var thrown = Position + Math.Clamp(_dragVelocity * 0.15f, -1f, 1f);
        GlideTo(MathF.Round(thrown), SnapDuration);
    }

    protected internal override void LateUpdate()
    {
        var delta = WorldOrNull?.Time.UnscaledDeltaTime ?? 0f;
        if (IsDragging && delta > 0f)
        {
            _dragVelocity = (Position - _lastDragPosition) / delta;
            _lastDragPosition = Position;
        }

        if (_animating)
        {
            _animationTime += delta;
            var t = _animationDuration <= 0f ? 1f : Math.Clamp(_animationTime / _animationDuration, 0f, 1f);
            var eased = 1f - ((1f - t) * (1f - t) * (1f - t));
            Position = _animationFrom + ((_animationTo - _animationFrom) * eased);
            if (t >= 1f)
            {
                _animating = false;
                Position = _animationTo;
            }

            Arrange(false);
        }
    }

    private void EnsureCells()
    {
        var wanted = (CellsEachSide * 2) + 2;
        while (_cells.Count < wanted && CellTemplate != null)
        {
            var cell = Instantiation.Instantiate(CellTemplate, Transform);
            _cells.Add(cell);
        }
    }

    private void Arrange(bool refreshAll)
    {
        var centre = (int)MathF.Floor(Position);
        var span = CellsEachSide + 0.5f;
        for (var slot = 0; slot < _cells.Count; slot++)
        {
            var cell = _cells[slot];
            var raw = centre - CellsEachSide + slot;
            var visible = _itemCount > 0 && (Loop || (raw >= 0 && raw < _itemCount));
            if (cell.ActiveSelf != visible)
            {
                cell.SetActive(visible);
            }

            if (!visible)
            {
                continue;
            }

            var offset = raw - Position;
            if (cell.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
                rect.AnchoredPosition = new Vector2(offset * CellInterval, 0f);
            }

            var index = Wrap(raw);
            var components = cell.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is ICarouselCell view)
                {
                    if (refreshAll || CellIndexChanged(cell, index))
                    {
                        view.UpdateContent(index);
                    }

                    view.UpdatePosition(Math.Clamp(0.5f + (offset / (2f * span)), 0f, 1f));
                }
            }
        }

        var selected = SelectedIndex;
        if (selected != _selected)
        {
            _selected = selected;
            if (selected >= 0)
            {
                OnSelectionChanged.Invoke(selected);
            }
        }
    }

    private bool CellIndexChanged(GameObject cell, int index)
    {
        if (_shownIndex.TryGetValue(cell, out var shown) && shown == index)
        {
            return false;
        }

        _shownIndex[cell] = index;
        return true;
    }

    private int Wrap(int index) => _itemCount == 0 ? 0 : Loop ? ((index % _itemCount) + _itemCount) % _itemCount : Math.Clamp(index, 0, _itemCount - 1);

    /// <summary>The looped position of an item nearest the current position, so a circular list takes the short way.</summary>
    private int NearestLooped(int index)
    {
        var current = (int)MathF.Round(Position);
        var candidate = current - Wrap(current) + Wrap(index);
        if (candidate - current > _itemCount / 2)
        {
            candidate -= _itemCount;
        }
        else if (current - candidate > _itemCount / 2)
        {
            candidate += _itemCount;
        }

        return candidate;
    }

    private float LocalX(Vector2 screenPoint) => GameObject.GetComponent<RectTransform>()?.ScreenToLocal(screenPoint).X ?? screenPoint.X;
}
