namespace Tarnwick.Home.Popups;

/// <summary>The run's game-mode numbers, as the last run leaves them in its integer variable.</summary>
public static class HomeGameMode
{
    public const int Normal = 0;
    public const int Tournament = 1;
    public const int Challenge = 2;
    public const int Endless = 3;
    public const int WorldBoss = 4;
    public const int TrialHero = 5;
    public const int Spin = 6;
    public const int CutScene = 7;
    public const int SpinEndless = 8;
}
