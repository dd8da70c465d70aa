namespace Tarnwick.RunScene.Analytics;

/// <summary>
/// At a start after the game was closed in a run whose end was never reported (the first-scene
/// launcher raises the quit event then), reports that run as quit: a chapter run of the main road
/// leaves its resume record, which names the chapter. A run the record does not name reports nothing.
/// </summary>
public class LeftRunReport : BaseMono
{
    /// <summary>The resume record's chapter, by its save key.</summary>
    public StringVariable? lastPlayedChapterId;

    /// <summary>The main road's chapters in order, so the chapter's number can be reported.</summary>
    public string[] chapterIds = [];

    public DictionaryEvent? analyticsLevelQuitEvent;

    public void OnRunLeftUnreported()
    {
        var id = lastPlayedChapterId?.Value;
        var index = string.IsNullOrEmpty(id) ? -1 : Array.IndexOf(chapterIds, id);
        if (index < 0)
        {
            return;
        }

        analyticsLevelQuitEvent?.Raise(new Dictionary<string, object> { ["index"] = index + 1, ["name"] = id! });
    }
}
