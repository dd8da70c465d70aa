using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Evolution;

namespace Tarnwick.Home.Heroes;

/// <summary>The red dot of the artifacts page's switch: an artifact to upgrade or a rune to buy.</summary>
public class ArtifactEvolveTabButtonBadge : BaseMono
{
    public ShortDoubleVariable? gold;
    public EvolveManager? evolveManager;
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

        foreach (var rune in evolveManager?.Evolves ?? [])
        {
            if (rune != null)
            {
                rune.OnChangedEvent -= Refresh;
                rune.OnChangedEvent += Refresh;
            }
        }
    }

    public override void StopListenEvents()
    {
        gold?.RemoveListener(Listener);
        foreach (var a in artifacts?.artifacts ?? [])
        {
            a.OnChangedEvent -= Refresh;
        }

        foreach (var rune in evolveManager?.Evolves ?? [])
        {
            if (rune != null)
            {
                rune.OnChangedEvent -= Refresh;
            }
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh() => noti?.SetActive((artifacts?.ShouldShowNoti ?? false) || (evolveManager?.ShouldShowNoti ?? false));
}
