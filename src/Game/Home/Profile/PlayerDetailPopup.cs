using System.Globalization;
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Tarnwick.Events;
using Tarnwick.LiveEvents.Mail;
using Tarnwick.Modes.Common;
using Tarnwick.Online;
using Tarnwick.Online.Profile;
using Tarnwick.UI;
using Tarnwick.Variables;

namespace Tarnwick.Home.Profile;

/// <summary>
/// The player's profile: the name, the avatar and frame with the two catalogues to choose from,
/// the online id, and the mail and settings buttons. Choosing an unlocked item selects it at once;
/// a locked one shows its lock message and, when it is for sale, its gem price. Closing clears the
/// mailbox's first-show badge and forgets a locked item left highlighted.
/// </summary>
public partial class PlayerDetailPopup : BasePopup
{
    public const string Using = "USING";
    public const string Locked = "LOCKED";

    public UserDetailsManager? userDetailsManager;
    public ShortDoubleVariable? gem;
    public ServiceDirectory? services;
    public Event? showMailBoxPopupEvent;
    public Event? showSettingsPopupEvent;
    public Event? showEditUsernamePopupEvent;
    public Event? showGiftCodePopupEvent;

    /// <summary>The rewarded ad that unlocks an item marked for ads.</summary>
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public DictionaryEvent? rewardedAdsCompletedEvent;

    /// <summary>Publishes the power score the profile shows beside the hero.</summary>
    public PersonalRankButton? personalRank;

    /// <summary>The snapshot other players see on the boards; the profile shows its hero line.</summary>
    public Tarnwick.Heroes.Profile.PlayerDetailManager? playerDetailManager;

    private readonly List<ProfileItemCell> _cells = [];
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
    private ProfileItem? _selecting;
    private MailBoxService? _mailbox;

    public ProfileItem? Selecting => _selecting;

    public IReadOnlyList<ProfileItemCell> Cells => _cells;

    public string StatusText => _status?.Value ?? string.Empty;

    public string PlayerIdText => _playerId is { } t && t.GameObject.ActiveSelf ? t.Value : string.Empty;

    public string HeroShown => _hero?.Value ?? string.Empty;

    public bool MailBadgeShown => _mailNoti?.ActiveSelf ?? false;

    public Button? BuyButton => _buy;

    public Button? AdsButton => _ads;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (userDetailsManager != null)
        {
            userDetailsManager.OnChangedEvent += Refresh;
        }

        _mailbox = MailBoxService.Instance;
        if (_mailbox != null)
        {
            _mailbox.OnChanged += Refresh;
        }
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
    }

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void Setup()
    {
        if (_name != null || animatedGroup == null)
        {
            return;
        }

        Build(animatedGroup);
    }

    public override void BeforeShow(object? data)
    {
        _selecting = userDetailsManager?.SelectedAvatar;
        Describe(_selecting);
        Refresh();
    }

    public override void Close()
    {
        if (MailBoxService.Instance is { } mailbox)
        {
            mailbox.FirstShowNoti = false;
            mailbox.SaveMessage();
        }

        _selecting = userDetailsManager?.SelectedAvatar;
        base.Close();
    }

    /// <summary>Opens the name editor as a paid rename.</summary>
    public void OnClickEditUsername() => showEditUsernamePopupEvent?.Raise();

    public void OnClickGiftCode() => showGiftCodePopupEvent?.Raise();

    public void Refresh()
    {
        if (_name == null)
        {
            return;
        }

        _name.Value = userDetailsManager?.Username ?? UserDetailsManager.DefaultUsername;
        var id = services?.GameServices?.Authentication.PlayerId;
        _playerId!.GameObject.SetActive(!string.IsNullOrWhiteSpace(id));
        _playerId.Value = "ID: " + id;
        if (_hero != null && playerDetailManager?.Get(onlyClass: true) is { } seen)
        {
            _hero.Value = "Level " + seen.level.ToString(CultureInfo.InvariantCulture) + (seen.classId is { Length: > 0 } hero ? " - " + hero.ToUpperInvariant() : string.Empty);
        }

        if (_hero != null && personalRank?.powerScore is { } power)
        {
            personalRank.Refresh();
            _hero.Value += "  POWER " + Math.Round(power.Value).ToString(CultureInfo.InvariantCulture);
        }

        Picture(_avatar, userDetailsManager?.SelectedAvatar?.icon);
        Picture(_frame, userDetailsManager?.SelectedFrame?.icon);
        _mailNoti?.SetActive(MailBoxService.Instance?.ShouldShowNoti == true);
        foreach (var cell in _cells)
        {
            cell.Refresh(ReferenceEquals(cell.Item, _selecting)
                || ReferenceEquals(cell.Item, userDetailsManager?.SelectedAvatar) || ReferenceEquals(cell.Item, userDetailsManager?.SelectedFrame));
        }
    }

    /// <summary>Highlights an item: an unlocked one becomes the selected avatar or frame at once.</summary>
    public void Choose(ProfileItem item)
    {
        _selecting = item;
        item.IsNew = false;
        if (item.Unlocked)
        {
            Select(item);
        }

        Describe(item);
        Refresh();
    }

    /// <summary>Buys the highlighted locked item for its gem price, then selects it.</summary>
    public void OnClickDiamond()
    {
        if (_selecting is not { Unlocked: false, canBuyDiamond: true } item || gem == null || gem.Value < item.diamondCost)
        {
            return;
        }

        gem.Value -= item.diamondCost;
        item.Unlocked = true;
        item.IsNew = false;
        Select(item);
        Describe(item);
        Refresh();
        Tarnwick.DataStorage.GameData.Save();
    }

    /// <summary>Unlocks the highlighted item for a rewarded ad; the item is the one highlighted when the ad was asked for.</summary>
    public void OnClickAds()
    {
        if (_selecting is not { Unlocked: false, watchAds: true } item)
        {
            return;
        }

        adsShowRewardedEvent?.Raise(new AdsShowRewardedData
        {
            placementType = "get_avatar",
            OnCompleted = () =>
            {
                CompletePurchased(item);
                rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = "get_avatar" });
            },
        });
    }

    private void CompletePurchased(ProfileItem item)
    {
        item.Unlocked = true;
        item.IsNew = false;
        Select(item);
        if (ReferenceEquals(_selecting, item))
        {
            Describe(item);
        }

        Refresh();
        Tarnwick.DataStorage.GameData.Save();
    }

    private void Select(ProfileItem item)
    {
        if (userDetailsManager == null)
        {
            return;
        }

        if (item is AvatarUser avatar)
        {
            userDetailsManager.SelectedAvatar = avatar;
        }
        else if (item is FrameAvatar frame)
        {
            userDetailsManager.SelectedFrame = frame;
        }
    }

    private void Describe(ProfileItem? item)
    {
        if (_desc == null || item == null)
        {
            return;
        }

        _desc.Value = item.Unlocked ? item.description : item.lockMessage;
        _status!.Value = item.Unlocked ? Using : Locked;
        var forSale = !item.Unlocked && item.canBuyDiamond;
        var forAd = !item.Unlocked && item.watchAds && adsShowRewardedEvent != null;
        _ads?.GameObject.SetActive(forAd);
        _buy!.GameObject.SetActive(forSale);
        if (_buy.GameObject.GetComponent<RectTransform>() is { } place)
        {
            place.AnchoredPosition = new Vector2(forAd ? -105f : 0f, place.AnchoredPosition.Y);
        }

        if (forSale)
        {
            _buy.GetComponentInChildren<Text>()!.Value = item.diamondCost.Value.ToString("0", CultureInfo.InvariantCulture) + " GEMS";
            ModeArt.SetGray(_buy, gem == null || gem.Value < item.diamondCost, ModeArt.Claim);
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
