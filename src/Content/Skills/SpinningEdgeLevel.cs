namespace Stalwen.Content.Skills;

/// <summary>
/// <paramref name="Count"/> blades circling the hero at <paramref name="SpinSpeed"/> degrees a second;
/// an evolved ring spins up to <paramref name="SpinUpSpeed"/> for <paramref name="SpinUpDuration"/>
/// seconds every <paramref name="SpinUpInterval"/> seconds.
/// </summary>
public sealed record SpinningEdgeLevel(int Count, float DamageMult, float SpinSpeed, float KnockBack, bool Evolved = false, float SpinUpInterval = 0f, float SpinUpDuration = 0f, float SpinUpSpeed = 0f) : ISkillLevelRow
{
    public float Cooldown => 0f;
}
