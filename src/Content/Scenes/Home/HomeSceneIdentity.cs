/*
 * Joins identity data kept for the world with the popups of the current home stack. Doors comes
 * first, because Build takes its events; Build then fetches the kept objects, points their
 * visit-bound fields at this stack's inventory, events and rewards, and adds the popups over them.
 * Snapshot, Profile and Board hand the same kept objects to other builders, making them on first
 * use. A field that changes between visits therefore belongs in Build, not in Make.
 */
using Stalwen.Content.Scenes.Launcher;
using Tarnwick.Home.Cloud;
using Tarnwick.Home.Mail;
using Tarnwick.Home.Profile;
using Tarnwick.Home.Settings;
using Tarnwick.Home.Wiring;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Online.Profile;
using Tarnwick.Online.SeasonBoards;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The player's identity on the home stack: the profile with its avatars and frames, the mailbox
/// list and detail (and the mailbox's reward grant into home's balances), the settings and the
/// cloud save screens with their dialog. The portrait opens the profile, the profile's mail button
/// the mailbox, and the header's gear the settings.
/// </summary>
internal static class HomeSceneIdentity
{
    public const string DiscordUrl = "https://discord.example/stalwen";
    public const string FacebookUrl = "https://facebook.example/stalwen";

    /// <summary>The events the header's portrait and gear raise; made before the header is built.</summary>
    public static (Event Profile, Event Settings) Doors(Transform stack, HomePopupController controller)
    {
        // Made apart from Build because the header needs the events earlier; Build itself only
        // reuses the settings one, for the profile's own settings button.
        var profile = Listeners.Bound(stack.GameObject, "show_player_detail_popup", controller.ShowPlayerDetailPopup);
        var settings = Listeners.Bound(stack.GameObject, "show_settings_popup", controller.ShowSettingsPopup);
        return (profile, settings);
    }

    /// <param name="inventory">This visit's inventory (the armoury's): equipment attachments are granted into it and the snapshot reads its slots.</param>
    /// <returns>The doors of the personal rankings and the board browser, and the ranking button's logic, for the home screen's button.</returns>
    public static ((Event Ranking, Event Boards) Doors, PersonalRankButton Rank) Build(Transform stack, HomePopupController controller, HomeSceneAssets home, FlowAssets flow, (Event Profile, Event Settings) doors, Tarnwick.Heroes.Equipments.InventoryManager inventory, Tarnwick.Run.Players.PlayerStat? heroStats = null)
    {
        // May return objects made during an earlier visit, which is why the lines below set
        // visit-bound fields again on each build.
        var identity = Assets.For(flow.World, home, flow);
        // Make leaves the converter without an inventory. Without this line, equipment from mail
        // would go to no inventory on the first visit and to the previous visit's on a later one.
        identity.Grant.rewardConverter!.inventoryManager = inventory;
        identity.Snapshot.inventoryManager = inventory;
        var showMailbox = Listeners.Bound(stack.GameObject, "show_mail_box_popup", controller.ShowMailBoxPopup);
        var showDetail = Listeners.Bound(stack.GameObject, "show_detail_message_popup", controller.ShowDetailMessagePopup);
        var showCloud = Listeners.Bound(stack.GameObject, "show_cloud_storage_popup", controller.ShowCloudStoragePopup);
        var showReward = Listeners.Bound(stack.GameObject, "show_mail_reward_popup", controller.ShowRewardPopup);
        // Wired by hand and not through Listeners.Bound, since this event carries an object to the
        // dialog. The one instance is shared by the cloud data, the settings and the cloud
        // buttons, so they all reach the same confirm popup.
        var dialogs = new ObjectEvent { id = "show_co_select_popup", Name = "show_co_select_popup" };
        var dialogListener = stack.GameObject.AddComponent<ObjectEventListener>();
        dialogListener.@event = dialogs;
        // The response has to exist before the handler is added to it on the next line.
        dialogListener.response = new ObjectEventResponse();
        dialogListener.response.Add(controller.ShowConfirmActionPopup);

        identity.Grant.rewardCollection = home.Rewards;
        identity.Grant.showRewardPopupEvent = showReward;
        // The mailbox controller belongs to the world, so it's handed the grant only after the
        // grant has this stack's reward popup event and reward collection.
        MailboxBuilder.Controller(flow.World).rewardGrant = identity.Grant;
        identity.Cloud.showCoSelectPopupEvent = dialogs;
        if (controller.loading is { } loading)
        {
            // Lets the cloud data reach this stack's loading object through a variable it already
            // holds. With no loading object on the controller, no setter is added.
            loading.AddComponent<TransformVariableSetter>().variable = identity.Cloud.loadingObject;
        }

        var profile = StackPopups.Add<PlayerDetailPopup>(stack, "PlayerDetailPopup", flow);
        profile.userDetailsManager = identity.Profile;
        profile.gem = home.Gem;
        profile.services = flow.Services;
        profile.showMailBoxPopupEvent = showMailbox;
        profile.showSettingsPopupEvent = doors.Settings;
        // The kept snapshot, which shares its profile object with userDetailsManager above, so a
        // change to the profile shows in both.
        profile.playerDetailManager = identity.Snapshot;
        profile.adsShowRewardedEvent = flow.AdsShowRewardedEvent;
        profile.showEditUsernamePopupEvent = Listeners.Bound(stack.GameObject, "show_edit_username_popup", controller.ShowPaidEditUsernamePopup);
        profile.showGiftCodePopupEvent = Listeners.Bound(stack.GameObject, "show_gift_code_popup", controller.ShowGiftCodePopup);
        var shop = Shop.ShopContent.For(flow.World);
        profile.rewardedAdsCompletedEvent = shop.RewardedAdsCompleted;
        profile.analyticsSpendResourceEvent = home.AnalyticsSpendResource;
        profile.firstShowFeatureButtonEvent = home.FeatureFirstShow;
        profile.isFirstShowPlayerDetailPopup = new BooleanVariable { id = "is_first_show_player_detail_popup", Name = "is_first_show_player_detail_popup", isSavable = true };
        // The same end time the snapshot was built with, so the profile screen and the VIP mark
        // that others see agree.
        profile.removeAdsEndTime = shop.RemoveAdsEndTime;
        // Has to stay above the HomeSceneBackend.Made call, which returns the client this step
        // leaves for the world.
        HomeSceneSmallPopups.Build(stack, controller, home, flow, identity.Profile, identity.Grant, identity.Cloud.loadingObject!);

        // The account's mail claims and its backup go to the backend the game is connected to, through
        // the login the small popups' client has made.
        var backendClient = HomeSceneBackend.Made(flow.World);
        // Assigned on each build, null included: without a client the controller gets no claim
        // record, and one from an earlier connection doesn't linger. The cloud data is given the
        // same client, or the same null, just below.
        MailboxBuilder.Controller(flow.World).claimRecord = backendClient is null ? null : new BackendMailClaims { services = flow.Services, backendClient = backendClient, world = flow.World };
        identity.Cloud.backendClient = backendClient;
        // Made before the rankings, which take it as an argument; Build also returns it, so the
        // profile, the rankings and the home button share one instance.
        profile.personalRank = HomeSceneSmallPopups.PersonalRank(home, heroStats, inventory);
        // Mail and rankings share one reward converter, so the inventory set at the top of this
        // method applies to both.
        var rankings = HomeSceneRankings.Build(stack, controller, home, flow, identity.Profile, identity.Snapshot, profile.personalRank, identity.Grant.rewardConverter!);

        // Carries the chosen message from the list to the detail popup. Both must hold this
        // instance, or the detail would open without the message picked.
        var selected = new InboxMessageVariable { id = "selected_inbox_message", Name = "selected_inbox_message" };
        var list = StackPopups.Add<MailBoxPopup>(stack, "MailBoxPopup", flow);
        list.selectedInboxMessage = selected;
        list.showDetailMessageEvent = showDetail;
        list.rewards = identity.Grant;
        list.services = flow.Services;
        var detail = StackPopups.Add<DetailMessagePopup>(stack, "DetailMessagePopup", flow);
        detail.inboxMessageVariable = selected;
        // The same grant as the list has, so claiming from either screen follows one path into the
        // balances.
        detail.rewards = identity.Grant;
        detail.services = flow.Services;
        detail.discordUrl = DiscordUrl;
        detail.facebookUrl = FacebookUrl;
        detail.openUrl = url => Stalwen.Engine.Platform.UrlOpener.Open(url);

        var settings = StackPopups.Add<SettingsPopup>(stack, "SettingsPopup", flow);
        settings.cloudData = identity.Cloud;
        settings.services = flow.Services;
        settings.showCoSelectPopupEvent = dialogs;
        settings.showCloudPopupEvent = showCloud;
        // Reuses the profile's event instead of binding another listener, so both screens open the
        // gift code popup through one event.
        settings.showGiftCodePopupEvent = profile.showGiftCodePopupEvent;
        // The initializer is looked up when the button is pressed, not now, so one that appears
        // after this build is still found. With none present the press does nothing; the reset
        // below works alike.
        settings.showConsentForm = () => PersistentObjects.Find<Tarnwick.Telemetry.Advertising.ConsentAdsInitializer>(flow.World)?.LoadAndShowConsentForm();
        settings.resetConsent = () => PersistentObjects.Find<Tarnwick.Telemetry.Advertising.ConsentAdsInitializer>(flow.World)?.GDPRReset();
        HomeSceneSmallPopups.Settings(settings, home, Listeners.Bound(stack.GameObject, "show_language_popup", controller.ShowLanguagePopup), Listeners.Bound(stack.GameObject, "show_rate_popup", controller.ShowRatePopup));
        var cloud = StackPopups.Add<CloudStoragePopup>(stack, "CloudStoragePopup", flow);
        cloud.cloudData = identity.Cloud;
        // A service around the same cloud data that the popup shows, so its actions and the
        // display can't refer to different saves.
        cloud.buttons = new CloudDataService { cloudData = identity.Cloud, showCoSelectPopupEvent = dialogs };
        cloud.trackButtonClickEvent = home.TrackButtonClick;
        StackPopups.Add<ConfirmActionPopup>(stack, "ConfirmActionPopup", flow);
        // The ranking doors come from HomeSceneRankings, and the rank is the instance given to the
        // profile above.
        return (rankings, profile.personalRank);
    }

    /// <summary>The player's public snapshot builder of this world, for the backend client.</summary>
    public static Tarnwick.Heroes.Profile.PlayerDetailManager Snapshot(HomeSceneAssets home, FlowAssets flow) => Assets.For(flow.World, home, flow).Snapshot;

    /// <summary>A season board of this world, fetching through the services as this player.</summary>
    public static T Board<T>(T board, HomeSceneAssets home, FlowAssets flow)
        where T : SeasonBoardFetcher
    {
        // Fills in the board it was given and returns that same object, so a caller can create,
        // complete and assign a board in one expression, as the endless builder does.
        board.services = flow.Services;
        board.world = flow.World;
        // This and the next line go through Assets.For, so asking for a board can itself create
        // the identity assets, even before Build has run.
        board.userDetailsManager = Profile(home, flow);
        board.playerData = Snapshot(home, flow);
        return board;
    }

    /// <summary>The profile of this world, for the header's portrait.</summary>
    public static UserDetailsManager Profile(HomeSceneAssets home, FlowAssets flow) => Assets.For(flow.World, home, flow).Profile;

    /// <summary>The identity's assets that outlive one home visit.</summary>
    private sealed class Assets
    {
        /// <summary>
        /// The name these assets are kept under in the world; another kept object must not use the
        /// same one.
        /// </summary>
        private const string Key = "home_identity_assets";

        public UserDetailsManager Profile { get; private init; } = null!;

        /// <summary>
        /// Make fills in only the converter. The reward collection and popup event are set in
        /// Build, so the grant isn't complete before that.
        /// </summary>
        public MailRewardGrant Grant { get; private init; } = null!;

        public CloudSaveData Cloud { get; private init; } = null!;

        public Tarnwick.Heroes.Profile.PlayerDetailManager Snapshot { get; private init; } = null!;

        /// <summary>
        /// Make runs only when the world holds nothing under the key, so a later call's home and
        /// flow don't replace those the assets were first made with. Two calls in one world get the
        /// same instance.
        /// </summary>
        public static Assets For(World world, HomeSceneAssets home, FlowAssets flow) => WorldKept.Get(world, Key, _ => Make(home, flow));

        private static Assets Make(HomeSceneAssets home, FlowAssets flow)
        {
            // Needs at least one chapter, as chapters[0] is read at once and an empty list would
            // throw here.
            var restore = new RestoreDataHandler
            {
                id = "restore_data_handler",
                classVariable = home.SelectedClass,
                defaultClass = home.Classes.GetClassById(GameSceneBuilder.DefaultHero),
                loadingScreenEvent = flow.LoadingScreenEvent,
                currentChapterId = home.CurrentChapterId,
                chapter1 = home.Chapters.chapters[0],
                launcherInitializer = LauncherSceneBuilder.StartupFlags(),
            };
            // Built once and held in a local, because the snapshot below and the Profile property
            // must refer to the same profile.
            var profile = Stalwen.Content.Profile.ProfileCatalogue.Build(home.UserName);
            // The balances, classes and chapters given here are held for as long as the assets
            // are. The inventory is left out of both the snapshot and the converter on purpose of
            // order: Build supplies it, as it belongs to a single visit.
            return new Assets
            {
                Profile = profile,
                Snapshot = new Tarnwick.Heroes.Profile.PlayerDetailManager
                {
                    id = "player_detail_manager",
                    selectedClass = home.SelectedClass,
                    classManager = home.Classes,
                    adventureLevel = flow.Adventure.adventureLevel,
                    userDetailsManager = profile,

                    // Other players see the equipped artifacts and the VIP mark of the remove-ads period.
                    artifactManager = home.Progress.Artifacts,
                    removeAdsEndTime = Shop.ShopContent.For(flow.World).RemoveAdsEndTime,
                },
                Grant = new MailRewardGrant
                {
                    rewardConverter = new RewardConfig
                    {
                        id = "mail_reward_converter",
                        diamond = home.Gem,
                        gold = home.Gold,
                        energy = home.Energy,
                        adventureData = flow.Adventure,
                        adventureLevel = flow.Adventure.adventureLevel,
                        classManager = home.Classes,
                        chapters = home.Chapters,
                        random = home.World.Random,
                    },
                },
                Cloud = new CloudSaveData
                {
                    id = "cloud_save_data",
                    services = flow.Services,
                    world = flow.World,
                    initializeStatus = flow.GameServicesReady,
                    restoreDataHandler = restore,
                    loadingObject = new TransformVariable { id = "cloud_loading", Name = "cloud_loading" },
                    mainChapters = home.Chapters,
                    energy = home.Energy,
                    gem = home.Gem,
                    coin = home.Gold,
                },
            };
        }
    }
}
