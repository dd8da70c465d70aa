namespace Stalwen.Services.GameServices;

/// <summary>The platform's game-account sign-in, which hands out one-time server access codes.</summary>
public interface IPlatformSignIn
{
    void Activate();

    Task<PlatformSignInStatus> AuthenticateSilentlyAsync();

    /// <summary>May show the platform's own sign-in screen.</summary>
    Task<PlatformSignInStatus> AuthenticateManuallyAsync();

    /// <summary>A one-time access code for the game-services suite; "" when not signed in.</summary>
    Task<string> RequestServerSideAccessAsync(bool forceRefresh);
}
