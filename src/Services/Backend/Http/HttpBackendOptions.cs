namespace Stalwen.Services.Backend.Http;

/// <summary>How long the client waits for the game server and how often it tries again.</summary>
public sealed record HttpBackendOptions
{
    public TimeSpan AttemptTimeout { get; init; } = TimeSpan.FromSeconds(4);

    public int Attempts { get; init; } = 3;

    public TimeSpan RetryDelay { get; init; } = TimeSpan.FromMilliseconds(250);
}
