namespace Stalwen.Content.Skills;

/// <summary>Stat bonuses held while the level is on.</summary>
public sealed record StatLevel(params StatBonus[] Bonuses) : ISkillLevelRow
{
    public float Cooldown => 0f;
}
