namespace Stalwen.Services.GameServices;

/// <summary>
/// A board's set-up: its schedule (seasons last <paramref name="SeasonDays"/> days from Monday 1 January
/// 2024 UTC; days begin at UTC midnight), its score policy, and the top score of its generated rivals.
/// </summary>
public sealed record LeaderboardDefinition(string Id, ResetSchedule Schedule, ScorePolicy Policy = ScorePolicy.Replace, int SeasonDays = 7, double RivalScoreMax = 1000);
