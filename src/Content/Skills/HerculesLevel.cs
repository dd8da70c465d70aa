namespace Stalwen.Content.Skills;

/// <summary>One level of Hercules' hands: <paramref name="Hands"/> hands every <paramref name="Cooldown"/> seconds, each hit stunning for <paramref name="Stun"/> seconds.</summary>
public sealed record HerculesLevel(float Cooldown, int Hands, float DamageMult, float Stun, float Speed, float ReturnSpeed);
