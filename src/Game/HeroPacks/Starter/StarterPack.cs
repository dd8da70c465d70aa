using Tarnwick.Shop;
using Tarnwick.Shop.Widgets;

namespace Tarnwick.HeroPacks.Starter;

/// <summary>The starter pack in a product list, with its gold amount.</summary>
public class StarterPack : ProductUI
{
    public Text? goldText;

    public override void DoEnable()
    {
        base.DoEnable();
        if (goldText != null)
        {
            goldText.Value = PackEntries.GoldText(product);
        }
    }
}
