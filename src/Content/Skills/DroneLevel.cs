namespace Stalwen.Content.Skills;

/// <summary>
/// Drones: <paramref name="Drones"/> drones round the hero, each firing <paramref name="Missiles"/> follow
/// missiles every <paramref name="Cooldown"/> seconds at the nearest enemy within <paramref name="Range"/>.
/// </summary>
public sealed record DroneLevel(float Cooldown, int Drones, int Missiles, float DamageMult, float Speed, float Range, float ExplodeRadius) : ISkillLevelRow;
