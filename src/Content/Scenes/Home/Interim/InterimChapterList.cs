using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Tarnwick.Home.Chapters;
using Tarnwick.Home.Popups;

namespace Stalwen.Content.Scenes.Home.Interim;

/// <summary>
/// The home-side chapter lists used until the run's chapters land: the normal chapters, and the
/// challenge and spin lists with three difficulty entries per normal chapter.
/// </summary>
[SharedOnCopy]
internal sealed class InterimChapterList : IHomeChapterList, IChapterAttempts
{
    private static readonly (string Title, Color Island)[] Normal =
    [
        ("The Old Keep", new Color(0.36f, 0.68f, 0.36f)),
        ("Ashen Marsh", new Color(0.52f, 0.5f, 0.32f)),
        ("Frostfang Pass", new Color(0.62f, 0.78f, 0.9f)),
        ("Emberdeep", new Color(0.78f, 0.38f, 0.24f)),
        ("The Hollow Crown", new Color(0.5f, 0.36f, 0.7f)),
    ];

    private static readonly string[] DifficultyNames = ["Normal", "Hard", "Elite"];

    private readonly List<IHomeChapter> _all = [];

    private InterimChapterList()
    {
    }

    public IReadOnlyList<IHomeChapter> All => _all;

    public IHomeChapter? CurrentChapter { get; set; }

    public IHomeChapter? LastPlayedChapter { get; set; }

    public IHomeChapter? LastPlayedNormalChapter { get; set; }

    public string EnterChapterType { get; set; } = ChapterEntry.Home;

    public int Count => _all.Count;

    public void Initialize()
    {
    }

    public int AttemptsAt(int index) => index >= 0 && index < _all.Count ? _all[index].Attempts : 0;

    public bool WonAt(int index) => index >= 0 && index < _all.Count && _all[index].Won;

    public static InterimChapterList NormalChapters()
    {
        var list = new InterimChapterList();
        InterimChapter? previous = null;
        for (var i = 0; i < Normal.Length; i++)
        {
            previous = new InterimChapter("chapter_" + (i + 1), i, Normal[i].Title, Normal[i].Island, previous);
            list._all.Add(previous);
        }

        list.CurrentChapter = list._all[0];
        return list;
    }

    /// <summary>Entries 3i..3i+2 belong to normal chapter i; their row opens once that chapter is won.</summary>
    public static InterimChapterList DifficultyChapters(string prefix, IHomeChapterList normal)
    {
        var list = new InterimChapterList();
        foreach (var chapter in normal.All)
        {
            for (var d = 0; d < DifficultyNames.Length; d++)
            {
                var index = list._all.Count;
                list._all.Add(new InterimChapter(prefix + (index + 1), index, chapter.Title + " · " + DifficultyNames[d], chapter.IslandColor, chapter));
            }
        }

        list.CurrentChapter = list._all[0];
        return list;
    }
}
