using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.HeroPacks.Starter;

/// <summary>A home button over a chain of one-product offers: it opens the first that still sells and hides once none does.</summary>
public class OfferChainButton : BaseMono
{
    public ProductData[] products = [];
    public Event?[] showEvents = [];
    public GameObject? face;

    public int FirstOnSale => Array.FindIndex(products, p => p.CanPurchase);

    public override void Tick()
    {
        base.Tick();
        face?.SetActive(FirstOnSale >= 0);
    }

    public void OnClick()
    {
        var index = FirstOnSale;
        if (index >= 0 && index < showEvents.Length)
        {
            showEvents[index]?.Raise();
        }
    }
}
