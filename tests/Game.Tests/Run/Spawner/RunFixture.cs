/*
 * Builds a whole playable chapter for tests and holds each part as a property, so a test can read
 * or change it. The constructor makes the session record and rewards, then the templates, then the
 * chapter that refers to them, and last the spawner. StartRun spawns the spawner and hero from the
 * pools; KillApplication followed by StartRun with resume set plays a stop and restart. Spawner,
 * hero and tests share the same variables, collections and events, which is how a test sees what
 * the run did.
 */
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Skills;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Core;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Responses;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Barrels;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Fences;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;
using Tarnwick.Run.Resume;
using Tarnwick.Run.Spawner;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Run.Spawner;

/// <summary>
/// A small chapter on an open map with its spawner, hero, enemy, boss, barrel and arena templates,
/// on the skill board fixture's world and save store. Timeline: random trickle of 6 at 0 s, a wave
/// at 10 s, flocks at 20 s, a boss with fence and trap dropper at 30 s; a barrel every 8 s.
/// </summary>
public sealed class RunFixture : IDisposable
{
    /// <summary>
    /// Length of one rig frame. Tests use it as the tolerance on clock times, since an event is
    /// noticed at a frame and so up to one frame late.
    /// </summary>
    public const float Frame = SkillRig.Frame;

    public RunFixture(ulong seed = 7)
    {
        // The board comes first because its rig supplies the pools, ticker and store that the rest
        // builds on.
        Board = new BoardFixture(seed);
        var pools = Board.Rig.Pools;
        // The record holds the skill manager's own equippedSkillsJson object, not a second
        // variable, so both work on the same saved skills.
        Record = new PlayedSessionData
        {
            id = "played_session",
            lastPlayedChapterId = Savable(new StringVariable(), "session_chapter", PlayedSessionData.NoChapter),
            equippedSkillsJson = Board.Manager.equippedSkillsJson,
            lastPlayedHp = Savable(new FloatVariable(), "session_hp", 0f),
            lastPlayedExp = Savable(new FloatVariable(), "session_exp", 0f),
            lastPlayedLevel = Savable(new IntegerVariable(), "session_level", 1),
            lastPlayedTime = Savable(new FloatVariable(), "session_time", 0f),
            bossKilled = Savable(new IntegerVariable(), "session_boss_killed", 0),
            isLastPlayerDead = Savable(new BooleanVariable(), "session_dead", false),
            randomState = Savable(new StringVariable(), "session_random", string.Empty),
        };
        Gem = Savable(new ShortDoubleVariable(), "gem", (ShortDouble)0);
        Coin = Savable(new ShortDoubleVariable(), "coin", (ShortDouble)0);
        // Both rewards pay into the same Gem and Coin. The 500 gold is a base amount: the win test
        // sees 125 after the progress factor of 0.25.
        WinReward = new FakeReward(Gem, Coin, 30, 500) { id = "win" };
        AgainReward = new FakeReward(Gem, Coin, 5, 100) { id = "again" };

        // Enemy, Boss, Fence and Dropper have to be built before the chapter, whose steps read
        // these properties as it is created.
        Enemy = Template<Enemy>("enemy", e =>
        {
            e.stat = Slime;
            e.tick = true;
            // The hero's template has these two collections the other way round, so each side
            // finds the other as its foes.
            e.allyCollection = Enemies;
            e.enemyCollection = HeroSide;
            e.player = HeroVar;
        });
        Boss = Template<Boss>("boss", b =>
        {
            b.stat = BossStat;
            b.tick = true;
            b.enemyCollection = HeroSide;
            b.damageLayer = LayerMask.FromLayer(10);
            b.enemyLayer = LayerMask.FromLayer(8);
        });
        Barrel = Template<Barrel>("barrel", b =>
        {
            // Barrels share the collection with the enemies, so a test that wants enemies alone
            // has to filter by type.
            b.collection = Enemies;
            b.tick = true;
        });
        Fence = Template<Fence>("fence", f =>
        {
            f.size = 8f;
            f.widthHeight = new Vector2(8f, 8f);
            f.keepFightInside = false;
        });
        Dropper = Template<FenceDropper>("dropper", d => d.dropInterval = 5f);
        HeroTemplate = Template<Player>("hero", h =>
        {
            h.player = HeroVar;
            h.allyCollection = HeroSide;
            h.enemyCollection = Enemies;
            h.skillManager = Board.Manager;
            // Base health is 100. The three saved stats below are the record's own variables, so
            // what the hero saves is what a resumed run reads back.
            h.stat.maxHp.initialValue = 100f;
            h.stat.lastPlayedHp = Record.lastPlayedHp!;
            h.stat.lastPlayedExp = Record.lastPlayedExp!;
            h.stat.lastPlayedLevel = Record.lastPlayedLevel!;
        });
        // The skill manager finds the hero through the same variable that the hero's template
        // carries.
        Board.Manager.playerVariable = HeroVar;

        // Tests count on these step times and multipliers. For example, the boss step at 30 s is
        // warned of at 25 s, and a slime of 100 HP appears with 100 × 2 = 200. Changing a number
        // here means going through the expected values in the tests.
        Chapter = new Chapter
        {
            id = "chapter_1",
            cameraConfig = new CameraConfig { id = "open_map" },
            spawnInterval = 0.25f,
            baseExp = 10f,
            rewards = new ChapterRewards
            {
                winReward = WinReward,
                playAgainReward = AgainReward,
                rewardConfigs = [new ChapterRewardConfig { id = "chapter_1_chest_1", second = 60 }, new ChapterRewardConfig { id = "chapter_1_chest_2", second = 120 }],
                shown = Rewards,
            },
            difficultyConfig = new DifficultyConfig { mulHP = 2f, mulATK = 3f },
            spawnConfigs =
            [
                Step(0f, 20, Rule(EnemySpawnType.Random, 6)),
                Step(10f, 40, Rule(EnemySpawnType.Wave)),
                Step(20f, 60, Rule(EnemySpawnType.Flock)),
                new EnemySpawnTimeConfig
                {
                    time = 30f,
                    max = 60,
                    spawnConfigs = [new EnemySpawnConfig { spawnType = EnemySpawnType.Boss, enemies = [new EnemySpawnProbability { template = Boss.GameObject, stat = BossStat, probability = 1f }] }],
                    fence = Fence,
                    fenceDropper = Dropper,
                },
            ],
        };
        // The chapter list and the record share one lastPlayedChapterId, so a change made through
        // either is seen by both.
        Chapters = new Tarnwick.Run.Chapters.Chapters
        {
            id = "main_chapters",
            currentChapterId = new StringVariable { id = "current_chapter", isSavable = true, initializeValue = string.Empty },
            lastPlayedChapterId = Record.lastPlayedChapterId,
            chapters = [Chapter],
        };

        var spawnerObject = GameObject.CreateTemplate("spawner");
        Spawner = spawnerObject.AddComponent<ChapterSpawner>();
        Configure(Spawner);
        // The listener sits on the spawner's own template and is the link here between raising Win
        // and the spawner's OnWin.
        var winListener = spawnerObject.AddComponent<EventListener>();
        winListener.@event = Win;
        winListener.response = new EventResponse();
        winListener.response.Add(Spawner.OnWin);
        // The chapter exists before its spawner does, so this link has to be made at the end.
        Chapter.spawner = Spawner;
    }

    public BoardFixture Board { get; }

    public PlayedSessionData Record { get; }

    public ShortDoubleVariable Gem { get; }

    public ShortDoubleVariable Coin { get; }

    public FakeReward WinReward { get; }

    public FakeReward AgainReward { get; }

    /// <summary>
    /// Property initialisers like this one run before the constructor body, which is why the
    /// constructor can hand these objects to the templates.
    /// </summary>
    public PlayerVariable HeroVar { get; } = new() { id = "player" };

    public DamageTakerCollection Enemies { get; } = new() { id = "enemies" };

    public DamageTakerCollection Bosses { get; } = new() { id = "bosses" };

    public RewardDataCollection Rewards { get; } = new() { id = "rewards" };

    public FloatVariable Clock { get; } = new() { id = "game_time" };

    /// <summary>
    /// Both the initial and the current value are set, so 12 can be read without a load or reset
    /// beforehand. TutorialDone does the same.
    /// </summary>
    public FloatVariable ScreenRadius { get; } = new() { id = "screen_radius", initializeValue = 12f, runtimeValue = 12f };

    public FloatVariable BossTime { get; } = new() { id = "boss_time" };

    public StringVariable BossTimeText { get; } = new() { id = "boss_time_text" };

    public IntegerVariable Mode { get; } = new() { id = "game_mode" };

    public BooleanVariable TutorialDone { get; } = new() { id = "tutorial_done", initializeValue = true, runtimeValue = true };

    public IntegerVariable StageCurrent { get; } = new() { id = "stage_current" };

    public Event Win { get; } = new() { id = "win" };

    public Event WaveIncoming { get; } = new() { id = "wave_incoming" };

    public Event BossIncoming { get; } = new() { id = "boss_incoming" };

    public Event BossBegin { get; } = new() { id = "boss_begin" };

    public Event BossEnd { get; } = new() { id = "boss_end" };

    public Event SaveSessionEvent { get; } = new() { id = "session_saved" };

    public ShortDoubleEvent ClearChapter { get; } = new() { id = "clear_chapter" };

    public Enemy Enemy { get; }

    public EnemyStat Slime { get; } = new() { id = "slime", maxHp = 100f, physicDamage = 10f, moveSpeed = 2f };

    public DamageTakerCollection HeroSide { get; } = new() { id = "hero_side" };

    public Boss Boss { get; }

    public EnemyStat BossStat { get; } = new() { id = "golem", type = EnemyType.Boss, maxHp = 1000f, physicDamage = 20f, moveSpeed = 3f };

    public Barrel Barrel { get; }

    public Fence Fence { get; }

    public FenceDropper Dropper { get; }

    public Player HeroTemplate { get; }

    public Chapter Chapter { get; }

    public Tarnwick.Run.Chapters.Chapters Chapters { get; }

    public ChapterSpawner Spawner { get; }

    public GameObject BossSign { get; } = new("boss_sign");

    /// <summary>Spawns the spawner and the hero from the pools and sets the run up, as the launcher does for a chapter.</summary>
    public (ChapterSpawner Spawner, Player Hero) StartRun(bool resume)
    {
        var pools = Board.Rig.Pools;
        var spawner = pools.Spawn(Spawner, null, true);
        // The spawner is set up before this run's hero is spawned, so Setup has to manage without
        // it.
        spawner.Setup(Chapter, resume);
        var hero = pools.Spawn(HeroTemplate, null, true);
        // The order matters: defaults, then skills, then the saved session. A reset after the load
        // would put the saved level, HP and experience back to their starting values.
        hero.ResetStats();
        // The class is made for this one call and gives the hero the sword as its sole default
        // skill.
        new Class { defaultSkills = [Board.Sword] }.SetUpSkills(hero);
        if (resume)
        {
            hero.LoadPreviousSession();
        }

        return (spawner, hero);
    }

    /// <summary>Ends the run the way the application being killed does: the store is written, every object goes, the store is read back.</summary>
    public void KillApplication()
    {
        // The store is restarted while the run's objects are still out, so whatever they do as
        // they are despawned comes after the store was written.
        Board.Rig.RestartStore();
        Board.Rig.Pools.DespawnAll();
        // One frame runs so that work left over from the despawn is finished before the next run
        // starts.
        Board.Rig.Steps(1);
    }

    /// <summary>Raises the group by one level on the hero, the way the skill choice does.</summary>
    public void Pick(Player hero, SkillGroup group, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // If the group has no further level and this gives null, the next line throws, so
            // times must not exceed the levels left.
            var next = group.GetNextLevel()!;
            // The level before is switched off first, so that two levels of one group are not
            // active together. The first level has none before it, hence the null check.
            next.Prev?.Deactivate();
            next.Activate(hero);
            // The manager keeps passive groups apart from the others, so the group's type decides
            // which collection it joins.
            var board = group.type == SkillType.Passive ? Board.Manager.passiveSkillGroup! : Board.Manager.activeSkillGroup!;
            // A group joins its collection once, however many levels are picked: two axe picks
            // leave a single axe entry.
            if (!board.Contains(group))
            {
                board.Add(group);
            }
        }
    }

    /// <summary>
    /// Looks at the first entry alone and gives null when no boss is listed. The cast throws if
    /// that entry is another kind of damage taker.
    /// </summary>
    public Boss? LivingBoss() => Bosses.Count > 0 ? (Boss)Bosses[0] : null;

    /// <summary>
    /// The board was made here, so it is released here, and its rig with it.
    /// </summary>
    public void Dispose() => Board.Dispose();

    /// <summary>
    /// Makes a step with a single rule and no fence or dropper. The boss step needs both, so the
    /// constructor writes it out in full.
    /// </summary>
    private static EnemySpawnTimeConfig Step(float time, int max, EnemySpawnConfig rule) =>
        new() { time = time, max = max, spawnConfigs = [rule] };

    /// <summary>
    /// Reads the Enemy property, so it must not be called before that template is built. The one
    /// candidate has probability 1, which keeps the seed from changing which enemy appears. Leaving
    /// out the count means no limit.
    /// </summary>
    private EnemySpawnConfig Rule(EnemySpawnType type, int count = EnemySpawnConfig.Unlimited) => new()
    {
        spawnType = type,
        count = count,
        enemies = [new EnemySpawnProbability { template = Enemy.GameObject, stat = Slime, probability = 1f }],
    };

    /// <summary>
    /// Hands the spawner the very objects that the fixture exposes, so a test reads what the run
    /// writes and logs the events that the run raises. A separate object in any of these places
    /// would leave the test looking at values that do not change.
    /// </summary>
    private void Configure(ChapterSpawner s)
    {
        s.tick = true;
        s.ticker = Board.Rig.Ticker;
        s.pools = Board.Rig.Pools;
        s.playedSessionData = Record;
        s.skillManager = Board.Manager;
        s.collection = Enemies;
        s.bossCollection = Bosses;
        s.player = HeroVar;
        s.gameTime = Clock;
        s.screenRadius = ScreenRadius;
        s.gameMode = Mode;
        s.gem = Gem;
        s.coin = Coin;
        s.isDoneTutorial = TutorialDone;
        s.stageCurrent = StageCurrent;
        s.winEvent = Win;
        s.waveIncomingEvent = WaveIncoming;
        s.bossIncomingEvent = BossIncoming;
        s.onBossBeginEvent = BossBegin;
        s.onBossEndEvent = BossEnd;
        s.saveSessionEvent = SaveSessionEvent;
        s.clearChapterEvent = ClearChapter;
        s.varBossTime = BossTime;
        s.varBossTimeText = BossTimeText;
        s.bossSign = BossSign;
        s.barrelPrefab = Barrel;
        s.spawnBarrelInterval = 8f;
        // The limit lies well above the largest step maximum of 60 in this chapter.
        s.enemyLimit = 200;
        s.enemyCountInWave = 8;
        s.spawnWaveInterval = 4f;
        s.spawnFlockInterval = 5f;
        s.enemyCountInFlock = 2;
        s.flockRadius = 2f;
    }

    /// <summary>
    /// Makes a template object with one component. Pools and ticker are set before configure runs,
    /// so the caller's settings can use or replace them.
    /// </summary>
    private T Template<T>(string name, Action<T> configure)
        where T : Tarnwick.Framework.Core.BaseMono, new()
    {
        var template = GameObject.CreateTemplate(name);
        var component = template.AddComponent<T>();
        component.pools = Board.Rig.Pools;
        component.ticker = Board.Rig.Ticker;
        configure(component);
        return component;
    }

    /// <summary>
    /// Marks the variable as saved under the given id and returns the same object, so it can be
    /// used inside an object initialiser. The value becomes the initial one; runtimeValue is not
    /// set here.
    /// </summary>
    private static TVariable Savable<TVariable, T>(TVariable variable, string id, T value)
        where TVariable : BaseVariable<T>
    {
        variable.id = id;
        variable.isSavable = true;
        variable.initializeValue = value;
        return variable;
    }
}
