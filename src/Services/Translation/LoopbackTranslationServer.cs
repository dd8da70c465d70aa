/*
 * Runs a loopback HTTP server that echoes the text to translate in the JSON shape
 * TranslationAnswer reads. The constructor starts listening and launches ServeAsync, which accepts
 * connections until Dispose and hands each to its own AnswerAsync task. There the request target
 * is read, counted, optionally held back, then turned into a status and body by Answer. The stop
 * token is shared by the accept loop, the delay and the write.
 */
using System.Net;
using System.Net.Sockets;

namespace Stalwen.Services.Translation;

/// <summary>
/// The offline stand-in of the web translation host: a small HTTP server on the loopback address
/// that answers "/translate_a/single" in the host's format, with the text unchanged. It serves one
/// request per connection and reads at most a few kilobytes of each.
/// </summary>
public sealed class LoopbackTranslationServer : IDisposable
{
    private const int MaxRequestBytes = 16 * 1024;

    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run side by side.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackTranslationServer()
    {
        _listener.Start();
        // The chosen port is known only after Start, so the address has to be built here.
        BaseAddress = new Uri("http://127.0.0.1:" + ((IPEndPoint)_listener.LocalEndpoint).Port + "/");
        _ = Task.Run(ServeAsync);
    }

    public Uri BaseAddress { get; }

    /// <summary>How long each answer is held back (a slow host, for the time-out).</summary>
    public TimeSpan AnswerDelay { get; set; } = TimeSpan.Zero;

    /// <summary>
    /// Raised from concurrent answer tasks, hence the Interlocked increment and the Volatile read.
    /// </summary>
    private int _requests;

    public int Requests => Volatile.Read(ref _requests);

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }

    private async Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }

            // Not awaited, so a delayed answer does not hold up the next accept.
            _ = Task.Run(() => AnswerAsync(client));
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var target = await ReadRequestTarget(stream).ConfigureAwait(false);
                // Counted before the delay, so a request whose caller gives up while waiting is
                // still included, as is one that ends in a 404.
                Interlocked.Increment(ref _requests);
                if (AnswerDelay > TimeSpan.Zero)
                {
                    await Task.Delay(AnswerDelay, _stop.Token).ConfigureAwait(false);
                }

                var (status, body) = Answer(target);
                // Content-Length is counted in UTF-8 bytes, not characters; the two differ once
                // the body holds non-ASCII text.
                var head = $"HTTP/1.1 {status}\r\nContent-Type: application/json; charset=utf-8\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.UTF8.GetBytes(head + body), _stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // The caller gave up (its time-out) or the server is stopping.
            }
        }
    }

    private static async Task<string?> ReadRequestTarget(NetworkStream stream)
    {
        var buffer = new byte[MaxRequestBytes];
        var read = 0;
        while (read < buffer.Length)
        {
            // Appends after the bytes already held, since a request may arrive in several pieces.
            var n = await stream.ReadAsync(buffer.AsMemory(read)).ConfigureAwait(false);
            if (n == 0)
            {
                break;
            }

            read += n;
            // The blank line ending the headers can straddle two reads, so everything read so far
            // is searched, not just the last piece.
            if (Encoding.ASCII.GetString(buffer, 0, read).Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                break;
            }
        }

        // "GET /a?q=x HTTP/1.1" splits into three parts and yields "/a?q=x"; another method or an
        // empty request yields null, which Answer turns into a 404.
        var line = Encoding.ASCII.GetString(buffer, 0, read).Split("\r\n", 2)[0].Split(' ');
        return line.Length >= 2 && line[0] == "GET" ? line[1] : null;
    }

    private static (string Status, string Body) Answer(string? target)
    {
        if (target == null || !target.StartsWith(WebTranslationService.Path + "?", StringComparison.Ordinal))
        {
            return ("404 Not Found", "[]");
        }

        // Skips the path and its question mark: 19 + 1 characters, leaving for example
        // "sl=de&q=Hallo".
        var query = Query(target[(WebTranslationService.Path.Length + 1)..]);
        var source = query.GetValueOrDefault("sl", "auto");
        // A detected language must be named in the answer, so "auto" is reported as "en".
        return ("200 OK", TranslationAnswer.Write(query.GetValueOrDefault("q", string.Empty), source == "auto" ? "en" : source));
    }

    private static Dictionary<string, string> Query(string query)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in query.Split('&'))
        {
            var eq = pair.IndexOf('=');
            if (eq > 0)
            {
                // Plus signs become spaces before unescaping, so "a+b%2Bc" gives "a b+c"; the
                // reverse order would lose the escaped plus. A repeated name keeps its last value.
                values[pair[..eq]] = Uri.UnescapeDataString(pair[(eq + 1)..].Replace('+', ' '));
            }
        }

        return values;
    }
}
