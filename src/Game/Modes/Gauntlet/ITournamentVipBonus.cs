namespace Tarnwick.Modes.Gauntlet;

/// <summary>The extra gauntlet fights a day that the player's VIP level gives; the shop's VIP answers it.</summary>
public interface ITournamentVipBonus
{
    int TournamentAttempBonus { get; }
}
