/*
 * Builds the object templates that boss actions throw or summon in the tests, without asset files.
 * A builder creates a template, hangs colliders and child objects on it, sets the references
 * between them by hand, and returns the main component for a test to assign to an action or spawn
 * from the pool. Mono ties the game components to the arena's pools and ticker, so copies live in
 * the same world as the test's boss and heroes. Count then looks for active objects by the names
 * given here, which makes those names part of the contract with the tests.
 */
using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Minions;
using Tarnwick.Bosses.Missiles;
using Tarnwick.Combat.Weapons;
using Tarnwick.Framework.Core;
using Tarnwick.Run.Enemies;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.SwordRain;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// The minions, bombs, heads and missiles the throwing and summoning actions send out, made for the
/// headless arena. Markers are named with <see cref="ActionKit.Owned"/> so leftovers show up.
/// </summary>
internal sealed class MinionKit(BossArena arena)
{
    /// <summary>
    /// Shared by the enemies of one kit. The clip names must match the strings Enemy assigns to its
    /// animation fields, and the 0.4 s spawn clip equals the spawnTime set there, so change them
    /// together.
    /// </summary>
    public SkeletonData Skeleton { get; } = new()
    {
        Animations = [new("idle", 1f), new("move", 1f), new("spawn", 0.4f), new("dead", 0.6f), new("stun", 1f)],
    };

    /// <summary>
    /// Returns a fresh object on each call, so a test can alter one template's stat without
    /// touching another's.
    /// </summary>
    public static EnemyStat Stat(float hp = 50f) => new() { id = "minion", maxHp = hp, physicDamage = 4f, magicDamage = 2f, criticalDamage = 1.5f, moveSpeed = 0f };

    /// <summary>
    /// Wires an enemy for the boss's side: its own body sits on the boss damage layer, while
    /// enemyLayer and enemyCollection point at the heroes. The radius sizes the body collider only.
    /// </summary>
    public T Enemy<T>(string name, float radius = 0.5f)
        where T : Enemy, new()
    {
        var template = GameObject.CreateTemplate(name);
        template.Layer = BossArena.BossDamageLayer;
        template.AddComponent<SphereCollider>().Radius = radius;
        var agent = template.AddComponent<NavAgent>();
        // The agent stays switched off, yet it is still assigned to enemy.agent below, so the
        // reference is filled without navigation steering the body.
        agent.Enabled = false;
        agent.Avoidance = AvoidanceQuality.None;
        // The skeleton sits on a child, so enemy.visual can be handled apart from the root that
        // carries the collider and the enemy component.
        var look = new GameObject("skeleton");
        look.Transform.SetParent(template.Transform, false);
        look.AddComponent<SkeletonAnimation>().Data = Skeleton;
        var enemy = template.AddComponent<T>();
        enemy.agent = agent;
        enemy.stat = Stat();
        enemy.visual = look;
        Mono(enemy);
        (enemy.idleAnim, enemy.moveAnim, enemy.spawnAnim, enemy.deadAnim, enemy.stunAnim) = ("idle", "move", "spawn", "dead", "stun");
        enemy.spawnTime = 0.4f;
        enemy.damageLayer = LayerMask.FromLayer(BossArena.BossDamageLayer);
        enemy.enemyLayer = LayerMask.FromLayer(BossArena.HeroLayer);
        enemy.allyCollection = arena.BossSide;
        enemy.enemyCollection = arena.HeroSide;
        return enemy;
    }

    public Mine Mine() => Enemy<Mine>("mine", 0.6f);

    /// <summary>
    /// Carries no collider or marker; the reach is given only through the bomb's own radius field.
    /// </summary>
    public TimeBomb Bomb(float radius = 2f)
    {
        var bomb = Mono(GameObject.CreateTemplate("bomb").AddComponent<TimeBomb>());
        bomb.radius = radius;
        return bomb;
    }

    /// <summary>
    /// The ground child is both the melee weapon's holder and the animator object, so switching it
    /// off takes the hit sphere with it. The fly child is a bare transform.
    /// </summary>
    public MiniSnake Snake(float radius = 0.5f)
    {
        var template = GameObject.CreateTemplate("snake");
        var snake = Mono(template.AddComponent<MiniSnake>());
        var ground = new GameObject("ground");
        ground.Transform.SetParent(template.Transform, false);
        snake.meleeWeapon = Sphere(ground, radius);
        snake.animator = ground;
        var fly = new GameObject("fly");
        fly.Transform.SetParent(template.Transform, false);
        snake.snakeFly = fly.Transform;
        snake.indicatorPrefab = GameObject.CreateTemplate(ActionKit.Owned + "snake_marker");
        snake.dieTime = 1f;
        return snake;
    }

    /// <summary>
    /// Collider and weapon sit on the root itself, unlike the snake's, so the hit sphere follows
    /// the head directly.
    /// </summary>
    public Head Head(float radius = 0.8f)
    {
        var template = GameObject.CreateTemplate(ActionKit.Owned + "head");
        var head = Mono(template.AddComponent<Head>());
        head.meleeWeapon = Sphere(template, radius);
        return head;
    }

    /// <summary>
    /// The size is the full edge of the square zone: 2 gives a box reaching 1 unit from its centre
    /// along x and z.
    /// </summary>
    public TrajectoryMissileLastZone LastZone(float size = 2f)
    {
        var template = GameObject.CreateTemplate("last_zone");
        var bomb = Mono(template.AddComponent<TrajectoryMissileLastZone>());
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        bomb.visual = visual.Transform;
        var zone = new GameObject("zone");
        zone.Transform.SetParent(template.Transform, false);
        var box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector3(size, 2f, size);
        var hit = Mono(zone.AddComponent<MeleeWeaponWithBox>());
        hit.boxCollider = box;
        bomb.lastZone = hit;
        // The Owned prefix makes this marker turn up in leftover searches; the named boss tests
        // leave out exactly this name, because it belongs to a bomb in flight.
        bomb.indicatorPrefab = GameObject.CreateTemplate(ActionKit.Owned + "zone_marker");
        return bomb;
    }

    public T Steered<T>(float maxForce, float maxSpeed, float maxVelocity)
        where T : SteeredBossMissile, new()
    {
        var template = GameObject.CreateTemplate("steered");
        template.AddComponent<SphereCollider>().Radius = 0.5f;
        var missile = Mono(template.AddComponent<T>());
        // Set on top of the tick flag from Mono, so this missile asks for fixed steps as well as
        // ordinary ones.
        missile.fixedTick = true;
        (missile.maxForce, missile.maxSpeed, missile.maxVelocity) = (maxForce, maxSpeed, maxVelocity);
        return missile;
    }

    /// <summary>
    /// Lays the spikes in a row along local x, 1.5 apart: three stand at 0, 1.5 and 3. With radius
    /// 0.6 neighbours leave a gap of 0.3; above 0.75 they would overlap. Zero spikes leaves both
    /// lists empty.
    /// </summary>
    public T Ground<T>(int spikes, float radius = 0.6f)
        where T : MissileFromGround, new()
    {
        var template = GameObject.CreateTemplate("ground_spikes");
        var cluster = Mono(template.AddComponent<T>());
        for (var i = 0; i < spikes; i++)
        {
            var part = new GameObject("part");
            part.Transform.SetParent(template.Transform, false);
            part.Transform.LocalPosition = new Vector3(i * 1.5f, 0f, 0f);
            var sphere = part.AddComponent<SphereCollider>();
            sphere.Radius = radius;
            part.AddComponent<Tarnwick.Framework.Common.Trigger>();
            // Both lists are filled in the same pass, so index i names the same spike in colliders
            // and transforms.
            cluster.colliders.Add(sphere);
            cluster.transforms.Add(part.Transform);
        }

        (cluster.appearDuration, cluster.delayTime, cluster.startScaleY) = (0.3f, 0.5f, 0.1f);
        cluster.indicatorPrefab = GameObject.CreateTemplate(ActionKit.Owned + "spike_marker");
        return cluster;
    }

    /// <summary>
    /// Leaves visual and indicatorPrefab unset. The snow test counts these by the name "lob".
    /// </summary>
    public TrajectoryMissile Lob(float radius = 0.4f)
    {
        var template = GameObject.CreateTemplate("lob");
        template.AddComponent<SphereCollider>().Radius = radius;
        return Mono(template.AddComponent<TrajectoryMissile>());
    }

    public SwordDrop Sword()
    {
        var template = GameObject.CreateTemplate("sword");
        template.AddComponent<SphereCollider>().Radius = 0.5f;
        return Mono(template.AddComponent<SwordDrop>());
    }

    public int Count(string name) => RangedActionTests.Active(arena, name).Count;

    /// <summary>
    /// Puts the collider and the weapon on the same holder and links them, since the weapon reads
    /// its shape from the sphereCollider field.
    /// </summary>
    private MeleeWeapon Sphere(GameObject holder, float radius)
    {
        var sphere = holder.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var weapon = Mono(holder.AddComponent<MeleeWeapon>());
        weapon.sphereCollider = sphere;
        return weapon;
    }

    /// <summary>
    /// Touches only the component it is given, so a template with two game components, such as
    /// LastZone's bomb and its zone weapon, needs a call for each. It returns its argument so that
    /// calls can wrap AddComponent.
    /// </summary>
    private T Mono<T>(T mono)
        where T : BaseMono
    {
        mono.pools = arena.Pools;
        mono.ticker = arena.Ticker;
        mono.tick = true;
        return mono;
    }
}
