using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Chapters;

/// <summary>
/// One card of a challenge or spin list: a normal chapter and its three difficulty entries. Normal
/// chapter i owns entries 3i, 3i + 1 and 3i + 2; the row opens once normal chapter i is won.
/// </summary>
public sealed class DifficultyChapterData
{
    public const int Difficulties = 3;

    public required IHomeChapter NormalChapter { get; init; }

    public IHomeChapter? NormalMode { get; init; }

    public IHomeChapter? HardMode { get; init; }

    public IHomeChapter? EliteMode { get; init; }

    public bool Unlocked => NormalChapter.Won;

    public int ChapterNumber => NormalChapter.Index + 1;

    public string ChapterTitle => NormalChapter.Title;

    /// <summary>The main chapter's island picture.</summary>
    public GameObject? IslandTemplate => NormalChapter.IslandTemplate;

    public Color IslandBackgroundColor => NormalMode?.IslandColor ?? NormalChapter.IslandColor;

    public IHomeChapter? Mode(int difficulty) => difficulty switch
    {
        0 => NormalMode,
        1 => HardMode,
        2 => EliteMode,
        _ => null,
    };

    /// <summary>One record per normal chapter that has a harder entry; entries missing from a short difficulty list stay empty.</summary>
    public static List<DifficultyChapterData> Build(IHomeChapterList normal, IHomeChapterList difficulty)
    {
        var entries = difficulty.All;
        var records = new List<DifficultyChapterData>(normal.All.Count);
        for (var i = 0; i < normal.All.Count; i++)
        {
            var record = new DifficultyChapterData
            {
                NormalChapter = normal.All[i],
                NormalMode = At(entries, (Difficulties * i) + 0),
                HardMode = At(entries, (Difficulties * i) + 1),
                EliteMode = At(entries, (Difficulties * i) + 2),
            };

            // A newer main chapter that has no harder entries yet gets no row of empty buttons.
            if (record.NormalMode != null || record.HardMode != null || record.EliteMode != null)
            {
                records.Add(record);
            }
        }

        return records;
    }

    private static IHomeChapter? At(IReadOnlyList<IHomeChapter> entries, int index) => index < entries.Count ? entries[index] : null;
}
