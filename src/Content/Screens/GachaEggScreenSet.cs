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
        catalog.Add("gacha-egg-missions", "the gacha egg event's mission chains", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Egg(s, Step<GachaEggMissionPopup>(s, p => p.OnClickMission())));
        catalog.Add("gacha-egg-offers", "the gacha egg event's discount shop and free gift", Tarnwick.Framework.SceneFlow.SceneNames.Home, s => Egg(s, Step<GachaEggDiscountPopup>(s, p => p.OnClickDiscount())));
    }

    private static bool Egg(ScreenStage stage, params (Func<bool> Shown, Action Act)[] then)
    {
        if (stage.Home is not { } home)
        {
            return false;
        }

        return stage.Chain([(() => home.Current is TabPopup, () => { }), (() => home.Current is GachaEggPopup, () => Press(stage)), .. then]);
    }

    private static (Func<bool> Shown, Action Act) Step<T>(ScreenStage stage, Action<GachaEggPopup> act)
        where T : BasePopup =>
        (() => stage.Home?.Current is T, () =>
        {
            if (stage.Find<GachaEggPopup>() is { } popup)
            {
                act(popup);
            }
        }
    );

    private static void Press(ScreenStage stage)
    {
        if (stage.Find<GachaEggButton>() is not { } button || button.gachaEggData == null)
        {
            return;
        }

        if (!button.gachaEggData.IsRunning)
        {
            GachaEggScreens.PutWeekOnToday(BoardGameContent.For(stage.World));
            button.Check();
        }

        button.face?.GetComponent<Button>()?.OnClick.Invoke();
    }
}
