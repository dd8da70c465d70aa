namespace Stalwen.Services.Translation;

/// <summary>Translates a text into a language; the answer is untrusted text.</summary>
public interface ITranslationService
{
    /// <summary>
    /// Translates <paramref name="text"/> from <paramref name="sourceLanguage"/> ("auto" to detect) to
    /// <paramref name="targetLanguage"/>. Fails with <see cref="TimeoutException"/> after
    /// <paramref name="timeout"/> and with <see cref="OperationCanceledException"/> when cancelled.
    /// </summary>
    Task<string> TranslateAsync(string text, string sourceLanguage, string targetLanguage, TimeSpan timeout, CancellationToken cancellation = default);
}
