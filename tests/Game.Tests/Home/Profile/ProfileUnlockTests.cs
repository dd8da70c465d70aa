using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Online;
using Tarnwick.Events;
using Tarnwick.Home.Profile;
using Tarnwick.Online.Profile;
using Tarnwick.Variables;

namespace Stalwen.Game.Tests.Home.Profile;

public sealed class ProfileUnlockTests : IDisposable
{
    private readonly ServiceTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_locked_item_for_gems_and_ads_shows_both_buttons_and_the_ad_unlocks_and_selects_the_item_it_was_asked_for()
    {
        var mage = new AvatarUser { id = "mage", canBuyDiamond = true, diamondCost = 200, watchAds = true, description = "Mage", lockMessage = "Locked mage" };
        var profile = new UserDetailsManager { id = "profile", avatars = [new AvatarUser { id = UserDetailsManager.DefaultAvatarId, isDefault = true }, mage] };
        var ads = new AdsShowRewardedEvent();
        AdsShowRewardedData? asked = null;
        ads.AddListener(new AdRecorder(d => asked = d));
        var popup = _bed.Add<PlayerDetailPopup>(p =>
        {
            var group = p.GameObject.CreateChild("AnimatedGroup");
            group.AddComponent<Stalwen.Engine.UI.RectTransform>();
            p.animatedGroup = group.Transform;
            p.userDetailsManager = profile;
            p.gem = new ShortDoubleVariable { runtimeValue = 50 };
            p.adsShowRewardedEvent = ads;
        });
        popup.Setup();
        popup.BeforeShow(null);

        popup.Choose(mage);
        Assert.Equal(PlayerDetailPopup.Locked, popup.StatusText);
        Assert.True(popup.AdsButton!.GameObject.ActiveSelf);
        Assert.True(popup.BuyButton!.GameObject.ActiveSelf);
        Assert.False(popup.BuyButton.Interactable);

        popup.OnClickAds();
        popup.Choose(profile.avatars[0]);
        asked!.OnCompleted!();

        Assert.True(mage.Unlocked);
        Assert.Same(mage, profile.SelectedAvatar);
        Assert.Equal("get_avatar", asked.placementType);
    }

    private sealed class AdRecorder(Action<AdsShowRewardedData> onRaised) : IEventListener<AdsShowRewardedData>
    {
        public void OnEventRaised(AdsShowRewardedData value) => onRaised(value);
    }
}
