using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Bench.ServerLoad;

public sealed partial class LoadPlayer
{
    /// <summary>Longer than any answer takes on a loaded server; a request past it counts as unanswered.</summary>
    private static readonly TimeSpan RequestBound = TimeSpan.FromSeconds(30);

    private static readonly MediaTypeHeaderValue JsonType = new("application/json") { CharSet = "utf-8" };

    /// <summary>
    /// Sends one request and records its answer: the session ticket is this player's unless
    /// <paramref name="ticket"/> names another (null for none), and <paramref name="key"/> is the
    /// idempotency key. A hostile body too large may be cut short by the server closing the
    /// connection; <paramref name="closingRefuses"/> counts that as the refusal it is.
    /// </summary>
    private async Task<LoadAnswer> Send(string move, bool hostile, HttpMethod method, string path, HttpContent? content = null,
        string? key = null, bool closingRefuses = false, Optional<string?> ticket = default)
    {
        using var request = new HttpRequestMessage(method, path) { Content = content };
        if ((ticket.IsSet ? ticket.Value : _ticket) is { } sent)
        {
            request.Headers.TryAddWithoutValidation(BackendWire.SessionHeader, sent);
        }

        if (key != null)
        {
            request.Headers.TryAddWithoutValidation(BackendWire.IdempotencyHeader, key);
        }

        var started = Stopwatch.GetTimestamp();
        LoadAnswer answer;
        string? failure = null;
        using var bound = new CancellationTokenSource(RequestBound);
        try
        {
            using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseContentRead, bound.Token);
            answer = LoadAnswer.Of((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(bound.Token));
        }
        catch (HttpRequestException e)
        {
            answer = LoadAnswer.None;
            failure = e.InnerException?.Message ?? e.Message;
        }
        catch (OperationCanceledException) when (bound.IsCancellationRequested)
        {
            answer = LoadAnswer.None;
            failure = $"no answer within {RequestBound.TotalSeconds} s";
        }

        Tally.Record(move, hostile, answer.Status, Stopwatch.GetTimestamp() - started);
        if (answer.Status >= 500)
        {
            Tally.Fault(LoadFault.ServerError, $"{method} {path} ({move}) answered {answer.Status}, error code {answer.ErrorCode?.ToString(CultureInfo.InvariantCulture) ?? "none"}");
        }
        else if (answer.Status == 0 && !closingRefuses)
        {
            Tally.Fault(LoadFault.NoAnswer, $"{method} {path} ({move}): {failure}");
        }

        return answer;
    }

    /// <summary>True for the status a game move expects; any other 4xx is a move refused (5xx and no answer are counted by <see cref="Send"/>).</summary>
    private bool Expect(LoadAnswer answer, string what, int status)
    {
        if (answer.Status == status)
        {
            return true;
        }

        if (answer.Status is > 0 and < 500)
        {
            Tally.Fault(LoadFault.GoodRefused, $"{what} of player {Index} answered {answer.Status} (error code {answer.ErrorCode?.ToString(CultureInfo.InvariantCulture) ?? "none"}), not {status}");
        }

        return false;
    }

    /// <summary>
    /// A hostile request must be refused with a 4xx. A 2xx took a value the game could not produce;
    /// where the answer may be a replay (<paramref name="replayMayAnswer"/>), a 2xx is allowed and the
    /// read that follows decides.
    /// </summary>
    private void Refused(LoadAnswer answer, string what, bool replayMayAnswer = false)
    {
        if (answer.Status is >= 200 and < 300 && !replayMayAnswer)
        {
            Tally.Fault(LoadFault.BadValueAccepted, $"{what} (player {Index}) was answered {answer.Status}");
        }
    }

    private static StringContent Json<T>(T body) => new(JsonSerializer.Serialize(body, BackendWire.Json), Encoding.UTF8, JsonType.MediaType);

    private static StringContent Raw(string body) => new(body, Encoding.UTF8, JsonType.MediaType);

    /// <summary>A value that may be given as null, told apart from one not given.</summary>
    private readonly record struct Optional<T>(T Value)
    {
        public bool IsSet { get; } = true;

        public static implicit operator Optional<T>(T value) => new(value);
    }
}
