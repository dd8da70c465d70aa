/*
 * Draws a badge from its value and color fields each time it is enabled; code that changes them
 * while the badge is showing must call Refresh itself.
 */
namespace Tarnwick.Shop.Tabs;

/// <summary>A discount badge: "30%" on a red or orange ground.</summary>
public class SaleTag : BaseMono
{
    public IAsset? redSprite;
    public IAsset? orangeSprite;
    public SaleTagColor color;
    public int value;
    public Image? bG;
    public Text? txtValue;

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh()
    {
        if (txtValue != null)
        {
            txtValue.Value = string.Format(CultureInfo.CurrentCulture, "{0}%", value);
        }

        if (bG != null)
        {
            // A color other than Red takes the orange sprite.
            bG.OverrideSprite = color == SaleTagColor.Red ? redSprite : orangeSprite;
        }
    }
}
