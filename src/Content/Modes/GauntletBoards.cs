using Stalwen.Services.GameServices;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Online.SeasonBoards;

namespace Stalwen.Content.Modes;

/// <summary>The gauntlet's season boards, one per account-level bracket, as the game declares them to the local services.</summary>
public static class GauntletBoards
{
    public static void Define(Tarnwick.Online.ServiceDirectory? services)
    {
        if (services?.GameServices is not ILeaderboardSetup setup)
        {
            return;
        }

        for (var bracket = 1; bracket <= SeasonBrackets.Count; bracket++)
        {
            setup.DefineBoard(new LeaderboardDefinition(SeasonBrackets.BoardOfBracket(BossGauntletLeaderBoard.DefaultBoardId, bracket), ResetSchedule.Season, ScorePolicy.Replace, GauntletTable.EventDays, RivalScoreMax: GauntletTable.Levels.Length));
        }
    }
}
