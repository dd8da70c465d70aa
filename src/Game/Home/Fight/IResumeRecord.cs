namespace Tarnwick.Home.Fight;

/// <summary>The saved record of an unfinished run, as the home screens see it.</summary>
public interface IResumeRecord
{
    /// <summary>Seconds the saved run had been played.</summary>
    float LastPlayedTime { get; }

    bool IsLastPlayerDead { get; }

    void ResetSaveSession();
}
