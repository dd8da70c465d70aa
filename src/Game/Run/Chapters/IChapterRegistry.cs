namespace Tarnwick.Run.Chapters;

/// <summary>The chapter registry as the skill system sees it: the chapter of the current run.</summary>
public interface IChapterRegistry
{
    IChapterInfo? CurrentChapter { get; }
}
