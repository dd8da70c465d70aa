/*
 * Checks that spending compares the price with the balance at the moment of paying and takes
 * either the full price or nothing. Single payments, paired payments and material counts are
 * covered, along with the text form of amounts in spend reports.
 */
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Currencies;

namespace Stalwen.Game.Tests.Heroes.Currencies;

public sealed class CurrencySpendTests : HeroTestScope
{
    /// <summary>
    /// An exact match is paid and leaves 0, and a price of 0 succeeds even on an empty balance.
    /// Negative and NaN prices are refused, so a price can never add money or spoil the balance.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(100, 101, false, 100)]
    [InlineData(100, -50, false, 100)]
    [InlineData(100, double.NaN, false, 100)]
    [InlineData(0, 0, true, 0)]
    public void A_price_is_paid_only_when_the_balance_covers_it_now(double balance, double price, bool paid, double left)
    {
        var gold = Balance(balance);

        Assert.Equal(paid, CurrencySpend.TryPay(gold, new ShortDouble(price), "test"));
        Assert.Equal(left, gold.Value.Value);
    }

    [Fact]
    public void Two_prices_are_paid_together_or_not_at_all()
    {
        var gold = Balance(500);
        var gem = Balance(10);
        gem.action = "earlier";

        // Gold covers 400 but 10 gems do not cover 20, so both stay as they were.
        Assert.False(CurrencySpend.TryPay(gold, 400, gem, 20, "upgrade_hero"));
        Assert.Equal((500.0, 10.0), (gold.Value.Value, gem.Value.Value));

        Assert.True(CurrencySpend.TryPay(gold, 400, gem, 10, "upgrade_hero"));
        // The action label goes to the first balance only, so the gem label set beforehand
        // survives.
        Assert.Equal((100.0, 0.0, "upgrade_hero", "earlier"), (gold.Value.Value, gem.Value.Value, gold.action, gem.action));
    }

    [Fact]
    public void Materials_are_spent_only_when_held()
    {
        var count = new IntegerVariable { id = "stone", isSavable = true, initializeValue = 3 };
        var stone = new MaterialData { count = count };
        var changes = 0;
        stone.OnChangedEvent += () => changes++;

        // Four of three is refused without a notification, so the one change counted comes from
        // spending three.
        Assert.False(stone.TrySpend(4));
        Assert.True(stone.TrySpend(3));

        Assert.Equal((0, 1), (stone.Count, changes));
    }

    /// <summary>
    /// Fractions are cut, not rounded: 1687.9 becomes "1687". Negative and infinite amounts become
    /// "0".
    /// </summary>
    [Fact]
    public void Amount_texts_are_whole_numbers_and_never_negative()
    {
        Assert.Equal(["1687", "0", "0"], new[] { SpendPayload.Amount(1687.9), SpendPayload.Amount(-3), SpendPayload.Amount(double.PositiveInfinity) });
    }

    private static ShortDoubleVariable Balance(double amount)
    {
        var balance = new ShortDoubleVariable { initializeValue = amount };
        balance.OnAfterLoad();
        return balance;
    }
}
