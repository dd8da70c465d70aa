/*
 * Adds the gacha egg event and three popups reached from it to the catalog. All four views go
 * through Egg, which starts from home, presses the event's button and then takes any further
 * steps. Step builds such a further step from a popup type and the action on the event's popup
 * that opens it.
 */
using Stalwen.Content.Events;
using Tarnwick.LimitedEvents.GachaEgg;
using Tarnwick.LimitedEvents.GachaEgg.Screens;

namespace Stalwen.Content.Screens;

/// <summary>The gacha egg event, opened from its home button; the harness puts the event's week on today first.</summary>
internal sealed class GachaEggScreenSet : IScreenSet
{
    public void Register(ScreenCatalog catalog)
    {
        catalog.Add("gacha-egg", "the gacha egg event: the rotating preview, the held draws, the lucky bar and the draw ladder", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Egg(s));
        catalog.Add("gacha-egg-exchange", "the gacha egg event's heart shop", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Egg(s, Step<GachaEggExchangePopup>(s, p => p.OnClickExchange())));
        catalog.Add("gacha-egg-missions", "the gacha egg event's mission chains", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Egg(s, Step<GachaEggMissionPopup>(s, p => Missions(s, p))));
        catalog.Add("gacha-egg-offers", "the gacha egg event's discount shop and free gift", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Egg(s, Step<GachaEggDiscountPopup>(s, p => p.OnClickDiscount())));
    }

    /// <summary>
    /// With no further steps the event's own popup is the goal. PutWeekOnToday is handed over with
    /// the button press, because the event depends on the week being current.
    /// </summary>
    private static bool Egg(ScreenStage stage, params (Func<bool> Shown, Action Act)[] then) =>
        EventScreenSteps.FromHome(stage, current => current is GachaEggPopup, () => EventScreenSteps.Press<GachaEggButton>(stage, GachaEggScreens.PutWeekOnToday), then);

    /// <summary>The mission list with every chain under way.</summary>
    private static void Missions(ScreenStage stage, GachaEggPopup popup)
    {
        // The missions are seeded before the press that opens their list, so it opens on the
        // seeded state.
        EventScreenSteps.SeedMissions(stage.Find<GachaEggMissionPopup>()?.missions);
        popup.OnClickMission();
    }

    private static (Func<bool> Shown, Action Act) Step<T>(ScreenStage stage, Action<GachaEggPopup> act)
        where T : BasePopup => EventScreenSteps.Over<T, GachaEggPopup>(stage, act);
}
