namespace Tarnwick.Run.Chapters;

/// <summary>
/// An ordered chapter list (the main chapters, or the challenge chapters in groups of three) with
/// the chapter the player will enter and the last ones played, kept as chapter ids.
/// </summary>
public partial class Chapters : BaseSO, IChapterRegistry, IAssetDataCallbacks, IChapterProgress
{
    public const string EnterFromHome = "home";
    public const string EnterInProcess = "in_process";

    public StringVariable? currentChapterId;
    public StringVariable? lastPlayedChapterId;
    public StringVariable? lastPlayedNormalChapterId;
    public bool isChallengeMode;
    public Chapter[] chapters = [];

    private bool _initialized;

    public Chapter? CurrentChapter
    {
        get => Find(currentChapterId);
        set => Write(currentChapterId, value);
    }

    public Chapter? LastPlayedChapter
    {
        get => Find(lastPlayedChapterId);
        set => Write(lastPlayedChapterId, value);
    }

    public Chapter? LastPlayedNormalChapter
    {
        get => Find(lastPlayedNormalChapterId);
        set => Write(lastPlayedNormalChapterId, value);
    }

    IChapterInfo? IChapterRegistry.CurrentChapter => CurrentChapter;

    /// <summary>Index of the last unlocked chapter in list order, 0 when none is.</summary>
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

    /// <summary>How the coming run was entered: <see cref="EnterFromHome"/> or <see cref="EnterInProcess"/>.</summary>
    public string EnterChapterType
    {
        get => GameData.Get(id + "_enter_chapter_type", string.Empty) ?? string.Empty;
        set => GameData.Set(id + "_enter_chapter_type", value);
    }

    /// <summary>The one-time reset of late chapters has run on this list.</summary>
    public bool IsBackChapter
    {
        get => GameData.Get(id + "_back_chapter", false);
        set => GameData.Set(id + "_back_chapter", value);
    }

    public void SetCurrentChapterIdToLatest()
    {
        if (currentChapterId == null)
        {
            return;
        }

        currentChapterId.Value = string.Empty;
        for (var i = chapters.Length - 1; i >= 0; i--)
        {
            if (chapters[i].Unlocked)
            {
                currentChapterId.Value = chapters[i].id;
                return;
            }
        }
    }

    public Chapter? GetChapter(string chapterId)
    {
        Initialize();
        foreach (var chapter in chapters)
        {
            if (chapter.id == chapterId)
            {
                return chapter;
            }
        }

        return null;
    }

    public Chapter? GetChapter(int index)
    {
        Initialize();
        return index >= 0 && index < chapters.Length ? chapters[index] : null;
    }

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
            chapters[i].Prev = i == 0 || (isChallengeMode && i % 3 == 0) ? null : chapters[i - 1];
        }

        MigrateProgress();
        EnterChapterType = EnterFromHome;
    }

    /// <summary>A reloaded asset links and migrates its chapters again at its next use.</summary>
    public void OnAfterLoad() => _initialized = false;

    public void OnBeforeStore()
    {
    }

    private Chapter? Find(StringVariable? variable)
    {
        Initialize();
        if (chapters.Length == 0)
        {
            return null;
        }

        var wanted = variable?.Value;
        foreach (var chapter in chapters)
        {
            if (chapter.id == wanted)
            {
                return chapter;
            }
        }

        return chapters[0];
    }

    private static void Write(StringVariable? variable, Chapter? chapter)
    {
        if (variable != null)
        {
            variable.Value = chapter?.id ?? string.Empty;
        }
    }
}
