namespace Tarnwick.Home.Chapters;

/// <summary>How a run was entered, as the chapter list records it.</summary>
public static class ChapterEntry
{
    public const string Home = "home";
    public const string InProcess = "in_process";
}
