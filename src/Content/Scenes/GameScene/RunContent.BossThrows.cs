/*
 * Maps a boss's move and passive names to configured actions, and builds the templates those
 * actions throw, lay or summon. BuildThrowOrSummon and BuildPassive read template properties such
 * as Bomb or Snowball, which go through Made: it builds on the first read and returns the same
 * object from _thrown after that. The builders lean on Tick, which gives a component its pools and
 * ticker, and on Sprite, which hangs a picture on a child object. A move name not listed here goes
 * on to BuildNamedMove, while an unlisted passive throws.
 */
using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Bosses;
using Stalwen.Content.Enemies;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Tarnwick.Bosses;
using Tarnwick.Combat.Weapons;
using Tarnwick.Common;
using Tarnwick.Core;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Fences;

namespace Stalwen.Content.Scenes.GameScene;

/// <summary>
/// The boss attacks that lay, call, lob and throw (mines, chickens, ghouls, ice, rocks, imps, snakes,
/// bombs, a head, the surf, a sword rain), the lasting ones (guard, snow, lamp), and the fenced arena
/// with its traps. The frost miner's are cold; the tide raider's are tar, bombs and sea things.
/// </summary>
public sealed partial class RunContent
{
    /// <summary>
    /// Holds what Made has built so far, by key. The values are of different types, so a key must
    /// belong to one property only: a shared key would hand back whichever object was built first,
    /// or fail the cast.
    /// </summary>
    private readonly Dictionary<string, object> _thrown = [];

    /// <summary>The fence of a fenced boss step: logs all round a 36 by 36 arena that keeps the fight in.</summary>
    private Fence ArenaFence => Made("fence", () => BuildFence("arena_fence"));

    /// <summary>
    /// The side length is given to the fence twice, as size and as widthHeight, and also places the
    /// logs, so all three must keep coming from the one constant.
    /// </summary>
    private Fence BuildFence(string name)
    {
        const float side = 36f;
        var template = GameObject.CreateTemplate(name);
        var fence = Tick(template.AddComponent<Fence>());
        fence.size = side;
        fence.widthHeight = new Vector2(side, side);
        fence.bossFenceRect = Run.BossFenceRect;
        // There are 48 logs, 12 to a side: i / 12 picks the side and i % 12 the place along it.
        // Logs 0 to 11 stand at positive z, 12 to 23 at negative z, 24 to 35 at positive x and the
        // rest at negative x.
        for (var i = 0; i < 4 * 12; i++)
        {
            // Each log stands in the middle of a slot 3 wide. The first is at 0.5 / 12 * 36 - 18 =
            // -16.5 and the last at 11.5 / 12 * 36 - 18 = 16.5, so no two sides put a log on the
            // same corner.
            var along = ((i % 12) + 0.5f) / 12f * side - (side / 2f);
            var at = (i / 12) switch
            {
                0 => new Vector3(along, 0f, side / 2f),
                1 => new Vector3(along, 0f, -side / 2f),
                2 => new Vector3(side / 2f, 0f, along),
                _ => new Vector3(-side / 2f, 0f, along),
            };
            var item = new GameObject("log");
            item.Transform.SetParent(template.Transform, false);
            item.Transform.LocalPosition = at;
            var log = Tick(item.AddComponent<FenceLog>());
            log.log = Sprite(item, "body", MinionArt.FenceLog, new Vector2(1.2f, 2.4f), false, 4).GameObject;
            log.shadow = Sprite(item, "shadow", BossArt.Scorch, new Vector2(1.6f, 1.6f), true, -6).GameObject;
        }

        return fence;
    }

    /// <summary>Lays traps round the arena's centre when the fight starts and more every few seconds.</summary>
    private FenceDropper TrapDropper => Made("trap_dropper", () =>
    {
        var template = GameObject.CreateTemplate("trap_dropper");
        var dropper = Tick(template.AddComponent<FenceDropper>());
        dropper.bossFenceRect = Run.BossFenceRect;
        dropper.dropInterval = 7f;
        var trapTemplate = GameObject.CreateTemplate("arena_trap");
        // The radius is half the width of the 1.8 picture, so the collider reaches just to the
        // edge of the drawn trap.
        trapTemplate.AddComponent<SphereCollider>().Radius = 0.9f;
        var trap = Tick(trapTemplate.AddComponent<Trap>());
        // The life is longer than the drop interval of 7, so traps from several drops can lie in
        // the arena together: 25 / 7 is a little over three intervals.
        trap.aliveTime = 25f;
        Sprite(trapTemplate, "visual", MinionArt.Trap, new Vector2(1.8f, 1.8f), true, 1);
        dropper.dropItems = [trap];
        return dropper;
    });

    /// <summary>
    /// Templates are shared by the bosses that use them, so the numbers that depend on the boss are
    /// set on the action. Damage starts from half the boss's swing: with a SwingDamage of 2, hit is
    /// 1, a mine deals 1.4 and a shard 0.5.
    /// </summary>
    private BossAction BuildThrowOrSummon(BossKind kind, string move)
    {
        var hit = kind.SwingDamage * 0.5f;
        var looks = BossLooks;
        // Only the matching arm runs, so a template is built when a boss that needs it is built,
        // not for the whole list. A name that matches no arm is left to BuildNamedMove.
        return move switch
        {
            BossMoves.Mines => Move(kind, move, new BossPutMineAction
            {
                physicDamageMult = hit * 1.4f, count = 6, putAnim = "howl", radius = 2.2f, timeToExplode = 4f, minePrefab = MineTemplate,
            }, 10f, 0f, 9f),
            BossMoves.Chickens => Move(kind, move, new BossSummonAction
            {
                count = 3, aliveTime = 5f, explodeRadius = 2.5f, explodeMult = 1.5f, summonAnim = "howl", stat = ChickenTemplate.stat, chickenPrefab = ChickenTemplate,
            }, 12f, 3f, 20f),
            BossMoves.Creeps => Move(kind, move, new BossSummonCreepAction
            {
                count = 4, summonAnim = "howl", stat = _enemies.Of("ghoul").Stat, enemyPrefab = _enemies.Of("ghoul").Template.GetComponent<Enemy>(),
            }, 14f, 0f, 30f),
            BossMoves.IceRain => Move(kind, move, new BossSummonIceSpikeAction
            {
                physicDamageMult = hit * 0.8f, count = 9, summonAnim = "howl", missilePrefab = Snowball,
            }, 12f, 0f, 22f),
            BossMoves.Snowball => Move(kind, move, new BossThrowAction
            {
                physicDamageMult = hit, count = 3, throwTime = 0.35f, throwSpeed = 1.2f, throwAnim = "shoot", missilePrefab = IceShard,
            }, 8f, 4f, 20f),
            BossMoves.RockToss => Move(kind, move, new BossThrow3Actions
            {
                damage = hit * 0.9f, count = 2, throwTime = 0.35f, throwSpeed = 1f, animName = "shoot", missilePrefab = RockSpikes.GameObject,
            }, 9f, 3f, 22f),
            BossMoves.Shards => Move(kind, move, new BossThrowMultipleAction
            {
                physicDamageMult = hit * 0.5f, count = 2, throwTime = 0.3f, throwAnim = "shoot", missileCount = 5, missileSpeed = 9f, missileAlive = 2.2f,
                missilePrefab = looks.Shot("shard", MinionArt.IceShard, 0.8f),
            }, 8f, 3f, 18f),
            BossMoves.ImpToss => Move(kind, move, new BossThrowEnemy
            {
                damage = hit * 0.6f, count = 2, throwTime = 0.3f, throwSpeed = 1f, aliveTime = 12f, stat = ImpTemplate.stat, drop = _pickups.Drop("small"),
                enemyPrefab = ImpTemplate, throwAnimName = "shoot", gameMode = Run.Mode,
            }, 11f, 3f, 22f),
            BossMoves.SnakeToss => Move(kind, move, new BossThrowMiniSnakeAction
            {
                physicDamageMult = hit * 0.5f, count = 3, throwTime = 0.3f, throwSpeed = 1.2f, throwAnim = "shoot", chaseTime = 3f, snakeSpeed = 3.2f, missilePrefab = SnakeTemplate,
            }, 10f, 3f, 20f),
            BossMoves.TarBombs => Move(kind, move, new BossThrowLastAreaAction
            {
                damage = hit * 0.25f, count = 3, throwTime = 0.35f, throwSpeed = 1f, animName = "shoot", lastAreaAliveTime = 4f, missilePrefab = TarBomb,
            }, 11f, 3f, 20f),
            BossMoves.TimeBombs => Move(kind, move, new BossThrowTimeBombAction
            {
                physicDamageMult = hit * 1.2f, count = 5, throwInterval = 0.35f, throwAnim = "shoot", radius = 2.4f, offset = 4f, delayTime = 1.6f,
                missilePrefab = Bomb, gameMode = Run.Mode,
            }, 10f, 0f, 20f),
            BossMoves.HeadThrow => Move(kind, move, new BossThrowHeadAction
            {
                physicDamageMult = hit * 0.8f, separateAnim = "walk", aliveTime = 4f, headSpeed = 11f, headPrefab = HeadTemplate,
            }, 13f, 0f, 30f),
            BossMoves.Surf => Move(kind, move, new BossSurfAction
            {
                count = 3, surfAnim = "charge", physicDamageMult = hit, throwInterval = 0.6f, radius = 2.4f, offset = 3f, delayTime = 1.4f,
                missilePrefab = Bomb, gameMode = Run.Mode,
            }, 20f, 0f, 40f),
            BossMoves.SwordRain => Move(kind, move, new BossSwordRainAction
            {
                physicDamageMult = hit * 0.7f, throwAnim = "howl", delayLockTarget = 0.4f, delay = 0.6f, count = 10, fallRadius = 3.5f, swordPrefab = SkillLooks.FallingSword,
            }, 10f, 0f, 25f),
            _ => BuildNamedMove(kind, move),
        };
    }

    /// <summary>
    /// There is no further builder to fall back on, so a passive name missing from this switch
    /// stops the building of the boss with an exception instead of leaving the passive out.
    /// </summary>
    private BossAction BuildPassive(BossKind kind, string passive) => passive switch
    {
        BossMoves.Guard => Move(kind, passive, new BossInvincibleAction(), 0f, 0f, 0f),
        BossMoves.SnowFall => Move(kind, passive, new BossLowHpSummonSnowAction { hpPercentToAction = 40f, snow = Snowball, summonInterval = 0.5f }, 0f, 0f, 0f),
        BossMoves.MinerLamp => Move(kind, passive, new BossMinerPassiveAction { lightPrefab = Lamp }, 0f, 0f, 0f),
        _ => throw new ArgumentOutOfRangeException(nameof(passive), passive, "No such lasting boss action."),
    };

    private Mine MineTemplate => Made("mine", () =>
    {
        // The enemy builder sets up the body and stat as for any other enemy. What a mine needs
        // otherwise, its layer, the missing hurt box and the blast, overrides that, so those lines
        // must stay after this call.
        var (template, _, mine) = _enemies.Build<Mine>(new EnemyKind("boss_mine", EnemyType.Normal, 1f, 0f, 0f, 0.9f, BodyShape.Spiky, new Color(0.38f, 0.4f, 0.45f), new Color(0.2f, 0.2f, 0.25f), "small"));

        // The mine hears the hero on the hits layer; hero hits pass through it, as nothing can hurt it.
        template.Layer = RunLayers.EnemyHits;
        mine.hurtBox = null;
        mine.fxPrefab = BossLooks.SlamBlast;
        Sprite(template, "fuse", MinionArt.Mine, new Vector2(1.1f, 1.1f), true, 2);
        return mine;
    });

    /// <summary>
    /// The Chickens move reads this property twice, for the stat and for the prefab. Made returns
    /// one object for both reads, so the stat handed to the action is the one this template
    /// carries.
    /// </summary>
    private Chicken ChickenTemplate => Made("chicken", () =>
    {
        var (_, _, chicken) = _enemies.Build<Chicken>(new EnemyKind("boss_chicken", EnemyType.Normal, 30f, 4f, 3.4f, 0.8f, BodyShape.Round, new Color(0.98f, 0.95f, 0.85f), new Color(0.9f, 0.45f, 0.2f), "small"));
        chicken.explodeFx = BossLooks.SlamBlast;
        chicken.missilePrefab = BossLooks.Shot("egg", MinionArt.Snowball, 0.6f);
        chicken.missileCount = 6;
        chicken.missileSpeed = 7f;
        return chicken;
    });

    private ThrewSmallEnemy ImpTemplate => Made("imp", () =>
    {
        // The thrown imp needs only a landing marker on top of what the enemy builder makes.
        // ImpToss takes its stat from this template as well, so changing the numbers in the kind
        // is enough to change the imps it throws.
        var (_, _, imp) = _enemies.Build<ThrewSmallEnemy>(new EnemyKind("boss_imp", EnemyType.Normal, 40f, 5f, 3.2f, 0.9f, BodyShape.Spiky, new Color(0.45f, 0.75f, 0.7f), new Color(0.2f, 0.4f, 0.4f), "small"));
        imp.indicatorPrefab = BossLooks.LandingMarker;
        return imp;
    });

    /// <summary>
    /// The snake has two parts: a ground part that holds the collider, the bite and a picture, and
    /// a separate flying picture raised by 0.5. The whole ground part is given to snake.animator
    /// and the flying one to snake.snakeFly, so each can be handled without the other.
    /// </summary>
    private MiniSnake SnakeTemplate => Made("snake", () =>
    {
        var template = GameObject.CreateTemplate("boss_snake");
        var snake = Tick(template.AddComponent<MiniSnake>());
        var ground = new GameObject("ground");
        ground.Transform.SetParent(template.Transform, false);
        // The layer goes on the ground part because the collider is there; the root has none.
        ground.Layer = RunLayers.EnemyHits;
        var sphere = ground.AddComponent<SphereCollider>();
        sphere.Radius = 0.6f;
        var bite = Tick(ground.AddComponent<MeleeWeapon>());
        bite.sphereCollider = sphere;
        bite.doDamageByTriggerStay = true;
        bite.damageInterval = 0.8f;
        Sprite(ground, "look", MinionArt.Snake, new Vector2(0.9f, 0.45f), false, 6);
        snake.meleeWeapon = bite;
        snake.animator = ground;
        snake.snakeFly = Sprite(template, "fly", MinionArt.Snake, new Vector2(0.9f, 0.45f), false, 7, 0.5f).Transform;
        snake.indicatorPrefab = BossLooks.LandingMarker;
        snake.dieTime = 1.5f;
        snake.scale = 1.4f;
        return snake;
    });

    /// <summary>
    /// One template serves both the TimeBombs and the Surf moves. Radius, offset, delay and damage
    /// come from the action, so changing the look or the blast here shows in both.
    /// </summary>
    private TimeBomb Bomb => Made("time_bomb", () =>
    {
        var template = GameObject.CreateTemplate("boss_time_bomb");
        var bomb = Tick(template.AddComponent<TimeBomb>());
        bomb.fxPrefab = BossLooks.SlamBlast;
        bomb.playAudioEvent = Run.Sounds;
        Sprite(template, "visual", MinionArt.TimeBomb, new Vector2(0.9f, 0.9f), false, 7, 0.4f);
        return bomb;
    });

    private Head HeadTemplate => Made("head", () =>
    {
        var template = GameObject.CreateTemplate("boss_head");
        template.Layer = RunLayers.EnemyHits;
        var head = Tick(template.AddComponent<Head>());
        var sphere = template.AddComponent<SphereCollider>();
        // The collider is 2 wide against a picture of 1.6, so the bite reaches 0.2 past the drawn
        // head on each side.
        sphere.Radius = 1f;
        var bite = Tick(template.AddComponent<MeleeWeapon>());
        bite.sphereCollider = sphere;
        bite.doDamageByTriggerStay = true;
        bite.damageInterval = 0.6f;
        head.meleeWeapon = bite;
        head.gameMode = Run.Mode;
        Sprite(template, "visual", MinionArt.Head, new Vector2(1.6f, 1.6f), false, 8, 0.8f);
        return head;
    });

    /// <summary>
    /// The lamp is a bare object with a picture and no ticking component of its own. Its sorting
    /// order of 12 puts it above the other pictures built here, the next highest being the head's
    /// 8.
    /// </summary>
    private GameObject Lamp => Made("lamp", () =>
    {
        var template = GameObject.CreateTemplate("boss_lamp");
        Sprite(template, "glow", MinionArt.Lamp, new Vector2(1.2f, 1.2f), false, 12);
        return template;
    });

    /// <summary>
    /// ZoneBomb returns the same type for this bomb and the toxic one, so each needs its own key:
    /// with a shared key the second would get the first one's patch colour and no cast would fail.
    /// </summary>
    private TrajectoryMissileLastZone TarBomb => Made("tar_bomb", () => ZoneBomb("boss_tar_bomb", Color.White));

    /// <summary>The wyrm's bomb: the same lobbed zone, its patch a sickly green.</summary>
    private TrajectoryMissileLastZone ToxicBomb => Made("toxic_bomb", () => ZoneBomb("boss_toxic_bomb", new Color(0.55f, 1f, 0.4f)));

    /// <summary>A lobbed bomb that leaves a patch hurting once a second, its look tinted.</summary>
    private TrajectoryMissileLastZone ZoneBomb(string name, Color tint)
    {
        // One length drives the hurting box, the drawn patch and the marker, which keeps them in
        // step: 3 gives a 3 by 3 box, a 3 by 3 picture and a marker scale of 1.5. Change it here
        // and not in one of the three.
        const float size = 3f;
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.EnemyHits;
        var bomb = Tick(template.AddComponent<TrajectoryMissileLastZone>());
        bomb.visual = Sprite(template, "visual", MinionArt.TimeBomb, new Vector2(0.8f, 0.8f), false, 7).Transform;
        var zone = new GameObject("tar");
        zone.Transform.SetParent(template.Transform, false);
        zone.Layer = RunLayers.EnemyHits;
        var box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector3(size, 2f, size);
        // The centre is raised by half the box's height of 2, so the box spans 0 to 2 above the
        // ground; centred on 0, half of it would lie below.
        box.Center = new Vector3(0f, 1f, 0f);
        var tar = Tick(zone.AddComponent<MeleeWeaponWithBox>());
        tar.boxCollider = box;
        tar.doDamagePerSecond = true;
        Sprite(zone, "look", MinionArt.Tar, new Vector2(size, size), true, 1).Color = tint;
        bomb.lastZone = tar;
        bomb.indicatorPrefab = BossLooks.LandingMarker;
        bomb.isIndicatorScale = true;
        bomb.indicatorScale = size * 0.5f;
        return bomb;
    }

    /// <summary>
    /// Used by the IceRain move and by the SnowFall passive, so a change to its size or marker
    /// touches both. Damage is not set here.
    /// </summary>
    private TrajectoryMissile Snowball => Made("snowball", () =>
    {
        var template = GameObject.CreateTemplate("boss_snowball");
        template.Layer = RunLayers.EnemyHits;
        template.AddComponent<SphereCollider>().Radius = 0.6f;
        var ball = Tick(template.AddComponent<TrajectoryMissile>());
        ball.visual = Sprite(template, "visual", MinionArt.Snowball, new Vector2(1f, 1f), false, 7).Transform;
        ball.indicatorPrefab = BossLooks.LandingMarker;
        ball.fx = BossLooks.LandingDust;
        return ball;
    });

    /// <summary>
    /// The Snowball move throws this spike, while the Snowball template belongs to IceRain and
    /// SnowFall, so check the action and not the name before changing either.
    /// </summary>
    private IceSpike IceShard => Made("ice_shard", () =>
    {
        var spike = GroundSpikes<IceSpike>("boss_ice_shard", MinionArt.IceShard, 1, 1f);
        // GroundSpikes has already filled transforms, and with a spike count of 1 the only entry
        // is at index 0. The renderer sits on that spike's "look" child, which is why the children
        // are searched.
        spike.iceSpikeRenderer = spike.transforms[0].GameObject.GetComponentInChildren<SpriteRenderer>();
        return spike;
    });

    /// <summary>
    /// The RockToss action takes a game object and not the component, so the caller passes this
    /// cluster's GameObject.
    /// </summary>
    private MissileFromGround RockSpikes => Made("rock_spikes", () => GroundSpikes<MissileFromGround>("boss_rock_spikes", BossArt.Spike, 3, 0.7f));

    /// <summary>A cluster of spikes side by side, each heard through a trigger beside its collider.</summary>
    private T GroundSpikes<T>(string name, Picture picture, int spikes, float radius)
        where T : MissileFromGround, new()
    {
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.EnemyHits;
        var cluster = Tick(template.AddComponent<T>());
        for (var i = 0; i < spikes; i++)
        {
            var part = new GameObject("spike");
            part.Transform.SetParent(template.Transform, false);
            // The row is centred on the root, and odd spikes are set 0.6 along z. Three spikes
            // stand at x -1.3, 0 and 1.3 with the middle one offset; a single spike lands exactly
            // on the root.
            part.Transform.LocalPosition = new Vector3((i - ((spikes - 1) / 2f)) * 1.3f, 0f, (i % 2) * 0.6f);
            part.Layer = RunLayers.EnemyHits;
            var sphere = part.AddComponent<SphereCollider>();
            sphere.Radius = radius;
            Tick(part.AddComponent<Trigger>());
            // The pivot is at the middle of the bottom edge, so the picture stands on its foot and
            // a change of height stretches it upward.
            Sprite(part, "look", picture, new Vector2(radius * 1.6f, radius * 2.2f), false, 5).Pivot = new Vector2(0.5f, 0f);
            // Both lists are filled in the same pass, so the same index means the same spike in
            // each. Keep the two adds together.
            cluster.colliders.Add(sphere);
            cluster.transforms.Add(part.Transform);
        }

        (cluster.appearDuration, cluster.delayTime, cluster.startScaleY, cluster.aliveTime) = (0.25f, 0.6f, 0.1f, 0.6f);
        cluster.indicatorPrefab = BossLooks.LandingMarker;
        return cluster;
    }

    /// <summary>
    /// Adds the picture as a new child raised by height, and returns the renderer so that callers
    /// can take its object or transform, or set a tint or pivot. A picture lying on the ground
    /// casts no shadow; a standing one does.
    /// </summary>
    private static SpriteRenderer Sprite(GameObject parent, string name, Picture picture, Vector2 size, bool onGround, int order, float height = 0f)
    {
        var o = new GameObject(name);
        o.Transform.SetParent(parent.Transform, false);
        o.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var look = o.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        look.Size = size;
        look.OnGround = onGround;
        look.CastsShadow = !onGround;
        look.SortingOrder = order;
        return look;
    }

    /// <summary>
    /// Hands back the component it was given, so it can wrap AddComponent in one expression. A
    /// ticking component added here without this call would lack its pools and ticker.
    /// </summary>
    private T Tick<T>(T mono)
        where T : BaseMono
    {
        mono.pools = Pools;
        mono.ticker = Ticker;
        mono.tick = true;
        return mono;
    }

    /// <summary>
    /// The object is stored only after build returns. A builder that throws therefore leaves the
    /// key empty and the next read tries again, and two templates that read each other while being
    /// built would recurse without end.
    /// </summary>
    private T Made<T>(string key, Func<T> build)
        where T : class
    {
        if (!_thrown.TryGetValue(key, out var made))
        {
            made = build();
            _thrown[key] = made;
        }

        return (T)made;
    }
}
