namespace Tarnwick.Run.Chapters;

/// <summary>The normal chapter list as the home gates read it: attempts and wins by position.</summary>
public interface IChapterAttempts
{
    int Count { get; }

    int AttemptsAt(int index);

    bool WonAt(int index);
}
