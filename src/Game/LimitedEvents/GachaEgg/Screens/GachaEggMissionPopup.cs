using System.Globalization;
using System.Numerics;
using Stalwen.Engine.UI;
using Tarnwick.Events;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.UI;

namespace Tarnwick.LimitedEvents.GachaEgg;

/// <summary>An event's missions that pay one counter: one item per chain, built on the first show, claimable ones first on every show.</summary>
public class GachaEggMissionPopup : BasePopup
{
    public NoelMissionGroup[] missions = [];
    public FlyCoinEvent? flyEvent;
    public string title = "MISSIONS";

    private readonly List<UIGachaEggMissionItem> _items = [];
    private RectTransform? _container;
    private bool _filled;

    public IReadOnlyList<UIGachaEggMissionItem> Items => _items;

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
        if (!_filled && _container != null)
        {
            _filled = true;
            foreach (var group in missions)
            {
                if (group.Current is { } current)
                {
                    var item = UIGachaEggMissionItem.Create(_container.Transform, "Mission" + _items.Count.ToString(CultureInfo.InvariantCulture), Vector2.Zero);
                    item.gachaEggDrawFlyEvent = flyEvent;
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
            _items[i].Transform.LocalPosition = new Vector3(0f, 300f - (i * (UIGachaEggMissionItem.Height + 14f)), 0f);
        }
    }

    private void Remove(UIGachaEggMissionItem item)
    {
        _items.Remove(item);
        Stalwen.Engine.Loop.World.Current?.Destroy(item.GameObject);
        SortItems();
    }
}
