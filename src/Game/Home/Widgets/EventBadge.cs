using Tarnwick.Framework.Events.Changes;
using Tarnwick.LiveEvents.Timed;

namespace Tarnwick.Home.Widgets;

/// <summary>A red dot that follows a limited event's data while enabled.</summary>
public class EventBadge : RefreshOnChangeMono
{
    public Transform? noti;
    public EventInGameData? data;

    protected override IChangeNotifier?[] ChangeSources() => [data];

    public override void Refresh() => noti?.GameObject.SetActive(data is { ShouldShowNoti: true });
}
