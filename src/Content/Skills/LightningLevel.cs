namespace Stalwen.Content.Skills;

/// <summary>Chain lightning: <paramref name="Bolts"/> bolts on different foes, each hitting around its impact.</summary>
public sealed record LightningLevel(float Cooldown, int Bolts, float DamageMult, float Radius) : ISkillLevelRow;
