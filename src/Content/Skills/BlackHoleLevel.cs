namespace Stalwen.Content.Skills;

/// <summary>
/// One level of the black holes: <paramref name="Holes"/> holes <paramref name="Delay"/> seconds apart every
/// <paramref name="Cooldown"/> seconds; with <paramref name="Super"/> they are the stronger kind.
/// </summary>
public sealed record BlackHoleLevel(float Cooldown, int Holes, float Delay, float DamageMult, float Speed, float AliveTime, bool Super);
