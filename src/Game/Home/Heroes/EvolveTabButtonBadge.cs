/*
 * Keeps a notification object active exactly while the evolve manager's ShouldShowNoti is true,
 * asking again on enable and when the gold or the evolve level changes.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Evolution;

namespace Tarnwick.Home.Heroes;

/// <summary>The red dot of the runes sub-tab's switch: the next rune is open and the gold pays it.</summary>
public class EvolveTabButtonBadge : BaseMono
{
    public ShortDoubleVariable? gold;
    public IntegerVariable? evolveLevel;
    public EvolveManager? evolveManager;
    public GameObject? noti;

    private ActionListener<ShortDouble>? _gold;
    private ActionListener<int>? _level;

    public override void ListenEvents()
    {
        base.ListenEvents();
        // The listener is created on first use and kept for removal; with gold null, the argument
        // is not evaluated and _gold stays null.
        gold?.AddListener(_gold ??= new(_ => Refresh()));
        evolveLevel?.AddListener(_level ??= new(_ => Refresh()));
    }

    public override void StopListenEvents()
    {
        // Null here means no listener was ever added, so there is nothing to remove.
        if (_gold != null)
        {
            gold?.RemoveListener(_gold);
        }

        if (_level != null)
        {
            evolveLevel?.RemoveListener(_level);
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh() => noti?.SetActive(evolveManager?.ShouldShowNoti ?? false);
}
