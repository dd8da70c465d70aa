namespace Stalwen.Services.GameServices;

/// <summary>What went wrong in a game-services call. The cloud-file callers tell the first three apart.</summary>
public enum GameServicesErrorKind
{
    Validation,
    RateLimit,
    CloudStorage,
    NotInitialized,
    NotSignedIn,
    NotFound,
    InvalidCode,
    Network,
    Other,
}
