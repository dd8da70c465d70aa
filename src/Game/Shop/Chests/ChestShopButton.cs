/*
 * Draws one chest tier from its shop data and turns button presses into opened chests. Refresh
 * redraws everything from the key count and ad state, and reruns on the data's change event while
 * WatchOffer has it subscribed; Tick updates the countdown in between. Held keys open through the
 * chest itself, while gem and ad opens go through the shop data's Open. Each path shows its
 * rewards and then calls FirstOpen.
 */
using Stalwen.Engine.Localization;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Shop.Widgets;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Shop.Chests;

/// <summary>
/// One chest tier of the shop: opens held keys (one, or ten once ten are held), buys one chest for
/// gems or ten for the price of nine, opens one free by ad on a cooldown, and shows the pity counter.
/// Every gem spend is checked when the gems leave and is paid and granted in one save.
/// </summary>
public class ChestShopButton : ShopChestButton
{
    public ChestShopData? chestShopData;
    public GameObject? adsButton;
    public GameObject? diamondButton;
    public GameObject? openButton;
    public GameObject? diamondButtonX10;
    public Text? remainTimeText;
    public Text? remainChestText;
    public Text? remainOpenText;
    public ClassVariable? upgradeClass;
    public Event? showUnlockHeroPopupEvent;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public BooleanVariable? isFirstTimeOpenRareChest;
    public BooleanVariable? isFirstTimeOpenGoldChest;
    public Event? eventUpdateDeliveryFreeRareChestNoti;
    public Event? eventUpdateDeliveryFreeWoodChestNoti;
    public DictionaryEvent? rewardedAdsCompletedEvent;

    public ShortDouble DiamondCost => chestShopData?.diamondCost ?? 0;

    /// <summary>
    /// At 100 gems a chest this gives 900. Buy charges the same value that Refresh prints.
    /// </summary>
    public ShortDouble DiamondCostX10 => DiamondCost * 9;

    private ChestData? Chest => chestShopData?.chestData;

    /// <summary>
    /// A missing entry or chest counts as zero keys, so a positive count also proves that Chest is
    /// set.
    /// </summary>
    private int Keys => Chest?.Count ?? 0;

    public override void Refresh()
    {
        if (chestShopData is not { } entry)
        {
            return;
        }

        RefreshTimer();
        remainTimeText?.GameObject.SetActive(!entry.AdsAvailable);
        adsButton?.SetActive(entry.AdsAvailable);
        // Without a key the gem button shows; from one key on the open button takes over.
        diamondButton?.SetActive(Keys == 0);
        openButton?.SetActive(Keys >= 1);
        ShowPrices(DiamondCost.ToString("0.#"), DiamondCost, DiamondCostX10.ToString("0.#"), DiamondCostX10);
        KeysLabel();
        PityLabel();
    }

    public override void Tick()
    {
        base.Tick();
        RefreshTimer();
        chestShopData?.CheckRemainTime();
    }

    public void OnClickOpen()
    {
        if (Keys <= 0)
        {
            return;
        }

        // 9 keys open one chest, 25 keys open ten. KeysLabel uses the same threshold, so change
        // both together.
        var amount = Keys < 10 ? 1 : 10;
        Show(Chest!.OpenHeld(amount));
        FirstOpen();
    }

    public void OnClickDiamond() => Buy(1, DiamondCost);

    public void OnClickDiamondX10() => Buy(10, DiamondCostX10);

    public void OnClickAds()
    {
        if (chestShopData is { AdsAvailable: true } entry)
        {
            var placement = entry.id + "_ads_shop";
            adsShowRewardedEvent?.Raise(new AdsShowRewardedData
            {
                placementType = placement,
                OnCompleted = () =>
                {
                    // Runs when the ad completes, so the click alone uses up no free open.
                    entry.OnUseAds();
                    OpenChest(1);
                    var reminder = Chest?.type switch
                    {
                        ChestType.Rare => eventUpdateDeliveryFreeRareChestNoti,
                        ChestType.Wood => eventUpdateDeliveryFreeWoodChestNoti,
                        _ => null,
                    };
                    reminder?.Raise();
                    rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = placement });
                },
            });
        }

        Refresh();
    }

    /// <summary>
    /// Opens one held key, showing a whole hero in the hero popup. A chest is never opened for
    /// nothing: without a key this does nothing.
    /// </summary>
    public void OpenSingleChest()
    {
        if (Chest?.OpenHeld(1) is not { } rewards)
        {
            return;
        }

        // The first reward alone decides the popup. The hero is stored before the event is raised,
        // so its handlers can read it. Without upgradeClass, or with an empty result, the rewards
        // go through Show.
        if (rewards.Length > 0 && rewards[0] is { Type: RewardType.Class, Class: { } hero } && upgradeClass != null)
        {
            upgradeClass.Value = hero;
            showUnlockHeroPopupEvent?.Raise();
        }
        else
        {
            Show(rewards);
        }

        FirstOpen();
    }

    /// <summary>
    /// Checks no key, gem or ad itself, so the caller must settle the cost first, as the ad
    /// callback does with OnUseAds.
    /// </summary>
    public void OpenChest(int amount)
    {
        Show(chestShopData?.Open(amount));
        FirstOpen();
    }

    private void Buy(int amount, ShortDouble cost)
    {
        if (chestShopData is not { } entry)
        {
            return;
        }

        RewardData[] rewards;
        // Payment and opening share this scope; the popup and events below wait until it has
        // closed. When TryPay refuses, the return comes before Open, so nothing is opened, shown
        // or reported.
        using (RewardSaveScope.Begin())
        {
            if (!CurrencySpend.TryPay(diamond, cost, "open_" + entry.id))
            {
                return;
            }

            rewards = entry.Open(amount);
        }

        Show(rewards);
        FirstOpen();
        buyItemAtShopEvent?.Raise(amount);
        SpendPayload.Raise(analyticsSpendResourceEvent, SpendPayload.Currency, SpendPayload.Diamond, SpendPayload.Amount(cost), "purchase", entry.id);
    }

    /// <summary>The chest's own changes refresh the button; the chest counts its opens while the button listens.</summary>
    protected override void WatchOffer(bool watching)
    {
        if (chestShopData == null)
        {
            return;
        }

        if (watching)
        {
            chestShopData.ListenEvents();
            chestShopData.OnChangedEvent += Refresh;
        }
        else
        {
            // Must name the same handler as the subscription, or Refresh would go on running after
            // watching ends.
            chestShopData.OnChangedEvent -= Refresh;
        }
    }

    private void Show(RewardData[]? rewards)
    {
        if (rewards != null)
        {
            ShowRewards(rewards);
        }
    }

    private void FirstOpen()
    {
        var flag = Chest?.type switch
        {
            ChestType.Rare => isFirstTimeOpenGoldChest,
            ChestType.Wood => isFirstTimeOpenRareChest,
            _ => null,
        };
        // A missing flag or one already true is skipped. Storing true after the raise keeps later
        // opens from raising it again.
        if (flag is { Value: false })
        {
            flag.Raise(true);
            flag.Value = true;
        }
    }

    private void RefreshTimer()
    {
        // A localized label receives only the time as a parameter and keeps its wording; a plain
        // label has its whole text replaced.
        if (remainTimeText?.GameObject.GetComponent<LocalizedText>() is { } localized && chestShopData != null)
        {
            localized.SetParameter("Value", TimeUtils.FormatTimeSpan(chestShopData.RemainTime));
        }
        else if (remainTimeText != null && chestShopData != null)
        {
            remainTimeText.Value = TimeUtils.FormatTimeSpan(chestShopData.RemainTime);
        }
    }

    private void KeysLabel()
    {
        var many = Keys >= 10;
        ShowCounter(remainChestText, many ? "OPENX10(Value)" : "OPEN(Value)", many ? "OPEN X10 ({count})" : "OPEN ({count})", Keys);
    }

    /// <summary>The pity counter; only the rare and hero chests name what it brings.</summary>
    private void PityLabel()
    {
        if (Chest is not { } chest)
        {
            return;
        }

        // The 9 in these terms is fixed text; the real count is passed separately below. Other
        // chest types pass nulls.
        var (term, plain) = chest.type switch
        {
            ChestType.Rare => ("Get Epic equipment in 9 opens", "Get <color=#f000e9>Epic equipment</color> in <color=#FFDE00>{count}</color> opens"),
            ChestType.Hero => ("Get S Hero piece in 9 opens", "Get <color=#FF0000>S Hero Piece</color> in <color=#FFDE00>{count}</color> opens"),
            _ => ((string?)null, (string?)null),
        };
        ShowCounter(remainOpenText, term, plain, chest.RemainOpenCountToGetExtra);
    }
}
