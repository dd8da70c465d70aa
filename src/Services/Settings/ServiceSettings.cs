namespace Stalwen.Services.Settings;

/// <summary>
/// The services' configuration: keys, ids and simulation knobs. A value comes from the environment
/// ("billing.outcome" is read from STALWEN_BILLING_OUTCOME) or else from the settings file in the
/// data folder. Values are never written to the log, because some of them are secrets.
/// </summary>
public sealed class ServiceSettings
{
    /// <summary>The settings file's name inside the data folder.</summary>
    public const string FileName = "services.settings.json";

    private const string EnvironmentPrefix = "STALWEN_";

    private readonly IReadOnlyDictionary<string, string> _fileValues;
    private readonly Func<string, string?> _environment;

    private ServiceSettings(IReadOnlyDictionary<string, string> fileValues, Func<string, string?> environment)
    {
        _fileValues = fileValues;
        _environment = environment;
    }

    /// <summary>Settings from the given values only (tests, tools); the environment is not read.</summary>
    public static ServiceSettings FromValues(IReadOnlyDictionary<string, string> values) =>
        new(new Dictionary<string, string>(values, StringComparer.Ordinal), _ => null);

    /// <summary>
    /// Reads the settings file of <paramref name="dataFolder"/> and the process environment. A missing
    /// or malformed file is logged and leaves only the environment and the code defaults.
    /// </summary>
    public static ServiceSettings Load(string dataFolder, Func<string, string?>? environment = null) =>
        new(ReadFile(Path.Combine(dataFolder, FileName)), environment ?? Environment.GetEnvironmentVariable);

    public string? GetString(string key)
    {
        var fromEnvironment = _environment(EnvironmentName(key));
        if (!string.IsNullOrEmpty(fromEnvironment))
        {
            return fromEnvironment;
        }

        return _fileValues.TryGetValue(key, out var value) && value.Length > 0 ? value : null;
    }

    public string GetString(string key, string fallback) => GetString(key) ?? fallback;

    public double GetDouble(string key, double fallback)
    {
        var text = GetString(key);
        if (text is null)
        {
            return fallback;
        }

        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value))
        {
            return value;
        }

        EngineLog.Error($"Setting '{key}' is not a number; using its default.");
        return fallback;
    }

    /// <summary>
    /// A number its use can hold: one outside <paramref name="min"/> to <paramref name="max"/> (a time
    /// span past the calendar, a count that would fill the memory) is refused, its key logged, and the
    /// default used.
    /// </summary>
    public double GetDouble(string key, double fallback, double min, double max)
    {
        var value = GetDouble(key, fallback);
        if (value >= min && value <= max)
        {
            return value;
        }

        EngineLog.Error(string.Create(CultureInfo.InvariantCulture, $"Setting '{key}' is outside {min} to {max}; using its default."));
        return fallback;
    }

    public int GetInt(string key, int fallback) => (int)Math.Clamp(Math.Round(GetDouble(key, fallback)), int.MinValue, int.MaxValue);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>; outside them, the default (logged).</summary>
    public int GetInt(string key, int fallback, int min, int max) => (int)Math.Round(GetDouble(key, fallback, min, max));

    public bool GetBool(string key, bool fallback)
    {
        var text = GetString(key);
        if (text is null)
        {
            return fallback;
        }

        switch (text.Trim().ToLowerInvariant())
        {
            case "true" or "1" or "yes" or "on":
                return true;
            case "false" or "0" or "no" or "off":
                return false;
            default:
                EngineLog.Error($"Setting '{key}' is not a yes/no value; using its default.");
                return fallback;
        }
    }

    internal static string EnvironmentName(string key) =>
        EnvironmentPrefix + key.Replace('.', '_').Replace('-', '_').ToUpperInvariant();

    private static Dictionary<string, string> ReadFile(string path)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(path))
        {
            EngineLog.Warning($"No services settings file at {path}; using the environment and built-in defaults.");
            return values;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                EngineLog.Error($"Services settings file {path} is not a JSON object; using the environment and built-in defaults.");
                return values;
            }

            foreach (var property in document.RootElement.EnumerateObject())
            {
                var text = property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString(),
                    JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => property.Value.GetRawText(),
                    _ => null,
                };
                if (text is null)
                {
                    EngineLog.Error($"Services setting '{property.Name}' must be a text, a number or true/false; ignored.");
                    continue;
                }

                values[property.Name] = text;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Services settings file {path} could not be read ({e.GetType().Name}); using the environment and built-in defaults.");
        }

        return values;
    }
}
