/*
 * Assembles both kinds of spin run, the chapters and the endless event's day chapters, from one
 * set of sword rings, one camera area and one skill manager. Build is the entry point and fills
 * SpinChapters, SpinSkills and SpinEvent, which stay null until it has run; Signals exists from
 * construction. The order inside Build matters: rings come first, then the chapter spawner and
 * chapters, then the endless spawner, whose stats the skill cards modify, and only then can the
 * manager be handed back to both spawners. Foes and bosses are not defined here but drawn from the
 * main chapters by SpinTimelineOf.
 */
using Stalwen.Content.Chapters;
using Stalwen.Content.Scenes.CutScene;
using Tarnwick.Bosses.SpinSwords;
using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.LimitedEvents.SpinEndless.Data;
using Tarnwick.Modes.Spin;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.Modes.Spin.Skills;
using Tarnwick.Modes.Spin.Spawners;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Cameras;

namespace Stalwen.Content.Scenes.GameScene.Builders.ModeArenas;

/// <summary>The spin runs: the chapters and the endless spin event's day chapters, their spawners, sword rings and skills.</summary>
public sealed class SpinBuilder : ContentBuilder
{
    /// <summary>
    /// Read in Build to find the hero's class, whose template supplies the stats that the ring and
    /// the skill cards work on.
    /// </summary>
    private readonly IReadOnlyDictionary<string, Class> _classes;
    /// <summary>
    /// The main chapters, used only as a source: SpinTimelineOf reads their foes and bosses and
    /// writes nothing back.
    /// </summary>
    private readonly Tarnwick.Run.Chapters.Chapters _chapters;
    private readonly RunEnemies _enemies;
    private readonly RunPickups _pickups;
    private readonly AutoPlayManager _autoPlay;

    public SpinBuilder(RunBuildContext context, IReadOnlyDictionary<string, Class> classes, Tarnwick.Run.Chapters.Chapters chapters, RunEnemies enemies, RunPickups pickups, AutoPlayManager autoPlay)
        : base(context)
    {
        (_classes, _chapters, _enemies, _pickups, _autoPlay) = (classes, chapters, enemies, pickups, autoPlay);
    }

    /// <summary>
    /// Created with the builder, so other builders can take the same instance; an event listened to
    /// on a different instance would never hear the one raised here.
    /// </summary>
    public SpinSignals Signals { get; } = new();

    /// <summary>The spin chapters as the run plays them, over the save keys home's spin list reads.</summary>
    public SpinChapters SpinChapters { get; private set; } = null!;

    /// <summary>The endless spin event's run state (the day's chapter, its end reward, the survival times).</summary>
    public SpinEndlessEventData SpinEvent { get; private set; } = null!;

    /// <summary>
    /// Set halfway through Build, once the endless spawner exists. Both spawners and the spin
    /// screens share this one manager, so a skill learnt is seen by all of them.
    /// </summary>
    public SpinSkillManager SpinSkills { get; private set; } = null!;

    /// <summary>The spin runs: a hero ring for <paramref name="heroId"/>, boss rings, the chapters, the day chapters and the spin skills.</summary>
    public void Build(string heroId)
    {
        // One SwordRings makes the hero, foe and boss rings, and its Swords collection goes to
        // both spawners.
        var rings = new SwordRings(Pools, Ticker, Run);
        var sword = rings.HeroSword("spin_sword", IntroArt.Sword, IntroArt.EliteSword, Signals.SpinPickedElite);
        var host = rings.HeroHost("spin_sword_ring", true, Signals.SpinPickedElite);
        // An id missing from the class table falls back to the default hero. The Player comes from
        // the class's template, so the stats used below are those of that template.
        var hero = (_classes.GetValueOrDefault(heroId) ?? _classes[GameSceneBuilder.DefaultHero]).template!.GetComponent<Player>()!;
        // The hero's physicDamage stat is handed over here, and it is the same stat that Sharp
        // Blades, Blade Master and other cards modify.
        var heroRing = rings.Ring("spin_hero_ring", host, sword, new SwordRingSettings(0, 30, 2.2f, 200f), hero.stat.physicDamage);
        // The ring writes its sword count into the shared variable that the Inferno Cyclone skill
        // reads; with a separate variable that skill would see no swords.
        heroRing.playerSwords = Signals.HeroSwords;
        // The foe ring reuses the hero's sword but sits on a host of its own, built without the
        // elite pick-up event, and its DamageMult is 0.3.
        var foeRing = rings.Ring("spin_foe_ring", rings.HeroHost("spin_foe_sword_ring", false, null), sword, new SwordRingSettings(0, 8, 1.6f, 120f, DamageMult: 0.3f));
        var bossSword = rings.BossSword("spin_boss_sword", IntroArt.BossSword);
        // SpinTable.BossSwords is used both in these settings and as the boss's swordAmount in
        // SpinTimelineOf, so the two stay equal when the table changes.
        var bossRing = rings.BossRing("spin_boss_ring", rings.BossHost("spin_boss_sword_ring"), bossSword, new SwordRingSettings(SpinTable.BossSwords, 8, 3.4f, 150f, DamageMult: 0.4f), 6f, 1);
        // Shared by the chapters and day chapters alike: spawn points range over 40 units in x and
        // 60 in y, centred on zero.
        var area = new CameraConfig { id = "spin_arena", minSpawn = new Vector2(-20f, -30f), maxSpawn = new Vector2(20f, 30f) };
        var current = new StringVariable { id = SpinChapterTable.CurrentKey, Name = SpinChapterTable.CurrentKey, isSavable = true, initializeValue = string.Empty };
        // A single spawner template serves the whole chapter list. What differs between chapters
        // must therefore live in the SpinChapter data, not on the spawner.
        var chapterSpawner = Spawner<SpinModeSpawner>("spin_mode_spawner", heroRing, rings, bossSword);
        // Each table row becomes a chapter whose id also prefixes its three reward ids (_win,
        // _defeat, _again), which keeps them distinct. The boss multiplier combines the row's HP
        // factor with the boss share: a row with MulHp 2 gives twice SpinTable.BossShare. A defeat
        // always has the fixed amounts 0 gems and 1 gold, whatever the row says.
        SpinChapters = new SpinChapters
        {
            id = SpinChapterTable.ListId,
            Name = SpinChapterTable.ListId,
            currentChapterId = current,
            chapters = [.. SpinChapterTable.All.Select(e => new SpinChapter
            {
                id = e.Id,
                Name = e.Id,
                title = e.Id,
                ground = Context.Meadow,
                spawner = chapterSpawner.GameObject,
                cameraConfig = area,
                spawnConfigs = SpinTimelineOf(e.ChapterId, bossRing, foeRing),
                swordConfigs = [.. StartSwords()],
                baseExp = SpinTable.BaseExp,
                expIncs = [.. SpinTable.ExpIncs.Select(x => new ExpIncrement { level = x.Level, inc = x.Inc })],
                winReward = CurrencyRewards.Of(Run, Context.Random, e.Id + "_win", e.FirstWinGems, e.FirstWinGold),
                defeatReward = CurrencyRewards.Of(Run, Context.Random, e.Id + "_defeat", 0, 1),
                playAgainReward = CurrencyRewards.Of(Run, Context.Random, e.Id + "_again", 0, e.AgainGold),
                difficultyConfig = new DifficultyConfig { mulHP = e.MulHp, mulATK = e.MulAtk },
                bossMultiplier = e.MulHp * SpinTable.BossShare,
            })],
        };
        // Runs after the list and the current-chapter variable are assigned, since both belong to
        // the object being initialized.
        SpinChapters.Initialize();

        // Must exist before the skills are built: several cards modify stats on this spawner, such
        // as its sword interval and meat rate.
        var endlessSpawner = Spawner<SpinEndlessChapterSpawner>("spin_endless_spawner", heroRing, rings, bossSword);
        SpinSkills = new SpinSkillBuilder(Context, Signals).Build(hero, endlessSpawner);
        // Only the endless spawner answers this event. That is why SpinSkillBuilder marks Demon
        // Trade, the skill that raises it, as endless-only.
        Listeners.On(endlessSpawner.GameObject, Signals.RemoveAllSwords, endlessSpawner.RemoveAllSwords);
        // These two events come from skills that spin chapters can offer as well, so both spawners
        // have to listen.
        foreach (SpinSpawner s in new SpinSpawner[] { chapterSpawner, endlessSpawner })
        {
            Listeners.On(s.GameObject, Signals.SpawnEliteSword, s.SpawnEliteSword);
            Listeners.On(s.GameObject, Signals.LevelUpForLegendary, s.LevelUpValkyrieImediately);
        }

        // Assigned late because of a circular need: the manager is built from the endless spawner,
        // and the spawners then need the manager.
        endlessSpawner.spinSkillManager = SpinSkills;
        chapterSpawner.spinSkillManager = SpinSkills;
        // Food drops and the boss-fighting flag are set on the endless spawner alone.
        endlessSpawner.meatDrop = _pickups.Of(Tarnwick.Run.Drops.DropItemType.Food);
        endlessSpawner.isBossFighting = new BooleanVariable { id = "is_boss_fighting" };

        // Each of the hero's level-ups may bring an elite sword, by the spin skills' rate.
        Listeners.On(endlessSpawner.GameObject, Run.LevelUp, endlessSpawner.SpawnEliteSwordWithRate);
        // Day chapters reuse the area, rings, experience curve and starting swords, but set no
        // difficultyConfig, and their boss multiplier is BossShare alone. The debuff kind is
        // matched twice, here for its description and in Debuff for its effect, so a new kind
        // needs an entry in both. A kind matched by neither gives an empty description and no
        // debuff.
        SpinEvent = new SpinEndlessEventData
        {
            // The home event's save keys: the day's map and the day's times are the ones it shows.
            id = Stalwen.Content.Events.SpinEndlessContent.EventId,
            Name = Stalwen.Content.Events.SpinEndlessContent.EventId,
            endCombatReward = CurrencyRewards.Of(Run, Context.Random, "spin_endless_end", SpinTable.EndlessGems, SpinTable.EndlessGold),
            rewardCollection = Run.Rewards,
            chapters = [.. SpinTable.DayChapters.Select(d => new SpinEndlessChapter
            {
                id = d.Id,
                Name = d.Id,
                title = Stalwen.Content.Events.SpinEndlessContent.MapTitle(d.Id),
                ground = SpinEndlessVines.Meadow(Ticker, Run.Hero),
                spawner = endlessSpawner.GameObject,
                cameraConfig = area,
                spawnConfigs = SpinTimelineOf(d.ChapterId, bossRing, foeRing),
                swordConfigs = [.. StartSwords()],
                baseExp = SpinTable.BaseExp,
                expIncs = [.. SpinTable.ExpIncs.Select(x => new ExpIncrement { level = x.Level, inc = x.Inc })],
                bossMultiplier = SpinTable.BossShare,
                debuff = Debuff(d.Id, d.Debuff, hero),
                debuffDescription = d.Debuff switch { "slow" => "The hero runs slower", "one_hp" => "The hero starts on one hit point", _ => string.Empty },
                enemyCap = SpinTable.EnemyCap,
                surges = [.. SpinTable.Surges.Select(Surge)],
            })],
        };
    }

    /// <summary>A surge of the endless spin run, its swarmers as the chapters have them, with no ring.</summary>
    private Tarnwick.Modes.Endless.Corridor.EndlessSurge Surge(Stalwen.Content.Modes.EndlessSurgeDefinition s) => new()
    {
        time = s.Second,
        size = s.Size,
        burst = s.Burst,
        hpFactor = s.Hp,
        damageFactor = s.Damage,
        dropShare = s.Drops,
        enemies = [.. s.Kinds.Select(id => new Tarnwick.Run.Chapters.Timeline.EnemySpawnProbability
        {
            template = _enemies.Of(id).Template,
            stat = _enemies.Of(id).Stat,
            drop = _pickups.Drop(Stalwen.Content.Enemies.EnemyKinds.Find(id)!.Drop),
            probability = 1f,
        })],
    };

    /// <summary>
    /// Turns a day's debuff kind into its effect, or null when the kind is unknown. The slow one
    /// puts a factor of 0.85 on the move speed of the hero passed in, while the one-hit-point one
    /// holds the run's hero variable. Ids start with the day's id, so two days with the same kind
    /// still get different ones.
    /// </summary>
    private SpinChapterDebuff? Debuff(string dayId, string kind, Player hero) => kind switch
    {
        "slow" => new DebuffSlowPlayer
        {
            id = dayId + "_slow",
            statModifier = new StatModifier { id = dayId + "_slow_speed", stat = hero.stat.moveSpeed, modifyOperator = StatModifyOperator.MultAdaptive, modifyValue = 0.85f },
        },
        "one_hp" => new DebuffOneHp { id = dayId + "_one_hp", player = Run.Hero },
        _ => null,
    };

    /// <summary>
    /// Makes a spawner template and fills in what both spin modes share: the run's events and
    /// variables, the rings and the table's spawn tuning. The skill manager is left out because it
    /// does not exist yet when this is called; Build sets it afterwards.
    /// </summary>
    private T Spawner<T>(string name, SkillSpinSwordPickup heroRing, SwordRings rings, BossSwordPickup bossSword)
        where T : SpinSpawner, new()
    {
        var template = GameObject.CreateTemplate(name);
        // Tick registers the component with the run's ticker as it is added.
        var s = Tick(template.AddComponent<T>());
        s.player = Run.Hero;
        s.gameTime = Run.Clock;
        s.screenRadius = Run.ScreenRadius;
        s.currentCameraConfig = Run.CameraConfig;
        s.bossIncomingEvent = Run.BossIncoming;
        s.onBossBeginEvent = Run.BossBegin;
        s.onBossEndEvent = Run.BossEnd;
        s.winEvent = Run.Win;
        s.varBoss = Run.Boss;
        s.varBossTime = Run.BossTime;
        s.bossCollection = Run.Bosses;
        s.rewardCollection = Run.Rewards;
        s.swordPickupCollection = rings.Swords;
        s.bossSwordPickup = bossSword;
        s.selectedClass = Run.SelectedClass;
        s.heroSpinSkill = heroRing;
        s.autoPlay = _autoPlay;
        s.spawnRandomInterval = SpinTable.SpawnInterval;
        s.spawnSwordRandomInterval = SpinTable.SwordInterval;
        s.swordAmountLimit = SpinTable.SwordLimit;
        s.bossSpawnInterval = SpinTable.BossSpawnInterval;
        // The row's index is cast to the rank, so the order of EliteTimes must follow the values
        // of ClassRankType: row 0 belongs to rank 0, row 1 to rank 1. Inserting a row in the
        // middle shifts the later ranks.
        s.eliteSwordSpawnConfig = [.. SpinTable.EliteTimes.Select((t, i) => new SwordSpawnProbability { rank = (ClassRankType)i, spawnTimes = [.. t] })];
        return s;
    }

    /// <summary>A spin chapter's boss fights at its table HP, not at the extra life a main chapter may give it.</summary>
    private static EnemyStat TableStat(EnemyStat chapterStat) =>
        Stalwen.Content.Bosses.BossKinds.Find(chapterStat.id) is { } kind ? Stalwen.Content.Bosses.BossStats.Of(kind, kind.Id) : chapterStat;

    /// <summary>The main chapter's own foes in two trickles (the second with a sword-carrying foe among them), then its first boss with a ring of swords.</summary>
    private EnemySpawnTimeConfigSpinChapter[] SpinTimelineOf(string chapterId, SkillBossSpinSwordPickup bossRing, SkillSpinSwordPickup foeRing)
    {
        // An unknown chapter id falls back to the first main chapter, so the list must hold at
        // least one.
        var chapter = Array.Find(_chapters.chapters, c => c.id == chapterId) ?? _chapters.chapters[0];
        var foes = new List<EnemySpawnProbabilitySpinChapter>();
        EnemySpawnProbabilitySpinChapter? boss = null;
        foreach (var step in chapter.spawnConfigs)
        {
            foreach (var rule in step.spawnConfigs)
            {
                foreach (var e in rule.enemies)
                {
                    // An entry without a template or stat cannot be spawned, so it counts neither
                    // as a foe nor as the boss.
                    if (e.template == null || e.stat == null)
                    {
                        continue;
                    }

                    if (rule.spawnType == EnemySpawnType.Boss)
                    {
                        // Only the first boss found is kept; later ones are ignored.
                        boss ??= new() { templates = [e.template], stat = TableStat(e.stat), enemyDrop = e.drop, spinSkill = bossRing, swordAmount = SpinTable.BossSwords };
                    }
                    else if (foes.Count < 4 && !foes.Exists(f => f.templates[0] == e.template))
                    {
                        // Collects up to four foes with distinct templates, in order of first
                        // appearance: A, B, A, C, D, E yields A, B, C, D. That order matters,
                        // because the steps below pick foes by position.
                        foes.Add(new() { templates = [e.template], stat = e.stat, enemyDrop = e.drop, probability = 1f });
                    }
                }
            }
        }

        // A random-type spawn rule; the sequence is copied into an array here, so lazy queries can
        // be passed in.
        EnemySpawnConfigSpinChapter Trickle(int count, IEnumerable<EnemySpawnProbabilitySpinChapter> who) =>
            new() { spawnType = EnemySpawnType.Random, enemies = [.. who], count = count };
        // The opening step draws on the first two foes, the second on all of them. The sword
        // carriers are new entries copied from the first foe, because setting the ring on the
        // shared entry would arm that foe in the other trickles too. With fewer foes than asked
        // for, Take returns what there is.
        var steps = new List<EnemySpawnTimeConfigSpinChapter>
        {
            new() { time = 0f, max = 30, spawnConfigs = [Trickle(30, foes.Take(2))] },
            new() { time = SpinTable.SecondStep, max = 40, spawnConfigs = [Trickle(40, foes), Trickle(8, foes.Take(1).Select(f => new EnemySpawnProbabilitySpinChapter { templates = f.templates, stat = f.stat, enemyDrop = f.enemyDrop, spinSkill = foeRing, swordAmount = SpinTable.FoeSwords }))] },
        };
        // A main chapter with no usable boss gives a timeline of two steps.
        if (boss != null)
        {
            steps.Add(new() { time = SpinTable.BossStep, max = 40, spawnConfigs = [new() { spawnType = EnemySpawnType.Boss, enemies = [boss] }, Trickle(20, foes.Take(1))] });
        }

        return [.. steps];
    }

    /// <summary>
    /// Six swords around the origin, 60 degrees apart from 15 degrees on, alternating between
    /// distances 3 and 4.5. For i = 1 the angle is 75 degrees and the distance 4.5, so the sword
    /// lies near x 1.16, z 4.35, turned by 40. Being an iterator, it makes new configs for every
    /// chapter that spreads it.
    /// </summary>
    private static IEnumerable<SwordSpawnConfig> StartSwords()
    {
        for (var i = 0; i < 6; i++)
        {
            var angle = ((i * 60f) + 15f) * MathF.PI / 180f;
            var distance = 3f + (i % 2 * 1.5f);
            yield return new SwordSpawnConfig { position = new Vector3(MathF.Cos(angle) * distance, 0f, MathF.Sin(angle) * distance), rotation = i * 40f };
        }
    }
}
