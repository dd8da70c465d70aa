namespace Stalwen.Services.Backend.Http;

/// <summary>How long the client waits for the game server, how often it tries again and how much of an answer it reads.</summary>
public sealed record HttpBackendOptions
{
    public TimeSpan AttemptTimeout { get; init; } = TimeSpan.FromSeconds(4);

    public int Attempts { get; init; } = 3;

    public TimeSpan RetryDelay { get; init; } = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// The largest answer read. The largest the server gives is another player's data (10 values of up
    /// to 300,000 characters, a few bytes each once escaped); 16 MiB holds it and keeps a hostile or
    /// broken server from filling the game's memory.
    /// </summary>
    public long MaxAnswerBytes { get; init; } = 16 * 1024 * 1024;
}
