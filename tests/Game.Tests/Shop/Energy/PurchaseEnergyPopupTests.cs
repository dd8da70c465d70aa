/*
 * Drives the energy refill popup through its click handlers, over an EnergyManager with small
 * daily limits. Popup() builds and wires the widget. A test then sets the gem balance, clicks, and
 * reads the balances back. No ad is played: each ad click that gets through lands in _adRequests,
 * and the test completes it by calling the request's OnCompleted itself.
 */
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Typography;
using Tarnwick.Framework.Events.Payloads;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Home.Energy;
using Tarnwick.Home.Widgets;
using Tarnwick.Shop;
using Tarnwick.Shop.Energy;

namespace Stalwen.Game.Tests.Shop.Energy;

public sealed class PurchaseEnergyPopupTests : IDisposable
{
    private readonly ShopBed _bed = new();
    private readonly ShopFixture _shop = new();
    private readonly List<AdsShowRewardedData> _adRequests = [];
    private readonly ShortDoubleVariable _energy = new() { id = "energy", isSavable = true };

    public void Dispose() => _bed.Dispose();

    private PurchaseEnergyPopup Popup()
    {
        // The amounts keep the sums easy to check: two ads give 2 x 10 energy, and two gem refills
        // give 2 x 20 for 2 x 50 gems.
        var manager = new EnergyManager
        {
            id = "energy_manager",
            energy = _energy,
            maxEnergy = 30,
            claimAdsChancesPerDay = 2,
            energyPerAds = 10,
            buyDiamondChancesPerDay = 2,
            energyPerBuyDiamond = 20,
            costPerBuyDiamond = 50,
        };
        var popup = ShopFixture.Widget<PurchaseEnergyPopup>("Energy");
        popup.energyManager = manager;
        popup.wallet = new Wallet(_shop.Gold, _shop.Gems, _energy, _shop.SpendEvent);
        popup.adsShowRewardedEvent = new Tarnwick.Framework.Events.Typed.AdsShowRewardedEvent();
        popup.adsShowRewardedEvent.AddListener(new Heard<AdsShowRewardedData>(_adRequests.Add));
        popup.adsButton = Gray(popup, "Ads");
        popup.diamondButton = Gray(popup, "Gems");
        popup.chancesAdsText = ShopFixture.Text(popup, "AdChances");
        popup.chancesDiamondText = ShopFixture.Text(popup, "GemChances");
        // Activation and Setup come last, so whatever they read is already wired.
        popup.GameObject.SetActive(true);
        popup.Setup();
        return popup;
    }

    private static RippleGrayButton Gray(PurchaseEnergyPopup popup, string name)
    {
        var go = ShopFixture.Child(popup, name);
        var gray = go.AddComponent<RippleGrayButton>();
        gray.button = go.AddComponent<RippleButton>();
        gray.content = UiFactory.CreateText(go.Transform, "Label", string.Empty);
        return gray;
    }

    [Fact]
    public void Refills_by_ad_and_by_gems_stay_within_the_day_s_chances()
    {
        var popup = Popup();
        _shop.Gems.Value = 500;
        // Three rounds run against two chances of each kind, so the last round presses both
        // buttons with nothing left.
        for (var i = 0; i < 3; i++)
        {
            popup.OnAdsClicked();
            // In the third round (i = 2) the list still holds two requests, so 2 > 2 is false and
            // there is no ad to complete.
            if (_adRequests.Count > i)
            {
                _adRequests[i].OnCompleted!();
            }

            popup.OnDiamondClicked();
        }

        Assert.Equal(2, _adRequests.Count);
        // 60 is 2 x 10 by ad plus 2 x 20 by gems, and the 400 gems left are 500 - 2 x 50.
        Assert.Equal(60d, _energy.Value.Value);
        Assert.Equal(400d, _shop.Gems.Value.Value);
        Assert.Equal((0, 0), (popup.energyManager!.ChancesTodayAds, popup.energyManager.ChancesTodayDiamond));
        // Enabled on a RippleGrayButton means that the grey look is on, so true here marks a spent
        // button.
        Assert.True(popup.adsButton!.Enabled);
        Assert.True(popup.diamondButton!.Enabled);
        Assert.Contains("red", popup.chancesAdsText!.Value);
        Assert.Equal(2, _shop.Spends.Count);
    }

    [Fact]
    public void One_gem_short_greys_the_gem_refill_and_buys_nothing()
    {
        var popup = Popup();
        // One below the cost of 50. Setup ran on another balance, hence the Refresh before the
        // button is read.
        _shop.Gems.Value = 49;
        popup.Refresh();
        Assert.True(popup.diamondButton!.Enabled);

        popup.OnDiamondClicked();

        Assert.Equal((49d, 0d, 2), (_shop.Gems.Value.Value, _energy.Value.Value, popup.energyManager!.ChancesTodayDiamond));
    }

    [Fact]
    public void The_popup_sits_three_orders_above_its_place()
    {
        var popup = Popup();
        popup.canvas = popup.GameObject.AddComponent<Canvas>();
        popup.SetOrder(10);
        Assert.Equal(13, popup.Order);
    }
}
