using System.Globalization;
using System.Numerics;
using Stalwen.Engine.UI;
using Tarnwick.Events;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.UI;

namespace Tarnwick.LimitedEvents.BoardGame;

/// <summary>The board-game event's missions: one item per chain, claimable ones first.</summary>
public class NoelMissionPopup : BasePopup
{
    public NoelMissionGroup[] missions = [];
    public FlyCoinEvent? diceFlyEvent;
    public FlyCoinEvent? santaHatFlyEvent;

    private readonly List<UINoelMissionItem> _items = [];
    private RectTransform? _container;
    private bool _filled;

    public IReadOnlyList<UINoelMissionItem> Items => _items;

    public override void Setup()
    {
        if (_container == null && animatedGroup != null)
        {
            var sheet = EventScreenArt.Window(animatedGroup, "MISSIONS", new Vector2(520f, 860f), Close);
            _container = UiFactory.CreateRect(sheet, "Container", new Vector2(480f, 720f), new Vector2(0f, -30f));
        }
    }

    public override void BeforeShow(object? data)
    {
        Setup();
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
                    var item = UINoelMissionItem.Create(_container.Transform, "Mission" + _items.Count.ToString(CultureInfo.InvariantCulture), Vector2.Zero);
                    item.diceFlyEvent = diceFlyEvent;
                    item.santaHatFlyEvent = santaHatFlyEvent;
                    item.OnChainDone = Remove;
                    item.Setup(current);
                    _items.Add(item);
                }
            }
        }

        SortItems();
    }

    /// <summary>Claimable missions first.</summary>
    public void SortItems()
    {
        _items.Sort((a, b) => (b.Mission?.Claimable ?? false).CompareTo(a.Mission?.Claimable ?? false));
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].Transform.SetSiblingIndex(i);
            _items[i].Transform.LocalPosition = new Vector3(0f, 300f - (i * (UINoelMissionItem.Height + 14f)), 0f);
        }
    }

    private void Remove(UINoelMissionItem item)
    {
        _items.Remove(item);
        Stalwen.Engine.Loop.World.Current?.Destroy(item.GameObject);
        SortItems();
    }
}
