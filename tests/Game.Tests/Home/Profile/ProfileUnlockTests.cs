/*
 * The profile popup is tested on a service test bed with two avatars and two frames, one of each
 * free and the other locked. Open wires the popup to the shared profile, gem balance and ad event,
 * so a test can act on the popup and read the outcome from those fields. Ads never play: requests
 * are collected in a list, and a test finishes one by calling its OnCompleted. Highlighting an
 * item and selecting it are separate states, and most checks here turn on that difference.
 */
using Stalwen.Game.Tests.Online;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Utils;
using Tarnwick.Framework.Variables;
using Tarnwick.Home.Profile;
using Tarnwick.Online.Profile;

namespace Stalwen.Game.Tests.Home.Profile;

public sealed class ProfileUnlockTests : IDisposable
{
    private readonly ServiceTestBed _bed = new();
    private readonly AvatarUser _knight = new() { id = UserDetailsManager.DefaultAvatarId, isDefault = true, description = "Knight" };
    /// <summary>
    /// Can be had by an ad or for 200 gems, so both buttons are expected when it is highlighted.
    /// </summary>
    private readonly AvatarUser _mage = new() { id = "mage", canBuyDiamond = true, diamondCost = 200, watchAds = true, description = "Mage", lockMessage = "Locked mage" };
    private readonly FrameAvatar _plain = new() { id = UserDetailsManager.DefaultFrameId, isDefault = true };
    private readonly FrameAvatar _gold = new() { id = "gold", watchAds = true, canBuyDiamond = true, diamondCost = 50, lockMessage = "Locked gold" };
    private readonly AdsShowRewardedEvent _ads = new();
    private readonly List<AdsShowRewardedData> _asked = [];
    private readonly UserDetailsManager _profile;
    /// <summary>
    /// 50 gems fall short of the mage's price of 200, which leaves the buy button visible but
    /// disabled until a test raises the balance.
    /// </summary>
    private readonly ShortDoubleVariable _gem = new() { runtimeValue = 50 };

    public ProfileUnlockTests()
    {
        _profile = new UserDetailsManager { id = "profile", avatars = [_knight, _mage], frames = [_plain, _gold] };
        // Must listen before a popup asks for an ad, or the request would be missed.
        _ads.AddListener(new Heard<AdsShowRewardedData>(_asked.Add));
    }

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_locked_avatar_for_gems_and_ads_shows_both_and_the_ad_unlocks_the_avatar_it_was_asked_for()
    {
        var popup = Open();
        var tab = popup.avatarTab!;
        Assert.Equal(2, tab.Buttons.Count);
        Assert.True(tab.Buttons[1].lockIcon!.ActiveSelf);
        Assert.True(tab.Buttons[1].icon!.Greyscale);

        tab.Buttons[1].OnClicked();
        Assert.Equal(PlayerDetailPopup.Locked, popup.StatusText);
        Assert.Equal("Locked mage", popup.DescText);
        Assert.True(popup.AdsButton!.GameObject.ActiveSelf);
        Assert.True(popup.BuyButton!.GameObject.ActiveSelf);
        Assert.False(popup.BuyButton.Interactable);
        Assert.True(tab.Buttons[1].selectedArrow!.ActiveSelf);
        Assert.False(tab.Buttons[0].selectedArrow!.ActiveSelf);
        // Clicking a locked avatar moves only the highlight; the profile keeps the avatar in use.
        Assert.Same(_knight, _profile.SelectedAvatar);

        popup.OnClickAds();
        // The highlight moves to the knight while the ad is still out. The reward must go to the
        // mage, for which the ad was requested, and not to whatever is highlighted when it ends.
        tab.Buttons[0].OnClicked();
        _asked.Single().OnCompleted!();

        Assert.True(_mage.Unlocked);
        Assert.Same(_mage, _profile.SelectedAvatar);
        Assert.Same(_mage, popup.selectingAvatar!.Value);
        Assert.False(tab.Buttons[1].lockIcon!.ActiveSelf);
        Assert.Equal("get_avatar", _asked[0].placementType);
    }

    [Fact]
    public void The_ad_on_the_frame_tab_unlocks_and_selects_the_frame_and_leaves_the_avatar()
    {
        var popup = Open();
        popup.tabController!.TabButtons[1].OnClicked();
        var frames = popup.frameTab!;
        frames.Buttons[1].OnClicked();
        Assert.False(frames.Buttons[1].usingIcon!.ActiveSelf);

        popup.OnClickAds();
        _asked.Single().OnCompleted!();

        Assert.True(_gold.Unlocked);
        Assert.Same(_gold, _profile.SelectedFrame);
        // The mage is locked too and could be unlocked by an ad, so this shows that the open tab
        // decides which item the ad is for.
        Assert.False(_mage.Unlocked);
        Assert.Same(_knight, _profile.SelectedAvatar);
        Assert.True(frames.Buttons[1].usingIcon!.ActiveSelf);
    }

    [Fact]
    public void Closing_with_a_locked_frame_highlighted_puts_the_highlight_back_on_the_selected_frame()
    {
        var popup = Open();
        popup.tabController!.TabButtons[1].OnClicked();
        popup.frameTab!.Buttons[1].OnClicked();
        // The highlight is held in a shared variable that outlives the popup's closing, so it has
        // to be put back there.
        Assert.Same(_gold, popup.selectingFrame!.Value);

        popup.Close();

        Assert.Same(_plain, popup.selectingFrame.Value);
        Assert.Same(_plain, _profile.SelectedFrame);
        Assert.False(_gold.Unlocked);
    }

    [Fact]
    public void Gems_are_tested_when_paying_so_a_balance_spent_after_the_highlight_buys_nothing()
    {
        _gem.Value = 300;
        var popup = Open();
        popup.avatarTab!.Buttons[1].OnClicked();
        Assert.True(popup.BuyButton!.Interactable);

        // The balance drops after the button was enabled at 300. The press must check it again:
        // 100 doesn't cover 200, so nothing is unlocked or taken.
        _gem.Value = 100;
        popup.OnClickDiamond();
        Assert.False(_mage.Unlocked);
        Assert.Equal(100, _gem.Value.Value);

        // 250 covers the price, and 250 - 200 leaves the 50 checked below.
        _gem.Value = 250;
        popup.OnClickDiamond();
        Assert.True(_mage.Unlocked);
        Assert.Same(_mage, _profile.SelectedAvatar);
        Assert.Equal(50, _gem.Value.Value);
        Assert.Equal("buy_avatar", _gem.action);
    }

    [Fact]
    public void The_vip_mark_shows_while_the_no_ads_time_runs_and_the_first_opening_announces_gift_codes_then_mail()
    {
        var heard = new List<string>();
        var features = new DictionaryEvent();
        features.AddListener(new Heard<Dictionary<string, object>>(d => heard.Add((string)d["feature_name"])));
        // The end is an absolute time in seconds, here an hour ahead, so the mark shows at first.
        var end = new DoubleVariable { id = "remove_ads_end", runtimeValue = TimeUtils.CurrentSeconds + 3600 };
        var popup = Open(p =>
        {
            p.removeAdsEndTime = end;
            p.firstShowFeatureButtonEvent = features;
            p.isFirstShowPlayerDetailPopup = new BooleanVariable { id = "first_profile" };
        });
        Assert.True(popup.VipShown);
        // Hands the popup an end that has already passed, without waiting for time to run out.
        popup.OnChanged(TimeUtils.CurrentSeconds - 1);
        Assert.False(popup.VipShown);

        // Open has already shown the popup once, so this is the second showing. The list still
        // holds each feature a single time, in order.
        popup.BeforeShow(null);
        Assert.Equal(["giftcode", "mail"], heard);
    }

    /// <summary>
    /// Builds the popup and shows it. The extra wiring runs last inside the configuring callback,
    /// so it can add to or replace the defaults, and it is in place before Setup and BeforeShow
    /// read it.
    /// </summary>
    private PlayerDetailPopup Open(Action<PlayerDetailPopup>? more = null)
    {
        var popup = _bed.Add<PlayerDetailPopup>(p =>
        {
            p.WithAnimatedGroup();
            p.userDetailsManager = _profile;
            p.gem = _gem;
            p.adsShowRewardedEvent = _ads;
            more?.Invoke(p);
        });
        popup.Setup();
        popup.BeforeShow(null);
        return popup;
    }

    /// <summary>
    /// Turns a delegate into an event listener, so a test can record what is raised with a lambda.
    /// </summary>
    private sealed class Heard<T>(Action<T> onRaised) : IEventListener<T>
    {
        public void OnEventRaised(T value) => onRaised(value);
    }
}
