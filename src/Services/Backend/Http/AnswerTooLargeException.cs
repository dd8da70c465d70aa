namespace Stalwen.Services.Backend.Http;

/// <summary>An answer of the game server that passed the size the client reads.</summary>
public sealed class AnswerTooLargeException(long cap) : IOException($"The game server's answer is larger than {cap} bytes.")
{
    public long Cap { get; } = cap;
}
