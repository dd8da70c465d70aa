namespace Stalwen.Content.Missions;

/// <summary>The game events missions count.</summary>
public enum MissionCounter
{
    EnergySpent,
    EnemiesKilled,
    ChaptersWon,
    AccountLevel,
    DailyClaims,
    WeeklyClaims,
}
