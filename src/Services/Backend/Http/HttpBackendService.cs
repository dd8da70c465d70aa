using System.Net;
using Stalwen.Services.GameServices;

namespace Stalwen.Services.Backend.Http;

/// <summary>
/// The backend on a game server, over HTTP. Each attempt has its own time-out; a call that gets no
/// answer (time-out, refused connection, a server error) is tried again, and every write carries one
/// idempotency key across its tries, so the server carries it out once however often it arrives. A
/// write of the player's name, statistics or data that gets no answer waits in the outbox (when one
/// is given) and is delivered once the server answers again. An answer is read up to
/// <see cref="HttpBackendOptions.MaxAnswerBytes"/> only. No call throws: a server that never answers
/// gives <see cref="BackendErrorCode.ConnectionError"/>.
/// Continuations run on a pool thread; the game brings results back to its main thread.
/// </summary>
public sealed class HttpBackendService : IBackendService, IBackendBoards, IDisposable
{
    private readonly HttpClient _http;
    private readonly HttpBackendOptions _options;
    private readonly string _countryCode;
    private readonly BackendOutbox? _outbox;
    private readonly SemaphoreSlim _delivery = new(1, 1);
    private string? _ticket;

    public HttpBackendService(Uri server, string countryCode, HttpBackendOptions? options = null, HttpMessageHandler? handler = null, BackendOutbox? outbox = null)
    {
        _options = options ?? new HttpBackendOptions();
        _outbox = outbox;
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
        await DeliverOutboxAsync().ConfigureAwait(false);
        return BackendResult<LoginResult>.Success(new LoginResult(answer.Value.PlayerId, answer.Value.NewlyCreated));
    }

    public Task<BackendResult<PlayerProfile>> GetPlayerProfileAsync(string playerId) => Send<PlayerProfile>(HttpMethod.Get, BackendWire.Profile(playerId));

    public Task<BackendResult<string>> UpdateDisplayNameAsync(string displayName) =>
        Write<string>(BackendWire.DisplayName, new DisplayNameRequest(displayName));

    public Task<BackendResult<IReadOnlyList<StatisticEntry>>> GetLeaderboardAsync(string statisticName, int startPosition, int maxResults) =>
        List(Send<List<StatisticEntry>>(HttpMethod.Get, $"{BackendWire.Board(statisticName)}?start={startPosition}&max={maxResults}"));

    public Task<BackendResult<IReadOnlyList<StatisticEntry>>> GetLeaderboardAroundPlayerAsync(string statisticName, int maxResults) =>
        List(Send<List<StatisticEntry>>(HttpMethod.Get, $"{BackendWire.BoardAround(statisticName)}?max={maxResults}"));

    public Task<BackendResult<bool>> UpdatePlayerStatisticsAsync(IReadOnlyList<StatisticUpdate> statistics) =>
        Write<bool>(BackendWire.Statistics, new StatisticsRequest([.. statistics ?? []]));

    public async Task<BackendResult<IReadOnlyDictionary<string, UserDataRecord>>> GetUserDataAsync(string playerId)
    {
        var answer = await Send<Dictionary<string, UserDataRecord>>(HttpMethod.Get, BackendWire.PlayerData(playerId)).ConfigureAwait(false);
        return answer.IsSuccess ? BackendResult<IReadOnlyDictionary<string, UserDataRecord>>.Success(answer.Value ?? []) : answer.Error!;
    }

    public Task<BackendResult<bool>> UpdateUserDataAsync(IReadOnlyDictionary<string, string> data, UserDataPermission permission) =>
        Write<bool>(BackendWire.Data, new UserDataRequest(new Dictionary<string, string>(data ?? new Dictionary<string, string>()), permission));

    public async Task<BackendResult<IReadOnlyDictionary<string, string>>> GetTitleDataAsync(IReadOnlyList<string>? keys = null)
    {
        var query = keys is null ? string.Empty : "?" + string.Join('&', keys.Select(k => "keys=" + Uri.EscapeDataString(k)));
        var answer = await Send<Dictionary<string, string>>(HttpMethod.Get, BackendWire.TitleData + query).ConfigureAwait(false);
        return answer.IsSuccess ? BackendResult<IReadOnlyDictionary<string, string>>.Success(answer.Value ?? []) : answer.Error!;
    }

    public Task<BackendResult<DateTimeOffset>> GetServerTimeAsync() => Send<DateTimeOffset>(HttpMethod.Get, BackendWire.Time);

    /// <summary>
    /// Never kept for later: the player is told a redemption failed and may try again, and a late
    /// delivery would take the use without the game granting its reward.
    /// </summary>
    public Task<BackendResult<string>> RedeemGiftCodeAsync(string code) => Send<string>(HttpMethod.Post, BackendWire.GiftCodes, new GiftCodeRequest(code), write: true);

    /// <summary>Never kept for later, for the gift code's reason: a late claim would be recorded with nothing granted.</summary>
    public Task<BackendResult<bool>> ClaimMailAsync(string mailId) => Send<bool>(HttpMethod.Post, BackendWire.MailClaims, new MailClaimRequest(mailId), write: true);

    /// <summary>
    /// Tried again under one key, but never kept for later: the player is told the backup failed, and a
    /// late one could replace a newer backup made meanwhile from another install.
    /// </summary>
    public Task<BackendResult<bool>> SaveBackupAsync(byte[] data) =>
        Send<bool>(HttpMethod.Post, BackendWire.Backup, new BackupRequest(Convert.ToBase64String(data ?? [])), write: true);

    /// <summary>
    /// Tried again under one key, never kept for later: the suite's callers hear of the failure (a mode
    /// shows its board offline), and a late score could replace a newer one on a board that replaces.
    /// </summary>
    public Task<BackendResult<LeaderboardEntry>> SubmitScoreAsync(string board, double score, IReadOnlyDictionary<string, string>? metadata) =>
        Send<LeaderboardEntry>(HttpMethod.Post, BackendWire.Scores(board), new ScoreRequest(score, metadata is null ? null : new Dictionary<string, string>(metadata)), write: true);

    public Task<BackendResult<LeaderboardEntry>> GetOwnScoreAsync(string board, string? versionId = null) =>
        Send<LeaderboardEntry>(HttpMethod.Get, BackendWire.OwnScore(board) + (versionId is null ? string.Empty : "?version=" + Uri.EscapeDataString(versionId)));

    public Task<BackendResult<LeaderboardPage>> GetScoresAsync(string board, int offset, int limit) =>
        Send<LeaderboardPage>(HttpMethod.Get, $"{BackendWire.Scores(board)}?offset={offset}&limit={limit}");

    public Task<BackendResult<LeaderboardVersions>> GetScoreVersionsAsync(string board) => Send<LeaderboardVersions>(HttpMethod.Get, BackendWire.ScoreVersions(board));

    public async Task<BackendResult<byte[]>> LoadBackupAsync()
    {
        var answer = await Send<string>(HttpMethod.Get, BackendWire.Backup).ConfigureAwait(false);
        if (!answer.IsSuccess)
        {
            return answer.Error!;
        }

        return BackendRules.IsBackupText(answer.Value)
            ? BackendResult<byte[]>.Success(Convert.FromBase64String(answer.Value!))
            : new BackendError(BackendErrorCode.ServiceUnavailable, "The game server's backup could not be read.");
    }

    public void Dispose()
    {
        _http.Dispose();
        _delivery.Dispose();
    }

    private static async Task<BackendResult<IReadOnlyList<StatisticEntry>>> List(Task<BackendResult<List<StatisticEntry>>> call)
    {
        var answer = await call.ConfigureAwait(false);
        return answer.IsSuccess ? BackendResult<IReadOnlyList<StatisticEntry>>.Success(answer.Value ?? []) : answer.Error!;
    }

    /// <summary>
    /// Sends the player's waiting writes (<see cref="BackendOutbox"/>) oldest first, each once with the
    /// key it was first sent with; stops at the first that gets no answer, keeping it and the rest. A
    /// write the server answered (done, or refused) leaves the outbox. Runs after a login and before
    /// every write, so the server sees the writes in the order the game made them.
    /// </summary>
    public async Task DeliverOutboxAsync()
    {
        if (_outbox is null || PlayerId is not { } me || _ticket is null)
        {
            return;
        }

        await _delivery.WaitAsync().ConfigureAwait(false);
        try
        {
            foreach (var entry in _outbox.Pending(me))
            {
                var (result, answered) = await Attempt<JsonElement>(HttpMethod.Post, entry.Path, entry.Body, entry.RequestKey, attempts: 1).ConfigureAwait(false);
                if (!answered || result.Error?.Code == BackendErrorCode.NotAuthenticated)
                {
                    return;
                }

                _outbox.Remove(entry.Id);
                if (result.IsSuccess)
                {
                    EngineLog.Info($"A write kept while the game server was away was delivered ({PathOnly(entry.Path)}).");
                }
                else
                {
                    EngineLog.Warning($"A write kept while the game server was away was refused by it and dropped ({PathOnly(entry.Path)}: {result.Error!.CodeName}).");
                }
            }
        }
        finally
        {
            _delivery.Release();
        }
    }

    /// <summary>A write the game can make again later: one that gets no answer waits in the outbox for the server to come back.</summary>
    private async Task<BackendResult<T>> Write<T>(string path, object body)
    {
        await DeliverOutboxAsync().ConfigureAwait(false);
        var json = JsonSerializer.Serialize(body, body.GetType(), BackendWire.Json);
        var key = NewKey();
        var (result, answered) = await Attempt<T>(HttpMethod.Post, path, json, key, _options.Attempts).ConfigureAwait(false);
        if (!answered && _outbox != null && PlayerId is { } me)
        {
            _outbox.Add(me, path, json, key);
            EngineLog.Warning($"The write is kept and sent once the game server answers again ({PathOnly(path)}).");
        }

        return result;
    }

    private async Task<BackendResult<T>> Send<T>(HttpMethod method, string path, object? body = null, bool write = false)
    {
        var json = body is null ? null : JsonSerializer.Serialize(body, body.GetType(), BackendWire.Json);
        return (await Attempt<T>(method, path, json, write ? NewKey() : null, _options.Attempts).ConfigureAwait(false)).Result;
    }

    /// <summary>
    /// Sends the request up to <paramref name="attempts"/> times, with one key across the tries.
    /// Answered is false when no try got an answer the server meant (time-out, refused connection, a
    /// server error), so the write may be sent again later.
    /// </summary>
    private async Task<(BackendResult<T> Result, bool Answered)> Attempt<T>(HttpMethod method, string path, string? json, string? key, int attempts)
    {
        var timedOut = false;
        for (var attempt = 1; attempt <= Math.Max(1, attempts); attempt++)
        {
            if (attempt > 1)
            {
                await Task.Delay(_options.RetryDelay).ConfigureAwait(false);
            }

            using var timeout = new CancellationTokenSource(_options.AttemptTimeout);
            var status = 0;
            try
            {
                using var request = new HttpRequestMessage(method, path);
                if (json != null)
                {
                    request.Content = new StringContent(json, Encoding.UTF8, "application/json");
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
                status = (int)response.StatusCode;
                if (status >= 500 && response.StatusCode != HttpStatusCode.ServiceUnavailable)
                {
                    continue;
                }

                var answer = await ReadAnswer<T>(response, timeout.Token).ConfigureAwait(false);
                if (answer?.Error is { } error)
                {
                    if (error.Code == (int)BackendErrorCode.ServiceUnavailable)
                    {
                        if (attempt < attempts)
                        {
                            continue;
                        }

                        return (new BackendError(BackendErrorCode.ServiceUnavailable, error.Message ?? string.Empty), false);
                    }

                    return (new BackendError(Enum.IsDefined(typeof(BackendErrorCode), error.Code) ? (BackendErrorCode)error.Code : BackendErrorCode.ServiceUnavailable, error.Message ?? string.Empty), true);
                }

                if (answer is null || (answer.Value is null && default(T) is null))
                {
                    return (new BackendError(BackendErrorCode.ServiceUnavailable, "The game server's answer was empty."), true);
                }

                return (BackendResult<T>.Success(answer.Value!), true);
            }
            catch (OperationCanceledException) when (timeout.IsCancellationRequested)
            {
                timedOut = true;
            }
            catch (HttpRequestException)
            {
                timedOut = false;
            }
            catch (AnswerTooLargeException e)
            {
                EngineLog.Warning($"The game server's answer was not read: it is larger than {e.Cap} bytes ({method} {PathOnly(path)}).");
                return (new BackendError(BackendErrorCode.ServiceUnavailable, $"The game server's answer is larger than {e.Cap} bytes; it was not read."), true);
            }
            catch (JsonException)
            {
                // A refusal without the usual body (a request the server could not even bind) is still a refusal.
                return status is >= 400 and < 500
                    ? (new BackendError(BackendErrorCode.InvalidParams, $"The game server refused the request ({status})."), true)
                    : (new BackendError(BackendErrorCode.ServiceUnavailable, "The game server's answer could not be read."), true);
            }
        }

        var message = timedOut ? "The game server did not answer in time." : "The game server could not be reached.";
        EngineLog.Warning($"{message} ({method} {PathOnly(path)})");
        return (new BackendError(BackendErrorCode.ConnectionError, message), false);
    }

    /// <summary>Reads the answer, refusing one longer than the cap: by its length when it states one, by counting the bytes when it does not.</summary>
    private async Task<WireAnswer<T>?> ReadAnswer<T>(HttpResponseMessage response, CancellationToken token)
    {
        if (response.Content.Headers.ContentLength is { } length && length > _options.MaxAnswerBytes)
        {
            throw new AnswerTooLargeException(_options.MaxAnswerBytes);
        }

        var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        await using var capped = new CappedReadStream(stream, _options.MaxAnswerBytes);
        return await JsonSerializer.DeserializeAsync<WireAnswer<T>>(capped, BackendWire.Json, token).ConfigureAwait(false);
    }

    private static string NewKey() => Convert.ToHexString(RandomNumberGenerator.GetBytes(16));

    private static string PathOnly(string path) => path.Split('?')[0];
}
