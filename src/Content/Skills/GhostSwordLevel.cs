namespace Stalwen.Content.Skills;

/// <summary>Ghost sword: <paramref name="Count"/> slashes of reach <paramref name="Range"/>; a foe a slash kills may drop gold or a diamond.</summary>
public sealed record GhostSwordLevel(float Cooldown, int Count, float DamageMult, float Range, float Speed, float AliveTime, float GoldChance, float DiamondChance) : ISkillLevelRow;
