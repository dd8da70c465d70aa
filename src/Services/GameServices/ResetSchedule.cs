namespace Stalwen.Services.GameServices;

/// <summary>When a board starts a new version.</summary>
public enum ResetSchedule
{
    Never,
    Daily,
    Season,
}
