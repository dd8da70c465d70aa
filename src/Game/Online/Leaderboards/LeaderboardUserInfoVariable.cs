namespace Tarnwick.Online.Leaderboards;

/// <summary>The board row the player tapped last, for the other player's profile.</summary>
public class LeaderboardUserInfoVariable : BaseVariable<LeaderboardUserInfo?>
{
}
