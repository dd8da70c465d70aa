namespace Stalwen.Content.Skills;

/// <summary>Pulls every pickup on the field to the hero every <paramref name="Cooldown"/> seconds, with its bonuses held.</summary>
public sealed record MagnetLevel(float Cooldown, params StatBonus[] Bonuses) : ISkillLevelRow;
