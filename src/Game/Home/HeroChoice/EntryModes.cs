using Tarnwick.Heroes;

namespace Tarnwick.Home.HeroChoice;

/// <summary>The run modes whose entry the hero choice pays for.</summary>
public static class EntryModes
{
    public const int Normal = 0;
    public const int Tournament = 1;
    public const int Challenge = 2;
    public const int Endless = GameModes.Endless;
    public const int Spin = GameModes.Spin;
    public const int SpinEndless = GameModes.SpinEndless;
}
