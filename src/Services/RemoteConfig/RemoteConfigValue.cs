namespace Stalwen.Services.RemoteConfig;

/// <summary>One configuration value: its text, its typed readings (each of which may fail) and its source.</summary>
public readonly record struct RemoteConfigValue(string StringValue, RemoteConfigValueSource Source)
{
    /// <summary>
    /// The text as a number (invariant culture); throws <see cref="FormatException"/> when it is not one,
    /// and when it is not finite ("NaN", "Infinity", "1e400"): no setting can use those.
    /// </summary>
    public double DoubleValue => TryGetDouble(out var value) ? value : throw new FormatException($"'{StringValue}' is not a number.");

    /// <summary>The text as a 64-bit integer; throws <see cref="FormatException"/> when it is not one.</summary>
    public long LongValue => TryGetLong(out var value) ? value : throw new FormatException($"'{StringValue}' is not a whole number.");

    /// <summary>"true"/"1"/"yes"/"on" read as true and "false"/"0"/"no"/"off"/"" as false (any case); other texts throw <see cref="FormatException"/>.</summary>
    public bool BooleanValue => TryGetBoolean(out var value) ? value : throw new FormatException($"'{StringValue}' is not a yes/no value.");

    /// <summary>The reading of <see cref="DoubleValue"/> without the exception: false where it would throw.</summary>
    public bool TryGetDouble(out double value)
    {
        if (double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value))
        {
            return true;
        }

        value = 0;
        return false;
    }

    /// <summary>The reading of <see cref="LongValue"/> without the exception: false where it would throw.</summary>
    public bool TryGetLong(out long value) => long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>The reading of <see cref="BooleanValue"/> without the exception: false where it would throw.</summary>
    public bool TryGetBoolean(out bool value)
    {
        switch (StringValue?.Trim().ToLowerInvariant())
        {
            case "true" or "1" or "yes" or "on" or "t" or "y":
                value = true;
                return true;
            case "false" or "0" or "no" or "off" or "f" or "n" or "":
                value = false;
                return true;
            default:
                value = false;
                return false;
        }
    }
}
