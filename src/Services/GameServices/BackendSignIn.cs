using Stalwen.Services.Backend;

namespace Stalwen.Services.GameServices;

/// <summary>
/// The login the server-backed suite shares between its parts: the install's backend account (its custom
/// id, which the game keeps), logged in once and again when the server no longer knows the session.
/// A backend error becomes the suite's <see cref="GameServicesException"/>: no answer is Network, so a
/// mode shows its board as offline.
/// </summary>
internal sealed class BackendSignIn(IBackendService backend)
{
    private readonly Lock _lock = new();
    private Task? _login;

    public Func<string?>? CustomId { get; set; }

    public IBackendService Backend => backend;

    /// <summary>
    /// Logs in unless logged in already; with <paramref name="again"/> logs in anew (the session was
    /// refused). Calls that arrive while a login runs wait for that one instead of starting their own.
    /// </summary>
    public Task EnsureAsync(bool again = false)
    {
        if (!again && backend.PlayerId != null)
        {
            return Task.CompletedTask;
        }

        lock (_lock)
        {
            if (_login is null || _login.IsCompleted)
            {
                _login = LoginAsync();
            }

            return _login;
        }
    }

    private async Task LoginAsync()
    {
        if (CustomId?.Invoke() is not { Length: > 0 } customId)
        {
            throw new GameServicesException(GameServicesErrorKind.NotSignedIn, "The install has no backend account to sign in with.");
        }

        var login = await backend.LoginWithCustomIdAsync(customId, createAccount: true).ConfigureAwait(false);
        if (!login.IsSuccess)
        {
            throw Failure(login.Error!);
        }
    }

    /// <summary>Runs a backend call as the logged-in player, logging in first and once more when the session has expired.</summary>
    public async Task<T> Call<T>(Func<Task<BackendResult<T>>> call)
    {
        await EnsureAsync().ConfigureAwait(false);
        var result = await call().ConfigureAwait(false);
        if (result.Error?.Code == BackendErrorCode.NotAuthenticated)
        {
            await EnsureAsync(again: true).ConfigureAwait(false);
            result = await call().ConfigureAwait(false);
        }

        return result.IsSuccess ? result.Value! : throw Failure(result.Error!);
    }

    public static GameServicesException Failure(BackendError error) => new(error.Code switch
    {
        BackendErrorCode.ConnectionError or BackendErrorCode.ServiceUnavailable => GameServicesErrorKind.Network,
        BackendErrorCode.NotAuthenticated or BackendErrorCode.AccountBanned or BackendErrorCode.AccountNotFound or BackendErrorCode.InvalidTitleId => GameServicesErrorKind.NotSignedIn,
        BackendErrorCode.ScoreNotFound => GameServicesErrorKind.NotFound,
        BackendErrorCode.InvalidParams => GameServicesErrorKind.Validation,
        _ => GameServicesErrorKind.Other,
    }, error.Message);
}
