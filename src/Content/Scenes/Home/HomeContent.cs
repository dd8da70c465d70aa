using Stalwen.Content.Chapters;
using Stalwen.Content.Drops;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The game's chapters and heroes as home reads them: the content tables' ids and the run's save
/// keys, so progress, the current chapter and the chosen hero are the ones the run uses, without
/// the run's templates.
/// </summary>
internal static class HomeContent
{
    private static readonly Color[] Islands =
    [
        new(0.36f, 0.68f, 0.36f),
        new(0.78f, 0.42f, 0.24f),
        new(0.62f, 0.78f, 0.9f),
        new(0.52f, 0.5f, 0.32f),
        new(0.5f, 0.36f, 0.7f),
        new(0.72f, 0.86f, 0.98f),
        new(0.55f, 0.32f, 0.26f),
        new(0.34f, 0.5f, 0.42f),
        new(0.9f, 0.76f, 0.46f),
        new(0.3f, 0.26f, 0.5f),
    ];

    public static Tarnwick.Run.Chapters.Chapters MainChapters(StringVariable currentChapterId, StringVariable lastPlayedChapterId, StringVariable lastPlayedNormalChapterId)
    {
        var chapters = new Tarnwick.Run.Chapters.Chapters
        {
            id = "main_chapters",
            Name = "main_chapters",
            currentChapterId = currentChapterId,
            lastPlayedChapterId = lastPlayedChapterId,
            lastPlayedNormalChapterId = lastPlayedNormalChapterId,
            chapters = [.. ChapterTable.Main.Select((c, i) => new Chapter
            {
                id = c.Id,
                Name = c.Title,
                title = c.Title,
                islandBackgroundColor = Islands[i % Islands.Length],
                ui = DifficultyCardArt.Island(i, Islands[i % Islands.Length]),
                bossLook = c.FinalBoss is { } boss && Stalwen.Content.Bosses.BossKinds.Find(boss) is { } kind ? Stalwen.Content.Bosses.BossFigure.Of(kind) : null,
            })],
        };
        chapters.Initialize();
        if (chapters.CurrentChapter == null)
        {
            // A fresh save, or a chapter id the tables no longer have: home opens on the latest open chapter.
            chapters.SetCurrentChapterIdToLatest();
        }

        return chapters;
    }

    /// <summary>The challenge entries under the ids the run plays and saves them by.</summary>
    public static Tarnwick.Run.Chapters.Chapters ChallengeChapters() => DifficultyList(
        ChallengeChapterTable.ListId,
        ChallengeChapterTable.CurrentKey,
        ChallengeChapterTable.All.Select(e => (e.Id, e.ChapterId, e.Difficulty, CurrencyEntries.Of(e.WinGems, e.WinGold))));

    /// <summary>The spin entries, saved by their ids like every chapter.</summary>
    public static Tarnwick.Run.Chapters.Chapters SpinChapters() => DifficultyList(
        SpinChapterTable.ListId,
        SpinChapterTable.CurrentKey,
        SpinChapterTable.All.Select(e => (e.Id, e.ChapterId, e.Difficulty, CurrencyEntries.Of(e.FirstWinGems, e.FirstWinGold))));

    private static Tarnwick.Run.Chapters.Chapters DifficultyList(string id, string currentKey, IEnumerable<(string Id, string ChapterId, int Difficulty, RewardWeight[] Win)> entries)
    {
        var chapters = new Tarnwick.Run.Chapters.Chapters
        {
            id = id,
            Name = id,
            isChallengeMode = true,
            currentChapterId = new StringVariable { id = currentKey, Name = currentKey, isSavable = true, initializeValue = string.Empty },
            chapters = [.. entries.Select(e =>
            {
                var main = Array.FindIndex(ChapterTable.Main, c => c.Id == e.ChapterId);
                var title = main < 0 ? e.Id : ChapterTable.Main[main].Title;
                return new Chapter
                {
                    id = e.Id,
                    Name = e.Id,
                    title = title + " · " + ChallengeChapterTable.DifficultyNames[e.Difficulty].ToUpperInvariant(),
                    islandBackgroundColor = Islands[Math.Max(main, 0) % Islands.Length],

                    // Shown, not paid, at home: the run pays the same entries from its own copy.
                    rewards = new ChapterRewards { winReward = new RewardConfig { id = e.Id + "_win", Name = e.Id + "_win", rewards = e.Win } },
                };
            })],
        };
        chapters.Initialize();
        return chapters;
    }

    /// <summary>The heroes as the run builds them, with home's menu models; the first chapter is the trial road.</summary>
    public static ClassManager Heroes(StringVariable selectedHero, HeroProgress progress, ShortDoubleVariable gold, ShortDoubleVariable gem, ITrialChapter? trialChapter)
    {
        var manager = new ClassManager
        {
            id = "class_manager",
            Name = "class_manager",
            gold = gold,
            gem = gem,
            lastPlayedClassId = selectedHero,
            classRanks = [.. progress.Ranks],
            classes = [.. HeroTable.All.Select(h => WithUltimate(progress.Class(h, null, Stalwen.Content.Art.HeroFigure.Template(h), trialChapter), h))],
        };
        manager.Initialize();
        return manager;
    }

    /// <summary>The hero choice shows the hero's ultimate: the run's hero template carries it, the figure plays it; the hero keeps home's copies of its starting skills.</summary>
    private static Class WithUltimate(Class hero, HeroDefinition definition)
    {
        hero.template = UltimateCards.HeroTemplate(definition);
        hero.uiSuperTemplate = UltimateCards.Figure(definition);

        // The new-hero popup shows how the hero's first starting skill evolves.
        hero.defaultSkills = HeroSkillCards.For(definition);
        return hero;
    }
}
