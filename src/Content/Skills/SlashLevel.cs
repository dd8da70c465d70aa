namespace Stalwen.Content.Skills;

/// <summary>One level of the sword slash: a wave of slashes every <paramref name="Cooldown"/> seconds.</summary>
/// <param name="DamageMult">Factor of the hero's attack per slash.</param>
/// <param name="Radius">Reach of one slash, world units.</param>
public sealed record SlashLevel(float Cooldown, int Waves, int CountPerWave, float DamageMult, float Speed, float AliveTime, float Radius);
