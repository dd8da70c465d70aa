namespace Tarnwick.Heroes.Currencies;

/// <summary>The analytics report of a spend; a spend of several resources lists them comma-joined, in one order.</summary>
public static class SpendPayload
{
    public const string Currency = "1_currency";
    public const string Gold = "1_gold";
    public const string Diamond = "1_diamond";

    public static void Raise(DictionaryEvent? target, string types, string names, string amounts, string reason, string placement)
    {
        target?.Raise(new Dictionary<string, object>
        {
            ["resource_type"] = types,
            ["resource_name"] = names,
            ["resource_amount"] = amounts,
            ["reason"] = reason,
            ["placement"] = placement,
        });
    }

    /// <summary>The whole part of an amount as decimal text; an amount that is not a finite number of zero or more reads 0.</summary>
    public static string Amount(ShortDouble value)
    {
        var v = value.Value;
        return (double.IsFinite(v) && v > 0 ? Math.Floor(v) : 0).ToString("0", CultureInfo.InvariantCulture);
    }
}
