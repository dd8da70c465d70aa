namespace Tarnwick.Combat.Damage;

/// <summary>
/// The one clock of combat: scaled seconds since the world started. Skill cooldowns and uses and the
/// weapons' damage windows all read it, so they stand still together while the time scale is 0.
/// </summary>
internal static class GameClock
{
    public static float Now => Time.TimeSinceStart;
}
