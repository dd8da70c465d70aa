namespace Stalwen.Content.Skills;

/// <summary>Bonuses in proportion to the health inside the band from <paramref name="Below"/> to <paramref name="Above"/> percent.</summary>
public sealed record HpBandLevel(int Below, int Above, params StatBonus[] Full) : ISkillLevelRow
{
    public float Cooldown => 0f;
}
