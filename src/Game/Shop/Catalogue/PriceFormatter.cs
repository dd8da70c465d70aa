using System.Globalization;

namespace Tarnwick.Shop;

/// <summary>Currency symbols for price texts built from a currency code.</summary>
public static class PriceFormatter
{
    /// <summary>The symbol of the first specific culture whose region uses <paramref name="isoCurrencyCode"/>; the code itself when none does.</summary>
    public static string GetCurrencySymbol(string isoCurrencyCode)
    {
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            RegionInfo region;
            try
            {
                region = new RegionInfo(culture.Name);
            }
            catch (ArgumentException)
            {
                continue;
            }

            if (region.ISOCurrencySymbol == isoCurrencyCode)
            {
                return region.CurrencySymbol;
            }
        }

        return isoCurrencyCode;
    }
}
