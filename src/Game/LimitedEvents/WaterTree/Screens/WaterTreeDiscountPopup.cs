using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Tarnwick.Events;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.UI;
using Tarnwick.Utils;

namespace Tarnwick.LimitedEvents.WaterTree;

/// <summary>The water tree's daily gifts and discount products: the free gift first, then the ad gift, then the countdown to the next UTC day.</summary>
public class WaterTreeDiscountPopup : BasePopup
{
    public WaterTreeEventData? waterTreeEventData;
    public Text? txtTimerCounter;
    public NoelDiscountProductUI[] productVisuals = [];
    public GameObject? freeButton;
    public Button? adsButton;
    public GameObject? adsNoti;
    public NoelDiscountItem? item;
    public DictionaryEvent? iapShowEvent;
    public ClaimableDataEvent? showChooseItemPopupEvent;
    public Stalwen.Services.Analytics.IAttributionService? attribution;

    public WaterTreeDiscountPopup() => tick = true;

    public bool FreeShown => freeButton is { ActiveSelf: true };

    public bool AdsShown => adsButton is { GameObject.ActiveSelf: true, Interactable: true };

    public bool TimerShown => txtTimerCounter is { GameObject.ActiveSelf: true };

    public override void Setup()
    {
        if (freeButton == null && animatedGroup != null && waterTreeEventData != null)
        {
            BuildLook(animatedGroup);
        }
    }

    public override void BeforeShow(object? data)
    {
        Setup();
        Refresh();
        if (waterTreeEventData == null)
        {
            return;
        }

        iapShowEvent?.Raise(new Dictionary<string, object>
        {
            ["placement"] = "home_popup",
            ["show_type"] = "pack",
            ["pack_name"] = string.Join(",", waterTreeEventData.rewardDatas.Select(p => p.id)),
        });
        foreach (var product in waterTreeEventData.rewardDatas)
        {
            product.LastPlacementShowIap = "home_popup";
            product.ShowTypeIap = "pack";
        }
    }

    public void Refresh()
    {
        if (waterTreeEventData == null)
        {
            return;
        }

        foreach (var row in productVisuals)
        {
            row.Setup();
        }

        var data = waterTreeEventData;
        if (data.IsGetFreeReward)
        {
            adsButton?.GameObject.SetActive(true);
            if (adsButton != null)
            {
                EventScreenArt.SetGray(adsButton, data.IsGetAdsReward, EventArt.Claim, "WATCH AD");
            }

            adsNoti?.SetActive(!data.IsGetAdsReward);
            freeButton?.SetActive(false);
            ShowFirst(data.dailyAdsReward);
            txtTimerCounter?.GameObject.SetActive(data.IsGetAdsReward);
        }
        else
        {
            adsButton?.GameObject.SetActive(false);
            adsNoti?.SetActive(false);
            freeButton?.SetActive(true);
            ShowFirst(data.dailyFreeReward);
            txtTimerCounter?.GameObject.SetActive(false);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (txtTimerCounter != null && waterTreeEventData != null)
        {
            txtTimerCounter.Value = TimeUtils.FormatTimeSpan(Math.Max(0, waterTreeEventData.TimeToResetViewChance));
        }
    }

    public void ClaimFreeDailyReward()
    {
        if (waterTreeEventData == null || waterTreeEventData.IsGetFreeReward)
        {
            return;
        }

        waterTreeEventData.ClaimFreeReward();
        Refresh();
    }

    public void ClaimAdsDailyReward()
    {
        if (waterTreeEventData == null || waterTreeEventData.IsGetAdsReward)
        {
            return;
        }

        waterTreeEventData.ClaimAdsReward(Refresh);
    }

    private void ShowFirst(NoelRewardConverter? table)
    {
        if (item != null && table?.noelRewards is { Length: > 0 } entries)
        {
            item.SetVisual(entries[0], false);
        }
    }

    private void BuildLook(Transform root)
    {
        var sheet = EventScreenArt.Window(root, "DAILY GIFTS", new Vector2(520f, 860f), Close);
        var gift = EventScreenArt.Box(sheet, "Gift", new Vector2(470f, 150f), new Vector2(0f, 270f), EventArt.Row, 20f);
        EventScreenArt.Caption(gift.Transform, "Label", "DAILY GIFT", 22f, new Vector2(200f, 30f), new Vector2(-110f, 50f), EventArt.Gold);
        item = OfferRows.Item(gift.Transform, "Slot", new Vector2(-150f, -15f), showChooseItemPopupEvent);
        freeButton = EventScreenArt.Pill(gift.Transform, "Free", "FREE", new Vector2(130f, 56f), new Vector2(150f, 10f), EventArt.Claim, ClaimFreeDailyReward).GameObject;
        adsButton = EventScreenArt.Pill(gift.Transform, "Ads", "WATCH AD", new Vector2(150f, 56f), new Vector2(140f, 10f), EventArt.Claim, ClaimAdsDailyReward);
        adsNoti = EventScreenArt.Box(adsButton.Transform, "Noti", new Vector2(18f, 18f), new Vector2(65f, 22f), new Stalwen.Engine.Rendering.Color(0.95f, 0.2f, 0.2f), 9f).GameObject;
        txtTimerCounter = EventScreenArt.Caption(gift.Transform, "Timer", string.Empty, 18f, new Vector2(160f, 26f), new Vector2(140f, -45f), EventArt.Snow);
        var rows = new List<NoelDiscountProductUI>();
        for (var i = 0; i < waterTreeEventData!.rewardDatas.Length; i++)
        {
            rows.Add(OfferRows.Row(sheet, waterTreeEventData.rewardDatas[i], new Vector2(0f, 100f - (i * 170f)), attribution, showChooseItemPopupEvent));
        }

        productVisuals = [.. rows];
    }
}
