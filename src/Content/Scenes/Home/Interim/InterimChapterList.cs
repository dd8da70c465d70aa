using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Tarnwick.Home.Chapters;
using Tarnwick.Home.Popups;

namespace Stalwen.Content.Scenes.Home.Interim;

/// <summary>
/// The challenge and spin lists home shows until their chapter content exists: three difficulty
/// entries per normal chapter, each row opened by winning its normal chapter.
/// </summary>
[SharedOnCopy]
internal sealed class InterimChapterList : IHomeChapterList, IChapterAttempts
{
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
