using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Chapters;

/// <summary>A chapter's description, looked up by id; an id of no chapter leaves it as it was, and a chapter without one hides it.</summary>
public class ChapterDescription : BaseMono
{
    public IHomeChapterList? chapters;
    public Text? text;

    public void OnChapterChange(string id)
    {
        if (text == null || chapters?.All.FirstOrDefault(c => c.Id == id) is not { } chapter)
        {
            return;
        }

        var description = (chapter as Chapter)?.descKey ?? string.Empty;
        text.Value = description;
        text.GameObject.SetActive(description.Length > 0);
    }
}
