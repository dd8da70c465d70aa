namespace Tarnwick.Shop.Catalogue;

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

    /// <summary>
    /// A store price text for <paramref name="factor"/> times the price, laid out as the store lays
    /// out its own: the amount inside the store's text is replaced; a text the amount cannot be
    /// found in gives the currency symbol followed by the amount.
    /// </summary>
    public static string Multiplied(string storeText, decimal price, string isoCurrencyCode, decimal factor)
    {
        var total = price * factor;
        foreach (var culture in (ReadOnlySpan<CultureInfo>)[CultureInfo.InvariantCulture, CultureInfo.CurrentCulture])
        {
            foreach (var format in (ReadOnlySpan<string>)["0.00", "N2", "0.##"])
            {
                var shown = price.ToString(format, culture);
                if (storeText.Contains(shown, StringComparison.Ordinal))
                {
                    return storeText.Replace(shown, total.ToString(format, culture), StringComparison.Ordinal);
                }
            }
        }

        return GetCurrencySymbol(isoCurrencyCode) + total.ToString("0.00", CultureInfo.CurrentCulture);
    }
}
