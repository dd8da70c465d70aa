namespace Tarnwick.Run.Chapters;

/// <summary>What the skill system reads of a chapter: its asset id (a save-key prefix) and its position.</summary>
public interface IChapterInfo
{
    string Id { get; }

    /// <summary>0 for the first chapter.</summary>
    int Index { get; }
}
