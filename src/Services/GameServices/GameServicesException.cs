namespace Stalwen.Services.GameServices;

/// <summary>The error a failed game-services task carries.</summary>
public sealed class GameServicesException(GameServicesErrorKind kind, string message) : Exception(message)
{
    public GameServicesErrorKind Kind { get; } = kind;
}
