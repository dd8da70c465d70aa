using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>
/// A pass screen that sells the pass's three products (the first half, the second half and the whole
/// pass) and answers their deliveries: the first half's, and the second half's or the whole pass's.
/// </summary>
public abstract class PassSalePopup : BasePopup
{
    public ProductData? productFirstHalf;
    public ProductData? productLastHalf;
    public ProductData? productFull;

    public override void ListenEvents()
    {
        base.ListenEvents();
        PassPurchases.Attach(productFirstHalf, productLastHalf, productFull, OnFirstHalf, OnSecondHalf);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        PassPurchases.Detach(productFirstHalf, productLastHalf, productFull, OnFirstHalf, OnSecondHalf);
    }

    public void BuyFirstHalf() => productFirstHalf?.Purchase();

    public void BuyLastHalf() => productLastHalf?.Purchase();

    public void BuyFull() => productFull?.Purchase();

    /// <summary>Answers a delivery of the first half; the delivery itself has already opened the levels.</summary>
    protected abstract void OnFirstHalf(IProduct product);

    /// <summary>Answers a delivery of the second half or of the whole pass.</summary>
    protected abstract void OnSecondHalf(IProduct product);
}
