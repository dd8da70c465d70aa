namespace Stalwen.Services.GameServices;

/// <summary>The result of a platform game-account sign-in attempt.</summary>
public enum PlatformSignInStatus
{
    Success,
    Canceled,
    InternalError,
}
