namespace Stalwen.Services.GameServices;

/// <summary>
/// The suite's sign-in. Tasks fail with <see cref="GameServicesException"/>. The session token of
/// the last sign-in is cached on the device, per environment.
/// </summary>
public interface IGameAuthentication
{
    bool IsSignedIn { get; }

    /// <summary>The signed-in player's id; "" when signed out.</summary>
    string PlayerId { get; }

    /// <summary>The signed-in player's name, "name#digits"; "" when signed out.</summary>
    string PlayerName { get; }

    /// <summary>True when an earlier session of this device can be resumed.</summary>
    bool SessionTokenExists { get; }

    /// <summary>Resumes the cached session, or makes a new anonymous player when none is cached.</summary>
    Task SignInAnonymouslyAsync();

    /// <summary>Signs in with a one-time access code from the platform sign-in.</summary>
    Task SignInWithPlatformAccessCodeAsync(string accessCode);

    /// <summary>Signs out; with <paramref name="clearCredentials"/> the cached session is forgotten too.</summary>
    void SignOut(bool clearCredentials);

    void ClearSessionToken();

    /// <summary>Sets the name; answers the stored form "name#digits".</summary>
    Task<string> UpdatePlayerNameAsync(string name);
}
