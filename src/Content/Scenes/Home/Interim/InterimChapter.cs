using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Tarnwick.Heroes;
using Tarnwick.Home.Chapters;

namespace Stalwen.Content.Scenes.Home.Interim;

/// <summary>
/// A chapter as the home screens need it until the run's chapter content reaches home: it opens
/// when its opener (the chapter before it, or the normal chapter of a difficulty entry) is won.
/// Nothing here is saved; the run writes no progress to it.
/// </summary>
[SharedOnCopy]
internal sealed class InterimChapter(string id, int index, string title, Color island, IHomeChapter? opener) : IHomeChapter, ITrialChapter
{
    public string Id { get; } = id;

    public int Index { get; } = index;

    public string Title { get; } = title;

    public Color IslandColor { get; } = island;

    public bool Unlocked => opener == null || opener.Won;

    public bool Won { get; set; }

    public int Attempts { get; set; }

    public bool WonLastPlay { get; set; }

    public string LoseReason { get; set; } = string.Empty;
}
