namespace Stalwen.Content.Skills;

/// <summary>
/// Flaming steps: after a level-up or a revive, <paramref name="Duration"/> seconds of <paramref name="Speed"/>
/// times the move speed, leaving a burning patch every <paramref name="Interval"/> seconds.
/// </summary>
public sealed record FootstepLevel(float Damage, float FlameDuration, float Duration, float Interval, float Speed) : ISkillLevelRow
{
    public float Cooldown => 0f;
}
