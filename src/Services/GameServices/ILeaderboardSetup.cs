namespace Stalwen.Services.GameServices;

/// <summary>
/// The operator's side of the boards: which boards exist, how they reset and what a second score
/// does. A live suite keeps this in its dashboard; here the game's content declares it at start-up.
/// </summary>
public interface ILeaderboardSetup
{
    /// <summary>Sets up (or changes) a board; boards that are not set up answer NotFound.</summary>
    void DefineBoard(LeaderboardDefinition definition);
}
