/*
 * Builds the templates of the things bosses throw, drop or call. Each property asks the cache for
 * its key and runs its build function on first use, so every later reader gets the same object and
 * a change to it would show for all of them. Mines, chickens and imps begin as bodies made by the
 * run's enemies and are then adjusted, while the others are put together from bare objects,
 * colliders and sprites. Biter, ZoneBomb and GroundSpikes hold the construction that several
 * templates share and do no caching themselves.
 */
using Stalwen.Content.Enemies;
using Tarnwick.Bosses.Minions;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Framework.Common;
using static Stalwen.Content.Scenes.GameScene.Builders.TemplateParts;

namespace Stalwen.Content.Scenes.GameScene.Builders.BossFights;

/// <summary>
/// What bosses lay, call, lob and throw, each made on first use and shared by every boss after:
/// mines, chickens, imps, snakes, bombs, a head, the lamp, tar and toxic bombs, snow, ice and rock spikes.
/// </summary>
public sealed class BossThrowables(RunBuildContext context, RunEnemies enemies) : ContentBuilder(context)
{
    /// <summary>
    /// The key alone picks the template, so each property needs a key of its own. This cache is
    /// separate from those of the move families, so their keys cannot clash with these.
    /// </summary>
    private readonly TemplateCache _made = new();

    public Mine MineTemplate => _made.Made("mine", () =>
    {
        // The mine is built as an ordinary enemy first; the layer and hurt box have to be set
        // after this call, or the build would have the last word on them.
        var (template, _, mine) = enemies.Build<Mine>(new EnemyKind("boss_mine", EnemyType.Normal, 1f, 0f, 0f, 0.9f, BodyShape.Spiky, new Color(0.38f, 0.4f, 0.45f), new Color(0.2f, 0.2f, 0.25f), "small"));

        // The mine hears the hero on the hits layer; hero hits pass through it, as nothing can hurt it.
        template.Layer = RunLayers.EnemyHits;
        mine.hurtBox = null;
        mine.fxPrefab = BossLooks.SlamBlast;
        Sprite(template, "fuse", MinionArt.Mine, new Vector2(1.1f, 1.1f), true, 2);
        return mine;
    });

    public Chicken ChickenTemplate => _made.Made("chicken", () =>
    {
        var (_, _, chicken) = enemies.Build<Chicken>(new EnemyKind("boss_chicken", EnemyType.Normal, 30f, 4f, 3.4f, 0.8f, BodyShape.Round, new Color(0.98f, 0.95f, 0.85f), new Color(0.9f, 0.45f, 0.2f), "small"));
        chicken.explodeFx = BossLooks.SlamBlast;
        // The egg is the snowball picture at size 0.6. How many fly and how fast is set on the
        // chicken, not on the shot.
        chicken.missilePrefab = BossLooks.Shot("egg", MinionArt.Snowball, 0.6f);
        chicken.missileCount = 6;
        chicken.missileSpeed = 7f;
        return chicken;
    });

    public ThrownSmallEnemy ImpTemplate => _made.Made("imp", () =>
    {
        // Unlike the mine, the imp keeps the layer and hurt box it was built with, so it remains
        // an enemy the hero can fight.
        var (_, _, imp) = enemies.Build<ThrownSmallEnemy>(new EnemyKind("boss_imp", EnemyType.Normal, 40f, 5f, 3.2f, 0.9f, BodyShape.Spiky, new Color(0.45f, 0.75f, 0.7f), new Color(0.2f, 0.4f, 0.4f), "small"));
        imp.indicatorPrefab = BossLooks.LandingMarker;
        return imp;
    });

    public MiniSnake SnakeTemplate => _made.Made("snake", () =>
    {
        var template = GameObject.CreateTemplate("boss_snake");
        var snake = Tick(template.AddComponent<MiniSnake>());
        // The snake on the ground is a child with its own layer, sphere and bite, because the root
        // carries none of these. Whatever turns this child off also stops the bite.
        var ground = new GameObject("ground");
        ground.Transform.SetParent(template.Transform, false);
        ground.Layer = RunLayers.EnemyHits;
        var sphere = ground.AddComponent<SphereCollider>();
        sphere.Radius = 0.6f;
        var bite = Tick(ground.AddComponent<MeleeWeapon>());
        bite.sphereCollider = sphere;
        // The bite works on what stays inside the sphere, at most once every 0.8, and not just on
        // entry.
        bite.doDamageByTriggerStay = true;
        bite.damageInterval = 0.8f;
        Sprite(ground, "look", MinionArt.Snake, new Vector2(0.9f, 0.45f), false, 6);
        snake.meleeWeapon = bite;
        // The animator is the same child that carries the bite and the ground picture, while the
        // flying picture is a second sprite on the root, raised by 0.5.
        snake.animator = ground;
        snake.snakeFly = Sprite(template, "fly", MinionArt.Snake, new Vector2(0.9f, 0.45f), false, 7, 0.5f).Transform;
        snake.indicatorPrefab = BossLooks.LandingMarker;
        snake.dieTime = 1.5f;
        snake.scale = 1.4f;
        return snake;
    });

    public TimeBomb Bomb => _made.Made("time_bomb", () =>
    {
        // No collider and no hits layer are set here, unlike on the lobbed bombs below; the bomb
        // gets its blast, its sound event and a picture.
        var template = GameObject.CreateTemplate("boss_time_bomb");
        var bomb = Tick(template.AddComponent<TimeBomb>());
        bomb.fxPrefab = BossLooks.SlamBlast;
        bomb.playAudioEvent = Run.Sounds;
        Sprite(template, "visual", MinionArt.TimeBomb, new Vector2(0.9f, 0.9f), false, 7, 0.4f);
        return bomb;
    });

    public Head HeadTemplate => _made.Made("head", () => Biter<Head>("boss_head", 1f, MinionArt.Head, new Vector2(1.6f, 1.6f), 0.8f));

    /// <summary>A head on the enemies' hit layer that bites what stays in its sphere; the grabbing hands are such heads too.</summary>
    public T Biter<T>(string name, float radius, Picture picture, Vector2 size, float height)
        where T : Head, new()
    {
        // Each call makes a new template, so a caller should keep the result under a cache key, as
        // HeadTemplate does.
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.EnemyHits;
        var head = Tick(template.AddComponent<T>());
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var bite = Tick(template.AddComponent<MeleeWeapon>());
        // The sphere sits on the same object as the head, so the bite moves with it, and its
        // radius is the bite's reach whatever the size of the picture.
        bite.sphereCollider = sphere;
        bite.doDamageByTriggerStay = true;
        bite.damageInterval = 0.6f;
        head.meleeWeapon = bite;
        head.gameMode = Run.Mode;

        // The spin runs are played on an open meadow: their arena is the ground the camera shows.
        head.spinBoundRect = Run.CameraBounds;
        Sprite(template, "visual", picture, size, false, 8, height);
        return head;
    }

    public GameObject Lamp => _made.Made("lamp", () =>
    {
        var template = GameObject.CreateTemplate("boss_lamp");
        Sprite(template, "glow", MinionArt.Lamp, new Vector2(1.2f, 1.2f), false, 12);
        return template;
    });

    public TrajectoryMissileLastZone TarBomb => _made.Made("tar_bomb", () => ZoneBomb("boss_tar_bomb", Color.White));

    /// <summary>The wyrm's bomb: the same lobbed zone, its patch a sickly green.</summary>
    public TrajectoryMissileLastZone ToxicBomb => _made.Made("toxic_bomb", () => ZoneBomb("boss_toxic_bomb", new Color(0.55f, 1f, 0.4f)));

    /// <summary>A lobbed bomb that leaves a patch hurting once a second, its look tinted.</summary>
    private TrajectoryMissileLastZone ZoneBomb(string name, Color tint)
    {
        // One number sets the box, the picture and the marker, so what the player sees matches
        // what hurts. A size of 3 gives a 3 by 3 patch and a marker scale of 1.5.
        const float size = 3f;
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.EnemyHits;
        var bomb = Tick(template.AddComponent<TrajectoryMissileLastZone>());
        bomb.visual = Sprite(template, "visual", MinionArt.TimeBomb, new Vector2(0.8f, 0.8f), false, 7).Transform;
        // The root has no collider of its own; the hurting part is this child, handed to the bomb
        // as its last zone.
        var zone = new GameObject("tar");
        zone.Transform.SetParent(template.Transform, false);
        zone.Layer = RunLayers.EnemyHits;
        var box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector3(size, 2f, size);
        // Raising the centre by half the box's height of 2 makes it stand on the ground, from 0 to
        // 2, and not sink halfway into it.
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

    public TrajectoryMissile Snowball => _made.Made("snowball", () =>
    {
        var template = GameObject.CreateTemplate("boss_snowball");
        template.Layer = RunLayers.EnemyHits;
        // The snowball carries its collider on the root and leaves no zone behind, so it hurts by
        // its own touch.
        template.AddComponent<SphereCollider>().Radius = 0.6f;
        var ball = Tick(template.AddComponent<TrajectoryMissile>());
        ball.visual = Sprite(template, "visual", MinionArt.Snowball, new Vector2(1f, 1f), false, 7).Transform;
        ball.indicatorPrefab = BossLooks.LandingMarker;
        ball.fx = BossLooks.LandingDust;
        return ball;
    });

    public IceSpike IceShard => _made.Made("ice_shard", () =>
    {
        var spike = GroundSpikes<IceSpike>("boss_ice_shard", MinionArt.IceShard, 1, 1f);
        // The shard is built with one spike, so index 0 exists and is the whole cluster. The
        // renderer is on the spike's "look" child, which is why the search goes through the
        // children.
        spike.iceSpikeRenderer = spike.transforms[0].GameObject.GetComponentInChildren<SpriteRenderer>();
        return spike;
    });

    public MissileFromGround RockSpikes => _made.Made("rock_spikes", () => GroundSpikes<MissileFromGround>("boss_rock_spikes", BossArt.Spike, 3, 0.7f));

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
            // Centres the row on the root and sets every second spike back. Three spikes stand at
            // x -1.3, 0 and 1.3 with z 0, 0.6 and 0; a single one stands at the root itself.
            part.Transform.LocalPosition = new Vector3((i - ((spikes - 1) / 2f)) * 1.3f, 0f, (i % 2) * 0.6f);
            part.Layer = RunLayers.EnemyHits;
            var sphere = part.AddComponent<SphereCollider>();
            sphere.Radius = radius;
            Tick(part.AddComponent<Trigger>());
            // The pivot at the bottom centre keeps the foot on the ground while the spike grows
            // from a tenth of its height. The picture follows the radius: 0.7 gives 1.12 by 1.54.
            Sprite(part, "look", picture, new Vector2(radius * 1.6f, radius * 2.2f), false, 5).Pivot = new Vector2(0.5f, 0f);
            // Collider and transform are added in the same pass, so the same index in both lists
            // means the same spike.
            cluster.colliders.Add(sphere);
            cluster.transforms.Add(part.Transform);
        }

        (cluster.appearDuration, cluster.delayTime, cluster.startScaleY, cluster.aliveTime) = (0.25f, 0.6f, 0.1f, 0.6f);
        cluster.indicatorPrefab = BossLooks.LandingMarker;
        return cluster;
    }
}
