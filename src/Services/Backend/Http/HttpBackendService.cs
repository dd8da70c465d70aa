using System.Net;
using System.Net.Http.Json;

namespace Stalwen.Services.Backend.Http;

/// <summary>
/// The backend on a game server, over HTTP. Each attempt has its own time-out; a call that gets no
/// answer (time-out, refused connection, a server error) is tried again, and every write carries one
/// idempotency key across its tries, so the server carries it out once however often it arrives. No
/// call throws: a server that never answers gives <see cref="BackendErrorCode.ConnectionError"/>.
/// Continuations run on a pool thread; the game brings results back to its main thread.
/// </summary>
public sealed class HttpBackendService : IBackendService, IDisposable
{
    private readonly HttpClient _http;
    private readonly HttpBackendOptions _options;
    private readonly string _countryCode;
    private string? _ticket;

    public HttpBackendService(Uri server, string countryCode, HttpBackendOptions? options = null, HttpMessageHandler? handler = null)
    {
        _options = options ?? new HttpBackendOptions();
        _http = new HttpClient(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false }) { BaseAddress = server, Timeout = Timeout.InfiniteTimeSpan };
        _countryCode = countryCode;
    }

    public Uri Server => _http.BaseAddress!;

    public string TitleId { get; set; } = "";

    public string? PlayerId { get; private set; }

    public async Task<BackendResult<LoginResult>> LoginWithCustomIdAsync(string customId, bool createAccount)
    {
        var answer = await Send<LoginAnswer>(HttpMethod.Post, BackendWire.Login, new LoginRequest(TitleId, customId, createAccount, _countryCode), write: true).ConfigureAwait(false);
        if (!answer.IsSuccess)
        {
            return answer.Error!;
        }

        _ticket = answer.Value!.SessionTicket;
        PlayerId = answer.Value.PlayerId;
        return BackendResult<LoginResult>.Success(new LoginResult(answer.Value.PlayerId, answer.Value.NewlyCreated));
    }

    public Task<BackendResult<PlayerProfile>> GetPlayerProfileAsync(string playerId) => Send<PlayerProfile>(HttpMethod.Get, BackendWire.Profile(playerId));

    public Task<BackendResult<string>> UpdateDisplayNameAsync(string displayName) =>
        Send<string>(HttpMethod.Post, BackendWire.DisplayName, new DisplayNameRequest(displayName), write: true);

    public Task<BackendResult<IReadOnlyList<StatisticEntry>>> GetLeaderboardAsync(string statisticName, int startPosition, int maxResults) =>
        List(Send<List<StatisticEntry>>(HttpMethod.Get, $"{BackendWire.Board(statisticName)}?start={startPosition}&max={maxResults}"));

    public Task<BackendResult<IReadOnlyList<StatisticEntry>>> GetLeaderboardAroundPlayerAsync(string statisticName, int maxResults) =>
        List(Send<List<StatisticEntry>>(HttpMethod.Get, $"{BackendWire.BoardAround(statisticName)}?max={maxResults}"));

    public Task<BackendResult<bool>> UpdatePlayerStatisticsAsync(IReadOnlyList<StatisticUpdate> statistics) =>
        Send<bool>(HttpMethod.Post, BackendWire.Statistics, new StatisticsRequest([.. statistics ?? []]), write: true);

    public async Task<BackendResult<IReadOnlyDictionary<string, UserDataRecord>>> GetUserDataAsync(string playerId)
    {
        var answer = await Send<Dictionary<string, UserDataRecord>>(HttpMethod.Get, BackendWire.PlayerData(playerId)).ConfigureAwait(false);
        return answer.IsSuccess ? BackendResult<IReadOnlyDictionary<string, UserDataRecord>>.Success(answer.Value ?? []) : answer.Error!;
    }

    public Task<BackendResult<bool>> UpdateUserDataAsync(IReadOnlyDictionary<string, string> data, UserDataPermission permission) =>
        Send<bool>(HttpMethod.Post, BackendWire.Data, new UserDataRequest(new Dictionary<string, string>(data ?? new Dictionary<string, string>()), permission), write: true);

    public async Task<BackendResult<IReadOnlyDictionary<string, string>>> GetTitleDataAsync(IReadOnlyList<string>? keys = null)
    {
        var query = keys is null ? string.Empty : "?" + string.Join('&', keys.Select(k => "keys=" + Uri.EscapeDataString(k)));
        var answer = await Send<Dictionary<string, string>>(HttpMethod.Get, BackendWire.TitleData + query).ConfigureAwait(false);
        return answer.IsSuccess ? BackendResult<IReadOnlyDictionary<string, string>>.Success(answer.Value ?? []) : answer.Error!;
    }

    public Task<BackendResult<DateTimeOffset>> GetServerTimeAsync() => Send<DateTimeOffset>(HttpMethod.Get, BackendWire.Time);

    public Task<BackendResult<string>> RedeemGiftCodeAsync(string code) => Send<string>(HttpMethod.Post, BackendWire.GiftCodes, new GiftCodeRequest(code), write: true);

    public void Dispose() => _http.Dispose();

    private static async Task<BackendResult<IReadOnlyList<StatisticEntry>>> List(Task<BackendResult<List<StatisticEntry>>> call)
    {
        var answer = await call.ConfigureAwait(false);
        return answer.IsSuccess ? BackendResult<IReadOnlyList<StatisticEntry>>.Success(answer.Value ?? []) : answer.Error!;
    }

    private async Task<BackendResult<T>> Send<T>(HttpMethod method, string path, object? body = null, bool write = false)
    {
        var key = write ? Convert.ToHexString(RandomNumberGenerator.GetBytes(16)) : null;
        var timedOut = false;
        for (var attempt = 1; attempt <= Math.Max(1, _options.Attempts); attempt++)
        {
            if (attempt > 1)
            {
                await Task.Delay(_options.RetryDelay).ConfigureAwait(false);
            }

            using var timeout = new CancellationTokenSource(_options.AttemptTimeout);
            try
            {
                using var request = new HttpRequestMessage(method, path);
                if (body != null)
                {
                    request.Content = JsonContent.Create(body, body.GetType(), options: BackendWire.Json);
                }

                if (key != null)
                {
                    request.Headers.Add(BackendWire.IdempotencyHeader, key);
                }

                if (_ticket != null)
                {
                    request.Headers.Add(BackendWire.SessionHeader, _ticket);
                }

                using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
                if ((int)response.StatusCode >= 500 && response.StatusCode != HttpStatusCode.ServiceUnavailable)
                {
                    continue;
                }

                var answer = await response.Content.ReadFromJsonAsync<WireAnswer<T>>(BackendWire.Json, timeout.Token).ConfigureAwait(false);
                if (answer?.Error is { } error)
                {
                    if (error.Code == (int)BackendErrorCode.ServiceUnavailable && attempt < _options.Attempts)
                    {
                        continue;
                    }

                    return new BackendError(Enum.IsDefined(typeof(BackendErrorCode), error.Code) ? (BackendErrorCode)error.Code : BackendErrorCode.ServiceUnavailable, error.Message ?? string.Empty);
                }

                if (answer is null || (answer.Value is null && default(T) is null))
                {
                    return new BackendError(BackendErrorCode.ServiceUnavailable, "The game server's answer was empty.");
                }

                return BackendResult<T>.Success(answer.Value!);
            }
            catch (OperationCanceledException) when (timeout.IsCancellationRequested)
            {
                timedOut = true;
            }
            catch (HttpRequestException)
            {
                timedOut = false;
            }
            catch (JsonException)
            {
                return new BackendError(BackendErrorCode.ServiceUnavailable, "The game server's answer could not be read.");
            }
        }

        var message = timedOut ? "The game server did not answer in time." : "The game server could not be reached.";
        EngineLog.Warning($"{message} ({method} {PathOnly(path)})");
        return new BackendError(BackendErrorCode.ConnectionError, message);
    }

    private static string PathOnly(string path) => path.Split('?')[0];
}
