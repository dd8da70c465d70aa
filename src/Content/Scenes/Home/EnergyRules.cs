namespace Stalwen.Content.Scenes.Home;

/// <summary>The energy numbers of the home scene: a fresh save starts full, one point every eight minutes.</summary>
internal static class EnergyRules
{
    public const double Max = 30;
    public const double Start = Max;
    public const float IntervalSeconds = 480f;
    public const double PlayChapter = 5;
    public const double PlayChallenge = 8;
    public const double ReplayChapter = 3;
}
