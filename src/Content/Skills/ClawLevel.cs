namespace Stalwen.Content.Skills;

/// <summary>Dragon claws: a row of <paramref name="Count"/> claws <paramref name="Spacing"/> apart sweeping at the nearest enemy.</summary>
public sealed record ClawLevel(float Cooldown, int Count, float DamageMult, float Size, float Speed, float Spacing, float Slow, float AliveTime, float Pause, float PauseWindow) : ISkillLevelRow;
