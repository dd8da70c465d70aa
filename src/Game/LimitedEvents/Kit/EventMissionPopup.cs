namespace Tarnwick.LimitedEvents.Kit;

/// <summary>An event's missions: one item per chain, built on the first show, claimable ones first on every show.</summary>
public abstract class EventMissionPopup<TItem> : BasePopup
    where TItem : EventMissionItem
{
    public EventMissionGroup[] missions = [];
    public string title = "MISSIONS";

    private readonly List<TItem> _items = [];
    private RectTransform? _container;
    private bool _filled;

    public IReadOnlyList<TItem> Items => _items;

    /// <summary>Makes one row and hands it the event's fly targets.</summary>
    protected abstract TItem CreateItem(Transform parent, string name);

    public override void Setup()
    {
        if (_container == null && animatedGroup != null)
        {
            var sheet = EventScreenArt.Window(animatedGroup, title, new Vector2(520f, 860f), Close);
            _container = UiFactory.CreateRect(sheet, "Container", new Vector2(480f, 720f), new Vector2(0f, -30f));
        }
    }

    public override void BeforeShow(object? data)
    {
        Setup();

        // A list shown before its event has started listening must still count what the player does.
        foreach (var group in missions)
        {
            group.ListenEvents();
        }

        if (!_filled && _container != null)
        {
            _filled = true;
            foreach (var group in missions)
            {
                if (group.Current is { } current)
                {
                    var item = CreateItem(_container.Transform, "Mission" + _items.Count.ToString(CultureInfo.InvariantCulture));
                    item.OnChainDone = Remove;
                    item.Setup(current);
                    _items.Add(item);
                }
            }
        }

        SortItems();
    }

    /// <summary>Claimable missions first, in a stable order.</summary>
    public void SortItems()
    {
        var ordered = _items.OrderBy(i => i.Mission?.Claimable == true ? -1 : 0).ToList();
        _items.Clear();
        _items.AddRange(ordered);
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].Transform.SetSiblingIndex(i);
            if (_items[i].GetComponent<RectTransform>() is { } row)
            {
                row.AnchoredPosition = new Vector2(0f, 300f - (i * (EventMissionItem.Height + 14f)));
            }
        }
    }

    private void Remove(EventMissionItem item)
    {
        _items.Remove((TItem)item);
        WorldOrNull?.Destroy(item.GameObject);
        SortItems();
    }
}
