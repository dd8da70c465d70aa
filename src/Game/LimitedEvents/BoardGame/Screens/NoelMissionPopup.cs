/*
 * Supplies the shared mission popup with this event's rows.
 */
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Screens;

/// <summary>The board-game event's missions; its rows fly dice and santa hats.</summary>
public class NoelMissionPopup : EventMissionPopup<UINoelMissionItem>
{
    public FlyCoinEvent? diceFlyEvent;
    public FlyCoinEvent? santaHatFlyEvent;

    protected override UINoelMissionItem CreateItem(Transform parent, string name)
    {
        var item = UINoelMissionItem.Create(parent, name, Vector2.Zero);
        // Each new row gets the popup's fly events here, because Create takes only a parent, a
        // name and a position.
        item.diceFlyEvent = diceFlyEvent;
        item.santaHatFlyEvent = santaHatFlyEvent;
        return item;
    }
}
