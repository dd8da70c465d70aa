using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.HeroPacks.Starter;

/// <summary>
/// The elite pack in a product list, with its gold amount; it hides while the pack before it can
/// still be bought and shows up when its list is built anew after that purchase.
/// </summary>
public class ElitePack : ProductUI
{
    public ProductData? prevPack;
    public Text? goldText;

    public override void Refresh(IProduct shown)
    {
        base.Refresh(shown);
        if (prevPack is { CanPurchase: true })
        {
            GameObject.SetActive(false);
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        if (goldText != null)
        {
            goldText.Value = PackEntries.GoldText(product);
        }
    }
}
