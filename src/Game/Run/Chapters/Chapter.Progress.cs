using Tarnwick.DataStorage;

namespace Tarnwick.Run.Chapters;

public partial class Chapter
{
    public const string DefaultLoseReason = "quit";

    public bool Won
    {
        get => GameData.Get(id + "_chapter_won", false);
        set => GameData.Set(id + "_chapter_won", value);
    }

    /// <summary>Best run-clock time reached on this chapter, in seconds.</summary>
    public float PlayTime
    {
        get => GameData.Get(id + "_play_time", 0f);
        set => GameData.Set(id + "_play_time", value);
    }

    public bool WonLastPlay
    {
        get => GameData.Get(id + "_chapter_won_last_play", false);
        set => GameData.Set(id + "_chapter_won_last_play", value);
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

    /// <summary>Keeps the best time; called every frame with the run clock, so it writes only on a new best.</summary>
    public void OnChapterTimeChanged(float time)
    {
        if (time > PlayTime)
        {
            PlayTime = time;
        }
    }

    /// <summary>Clears everything the player achieved on this chapter, milestone chests included.</summary>
    public void ResetProgress()
    {
        Won = false;
        PlayTime = 0f;
        WonLastPlay = false;
        Attampts = 0;
        LoseReason = DefaultLoseReason;
        rewards?.ResetMilestones();
    }
}
