/*
 * Subscribes and unsubscribes a pass screen's two delivery handlers on the three products, with
 * the whole pass answered by the second-half handler; a null product is skipped.
 */
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.LimitedEvents.Passes.Screens;

/// <summary>The pass products' deliveries as the pass screens follow them: the first half, and the second half or the whole pass.</summary>
public static class PassPurchases
{
    public static void Attach(ProductData? firstHalf, ProductData? lastHalf, ProductData? full, Action<IProduct> onFirstHalf, Action<IProduct> onSecondHalf)
    {
        if (firstHalf != null)
        {
            firstHalf.OnPurchasedEvent += onFirstHalf;
        }

        if (lastHalf != null)
        {
            lastHalf.OnPurchasedEvent += onSecondHalf;
        }

        if (full != null)
        {
            full.OnPurchasedEvent += onSecondHalf;
        }
    }

    /// <summary>
    /// Must get the same products and handlers as Attach. Delegates made from the same method on
    /// the same object are equal, so PassSalePopup can pass its methods again; a product swapped in
    /// between would keep the old handler.
    /// </summary>
    public static void Detach(ProductData? firstHalf, ProductData? lastHalf, ProductData? full, Action<IProduct> onFirstHalf, Action<IProduct> onSecondHalf)
    {
        if (firstHalf != null)
        {
            firstHalf.OnPurchasedEvent -= onFirstHalf;
        }

        if (lastHalf != null)
        {
            lastHalf.OnPurchasedEvent -= onSecondHalf;
        }

        if (full != null)
        {
            full.OnPurchasedEvent -= onSecondHalf;
        }
    }
}
