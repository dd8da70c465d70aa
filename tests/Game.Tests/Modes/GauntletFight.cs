/*
 * Wires a tournament spawner template to the chapter fixture's pools, clock, events and
 * collections, so that a test can play a whole gauntlet fight. The constructor builds the orb, the
 * data and the template in that order after the run fixture, since each needs what came before.
 * Start then spawns a running spawner and the hero, and the test advances the fixture's rig.
 * Dispose must be called to take the data off its events.
 */
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Run.Spawner;
using Tarnwick.Framework.Events.Responses;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Modes;

/// <summary>
/// A gauntlet fight on the chapter run's fixture: two levels over its 1,000-HP boss (harmless
/// here, so the hero outlives the limit), the boss step at 6 s, a time limit of 20 s, barrels every
/// 5 s and experience orbs every second while at most 2 pickups lie about.
/// </summary>
public sealed class GauntletFight : IDisposable
{
    /// <summary>
    /// Shared with the tests, so that their expected times follow the values the fight is built
    /// with.
    /// </summary>
    public const float Limit = 20f;
    public const float BossStepAt = 6f;

    public GauntletFight()
    {
        Run = new RunFixture();
        Run.BossStat.physicDamage = 0f;
        var pools = Run.Board.Rig.Pools;
        // Drops is set by its property initializer, which runs before the constructor body, so it
        // can already be handed to the orb.
        Orb = Template<DropItem>("orb", o => o.dropItemCollection = Drops);
        Data = new TournamentData
        {
            id = "tournament",
            maxChancePerDay = 3,
            maxTimeCombat = Limit,
            levels = [Level("level_1"), Level("level_2")],
        };
        Data.CheckLaunching();
        Data.ListenEvents();

        // The wiring is done once on the template; Start adds just the tournament data, the level
        // and the time limit.
        var template = GameObject.CreateTemplate("tournament_spawner");
        Spawner = template.AddComponent<TournamentSpawner>();
        Spawner.tick = true;
        Spawner.ticker = Run.Board.Rig.Ticker;
        Spawner.pools = pools;
        Spawner.player = Run.HeroVar;
        Spawner.gameTime = Run.Clock;
        Spawner.screenRadius = Run.ScreenRadius;
        Spawner.collection = Run.Enemies;
        Spawner.bossCollection = Run.Bosses;
        Spawner.winEvent = Run.Win;
        Spawner.bossIncomingEvent = Run.BossIncoming;
        Spawner.onBossEndEvent = Run.BossEnd;
        Spawner.rewardCollection = Run.Rewards;
        Spawner.barrelTemplate = Run.Barrel;
        Spawner.spawnBarrelInterval = 5f;
        Spawner.expTemplates = [Orb];
        Spawner.dropItemCollection = Drops;
        Spawner.expAmountLimit = 2;
        Spawner.spawnExpRandomInterval = 1f;
        Spawner.bossSign = Run.BossSign;
        Spawner.maxTimeCombat = new FloatVariable { id = "max_time_combat" };
        Spawner.bossHp = new FloatVariable { id = "boss_hp" };
        // The listener belongs to the template, so the link from the win event to OnWin is made
        // here and not in Start.
        var win = template.AddComponent<EventListener>();
        win.@event = Run.Win;
        win.response = new EventResponse();
        win.response.Add(Spawner.OnWin);
    }

    public RunFixture Run { get; }

    public TournamentData Data { get; }

    /// <summary>
    /// The template that Start spawns from. A test follows the fight on the spawner that Start
    /// returns, not on this one.
    /// </summary>
    public TournamentSpawner Spawner { get; }

    public DropItem Orb { get; }

    public DropItemCollection Drops { get; } = new() { id = "drops" };

    public TournamentLevel First => Data.levels[0];

    /// <summary>Sets the fight up as the launcher does, with the hero on the field.</summary>
    public (TournamentSpawner Spawner, Player Hero) Start()
    {
        var pools = Run.Board.Rig.Pools;
        var spawner = pools.Spawn(Spawner, null, true);
        // The data must be in place before Setup, which takes the current level and limit from it.
        // CurrentLevel must not be null here, so a test that moves through the levels has to leave
        // one to play.
        spawner.tournamentData = Data;
        spawner.Setup(Data.CurrentLevel!, Data.maxTimeCombat);
        var hero = pools.Spawn(Run.HeroTemplate, null, true);
        hero.ResetStats();
        return (spawner, hero);
    }

    public void Dispose()
    {
        // The data lets go of its events first, while the run fixture they belong to still stands.
        Data.StopListenEvents();
        Run.Dispose();
    }

    /// <summary>
    /// A level has a single step, the boss at 6 s, with a probability of 1 on one entry, so the
    /// choice is certain. The reward's id comes from the level's, "level_1_win" for "level_1",
    /// which lets a test tell the two levels' rewards apart.
    /// </summary>
    private TournamentLevel Level(string id) => new()
    {
        id = id,
        title = id,
        winReward = new FakeReward(Run.Gem, Run.Coin, 10, 0) { id = id + "_win" },
        spawnTimeConfig =
        [
            new EnemySpawnTimeConfig
            {
                time = BossStepAt,
                spawnConfigs = [new EnemySpawnConfig { spawnType = EnemySpawnType.Boss, enemies = [new EnemySpawnProbability { template = Run.Boss.GameObject, stat = Run.BossStat, probability = 1f }] }],
            },
        ],
    };

    /// <summary>
    /// Makes a template with one component on the run's pools and ticker. Both are set before
    /// configure runs, so the callback can use or replace them.
    /// </summary>
    private T Template<T>(string name, Action<T> configure)
        where T : Tarnwick.Framework.Core.BaseMono, new()
    {
        var template = GameObject.CreateTemplate(name);
        var component = template.AddComponent<T>();
        component.pools = Run.Board.Rig.Pools;
        component.ticker = Run.Board.Rig.Ticker;
        configure(component);
        return component;
    }
}
