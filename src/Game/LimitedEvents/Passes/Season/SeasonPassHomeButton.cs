using Stalwen.Engine.Objects;
using Tarnwick.Core;

namespace Tarnwick.LimitedEvents.Passes;

/// <summary>The season pass's home button badge: lit while the pass is open to the player and a reward of an open track waits.</summary>
public class SeasonPassHomeButton : BaseMono, Tarnwick.Events.IEventListener<Tarnwick.DataType.ShortDouble>
{
    public SeasonPassData? seasonPassData;
    public GameObject? noti;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (seasonPassData != null)
        {
            seasonPassData.OnChangedEvent += Refresh;
            seasonPassData.seasonExp?.AddListener(this);
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (seasonPassData != null)
        {
            seasonPassData.OnChangedEvent -= Refresh;
            seasonPassData.seasonExp?.RemoveListener(this);
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void OnEventRaised(Tarnwick.DataType.ShortDouble value) => Refresh();

    public void Refresh() => noti?.SetActive(seasonPassData is { Available: true, ShouldShowNoti: true });
}
