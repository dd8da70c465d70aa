using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Widgets;

/// <summary>A product widget with a bought mark: the first icon shows exactly while the product cannot be bought.</summary>
public class IAPButton : ProductUI
{
    public override void Refresh(IProduct shown)
    {
        icon1?.GameObject.SetActive(!shown.CanPurchase);
        base.Refresh(shown);
    }
}
