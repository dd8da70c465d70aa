using Tarnwick.Run.Resume;
namespace Tarnwick.Home.Fight;

/// <summary>When home offers to resume the saved run.</summary>
public static class ResumeOffer
{
    /// <summary>
    /// A run that ended in death is never resumed: its record is cleared instead. A record with
    /// play time (rounded half to even) and both tutorials done is offered.
    /// </summary>
    public static bool CheckAndOffer(IResumeRecord? record, bool tutorialsDone)
    {
        if (record == null)
        {
            return false;
        }

        if (record.IsLastPlayerDead)
        {
            record.ResetSaveSession();
            return false;
        }

        return MathF.Round(record.LastPlayedTime, MidpointRounding.ToEven) != 0f && tutorialsDone;
    }
}
