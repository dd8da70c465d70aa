namespace Tarnwick.Run.Chapters;

/// <summary>The reward kinds the run's end treats apart: gems and gold fly in on the victory screen.</summary>
public enum GrantedRewardKind
{
    Other = 0,
    Diamond = 5,
    Gold = 6,
}
