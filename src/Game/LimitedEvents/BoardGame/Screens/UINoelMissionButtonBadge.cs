/*
 * Lights a badge from a set of mission groups, checked on enabling and whenever a group it listens
 * to reports a change.
 */
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Screens;

/// <summary>The missions button's badge: lit while some chain has a mission to claim.</summary>
public class UINoelMissionButtonBadge : BaseMono
{
    public GameObject? noti;
    public EventMissionGroup[] groups = [];

    public bool ShouldShowNoti => groups.Any(g => g.ShouldShowNoti);

    public bool Lit => noti is { ActiveSelf: true };

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var group in groups)
        {
            // Removing first keeps a single subscription per group if ListenEvents runs twice.
            group.OnChangedEvent -= OnChanged;
            group.OnChangedEvent += OnChanged;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        foreach (var group in groups)
        {
            group.OnChangedEvent -= OnChanged;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        OnChanged();
    }

    /// <summary>
    /// Overrides replace the whole condition: UINoelFightTabButton adds the exchange to it, and the
    /// group events and DoEnable then run that version.
    /// </summary>
    public virtual void OnChanged() => noti?.SetActive(ShouldShowNoti);
}
