/*
 * Builds the discount shop in code on its first setup and keeps it in step with
 * DiscountNoelEventData. BeforeShow drives it: Setup creates the widgets, OnChanged sets the free
 * button and its countdown, and only the first show with data fills the free reward tiles and sets
 * up the product rows. While the popup listens, a change event of the data runs OnChanged again,
 * and Tick rewrites the countdown. The event and the attribution service handed on to tiles and
 * rows must be set before the look is built, because they are copied at that moment.
 */
using System.Globalization;
using System.Numerics;
using Stalwen.Engine.UI;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.UI;
using Tarnwick.Utils;

namespace Tarnwick.LimitedEvents.BoardGame;

/// <summary>The event's discount shop: a free reward for an ad every 12 hours and the discount products with their chances of the day.</summary>
public class NoelDiscountPopup : BasePopup
{
    public DiscountNoelEventData? discountData;
    public Text? txtTimerCounter;
    public NoelDiscountProductUI[] productVisuals = [];
    public Button? adsButton;
    public NoelDiscountItem[] items = [];
    public ClaimableDataEvent? showChooseItemPopupEvent;
    public Stalwen.Services.Analytics.IAttributionService? attribution;

    /// <summary>
    /// Stays false while discountData is null, so a show without data leaves the one-time filling
    /// to a later show.
    /// </summary>
    private bool _initialized;

    public NoelDiscountPopup() => tick = true;

    public bool FreeGray => adsButton is { Interactable: false };

    public override void Setup()
    {
        // A set adsButton marks the look as already there, so repeated shows add no second window.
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
            // The handler comes off the data held now, so discountData must stay the same object
            // between ListenEvents and StopListenEvents.
            discountData.OnChangedEvent -= OnChanged;
        }
    }

    public void OnChanged()
    {
        if (discountData == null)
        {
            return;
        }

        if (adsButton != null)
        {
            EventScreenArt.SetGray(adsButton, !discountData.AdsClaimable, EventArt.Claim, "FREE");
        }

        // The countdown is visible just while the free reward cannot be claimed, the same
        // condition that grays the button above.
        txtTimerCounter?.GameObject.SetActive(!discountData.AdsClaimable);
    }

    public override void BeforeShow(object? data)
    {
        Setup();
        OnChanged();
        if (!_initialized && discountData != null)
        {
            _initialized = true;
            if (discountData.rewardAds is NoelRewardConverter converter)
            {
                // Both arrays bound the loop: BuildLook makes at most three tiles, so of five
                // rewards only the first three get a visual.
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

        // Reported on every show, hence outside the one-time block.
        discountData?.AnalyticShowIAP();
    }

    public override void Tick()
    {
        base.Tick();
        if (txtTimerCounter != null && discountData != null)
        {
            txtTimerCounter.Value = TimeUtils.FormatTimeSpan(Math.Max(0, discountData.RemainTime));
        }
    }

    private void BuildLook(Stalwen.Engine.Objects.Transform root)
    {
        var sheet = EventScreenArt.Window(root, "DISCOUNT", new Vector2(520f, 860f), Close);
        var free = EventScreenArt.Box(sheet, "Free", new Vector2(470f, 150f), new Vector2(0f, 270f), EventArt.Row, 20f);
        EventScreenArt.Caption(free.Transform, "Label", "FREE GIFT", 22f, new Vector2(200f, 30f), new Vector2(-130f, 50f), EventArt.Gold);
        // Setup has checked discountData before this call. A rewardAds that is no
        // NoelRewardConverter gives zero slots, and so no tiles.
        var slots = (discountData!.rewardAds as NoelRewardConverter)?.noelRewards.Length ?? 0;
        // Tiles step 92 to the right from -175: slots 0, 1 and 2 stand at x -175, -83 and 9, which
        // leaves the right side to the button at x 150.
        items = [.. Enumerable.Range(0, Math.Min(slots, 3)).Select(i => Item(free.Transform, "Slot" + i.ToString(CultureInfo.InvariantCulture), new Vector2(-175f + (i * 92f), -15f)))];
        adsButton = EventScreenArt.Pill(free.Transform, "Ads", "FREE", new Vector2(130f, 56f), new Vector2(150f, 10f), EventArt.Claim, discountData.ClaimAds);
        txtTimerCounter = EventScreenArt.Caption(free.Transform, "Timer", string.Empty, 18f, new Vector2(160f, 26f), new Vector2(150f, -45f), EventArt.Snow);
        var rows = new List<NoelDiscountProductUI>();
        for (var i = 0; i < discountData.products.Length; i++)
        {
            // Rows are 155 high and step down by 170, which leaves 15 between them: products 0, 1
            // and 2 stand at y 100, -70 and -240.
            rows.Add(Row(sheet, discountData.products[i], new Vector2(0f, 100f - (i * 170f))));
        }

        productVisuals = [.. rows];
    }

    private NoelDiscountItem Item(Stalwen.Engine.Objects.Transform parent, string name, Vector2 position)
    {
        var tile = EventScreenArt.Tile(parent, name, 84f, position);
        var item = tile.Back.GameObject.AddComponent<NoelDiscountItem>();
        item.icon = tile.Icon;
        item.txtCount = tile.Count;
        item.showChooseItemPopupEvent = showChooseItemPopupEvent;
        tile.Back.RaycastTarget = true;
        var button = tile.Back.GameObject.AddComponent<Button>();
        button.TargetGraphic = tile.Back;
        button.OnClick.AddListener(item.OnClick);
        return item;
    }

    private NoelDiscountProductUI Row(Stalwen.Engine.Objects.Transform parent, NoelProductData product, Vector2 position)
    {
        var back = EventScreenArt.Box(parent, product.id, new Vector2(470f, 155f), position, EventArt.Row, 20f);
        // The row is held inactive while its component receives the product, the attribution and
        // its widgets, and is switched on last, so whatever runs on enabling finds them set.
        back.GameObject.SetActive(false);
        var row = back.GameObject.AddComponent<NoelDiscountProductUI>();
        row.product = product;
        row.attribution = attribution;
        row.txtSaleValue = EventScreenArt.Caption(back.Transform, "Sale", product.desc, 20f, new Vector2(220f, 30f), new Vector2(-120f, 55f), EventArt.Gold);
        var slots = product.Converter?.noelRewards.Length ?? 0;
        row.items = [.. Enumerable.Range(0, Math.Min(slots, 3)).Select(i => Item(back.Transform, "Slot" + i.ToString(CultureInfo.InvariantCulture), new Vector2(-175f + (i * 92f), -15f)))];
        EventScreenArt.Caption(back.Transform, "ChancesLabel", "Left today", 16f, new Vector2(120f, 24f), new Vector2(150f, 55f), EventArt.Snow);
        row.txtChancesLeft = EventScreenArt.Caption(back.Transform, "Chances", "0", 20f, new Vector2(60f, 26f), new Vector2(150f, 32f));
        row.buyButton = EventScreenArt.Pill(back.Transform, "Buy", product.PriceString, new Vector2(130f, 56f), new Vector2(150f, -25f), EventArt.Claim, row.OnPurchaseClicked);
        back.GameObject.SetActive(true);
        return row;
    }
}
