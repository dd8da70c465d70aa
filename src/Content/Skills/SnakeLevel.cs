namespace Stalwen.Content.Skills;

/// <summary>One level of the snakes: <paramref name="Snakes"/> snakes roaming the view while the level is held.</summary>
public sealed record SnakeLevel(int Snakes, float DamageMult, float Speed);
