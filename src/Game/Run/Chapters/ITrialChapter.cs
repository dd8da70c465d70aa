namespace Tarnwick.Run.Chapters;

/// <summary>The chapter whose unlocking opens a hero's trial.</summary>
public interface ITrialChapter
{
    bool Unlocked { get; }
}
