using Tarnwick.Run.Chapters;

namespace Tarnwick.RunScreens.Hud;

/// <summary>
/// The HUD's name of the chapter being played. The HUD is built before the launcher has picked the
/// run's chapter, so the label follows the run's chapter variable from the moment it is enabled; a run
/// on no chapter shows <see cref="withoutChapter"/> (the endless run names its mode there).
/// </summary>
public class ChapterTitle : BaseMono, IEventListener<Chapter?>
{
    public ChapterVariable? chapter;
    public Text? text;
    public string withoutChapter = string.Empty;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (chapter == null)
        {
            return;
        }

        chapter.AddListener(this);
        OnEventRaised(chapter.Value);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        chapter?.RemoveListener(this);
    }

    public void OnEventRaised(Chapter? value)
    {
        if (text != null)
        {
            text.Value = value is { title.Length: > 0 } ? value.title : withoutChapter;
        }
    }
}
