/*
 * Connects one store product to one paid track of the season pass. While listening, it follows the
 * product: a change only redraws the button, while a delivery sets the track's purchased flag in
 * SeasonPassData. OnPurchaseClicked marks the purchase as started here, and OnPurchased uses that
 * mark to decide whether to report it.
 */
using Stalwen.Services.Analytics;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.LimitedEvents.Passes.Season;

/// <summary>
/// The buy button of one paid track: its product's delivery opens the track for the season, and a
/// purchase started here is reported (a restored one only opens the track).
/// </summary>
public class ProcessPurchasedSeason : BaseMono
{
    public ProductData? product;
    public DictionaryEvent? purchaseProductEvent;
    public GameObject? buttonBuy;
    public GameObject? txtPackSeason;
    public SeasonPassData? seasonPassData;
    public PackSeasonIAP packSeason;
    public Event? buyEvent;
    public IAttributionService? attribution;

    /// <summary>
    /// Set by a click and cleared by the delivery or by the next enabling, so one click leads to at
    /// most one report.
    /// </summary>
    private bool _isClickedBuy;

    public bool Purchased => packSeason == PackSeasonIAP.Premium ? seasonPassData?.IsPurchasedPremium ?? false : seasonPassData?.IsPurchasedStalwen ?? false;

    public override void ListenEvents()
    {
        base.ListenEvents();
        product?.Follow(OnProductChanged, OnPurchased);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        product?.Unfollow(OnProductChanged, OnPurchased);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        _isClickedBuy = false;
        Refresh();
    }

    public void OnPurchaseClicked()
    {
        // Marked before the purchase starts, so a delivery that arrives during the call is still
        // reported.
        _isClickedBuy = true;
        product?.Purchase();
    }

    public void Refresh()
    {
        var purchased = Purchased;
        buttonBuy?.SetActive(!purchased);
        txtPackSeason?.SetActive(purchased);
    }

    public void OnPurchased(IProduct bought)
    {
        buyEvent?.Raise();
        if (seasonPassData != null)
        {
            // Either setter saves the flag and raises the pass's OnChangedEvent, through which the
            // level list redraws its locks and claim buttons.
            if (packSeason == PackSeasonIAP.Premium)
            {
                seasonPassData.IsPurchasedPremium = true;
            }
            else
            {
                seasonPassData.IsPurchasedStalwen = true;
            }
        }

        if (_isClickedBuy && product != null)
        {
            _isClickedBuy = false;
            PurchaseReport.LogPurchaseEvent(product, purchaseProductEvent);
            PurchaseReport.LogAttributionEvent(product, attribution);
        }

        Refresh();
    }

    private void OnProductChanged(IProduct changed) => Refresh();
}
