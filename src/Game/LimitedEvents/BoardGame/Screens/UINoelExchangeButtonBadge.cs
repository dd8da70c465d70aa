/*
 * Lights the exchange button's badge from NoelEventData, working it out anew on enabling and on
 * each change of ginger pies or santa hats it listens to.
 */
using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Tarnwick.LimitedEvents.BoardGame.Screens;

/// <summary>The exchange button's badge: lit when something can be exchanged and 3,000 santa hats or more are held.</summary>
public class UINoelExchangeButtonBadge : BaseMono, IEventListener<int>
{
    public const int HatsToShow = 3000;

    public NoelEventData? data;
    public GameObject? noti;

    public bool Lit => noti is { ActiveSelf: true };

    public override void ListenEvents()
    {
        base.ListenEvents();
        data?.gingerPies?.AddListener(this);
        data?.santaHats?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        data?.gingerPies?.RemoveListener(this);
        data?.santaHats?.RemoveListener(this);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        OnChanged();
    }

    public void OnEventRaised(int value) => OnChanged();

    /// <summary>
    /// Null data does not match the pattern and turns the badge off. With 2,999 hats it stays dark
    /// even if CanExchange is true; with 3,000 it lights.
    /// </summary>
    public void OnChanged() => noti?.SetActive(data is { CanExchange: true, SantaHats: >= HatsToShow });
}
