using Tarnwick.Run.Resume;

namespace Tarnwick.Home.Fight;

/// <summary>When home offers to resume the saved run.</summary>
public static class ResumeOffer
{
    /// <summary>
    /// A run that ended in death is never resumed: its record is cleared instead. A record with
    /// play time (rounded half to even) and both tutorials done is offered.
    /// </summary>
    /// <remarks>
    /// <paramref name="problem"/>, when given, says why the record could not rebuild its run; such a
    /// record is logged and cleared rather than offered for the replay cost.
    /// </remarks>
    public static bool CheckAndOffer(IResumeRecord? record, bool tutorialsDone, Func<string?>? problem = null)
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

        if (MathF.Round(record.LastPlayedTime, MidpointRounding.ToEven) == 0f || !tutorialsDone)
        {
            return false;
        }

        if (problem?.Invoke() is { } reason)
        {
            Tarnlog.LogError("The saved run is not offered:", reason, "- the record is cleared.");
            record.ResetSaveSession();
            return false;
        }

        return true;
    }
}
