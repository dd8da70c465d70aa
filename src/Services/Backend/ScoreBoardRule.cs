using Stalwen.Services.GameServices;

namespace Stalwen.Services.Backend;

/// <summary>
/// One season or ranking board a client may write: its set-up (schedule, score policy) and the scores
/// the game can produce for it, from <see cref="Min"/> to <see cref="Max"/>.
/// </summary>
public sealed record ScoreBoardRule(LeaderboardDefinition Board, double Min, double Max)
{
    public string Id => Board.Id;

    public bool Allows(double score) => double.IsFinite(score) && score >= Min && score <= Max;
}
