namespace Tarnwick.Run.Chapters;

/// <summary>
/// A chapter whose player record (best time, attempts, why the last run ended) lives in the save
/// store under its id. The main, spin and endless spin chapters share these keys, so home and the
/// run read one record whichever list the chapter belongs to.
/// </summary>
public abstract class RecordedChapter : BaseSO
{
    public const string DefaultLoseReason = "quit";

    // The run reads and writes the best time once a second, so its key is built once per id, not per
    // read, and the number goes into the store's box of it rather than a new one.
    private string? _playTimeKeyOf;
    private string _playTimeKey = string.Empty;

    /// <summary>Best run-clock time reached on this chapter, in seconds.</summary>
    public float PlayTime
    {
        get => GameData.Get(PlayTimeKey, 0f);
        set => GameData.SetNumber(PlayTimeKey, value);
    }

    public int Attampts
    {
        get => GameData.Get(id + "_attampts", 0);
        set => GameData.Set(id + "_attampts", value);
    }

    public string LoseReason
    {
        get => GameData.Get(id + "_lose_reason", DefaultLoseReason) ?? DefaultLoseReason;
        set => GameData.Set(id + "_lose_reason", value);
    }

    private string PlayTimeKey
    {
        get
        {
            if (!string.Equals(_playTimeKeyOf, id, StringComparison.Ordinal))
            {
                (_playTimeKeyOf, _playTimeKey) = (id, id + "_play_time");
            }

            return _playTimeKey;
        }
    }

    /// <summary>Keeps the best time; called every frame with the run clock, so it writes only on a new best.</summary>
    public void OnChapterTimeChanged(float time)
    {
        if (time > PlayTime)
        {
            PlayTime = time;
        }
    }
}
