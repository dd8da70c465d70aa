/*
 * Adds the evolve manager's notice to the inherited artifact dot, and subscribes Refresh to the
 * runes' change events between ListenEvents and StopListenEvents.
 */
using Tarnwick.Heroes.Evolution;

namespace Tarnwick.Home.Heroes;

/// <summary>The red dot of the artifacts page's switch: an artifact to upgrade or a rune to buy.</summary>
public class ArtifactEvolveTabButtonBadge : ArtifactTabButtonBadge
{
    public EvolveManager? evolveManager;

    protected override bool ShowsDot => base.ShowsDot || (evolveManager?.ShouldShowNoti ?? false);

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var rune in evolveManager?.Evolves ?? [])
        {
            if (rune != null)
            {
                // Removing before adding keeps a single subscription per rune even if ListenEvents
                // runs twice; null entries in the list are skipped.
                rune.OnChangedEvent -= Refresh;
                rune.OnChangedEvent += Refresh;
            }
        }
    }

    public override void StopListenEvents()
    {
        foreach (var rune in evolveManager?.Evolves ?? [])
        {
            if (rune != null)
            {
                rune.OnChangedEvent -= Refresh;
            }
        }

        base.StopListenEvents();
    }
}
