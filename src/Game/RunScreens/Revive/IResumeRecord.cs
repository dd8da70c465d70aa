namespace Tarnwick.RunScreens.Revive;

/// <summary>The resume record of the running normal run, as the end-of-run screens change it.</summary>
public interface IResumeRecord
{
    /// <summary>Whether the hero lay dead when the record was last written.</summary>
    bool IsLastPlayerDead { get; set; }

    /// <summary>Forgets the run, so it cannot be resumed.</summary>
    void ResetSaveSession();
}
