using Tarnwick.Run.Launcher;
using ChapterRegistry = Tarnwick.Run.Chapters.Chapters;

namespace Stalwen.Content.Scenes.GameScene.Screens;

/// <summary>Whether the run being built is a new player's first, as the save tells it.</summary>
public static class FirstRun
{
    /// <summary>
    /// A chapter run of the first chapter that the save records no earlier attempt of (the launcher
    /// counts this run's attempt only once the scene has started).
    /// </summary>
    public static bool IsNewPlayersFirstRun(GameMode mode, ChapterRegistry chapters) =>
        mode == GameMode.Normal
        && chapters.chapters.Length > 0
        && chapters.CurrentChapter == chapters.chapters[0]
        && chapters.chapters[0] is { Attampts: 0, Won: false };
}
