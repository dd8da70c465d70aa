namespace Tarnwick.Home.Missions;

/// <summary>When a mission group starts over: never, each new local day, or each new Monday-based week.</summary>
public enum MissionResetType
{
    None = 0,
    Daily = 1,
    Weekly = 2,
}
