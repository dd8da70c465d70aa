/*
 * Turns the definitions in ChapterTable.Main into playable chapters and wires the one spawner they
 * share. The constructor does all the work, so both properties are set once it returns.
 * BuildChapters makes the spawner first, then builds each chapter through BuildChapter, whose
 * timeline runs from Step through Rule to Entry, where a kind's name becomes a template, stats and
 * a drop. Once the chapter list exists, it is handed back to the chapters' rewards. The spawner
 * works on the variables and events of Run itself, so it shares their state with whatever else
 * uses that run.
 */
using Stalwen.Content.Chapters;
using Stalwen.Content.Enemies;
using Stalwen.Content.Scenes.GameScene.Builders.BossFights;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Spawner;
using Tarnwick.Skills.Board;

namespace Stalwen.Content.Scenes.GameScene.Builders.MainChapters;

/// <summary>
/// The main chapters and the trial chapter, their timelines over the enemies, bosses and fenced arenas,
/// their rewards, and the one spawner that plays them.
/// </summary>
public sealed class ChapterBuilder : ContentBuilder
{
    /// <summary>The most enemies a chapter run holds at once unless its chapter allows more (<see cref="ChapterDefinition.EnemyCap"/>).</summary>
    public const int EnemyLimit = ChapterDefinition.RunEnemyCap;

    private readonly RunEnemies _enemies;
    private readonly RunBosses _bosses;
    private readonly RunPickups _pickups;
    private readonly BossArenas _arenas;
    private readonly SkillManager _skills;

    /// <summary>
    /// The fields have to be set before BuildChapters runs, since the spawner, the steps and the
    /// entries read them.
    /// </summary>
    public ChapterBuilder(RunBuildContext context, RunEnemies enemies, RunBosses bosses, RunPickups pickups, BossArenas arenas, SkillManager skills)
        : base(context)
    {
        (_enemies, _bosses, _pickups, _arenas, _skills) = (enemies, bosses, pickups, arenas, skills);
        BuildChapters();
    }

    /// <summary>
    /// The type is written out in full because the bare name would bind to the namespace
    /// Stalwen.Content.Chapters here.
    /// </summary>
    public Tarnwick.Run.Chapters.Chapters Chapters { get; private set; } = null!;

    /// <summary>The chapter a trial run of a hero not owned plays.</summary>
    public Chapter TrialChapter { get; private set; } = null!;

    private void BuildChapters()
    {
        var spawner = BuildSpawner();
        var area = new CameraConfig { id = "open_field" };
        // ToArray builds each chapter once. A lazy query would build new ones on every pass, and
        // the rewards linked below would then not belong to the chapters in the list.
        var chapters = ChapterTable.Main.Select(c => BuildChapter(c, spawner, area)).ToArray();

        // A hero not owned is tried out on the first chapter's road, under an id of its own so the
        // trial never counts as progress on the real chapter.
        TrialChapter = BuildChapter(ChapterTable.Main[0], spawner, area);
        // This is a second Chapter object built from the same definition, so renaming it leaves
        // the first main chapter as it was. Only id and Name change: the title and the names given
        // to its rewards still come from the definition.
        TrialChapter.id = RunContent.TrialChapterId;
        TrialChapter.Name = RunContent.TrialChapterId;
        Chapters = new Tarnwick.Run.Chapters.Chapters
        {
            id = "main_chapters",
            currentChapterId = Run.CurrentChapterId,
            lastPlayedChapterId = Run.Record.lastPlayedChapterId,
            chapters = chapters,
        };

        // The gold of a chapter's rewards scales with how far the player has come in this list.
        foreach (var chapter in chapters.Append(TrialChapter))
        {
            // The rewards need the list and the list needs the chapters, so this link can only be
            // made in a second pass. The trial chapter is not in the list and has to be appended
            // to get its link too.
            var rewards = ChapterRewards.Of(chapter)!;
            rewards.winReward!.chapters = Chapters;
            rewards.playAgainReward!.chapters = Chapters;
            rewards.defeatReward!.chapters = Chapters;
            foreach (var chest in rewards.rewardConfigs)
            {
                chest.chapters = Chapters;
            }
        }
    }

    private Chapter BuildChapter(ChapterDefinition definition, ChapterSpawner spawner, CameraConfig area) => new()
    {
        Name = definition.Title,
        id = definition.Id,
        title = definition.Title,
        spawner = spawner,
        cameraConfig = area,
        spawnInterval = 0.25f,
        enemyLimit = definition.EnemyCap,
        baseExp = definition.BaseExp,
        expIncs = [.. definition.ExpIncs.Select(e => new ExpIncrement { level = e.Level, inc = e.Inc })],
        difficultyConfig = new DifficultyConfig { mulHP = definition.MulHp, mulATK = definition.MulAtk },
        rewards = new ChapterRewards
        {
            winReward = CurrencyRewards.Of(Run, Context.Random, definition.Id + "_win", definition.WinGems, definition.WinGold),
            playAgainReward = CurrencyRewards.Of(Run, Context.Random, definition.Id + "_again", 0, definition.AgainGold),

            // A defeat's gold comes from its own formula by how far the run got; the entry says it pays gold.
            defeatReward = CurrencyRewards.Of(Run, Context.Random, definition.Id + "_defeat", 0, 1),
            rewardConfigs = [.. definition.Milestones.Select(m => Chest(definition.Id, m))],
            shown = Run.Rewards,
        },
        spawnConfigs = [.. definition.Steps.Select(Step)],
    };

    /// <summary>
    /// The milestone's second is part of the chest's name, so a milestone at 300 in chapter "a"
    /// gives "a_chest_300". Two milestones of one chapter at the same second would share a name.
    /// </summary>
    private ChapterRewardConfig Chest(string chapterId, ChapterMilestone milestone)
    {
        var chest = CurrencyRewards.Of<ChapterRewardConfig>(Run, Context.Random, $"{chapterId}_chest_{milestone.Second}", milestone.Gems, milestone.Gold);
        chest.second = milestone.Second;
        return chest;
    }

    /// <summary>
    /// The step's own enemies form the first rule, and those in Also follow in their order. Hazards
    /// wins over Fenced for the fence, while the trap dropper depends on Fenced alone: a step with
    /// both gets the hazard arena and the dropper, one with only Hazards gets that arena and no
    /// dropper, and one with neither gets null for both.
    /// </summary>
    private EnemySpawnTimeConfig Step(ChapterStep step) => new()
    {
        time = step.Time,
        max = step.Max,
        spawnConfigs = [Rule(step.Type, step.Count, step.Enemies), .. step.Also.Select(Rule)],
        fence = step.Hazards ? _arenas.HazardArena : step.Fenced ? _arenas.ArenaFence : null,
        fenceDropper = step.Fenced ? _arenas.TrapDropper : null,
    };

    /// <summary>
    /// Only the extra rules of a step pass through here, so only they carry health, damage and
    /// burst settings. The step's first rule goes straight to the other overload and keeps the
    /// config's defaults.
    /// </summary>
    private EnemySpawnConfig Rule(SpawnRule rule)
    {
        var config = Rule(rule.Type, rule.Count, rule.Enemies);
        config.hpFactor = rule.Hp;
        config.damageFactor = rule.Damage;
        config.burst = rule.Burst;
        return config;
    }

    private EnemySpawnConfig Rule(EnemySpawnType type, int count, (string Kind, float Weight)[] enemies) => new()
    {
        spawnType = type,
        count = count,
        enemies = [.. enemies.Select(e => Entry(type, e.Kind, e.Weight))],
    };

    /// <summary>
    /// The spawn type decides which table the kind is looked up in, so a boss kind must stand in a
    /// rule of type Boss and an enemy kind in a rule of another type. A kind missing from its table
    /// stops the build with a null reference. The weight is passed on as it is, without being
    /// scaled to a sum of one.
    /// </summary>
    private EnemySpawnProbability Entry(EnemySpawnType type, string kind, float weight)
    {
        if (type == EnemySpawnType.Boss)
        {
            var boss = _bosses.Of(kind);
            return new EnemySpawnProbability { template = boss.Template, stat = boss.Stat, drop = _pickups.Drop(BossKinds.Find(kind)!.Drop), probability = weight };
        }

        var enemy = _enemies.Of(kind);
        return new EnemySpawnProbability { template = enemy.Template, stat = enemy.Stat, drop = _pickups.Drop(EnemyKinds.Find(kind)!.Drop), probability = weight };
    }

    private ChapterSpawner BuildSpawner()
    {
        var template = GameObject.CreateTemplate("chapter_spawner");
        var s = Tick(template.AddComponent<ChapterSpawner>());
        s.playedSessionData = Run.Record;
        s.skillManager = _skills;
        s.collection = Run.Enemies;
        s.bossCollection = Run.Bosses;
        s.player = Run.Hero;
        s.gameTime = Run.Clock;
        s.screenRadius = Run.ScreenRadius;
        s.gameMode = Run.Mode;
        s.gem = Run.Gem;
        s.coin = Run.Gold;
        s.isDoneTutorial = Run.TutorialDone;
        s.stageCurrent = Run.StageCurrent;
        s.despawnByDistanceCount = Run.DespawnedByDistance;
        s.winEvent = Run.Win;
        s.waveIncomingEvent = Run.WaveIncoming;
        s.bossIncomingEvent = Run.BossIncoming;
        s.onBossBeginEvent = Run.BossBegin;
        s.onBossEndEvent = Run.BossEnd;
        s.saveSessionEvent = Run.SessionSaved;
        s.clearChapterEvent = Run.ClearChapter;
        s.varBoss = Run.Boss;
        s.varBossTime = Run.BossTime;
        s.varBossTimeText = Run.BossTimeText;
        // This is the limit common to the chapters; each chapter also carries its own enemyLimit
        // from its definition.
        s.enemyLimit = EnemyLimit;
        s.enemyCountInWave = 14;
        s.spawnWaveInterval = 6f;
        s.spawnFlockInterval = 6f;
        s.enemyCountInFlock = 3;
        s.flockRadius = 2f;
        s.barrelPrefab = _pickups.BuildBarrel();
        s.spawnBarrelInterval = 12f;
        Listeners.On(template, Run.Win, s.OnWin);
        return s;
    }
}
