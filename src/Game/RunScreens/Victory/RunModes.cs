namespace Tarnwick.RunScreens.Victory;

/// <summary>The values of the run's game-mode variable that the end-of-run screens tell apart.</summary>
public static class RunModes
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

    public const string HomeScene = "HomeScene";
}
