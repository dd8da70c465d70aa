namespace Tarnwick.Heroes.Currencies;

/// <summary>A plain currency: its balance variable and the icon the reward screens show.</summary>
public class CurrencyData : BaseSO
{
    public IAsset? icon;
    public ShortDoubleVariable? count;

    public ShortDouble Count
    {
        get => count?.Value ?? default;
        set
        {
            if (count != null)
            {
                count.Value = value;
            }
        }
    }
}
