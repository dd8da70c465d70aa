/*
 * Runs one gold slot that sells for gems or, while the pack has claims left today, offers a
 * rewarded ad instead. Refresh redraws the slot when the pack or the gem balance changes, and Tick
 * updates only the countdown. Both ways of getting the gold end in the pack's TakeReward followed
 * by a save, but the gem path pays first, while the ad path counts the claim inside the ad's
 * completion callback.
 */
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Shop.Widgets;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Shop.Packs;

/// <summary>One gold pack slot: bought with gems, or claimed by ad while claims are left today.</summary>
public class GoldPackButton : RefreshOnChangeMono, IEventListener<ShortDouble>
{
    public GoldPackData? data;
    public Image? icon1;
    public Text? desc;
    public CostButton? costButton;
    public RippleButton? adsButton;
    public Text? remainTimeText;
    public ShortDoubleVariable? diamond;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public ShortDoubleEvent? buyItemAtShopEvent;
    public FlyCoinEvent? flyCoinEvent;
    public Event? takeCoinEvent;
    public DictionaryEvent? rewardedAdsCompletedEvent;
    public DictionaryEvent? analyticsSpendResourceEvent;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (diamond != null)
        {
            // The price's affordable state depends on the balance, so a balance change has to
            // reach Refresh through OnEventRaised.
            diamond.AddListener(this);
        }
    }

    public override void StopListenEvents()
    {
        if (diamond != null)
        {
            diamond.RemoveListener(this);
        }

        base.StopListenEvents();
    }

    protected override IChangeNotifier?[] ChangeSources() => [data];

    public void OnDiamondChanged(ShortDouble _) => Refresh();

    public void OnEventRaised(ShortDouble value) => Refresh();

    public override void Refresh()
    {
        if (data == null)
        {
            return;
        }

        // Comes before the description, which reads the Reward resolved from the pack's table.
        data.RefreshGoldReward();
        if (icon1 != null)
        {
            icon1.OverrideSprite = data.icon;
        }

        if (desc != null)
        {
            // A pack whose table yields no reward shows 0.
            desc.Value = (data.Reward?.Value ?? 0).ToString("0.#");
        }

        var ads = data.AdsAvailable;
        if (costButton != null)
        {
            // The second argument is true when the balance cannot cover the cost. It is set even
            // when the button is about to be hidden, so the state is current once the claims run
            // out.
            costButton.Setup("<sprite=0>" + data.diamondCost.ToString("0.#"), !CurrencySpend.CanPay(diamond, data.diamondCost));
            costButton.GameObject.SetActive(!ads);
        }

        adsButton?.GameObject.SetActive(ads);
        if (remainTimeText != null)
        {
            // The ready text reads as claims left over the daily maximum, such as ": 2/3", so it
            // is hidden when the maximum is 0.
            remainTimeText.GameObject.SetActive(ads && data.maxAllowedAdsAmountPerDay > 0);
        }

        UpdateTimer();
    }

    public override void Tick()
    {
        base.Tick();
        // UpdateTimer dereferences data without a check of its own.
        if (data != null)
        {
            UpdateTimer();
        }
    }

    /// <summary>Buys the pack with gems; the balance is checked here, when the gems leave.</summary>
    public void OnPurchaseClicked()
    {
        // Payment is the last condition, so a slot without data never charges, and a failed
        // payment leaves before anything is granted or reported.
        if (data == null || !CurrencySpend.TryPay(diamond, data.diamondCost, "buy_gold_pack"))
        {
            return;
        }

        SpendPayload.Raise(analyticsSpendResourceEvent, SpendPayload.Currency, SpendPayload.Diamond, SpendPayload.Amount(data.diamondCost), "purchase", "buy_gold");
        data.TakeReward();
        // Saved once the gems are gone and the gold is granted, so both land in the same save.
        GameData.Save();
        flyCoinEvent?.Raise(new FlyCoinData { Position = PositionOf(costButton) });
        buyItemAtShopEvent?.Raise(1);
    }

    /// <summary>The free claim: only while a claim is left and its wait since the last one is over.</summary>
    public void OnAdsClicked()
    {
        // AdsAvailable covers the count and the interval but not the running wait, hence the
        // separate RemainTime test.
        if (data == null || !data.AdsAvailable || data.RemainTime > 0)
        {
            return;
        }

        // The callback works on the pack clicked, even if the slot has been given another one by
        // the time the ad ends.
        var pack = data;
        adsShowRewardedEvent?.Raise(new AdsShowRewardedData
        {
            placementType = "gold_pack_free_ads",
            OnNotAvailable = () => AdRefusal.Show(adsButton),
            OnCompleted = () =>
            {
                // With 3 claims left and an interval of 600, this leaves 2 claims and a wait of
                // 600 seconds. At 1 claim it leaves 0, AdsAvailable turns false and the next
                // Refresh brings the gem price back.
                pack.OnUseAds();
                pack.TakeReward();
                UpdateTimer();
                GameData.Save();
                flyCoinEvent?.Raise(new FlyCoinData { Position = PositionOf(adsButton) });
                rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = "gold_pack_free_ads" });
                takeCoinEvent?.Raise();
            },
        });
    }

    private void UpdateTimer() => AdPackTimer.Show(data!, adsButton, remainTimeText);

    /// <summary>
    /// Gives the centre of the control in world space as the start of the coin flight, or the zero
    /// vector when the control or its RectTransform is missing.
    /// </summary>
    private static System.Numerics.Vector2 PositionOf(Component? control) =>
        control?.GameObject.GetComponent<RectTransform>()?.WorldRect.Center ?? default;
}
