/*
 * Builds the world that the boss tests run in and moves its clock. The constructor sets up the
 * world, the stepper, the data folder, the walkable area and the layer rules, then places a hero.
 * A test next builds a template and its actions, changes their fields, and calls Spawn, which
 * returns a pooled copy; Run and RunUntil then step the frames. The ticker, the pools and the two
 * side collections are shared by the objects built here. Some of the setup is static state, so
 * each arena has to be disposed when its test ends.
 */
using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baking;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Assets;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Platform;
using Tarnwick.Bosses;
using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Weapons;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Skills;
using Tarnwick.Skills.Host;

namespace Stalwen.Game.Tests.Bosses;

/// <summary>
/// A headless arena: an open walkable field, the tick hub, a pool, a runner template for boss actions,
/// a hero probe on the hero side, and a boss template with a body skeleton, a hurt box, a weapon and
/// a hit box on the enemy side.
/// </summary>
public sealed class BossArena : IDisposable
{
    public const float Frame = TestFrame.Exact;
    public const int HeroLayer = 8;
    public const int BossLayer = 9;
    public const int BossDamageLayer = 10;

    private readonly TempFolder _folder = new();
    private readonly Stepper _frames;

    public BossArena(ulong seed = 7, float fieldHalfSize = 200f)
    {
        World = new World(seed);
        // The fixed step and the stepper's frame have the same length, so game updates and physics
        // advance together.
        World.Time.FixedDeltaTime = Frame;
        _frames = new Stepper(World, Frame);
        GameData.UseFolder(_folder.Path);
        Navigation.Area = WalkableArea.OpenField(fieldHalfSize);

        // The game's layer settings: a boss's hits reach the hero's side only.
        Physics.IgnoreLayerCollision(BossDamageLayer, BossLayer, true);
        // Only the pairs 10-9 and 10-10 are switched off. The pair 10-8 is left alone, which is
        // how a boss hit still reaches a hero.
        Physics.IgnoreLayerCollision(BossDamageLayer, BossDamageLayer, true);
        var runner = GameObject.CreateTemplate("Runner");
        Runner = runner.AddComponent<SkillMono>();
        Runner.tick = true;
        Runner.ticker = Ticker;
        // Property initialisers run before this body, so Ticker and HeroSide already exist when
        // the runner and the hero need them.
        Hero = NewHero(Vector3.Zero);

        // Something always ticks, so that the tick hub runs and advances the tweens in every test.
        var beat = new GameObject("beat").AddComponent<Beat>();
        // The component was added to an active object before it had a ticker. Switching the object
        // off and on again lets it be enabled with both fields set.
        beat.ticker = Ticker;
        beat.tick = true;
        beat.GameObject.SetActive(false);
        beat.GameObject.SetActive(true);
    }

    public World World { get; }

    public Ticker Ticker { get; } = new();

    public Pools Pools { get; } = new();

    public SkillMono Runner { get; }

    public DamageTakerCollection HeroSide { get; } = new();

    public DamageTakerCollection BossSide { get; } = new();

    public HeroProbe Hero { get; }

    public LogRecorder Log { get; } = new();

    /// <summary>
    /// Tests lean on these lengths: a boss that plays the one-second "dead" clip is still out of
    /// the pool 0.9 s after its death and back in it by 1.1 s. A clip name missing from this list
    /// counts as no animation.
    /// </summary>
    public SkeletonData Skeleton { get; } = new()
    {
        Animations =
        [
            new AnimationData("idle", 1f),
            new AnimationData("move", 1f),
            new AnimationData("stun", 1f),
            new AnimationData("dead", 1f),
            new AnimationData("attack", 1f),
            new AnimationData("leap", 1f),
            new AnimationData("explode", 1f),
            new AnimationData("charge", 0.5f),
            new AnimationData("rush", 1f),
        ],
    };

    public float Now => World.Time.Time;

    public DropItemCollection Drops { get; } = new();

    /// <summary>A true boss's stats: 1000 HP, 10 physic and 5 magic damage, 1.5 critical damage, speed 4.</summary>
    public static EnemyStat Stat(EnemyType type = EnemyType.Boss) =>
        new() { id = "boss_stat", type = type, maxHp = 1000f, physicDamage = 10f, magicDamage = 5f, criticalDamage = 1.5f, moveSpeed = 4f };

    /// <summary>A drop table of one experience pickup, registering in <see cref="Drops"/>.</summary>
    public EnemyDrop DropTable()
    {
        var pickup = GameObject.CreateTemplate("exp").AddComponent<DropItem>();
        pickup.type = DropItemType.Exp;
        pickup.dropItemCollection = Drops;
        // One entry with count 1 and weight 1 leaves nothing to chance, so a test can expect
        // exactly one item in Drops after a death.
        return new EnemyDrop { id = "boss_drop", dropType = DropType.All, pools = Pools, drops = [new EnemyDropConfig { prefab = pickup, count = 1, weight = 1 }] };
    }

    /// <summary>
    /// Adds the probe to HeroSide, the collection that templates receive as their enemies, so
    /// further heroes made here become targets too.
    /// </summary>
    public HeroProbe NewHero(Vector3 position, float radius = 0.5f)
    {
        var o = new GameObject("hero") { Layer = HeroLayer };
        o.Transform.Position = position;
        o.AddComponent<SphereCollider>().Radius = radius;
        var hero = o.AddComponent<HeroProbe>();
        HeroSide.Add(hero);
        return hero;
    }

    /// <summary>
    /// The defaults give an action that is ready one second after spawn and reaches as far as 100
    /// units. Cooldown reduction is off because it changes the first wait: with it on, a cooldown
    /// of 4 s takes 6 s to become ready.
    /// </summary>
    public T Action<T>(string name, float cooldown = 1f, float min = 0f, float max = 100f)
        where T : BossAction, new() => new()
        {
            Name = name,
            id = name,
            pools = Pools,
            skillMonoPrefab = Runner,
            cooldown = cooldown,
            canReduceCooldown = false,
            minDistance = min,
            maxDistance = max,
        };

    /// <summary>A <typeparamref name="T"/> on <paramref name="holder"/>, ticking on the arena's hub and spawning from its pools.</summary>
    public T Ticking<T>(GameObject holder)
        where T : BaseMono, new() => TickingComponent.Add<T>(holder, Ticker, Pools);

    /// <summary>A boss template; the test adds actions and parts before spawning it.</summary>
    public T Template<T>(string id = "boss_test_golem")
        where T : Boss, new()
    {
        var o = GameObject.CreateTemplate(id);
        o.Layer = BossLayer;
        var agent = o.AddComponent<NavAgent>();
        // The agent stays off on the template, and Spawn turns it on for the copy once that stands
        // in its place.
        agent.Enabled = false;
        var hit = o.AddComponent<SphereCollider>();
        hit.Radius = 1f;
        var body = new GameObject("visual");
        body.Transform.SetParent(o.Transform, false);
        var skeleton = body.AddComponent<SkeletonAnimation>();
        skeleton.Data = Skeleton;
        var boss = o.AddComponent<T>();
        boss.id = id;
        boss.ticker = Ticker;
        boss.tick = true;
        boss.pools = Pools;
        boss.agent = agent;
        boss.hitBox = hit;
        boss.visual = body;
        boss.skeletonRenderer = skeleton;
        boss.idleAnim = "idle";
        boss.moveAnim = "move";
        boss.stunAnim = "stun";
        boss.deadAnim = "dead";
        // Hits leave on the damage layer and look for the hero's layer. Both fields are masks, not
        // layer numbers, hence the conversion.
        boss.damageLayer = LayerMask.FromLayer(BossDamageLayer);
        boss.enemyLayer = LayerMask.FromLayer(HeroLayer);
        boss.allyCollection = BossSide;
        boss.enemyCollection = HeroSide;
        // Stat() makes a new object on each call, so a test may change one template's stat, such
        // as its block, without touching another's.
        boss.stat = Stat();
        boss.hurtBox = Box(o, "hurtBox", 1.2f);
        boss.meleeWeapon = Box(o, "weapon", 2f);
        return boss;
    }

    public T Spawn<T>(T template, Vector3 position = default)
        where T : Boss
    {
        // The position is written to the template before the copy is made, so the copy starts
        // there. The template keeps that position until the next call, which overwrites it, with
        // the origin if none is given.
        template.Transform.Position = position;
        var boss = Pools.Spawn(template, null, true);
        boss.SetAgentEnable(true);
        return boss;
    }

    public void Run(float seconds) => _frames.Seconds(seconds);

    /// <summary>
    /// Steps until the condition holds and returns true, or returns false once the timeout in game
    /// seconds has passed; callers assert on the result.
    /// </summary>
    public bool RunUntil(Func<bool> condition, float timeout) => _frames.StepUntilSeconds(condition, timeout);

    public void Dispose()
    {
        // The area and the data folder are static and would leak into the next test. GameData lets
        // go of the folder before the folder itself is disposed.
        Navigation.Area = null;
        GameData.UseFolder(null);
        Log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Makes a child object with its own sphere and melee weapon, used for both the hurt box and
    /// the weapon of a template.
    /// </summary>
    private MeleeWeapon Box(GameObject parent, string name, float radius)
    {
        var o = new GameObject(name);
        o.Transform.SetParent(parent.Transform, false);
        var sphere = o.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        var weapon = o.AddComponent<MeleeWeapon>();
        weapon.sphereCollider = sphere;
        weapon.ticker = Ticker;
        weapon.tick = true;
        return weapon;
    }
}

public sealed class Beat : BaseMono
{
}

