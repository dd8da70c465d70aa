/*
 * Exposes the list through home's interfaces, whose setters turn an IHomeChapter back into a
 * Chapter before the typed properties store its id.
 */
namespace Tarnwick.Run.Chapters;

/// <summary>The list as the home screens read and choose from it.</summary>
public partial class Chapters : IHomeChapterList, IChapterAttempts
{
    IReadOnlyList<IHomeChapter> IHomeChapterList.All
    {
        get
        {
            // Links Index and Prev and migrates old progress before home reads any chapter; later
            // calls return early.
            Initialize();
            return chapters;
        }
    }

    IHomeChapter? IHomeChapterList.CurrentChapter
    {
        get => CurrentChapter;
        // A value of another type is matched by id against this list.
        set => CurrentChapter = value as Chapter ?? GetChapter(value?.Id ?? string.Empty);
    }

    IHomeChapter? IHomeChapterList.LastPlayedChapter
    {
        get => LastPlayedChapter;
        set => LastPlayedChapter = value as Chapter ?? GetChapter(value?.Id ?? string.Empty);
    }

    IHomeChapter? IHomeChapterList.LastPlayedNormalChapter
    {
        get => LastPlayedNormalChapter;
        set => LastPlayedNormalChapter = value as Chapter ?? GetChapter(value?.Id ?? string.Empty);
    }

    public int Count => chapters.Length;

    /// <summary>
    /// An index outside the list counts as 0 attempts.
    /// </summary>
    public int AttemptsAt(int index) => GetChapter(index)?.Attampts ?? 0;

    public bool WonAt(int index) => GetChapter(index)?.Won ?? false;
}
