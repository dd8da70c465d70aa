/*
 * Assembles the sword-orbit runs: the rings for hero, foes and bosses, two spawners, the chapter
 * list, the endless event and the skills offered in them. BuildSpin drives it all and fills
 * SpinChapters, SpinSkills and SpinEvent, which are null until it has run; it reads Classes and
 * Chapters, so those must be ready first. Skills and spawners do not call each other directly: a
 * skill raises one of the events declared here, and Listen ties that event to a spawner method.
 * Timelines are derived from the main chapters by SpinTimelineOf, and BuildSpinSkills binds
 * modifiers to the hero's stats or to the endless spawner's tuning stats.
 */
using System.Numerics;
using Stalwen.Content.Chapters;
using Stalwen.Content.Modes;
using Stalwen.Content.Scenes.CutScene;
using Stalwen.Engine.Objects;
using Tarnwick.Bosses.SpinSwords;
using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Combat.Stats;
using Tarnwick.Events;
using Tarnwick.Heroes;
using Tarnwick.LimitedEvents.SpinEndless;
using Tarnwick.Modes.Spin;
using Tarnwick.Modes.Spin.Chapters;
using Tarnwick.Modes.Spin.Skills;
using Tarnwick.Modes.Spin.Spawners;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Variables;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    /// <summary>The spin chapters as the run plays them, over the save keys home's spin list reads.</summary>
    public SpinChapters SpinChapters { get; private set; } = null!;

    /// <summary>The endless spin event's run state (the day's chapter, its end reward, the survival times).</summary>
    public SpinEndlessEventData SpinEvent { get; private set; } = null!;

    /// <summary>
    /// Null until BuildSpin runs; both spawners then hold this same manager.
    /// </summary>
    public SpinSkillManager SpinSkills { get; private set; } = null!;

    /// <summary>Raised when the hero takes an elite sword lying on the ground.</summary>
    public Event SpinPickedElite { get; } = new() { id = "spin_pick_up_elite_sword" };

    /// <summary>The swords orbiting the hero in a spin run, written by its ring.</summary>
    public IntegerVariable HeroSwords { get; } = new() { id = "player_swords", isRaiseEvent = true };

    /// <summary>Raised by a spin skill that trades away every sword on the field and in the hero's ring.</summary>
    public Event RemoveAllSwords { get; } = new() { id = "remove_all_swords" };

    /// <summary>Raised by a spin skill that drops an elite sword near the hero.</summary>
    public Event SpawnEliteSword { get; } = new() { id = "spawn_elite_sword" };

    /// <summary>Raised by a spin skill whose first pick brings a level at once, for a legendary-only roll.</summary>
    public Event LevelUpForLegendary { get; } = new() { id = "level_up_and_choose_legendary_skill" };

    /// <summary>The spin runs: a hero ring for <paramref name="heroId"/>, boss rings, the chapters, the day chapters and the spin skills.</summary>
    public void BuildSpin(string heroId)
    {
        // One SwordRings makes all the swords and rings below, and its Swords collection is what
        // both spawners use for the swords on the field.
        var rings = new SwordRings(Pools, Ticker, Run);
        var sword = rings.HeroSword("spin_sword", IntroArt.Sword, IntroArt.EliteSword, SpinPickedElite);
        var host = rings.HeroHost("spin_sword_ring", true, SpinPickedElite);
        // An unknown id falls back to the default hero's class. The Player comes from the class
        // template, so the ring damage and the skill modifiers below are bound to that template's
        // stat block, and choosing another hero requires another build.
        var hero = (Classes.GetValueOrDefault(heroId) ?? Classes[GameSceneBuilder.DefaultHero]).template!.GetComponent<Player>()!;
        var heroRing = rings.Ring("spin_hero_ring", host, sword, new SwordRingSettings(0, 30, 2.2f, 200f), hero.stat.physicDamage);
        // The ring writes its sword count to the same variable that the Inferno Cyclone skill
        // reads; separate variables would cut that link.
        heroRing.playerSwords = HeroSwords;
        // Foes reuse the hero's sword template, but their host gets no elite pickup event and
        // their ring is given no hero stat, only a damage multiplier of 0.3.
        var foeRing = rings.Ring("spin_foe_ring", rings.HeroHost("spin_foe_sword_ring", false, null), sword, new SwordRingSettings(0, 8, 1.6f, 120f, DamageMult: 0.3f));
        var bossSword = rings.BossSword("spin_boss_sword", IntroArt.BossSword);
        // The boss ring's settings start from SpinTable.BossSwords, the same number SpinTimelineOf
        // gives the boss entry as its swordAmount.
        var bossRing = rings.BossRing("spin_boss_ring", rings.BossHost("spin_boss_sword_ring"), bossSword, new SwordRingSettings(SpinTable.BossSwords, 8, 3.4f, 150f, DamageMult: 0.4f), 6f, 1);
        // Both kinds of chapter share this area, which spans 40 units by 60 around the origin.
        var area = new CameraConfig { id = "spin_arena", minSpawn = new Vector2(-20f, -30f), maxSpawn = new Vector2(20f, 30f) };
        var current = new StringVariable { id = SpinChapterTable.CurrentKey, Name = SpinChapterTable.CurrentKey, isSavable = true, initializeValue = string.Empty };
        // Created before the chapter list because each chapter stores its GameObject; all chapters
        // in the list share this one spawner.
        var chapterSpawner = Spawner<SpinModeSpawner>("spin_mode_spawner", heroRing, rings, bossSword);
        // Each table row becomes one chapter with its own timeline, start swords and rewards.
        // Bosses scale by the chapter's health factor times BossShare, so a factor of 2 doubles
        // the boss multiplier, whereas the endless chapters below use BossShare alone.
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
                ground = Meadow,
                spawner = chapterSpawner.GameObject,
                cameraConfig = area,
                spawnConfigs = SpinTimelineOf(e.ChapterId, bossRing, foeRing),
                swordConfigs = [.. StartSwords()],
                baseExp = SpinTable.BaseExp,
                expIncs = [.. SpinTable.ExpIncs.Select(x => new ExpInc { level = x.Level, inc = x.Inc })],
                winReward = Currency(e.Id + "_win", e.FirstWinGems, e.FirstWinGold),
                defeatReward = Currency(e.Id + "_defeat", 0, 1),
                playAgainReward = Currency(e.Id + "_again", 0, e.AgainGold),
                difficultyConfig = new DifficultyConfig { mulHP = e.MulHp, mulATK = e.MulAtk },
                bossMultiplier = e.MulHp * SpinTable.BossShare,
            })],
        };
        // Runs once the chapter array and the current-chapter variable are in place.
        SpinChapters.Initialize();

        // Has to exist before the skills are built, because several of them modify this spawner's
        // own tuning stats.
        var endlessSpawner = Spawner<SpinEndlessChapterSpawner>("spin_endless_spawner", heroRing, rings, bossSword);
        SpinSkills = BuildSpinSkills(hero, endlessSpawner);
        // Only the endless spawner answers this event, which is why BuildSpinSkills marks the
        // skill that raises it as endless-only.
        Listen(endlessSpawner, RemoveAllSwords, endlessSpawner.RemoveAllSwords);
        // These two events are answered in both modes, so skills that raise them work in chapters
        // as well. The array is typed by the shared base class because the spawners are of
        // different types.
        foreach (SpinSpawner s in new SpinSpawner[] { chapterSpawner, endlessSpawner })
        {
            Listen(s, SpawnEliteSword, s.SpawnEliteSword);
            Listen(s, LevelUpForLegendary, s.LevelUpValkyrieImediately);
        }

        // Assigned only now because of a circular need: the manager's skills need the endless
        // spawner, and the spawners need the finished manager.
        endlessSpawner.spinSkillManager = SpinSkills;
        chapterSpawner.spinSkillManager = SpinSkills;
        endlessSpawner.meatDrop = PickupOf(Tarnwick.Run.Drops.DropItemType.Food);
        endlessSpawner.isBossFighting = new BooleanVariable { id = "is_boss_fighting" };

        // Each of the hero's level-ups may bring an elite sword, by the spin skills' rate.
        var levelUps = endlessSpawner.GameObject.AddComponent<EventListener>();
        // Uses the run's own level-up event, not one raised by a spin skill. Elite Luck and
        // Inferno Cyclone raise eliteSwordRateWhenLevelUp, by 0.5 and 0.2.
        levelUps.@event = Run.LevelUp;
        levelUps.response = new EventResponse();
        levelUps.response.Add(endlessSpawner.SpawnEliteSwordWithRate);
        // Built after the endless spawner, whose GameObject each day chapter stores. The day
        // chapters share rings, area and spawner, but each gets its own ground, timeline, start
        // swords and debuff. The end reward belongs to the event, not to a single chapter.
        SpinEvent = new SpinEndlessEventData
        {
            // The home event's save keys: the day's map and the day's times are the ones it shows.
            id = Events.SpinEndlessContent.EventId,
            Name = Events.SpinEndlessContent.EventId,
            endCombatReward = Currency("spin_endless_end", SpinTable.EndlessGems, SpinTable.EndlessGold),
            rewardCollection = Run.Rewards,
            chapters = [.. SpinTable.DayChapters.Select(d => new SpinEndlessChapter
            {
                id = d.Id,
                Name = d.Id,
                title = Events.SpinEndlessContent.MapTitle(d.Id),
                ground = SpinEndlessVines.Meadow(Ticker, Run.Hero),
                spawner = endlessSpawner.GameObject,
                cameraConfig = area,
                spawnConfigs = SpinTimelineOf(d.ChapterId, bossRing, foeRing),
                swordConfigs = [.. StartSwords()],
                baseExp = SpinTable.BaseExp,
                expIncs = [.. SpinTable.ExpIncs.Select(x => new ExpInc { level = x.Level, inc = x.Inc })],
                bossMultiplier = SpinTable.BossShare,
                debuff = Debuff(d.Id, d.Debuff, hero),
                debuffDescription = d.Debuff switch { "slow" => "The hero runs slower", "one_hp" => "The hero starts on one hit point", _ => string.Empty },
            })],
        };
    }

    /// <summary>
    /// Adds a new listener component per call, so one spawner can answer several events, each with
    /// its own response.
    /// </summary>
    private static void Listen(SpinSpawner spawner, Event @event, Action response)
    {
        var listener = spawner.GameObject.AddComponent<EventListener>();
        listener.@event = @event;
        listener.response = new EventResponse();
        listener.response.Add(response);
    }

    /// <summary>
    /// The slow debuff applies a factor of 0.85 to the move speed of the class chosen in BuildSpin,
    /// while the one-hit-point debuff works on Run.Hero. Any other kind gives null, meaning no
    /// debuff, and the matching description in BuildSpin is then empty; a new kind needs an entry
    /// in both switches.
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
    /// Holds the wiring common to both spawner types: run events and variables, collections and the
    /// intervals from SpinTable. The skill manager is not set here because it does not exist yet;
    /// BuildSpin assigns it later.
    /// </summary>
    private T Spawner<T>(string name, SkillSpinSwordPickup heroRing, SwordRings rings, BossSwordPickup bossSword)
        where T : SpinSpawner, new()
    {
        var template = GameObject.CreateTemplate(name);
        var s = template.AddComponent<T>();
        s.pools = Pools;
        s.ticker = Ticker;
        s.tick = true;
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
        s.autoPlay = AutoPlay;
        s.spawnRandomInterval = SpinTable.SpawnInterval;
        s.spawnSwordRandomInterval = SpinTable.SwordInterval;
        s.swordAmountLimit = SpinTable.SwordLimit;
        s.bossSpawnInterval = SpinTable.BossSpawnInterval;
        // The row's position in EliteTimes becomes its rank, so row 0 is the rank with value 0,
        // and reordering the table would shift the spawn times to other ranks.
        s.eliteSwordSpawnConfig = [.. SpinTable.EliteTimes.Select((t, i) => new SwordSpawnProbability { rank = (ClassRankType)i, spawnTimes = [.. t] })];
        return s;
    }

    /// <summary>The main chapter's own foes in two trickles (the second with a sword-carrying foe among them), then its first boss with a ring of swords.</summary>
    private EnemySpawnTimeConfigSpinChapter[] SpinTimelineOf(string chapterId, SkillBossSpinSwordPickup bossRing, SkillSpinSwordPickup foeRing)
    {
        // An unknown chapter id falls back to the first chapter, so Chapters must hold at least
        // one.
        var chapter = Array.Find(Chapters.chapters, c => c.id == chapterId) ?? Chapters.chapters[0];
        var foes = new List<EnemySpawnProbabilitySpinChapter>();
        EnemySpawnProbabilitySpinChapter? boss = null;
        foreach (var step in chapter.spawnConfigs)
        {
            foreach (var rule in step.spawnConfigs)
            {
                foreach (var e in rule.enemies)
                {
                    // Entries without a template or a stat cannot be spawned and are passed over.
                    if (e.template == null || e.stat == null)
                    {
                        continue;
                    }

                    if (rule.spawnType == EnemySpawnType.Boss)
                    {
                        // The first boss met in the chapter's timeline is kept; ??= ignores later
                        // ones.
                        boss ??= new() { templates = [e.template], stat = e.stat, enemyDrop = e.drop, spinSkill = bossRing, swordAmount = SpinTable.BossSwords };
                    }
                    else if (foes.Count < 4 && !foes.Exists(f => f.templates[0] == e.template))
                    {
                        // Collects at most four foes, distinct by template, in the order they
                        // first appear. A chapter that lists A, A, B, C, D, E yields A, B, C and
                        // D, so the chapter's early foes decide what the spin run shows.
                        foes.Add(new() { templates = [e.template], stat = e.stat, enemyDrop = e.drop, probability = 1f });
                    }
                }
            }
        }

        // The spread copies the sequence into the config at once, so each trickle has its own list
        // even when several draw on the same foes.
        EnemySpawnConfigSpinChapter Trickle(int count, IEnumerable<EnemySpawnProbabilitySpinChapter> who) =>
            new() { spawnType = EnemySpawnType.Random, enemies = [.. who], count = count };
        // The first step uses the first two foes, the second all of those collected. The sword
        // carriers are new entries copied from the first foe; putting the ring on the existing
        // entry would arm the plain foes of that kind too, since the other trickles hold the same
        // object.
        var steps = new List<EnemySpawnTimeConfigSpinChapter>
        {
            new() { time = 0f, max = 30, spawnConfigs = [Trickle(30, foes.Take(2))] },
            new() { time = SpinTable.SecondStep, max = 40, spawnConfigs = [Trickle(40, foes), Trickle(8, foes.Take(1).Select(f => new EnemySpawnProbabilitySpinChapter { templates = f.templates, stat = f.stat, enemyDrop = f.enemyDrop, spinSkill = foeRing, swordAmount = SpinTable.FoeSwords }))] },
        };
        // A chapter without a usable boss entry ends its timeline at the second step.
        if (boss != null)
        {
            steps.Add(new() { time = SpinTable.BossStep, max = 40, spawnConfigs = [new() { spawnType = EnemySpawnType.Boss, enemies = [boss] }, Trickle(20, foes.Take(1))] });
        }

        return [.. steps];
    }

    /// <summary>
    /// Yields new config objects on each walk, so each chapter that spreads it has its own six
    /// swords.
    /// </summary>
    private static IEnumerable<SwordSpawnConfig> StartSwords()
    {
        for (var i = 0; i < 6; i++)
        {
            // Spaces the swords 60 degrees apart starting at 15, converted to radians for MathF.
            var angle = ((i * 60f) + 15f) * MathF.PI / 180f;
            // Even swords lie at distance 3 and odd ones at 4.5. Sword 0, at 15 degrees, lands
            // near (2.9, 0, 0.78), and sword 1, at 75 degrees, near (1.16, 0, 4.35).
            var distance = 3f + (i % 2 * 1.5f);
            yield return new SwordSpawnConfig { position = new Vector3(MathF.Cos(angle) * distance, 0f, MathF.Sin(angle) * distance), rotation = i * 40f };
        }
    }

    /// <summary>
    /// Common skills sharpen the hero and its drops, elite ones weaken the foes' rings or guard the hero, diamond ones
    /// turn bosses and level-ups into elite swords or make the swords cut far harder. Each rarity has a skill on the
    /// hero itself, so a spin chapter, which leaves out the endless run's tuning, still offers all three.
    /// </summary>
    private SpinSkillManager BuildSpinSkills(Player hero, SpinEndlessChapterSpawner tuning)
    {
        var colours = new[]
        {
            new Stalwen.Engine.Rendering.Color(0.9f, 0.35f, 0.3f), new Stalwen.Engine.Rendering.Color(0.35f, 0.8f, 0.45f), new Stalwen.Engine.Rendering.Color(0.35f, 0.6f, 0.95f),
            new Stalwen.Engine.Rendering.Color(0.95f, 0.7f, 0.3f), new Stalwen.Engine.Rendering.Color(0.7f, 0.45f, 0.95f), new Stalwen.Engine.Rendering.Color(0.4f, 0.85f, 0.9f),
            new Stalwen.Engine.Rendering.Color(0.9f, 0.45f, 0.7f), new Stalwen.Engine.Rendering.Color(1f, 0.85f, 0.4f), new Stalwen.Engine.Rendering.Color(0.6f, 0.9f, 0.35f),
        };
        // Counts the emblems made so far, shared by Group and Special. Colours follow creation
        // order and wrap after nine: Demon Trade is made first and King Boot tenth, so they get
        // the same colour. Inserting a group shifts the colours of those made after it.
        var made = 0;
        // Gathers the groups that depend on the endless spawner. Group adds to it by itself, while
        // a group made by Special has to be added by hand.
        var endlessOnly = new List<SkillGroup>();
        // Makes a passive group with one level per value, all changing the same stat with the same
        // operator. Inside this method it hides the class's own Group.
        SkillGroup Group(string id, string title, string desc, Stat stat, StatModifyOperator op, params float[] values)
        {
            var emblem = Tarnwick.RunScreens.Views.RunScreensArt.Emblem("spin-" + id, colours[made++ % colours.Length]);
            var group = Levels(id, title, desc, stat, op, emblem, values);
            // A stat that is not among the hero's must belong to the endless spawner's tuning.
            // Sharp Blades changes the hero's damage and is offered everywhere, whereas Sword Rain
            // changes the sword spawn interval and goes on the endless-only list.
            if (!hero.stat.All().Contains(stat))
            {
                endlessOnly.Add(group);
            }

            return group;
        }

        // Level ids count from 1 here, unlike the level-up pool's, which count from 0: three
        // values for "spin_sharp_blades" give _1, _2 and _3, and each modifier adds "_mod" to its
        // level's id.
        SkillGroup Levels(string id, string title, string desc, Stat stat, StatModifyOperator op, Stalwen.Engine.Assets.IAsset emblem, float[] values) => new()
        {
            id = id,
            Name = id,
            type = SkillType.Passive,
            skills = [.. values.Select((v, i) => new SkillStatModify
            {
                id = $"{id}_{i + 1}",
                Name = $"{id}_{i + 1}",
                title = title,
                desc = desc,
                icon = emblem,
                pools = Pools,
                skillMonoPrefab = Runner,
                modifiers = [new StatModifier { id = $"{id}_{i + 1}_mod", stat = stat, modifyOperator = op, modifyValue = v }],
            })],
        };
        // For skills with behaviour of their own: the caller builds the level objects, and this
        // fills in their ids, texts, emblem, pools and runner in place. It does not look at which
        // stats they touch, so it never marks a group as endless-only.
        SkillGroup Special(string id, string title, string desc, params Skill[] levels)
        {
            var emblem = Tarnwick.RunScreens.Views.RunScreensArt.Emblem("spin-" + id, colours[made++ % colours.Length]);
            for (var i = 0; i < levels.Length; i++)
            {
                var level = levels[i];
                level.id = level.Name = $"{id}_{i + 1}";
                level.title = title;
                level.desc = desc;
                level.icon = emblem;
                level.pools = Pools;
                level.skillMonoPrefab = Runner;
            }

            return new SkillGroup { id = id, Name = id, type = SkillType.Passive, skills = levels };
        }

        StatModifier Mod(string id, Stat stat, StatModifyOperator op, float value) => new() { id = id, stat = stat, modifyOperator = op, modifyValue = value };
        // These three variables are how the special skills and the manager share state, so each
        // must be passed on as the same instance. The revive mode links the manager with King Boot
        // and Divine Reprisal; the other two link it with Legendary Surge.
        var reviveMode = new IntegerVariable { id = "revive_divine_mode" };
        var allLegendary = new BooleanVariable { id = "is_all_legendary_skill" };
        var legendaryTaken = new IntegerVariable { id = "activated_legendary_skill", isRaiseEvent = true };
        // Built ahead of the manager because it is needed twice, in the endless-only list and
        // among the elite groups. Maximum health gains half of what damage gains: a level value of
        // 1.5 multiplies damage by 1.5 and health by 1 + 0.5 / 2 = 1.25.
        var demonTrade = Special("spin_demon_trade", "Demon Trade", "Give up every sword on the field for far harder blows", [.. SpinTable.DemonTradeLevels.Select((v, i) => new SkillDemonTrade
        {
            removeAllSwordEvent = RemoveAllSwords,
            statModifiers = [Mod($"spin_demon_trade_{i + 1}_atk", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, v), Mod($"spin_demon_trade_{i + 1}_hp", hero.stat.maxHp, StatModifyOperator.MultAdaptive, 1f + ((v - 1f) / 2f))],
        })]);
        // Added by hand because its modifiers are all on hero stats; what ties it to the endless
        // run is the RemoveAllSwords event, which the chapter spawner does not listen to.
        endlessOnly.Add(demonTrade);
        // The three rarity lists are filled by calls to Group and Special inside this initializer,
        // so their written order sets the emblem colours, and endlessOnly keeps growing until it
        // ends.
        var manager = new SpinSkillManager
        {
            id = "spin_skill_manager",
            Name = "spin_skill_manager",
            reviveDivineMode = reviveMode,
            isAllLegendarySkill = allLegendary,
            activatedLegendarySkill = legendaryTaken,
            groupChances = [.. SpinTable.GroupChances],
            maxSkillSelected = SpinTable.CardsPerRoll,
            commonSkillGroups =
            [
                Group("spin_sharp_blades", "Sharp Blades", "Swords cut harder", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, 1.15f, 1.3f, 1.45f),
                Group("spin_tough_skin", "Tough Skin", "More health", hero.stat.maxHp, StatModifyOperator.MultAdaptive, 1.15f, 1.3f, 1.45f),
                Group("spin_sword_rain", "Sword Rain", "Swords fall more often", tuning.swordSpawnInterval, StatModifyOperator.Add, -0.4f, -0.8f, -1.2f),
                Group("spin_hearty_meals", "Hearty Meals", "Foes drop meat more often", tuning.spawnMeatRate, StatModifyOperator.Add, 0.1f, 0.2f, 0.3f),
            ],
            eliteSkillGroups =
            [
                Group("spin_blade_breaker", "Blade Breaker", "Foes carry fewer swords", tuning.amountSwordEnemyRemove, StatModifyOperator.Add, 1f, 2f),
                Group("spin_heavy_air", "Heavy Air", "Foes move slower", tuning.slowDownEnemy, StatModifyOperator.MultAdaptive, 0.9f, 0.8f),
                Group("spin_swift_forge", "Swift Forge", "Swords fall twice as often while you hold few", tuning.speedUpSpawnSwordInterval, StatModifyOperator.Add, 1f),
                Group("spin_iron_guard", "Iron Guard", "Blows hurt less", hero.stat.defence, StatModifyOperator.Add, 5f, 10f),
                demonTrade,
                Special("spin_king_boot", "King Boot", "After a fall, run faster and cut harder until the next", [.. SpinTable.KingBootLevels.Select((v, i) => new SkillKingBoot
                {
                    reviveDivineMode = reviveMode,
                    modifiers = [Mod($"spin_king_boot_{i + 1}_speed", hero.stat.moveSpeed, StatModifyOperator.MultAdaptive, v), Mod($"spin_king_boot_{i + 1}_atk", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, v)],
                })]),
                Special("spin_legendary_surge", "Legendary Surge", "A level at once with legendary cards; every legendary skill makes swords cut harder", new SkillLengendarySurge
                {
                    activatedLegendarySkill = legendaryTaken,
                    isAllLegendarySkill = allLegendary,
                    levelUpAndChooseLengendarySkillEvent = LevelUpForLegendary,
                    bonusStatModifier = new BonusStatModifier { bonus = 0.1f, statModifier = Mod("spin_legendary_surge_atk", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, 1f) },
                }),
            ],
            diamondSkillGroups =
            [
                Group("spin_boss_spoils", "Boss Spoils", "Bosses drop an elite sword", tuning.canBossSpawnEliteSword, StatModifyOperator.Add, 1f),
                Group("spin_elite_luck", "Elite Luck", "Level-ups may drop an elite sword", tuning.eliteSwordRateWhenLevelUp, StatModifyOperator.Add, 0.5f),
                Group("spin_blade_master", "Blade Master", "Swords cut far harder", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, 1.5f),
                Special("spin_divine_reprisal", "Divine Reprisal", "The first fall brings an elite sword and harder blows, and the next deadly blow is shrugged off", new SkillDivineReprisal
                {
                    playerVariable = Run.Hero,
                    reviveDivineMode = reviveMode,
                    spawnEliteSword = SpawnEliteSword,
                    immortalModifier = Mod("spin_divine_reprisal_immortal", hero.stat.immortalTimeOnDeath, StatModifyOperator.Add, 3f),
                    reviveModifiers = [Mod("spin_divine_reprisal_revive_atk", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, 1.3f)],
                    bonusStatModifierList = [Mod("spin_divine_reprisal_immortal_atk", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, 2f)],
                }),
                Special("spin_inferno_cyclone", "Inferno Cyclone", "Every orbiting sword makes the swords cut harder, and level-ups drop elite swords more often", new SkillInfernoCyclone
                {
                    playerSwords = HeroSwords,
                    upperLimit = 1.5f,
                    bonusModifierList = [new BonusStatModifier { bonus = 0.05f, statModifier = Mod("spin_inferno_cyclone_atk", hero.stat.physicDamage, StatModifyOperator.MultAdaptive, 1f) }],
                    eliteSwordRateModifier = Mod("spin_inferno_cyclone_elite_rate", tuning.eliteSwordRateWhenLevelUp, StatModifyOperator.Add, 0.2f),
                }),
            ],
        };
        // Copied only after the initializer has run; taken any earlier, the array would miss the
        // groups that were added while the rarity lists were being built.
        manager.endlessOnlyGroups = [.. endlessOnly];
        return manager;
    }
}
