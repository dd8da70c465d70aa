/*
 * Extends the shared discount shop with a countdown caption that is made during setup if none was
 * assigned, then rewritten on each tick from the event's remaining time.
 */
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Screens;
using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg.Screens;

/// <summary>The gacha egg event's discount shop: the shared free gift and products, with the event's own countdown.</summary>
public class GachaEggDiscountPopup : EventDiscountPopup
{
    public GachaEggEventData? gachaEggData;
    public Text? txtTimeEvent;

    public override void Setup()
    {
        base.Setup();
        // An assigned or already made caption is kept, so a repeated Setup adds no second one.
        if (txtTimeEvent == null && animatedGroup != null)
        {
            txtTimeEvent = EventScreenArt.Caption(animatedGroup, "EventTimer", string.Empty, 18f, new Vector2(360f, 26f), new Vector2(0f, 375f), EventArt.Snow);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (txtTimeEvent != null && gachaEggData != null)
        {
            // The remaining time goes below zero after the end, so it is held at zero.
            txtTimeEvent.SetTemplate("Event ends in: {time}", ("time", TimeUtils.FormatTimeSpan(Math.Max(0, gachaEggData.RemainTime))));
        }
    }
}
