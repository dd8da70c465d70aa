using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Game.Tests.Run.Spawner;
using Tarnwick.Framework.Variables;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Chapters.Timeline;
using Tarnwick.Run.Ground;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Modes.Endless;

/// <summary>
/// An endless run on the chapter run's fixture: rows 5 units deep kept 3 rows around the hero, two
/// ordinary units of 2 streamed slimes each (with one obstacle), the fixture's boss on every boss
/// row (harmless, like the slimes, so the hero outlives the limit), a gate right beyond each gate
/// row, and a time limit of 30 s.
/// </summary>
public sealed class EndlessRun : IDisposable
{
    public const float Depth = 5f;

    public EndlessRun()
    {
        Run = new RunFixture();
        Run.Slime.physicDamage = 0f;
        Run.BossStat.physicDamage = 0f;
        State = new EndlessFixture();
        var pools = Run.Board.Rig.Pools;
        var tile = GameObject.CreateTemplate("tile");
        var rock = GameObject.CreateTemplate("rock");
        MapUnit Unit(string id) => new() { id = id, maxEnemy = 2, obstacleList = [new Obstacle { template = rock, positionOffset = new Vector3(1f, 0f, 0f) }] };
        Map = new EndlessMap
        {
            id = "map",
            spawnRange = 3,
            firstPartTileList = [tile],
            secondPartStartTile = tile,
            secondPartTileList = [tile],
            secondPartEndTile = tile,
            thirdPartStartTile = tile,
            thirdPartCenterTile = tile,
            thirdPartEndTile = tile,
            normalUnitList = [Unit("a"), Unit("b")],
            bossUnitList = [new MapUnit { id = "den", boss = new EnemySpawnProbability { template = Run.Boss.GameObject, stat = Run.BossStat, probability = 1f } }],
            enemyList = [new EnemySpawnProbability { template = Run.Enemy.GameObject, stat = Run.Slime, probability = 1f }],
        };
        var groundTemplate = GameObject.CreateTemplate("ground");
        Ground = groundTemplate.AddComponent<EndlessGround>();
        Ground.tileSize = new Vector2(10f, Depth);

        var gateTemplate = GameObject.CreateTemplate("gate");
        var visual = GameObject.CreateTemplate("visual");
        visual.Transform.SetParent(gateTemplate.Transform, false);
        Gate = gateTemplate.AddComponent<EndlessModeFence>();
        Gate.visual = visual.Transform;
        Gate.pools = pools;
        Gate.ticker = Run.Board.Rig.Ticker;

        var template = GameObject.CreateTemplate("endless_spawner");
        Spawner = template.AddComponent<EndlessModeSpawner>();
        Spawner.ticker = Run.Board.Rig.Ticker;
        Spawner.pools = pools;
        Spawner.playerVariable = Run.HeroVar;
        Spawner.gameTime = Run.Clock;
        Spawner.screenRadius = Run.ScreenRadius;
        Spawner.winEvent = Run.Win;
        Spawner.bossIncomingEvent = Run.BossIncoming;
        Spawner.bossEndEvent = Run.BossEnd;
        Spawner.bossCollection = Run.Bosses;
        Spawner.bossSign = Run.BossSign;
        Spawner.bossGate = Gate;
        Spawner.startGate = GameObject.CreateTemplate("start_gate");
        Spawner.maxTimeCombat = new FloatVariable { id = "max_time_combat" };
    }

    public RunFixture Run { get; }

    public EndlessFixture State { get; }

    public EndlessModeData Data => State.Data;

    public EndlessMap Map { get; }

    public EndlessGround Ground { get; }

    public EndlessModeFence Gate { get; }

    public EndlessModeSpawner Spawner { get; }

    /// <summary>Sets the run up as the launcher does, the hero on the start line's near side of row 0.</summary>
    public (EndlessModeSpawner Spawner, Player Hero) Start()
    {
        var pools = Run.Board.Rig.Pools;
        var ground = pools.Spawn(Ground, null, true);
        var hero = pools.Spawn(Run.HeroTemplate, null, true);
        hero.ResetStats();
        hero.Position = Vector3.Zero;
        var spawner = pools.Spawn(Spawner, null, true);
        spawner.endlessModeData = Data;
        spawner.Setup(Map, ground);
        return (spawner, hero);
    }

    /// <summary>Puts the hero at <paramref name="z"/> and tells the spawner its row, as the ground does.</summary>
    public static void MoveTo(EndlessModeSpawner spawner, Player hero, float z)
    {
        hero.Position = new Vector3(0f, 0f, z);
        spawner.OnPlayerCoordChange(new TileCoords(0, (int)MathF.Floor((z + (Depth / 2f)) / Depth)));
    }

    /// <summary>The first boss row of the corridor.</summary>
    public static int FirstBossRow(EndlessModeSpawner spawner)
    {
        for (var row = 0; ; row++)
        {
            if (spawner.Corridor!.TryGet(row, out var unit) && unit.IsBossTile)
            {
                return row;
            }
        }
    }

    public void Dispose()
    {
        State.Dispose();
        Run.Dispose();
    }
}
