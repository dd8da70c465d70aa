using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Chapters;

/// <summary>The screen above a chapter carousel: tells its cells which chapter an item index shows.</summary>
public interface IChapterCarouselSource
{
    IHomeChapter? ChapterAt(int index);
}
