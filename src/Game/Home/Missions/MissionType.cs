namespace Tarnwick.Home.Missions;

/// <summary>How a mission counts: a running sum, or the latest value (whole or cut to an integer) against the target.</summary>
public enum MissionType
{
    SumGreaterOrEqual = 0,
    GreaterOrEqual = 1,
    GreaterOrEqualInt = 2,
}
