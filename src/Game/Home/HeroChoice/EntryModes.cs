using Tarnwick.Run.Launcher;

namespace Tarnwick.Home.HeroChoice;

/// <summary>The run modes whose entry the hero choice pays for.</summary>
public static class EntryModes
{
    public const int Normal = (int)GameMode.Normal;
    public const int Tournament = (int)GameMode.Tournament;
    public const int Challenge = (int)GameMode.Challenge;
    public const int Endless = (int)GameMode.Endless;
    public const int Spin = (int)GameMode.Spin;
    public const int SpinEndless = (int)GameMode.SpinEndless;
}
