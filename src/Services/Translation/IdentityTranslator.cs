/*
 * Implements the translator contract without any network, ignoring both languages and returning
 * already completed tasks.
 */
namespace Stalwen.Services.Translation;

/// <summary>The offline translator: every text comes back as it was written.</summary>
public sealed class IdentityTranslator : ITranslationService
{
    public Task<string> TranslateAsync(string text, string sourceLanguage, string targetLanguage, TimeSpan timeout, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (cancellation.IsCancellationRequested)
        {
            return Task.FromCanceled<string>(cancellation);
        }

        // Nothing is waited for, so only a zero or negative timeout fails; cancellation was
        // checked first and wins over it.
        return timeout <= TimeSpan.Zero
            ? Task.FromException<string>(new TimeoutException("Translation request timed out."))
            : Task.FromResult(text);
    }
}
