using Tarnwick.Home.HeroChoice;
using Tarnwick.Home.Rankings;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Screens;
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.LimitedEvents.SpinEndless.Fund.Screens;
using Tarnwick.LimitedEvents.SpinEndless.Screens;

namespace Stalwen.Content.Events;

/// <summary>The endless spin event on the home stack: its home button, the event screen and the gifts, exchange, fund, ranking and rank-reward popups it opens.</summary>
internal static class SpinEndlessScreens
{
    public const string PopupName = nameof(SpinEndlessPopup);

    public static void Build(Transform stack, Transform homeScreen, EventHomeRelay relay, HomeSceneAssets home, FlowAssets assets, Equipment.HeroEquipment equipment, RunLaunch? launch)
    {
        var events = BoardGameContent.For(assets.World);
        var content = events.Spin;
        content.Bind(equipment);
        var profile = HomeSceneIdentity.Profile(home, assets);
        content.BindBoards(profile, HomeSceneIdentity.Snapshot(home, assets));
        if (launch != null)
        {
            // Every door to the day's run (the event's PLAY, the spin list's ENDLESS) pays through this one entry.
            launch.entry.spinEndless = content.Event;
        }

        EventScreenParts.Popup<SpinEndlessPopup>(stack, assets, p =>
        {
            p.spinEndlessEventData = content.Event;
            p.launch = launch;
            p.adsShowRewardedEvent = assets.AdsShowRewardedEvent;
        });
        EventScreenParts.Popup<SpinEndlessDiscountPopup>(stack, assets, p =>
        {
            p.spinEndlessEventData = content.Event;
            p.iapShowEvent = Shop.ShopContent.For(assets.World).IapShow;
            p.showChooseItemPopupEvent = events.ShowChooseItem;
            p.attribution = assets.Services?.Attribution;
        });
        EventScreenParts.Popup<SpinEndlessExchangePopup>(stack, assets, p =>
        {
            p.spinEndlessData = content.Event;
            p.claimableDataEvent = events.ShowChooseItem;
            p.rewardCollection = home.Rewards;
            p.classManager = home.Classes;
        });
        EventScreenParts.Popup<SlaughterFundPopup>(stack, assets, p => p.slaughterFundConfig = content.Fund);
        EventScreenParts.Popup<SpinEndlessRankingPopup>(stack, assets, p =>
        {
            p.highestLeaderboard = content.Highest;
            p.totalLeaderboard = content.Total;
            p.links = ProfileLinks(stack, relay, profile, home);
        });
        EventScreenParts.Popup<SpinEndlessRankingRewardPopup>(stack, assets, p => p.showChooseItemPopupEvent = events.ShowChooseItem);

        var button = EventScreenParts.HomeButton<SpinEndlessButton>(homeScreen, nameof(SpinEndlessButton), "event.broken-blade", EventArt.Dusk, relay, PopupName, assets);
        button.spinEndlessEventData = content.Event;
    }

    /// <summary>A tapped board row opens the other player's profile, as the personal boards' rows do.</summary>
    private static RankingArt.Links ProfileLinks(Transform stack, EventHomeRelay relay, Tarnwick.Online.Profile.UserDetailsManager profile, HomeSceneAssets home)
    {
        var info = stack.GameObject.GetComponentInChildren<PlayerInformationPopup>(true);
        var show = relay.controller is { } controller ? Listeners.Bound(stack.GameObject, "show_spin_endless_player_information_popup", controller.ShowPlayerInfomationPopup) : null;
        return new RankingArt.Links(profile, info?.selectedLeaderboardUserInfo, show, home.Classes);
    }

    /// <summary>Puts the endless spin week on today (a cheat and the screen harness): the cycle's start becomes 21 days ago.</summary>
    public static void PutWeekOnToday(BoardGameContent content) => GachaEggScreens.PutWeekOn(content, 3);
}
