namespace Stalwen.Content.Skills;

/// <summary>
/// Energy beams: a ring of <paramref name="Count"/> beams firing for <paramref name="AliveTime"/> after their
/// charge. The evolution (<paramref name="Ball"/> set) charges one great ball of <paramref name="BallRadius"/> instead.
/// </summary>
public sealed record BeamLevel(float Cooldown, int Count, float DamageMult, float AliveTime, bool Ball = false, float BallRadius = 0f, float InstantKill = 0f) : ISkillLevelRow;
