using Stalwen.Content.Chapters;
using Stalwen.Content.Drops;
using Tarnwick.Framework.DebugUtils;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Resume;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// Joins the run scene to what home chose: the mode of the run, the challenge entry, and whether the
/// saved run is resumed. A record that cannot rebuild a run is logged and cleared, and the run starts
/// fresh instead; a fresh normal run clears any older record, so its saves never mix with it.
/// </summary>
public static class RunResumeWiring
{
    public static void Apply(World world, FlowAssets flow, RunAssets run, RunContent content, GameLauncher launcher)
    {
        var handOver = RunResumeHandOver.For(world);
        run.Mode.Value = handOver.Mode.Value;
        run.IsLoadProcess = handOver.IsLoadProcess;
        launcher.isLoadProcess = handOver.IsLoadProcess;
        launcher.challengeChapters = ChallengeChapters(run, content);
        DecideResume(run, content.Chapters);

        var guardObject = new GameObject("RunResumeGuard");
        guardObject.SetActive(false);
        var guard = guardObject.AddComponent<RunResumeGuard>();
        guard.record = run.Record;
        guard.gameMode = run.Mode;
        guard.sessionSaved = run.SessionSaved;
        guard.loadingScreenEvent = flow.LoadingScreenEvent;
        guardObject.SetActive(true);
    }

    /// <summary>Keeps the resume flag only for a normal run whose record can rebuild it.</summary>
    public static void DecideResume(RunAssets run, Tarnwick.Run.Chapters.Chapters chapters)
    {
        var record = run.Record;
        var normal = run.Mode.ReadMode() == GameMode.Normal;
        if (!run.IsLoadProcess.Value)
        {
            if (normal && record.IsLive)
            {
                Tarnlog.Log("A new run replaces the saved run of", record.lastPlayedChapterId?.Value);
            }

            if (normal)
            {
                StartFresh(record, chapters);
            }

            return;
        }

        var problem = normal
            ? ResumeRecordCheck.Problem(record, chapters.currentChapterId?.Value, id => chapters.GetChapter(id) != null)
            : $"only normal runs are resumed, and this is a {run.Mode.ReadMode()} run";
        if (problem == null)
        {
            return;
        }

        Tarnlog.LogError("The saved run cannot be resumed:", problem, "- the run starts fresh and the record is cleared.");
        StartFresh(record, chapters);
        run.IsLoadProcess.Value = false;
    }

    /// <summary>Clears the record for a new run, which is recorded as played in the chapter it enters.</summary>
    private static void StartFresh(PlayedSessionData record, Tarnwick.Run.Chapters.Chapters chapters)
    {
        record.ResetSaveSession();
        if (record.lastPlayedChapterId != null && chapters.CurrentChapter is { } entered)
        {
            record.lastPlayedChapterId.Value = entered.id;
        }
    }

    /// <summary>The challenge entries as run chapters: each plays its main chapter's timeline with tougher enemies.</summary>
    public static Tarnwick.Run.Chapters.Chapters ChallengeChapters(RunAssets run, RunContent content)
    {
        var entries = new List<Chapter>(ChallengeChapterTable.All.Length);
        foreach (var entry in ChallengeChapterTable.All)
        {
            if (content.Chapters.GetChapter(entry.ChapterId) is not { } main)
            {
                Tarnlog.LogError("Challenge entry", entry.Id, "plays chapter", entry.ChapterId, "which the game does not have; left out");
                continue;
            }

            entries.Add(Challenge(entry, main, run, content));
        }

        return new Tarnwick.Run.Chapters.Chapters
        {
            id = ChallengeChapterTable.ListId,
            Name = ChallengeChapterTable.ListId,
            isChallengeMode = true,
            currentChapterId = new StringVariable { id = ChallengeChapterTable.CurrentKey, isSavable = true, initializeValue = string.Empty },
            chapters = [.. entries],
        };
    }

    private static Chapter Challenge(ChallengeChapterTableEntry entry, Chapter main, RunAssets run, RunContent content)
    {
        return new Chapter
        {
            id = entry.Id,
            Name = entry.Id,
            title = main.title + " · " + ChallengeChapterTable.DifficultyNames[entry.Difficulty].ToUpperInvariant(),
            spawner = main.spawner,
            ground = main.ground,
            cameraConfig = main.cameraConfig,
            spawnInterval = main.spawnInterval,
            baseExp = main.baseExp,
            expIncs = main.expIncs,
            spawnConfigs = main.spawnConfigs,
            difficultyConfig = new DifficultyConfig
            {
                mulHP = main.difficultyConfig.mulHP * entry.MulHp,
                mulATK = main.difficultyConfig.mulATK * entry.MulAtk,
                mulSpeed = main.difficultyConfig.mulSpeed,
                nerfFlockWave = main.difficultyConfig.nerfFlockWave,
            },
            rewards = new ChapterRewards
            {
                winReward = new RewardConfig { id = entry.Id + "_win", diamond = run.Gem, gold = run.Gold, chapters = content.Chapters, random = content.World.Random, rewards = CurrencyEntries.Of(entry.WinGems, entry.WinGold) },
                shown = run.Rewards,
            },
        };
    }
}
