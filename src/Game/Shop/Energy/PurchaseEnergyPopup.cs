/*
 * Shows what the two refills give, cost and have left today, and pays them out. The energy manager
 * holds the chances, and its change event leads to Refresh, which redraws the texts and buttons.
 * An ad refill grants its energy in the ad's completion callback, whereas a gem refill charges and
 * grants within the click. Both add energy through Add and call GameData.Save inside a reward save
 * scope, before the flying icons are raised.
 */
using Stalwen.Engine.Localization;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Energy;
using Tarnwick.Home.Widgets;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.Shop.Energy;

/// <summary>
/// Refills energy by ad or for gems, each within the energy manager's daily chances. The chances
/// and the gems are checked when the refill is paid, not only by the greyed button.
/// </summary>
public class PurchaseEnergyPopup : BasePopup
{
    public const string AdPlacement = "purchase_energy_free_ads";
    public const string GemAction = "buy_energy_by_diamond";

    public EnergyManager? energyManager;
    [Wired]
    public Wallet? wallet;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public RippleGrayButton? adsButton;
    public RippleGrayButton? diamondButton;
    public GameObject? adsPulse;
    public Text? chancesAdsText;
    public Text? energyPerAdsText;
    public Text? chancesDiamondText;
    public Text? energyPerBuyDiamondText;
    public FlyCoinEvent? flyEnergyEvent;
    public DictionaryEvent? rewardedAdsCompletedEvent;

    /// <summary>
    /// The energy amounts are written here because Refresh redraws only the chances, the button
    /// states and the gem price.
    /// </summary>
    public override void Setup()
    {
        base.Setup();
        if (energyManager == null)
        {
            return;
        }

        if (energyPerAdsText != null)
        {
            energyPerAdsText.Value = string.Format(CultureInfo.CurrentCulture, "X{0}", energyManager.energyPerAds);
        }

        if (energyPerBuyDiamondText != null)
        {
            energyPerBuyDiamondText.Value = string.Format(CultureInfo.CurrentCulture, "X{0}", energyManager.energyPerBuyDiamond);
        }

        Refresh();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (energyManager != null)
        {
            energyManager.OnChangedEvent += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        if (energyManager != null)
        {
            energyManager.OnChangedEvent -= Refresh;
        }

        base.StopListenEvents();
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        Refresh();
    }

    /// <summary>Drawn three steps above its place in the stack.</summary>
    public override void SetOrder(int order) => base.SetOrder(order + 3);

    public virtual void SetChancesText(int chances, Text? text)
    {
        if (text == null)
        {
            return;
        }

        // A localized label gets the count and colour as parameters of its own template, while a
        // plain one gets rich text built here. Either way 2 chances read green and 0 reads red.
        if (text.GameObject.GetComponent<LocalizedText>() is { } localized)
        {
            localized.SetParameter("Value", chances.ToString(CultureInfo.CurrentCulture));
            localized.SetParameter("Color", chances != 0 ? "green" : "red");
        }
        else
        {
            text.Value = string.Format(CultureInfo.CurrentCulture, "<color={1}>{0}</color>", chances, chances != 0 ? "green" : "red");
        }
    }

    public virtual void Refresh()
    {
        if (energyManager is not { } manager)
        {
            return;
        }

        SetChancesText(manager.ChancesTodayAds, chancesAdsText);
        SetChancesText(manager.ChancesTodayDiamond, chancesDiamondText);
        // The second argument is the greyed state. The free button greys at exactly 0 chances, the
        // gem button also when the wallet cannot cover the price.
        adsButton?.Setup("FREE", manager.ChancesTodayAds == 0);
        adsPulse?.SetActive(manager.ChancesTodayAds > 0);
        diamondButton?.Setup(manager.costPerBuyDiamond.ToString("0.#"), !CanBuyWithGems);
    }

    /// <summary>
    /// Needs at least one gem chance left and a payable price, and is false without a manager.
    /// Refresh and OnDiamondClicked both use it, so the button and the purchase follow one rule.
    /// </summary>
    public bool CanBuyWithGems => energyManager is { ChancesTodayDiamond: > 0 } manager && CurrencySpend.CanPay(wallet?.Gem, manager.costPerBuyDiamond);

    public void OnAdsClicked()
    {
        // With no chance left no ad is requested, so the player does not watch one for nothing.
        if (energyManager is not { ChancesTodayAds: > 0 } manager)
        {
            return;
        }

        adsShowRewardedEvent?.Raise(new AdsShowRewardedData
        {
            placementType = AdPlacement,
            OnNotAvailable = () => AdRefusal.Show(adsButton),
            OnCompleted = () =>
            {
                // The chances are read again because time passes between the click and the end of
                // the ad. If the last one was used meanwhile, nothing is granted.
                if (manager.ChancesTodayAds <= 0)
                {
                    return;
                }

                // The energy and the lowered chance are both in place when Save is called, so the
                // saved state never has one without the other.
                using (RewardSaveScope.Begin())
                {
                    Add(manager.energyPerAds, "ads_purchase_energy");
                    manager.ChancesTodayAds -= 1;
                    GameData.Save();
                }

                flyEnergyEvent?.Raise(new FlyCoinData { Position = PositionOf(adsButton), Count = 5 });
                rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = AdPlacement });
            },
        });
    }

    public void OnDiamondClicked()
    {
        if (energyManager is not { } manager || !CanBuyWithGems)
        {
            return;
        }

        using (RewardSaveScope.Begin())
        {
            // CanBuyWithGems only looked at the gems; this call takes them. A refusal returns
            // before energy, chances or the save are touched, and the using still closes the
            // scope.
            if (!CurrencySpend.TryPay(wallet?.Gem, manager.costPerBuyDiamond, GemAction))
            {
                return;
            }

            Add(manager.energyPerBuyDiamond, GemAction);
            manager.ChancesTodayDiamond -= 1;
            GameData.Save();
        }

        // Reached only once the payment went through, so a refused click reports no spending.
        wallet?.SpendReport.Raise(new Dictionary<string, object>
        {
            ["resource_type"] = SpendPayload.Currency,
            ["resource_name"] = SpendPayload.Diamond,
            ["resource_amount"] = manager.costPerBuyDiamond.ToString(),
            ["reason"] = "purchase",
            ["placement"] = GemAction,
        });
        flyEnergyEvent?.Raise(new FlyCoinData { Position = PositionOf(diamondButton), Count = 15 });
    }

    /// <summary>
    /// The action is set before the value, so whatever reacts to the new value finds its reason
    /// already there. Without a wallet nothing is added.
    /// </summary>
    private void Add(Tarnwick.Framework.DataType.ShortDouble amount, string action)
    {
        if (wallet != null)
        {
            wallet.Energy.action = action;
            wallet.Energy.Value += amount;
        }
    }

    /// <summary>
    /// The flying icons start at the centre of the control's rectangle, or at the zero vector when
    /// the control or its RectTransform is missing.
    /// </summary>
    private static System.Numerics.Vector2 PositionOf(Stalwen.Engine.Objects.Component? control) =>
        control?.GameObject.GetComponent<RectTransform>()?.WorldRect.Center ?? default;
}
