using Stalwen.Engine.Loop;

namespace Tarnwick.Skills;

/// <summary>
/// The one clock of the skill system: scaled seconds since the world started. Cooldowns, uses and the
/// damage windows all read it, so they stand still together while the time scale is 0.
/// </summary>
internal static class GameClock
{
    public static float Now => Time.TimeSinceStart;
}
