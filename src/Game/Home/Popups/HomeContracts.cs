using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Popups;

/// <summary>The world-boss state: a hero back from a world-boss run loses the run's stat modifiers.</summary>
public interface IWorldBossReturn
{
    void OnBackHome();
}

/// <summary>The test that reveals home features after the first tutorial.</summary>
public static class FirstChapterGate
{
    /// <summary>True once the first chapter was tried more than once, or the second was tried or won.</summary>
    public static bool Passed(IChapterAttempts? chapters) =>
        chapters != null
        && ((chapters.Count > 0 && chapters.AttemptsAt(0) > 1)
            || (chapters.Count > 1 && (chapters.AttemptsAt(1) >= 1 || chapters.WonAt(1))));
}
