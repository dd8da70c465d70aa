namespace Tarnwick.Telemetry.RemoteConfiguration;

/// <summary>
/// The typed views of one setting. They hold the default's readings until a fetch copies the
/// service's readings in; a reading that fails falls back to the default's. Only a default that
/// does not read as the setting's own kind is logged.
/// </summary>
public sealed class ConfigValue
{
    public ConfigValue(string? defaultValue, ConfigKind kind = ConfigKind.Text)
    {
        Kind = kind;
        DefaultValue = defaultValue;
        StringValue = defaultValue;
        ResetDouble();
        ResetLong();
        ResetBoolean();
    }

    public ConfigKind Kind { get; }

    public string? DefaultValue { get; set; }

    public double DoubleValue { get; set; }

    public long LongValue { get; set; }

    public string? StringValue { get; set; }

    public bool BooleanValue { get; set; }

    public void ResetString() => StringValue = DefaultValue;

    public void ResetDouble()
    {
        DoubleValue = 0;
        if (string.IsNullOrEmpty(DefaultValue))
        {
            return;
        }

        if (double.TryParse(DefaultValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed))
        {
            DoubleValue = parsed;
        }
        else if (Kind == ConfigKind.Number)
        {
            Tarnlog.LogError($"The default '{DefaultValue}' is not a number; 0 is used.");
        }
    }

    public void ResetLong()
    {
        LongValue = 0;
        if (string.IsNullOrEmpty(DefaultValue))
        {
            return;
        }

        if (long.TryParse(DefaultValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed))
        {
            LongValue = parsed;
        }
        else if (Kind == ConfigKind.WholeNumber)
        {
            Tarnlog.LogError($"The default '{DefaultValue}' is not a whole number; 0 is used.");
        }
    }

    /// <summary>Only the exact word "true" is true; "True" and "1" are not.</summary>
    public void ResetBoolean()
    {
        BooleanValue = string.Equals(DefaultValue, "true", StringComparison.Ordinal);
        if (Kind == ConfigKind.Flag && !string.IsNullOrEmpty(DefaultValue) && !BooleanValue && DefaultValue != "false")
        {
            Tarnlog.LogError($"The default '{DefaultValue}' is not true or false; false is used.");
        }
    }
}
