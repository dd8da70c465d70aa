using Stalwen.Services.GameServices;

namespace Stalwen.Content.Modes;

/// <summary>The endless run's season boards, one per rank bracket, as the game declares them to the local services.</summary>
public static class EndlessBoards
{
    /// <summary>The distances the local services' rivals run, at most.</summary>
    public const double RivalDistanceMax = 1500;

    public static void Define(Tarnwick.Online.ServiceDirectory? services)
    {
        if (services?.GameServices is not ILeaderboardSetup setup)
        {
            return;
        }

        foreach (var bracket in EndlessTable.Brackets)
        {
            setup.DefineBoard(new LeaderboardDefinition(EndlessContent.BoardId(bracket), ResetSchedule.Season, ScorePolicy.Replace, EndlessTable.SeasonDays, RivalDistanceMax));
        }
    }
}
