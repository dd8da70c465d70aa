using System.Globalization;
using Tarnwick.DebugUtils;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Resume;

namespace Tarnwick.Run.Spawner;

public partial class ChapterSpawner
{
    /// <summary>Steps this long before the saved time are past for good, unless they hold an unbeaten boss.</summary>
    public const float ResumeLookBack = 100f;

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
    /// Restores the run clock and the random source and rebuilds the queue of a resumed run. Steps more than
    /// <see cref="ResumeLookBack"/> seconds old are dropped; a boss step of that last stretch is kept
    /// when its boss was not killed. Kept steps due by the saved time run one per frame from the first tick.
    /// </summary>
    public void LoadSession(bool isLoadProcess)
    {
        if (!isLoadProcess || playedSessionData == null)
        {
            return;
        }

        RestoreRandomState(playedSessionData);
        var saved = playedSessionData.LastPlayedTime;
        var killed = playedSessionData.BossKilled;
        Set(gameTime, saved);
        _recordedSecond = (int)saved;
        SetBossTime(NextBossTime(saved));
        var steps = _configs.ToArray();
        _configs = new Queue<EnemySpawnTimeConfig>(steps.Length);
        if (steps.Length == 0)
        {
            return;
        }

        if (saved >= steps[^1].time)
        {
            _configs.Enqueue(steps[^1]);
            return;
        }

        var bosses = 0;
        foreach (var step in steps)
        {
            var boss = IsBossWave(step);
            if (step.time < saved - ResumeLookBack)
            {
                bosses += boss ? 1 : 0;
                continue;
            }

            if (boss && step.time < saved)
            {
                bosses++;
                if (killed >= bosses)
                {
                    continue;
                }
            }

            _configs.Enqueue(step);
        }
    }

    /// <summary>
    /// Puts the random source back where the saved run left it. A record from before the state was
    /// kept, or one whose state cannot be read, still resumes: the run draws on from the current sequence.
    /// </summary>
    private static void RestoreRandomState(PlayedSessionData record)
    {
        var text = record.randomState?.Value;
        if (string.IsNullOrEmpty(text))
        {
            Tarnlog.Log("The saved run keeps no random state; the resumed run draws on from the current sequence.");
            return;
        }

        var problem = RandomStateText.Read(text, out var state);
        if (problem != null)
        {
            Tarnlog.LogError("The saved run's random state cannot be used:", problem, "- the resumed run draws on from the current sequence.");
            return;
        }

        Random.State = state;
    }

    /// <summary>The time of the first queued boss step later than <paramref name="after"/>, or none.</summary>
    private float? NextBossTime(float after)
    {
        foreach (var step in _configs)
        {
            if (step.time > after && IsBossWave(step))
            {
                return step.time;
            }
        }

        return null;
    }

    private void SetBossTime(float? time)
    {
        Set(varBossTime, time ?? NoBossTime);
        Set(varBossTimeText, time?.ToString(CultureInfo.InvariantCulture) ?? NoBossTimeText);
    }
}
