namespace Stalwen.Content.Skills;

/// <summary>A ring of <paramref name="Knives"/> knives; a thrown knife comes back after <paramref name="ReturnTime"/> seconds.</summary>
public sealed record KnifeRingLevel(int Knives, float DamageMult, float ReturnTime, float Size, float RotateSpeed) : ISkillLevelRow
{
    public float Cooldown => 0f;
}
