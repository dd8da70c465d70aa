using Stalwen.Engine.Navigation;
using Tarnwick.CutScene;
using Tarnwick.Modes.Spin;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Run.Cameras;
using Tarnwick.Skills.Host;
using Tarnwick.Skills.Supporters;

namespace Stalwen.Content.Scenes.CutScene;

/// <summary>
/// The intro's battle, made from the run's own templates: the knight on the meadow, a short trickle
/// of the first chapter's creatures with swords lying about, then the Ember Troll, the sword of
/// light, the archer and the ninja at the hero's side, and a purse of gold for the victory.
/// </summary>
internal sealed class IntroBattle
{
    public const string Hero = "knight";
    public const string BossKind = "ember_troll";
    public const string BossTitle = "Ember Troll";
    public const float BossHp = 2600f;
    public const float BossDamage = 6f;

    /// <summary>Gold of the victory as configured; the grant scales it by the player's progress (a quarter on a first start).</summary>
    public const int WinGold = 2000;

    /// <summary>
    /// The intro's field: an open meadow, so the camera goes where the hero goes, with the box foes and
    /// dropped swords are kept in, the spin chapters' own, around the field's middle.
    /// </summary>
    public CameraConfig Field { get; } = new() { id = "intro_field", minSpawn = new Vector2(-20f, -30f), maxSpawn = new Vector2(20f, 30f) };

    private IntroBattle(FlowAssets flow)
    {
        Flow = flow;
        Run = new RunAssets();
        Content = RunContent.Build(flow.Pools, flow.Ticker, Run, flow.World);
    }

    public FlowAssets Flow { get; }

    public RunAssets Run { get; }

    public RunContent Content { get; }

    public CutSceneSpawner Director { get; private set; } = null!;

    /// <summary>Raised when the battle begins, and when the hero falls (the intro then goes on without the victory).</summary>
    public Event Begun { get; } = new() { id = "cut_scene_begin" };

    public Event HeroFell { get; } = new() { id = "cut_scene_hero_fell" };

    public Event PickUpEliteSword { get; } = new() { id = "pick_up_elite_sword" };

    public Event ShowSpeech { get; } = new() { id = "show_cut_scene_box_text_popup" };

    /// <summary>Raised the first time the troll's ring is emptied.</summary>
    public Event BossLostSwords { get; } = new() { id = "boss_lose_all_swords" };

    /// <summary>The hero's stacking-sword bonus, driven by the ring's pickups.</summary>
    public Tarnwick.Skills.HeroSkills.Passive.SkillStackingSword StackingSword { get; private set; } = null!;

    /// <summary>Lays the battle out in the scene, inactive until the intro begins it.</summary>
    public static IntroBattle Build(FlowAssets flow)
    {
        RunLayers.Configure();
        Navigation.Area = WalkableArea.OpenField(100_000f);
        var battle = new IntroBattle(flow);
        battle.Lay();
        return battle;
    }

    private void Lay()
    {
        var cameraTarget = new TransformVariable { id = "camera_target" };
        Run.CameraConfig.Value = Field;
        var camera = RunStage.BuildCamera(Flow.Ticker, cameraTarget, Run.CameraConfig, Run.CameraBounds, 10f);
        RunStage.DrawBackForBosses(camera, Run.BossBegin, null, 14f);

        // The intro's hero has no lose screen to revive from: a fall goes on to the closing video. Nor
        // does the intro shake at its clashes: its rings clash all through the troll's fight, and the
        // first thing a player sees should stay readable.
        RunStage.AnswerRunMoments(camera, new RunCameraMoments(null, null, Content.UltimateBegin, Content.UltimateEnd, null));
        var roster = new IntroRoster(Content);
        var rings = new SwordRings(Flow.Pools, Flow.Ticker, Run);
        var sword = rings.HeroSword("intro_sword", IntroArt.Sword, IntroArt.EliteSword, PickUpEliteSword);

        // The director hands the elite sword to the ring of light itself, so the hero's host does not hear it.
        var host = rings.HeroHost("intro_sword_ring", true, null);
        var heroDamage = Content.Classes[Hero].template!.GetComponent<Tarnwick.Run.Players.Player>()!.stat.physicDamage;
        var heroSwords = rings.Ring("spin_sword", host, sword, new SwordRingSettings(0, 16, 2.2f, 200f), heroDamage);
        var lightSwords = rings.Ring("spin_sword_fire_boss", host, sword, new SwordRingSettings(0, 24, 2.6f, 260f, EliteDamageMult: 2.4f, EliteSizeMult: 1.25f, EliteRotateMult: 1.3f, EliteDuration: 14f), heroDamage);
        StackingSword = BuildStackingSword(rings);

        var o = new GameObject("CutSceneSpawner");
        o.SetActive(false);
        var director = o.AddComponent<CutSceneSpawner>();
        director.pools = Flow.Pools;
        director.ticker = Flow.Ticker;
        director.tick = true;
        director.spawnRandomInterval = 0.5f;
        director.spawnSwordRandomInterval = 4f;
        director.screenRadius = Run.ScreenRadius;
        director.currentCameraConfig = Run.CameraConfig;
        director.player = Run.Hero;
        director.cameraTarget = cameraTarget;
        director.selectedClass = Content.Classes[Hero];
        director.gameTime = Run.Clock;
        director.collection = Run.Enemies;
        director.varBoss = Run.Boss;
        director.swordPickupCollection = rings.Swords;
        director.spinSkill = heroSwords;
        director.swordPickupSkillFireBoss = lightSwords;
        director.spinPassive = StackingSword;
        director.autoPlay = Content.AutoPlay;
        director.bindBonuses = Content.Progress.Bind;

        // The boss holds its ground; the hero fights it close, inside the reach of the sword orbit.
        Content.AutoPlay.bossMinDistance = 2.4f;
        Content.AutoPlay.bossMaxDistance = 6f;
        director.ground = RunStage.Meadow(Flow.Ticker, Run.Hero);
        director.bossPos = new Vector3(0f, 0f, 7f);
        director.bossPrefab = Boss(roster, rings);
        director.supportClass1 = Supporter("archer", 2);
        director.supportClass2 = Supporter("ninja", 2);
        director.winReward = new RewardConfig
        {
            id = "cut_scene_reward",
            gold = Run.Gold,
            diamond = Run.Gem,
            random = Flow.World.Random,
            rewards = [new RewardWeight { type = RewardType.Gold, count = WinGold }],
        };
        director.rewardCollection = Run.Rewards;
        director.bossIncomingEvent = Run.BossIncoming;
        director.bossBeginEvent = Run.BossBegin;
        director.pickUpEliteSwordEvent = PickUpEliteSword;
        director.winEvent = Run.Win;
        director.showCutSceneBoxTextPopup = ShowSpeech;
        director.beginEvent = Begun;
        director.heroFellEvent = HeroFell;
        director.swordConfigs = [.. SwordRing()];
        director.spawnConfigs = Timeline(roster);
        Listeners.On(o, Run.Win, director.OnWin);
        o.SetActive(true);
        Director = director;
    }

    /// <summary>Slimes and bats first, ghouls, imps and wisps after, the troll at 26 s with bats and slimes still coming.</summary>
    private static EnemySpawnTimeConfigSpinChapter[] Timeline(IntroRoster roster) =>
    [
        Step(0f, Trickle(30, roster.Foe("slime", 3f), roster.Foe("bat", 2f)), Trickle(16, roster.Foe("slime", 1f))),
        Step(12f, Trickle(EnemySpawnConfigSpinChapter.Unlimited, roster.Foe("ghoul", 2f), roster.Foe("imp", 1f)), Trickle(30, roster.Foe("bat", 1f)), Trickle(20, roster.Foe("wisp", 1f))),
        Step(26f, new EnemySpawnConfigSpinChapter { spawnType = EnemySpawnType.Boss }, Trickle(EnemySpawnConfigSpinChapter.Unlimited, roster.Foe("bat", 2f), roster.Foe("slime", 1f))),
    ];

    private static EnemySpawnTimeConfigSpinChapter Step(float time, params EnemySpawnConfigSpinChapter[] entries) =>
        new() { time = time, max = 40, spawnConfigs = entries };

    private static EnemySpawnConfigSpinChapter Trickle(int count, params EnemySpawnProbabilitySpinChapter[] foes) =>
        new() { spawnType = EnemySpawnType.Random, enemies = foes, count = count };

    private static IEnumerable<SwordSpawnConfig> SwordRing()
    {
        for (var i = 0; i < 5; i++)
        {
            var angle = (i * 72f + 20f) * MathF.PI / 180f;
            var distance = 3f + (i % 2 * 1.5f);
            yield return new SwordSpawnConfig { position = new Vector3(MathF.Cos(angle) * distance, 0f, MathF.Sin(angle) * distance), rotation = i * 40f };
        }
    }

    /// <summary>Each sword the hero gathers sharpens it a little, up to half as strong again; losing them all loses the edge.</summary>
    private Tarnwick.Skills.HeroSkills.Passive.SkillStackingSword BuildStackingSword(SwordRings rings)
    {
        var damage = Content.Classes[Hero].template!.GetComponent<Tarnwick.Run.Players.Player>()!.stat.physicDamage;
        return new Tarnwick.Skills.HeroSkills.Passive.SkillStackingSword
        {
            Name = "intro_stacking_sword",
            id = "intro_stacking_sword",
            title = "Stacking Sword",
            pools = Flow.Pools,
            skillMonoPrefab = Content.Runner,
            upperLimit = 1.5f,
            bonusModifierList =
            [
                new Tarnwick.Combat.Stats.BonusStatModifier
                {
                    bonus = 0.04f,
                    statModifier = new Tarnwick.Combat.Stats.StatModifier
                    {
                        id = "intro_stacking_sword_damage",
                        stat = damage,
                        modifyOperator = Tarnwick.Combat.Stats.StatModifyOperator.MultAdaptive,
                        modifyValue = 1f,
                    },
                },
            ],
            pickupSwordEvent = rings.HeroPickedSword,
            dropAllSwordsEvent = rings.HeroDroppedAll,
        };
    }

    /// <summary>The chapter's troll with the intro's entrance and numbers, and an orbit of its own swords.</summary>
    private CutSceneBoss Boss(IntroRoster roster, SwordRings rings)
    {
        var entry = roster.Find(BossKind);
        var template = entry.template!;
        var boss = template.AddComponent<CutSceneBoss>();
        boss.boss = template.GetComponent<Tarnwick.Bosses.Core.Boss>();

        // The intro teaches: its troll keeps to its chase and swing, and its other attacks wait for the chapters.
        boss.boss!.actions = [.. boss.boss.actions.OfType<Tarnwick.Bosses.Actions.BossChaseAndAttackAction>()];
        boss.pools = Flow.Pools;
        boss.winEvent = Run.Win;
        boss.swordAmount = 5;
        boss.idleAnimation = "idle";
        boss.fireAnimation = "attack";
        boss.deadAnim = "die";
        boss.stat = new Tarnwick.Run.Enemies.EnemyStat
        {
            id = "intro_" + BossKind,
            type = Tarnwick.Run.Enemies.EnemyType.Boss,
            maxHp = BossHp,
            physicDamage = BossDamage,
            criticalDamage = 1.5f,
            moveSpeed = 0f,
        };
        boss.bossCollection = Run.Bosses;
        var swords = rings.BossSword("intro_boss_sword", IntroArt.BossSword);
        boss.skill = rings.BossRing("boss_spin_sword", rings.BossHost("intro_boss_sword_ring"), swords, new SwordRingSettings(5, 8, 3.4f, 150f, DamageMult: 0.4f), 6f, 1, BossLostSwords);
        var flare = GameObject.CreateTemplate("entrance");
        flare.Transform.SetParent(template.Transform, false);
        var look = flare.AddComponent<SpriteRenderer>();
        look.Picture = IntroArt.Flare;
        look.OnGround = true;
        look.Size = new Vector2(7f, 7f);
        look.SortingOrder = -5;
        boss.fxs = [flare];
        return boss;
    }

    /// <summary>A hero of the roster who stands and shoots with its own signature at level <paramref name="level"/>.</summary>
    private GameObject Supporter(string heroId, int level)
    {
        var hero = HeroTable.Find(heroId)!;
        var template = GameObject.CreateTemplate("support_" + heroId);
        var visual = GameObject.CreateTemplate("visual");
        visual.Transform.SetParent(template.Transform, false);
        var skeleton = visual.AddComponent<SkeletonAnimation>();
        skeleton.Data = HeroArt.Build(heroId, hero.Coat, hero.CoatShade, hero.Signature);
        skeleton.Extent = new Vector2(1f, 2.2f);
        skeleton.AnimationName = "idle";
        visual.SetActive(false);
        var ring = GameObject.CreateTemplate("ring");
        ring.Transform.SetParent(template.Transform, false);
        var ringLook = ring.AddComponent<SpriteRenderer>();
        ringLook.Picture = RunArt.HeroRing;
        ringLook.OnGround = true;
        ringLook.Size = new Vector2(2f, 2f);
        ringLook.SortingOrder = -10;

        var supporter = template.AddComponent<HeroSupporter>();
        supporter.pools = Flow.Pools;
        supporter.stat = new Tarnwick.Run.Enemies.EnemyStat { id = "support_" + heroId, physicDamage = hero.Attack * 1.5f };
        supporter.lookingDistance = Run.LookingDistance;
        supporter.damageLayer = RunLayers.HeroHitsMask;
        supporter.enemyLayer = RunLayers.EnemyMask;
        supporter.enemyCollection = Run.Enemies;
        supporter.skill = (CooldownSkill)Content.Classes[heroId].defaultSkills[0].skills[level];
        supporter.animator = skeleton;
        supporter.happyAnim = "walk";
        supporter.visual = visual;
        Listeners.On(template, Run.Win, supporter.OnWin);
        return template;
    }
}
