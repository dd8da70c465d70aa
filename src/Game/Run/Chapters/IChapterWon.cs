namespace Tarnwick.Run.Chapters;

/// <summary>A chapter whose win unlocks a home feature.</summary>
public interface IChapterWon
{
    bool Won { get; }
}
