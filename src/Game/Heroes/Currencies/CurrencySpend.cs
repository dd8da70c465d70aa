namespace Tarnwick.Heroes.Currencies;

/// <summary>
/// Paying with balances. Whether a price can be paid is checked here, when the money leaves, and not
/// only when a button was drawn: a double tap or a screen drawn before the balance changed must not
/// drive a balance below zero.
/// </summary>
public static class CurrencySpend
{
    public static bool CanPay(ShortDoubleVariable? balance, ShortDouble cost) =>
        IsPrice(cost) && (cost.Value == 0 || (balance != null && balance.Value >= cost));

    /// <summary>Takes <paramref name="cost"/> from the balance after tagging it with <paramref name="action"/>; refuses a balance that falls short.</summary>
    public static bool TryPay(ShortDoubleVariable? balance, ShortDouble cost, string action)
    {
        if (!CanPay(balance, cost))
        {
            Tarnlog.LogError("Refused to pay", cost.Value, "for", action);
            return false;
        }

        Take(balance, cost, action);
        return true;
    }

    /// <summary>
    /// Two prices paid together or not at all. Only the first balance gets the action tag, the second
    /// keeps whatever reason it had.
    /// </summary>
    public static bool TryPay(ShortDoubleVariable? first, ShortDouble firstCost, ShortDoubleVariable? second, ShortDouble secondCost, string action)
    {
        if (!CanPay(first, firstCost) || !CanPay(second, secondCost))
        {
            Tarnlog.LogError("Refused to pay", firstCost.Value, "and", secondCost.Value, "for", action);
            return false;
        }

        Take(first, firstCost, action);
        if (second != null && secondCost.Value != 0)
        {
            second.Value -= secondCost;
        }

        return true;
    }

    /// <summary>A price is a finite amount of zero or more; a misconfigured negative price would pay the player.</summary>
    private static bool IsPrice(ShortDouble cost) => double.IsFinite(cost.Value) && cost.Value >= 0;

    private static void Take(ShortDoubleVariable? balance, ShortDouble cost, string action)
    {
        if (balance == null || cost.Value == 0)
        {
            return;
        }

        balance.action = action;
        balance.Value -= cost;
    }
}
