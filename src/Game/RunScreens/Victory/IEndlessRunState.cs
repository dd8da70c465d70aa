namespace Tarnwick.RunScreens.Victory;

/// <summary>The endless run's state the result screens show.</summary>
public interface IEndlessRunState
{
    float TraveledDistance { get; }
}
