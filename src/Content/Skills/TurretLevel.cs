namespace Stalwen.Content.Skills;

/// <summary>
/// One level of the inventor's turrets: a formation of <paramref name="Turrets"/> guns, each firing
/// <paramref name="Waves"/> waves of <paramref name="Missiles"/> bullets every <paramref name="Cooldown"/> seconds.
/// </summary>
public sealed record TurretLevel(int Turrets, float Cooldown, int Waves, int Missiles, float DamageMult, float Speed, float AliveTime, int Ricochet);
