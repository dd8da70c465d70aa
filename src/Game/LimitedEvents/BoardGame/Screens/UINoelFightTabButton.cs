using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Tarnwick.LimitedEvents.BoardGame.Screens;

/// <summary>The event's badge on a tab: lit when something can be exchanged or a mission claimed.</summary>
public class UINoelFightTabButton : UINoelMissionButtonBadge, IEventListener<int>
{
    public NoelEventData? data;

    public override void ListenEvents()
    {
        base.ListenEvents();
        data?.gingerPies?.AddListener(this);
        data?.santaHats?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        data?.gingerPies?.RemoveListener(this);
        data?.santaHats?.RemoveListener(this);
    }

    public void OnEventRaised(int value) => OnChanged();

    public override void OnChanged() => noti?.SetActive(data is { CanExchange: true } || ShouldShowNoti);
}
