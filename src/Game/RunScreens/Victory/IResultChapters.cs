namespace Tarnwick.RunScreens.Victory;

/// <summary>What the result screens read and change on the main chapter list.</summary>
public interface IResultChapters
{
    /// <summary>Position of the current chapter in the main list, from 0.</summary>
    int CurrentChapterIndex { get; }

    /// <summary>Position of the latest unlocked chapter, from 0.</summary>
    int LastUnlockedChapterIndex { get; }

    /// <summary>Attempts made on the current chapter, this one included.</summary>
    int CurrentChapterAttempts { get; }

    /// <summary>Moves the current chapter to the latest unlocked one.</summary>
    void SetCurrentChapterIdToLatest();

    /// <summary>Marks the current chapter as lost on its last play.</summary>
    void MarkCurrentLostLastPlay();
}
