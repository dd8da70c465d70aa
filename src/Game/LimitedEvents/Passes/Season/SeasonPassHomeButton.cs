using Tarnwick.Framework.Events.Changes;

namespace Tarnwick.LimitedEvents.Passes.Season;

/// <summary>The season pass's home button badge: lit while the pass is open to the player and a reward of an open track waits.</summary>
public class SeasonPassHomeButton : RefreshOnChangeMono, IEventListener<ShortDouble>
{
    public SeasonPassData? seasonPassData;
    public GameObject? noti;

    public override void ListenEvents()
    {
        base.ListenEvents();
        seasonPassData?.seasonExp?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        seasonPassData?.seasonExp?.RemoveListener(this);
        base.StopListenEvents();
    }

    protected override IChangeNotifier?[] ChangeSources() => [seasonPassData];

    public void OnEventRaised(ShortDouble value) => Refresh();

    public override void Refresh() => noti?.SetActive(seasonPassData is { Available: true, ShouldShowNoti: true });
}
