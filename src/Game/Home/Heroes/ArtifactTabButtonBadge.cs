using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;

namespace Tarnwick.Home.Heroes;

/// <summary>The red dot of the artifacts sub-tab's switch: an artifact the gold pays an upgrade of.</summary>
public class ArtifactTabButtonBadge : BaseMono
{
    public ShortDoubleVariable? gold;
    public Artifacts? artifacts;
    public GameObject? noti;

    private ActionListener<ShortDouble>? _listener;

    private ActionListener<ShortDouble> Listener => _listener ??= new(_ => Refresh());

    public override void ListenEvents()
    {
        base.ListenEvents();
        gold?.AddListener(Listener);
        foreach (var a in artifacts?.artifacts ?? [])
        {
            a.OnChangedEvent -= Refresh;
            a.OnChangedEvent += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        gold?.RemoveListener(Listener);
        foreach (var a in artifacts?.artifacts ?? [])
        {
            a.OnChangedEvent -= Refresh;
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh() => noti?.SetActive(ShowsDot);

    /// <summary>Whether the dot is on: what this switch's page has to offer.</summary>
    protected virtual bool ShowsDot => artifacts?.ShouldShowNoti ?? false;
}
