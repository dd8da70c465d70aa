namespace Tarnwick.Run.Chapters;

/// <summary>A chapter list as the home screens use it: the chapters in order and the remembered choices.</summary>
public interface IHomeChapterList
{
    IReadOnlyList<IHomeChapter> All { get; }

    IHomeChapter? CurrentChapter { get; set; }

    IHomeChapter? LastPlayedChapter { get; set; }

    IHomeChapter? LastPlayedNormalChapter { get; set; }

    /// <summary>How the next run is entered: "home" or "in_process" (a resumed run).</summary>
    string EnterChapterType { get; set; }

    /// <summary>Builds the list's derived state once per load (difficulty lists fill their entries here).</summary>
    void Initialize();
}
