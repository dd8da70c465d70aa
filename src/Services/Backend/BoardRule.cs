namespace Stalwen.Services.Backend;

/// <summary>One board a client may write: its name, the values the game can produce for it, and its direction.</summary>
public sealed record BoardRule(string Name, int Min, int Max, BoardDirection Direction)
{
    public bool Allows(int value) => value >= Min && value <= Max;
}
