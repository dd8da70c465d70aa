namespace Tarnwick.Run.Resume;

/// <summary>The resume record of an unfinished run, as home and the end-of-run screens read and change it.</summary>
public interface IResumeRecord
{
    /// <summary>Seconds the saved run had been played.</summary>
    float LastPlayedTime { get; }

    /// <summary>Whether the hero lay dead when the record was last written.</summary>
    bool IsLastPlayerDead { get; set; }

    /// <summary>Forgets the run, so it cannot be resumed.</summary>
    void ResetSaveSession();
}
