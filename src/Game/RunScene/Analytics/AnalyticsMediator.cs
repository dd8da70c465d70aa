/*
 * Builds the analytics payloads for a run's start, restart and end, choosing the fields by game
 * mode and sending them by raising the assigned events. OnLevelStart has to come first in each
 * run, because it clears the two flags later calls set: _ended, which lets a single end through,
 * and _isRevived, which goes into a normal chapter's end report. Win, lose and quit meet in
 * OnLevelEnd, which sends its payload through ReportEnd, by way of NormalEnd for a normal chapter.
 * That last path also writes game data, the chapter's LoseReason.
 */
using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;

namespace Tarnwick.RunScene.Analytics;

/// <summary>
/// Turns a run's start, end and revive, and the first-time milestones, into the analytics payloads
/// of the game mode being played. Its handlers have no callers in code: listeners in scene data
/// call them on the run's and the home features' events.
/// </summary>
public partial class AnalyticsMediator : BaseMono
{
    /// <summary>
    /// These words go into the payload as the result, and NormalEnd compares against Fail and Quit
    /// to choose the lose reason. Another string passed to OnLevelEnd would still be reported but
    /// would leave that reason untouched.
    /// </summary>
    public const string Win = "win";
    public const string Fail = "fail";
    public const string Quit = "quit";

    public IntegerVariable? gameMode;
    public FloatVariable? gameTime;
    public ClassVariable? currentClass;
    /// <summary>The run's hero, whose level is the level reached.</summary>
    public PlayerVariable? player;
    public StringVariable? reasonDeath;
    public BooleanVariable? isPlayFirstChapter;

    /// <summary>Set once this run's end has been reported, so the next start reports no quit for it.</summary>
    public BooleanVariable? logedLevelEnd;
    public Chapters? chapters;
    public Chapters? challengeChapters;
    public Chapters? spinChapters;
    public TournamentData? tournamentData;
    public IPlayAttempts? endlessModeData;
    public IPlayAttempts? worldBossEvent;

    public DictionaryEvent? analyticsLevelStartEvent;
    public DictionaryEvent? analyticsLevelCompletedEvent;
    public DictionaryEvent? analyticsLevelRestartEvent;
    public DictionaryEvent? analyticsLevelUnlockedEvent;
    public DictionaryEvent? analyticsLevelFailedEvent;
    public DictionaryEvent? analyticsLevelQuitEvent;
    public DictionaryEvent? reachLevelXFirstPlayEvent;
    public DictionaryEvent? PlayChapter2;
    public DictionaryEvent? WinChapter2;
    public DictionaryEvent? LoseFirstGame;

    /// <summary>
    /// Set by OnLevelRestart and cleared by OnLevelStart, so it covers the whole run however many
    /// restarts it had.
    /// </summary>
    private bool _isRevived;
    private bool _ended;

    /// <summary>The hero's id with "_elite" or "_normal".</summary>
    public string CurrentClass => currentClass?.Value is { } hero ? hero.id + (hero.Elited ? "_elite" : "_normal") : string.Empty;

    /// <summary>
    /// An unassigned mode variable counts as Normal, so reports then follow the main chapter list.
    /// The value is read afresh on each use, not fixed at the run's start.
    /// </summary>
    private GameMode Mode => gameMode?.ReadMode() ?? GameMode.Normal;

    public void OnLevelStart()
    {
        // Both flags are cleared before the mode is looked at, so a start that ends up reporting
        // nothing still opens a new run for OnLevelEnd.
        _isRevived = false;
        _ended = false;
        Dictionary<string, object> payload;
        switch (Mode)
        {
            case GameMode.Tournament:
                payload = new() { ["play_index"] = Attempts(tournamentData), ["mode"] = "fight_boss" };
                break;
            case GameMode.Endless:
                payload = new() { ["play_index"] = Attempts(endlessModeData), ["mode"] = "run" };
                break;
            case GameMode.WorldBoss:
                payload = new() { ["play_index"] = Attempts(worldBossEvent), ["mode"] = "boss_world" };
                break;
            case GameMode.Challenge or GameMode.Spin:
                // A chapter id that does not parse stops the start report here, before a payload
                // exists.
                if (!ModeChapter(out var chapter, out var levelNumber, out var modeWord))
                {
                    return;
                }

                payload = new() { ["level"] = levelNumber, ["play_index"] = chapter.Attampts, ["mode"] = modeWord };
                break;
            case GameMode.Normal:
                if (chapters?.CurrentChapter is not { } normal)
                {
                    return;
                }

                // Normal mode raises the start event itself and returns, because its payload has a
                // play_type and a second event may have to follow.
                analyticsLevelStartEvent?.Raise(new Dictionary<string, object>
                {
                    ["level"] = normal.Index + 1,
                    ["play_type"] = chapters.EnterChapterType,
                    ["play_index"] = normal.Attampts,
                });
                // Index counts from 0, so 1 is the second chapter, sent as index 2.
                if (normal.Index == 1)
                {
                    PlayChapter2?.Raise(new Dictionary<string, object> { ["index"] = 2, ["name"] = normal.id, ["class"] = CurrentClass });
                }

                return;
            default:
                return;
        }

        analyticsLevelStartEvent?.Raise(payload);
    }

    public void OnLevelWin() => OnLevelEnd(Win);

    public void OnLevelLose() => OnLevelEnd(Fail);

    public void OnLevelQuit() => OnLevelEnd(Quit);

    /// <summary>One end report per run: a win, a defeat after the revive offer, or leaving the run.</summary>
    public void OnLevelEnd(string result)
    {
        if (_ended)
        {
            return;
        }

        // Closed before the payload is built: if the chapter turns out to be missing or its id
        // unreadable, this end is used up all the same and a later call reports nothing.
        _ended = true;
        // The run clock is in seconds and the report takes whole milliseconds, with the fraction
        // cut off: 12.3456 becomes 12345.
        var duration = (int)((gameTime?.Value ?? 0f) * 1000f);
        var reached = player?.Value?.Level ?? 0;
        Dictionary<string, object> payload;
        switch (Mode)
        {
            case GameMode.Tournament or GameMode.Endless or GameMode.WorldBoss:
                // The enclosing case admits three modes, so the discard arms below can only mean
                // WorldBoss.
                payload = new()
                {
                    ["mode"] = Mode switch { GameMode.Tournament => "fight_boss", GameMode.Endless => "run", _ => "boss_world" },
                    ["play_index"] = Attempts(Mode switch { GameMode.Tournament => tournamentData, GameMode.Endless => endlessModeData, _ => worldBossEvent }),
                    ["play_duration"] = duration,
                    ["user_reached_level"] = reached,
                    ["result"] = result,
                };
                break;
            case GameMode.Challenge or GameMode.Spin:
                if (!ModeChapter(out var chapter, out var levelNumber, out var modeWord))
                {
                    return;
                }

                payload = new()
                {
                    ["level"] = levelNumber,
                    ["mode"] = modeWord,
                    ["play_index"] = chapter.Attampts,
                    ["play_duration"] = duration,
                    ["user_reached_level"] = reached,
                    ["result"] = result,
                };
                break;
            case GameMode.Normal:
                NormalEnd(result, duration, reached);
                return;
            default:
                return;
        }

        ReportEnd(payload);
    }

    public void OnLevelRestart()
    {
        // An arm whose chapter or level is missing fails its guard and falls through to null, as
        // does a mode with no arm, such as WorldBoss. For a tournament the index is the level's
        // place in the array plus 1, so the first level gives 1.
        Dictionary<string, object>? payload = Mode switch
        {
            GameMode.Tournament when tournamentData?.CurrentLevel is { } boss => Indexed(Array.IndexOf(tournamentData.levels, boss) + 1, boss.id),
            GameMode.Endless => new()
            {
                ["index"] = 1,
                ["name"] = "endless_mode",
                ["class"] = CurrentClass,
                ["failed_time"] = TimeUtils.FormatTimeSpan(gameTime?.Value ?? 0f) ?? string.Empty,
            },
            GameMode.Normal when chapters?.CurrentChapter is { } c => Indexed(c.Index + 1, c.id),
            GameMode.Challenge when challengeChapters?.CurrentChapter is { } c => Indexed(c.Index + 1, c.id),
            GameMode.Spin when spinChapters?.CurrentChapter is { } c => Indexed(c.Index + 1, c.id),
            _ => null,
        };
        if (payload != null)
        {
            analyticsLevelRestartEvent?.Raise(payload);
        }

        // Set even when no payload was raised, since the end report needs it regardless of the
        // restart report.
        _isRevived = true;
    }

    /// <summary>The unlock report of chapter number <paramref name="level"/>; a number off the chapter list reports nothing.</summary>
    public void LevelUnlocked(Tarnwick.Framework.DataType.ShortDouble level)
    {
        if (analyticsLevelUnlockedEvent == null || chapters == null)
        {
            return;
        }

        // Chapter numbers start at 1 and the array at 0. With 10 chapters, number 10 gives index 9
        // and passes, while 0 gives -1 and 11 gives 10, both stopped by the range check below.
        var index = (int)level.Value - 1;
        if (index < 0 || index >= chapters.chapters.Length)
        {
            return;
        }

        var chapter = chapters.chapters[index];
        analyticsLevelUnlockedEvent.Raise(new Dictionary<string, object> { ["stage_id"] = chapter.id, ["number"] = chapter.Attampts - 1 });
    }

    /// <summary>The hero's level-up, with the level it reached.</summary>
    public void OnHeroLevelUp() => ReachLevelXFirstPlay(player?.Value?.Level ?? 0);

    public void ReachLevelXFirstPlay(int level)
    {
        // Level 1 is where a hero begins, so it is no news. A flag that is true also stops the
        // report, whereas an unassigned flag does not.
        if (level == 1 || isPlayFirstChapter is { Value: true })
        {
            return;
        }

        reachLevelXFirstPlayEvent?.Raise(new Dictionary<string, object> { ["value"] = level });
    }

    private void NormalEnd(string result, int duration, int reached)
    {
        if (chapters?.CurrentChapter is not { } chapter)
        {
            return;
        }

        // The report goes out before LoseReason is changed below, so listeners that run during the
        // raise still see the chapter's previous reason.
        ReportEnd(new Dictionary<string, object>
        {
            ["level"] = chapter.Index + 1,
            ["play_index"] = chapter.Attampts,
            ["play_duration"] = duration,
            ["user_reached_level"] = reached,
            ["lose_by"] = reasonDeath?.Value ?? string.Empty,
            ["Revive"] = _isRevived ? "Yes" : "No",
            ["result"] = result,
        });

        // The reason a chapter was lost is what the hero choice's trial offer reads; a win leaves
        // the last loss's reason in place.
        if (result == Fail)
        {
            // The length pattern rejects both null and empty text, so a defeat without a recorded
            // cause stores the default reason.
            chapter.LoseReason = reasonDeath?.Value is { Length: > 0 } reason ? reason : Chapter.DefaultLoseReason;
        }
        else if (result == Quit)
        {
            chapter.LoseReason = Chapter.DefaultLoseReason;
        }

        if (chapter.Index == 1)
        {
            WinChapter2?.Raise(new Dictionary<string, object>
            {
                ["index"] = 2,
                ["name"] = chapter.id,
                ["class"] = CurrentClass,
                ["is_revived"] = _isRevived,
                ["stage_level"] = reached,
            });
        }
    }

    private void ReportEnd(Dictionary<string, object> payload)
    {
        // With no event assigned nothing was reported, so the logged flag must stay as it is;
        // setting it would hide the end from the next start.
        if (analyticsLevelCompletedEvent == null)
        {
            return;
        }

        analyticsLevelCompletedEvent.Raise(payload);
        if (logedLevelEnd != null)
        {
            logedLevelEnd.Value = true;
        }
    }

    /// <summary>
    /// The index is sent as given, so callers add the 1 themselves.
    /// </summary>
    private Dictionary<string, object> Indexed(int index, string name) => new() { ["index"] = index, ["name"] = name, ["class"] = CurrentClass };

    /// <summary>A challenge id reads "x_level_mode", a spin id "x_y_level_mode"; any other shape gives no report.</summary>
    private bool ModeChapter(out Chapter chapter, out int levelNumber, out string modeWord)
    {
        // Callers may use the out values only when this returns true: on false the chapter can be
        // null, which the null-forgiving mark below hides from the compiler.
        var spin = Mode == GameMode.Spin;
        chapter = (spin ? spinChapters : challengeChapters)?.CurrentChapter!;
        levelNumber = 0;
        modeWord = string.Empty;
        if (chapter == null)
        {
            return false;
        }

        var parts = chapter.id.Split('_');
        // Spin ids have one more part in front, which moves the level from position 1 to 2.
        // "a_3_hard" gives level 3 and mode "hard" for a challenge, as "a_b_3_hard" does for a
        // spin. The invariant culture keeps parsing independent of the device's language.
        if (parts.Length != (spin ? 4 : 3) || !int.TryParse(parts[spin ? 2 : 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out levelNumber))
        {
            return false;
        }

        modeWord = parts[^1];
        return true;
    }

    /// <summary>
    /// Missing attempt data is reported as 0, so the payload keeps its play_index field.
    /// </summary>
    private static int Attempts(IPlayAttempts? data) => data?.PlayAttempts ?? 0;
}
