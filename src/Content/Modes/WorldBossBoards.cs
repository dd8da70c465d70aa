using Stalwen.Services.GameServices;

namespace Stalwen.Content.Modes;

/// <summary>The world boss's season boards, one per bracket, as the game declares them to the local services.</summary>
public static class WorldBossBoards
{
    /// <summary>The season damage the local services' rivals reach, at most.</summary>
    public const double RivalDamageMax = 3_000_000;

    public static void Define(Tarnwick.Online.ServiceDirectory? services)
    {
        if (services?.GameServices is not ILeaderboardSetup setup)
        {
            return;
        }

        foreach (var bracket in WorldBossTable.Brackets)
        {
            setup.DefineBoard(new LeaderboardDefinition(WorldBossTable.BoardId(bracket), ResetSchedule.Season, ScorePolicy.Replace, WorldBossTable.SeasonDays, RivalDamageMax));
        }
    }
}
