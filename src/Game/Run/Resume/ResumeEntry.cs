using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.Heroes;
using Tarnwick.Run.Launcher;
using Tarnwick.Variables;

namespace Tarnwick.Run.Resume;

/// <summary>
/// The home side of the resume record: on arrival a record left by a dead hero is dropped and a live
/// one is offered; continuing sets the run up to resume, a new game clears the record.
/// </summary>
public class ResumeEntry : BaseSO
{
    public const string RunScene = "GameScene";

    public PlayedSessionData? record;
    public BooleanVariable? isLoadProcess;
    public IntegerVariable? gameMode;
    public ClassVariable? selectedClass;
    public ClassManager? classManager;
    public Chapters.Chapters? chapters;
    public BooleanVariable? isDoneTutorial;
    public BooleanVariable? isDoneSecondTutorial;
    public Event? openContinuePromptEvent;
    public LoadingScreenEvent? loadingScreenEvent;

    /// <summary>Called when the home screen has opened; true when the continue prompt was asked for.</summary>
    public bool CheckOnHomeArrival()
    {
        if (record == null)
        {
            return false;
        }

        if (record.IsLastPlayerDead)
        {
            record.ResetSaveSession();
            return false;
        }

        if (!record.IsLive || !(isDoneTutorial?.Value ?? false) || !(isDoneSecondTutorial?.Value ?? false))
        {
            return false;
        }

        openContinuePromptEvent?.Raise();
        return true;
    }

    /// <summary>The prompt's continue choice: the last played chapter with the last played class, resumed.</summary>
    public void Continue()
    {
        Set(isLoadProcess, true);
        Set(gameMode, (int)GameMode.Normal);
        if (selectedClass != null && classManager != null)
        {
            selectedClass.Value = classManager.LastPlayedClass;
        }

        if (chapters != null)
        {
            chapters.CurrentChapter = chapters.LastPlayedChapter;
            chapters.EnterChapterType = Chapters.Chapters.EnterInProcess;
        }

        loadingScreenEvent?.Raise(new LoadingScreenData { type = 1, scene = RunScene, minLoadTime = 1f });
    }

    /// <summary>The prompt's new-game choice.</summary>
    public void NewGame()
    {
        record?.ResetSaveSession();
        Set(isLoadProcess, false);
    }

    private static void Set<T>(BaseVariable<T>? variable, T value)
    {
        if (variable != null)
        {
            variable.Value = value;
        }
    }
}
