namespace Tarnwick.Run.Chapters;

/// <summary>How far the player has come in the chapters, for the gold scaling of rewards.</summary>
public interface IChapterProgress
{
    /// <summary>The index of the last unlocked chapter, 0 when none.</summary>
    int LastUnlockedChapter { get; }
}
