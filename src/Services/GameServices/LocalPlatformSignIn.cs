namespace Stalwen.Services.GameServices;

/// <summary>
/// The desktop stand-in for the platform's game-account sign-in: this device has one platform
/// account (made on first use) and every request hands out a fresh one-time code for it, so the
/// suite's platform sign-in works offline as it does on a phone.
/// </summary>
public sealed class LocalPlatformSignIn(ServiceDatabase database, TimeProvider clock) : IPlatformSignIn
{
    private const string AccountKey = "platform.account";

    private volatile bool _active;
    private volatile bool _authenticated;

    /// <summary>What the next authentication answers; a test sets Canceled to play a refused sign-in.</summary>
    public PlatformSignInStatus NextStatus { get; set; } = PlatformSignInStatus.Success;

    public void Activate() => _active = true;

    public Task<PlatformSignInStatus> AuthenticateSilentlyAsync() => Task.FromResult(Authenticate());

    public Task<PlatformSignInStatus> AuthenticateManuallyAsync() => Task.FromResult(Authenticate());

    public Task<string> RequestServerSideAccessAsync(bool forceRefresh)
    {
        if (!_authenticated)
        {
            return Task.FromResult("");
        }

        // An empty code is what a failed platform sign-in hands back; the caller logs it and carries on.
        return Task.FromResult(database.Guarded("Issuing a platform access code", "", () =>
        {
            var account = new KeyValueStore(database).GetOrCreate(AccountKey, () => Convert.ToHexString(RandomNumberGenerator.GetBytes(12)));
            var code = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
            database.Write((c, t) => c.Exec("INSERT INTO gs_access_code(code, platform_account, issued) VALUES($c, $a, $i)", t,
                ("$c", code), ("$a", account), ("$i", clock.GetUtcNow().ToUnixTimeMilliseconds())));
            return code;
        }));
    }

    private PlatformSignInStatus Authenticate()
    {
        if (!_active)
        {
            EngineLog.Warning("Platform sign-in asked before Activate.");
            return PlatformSignInStatus.InternalError;
        }

        var status = NextStatus;
        _authenticated = status == PlatformSignInStatus.Success;
        return status;
    }
}
