using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Chapters;

/// <summary>A chapter's number and title, looked up by id; an id of no chapter leaves both as they were.</summary>
public class ChapterIndex : BaseMono
{
    public IHomeChapterList? chapters;
    public Text? index;
    public Text? title;

    public void OnChapterChange(string id)
    {
        if (chapters?.All.FirstOrDefault(c => c.Id == id) is not { } chapter)
        {
            return;
        }

        index?.SetTemplate("CHAPTER {index}", ("index", (chapter.Index + 1).ToString(CultureInfo.InvariantCulture)));
        if (title != null)
        {
            title.Value = chapter.Title;
        }
    }
}
