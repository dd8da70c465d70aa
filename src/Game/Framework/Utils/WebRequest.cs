using System.Net;
using System.Net.Http;

namespace Tarnwick.Framework.Utils;

/// <summary>
/// One web request sent over the HTTP client. The client answers on a pool thread; the request is
/// marked done, and <see cref="completed"/> raised, on the main thread of its world, in the first
/// frame after the answer (or the failure) is in, so code awaiting it goes on where game state may
/// be touched. A body larger than <see cref="MaxBodyBytes"/> fails the request rather than fill memory.
/// </summary>
public sealed class WebRequest
{
    /// <summary>The most a response body may hold: 1 MiB.</summary>
    public const int MaxBodyBytes = 1 << 20;

    private Task<(HttpStatusCode Status, string Text)>? _call;

    private WebRequest(Uri uri) => Uri = uri;

    /// <summary>Raised once, on the main thread, as the request becomes done.</summary>
    public event Action<WebRequest>? completed;

    public Uri Uri { get; }

    /// <summary>The answer or the failure is in, and the main thread has seen it.</summary>
    public bool isDone { get; private set; }

    /// <summary>The status of the answer; none when the request failed before one came.</summary>
    public HttpStatusCode? StatusCode { get; private set; }

    /// <summary>The body of the answer as text; empty until done and on a failure.</summary>
    public string Text { get; private set; } = string.Empty;

    /// <summary>Why the request failed (no answer, a body too large, a cancellation); null when an answer came, whatever its status.</summary>
    public string? Error { get; private set; }

    /// <summary>Starts <paramref name="request"/> on <paramref name="client"/>; the result is read on <paramref name="world"/>'s main thread.</summary>
    public static WebRequest Send(World world, HttpClient client, HttpRequestMessage request, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(client);
        ArgumentNullException.ThrowIfNull(request);
        var sent = new WebRequest(request.RequestUri ?? throw new ArgumentException("The request has no address.", nameof(request)));
        sent._call = Call(client, request, cancellation);
        TaskExRunner.For(world).StartRoutine(sent.FinishOnMainThread());
        return sent;
    }

    /// <summary>A GET of <paramref name="uri"/>.</summary>
    public static WebRequest Get(World world, HttpClient client, Uri uri, CancellationToken cancellation = default) =>
        Send(world, client, new HttpRequestMessage(HttpMethod.Get, uri), cancellation);

    private static async Task<(HttpStatusCode Status, string Text)> Call(HttpClient client, HttpRequestMessage request, CancellationToken cancellation)
    {
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation).ConfigureAwait(false);
        if (response.Content.Headers.ContentLength > MaxBodyBytes)
        {
            throw new InvalidDataException($"The answer's body of {response.Content.Headers.ContentLength} bytes is over the {MaxBodyBytes} allowed.");
        }

        await using var body = await response.Content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        using var kept = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await body.ReadAsync(buffer, cancellation).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + read > MaxBodyBytes)
            {
                throw new InvalidDataException($"The answer's body is over the {MaxBodyBytes} bytes allowed.");
            }

            kept.Write(buffer, 0, read);
        }

        return (response.StatusCode, System.Text.Encoding.UTF8.GetString(kept.GetBuffer(), 0, (int)kept.Length));
    }

    private IEnumerator FinishOnMainThread()
    {
        while (!_call!.IsCompleted)
        {
            yield return null;
        }

        if (_call.IsCompletedSuccessfully)
        {
            (StatusCode, Text) = _call.Result;
        }
        else
        {
            Error = _call.IsCanceled ? "The request was cancelled." : _call.Exception?.InnerException?.Message ?? "The request failed.";
        }

        isDone = true;
        completed?.Invoke(this);
    }
}
