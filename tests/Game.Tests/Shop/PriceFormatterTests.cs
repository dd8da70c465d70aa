/*
 * Checks that PriceFormatter.Multiplied scales the amount inside a store's price text while
 * keeping that text's symbol, spacing and decimal separator, and that it builds symbol plus amount
 * when the text holds no such amount.
 */
using System.Globalization;
using Tarnwick.Shop;
using Tarnwick.Shop.Catalogue;

namespace Stalwen.Game.Tests.Shop;

public sealed class PriceFormatterTests
{
    [Theory]
    [InlineData("$4.99", 4.99, "USD", "$9.98")]
    [InlineData("4.99 €", 4.99, "EUR", "9.98 €")]
    [InlineData("449,00 ₽", 449, "RUB", "898,00 ₽")]
    public void The_old_price_is_twice_the_store_price_in_the_store_s_own_layout(string storeText, double price, string currency, string doubled)
    {
        var before = CultureInfo.CurrentCulture;
        // Under a comma-decimal culture, "$4.99" must still become "$9.98", so the separator has
        // to come from the text. The finally block restores the culture, which would otherwise
        // leak into later code on this thread.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ru-RU");
        try
        {
            Assert.Equal(doubled, PriceFormatter.Multiplied(storeText, (decimal)price, currency, 2));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_store_text_without_its_amount_gives_the_currency_symbol_and_the_doubled_amount()
    {
        var text = PriceFormatter.Multiplied("FREE?", 1.5m, "USD", 2);
        Assert.Equal("$" + 3m.ToString("0.00", CultureInfo.CurrentCulture), text);
    }
}
