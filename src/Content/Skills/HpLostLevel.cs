namespace Stalwen.Content.Skills;

/// <summary>Every <paramref name="Step"/> of health lost adds each bonus's value once more (the values are per step).</summary>
public sealed record HpLostLevel(float Step, params StatBonus[] PerStep) : ISkillLevelRow
{
    public float Cooldown => 0f;
}
