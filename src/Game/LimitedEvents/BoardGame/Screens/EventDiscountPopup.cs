/*
 * Shows the ad reward and the discount products of one EventDiscountShopData. BeforeShow builds
 * the look if needed, refreshes the free button and, on the first show with data, fills the reward
 * slots and rows. While it listens, OnChangedEvent refreshes the button again, and Tick rewrites
 * the countdown text.
 */
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;

namespace Tarnwick.LimitedEvents.BoardGame.Screens;

/// <summary>The event's discount shop: a free reward for an ad every 12 hours and the discount products with their chances of the day.</summary>
public class EventDiscountPopup : BasePopup
{
    public EventDiscountShopData? discountData;
    public Text? txtTimerCounter;
    public EventDiscountProductRow[] productVisuals = [];
    public Button? adsButton;
    public OfferRewardItem[] items = [];
    public ClaimableDataEvent? showChooseItemPopupEvent;
    public Stalwen.Services.Analytics.IAttributionService? attribution;

    private bool _initialized;

    public EventDiscountPopup() => tick = true;

    public bool FreeGray => adsButton is { Interactable: false };

    /// <summary>
    /// A set adsButton marks the look as present, so repeated calls build nothing more. The data
    /// check matters because BuildLook reads discountData without testing it.
    /// </summary>
    public override void Setup()
    {
        if (adsButton == null && animatedGroup != null && discountData != null)
        {
            BuildLook(animatedGroup);
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (discountData != null)
        {
            discountData.OnChangedEvent += OnChanged;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (discountData != null)
        {
            discountData.OnChangedEvent -= OnChanged;
        }
    }

    public void OnChanged()
    {
        if (discountData == null)
        {
            return;
        }

        // Button and timer are opposites: while the ad can be claimed the button is live and the
        // timer hidden, otherwise the button is gray and the timer shown.
        if (adsButton != null)
        {
            EventScreenArt.SetGray(adsButton, !discountData.AdsClaimable, EventArt.Claim, "FREE");
        }

        txtTimerCounter?.GameObject.SetActive(!discountData.AdsClaimable);
    }

    public override void BeforeShow(object? data)
    {
        Setup();
        OnChanged();
        // The flag is set only when data exists, so a show without data leaves this work for a
        // later one. Once set, later shows do not redraw the slots or set up the rows again.
        if (!_initialized && discountData != null)
        {
            _initialized = true;
            if (discountData.rewardAds is EventRewardConverter converter)
            {
                // Stops at the shorter of the two arrays, so spare slots or spare rewards are left
                // alone.
                for (var i = 0; i < items.Length && i < converter.noelRewards.Length; i++)
                {
                    items[i].SetVisual(converter.noelRewards[i], false);
                }
            }

            foreach (var row in productVisuals)
            {
                row.Setup();
            }
        }

        // Outside the first-time block, so it runs on each show that has data.
        discountData?.AnalyticShowIAP();
    }

    public override void Tick()
    {
        base.Tick();
        if (txtTimerCounter != null && discountData != null)
        {
            // A remaining time below zero is shown as zero.
            txtTimerCounter.Value = TimeUtils.FormatTimeSpan(Math.Max(0, discountData.RemainTime));
        }
    }

    private void BuildLook(Stalwen.Engine.Objects.Transform root)
    {
        var sheet = EventScreenArt.Window(root, "DISCOUNT", new Vector2(520f, 860f), Close);
        var free = EventScreenArt.Box(sheet, "Free", new Vector2(470f, 150f), new Vector2(0f, 270f), EventArt.Row, 20f);
        EventScreenArt.Caption(free.Transform, "Label", "FREE GIFT", 22f, new Vector2(200f, 30f), new Vector2(-130f, 50f), EventArt.Gold);
        // Rewards that are not an EventRewardConverter give zero slots, matching the type test in
        // BeforeShow.
        var slots = (discountData!.rewardAds as EventRewardConverter)?.noelRewards.Length ?? 0;
        // At most three slots, 92 apart: x is -175, -83 and 9.
        items = [.. Enumerable.Range(0, Math.Min(slots, 3)).Select(i => Item(free.Transform, "Slot" + i.ToString(CultureInfo.InvariantCulture), new Vector2(-175f + (i * 92f), -15f)))];
        adsButton = EventScreenArt.Pill(free.Transform, "Ads", "FREE", new Vector2(130f, 56f), new Vector2(150f, 10f), EventArt.Claim, discountData.ClaimAds);
        txtTimerCounter = EventScreenArt.Caption(free.Transform, "Timer", string.Empty, 18f, new Vector2(160f, 26f), new Vector2(150f, -45f), EventArt.Snow);
        var rows = new List<EventDiscountProductRow>();
        for (var i = 0; i < discountData.products.Length; i++)
        {
            // Rows step down by 170, so the first three sit at y 100, -70 and -240.
            rows.Add(Row(sheet, discountData.products[i], new Vector2(0f, 100f - (i * 170f))));
        }

        productVisuals = [.. rows];
    }

    private OfferRewardItem Item(Stalwen.Engine.Objects.Transform parent, string name, Vector2 position) => OfferRows.Item(parent, name, position, showChooseItemPopupEvent);

    private EventDiscountProductRow Row(Stalwen.Engine.Objects.Transform parent, EventProductData product, Vector2 position) => OfferRows.Row(parent, product, position, attribution, showChooseItemPopupEvent);
}
