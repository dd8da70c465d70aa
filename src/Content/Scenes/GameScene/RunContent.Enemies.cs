/*
 * Turns an EnemyKind into a template that enemies are spawned from, together with its stat block.
 * BuildEnemy adds the body, the navigation agent and the enemy component, wires them to the run's
 * shared collections and counters, and calls the helpers below for the contact-damage sphere, the
 * look and, for kinds that shoot, the shot and its anchor. Shot templates are cached in _shots,
 * and shots report to _shotsInFlight.
 */
using System.Numerics;
using Stalwen.Content.Art;
using Stalwen.Content.Enemies;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Tarnwick.Run.Enemies;
using Tarnwick.Combat.Weapons;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    /// <summary>
    /// Shot templates already built, keyed by shot id and filled on demand by Shot.
    /// </summary>
    private readonly Dictionary<string, Missile> _shots = [];

    /// <summary>Enemy shots in flight, for auto-play to steer round.</summary>
    private readonly MissileCollection _shotsInFlight = new() { id = "enemy_shots_in_flight" };

    /// <summary>The template of an enemy kind, for whoever spawns one by hand (a tool, a test).</summary>
    public GameObject EnemyTemplate(string kind) => _enemies[kind].Template;

    /// <summary>
    /// The common foe: builds it as a plain Enemy and drops the typed component, which only callers
    /// of the generic form need.
    /// </summary>
    private (GameObject, EnemyStat) BuildEnemy(EnemyKind kind)
    {
        var (template, stat, _) = BuildEnemy<Enemy>(kind);
        return (template, stat);
    }

    /// <summary>An enemy of a kind as a given enemy type: the common foe, or one a boss lays, calls or throws.</summary>
    private (GameObject Template, EnemyStat Stat, T Enemy) BuildEnemy<T>(EnemyKind kind)
        where T : Enemy, new()
    {
        // A new stat block for each call, returned beside the template. Critical damage is the
        // same 1.5 for all kinds; the other numbers come from the kind.
        var stat = new EnemyStat
        {
            id = kind.Id,
            type = kind.Type,
            maxHp = kind.Hp,
            physicDamage = kind.Damage,
            criticalDamage = 1.5f,
            moveSpeed = kind.Speed,
        };
        var template = GameObject.CreateTemplate("enemy_" + kind.Id);
        template.Layer = RunLayers.Enemy;
        // The body scales with the kind, and its centre lies at half its height, so its foot stays
        // at the template's origin. Size 2 gives a height of 2.8 and a centre at 1.4. Change the
        // height and centre factors together, or the enemy will float or sink.
        var body = template.AddComponent<CapsuleCollider>();
        body.Radius = kind.Size * 0.45f;
        body.Height = kind.Size * 1.4f;
        body.Center = new Vector3(0f, kind.Size * 0.7f, 0f);
        body.Direction = CapsuleAxis.Y;
        var agent = template.AddComponent<NavAgent>();
        // The same factor as the body's radius, so that path-finding and collisions agree on how
        // wide the enemy is.
        agent.Radius = kind.Size * 0.45f;
        agent.Avoidance = AvoidanceQuality.Low;
        var enemy = template.AddComponent<T>();
        enemy.id = kind.Id;
        enemy.stat = stat;
        enemy.agent = agent;
        enemy.pools = Pools;
        enemy.ticker = Ticker;
        enemy.tick = true;
        enemy.canShoot = false;
        enemy.damageLayer = RunLayers.EnemyHitsMask;
        enemy.enemyLayer = RunLayers.HeroMask;
        // Sides are named from the enemy's point of view: its allies are the run's enemies and its
        // foes the hero's side. BuildClass wires the hero the other way round.
        enemy.allyCollection = Run.Enemies;
        enemy.enemyCollection = Run.HeroSide;
        enemy.player = Run.Hero;
        enemy.killDistance = Run.KillDistance;
        enemy.killCount = Run.KillCount;
        enemy.playAudioEvent = Run.Sounds;
        enemy.hitAudio = Stalwen.Content.Audio.SoundBank.Hit;
        enemy.despawnByDistanceCount = Run.DespawnedByDistance;
        enemy.idleAnim = "idle";
        enemy.moveAnim = "walk";
        enemy.stunAnim = "stun";
        enemy.deadAnim = "die";
        enemy.headHeight = kind.Size * 1.2f;
        enemy.hurtBox = HurtBox(template, "hurt_box", kind.Size * 0.55f);
        // Kinds without a shot leave the projectile and the head anchor unset, so code that uses
        // either must allow for that.
        if (kind.Shot != null)
        {
            enemy.projectilePrefab = Shot(kind.Shot);
            enemy.headAnchor = Anchor(template, "head_anchor", kind.Size * 0.6f);
        }

        enemy.visual = Look(template, RunArt.EnemyLook(kind), kind.Size);
        return (template, stat, enemy);
    }

    /// <summary>
    /// The pooled template of a shot: a sphere on the enemy-hits layer that flies straight, hurts the
    /// hero it touches and ends there or after its flight time.
    /// </summary>
    private Missile Shot(string id)
    {
        // Kinds that name the same shot share one template, so a change made to it for one kind
        // shows up in the others.
        if (_shots.TryGetValue(id, out var built))
        {
            return built;
        }

        // The id must be known to EnemyShots: the "!" only quiets the compiler, and a null result
        // would throw where the radius is read.
        var shot = EnemyShots.Find(id)!;
        var template = GameObject.CreateTemplate("enemy_shot_" + id);
        template.Layer = RunLayers.EnemyHits;
        template.AddComponent<SphereCollider>().Radius = shot.Radius;
        var missile = template.AddComponent<Missile>();
        missile.ticker = Ticker;
        missile.tick = true;
        missile.pools = Pools;
        missile.missileCollection = _shotsInFlight;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = EnemyShotArt.For(shot);
        look.Size = new Vector2(shot.Size, shot.Size);
        look.CastsShadow = true;
        look.SortingOrder = 7;
        // Cached only once it is fully set up, so a failure on the way leaves no half-built
        // template for the next caller.
        _shots[id] = missile;
        return missile;
    }

    /// <summary>
    /// An empty child straight above the parent's origin, returned as a transform for others to
    /// take their position from.
    /// </summary>
    private static Transform Anchor(GameObject parent, string name, float height)
    {
        var anchor = GameObject.CreateTemplate(name);
        anchor.Transform.SetParent(parent.Transform, false);
        anchor.Transform.LocalPosition = new Vector3(0f, height, 0f);
        return anchor.Transform;
    }

    /// <summary>
    /// The caller picks the radius: BuildEnemy passes 0.55 of the kind's size against 0.45 for the
    /// body, so the sphere reaches past the capsule's sides. At size 2 that is 1.1 against 0.9.
    /// Were it narrower than the body, a hero stopped by the capsule could stay out of its reach.
    /// </summary>
    private MeleeWeapon HurtBox(GameObject parent, string name, float radius)
    {
        var box = GameObject.CreateTemplate(name);
        box.Transform.SetParent(parent.Transform, false);
        box.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var sphere = box.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var weapon = box.AddComponent<MeleeWeapon>();
        weapon.sphereCollider = sphere;
        weapon.doDamageByTriggerStay = true;
        weapon.damageInterval = 0.8f;
        weapon.ticker = Ticker;
        weapon.tick = true;
        weapon.pools = Pools;
        return weapon;
    }

    /// <summary>
    /// Starts on "walk", the clip name BuildEnemy also gives as moveAnim, so a rename has to be
    /// made in both places. The extent is square: size 2 draws in a 2 by 2 box.
    /// </summary>
    private static GameObject Look(GameObject parent, SkeletonData data, float size)
    {
        var look = GameObject.CreateTemplate("visual");
        look.Transform.SetParent(parent.Transform, false);
        var skeleton = look.AddComponent<SkeletonAnimation>();
        skeleton.Data = data;
        skeleton.Extent = new Vector2(size, size);
        skeleton.AnimationName = "walk";
        return look;
    }
}
