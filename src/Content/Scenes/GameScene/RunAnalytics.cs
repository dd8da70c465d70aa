using Tarnwick.RunScene.Analytics;
using Event = Tarnwick.Framework.Events.Event;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// The run's level reports: the mediator placed in the run scene and the events that call it (the
/// chapter's start, the win, a defeat given up, a revive, leaving the run, the hero's level-ups).
/// </summary>
internal static class RunAnalytics
{
    public static AnalyticsMediator Build(FlowAssets flow, RunAssets run, RunContent content, Event levelStart, Event? levelLost, Tarnwick.RunScreens.Controller.RunScreens? screens)
    {
        var host = new GameObject("AnalyticsMediator");
        host.SetActive(false);
        var mediator = host.AddComponent<AnalyticsMediator>();
        var reports = flow.Reports;
        mediator.gameMode = run.Mode;
        mediator.gameTime = run.Clock;
        mediator.currentClass = run.SelectedClass;
        mediator.player = run.Hero;
        mediator.reasonDeath = run.ReasonDeath;
        mediator.chapters = content.Chapters;
        mediator.tournamentData = content.Gauntlet;
        mediator.endlessModeData = content.Endless;
        mediator.worldBossEvent = content.WorldBoss;
        mediator.analyticsLevelStartEvent = reports.LevelStart;
        mediator.analyticsLevelCompletedEvent = reports.LevelCompleted;
        mediator.analyticsLevelRestartEvent = reports.LevelRestart;
        mediator.analyticsLevelUnlockedEvent = reports.LevelUnlocked;
        mediator.analyticsLevelFailedEvent = reports.LevelFailed;
        mediator.reachLevelXFirstPlayEvent = reports.ReachLevelXFirstPlay;
        mediator.PlayChapter2 = reports.PlayChapter2;
        mediator.WinChapter2 = reports.WinChapter2;
        mediator.KillBoss1 = reports.KillBoss1;
        mediator.KillBoss2 = reports.KillBoss2;

        mediator.logedLevelEnd = flow.LogedLevelEnd;

        // The first-play flag is the skill board's: false only on a new player's first run.
        var firstPlayDone = content.Skills.isFirstPlay;
        mediator.isPlayFirstChapter = firstPlayDone;
        foreach (var chapter in content.Chapters.chapters.Append(content.TrialChapter))
        {
            if (chapter?.spawner is { } spawner)
            {
                spawner.isPlayFirstChapter = firstPlayDone;
                spawner.playXMinFirstPlayEvent = reports.PlayFirstChapterXSecond;
            }
        }

        Listen(host, run.LevelUp, mediator.OnHeroLevelUp);
        Listen(host, levelStart, mediator.OnLevelStart);
        Listen(host, run.Win, mediator.OnLevelWin);
        Listen(host, levelLost, mediator.OnLevelLose);
        Listen(host, screens?.reviveEvent, mediator.OnLevelRestart);
        var quit = new Event { id = "quit_run" };
        Listen(host, quit, mediator.OnLevelQuit);

        // Closing the game in a run ends it too: the launcher raises this as the application quits.
        Listen(host, flow.QuitGameEvent, mediator.OnLevelQuit);
        if (screens?.backHome is { } backHome)
        {
            backHome.equitGameEvent = quit;
        }
        host.SetActive(true);
        return mediator;
    }

    private static void Listen(GameObject host, Event? raised, Action handler)
    {
        if (raised == null)
        {
            return;
        }

        Listeners.On(host, raised, handler);
    }
}
