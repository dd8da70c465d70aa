namespace Stalwen.Content.Skills;

/// <summary>One level of the falling boulders: a boulder on each of the <paramref name="Boulders"/> nearest enemies every <paramref name="Cooldown"/> seconds.</summary>
public sealed record BoulderLevel(float Cooldown, int Boulders, float DamageMult);
