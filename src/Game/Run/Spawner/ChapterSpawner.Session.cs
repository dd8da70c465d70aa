using Tarnwick.Run.Launcher;
using Tarnwick.Run.Resume;

namespace Tarnwick.Run.Spawner;

public partial class ChapterSpawner
{
    /// <summary>Steps this long before the saved time are past for good, unless they hold an unbeaten boss.</summary>
    public const float ResumeLookBack = ResumeTimeline.LookBack;

    /// <summary>The float boss time when no boss step lies ahead.</summary>
    public const float NoBossTime = -1f;

    /// <summary>The boss time text when no boss step lies ahead.</summary>
    public const string NoBossTimeText = "none";

    /// <summary>
    /// Writes the resume record: only in the normal mode, once the tutorial is done and the clock is
    /// past its first half second.
    /// </summary>
    public void SaveSession()
    {
        var record = playedSessionData;
        if (record == null || !(isDoneTutorial?.Value ?? false) || MathF.Round(Clock, MidpointRounding.ToEven) == 0f
            || gameMode.ReadMode() != GameMode.Normal)
        {
            return;
        }

        if (record.lastPlayedTime != null)
        {
            record.lastPlayedTime.Value = Clock;
        }

        if (record.randomState != null)
        {
            record.randomState.Value = RandomStateText.Write(Random.State);
        }

        Hero?.SaveStats();
        skillManager?.UpdateEquippedSkills();
        saveSessionEvent?.Raise();
    }

    /// <summary>
    /// Restores the run clock and the random source and rebuilds the queue of a resumed run (see
    /// <see cref="ResumeTimeline.Rebuild"/>). Kept steps due by the saved time run one per frame from the first tick.
    /// </summary>
    public void LoadSession(bool isLoadProcess)
    {
        if (!isLoadProcess || playedSessionData == null)
        {
            return;
        }

        ResumeTimeline.RestoreRandomState(playedSessionData, Random);
        var saved = playedSessionData.LastPlayedTime;
        var killed = playedSessionData.BossKilled;
        Set(gameTime, saved);
        _recordedSecond = (int)saved;
        SetBossTime(NextBossTime(saved));
        _configs = ResumeTimeline.Rebuild(_configs.ToArray(), saved, killed);
    }

    private float? NextBossTime(float after) => ResumeTimeline.NextBossTime(_configs, after);

    private void SetBossTime(float? time)
    {
        Set(varBossTime, time ?? NoBossTime);
        Set(varBossTimeText, time?.ToString(CultureInfo.InvariantCulture) ?? NoBossTimeText);
    }
}
