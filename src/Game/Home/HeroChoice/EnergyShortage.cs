using Stalwen.Engine.UI.Dialogs;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Home.HeroChoice;

/// <summary>
/// Tells the player a run cannot be paid for (the message dialog is returned when one is shown). The energy purchase popup answers the request event
/// once a listener is bound to it; until then the player gets a plain message instead of silence.
/// </summary>
public static class EnergyShortage
{
    public const string Title = "Energy";
    public const string NotEnoughEnergy = "Not enough energy";
    public const string NoChancesLeft = "No chances left today";
    public const string ModeClosed = "This mode opens in a coming update";
    public const string EventNotRunning = "This run opens in its event's week";
    public const string NotTheDaysHero = "Today's run is for the day's hero";

    public static ModalDialog? Report(EntryRefusal refusal, Event? purchaseEnergyPopupEvent)
    {
        if (refusal == EntryRefusal.None)
        {
            return null;
        }

        if (refusal == EntryRefusal.NotEnoughEnergy && purchaseEnergyPopupEvent is { Listeners.Count: > 0 })
        {
            purchaseEnergyPopupEvent.Raise();
            return null;
        }

        var text = refusal switch
        {
            EntryRefusal.NotEnoughEnergy => NotEnoughEnergy,
            EntryRefusal.ModeClosed => ModeClosed,
            EntryRefusal.EventNotRunning => EventNotRunning,
            EntryRefusal.NotTheDaysHero => NotTheDaysHero,
            _ => NoChancesLeft,
        };
        var title = refusal switch
        {
            EntryRefusal.ModeClosed or EntryRefusal.EventNotRunning => "Coming soon",
            EntryRefusal.NotTheDaysHero => "Hero",
            _ => Title,
        };
        return ModalDialog.Show(title, text, "OK", string.Empty, string.Empty, null, holdTime: false);
    }
}
