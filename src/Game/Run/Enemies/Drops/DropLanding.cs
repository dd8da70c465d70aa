namespace Tarnwick.Run.Enemies.Drops;

/// <summary>
/// Where a dropped item lands relative to the kill: scattered near it, or pushed towards the map's
/// origin so that the rare pickups never land out of the hero's reach at a map's edge.
/// </summary>
public enum DropLanding
{
    Scatter = 0,
    Magnet = 1,
    Spin = 2,
    CoinSpin = 3,
}
