/*
 * Keeps a notification object active exactly while the class manager's ShouldShowNoti is true,
 * asking again on enable, when a class raises its changed event and when a listed currency
 * changes.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Home.Heroes;

/// <summary>The red dot of the heroes button in the tab bar: a piece to look at, a full jigsaw, or a hero to level.</summary>
public class ClassTabButtonBadge : BaseMono
{
    public ClassManager? classManager;
    public ShortDoubleVariable[] currencies = [];
    public GameObject? noti;

    private ActionListener<ShortDouble>? _listener;

    /// <summary>
    /// Created once and kept, so RemoveListener is handed the same instance that AddListener got.
    /// </summary>
    private ActionListener<ShortDouble> Listener => _listener ??= new(_ => Refresh());

    public override void ListenEvents()
    {
        base.ListenEvents();
        foreach (var c in classManager?.classes ?? [])
        {
            // Removing first keeps a single subscription per class if ListenEvents runs twice;
            // removing a handler that is not there does nothing.
            c.OnChangedEvent -= Refresh;
            c.OnChangedEvent += Refresh;
        }

        foreach (var currency in currencies)
        {
            currency.AddListener(Listener);
        }
    }

    public override void StopListenEvents()
    {
        foreach (var c in classManager?.classes ?? [])
        {
            c.OnChangedEvent -= Refresh;
        }

        foreach (var currency in currencies)
        {
            currency.RemoveListener(Listener);
        }

        base.StopListenEvents();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh() => noti?.SetActive(classManager?.ShouldShowNoti ?? false);
}
