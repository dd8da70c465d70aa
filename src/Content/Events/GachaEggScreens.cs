using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Screens;
using Tarnwick.LimitedEvents.GachaEgg;
using Tarnwick.LimitedEvents.GachaEgg.Screens;
using Tarnwick.LimitedEvents.Offers;

namespace Stalwen.Content.Events;

/// <summary>The gacha egg event on the home stack: its home button, the egg popup and the mission, heart shop and discount popups it opens.</summary>
internal static class GachaEggScreens
{
    public const string PopupName = nameof(GachaEggPopup);

    public static void Build(Transform stack, Transform homeScreen, EventHomeRelay relay, HomeSceneAssets home, FlowAssets assets, Equipment.HeroEquipment equipment)
    {
        var events = BoardGameContent.For(assets.World);
        var content = events.GachaEgg;
        content.Bind(equipment);
        GachaEggPopupBuilder.Build(stack, content, events, home, assets);
        EventScreenParts.Popup<GachaEggMissionPopup>(stack, assets, p =>
        {
            p.missions = content.Event.missions;
            p.flyEvent = content.FlyDraw;
            p.title = "EGG MISSIONS";
        });
        EventScreenParts.Popup<GachaEggExchangePopup>(stack, assets, p =>
        {
            p.gachaEggEventData = content.Event;
            p.claimableDataEvent = events.ShowChooseItem;
            p.rewardCollection = home.Rewards;
            p.classManager = home.Classes;
        });
        EventScreenParts.Popup<GachaEggDiscountPopup>(stack, assets, p =>
        {
            p.discountData = content.Discount;
            p.gachaEggData = content.Event;
            p.showChooseItemPopupEvent = events.ShowChooseItem;
            p.attribution = assets.Services?.Attribution;
        });

        var button = EventScreenParts.HomeButton<GachaEggButton>(homeScreen, nameof(GachaEggButton), "event.egg", new Color(0.85f, 0.45f, 0.6f), relay, PopupName, assets);
        button.gachaEggData = content.Event;
    }

    /// <summary>Puts the gacha egg week on today (a cheat and the screen harness): the cycle's start becomes today.</summary>
    public static void PutWeekOnToday(BoardGameContent content) => PutWeekOn(content, 0);

    /// <summary>Moves the cycle's start so that week <paramref name="week"/> of the cycle starts today.</summary>
    public static void PutWeekOn(BoardGameContent content, int week)
    {
        var start = Tarnwick.Framework.Utils.TimeUtils.Clock.GetUtcNow().UtcDateTime.Date.AddDays(-7 * week);
        content.StartDate.Value.StringValue = start.ToString("yyyy-M-d", System.Globalization.CultureInfo.InvariantCulture);
        content.Manager.SetupCurrentEventCycle();
    }
}
