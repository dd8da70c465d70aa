namespace Stalwen.Content.Chapters;

/// <summary>A chest of a chapter that opens once a run has lasted <paramref name="Second"/> seconds.</summary>
public sealed record ChapterMilestone(int Second, int Gems, int Gold);
