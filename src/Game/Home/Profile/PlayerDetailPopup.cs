using Tarnwick.Home.Heroes;
using Tarnwick.Home.Tabs;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Online;
using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

/// <summary>
/// The player's profile: the name, the avatar and frame with a tab for each catalogue, the online id,
/// the VIP mark, and the mail, settings, name, gift-code and ranking buttons. Highlighting an unlocked
/// item selects it at once; a locked one shows its lock message and its gem or ad unlock. Closing
/// clears the mailbox's first-show badge and puts a locked highlight back on the selected item.
/// </summary>
public partial class PlayerDetailPopup : BasePopup
{
    public const string Using = "USING";
    public const string Locked = "LOCKED";
    public const string AdsLabel = "FREE";
    public const int AvatarTabIndex = 0;

    public UserDetailsManager? userDetailsManager;
    public FrameAvatarVariable? selectingFrame = new() { id = "selecting_frame", Name = "selecting_frame" };
    public AvatarUserVariable? selectingAvatar = new() { id = "selecting_avatar", Name = "selecting_avatar" };
    public ShortDoubleVariable? gem;
    public ServiceDirectory? services;
    public Event? showMailBoxPopupEvent;
    public Event? showSettingsPopupEvent;
    public Event? showEditUsernamePopupEvent;
    public Event? showGiftCodePopupEvent;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public DictionaryEvent? rewardedAdsCompletedEvent;
    public DictionaryEvent? firstShowFeatureButtonEvent;
    public DictionaryEvent? analyticsSpendResourceEvent;
    public TabController? tabController;
    public AvatarTab? avatarTab;
    public FrameTab? frameTab;
    public GameObject? vipMember;

    /// <summary>The end of the bought no-ads time, in current seconds; the VIP mark shows until then.</summary>
    public DoubleVariable? removeAdsEndTime;
    public BooleanVariable? isFirstShowPlayerDetailPopup;

    /// <summary>Publishes the power score the profile shows beside the hero.</summary>
    public PersonalRankButton? personalRank;

    /// <summary>The snapshot other players see on the boards; the profile shows its hero line.</summary>
    public Tarnwick.Heroes.Profile.PlayerDetailManager? playerDetailManager;

    private readonly ActionListener<AvatarUser?> _avatarHeard;
    private readonly ActionListener<FrameAvatar?> _frameHeard;
    private readonly ActionListener<double> _vipHeard;
    private Text? _name;
    private Text? _playerId;
    private Text? _hero;
    private Text? _desc;
    private Text? _status;
    private Image? _avatar;
    private Image? _frame;
    private Button? _buy;
    private Button? _ads;
    private GameObject? _mailNoti;
    private MailBoxService? _mailbox;
    private bool _isFirstSetup;

    public PlayerDetailPopup()
    {
        _avatarHeard = new ActionListener<AvatarUser?>(_ => OnAvatarChanged());
        _frameHeard = new ActionListener<FrameAvatar?>(_ => OnFrameChanged());
        _vipHeard = new ActionListener<double>(OnChanged);
    }

    public bool OnAvatarTab => tabController == null || tabController.CurrentTabIndex == AvatarTabIndex;

    public string StatusText => _status is { } s && s.GameObject.ActiveSelf ? s.Value : string.Empty;

    public string DescText => _desc is { } d && d.GameObject.ActiveSelf ? d.Value : string.Empty;

    public string PlayerIdText => _playerId is { } t && t.GameObject.ActiveSelf ? t.Value : string.Empty;

    public string HeroShown => _hero?.Value ?? string.Empty;

    public bool MailBadgeShown => _mailNoti?.ActiveSelf ?? false;

    public bool VipShown => vipMember?.ActiveSelf ?? false;

    public Button? BuyButton => _buy;

    public Button? AdsButton => _ads;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (userDetailsManager != null)
        {
            userDetailsManager.OnChangedEvent += Refresh;
        }

        _mailbox = MailBoxService.Of(World);
        if (_mailbox != null)
        {
            _mailbox.OnChanged += Refresh;
        }

        selectingAvatar?.AddListener(_avatarHeard);
        selectingFrame?.AddListener(_frameHeard);
        removeAdsEndTime?.AddListener(_vipHeard);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (userDetailsManager != null)
        {
            userDetailsManager.OnChangedEvent -= Refresh;
        }

        if (_mailbox != null)
        {
            _mailbox.OnChanged -= Refresh;
            _mailbox = null;
        }

        selectingAvatar?.RemoveListener(_avatarHeard);
        selectingFrame?.RemoveListener(_frameHeard);
        removeAdsEndTime?.RemoveListener(_vipHeard);
    }

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        if (_name == null && animatedGroup != null)
        {
            Build(animatedGroup);
        }

        if (tabController != null)
        {
            // Made now and shown with each opening; the switch itself stays inside this popup.
            tabController.Initialize();
            tabController.Dismiss();
        }

        if (selectingFrame != null)
        {
            selectingFrame.Value = userDetailsManager?.SelectedFrame;
        }

        if (selectingAvatar != null)
        {
            selectingAvatar.Value = userDetailsManager?.SelectedAvatar;
        }
    }

    public override void BeforeShow(object? data)
    {
        tabController?.Show(tabController.CurrentTabIndex);
        Refresh();
        if (!_isFirstSetup && selectingAvatar?.Value is { } avatar)
        {
            _isFirstSetup = true;
            SetDescAndStatus(avatar);
        }

        CheckFirstShow();
        base.BeforeShow(data);
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        tabController?.Dismiss();
    }

    public override void Close()
    {
        if (MailBoxService.Of(World) is { } mailbox)
        {
            mailbox.FirstShowNoti = false;
            mailbox.SaveMessage();
        }

        if (selectingFrame != null)
        {
            selectingFrame.Value = userDetailsManager?.SelectedFrame;
        }

        if (selectingAvatar != null)
        {
            selectingAvatar.Value = userDetailsManager?.SelectedAvatar;
        }

        base.Close();
    }

    /// <summary>The first opening ever announces the two features the profile leads to.</summary>
    public void CheckFirstShow()
    {
        if (isFirstShowPlayerDetailPopup == null || isFirstShowPlayerDetailPopup.Value)
        {
            return;
        }

        isFirstShowPlayerDetailPopup.Value = true;
        firstShowFeatureButtonEvent?.Raise(new Dictionary<string, object> { ["feature_name"] = "giftcode" });
        firstShowFeatureButtonEvent?.Raise(new Dictionary<string, object> { ["feature_name"] = "mail" });
    }

    /// <summary>Opens the name editor as a paid rename.</summary>
    public void OnClickEditUsername() => showEditUsernamePopupEvent?.Raise();

    public void OnClickGiftCode() => showGiftCodePopupEvent?.Raise();

    public virtual void Refresh()
    {
        if (_name == null)
        {
            return;
        }

        _name.Translated = false;
        _name.Value = userDetailsManager?.Username ?? UserDetailsManager.DefaultUsername;
        var id = services?.GameServices?.Authentication.PlayerId;
        _playerId!.GameObject.SetActive(!string.IsNullOrWhiteSpace(id));
        _playerId.SetTemplate("ID: {id}", ("id", id));
        if (_hero != null)
        {
            ShowHeroLine(_hero);
        }

        Picture(_avatar, userDetailsManager?.SelectedAvatar?.icon);
        Picture(_frame, userDetailsManager?.SelectedFrame?.icon);
        _mailNoti?.SetActive(MailBoxService.Of(World)?.ShouldShowNoti == true);
        OnChanged(removeAdsEndTime?.Value ?? 0d);
    }

    // "Level 3 - Knight  POWER 86", each part only when known; the hero's name is shown in the player's language.
    private void ShowHeroLine(Text line)
    {
        var seen = playerDetailManager?.Get(onlyClass: true);
        var level = seen?.level.ToString(CultureInfo.InvariantCulture) ?? string.Empty;
        var hero = seen?.classId is { Length: > 0 } id ? CultureInfo.InvariantCulture.TextInfo.ToTitleCase(id) : string.Empty;
        var power = string.Empty;
        if (personalRank?.powerScore is { } score)
        {
            personalRank.Refresh();
            power = Math.Round(score.Value).ToString(CultureInfo.InvariantCulture);
        }

        var template = (seen != null, hero.Length > 0, power.Length > 0) switch
        {
            (true, true, true) => "Level {level} - {hero}  POWER {power}",
            (true, true, false) => "Level {level} - {hero}",
            (true, false, true) => "Level {level}  POWER {power}",
            (true, false, false) => "Level {level}",
            (false, _, true) => "POWER {power}",
            _ => string.Empty,
        };
        line.SetTemplate(template, ("level", level), ("hero", hero), ("power", power));
    }

    public virtual void SetDescAndStatus(ProfileItem item)
    {
        if (_desc == null || _status == null)
        {
            return;
        }

        _desc.GameObject.SetActive(true);
        _status.GameObject.SetActive(true);
        item.ShowText(_desc);
        _status.Value = item.Unlocked ? Using : Locked;
    }

    public virtual void SetButtons(bool unlocked, bool watchAds, bool buyDiamond, double priceDiamond)
    {
        var forAd = watchAds && !unlocked;
        var forSale = buyDiamond && !unlocked;
        if (_ads != null)
        {
            _ads.GameObject.SetActive(forAd);
            Label(_ads, AdsLabel);
            Tarnwick.Modes.Common.ModeArt.SetGray(_ads, false, Tarnwick.Modes.Common.ModeArt.Band);
        }

        if (_buy == null)
        {
            return;
        }

        _buy.GameObject.SetActive(forSale);
        if (_buy.GameObject.GetComponent<RectTransform>() is { } place)
        {
            place.AnchoredPosition = new System.Numerics.Vector2(forAd ? -105f : 0f, place.AnchoredPosition.Y);
        }

        if (_buy.GetComponentInChildren<Text>(true) is { } price)
        {
            price.SetTemplate("{count} GEMS", ("count", priceDiamond.ToString(CultureInfo.InvariantCulture)));
        }

        Tarnwick.Modes.Common.ModeArt.SetGray(_buy, gem == null || gem.Value < priceDiamond, Tarnwick.Modes.Common.ModeArt.Claim);
    }

    /// <summary>Heard on each highlight in the avatar tab; an unlocked avatar becomes the player's at once.</summary>
    public void OnAvatarChanged()
    {
        if (selectingAvatar?.Value is not { } avatar)
        {
            return;
        }

        Describe(avatar);
        if (avatar.Unlocked && userDetailsManager != null && !ReferenceEquals(userDetailsManager.SelectedAvatar, avatar))
        {
            userDetailsManager.SelectedAvatar = avatar;
            Refresh();
        }
    }

    /// <summary>Heard on each highlight in the frame tab; an unlocked frame becomes the player's at once.</summary>
    public void OnFrameChanged()
    {
        if (selectingFrame?.Value is not { } frame)
        {
            return;
        }

        Describe(frame);
        if (frame.Unlocked && userDetailsManager != null && !ReferenceEquals(userDetailsManager.SelectedFrame, frame))
        {
            userDetailsManager.SelectedFrame = frame;
            avatarTab?.Refresh();
            Refresh();
        }
    }

    /// <summary>The time variable's response: the VIP mark shows while the no-ads time runs.</summary>
    public void OnChanged(double value) => vipMember?.SetActive(TimeUtils.CurrentSeconds < value);

    /// <summary>Buys the highlighted locked item of the current tab for its gem price; the balance is tested when paying.</summary>
    public void OnClickDiamond()
    {
        var onAvatars = OnAvatarTab;
        ProfileItemPurchases.BuyWithGems(Highlighted(onAvatars), gem, onAvatars ? "buy_avatar" : "buy_frame", () => CompletePurchased(onAvatars), analyticsSpendResourceEvent);
    }

    /// <summary>
    /// Unlocks the highlighted item of the current tab for a rewarded ad. The item is the one
    /// highlighted when the ad was asked for, so a highlight changed while the ad ran is not the one paid for.
    /// </summary>
    public void OnClickAds() => ProfileItemPurchases.UnlockForAd(Highlighted(OnAvatarTab), adsShowRewardedEvent, rewardedAdsCompletedEvent, Unlock);

    /// <summary>Unlocks and selects the highlighted avatar (or frame), highlights it again so every button redraws, and refreshes its tab.</summary>
    public void CompletePurchased(bool currentTabAvatar) => Unlock(Highlighted(currentTabAvatar));

    private ProfileItem? Highlighted(bool onAvatars) => onAvatars ? selectingAvatar?.Value : selectingFrame?.Value;

    private void Unlock(ProfileItem? item)
    {
        switch (ProfileItemPurchases.Grant(item, userDetailsManager, selectingAvatar, selectingFrame))
        {
            case AvatarUser:
                avatarTab?.Refresh();
                break;
            case FrameAvatar:
                frameTab?.Refresh();
                avatarTab?.Refresh();
                break;
        }

        Refresh();
        Tarnwick.Framework.DataStorage.GameData.Save();
    }

    private void Describe(ProfileItem item)
    {
        SetDescAndStatus(item);
        SetButtons(item.Unlocked, item.watchAds, item.canBuyDiamond, item.diamondCost.Value);
    }

    private static void Label(Button button, string text)
    {
        if (button.GetComponentInChildren<Text>(true) is { } label)
        {
            label.Value = text;
        }
    }

    private static void Picture(Image? image, Stalwen.Engine.Assets.IAsset? icon)
    {
        if (image != null)
        {
            image.OverrideSprite = icon;
            image.GameObject.SetActive(icon != null);
        }
    }
}
