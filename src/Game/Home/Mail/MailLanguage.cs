namespace Tarnwick.Home.Mail;

/// <summary>The two-letter code of the player's language, for the translation of mail.</summary>
public static class MailLanguage
{
    private static readonly Dictionary<string, string> Codes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["English"] = "en", ["French"] = "fr", ["German"] = "de", ["Spanish"] = "es", ["Italian"] = "it", ["Portuguese"] = "pt",
        ["Russian"] = "ru", ["Japanese"] = "ja", ["Korean"] = "ko", ["Chinese"] = "zh", ["Vietnamese"] = "vi", ["Turkish"] = "tr",
    };

    /// <summary>The code of the language <paramref name="world"/> shows; English without a world.</summary>
    public static string Current(World? world)
    {
        var name = world != null ? Stalwen.Engine.Localization.Localizer.For(world).CurrentLanguage : string.Empty;
        return Code(name);
    }

    public static string Code(string? language) =>
        language is { Length: 2 } ? language.ToLowerInvariant() : language != null && Codes.TryGetValue(language, out var code) ? code : "en";
}
