namespace Stalwen.Services.Translation;

/// <summary>
/// Translates through a web translation host: GET "/translate_a/single" with client=gtx, the source
/// and target languages, dt=t and the text, every value escaped. The host is a setting; the answer
/// is untrusted text and is never logged. A time-out fails with <see cref="TimeoutException"/>.
/// </summary>
public sealed class WebTranslationService(Func<Uri> host, HttpMessageHandler? handler = null) : ITranslationService, IDisposable
{
    public const string Path = "/translate_a/single";

    /// <summary>The most of an answer read; a translation of one mail is far smaller.</summary>
    public const int MaxAnswerBytes = 256 * 1024;

    private readonly HttpClient _client = new(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false }) { MaxResponseContentBufferSize = MaxAnswerBytes };

    public static Uri RequestUri(Uri host, string text, string sourceLanguage, string targetLanguage) => new(host,
        Path + "?client=gtx&sl=" + Uri.EscapeDataString(sourceLanguage) + "&tl=" + Uri.EscapeDataString(targetLanguage) + "&dt=t&q=" + Uri.EscapeDataString(text));

    public async Task<string> TranslateAsync(string text, string sourceLanguage, string targetLanguage, TimeSpan timeout, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(timeout > TimeSpan.Zero ? timeout : TimeSpan.Zero);
        try
        {
            using var response = await _client.GetAsync(RequestUri(host(), text, sourceLanguage, targetLanguage), limit.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                throw new HttpRequestException("The translation service answered " + (int)response.StatusCode + ".");
            }

            var body = await response.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
            return TranslationAnswer.Read(body, text);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            throw new TimeoutException("Translation request timed out.");
        }
    }

    public void Dispose() => _client.Dispose();
}
