using Stalwen.Services.Backend;

namespace Stalwen.Services.GameServices;

/// <summary>
/// The suite's sign-in when the boards are the game server's: the player is the install's backend
/// account, and its name is the account's one display name, which every board row reads, so a rename
/// shows on every board at once. Platform sign-in finds the same account: the server knows the install
/// by its account id, not by the platform.
/// </summary>
internal sealed class BackendGameAuthentication(BackendSignIn signIn) : IGameAuthentication
{
    private volatile string _name = string.Empty;
    private volatile bool _signedOut;

    public bool IsSignedIn => !_signedOut && signIn.Backend.PlayerId != null;

    public string PlayerId => IsSignedIn ? signIn.Backend.PlayerId ?? string.Empty : string.Empty;

    public string PlayerName => IsSignedIn ? _name : string.Empty;

    public bool SessionTokenExists => signIn.CustomId != null;

    public async Task SignInAnonymouslyAsync()
    {
        await signIn.EnsureAsync().ConfigureAwait(false);
        _signedOut = false;
        var me = signIn.Backend.PlayerId!;
        var profile = await signIn.Call(() => signIn.Backend.GetPlayerProfileAsync(me)).ConfigureAwait(false);
        _name = profile.DisplayName ?? string.Empty;
    }

    public Task SignInWithPlatformAccessCodeAsync(string accessCode) => SignInAnonymouslyAsync();

    public void SignOut(bool clearCredentials) => _signedOut = true;

    /// <summary>Nothing to forget here: the account id is the game's own file, and the server holds the session.</summary>
    public void ClearSessionToken()
    {
    }

    /// <summary>Sets the account's display name, in the form the backend takes (<see cref="BackendRules.DisplayNameOf"/>); answers it.</summary>
    public async Task<string> UpdatePlayerNameAsync(string name)
    {
        var shown = await signIn.Call(() => signIn.Backend.UpdateDisplayNameAsync(BackendRules.DisplayNameOf(name))).ConfigureAwait(false);
        _signedOut = false;
        _name = shown;
        return shown;
    }
}
