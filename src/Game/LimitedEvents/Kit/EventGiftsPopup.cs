/*
 * Shows one gift slot that steps through free, ad and countdown states, above a column of discount
 * rows. BeforeShow builds the widgets through Setup, then Refresh picks the state from FreeTaken
 * and AdsTaken. The claim methods leave the paying to the subclass's TakeFree and TakeAds and come
 * back to Refresh, directly or as a callback. No gift state is kept here, so the subclass must
 * update its flags before Refresh runs.
 */
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.Shop;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// An event's daily gifts and discount products: the free gift first, then the ad gift, then the
/// countdown to the next renewal. Each event says where its gifts, products and renewal come from.
/// </summary>
public abstract class EventGiftsPopup : BasePopup
{
    public Text? txtTimerCounter;
    public EventDiscountProductRow[] productVisuals = [];
    public GameObject? freeButton;
    public Button? adsButton;
    public GameObject? adsNoti;
    public OfferRewardItem? item;
    public DictionaryEvent? iapShowEvent;
    public ClaimableDataEvent? showChooseItemPopupEvent;
    public Stalwen.Services.Analytics.IAttributionService? attribution;

    protected EventGiftsPopup() => tick = true;

    public bool FreeShown => freeButton is { ActiveSelf: true };

    /// <summary>
    /// Visible is not enough: a button that is shown but not interactable counts as not shown.
    /// </summary>
    public bool AdsShown => adsButton is { GameObject.ActiveSelf: true, Interactable: true };

    public bool TimerShown => txtTimerCounter is { GameObject.ActiveSelf: true };

    /// <summary>Whether the event's data is wired; nothing shows or pays before.</summary>
    protected abstract bool HasEvent { get; }

    protected abstract bool FreeTaken { get; }

    protected abstract bool AdsTaken { get; }

    protected abstract EventRewardConverter? FreeGift { get; }

    protected abstract EventRewardConverter? AdsGift { get; }

    protected abstract EventProductData[] Products { get; }

    /// <summary>Seconds until the gifts renew.</summary>
    protected abstract double RenewsIn { get; }

    protected abstract void TakeFree();

    /// <summary>
    /// The popup does not redraw by itself after this call, so an implementation must invoke
    /// onTaken once AdsTaken has changed, or the old button state stays.
    /// </summary>
    protected abstract void TakeAds(Action onTaken);

    public override void Setup()
    {
        // freeButton marks the look as built. Without event data nothing is built, so a later show
        // can still build it with the real products.
        if (freeButton == null && animatedGroup != null && HasEvent)
        {
            BuildLook(animatedGroup);
        }
    }

    public override void BeforeShow(object? data)
    {
        Setup();
        Refresh();
        if (!HasEvent)
        {
            return;
        }

        PackShowReport.Log(iapShowEvent, "home_popup", Products);
    }

    public void Refresh()
    {
        if (!HasEvent)
        {
            return;
        }

        foreach (var row in productVisuals)
        {
            row.Setup();
        }

        if (FreeTaken)
        {
            adsButton?.GameObject.SetActive(true);
            if (adsButton != null)
            {
                EventScreenArt.SetGray(adsButton, AdsTaken, EventArt.Claim, "WATCH AD");
            }

            adsNoti?.SetActive(!AdsTaken);
            freeButton?.SetActive(false);
            ShowFirst(AdsGift);
            // The countdown appears only once both gifts are taken; with just the free one taken,
            // the ad button is live and the timer stays hidden.
            txtTimerCounter?.GameObject.SetActive(AdsTaken);
        }
        else
        {
            adsButton?.GameObject.SetActive(false);
            adsNoti?.SetActive(false);
            freeButton?.SetActive(true);
            ShowFirst(FreeGift);
            txtTimerCounter?.GameObject.SetActive(false);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (txtTimerCounter != null && HasEvent)
        {
            // Clamped so a renewal already past, say -3 seconds, is formatted as 0. Only the text
            // changes here; the buttons change in Refresh.
            txtTimerCounter.Value = TimeUtils.FormatTimeSpan(Math.Max(0, RenewsIn));
        }
    }

    public void ClaimFreeDailyReward()
    {
        // Checked again on the press itself, so a second press after the gift is taken pays
        // nothing.
        if (!HasEvent || FreeTaken)
        {
            return;
        }

        TakeFree();
        Refresh();
    }

    public void ClaimAdsDailyReward()
    {
        if (!HasEvent || AdsTaken)
        {
            return;
        }

        TakeAds(Refresh);
    }

    private void ShowFirst(EventRewardConverter? table)
    {
        // The slot displays just the table's first sure entry; with a null or empty table it keeps
        // what it showed before.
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
        var products = Products;
        var rows = new List<EventDiscountProductRow>();
        for (var i = 0; i < products.Length; i++)
        {
            // Rows step down 170 units from y 100: 100, -70, -240. They are created only in this
            // build, so later shows reuse them.
            rows.Add(OfferRows.Row(sheet, products[i], new Vector2(0f, 100f - (i * 170f)), attribution, showChooseItemPopupEvent));
        }

        productVisuals = [.. rows];
    }
}
