/*
 * Builds the endless mode's data, corridor map and spawner, and connects them to the run's
 * screens. Build has to come before WireScreens, which passes the Endless state on to the screens
 * and the distance meter. The map is assembled from EndlessTable: floor rows from Tile, obstacle
 * and boss units from Unit, and enemy entries from Entry. The spawner gets the variables and
 * events of Run, so it shares the run's state, along with a start line, a boss gate and a warning
 * sign made here.
 */
using Stalwen.Content.Enemies;
using Stalwen.Content.Scenes.GameScene.Builders.BossFights;
using Tarnwick.Modes.Common;
using Tarnwick.Modes.Endless;
using Tarnwick.Modes.Endless.Corridor;
using Tarnwick.Modes.Endless.Screens;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Ground;

namespace Stalwen.Content.Scenes.GameScene.Builders.ModeArenas;

/// <summary>The endless run: its corridor map of rows and units, its spawner and gates, and the screens' distance.</summary>
public sealed class EndlessBuilder(RunBuildContext context, RunEnemies enemies, RunBosses bosses, RunPickups pickups) : ContentBuilder(context)
{
    /// <summary>The endless state as the run reads and drives it, with its corridor map and spawner.</summary>
    public EndlessModeData Endless { get; private set; } = null!;

    /// <summary>Builds the endless run over <paramref name="ground"/>, the corridor's ground that follows the hero.</summary>
    public void Build(EndlessGround ground)
    {
        // The map and the spawner are both finished before the state is made, because
        // EndlessContent.Build takes them as arguments.
        var map = BuildEndlessMap(ground);
        Endless = EndlessContent.Build(Context.Random, Run.Gem, Run.Gold, Run.Rewards, map, BuildEndlessSpawner());
        Endless.mailBox = new Tarnwick.Modes.Common.MailBoxModeMailbox(Context.World);
    }

    /// <summary>
    /// The run screens' endless parts: the distance meter on the HUD, the distance on the result
    /// screens, and the lose popup's revives, which the launcher sets to the mode's count.
    /// </summary>
    public void WireScreens(Tarnwick.RunScreens.Controller.RunScreens? screens, Tarnwick.Run.Launcher.GameLauncher launcher)
    {
        // The win and defeat screens share this one adapter, which holds the state and not a
        // copied distance. Each screen part is checked on its own, so a missing screen only skips
        // its own wiring.
        var state = new EndlessRunState(Endless);
        if (screens?.win != null)
        {
            screens.win.endlessModeData = state;
        }

        if (screens?.defeat != null)
        {
            screens.defeat.endlessModeData = state;
        }

        // The launcher is given the popup's own reviveCount object. Without a popup or a count,
        // the launcher keeps what it had.
        if (screens?.lose?.reviveCount is { } revives)
        {
            launcher.reviveCount = revives;
        }

        if (screens?.hud?.endlessGo is { } panel)
        {
            var label = Stalwen.Engine.UI.UiFactory.CreateText(panel.Transform, "Meter", "0m", 44f, Stalwen.Engine.UI.Typography.TextAnchor.MiddleCenter, new Vector2(300f, 60f), new Vector2(0f, -10f));
            label.Bold = true;
            label.Color = Palette.Parchment;
            // Wired while its host is inactive, so it starts ticking only once it has its ticker and label.
            var host = panel.CreateChild("MeterHost");
            host.SetActive(false);
            var meter = host.AddComponent<Meter>();
            meter.endlessModeData = Endless;
            meter.meterText = label;
            meter.ticker = Ticker;
            host.SetActive(true);
        }
    }

    /// <summary>The endless state as the result screens read it.</summary>
    private sealed class EndlessRunState(EndlessModeData data) : Tarnwick.RunScreens.Victory.IEndlessRunState
    {
        /// <summary>
        /// Read from the state on every access, so a screen wired before the run starts still gets
        /// the distance at the moment it asks.
        /// </summary>
        public float TraveledDistance => data.TraveledDistance;
    }

    private EndlessMap BuildEndlessMap(EndlessGround ground)
    {
        // Half the corridor's usable width, 1.5 short of the tile's edge on each side: a tile 10
        // wide would give 3.5, so -3.5 to 3.5. Obstacles, the camera's limits and the spawn area
        // use the same value, so a change here moves all of them.
        var half = (EndlessTable.TileWidth / 2f) - 1.5f;
        var barrel = pickups.BuildBarrel().GameObject;
        var rock = Prop("endless_rock", RunArt.Rock, new Vector2(1.4f, 1f));
        var floor = Tile("endless_floor", EndlessArt.Floor, false);
        var bossFloor = Tile("endless_boss_floor", EndlessArt.BossFloor, false);
        var gateRow = Tile("endless_gate_floor", EndlessArt.Floor, true);
        // Select passes each unit's position in its list as the seed, so a unit gets the same
        // layout on each build and reordering a list changes the layouts. The normal and boss
        // lists both count from 0, so units at the same position start from the same random
        // sequence. Adding one makes the first seed 1 instead of 0.
        MapUnit Unit(EndlessUnitDefinition u, int seed)
        {
            var random = new Stalwen.Engine.Mathematics.RandomSource((uint)(seed + 1));
            var unit = new MapUnit { id = u.Id, maxEnemy = u.MaxEnemy };
            // Barrels come first, then rocks: with 2 barrels and 3 rocks, i = 0 and 1 are barrels
            // and 2 to 4 are rocks. A barrel calls Range twice and a rock three times, the third
            // for its scale, so changing a count or the order of these calls shifts the obstacles
            // that follow.
            for (var i = 0; i < u.Barrels + u.Rocks; i++)
            {
                unit.obstacleList.Add(new Obstacle
                {
                    template = i < u.Barrels ? barrel : rock,
                    positionOffset = new Vector3(random.Range(-half, half), 0f, random.Range(-3.5f, 3.5f)),
                    rotation = Vector3.Zero,
                    scale = i < u.Barrels ? 1f : random.Range(0.8f, 1.3f),
                });
            }

            // A unit without a boss id, or with one BossKinds does not know, is left without a
            // boss and raises no error. The template is the one from RunBosses, but the stats are
            // made anew with the endless factors under an "endless_" name, apart from the stats
            // RunBosses holds.
            if (u.Boss is { } bossId && BossKinds.Find(bossId) is { } kind)
            {
                unit.boss = new EnemySpawnProbability
                {
                    template = bosses.Of(bossId).Template,
                    stat = BossStats.Of(kind, "endless_" + bossId, EndlessTable.BossHpFactor, EndlessTable.BossDamageFactor),
                    drop = pickups.Drop(kind.Drop),
                    probability = 1f,
                };
            }

            return unit;
        }

        // Used for both the map's enemy list and the surges. Each kind gets the same probability,
        // so a kind is favoured only by being listed more than once. The id must be known to
        // EnemyKinds, or reading its drop fails with a null reference.
        EnemySpawnProbability Entry(string id) => new()
        {
            template = enemies.Of(id).Template,
            stat = enemies.Of(id).Stat,
            drop = pickups.Drop(EnemyKinds.Find(id)!.Drop),
            probability = 1f,
        };

        // The first and second parts are made of plain floor alone. The third goes from plain
        // floor to the boss floor and ends with the row that carries the gate line. One floor
        // template fills all the plain slots, so changing it changes each of them.
        return new EndlessMap
        {
            id = EndlessTable.MapId,
            Name = EndlessTable.MapId,
            spawnRange = EndlessTable.SpawnRange,
            bossGateOffset = EndlessTable.BossGateOffset,
            ground = ground,
            cameraConfig = new CameraConfig
            {
                id = "endless_corridor",
                vertical = true,
                min = new Vector2(-half, 0f),
                max = new Vector2(half, 0f),
                minSpawn = new Vector2(-half, -12f),
                maxSpawn = new Vector2(half, 14f),
            },
            firstPartTileList = [floor],
            secondPartStartTile = floor,
            secondPartTileList = [floor],
            secondPartEndTile = floor,
            thirdPartStartTile = floor,
            thirdPartCenterTile = bossFloor,
            thirdPartEndTile = gateRow,
            normalUnitList = [.. EndlessTable.NormalUnits.Select(Unit)],
            bossUnitList = [.. EndlessTable.BossUnits.Select(Unit)],
            enemyList = [.. EndlessTable.Enemies.Select(Entry)],
            enemyCap = EndlessTable.EnemyCap,
            surges = [.. EndlessTable.Surges.Select(s => new EndlessSurge
            {
                time = s.Second,
                size = s.Size,
                burst = s.Burst,
                hpFactor = s.Hp,
                damageFactor = s.Damage,
                dropShare = s.Drops,
                enemies = [.. s.Kinds.Select(Entry)],
            })],
            baseExp = EndlessTable.BaseExp,
            expIncs = [.. EndlessTable.ExpIncs.Select(e => new ExpIncrement { level = e.Level, inc = e.Inc })],
        };
    }

    /// <summary>One row of the corridor: its floor and the walls on both sides; a gate row has a line across its far edge.</summary>
    private GameObject Tile(string name, Picture floorPicture, bool line)
    {
        var template = GameObject.CreateTemplate(name);
        var look = template.AddComponent<SpriteRenderer>();
        look.Picture = floorPicture;
        look.OnGround = true;
        look.Size = new Vector2(EndlessTable.TileWidth, EndlessTable.TileDepth);
        look.Tiling = new Vector2(4f, 2f);
        look.SortingOrder = -90;
        // The walls are children placed in the tile's local space, so they move with the row.
        // Their centres lie 0.5 outside the floor's edges: at a width of 10, x is -5.5 and 5.5.
        foreach (var side in new[] { -1f, 1f })
        {
            var wall = GameObject.CreateTemplate(name + "_wall");
            wall.Transform.SetParent(template.Transform, false);
            wall.Transform.LocalPosition = new Vector3(side * ((EndlessTable.TileWidth / 2f) + 0.5f), 0f, 0f);
            var w = wall.AddComponent<SpriteRenderer>();
            w.Picture = EndlessArt.Wall;
            w.OnGround = true;
            w.Size = new Vector2(1.2f, EndlessTable.TileDepth);
            w.SortingOrder = -80;
        }

        if (line)
        {
            var mark = GameObject.CreateTemplate(name + "_line");
            mark.Transform.SetParent(template.Transform, false);
            // Set at 0.4 of the depth from the row's centre, a little short of the edge at 0.5: a
            // row 10 deep has its line at 4, with its edge at 5.
            mark.Transform.LocalPosition = new Vector3(0f, 0f, EndlessTable.TileDepth * 0.4f);
            var m = mark.AddComponent<SpriteRenderer>();
            m.Picture = EndlessArt.Line;
            m.OnGround = true;
            m.Size = new Vector2(EndlessTable.TileWidth, 0.3f);
            m.SortingOrder = -85;
        }

        return template;
    }

    /// <summary>
    /// Unlike the floor pieces, a prop leaves OnGround unset and casts a shadow.
    /// </summary>
    private static GameObject Prop(string name, Picture picture, Vector2 size)
    {
        var template = GameObject.CreateTemplate(name);
        var look = template.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        look.Size = size;
        look.Pivot = new Vector2(0.5f, 0.1f);
        look.CastsShadow = true;
        return template;
    }

    private EndlessModeSpawner BuildEndlessSpawner()
    {
        var template = GameObject.CreateTemplate("endless_mode_spawner");
        var s = template.AddComponent<EndlessModeSpawner>();
        s.ticker = Ticker;
        s.pools = Pools;
        s.playerVariable = Run.Hero;
        s.gameTime = Run.Clock;
        s.screenRadius = Run.ScreenRadius;
        s.currentCameraConfig = Run.CameraConfig;
        s.bossIncomingEvent = Run.BossIncoming;
        s.bossBeginEvent = Run.BossBegin;
        s.bossEndEvent = Run.BossEnd;
        s.winEvent = Run.Win;
        s.varBoss = Run.Boss;
        s.bossCollection = Run.Bosses;
        s.maxTimeCombat = Run.MaxTimeCombat;
        // The start line is only a picture, while the boss gate also carries a fence component.
        // Both are templates.
        s.startGate = StartLine();
        s.bossGate = Gate();
        // Made as a plain object and not as a template, so it is switched off here before the
        // spawner gets it.
        var sign = new GameObject("endless_boss_sign");
        var look = sign.AddComponent<SpriteRenderer>();
        look.Picture = EndlessArt.Sign;
        look.OnGround = true;
        look.Size = new Vector2(4f, 4f);
        sign.SetActive(false);
        s.bossSign = sign;
        return s;
    }

    private static GameObject StartLine()
    {
        var template = GameObject.CreateTemplate("endless_start_line");
        var look = template.AddComponent<SpriteRenderer>();
        look.Picture = EndlessArt.Line;
        look.OnGround = true;
        look.Size = new Vector2(EndlessTable.TileWidth, 0.5f);
        look.SortingOrder = -85;
        return template;
    }

    /// <summary>
    /// The picture sits on a child, and the fence gets that child's transform, so the visual can be
    /// handled apart from the gate's root. The blocking size is 2 wider than the floor, 12 for a
    /// tile 10 wide, so that it reaches past the corridor's edges to the walls.
    /// </summary>
    private EndlessModeFence Gate()
    {
        var template = GameObject.CreateTemplate("endless_gate");
        var visual = GameObject.CreateTemplate("visual");
        visual.Transform.SetParent(template.Transform, false);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = EndlessArt.Gate;
        look.Size = new Vector2(EndlessTable.TileWidth, 3f);
        look.Pivot = new Vector2(0.5f, 0f);
        var fence = template.AddComponent<EndlessModeFence>();
        fence.visual = visual.Transform;
        fence.blockSize = new Vector2(EndlessTable.TileWidth + 2f, 1f);
        fence.pools = Pools;
        fence.ticker = Ticker;
        return fence;
    }
}
