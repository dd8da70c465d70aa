using Tarnwick.Framework.Events.Changes;
using Tarnwick.LiveEvents.Timed;

namespace Tarnwick.Home.Widgets;

/// <summary>A red dot that follows a limited event's data while enabled.</summary>
public class EventBadge : BaseMono
{
    public Transform? noti;
    public EventInGameData? data;

    public override void ListenEvents()
    {
        base.ListenEvents();
        ChangeFollowing.Follow(OnChanged, data);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        ChangeFollowing.Unfollow(OnChanged, data);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        OnChanged();
    }

    public void OnChanged() => noti?.GameObject.SetActive(data is { ShouldShowNoti: true });
}
