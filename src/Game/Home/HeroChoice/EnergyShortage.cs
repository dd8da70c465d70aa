using Stalwen.Engine.UI;
using Event = Tarnwick.Events.Event;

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

        return ModalDialog.Show(Title, refusal == EntryRefusal.NotEnoughEnergy ? NotEnoughEnergy : NoChancesLeft, "OK", string.Empty, string.Empty, null, holdTime: false);
    }
}
