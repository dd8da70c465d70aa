/*
 * Keeps the chapter's win flags in the save store under keys prefixed with its id, so each read
 * and write goes straight to GameData.
 */
namespace Tarnwick.Run.Chapters;

public partial class Chapter
{
    public bool Won
    {
        get => GameData.Get(id + "_chapter_won", false);
        set => GameData.Set(id + "_chapter_won", value);
    }

    public bool WonLastPlay
    {
        get => GameData.Get(id + "_chapter_won_last_play", false);
        set => GameData.Set(id + "_chapter_won_last_play", value);
    }

    /// <summary>Clears everything the player achieved on this chapter, milestone chests included.</summary>
    public void ResetProgress()
    {
        // Also locks the next chapter again, unless its own unlocked flag is set.
        Won = false;
        PlayTime = 0f;
        WonLastPlay = false;
        Attampts = 0;
        LoseReason = DefaultLoseReason;
        rewards?.ResetMilestones();
    }
}
