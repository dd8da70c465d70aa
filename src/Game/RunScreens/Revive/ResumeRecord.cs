using Tarnwick.Run.Resume;

namespace Tarnwick.RunScreens.Revive;

/// <summary>The run's resume record as the end-of-run popups change it.</summary>
public sealed class ResumeRecord(PlayedSessionData record) : IResumeRecord
{
    public bool IsLastPlayerDead
    {
        get => record.IsLastPlayerDead;
        set
        {
            if (record.isLastPlayerDead != null)
            {
                record.isLastPlayerDead.Value = value;
            }
        }
    }

    public void ResetSaveSession() => record.ResetSaveSession();
}
