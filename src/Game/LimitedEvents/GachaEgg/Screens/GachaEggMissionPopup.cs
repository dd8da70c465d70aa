using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg.Screens;

/// <summary>An event's missions that pay one counter; its rows fly that counter to the event's bar.</summary>
public class GachaEggMissionPopup : EventMissionPopup<UIGachaEggMissionItem>
{
    public FlyCoinEvent? flyEvent;

    protected override UIGachaEggMissionItem CreateItem(Transform parent, string name)
    {
        var item = UIGachaEggMissionItem.Create(parent, name, Vector2.Zero);
        item.gachaEggDrawFlyEvent = flyEvent;
        return item;
    }
}
