using System.Text.RegularExpressions;
using Stalwen.Services.Translation;

namespace Tarnwick.LiveEvents.Mail;

/// <summary>
/// Machine translation of mail titles and texts into the player's language, with the untranslated
/// text whenever the service fails or is slow. The answer comes from outside: rich-text tags are
/// stripped from it before any label shows it, and its body is never logged.
/// </summary>
public static partial class MailTranslation
{
    public const string TimedOutMessage = "Translation request timed out.";
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    public static async Task<string> TranslateAsync(ITranslationService? service, string text, string targetLanguage, string sourceLanguage = "auto")
    {
        if (service == null || string.IsNullOrEmpty(text))
        {
            return text;
        }

        try
        {
            var translated = await service.TranslateAsync(text, sourceLanguage, targetLanguage, Timeout).ConfigureAwait(false);
            return StripTags(translated);
        }
        catch (Exception e) when (e is TimeoutException or OperationCanceledException)
        {
            Tarnlog.LogWarning(TimedOutMessage);
            return text;
        }
        catch (Exception e)
        {
            Tarnlog.LogError("Translation failed: " + e.Message);
            return text;
        }
    }

    /// <summary>The text without anything that reads as a rich-text tag.</summary>
    public static string StripTags(string? text) => string.IsNullOrEmpty(text) ? string.Empty : Tag().Replace(text, string.Empty);

    [GeneratedRegex("<[^<>]*>", RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 200)]
    private static partial Regex Tag();
}
