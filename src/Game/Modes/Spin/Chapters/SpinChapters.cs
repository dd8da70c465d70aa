namespace Tarnwick.Modes.Spin.Chapters;

/// <summary>
/// Every spin chapter, in triples: island i owns entries 3i (normal), 3i + 1 (hard) and 3i + 2
/// (elite). Each entry's predecessor is the entry before it in the list, so a variant opens once the
/// one before it is won.
/// </summary>
public class SpinChapters : BaseSO
{
    public const int Variants = 3;

    public StringVariable? currentChapterId;
    public StringVariable? lastPlayedChapterId;
    public StringVariable? lastPlayedNormalChapterId;
    public SpinChapter[] chapters = [];

    [Stalwen.Engine.Objects.DoNotCopy]
    private bool _initialized;

    /// <summary>How the player came to the spin chapters ("home" after each load).</summary>
    public string EnterChapterType
    {
        get => GameData.Get(id + "_enter_chapter_type", string.Empty) ?? string.Empty;
        set => GameData.Set(id + "_enter_chapter_type", value);
    }

    public SpinChapter? CurrentChapter
    {
        get => Find(currentChapterId);
        set => Store(currentChapterId, value);
    }

    public SpinChapter? LastPlayedChapter
    {
        get => Find(lastPlayedChapterId);
        set => Store(lastPlayedChapterId, value);
    }

    public SpinChapter? LastPlayedNormalChapter
    {
        get => Find(lastPlayedNormalChapterId);
        set => Store(lastPlayedNormalChapterId, value);
    }

    /// <summary>The index of the last unlocked chapter; 0 when none is.</summary>
    public int LastUnlockedChapter
    {
        get
        {
            for (var i = chapters.Length - 1; i >= 0; i--)
            {
                if (chapters[i].Unlocked)
                {
                    return chapters[i].Index;
                }
            }

            return 0;
        }
    }

    /// <summary>Numbers the list and links each entry to the one before it, once per load.</summary>
    public override void Initialize()
    {
        base.Initialize();
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        for (var i = 0; i < chapters.Length; i++)
        {
            chapters[i].Index = i;
            chapters[i].Prev = i == 0 ? null : chapters[i - 1];
        }

        EnterChapterType = "home";
    }

    public void SetCurrentChapterIdToLatest()
    {
        if (currentChapterId == null)
        {
            return;
        }

        var last = -1;
        for (var i = 0; i < chapters.Length; i++)
        {
            if (chapters[i].Unlocked)
            {
                last = i;
            }
        }

        currentChapterId.Value = last < 0 ? string.Empty : chapters[last].id;
    }

    public SpinChapter? GetChapter(string chapterId)
    {
        Initialize();
        return Array.Find(chapters, c => c.id == chapterId);
    }

    public SpinChapter? GetChapter(int index)
    {
        Initialize();
        return index < 0 || index >= chapters.Length ? null : chapters[index];
    }

    /// <summary>Forgets the numbering, as a fresh load of the list does.</summary>
    public void OnAfterDeserialize() => _initialized = false;

    private SpinChapter? Find(StringVariable? variable)
    {
        Initialize();
        if (chapters.Length == 0)
        {
            return null;
        }

        var wanted = variable?.Value;
        return Array.Find(chapters, c => c.id == wanted) ?? chapters[0];
    }

    private static void Store(StringVariable? variable, SpinChapter? chapter)
    {
        if (variable != null && chapter != null)
        {
            variable.Value = chapter.id;
        }
    }
}
