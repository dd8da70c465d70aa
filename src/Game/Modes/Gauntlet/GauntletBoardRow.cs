using Tarnwick.Online.SeasonBoards;

namespace Tarnwick.Modes.Gauntlet;

/// <summary>A season-board row with the gauntlet rank its score and position give.</summary>
public sealed record GauntletBoardRow(SeasonBoardRow Row, TournamentRankSO? Rank);
