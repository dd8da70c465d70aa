namespace Tarnwick.Run.Chapters;

/// <summary>A variable holding a chapter (the one being played, the one a screen shows).</summary>
public class ChapterVariable : BaseVariable<Chapter?>
{
}
