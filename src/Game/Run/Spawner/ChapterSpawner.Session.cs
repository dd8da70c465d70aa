using System.Globalization;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;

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

        Hero?.SaveStats();
        skillManager?.UpdateEquippedSkills();
        saveSessionEvent?.Raise();
    }

    /// <summary>
    /// Restores the run clock and rebuilds the queue of a resumed run. Steps more than
    /// <see cref="ResumeLookBack"/> seconds old are dropped; a boss step of that last stretch is kept
    /// when its boss was not killed. Kept steps due by the saved time run one per frame from the first tick.
    /// </summary>
    public void LoadSession(bool isLoadProcess)
    {
        if (!isLoadProcess || playedSessionData == null)
        {
            return;
        }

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
