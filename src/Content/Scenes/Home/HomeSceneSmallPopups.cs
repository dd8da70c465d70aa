using Tarnwick.Framework.Audio;
using Tarnwick.Home.Connectivity;
using Tarnwick.Home.GiftCodes;
using Tarnwick.Home.Links;
using Tarnwick.Home.Profile;
using Tarnwick.Home.Settings;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Online.Profile;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The small screens around the profile and the settings: the name editor, the gift code, the
/// offline notice and its check, the floating toast, and what the settings' switches and community
/// row need.
/// </summary>
internal static class HomeSceneSmallPopups
{
    public const string CommunityUrl = "https://facebook.example/stalwen";
    public const string StoreUrl = "https://store.example/stalwen";
    public const string HelpUrl = "https://stalwen.example/help";
    public const string TermsUrl = "https://stalwen.example/terms";
    public const double RenameCost = 100;
    public const double CommunityReward = 50;

    public static void Build(Transform stack, HomePopupController controller, HomeSceneAssets home, FlowAssets flow, UserDetailsManager profile, Tarnwick.Home.Mail.MailRewardGrant grant, TransformVariable loading)
    {
        var rename = StackPopups.Add<EditUsernamePopup>(stack, "EditUsernamePopup", flow);
        rename.gem = home.Gem;
        rename.changeNameCost = RenameCost;
        rename.userDetailsManager = profile;
        rename.services = flow.Services;
        rename.adsShowRewardedEvent = flow.AdsShowRewardedEvent;
        rename.analyticsSpendResourceEvent = home.AnalyticsSpendResource;
        rename.loadingTransform = loading;
        rename.backendClient = HomeSceneBackend.Client(stack, controller, home, flow);
        rename.firstChangeUsername = new BooleanVariable { id = "first_change_username", Name = "first_change_username", isSavable = true };

        var gift = StackPopups.Add<GiftCodePopup>(stack, "GiftCodePopup", flow);
        gift.loadingGo = loading;
        gift.giftCodeController = GiftCodes(flow, grant, rename.backendClient, home);

        StackPopups.Add<LanguagePopup>(stack, "LanguagePopup", flow).trackButtonClickEvent = home.TrackButtonClick;
        var rate = StackPopups.Add<RatePopup>(stack, "RatePopup", flow);
        rate.linkStore = StoreUrl;
        rate.termsUrl = TermsUrl;
        rate.isRated = new BooleanVariable { id = "is_rated", Name = "is_rated", isSavable = true };
        StackPopups.Add<UpdatePopup>(stack, "UpdatePopup", flow).playStore = StoreUrl;
        Offline(stack, controller, home, flow);
        Toasts(stack.Parent ?? stack, home.ShowNotificationPopup, home.ShowNotEnoughResource);
        SoundSwitches.Apply(flow.World, SoundSwitches.Music(), SoundSwitches.Sfx());
    }
    /// <summary>The gift codes' redemption, granting through the mailbox's reward table with every target a code may name.</summary>
    private static GiftCodeController GiftCodes(FlowAssets flow, Tarnwick.Home.Mail.MailRewardGrant grant, Tarnwick.Modes.Backend.BackendController? backendClient, HomeSceneAssets home)
    {
        var events = Events.BoardGameContent.For(flow.World);
        return new GiftCodeController
        {
            id = "gift_code_controller",
            services = flow.Services,
            rewards = grant,
            backendClient = backendClient,
            classManager = home.Classes,
            inventoryManager = grant.Inventory,
            artifacts = home.Progress.Artifacts,
            chestChooseItemManager = new Tarnwick.Heroes.Chests.ChestChooseItemManager { id = "chest_choose_item_manager", chests = [events.Chest, events.GachaEgg.Chest] },
        };
    }

    /// <summary>
    /// The online check: once home has started, an unreachable network puts up the offline notice;
    /// its retry asks again, and a network found again takes the notice down.
    /// </summary>
    private static void Offline(Transform stack, HomePopupController controller, HomeSceneAssets home, FlowAssets flow)
    {
        var notice = StackPopups.Add<NoInternetPopup>(stack, "NoInternetPopup", flow);
        var check = stack.GameObject.AddComponent<CheatDetectorController>();
        check.services = flow.Services;
        check.internetIsConnectedEvent = Listeners.Bound(stack.GameObject, "internet_is_connected", controller.DismissNoInternetPopup);
        check.internetIsNotConnectedEvent = Listeners.Bound(stack.GameObject, "internet_is_not_connected", controller.ShowNoInternetPopup);
        notice.retryEvent = Listeners.Bound(stack.GameObject, "no_internet_retry", check.CheckInternetAndTimeFetch);
        Listeners.On(stack.GameObject, home.HomeLauncherInitialized, check.CheckAtStart);
    }

    /// <summary>
    /// The power and level scores of the personal boards, from the previewed hero's combat stats. It
    /// waits, switched off, until the home screen's ranking button takes it in.
    /// </summary>
    public static PersonalRankButton PersonalRank(HomeSceneAssets home, Tarnwick.Run.Players.PlayerStat? stats, Tarnwick.Heroes.Equipments.InventoryManager inventory)
    {
        var host = new GameObject("PersonalRankButton");
        host.SetActive(false);
        host.AddComponent<RectTransform>().Stretch();
        var rank = host.AddComponent<PersonalRankButton>();
        rank.id = "personal_rank_button";
        rank.physic = stats?.physicDamage;
        rank.magic = stats?.magicDamage;
        rank.defence = stats?.defence;
        rank.maxHp = stats?.maxHp;
        rank.inventoryManager = inventory;
        rank.powerScore = new DoubleVariable { id = "power_score", Name = "power_score" };
        rank.levelScore = new DoubleVariable { id = "level_score", Name = "level_score" };
        rank.mainChapters = home.Chapters;
        return rank;
    }

    public static void Settings(SettingsPopup settings, HomeSceneAssets home, Event showLanguage, Event showRate)
    {
        settings.showLanguagePopupEvent = showLanguage;
        settings.showRatePopupEvent = showRate;
        settings.helpUrl = HelpUrl;
        settings.gem = home.Gem;
        settings.clickReward = CommunityReward;
        settings.linkGroupFacebook = CommunityUrl;
        settings.showTextEvent = home.ShowNotificationPopup;
        settings.music = SoundSwitches.Music();
        settings.sfx = SoundSwitches.Sfx();
        settings.joystick = SoundSwitches.Joystick();
        settings.notification = Tarnwick.Home.Reminders.NotificationSwitch.Create();
        settings.vibration = Tarnwick.Framework.Haptics.HapticsSwitch.Create();
        settings.firstShowSettingsPopup = new BooleanVariable { id = "first_show_settings_popup", Name = "first_show_settings_popup", isSavable = true };
        settings.firstShowFeatureButtonEvent = home.FeatureFirstShow;
        var tracking = settings.GameObject.AddComponent<TrackingFeaturePopup>();
        tracking.featureName = "settings";
        tracking.popup = settings;
    }

    /// <summary>Room left between the home header's lower edge and a toast at the end of its flight.</summary>
    internal const float ToastGap = 14f;

    private const float ToastHeight = 56f;

    /// <summary>Toasts draw over every screen of the stack (a message about the screen on top), under the loading cover.</summary>
    internal const int ToastOrder = 500;

    private static void Toasts(Transform parent, StringEvent notification, StringEvent notEnough)
    {
        // The toasts hang from the top of the window, so whatever its height they end their flight
        // just under the header, never over it; the lack-of-resource one a row lower.
        var end = -(HomeSceneTopBar.Height + ToastGap + (ToastHeight / 2f));
        var (box, group, label) = ToastBox(parent, "NotificationToast", new Vector2(0f, end - NotificationPopup.FlyDis), new Color(0.05f, 0.05f, 0.12f, 0.9f));
        var toast = box.Parent!.GameObject.AddComponent<NotificationPopup>();
        toast.container = box;
        toast.canvasGroup = group;
        toast.localizeText = label;
        toast.Initialize();
        Listen(box, notification, toast.OnShow);

        var (lackBox, lackGroup, lackLabel) = ToastBox(parent, "NotEnoughResourceToast", new Vector2(0f, end - ToastHeight - ToastGap - NotificationPopup.FlyDis), new Color(0.35f, 0.06f, 0.06f, 0.92f));
        var lack = lackBox.Parent!.GameObject.AddComponent<NotEnoughResource>();
        lack.container = lackBox;
        lack.canvasGroup = lackGroup;
        lack.textCur = lackLabel;
        lack.Initialize();
        Listen(lackBox, notEnough, lack.OnShow);
    }

    private static (Transform Box, CanvasGroup Group, Text Label) ToastBox(Transform parent, string name, Vector2 rest, Color color)
    {
        var holder = UiFactory.CreateRect(parent, name);
        holder.Stretch();
        var layer = holder.GameObject.AddComponent<Canvas>();
        layer.OverrideSorting = true;
        layer.SortingOrder = ToastOrder;
        var box = UiFactory.CreateImage(holder.Transform, "Container", color, new Vector2(420f, ToastHeight), rest);
        box.Rect.AnchorMin = box.Rect.AnchorMax = new Vector2(0.5f, 1f);
        box.CornerRadius = ToastHeight / 2f;
        box.RaycastTarget = false;
        var group = box.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var label = UiFactory.CreateText(box.Transform, "Text", string.Empty, 22f, TextAnchor.MiddleCenter, new Vector2(400f, 50f));
        label.RichText = false;
        label.Bold = true;
        return (box.Transform, group, label);
    }

    /// <summary>The listener sits on the toast's holder, which stays active while the toast itself hides.</summary>
    private static void Listen(Transform box, StringEvent show, Action<string> onShow) =>
        Listeners.On<string, StringEvent, StringEventResponse, StringEventListener>(box.Parent!.GameObject, show, onShow);
}
