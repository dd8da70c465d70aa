namespace Stalwen.Content.Skills;

/// <summary>
/// A holy circle of <paramref name="Radius"/> round the hero hitting for <paramref name="DamageMult"/>
/// times the hero's damage; its heal and slow are the hero's own holy-circle stats.
/// </summary>
public sealed record HolyCircleLevel(float DamageMult, float Radius) : ISkillLevelRow
{
    /// <summary>The circle is always there; it never fires by itself.</summary>
    public float Cooldown => 0f;
}
