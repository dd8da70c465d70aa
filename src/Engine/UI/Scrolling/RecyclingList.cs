using Stalwen.Engine.UI.Widgets;

namespace Stalwen.Engine.UI.Scrolling;

/// <summary>
/// A vertical list of any length built from a few cells: only the rows inside the viewport (plus one)
/// have a cell; a row that scrolls out gives its cell back to the list's pool and the next row to
/// scroll in takes it. Sits beside a <see cref="ScrollRect"/> whose content it sizes.
/// </summary>
public class RecyclingList : Component
{
    private readonly Dictionary<int, GameObject> _shown = [];
    private readonly Stack<GameObject> _pool = new();
    private readonly List<int> _leaving = [];
    private int _count;
    private int _first = -1;
    private int _last = -1;

    public IRecyclingListSource? DataSource;

    public GameObject? CellTemplate;

    /// <summary>Row height in canvas units.</summary>
    public float CellHeight = 100f;

    public float Spacing;

    public float PaddingTop;

    public float PaddingBottom;

    /// <summary>Raised after <see cref="ReloadData"/> has filled the visible rows.</summary>
    public UiEvent CellsBuilt { get; } = new();

    /// <summary>How many cells were ever made; stays small however long the list is.</summary>
    public int CellsCreated { get; private set; }

    public int ItemCount => _count;

    /// <summary>The cell showing a row, or null when the row is not on screen.</summary>
    public GameObject? CellAt(int index) => _shown.GetValueOrDefault(index);

    private ScrollRect? Scroll => GameObject.GetComponent<ScrollRect>();

    /// <summary>Reads the item count again, sizes the content and refills every visible cell.</summary>
    public void ReloadData()
    {
        _count = Math.Max(0, DataSource?.GetItemCount() ?? 0);
        foreach (var cell in _shown.Values)
        {
            Recycle(cell);
        }

        _shown.Clear();
        _first = _last = -1;
        if (Scroll?.Content is { } content)
        {
            content.AnchorMin = new Vector2(0f, 1f);
            content.AnchorMax = new Vector2(1f, 1f);
            content.Pivot = new Vector2(0.5f, 1f);
            content.SizeDelta = new Vector2(0f, PaddingTop + PaddingBottom + (_count * CellHeight) + (Math.Max(0, _count - 1) * Spacing));
        }

        Refresh();
        CellsBuilt.Invoke();
    }

    /// <summary>Moves the list so a row is at the top of the viewport.</summary>
    public void ScrollToIndex(int index)
    {
        if (Scroll?.Content is not { } content)
        {
            return;
        }

        var viewHeight = Scroll.ViewRect.Size.Y;
        var maxOffset = MathF.Max(0f, content.SizeDelta.Y - viewHeight);
        content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Clamp(RowTop(Math.Clamp(index, 0, Math.Max(0, _count - 1))), 0f, maxOffset) };
        Scroll.StopMovement();
        Refresh();
    }

    protected internal override void LateUpdate() => Refresh();

    private float RowTop(int index) => PaddingTop + (index * (CellHeight + Spacing));

    private void Refresh()
    {
        var scroll = Scroll;
        if (scroll?.Content is not { } content || DataSource == null || CellTemplate == null)
        {
            return;
        }

        var stride = CellHeight + Spacing;
        var top = content.AnchoredPosition.Y - PaddingTop;
        var viewHeight = scroll.ViewRect.Size.Y;
        var first = _count == 0 ? 0 : Math.Clamp((int)MathF.Floor(top / stride), 0, _count - 1);
        var last = _count == 0 ? -1 : Math.Clamp((int)MathF.Floor((top + viewHeight) / stride), 0, _count - 1);
        if (first == _first && last == _last)
        {
            return;
        }

        _leaving.Clear();
        foreach (var shown in _shown.Keys)
        {
            if (shown < first || shown > last)
            {
                _leaving.Add(shown);
            }
        }

        foreach (var index in _leaving)
        {
            Recycle(_shown[index]);
            _shown.Remove(index);
        }

        for (var index = first; index <= last; index++)
        {
            if (_shown.ContainsKey(index))
            {
                continue;
            }

            var cell = Take(content);
            _shown[index] = cell;
            if (cell.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchorMin = new Vector2(0f, 1f);
                rect.AnchorMax = new Vector2(1f, 1f);
                rect.Pivot = new Vector2(0.5f, 1f);
                rect.SizeDelta = new Vector2(0f, CellHeight);
                rect.AnchoredPosition = new Vector2(0f, -RowTop(index));
            }

            DataSource.SetCell(cell, index);
        }

        _first = first;
        _last = last;
    }

    private GameObject Take(RectTransform content)
    {
        if (_pool.TryPop(out var cell))
        {
            cell.SetActive(true);
            return cell;
        }

        CellsCreated++;
        return MakeCell(CellTemplate!, content.Transform);
    }

    /// <summary>Makes a new cell from the template under the content; a list over an object pool takes it from there instead.</summary>
    protected virtual GameObject MakeCell(GameObject template, Transform parent) => Instantiation.Instantiate(template, parent);

    private void Recycle(GameObject cell)
    {
        cell.SetActive(false);
        _pool.Push(cell);
    }
}
