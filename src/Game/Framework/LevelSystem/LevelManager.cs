/*
 * Decides which level is played next and keeps that progress in GameData, so it outlives the asset
 * object. Initialize numbers the levels and turns the saved state into a playable one, picking a
 * new level only on a first run, after a completion or when the saved id is unknown. During play
 * the OnLevel calls change the state, save, and only then raise events, so listeners read the new
 * progress. The completed count keeps growing past the end of the list, where runOutOfLevel
 * chooses the replay.
 */
namespace Tarnwick.Framework.LevelSystem;

/// <summary>
/// Progress through an ordered list of numbered levels: the current level, the play state and the
/// completed count live in the save store; the lifecycle calls raise their analytics payloads.
/// </summary>
public class LevelManager : BaseSO, IAssetDataCallbacks
{
    public const string LEVEL_ID_KEY = "LEVEL_ID";
    public const string PLAY_STATE_KEY = "PLAY_STATE";
    public const string COMPLETED_LEVEL_COUNT_KEY = "COMPLETED_LEVEL_COUNT";

    /// <summary>Levels come in blocks of this many; a random replay starts at the beginning of a block.</summary>
    private const int BlockSize = 6;

    public RunOutOfLevel runOutOfLevel;
    public DictionaryEvent? analyticsLevelStartEvent;
    public DictionaryEvent? analyticsLevelCompletedEvent;
    public DictionaryEvent? analyticsLevelFailedEvent;
    public DictionaryEvent? analyticsLevelRestartEvent;
    public Event? levelEndedEvent;
    public LevelData[] levels = [];

    /// <summary>The random replay's draw: the world's seeded source, handed in by the builder.</summary>
    public RandomSource? random;

    [NonSerialized]
    public bool initialized;

    /// <summary>
    /// Saved through State. Initialize turns FirstTimePlay and Completed into Playing, and leaves
    /// Playing and Failed alone so the same level is taken up again.
    /// </summary>
    public enum PlayState
    {
        FirstTimePlay = 0,
        Playing = 1,
        Completed = 2,
        Failed = 3,
    }

    public enum RunOutOfLevel
    {
        PlayFromBeginning = 0,
        PlayLastLevel = 1,
        PlayRandomLevel = 2,
    }

    public string LevelID
    {
        get => GameData.Get(LEVEL_ID_KEY, string.Empty) ?? string.Empty;
        set => GameData.Set(LEVEL_ID_KEY, value);
    }

    public PlayState State
    {
        get => GameData.Get(PLAY_STATE_KEY, PlayState.FirstTimePlay);
        set => GameData.Set(PLAY_STATE_KEY, value);
    }

    public int CompletedLevelCount
    {
        get => GameData.Get(COMPLETED_LEVEL_COUNT_KEY, 0);
        set => GameData.Set(COMPLETED_LEVEL_COUNT_KEY, value);
    }

    /// <summary>
    /// Completing a level has already raised the count, so one is taken off until the state moves
    /// on: finishing with a count of 3 makes it 4, and this still gives 3.
    /// </summary>
    public int LevelIndex => State == PlayState.Completed ? CompletedLevelCount - 1 : CompletedLevelCount;

    public int LevelCount => levels.Length;

    public static int GetLevelAttempt(string id) => GameData.Get("attempt_" + id, 0);

    public static void SetLevelAttempt(string id, int value) => GameData.Set("attempt_" + id, value);

    public override void Initialize()
    {
        if (initialized)
        {
            return;
        }

        // Set before the work below, because GetCurrentLevel calls Initialize while this is false
        // and would recurse.
        initialized = true;
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i].Initialize(i);
        }

        switch (State)
        {
            case PlayState.FirstTimePlay:
                State = PlayState.Playing;
                LevelID = levels[0].id;
                GameData.Save();
                break;
            case PlayState.Playing:
            case PlayState.Failed:
                break;
            case PlayState.Completed:
                // The count was raised at completion, so it already points at the next level.
                // LevelID still names the finished level here, which the random replay reads to
                // find its block.
                LevelID = GetNextLevel().id;
                State = PlayState.Playing;
                GameData.Save();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(State), State, "The saved play state is not one the levels know.");
        }

        // A saved id that matches no level in the list is replaced by the level the count points
        // to.
        if (GetCurrentLevel() == null)
        {
            LevelID = GetNextLevel().id;
        }
    }

    public LevelData? GetCurrentLevel()
    {
        if (!initialized)
        {
            Initialize();
        }

        var current = GetLevel(LevelID);
        if (current == null)
        {
            return null;
        }

        // The current level shows the completed count; the others are numbered around it.
        var completed = CompletedLevelCount;
        for (var i = 0; i < levels.Length; i++)
        {
            // With 7 completed and the current level at index 2, that level shows 7, index 3 shows
            // 8 and index 1 shows 6.
            levels[i].DisplayIndex = i + completed - current.Index;
        }

        return current;
    }

    /// <summary>
    /// Below the list's length the count is itself the index. Past it, with 10 levels and a count
    /// of 12, playing from the beginning gives index 2 and playing the last level gives index 9.
    /// </summary>
    public LevelData GetNextLevel()
    {
        var n = levels.Length;
        var c = CompletedLevelCount;
        if (c < n)
        {
            return levels[c];
        }

        return runOutOfLevel switch
        {
            RunOutOfLevel.PlayFromBeginning => levels[c % n],
            RunOutOfLevel.PlayLastLevel => levels[n - 1],
            RunOutOfLevel.PlayRandomLevel => RandomNextLevel(),
            _ => throw new ArgumentOutOfRangeException(nameof(runOutOfLevel), runOutOfLevel, "Not a way to go on after the last level."),
        };
    }

    public LevelData? GetLevel(string id) => Array.Find(levels, l => l.id == id);

    public LevelData GetLevel(int index) => levels[index];

    public void OnLevelStart(string id)
    {
        State = PlayState.Playing;
        // Raised before the payload is built, so a level's first start reports attempt 1.
        SetLevelAttempt(id, GetLevelAttempt(id) + 1);
        GameData.Save();
        analyticsLevelStartEvent?.Raise(Payload(id));
    }

    public void OnLevelCompleted(string id)
    {
        State = PlayState.Completed;
        CompletedLevelCount++;
        GameData.Save();
        Tarnlog.LogFormat("Level {0} Completed", (GetLevel(id)?.Index ?? 0) + 1);
        levelEndedEvent?.Raise();
        analyticsLevelCompletedEvent?.Raise(Payload(id));
    }

    public void OnLevelFailed(string id)
    {
        State = PlayState.Failed;
        GameData.Save();
        Tarnlog.LogFormat("Level {0} failed", (GetLevel(id)?.Index ?? 0) + 1);
        levelEndedEvent?.Raise();
        analyticsLevelFailedEvent?.Raise(Payload(id));
    }

    public void OnLevelRestart(string id)
    {
        // Takes back the completion that OnLevelCompleted counted. It must be tested before State
        // is overwritten; restarting from Playing or Failed leaves the count alone.
        if (State == PlayState.Completed)
        {
            CompletedLevelCount--;
        }

        State = PlayState.Playing;
        GameData.Save();
        levelEndedEvent?.Raise();
        analyticsLevelRestartEvent?.Raise(Payload(id));
    }

    /// <summary>
    /// Jumps to a listed level and sets the count to its position, so completing it leads to the
    /// one after. A level outside the list is logged and changes nothing.
    /// </summary>
    public void SetCurrentLevel(LevelData level)
    {
        var position = Array.IndexOf(levels, level);
        if (position < 0)
        {
            Tarnlog.LogError("Drag level to LevelManager first!");
            return;
        }

        LevelID = level.id;
        CompletedLevelCount = position;
        State = PlayState.Playing;
        GameData.Save();
    }

    /// <summary>
    /// Ids must be unique because GetLevel returns the first match, and attempt counts are stored
    /// per id.
    /// </summary>
    public void CheckId()
    {
        var duplicates = levels.GroupBy(l => l.id).Where(g => g.Count() > 1).ToList();
        if (duplicates.Count == 0)
        {
            Tarnlog.Log("No duplicate id");
            return;
        }

        foreach (var group in duplicates)
        {
            Tarnlog.LogErrorFormat("{{ Id = {0} }}", group.Key);
        }
    }

    public void OnBeforeStore()
    {
    }

    /// <summary>
    /// Makes the next Initialize or GetCurrentLevel number the levels and read the saved state
    /// again.
    /// </summary>
    public void OnAfterLoad() => initialized = false;

    private LevelData RandomNextLevel()
    {
        var n = levels.Length;
        var i = GetCurrentLevel()?.Index ?? 0;
        // Inside a block, play goes on in list order; only a block's last level, such as index 5
        // or 11, leads to a draw.
        if (i % BlockSize != BlockSize - 1)
        {
            return levels[(i + 1) % n];
        }

        // With fewer than two blocks there is no other block to start; the start of the next one
        // wraps round the list instead of pointing past its end.
        var blocks = Math.Max(2, n / BlockSize);
        var r = (random ?? throw new InvalidOperationException("The level list replays at random but was given no random source.")).Range(1, blocks);
        // With 18 levels there are 3 blocks, and a draw of 2 starts at index 12. With 8 levels a
        // draw of 1 gives index 6; with 5 it wraps to index 1.
        return levels[BlockSize * r % n];
    }

    /// <summary>
    /// The index entry counts from 1 and the name entry from 0; an unknown id is reported as the
    /// first level.
    /// </summary>
    private Dictionary<string, object> Payload(string id)
    {
        var index = GetLevel(id)?.Index ?? 0;
        return new Dictionary<string, object>
        {
            ["index"] = index + 1,
            ["name"] = index,
            ["id"] = id,
            ["attemptNum"] = GetLevelAttempt(id),
        };
    }
}
