/*
 * Builds a fresh world for an enemy test and wires an optional hero and an enemy template to the
 * same pool, ticker, collections and counters, which tests read back through the properties. Spawn
 * turns the template into a live enemy, and Run or a direct World.Step moves time on. Tests change
 * Stat or Template before calling Spawn, because a new enemy takes its values from them there.
 * Table, Pickup and Lay supply drops tied to the same Drops list, and Landed runs the world until
 * their jumps are over.
 */
using System.Numerics;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Baking;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.Run.Characters;
using Tarnwick.Combat.Weapons;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.Run.Enemies;

/// <summary>
/// A headless open field with the tick hub, a pool, a hero on its own side and an enemy template
/// that chases it: the few lines every enemy test starts from.
/// </summary>
internal sealed class EnemyArena
{
    public const float Frame = TestFrame.Exact;

    public const int HeroLayer = 8;
    public const int EnemyDamageLayer = 9;

    /// <summary>
    /// Bound to the same World that tests step directly, so Run and World.Step advance one clock
    /// and can be mixed.
    /// </summary>
    private readonly Stepper _frames;

    public EnemyArena(ulong seed = 1, float halfSize = 200f, bool withHero = true, WalkableArea? area = null)
    {
        World = new World(seed);
        _frames = new Stepper(World, Frame);
        // A given area wins and halfSize is then ignored; with null the field is open.
        Navigation.Area = area ?? WalkableArea.OpenField(halfSize);
        if (withHero)
        {
            var hero = new GameObject("hero") { Layer = HeroLayer };
            // Kept inactive while its parts are added and its fields set, so that activation and
            // then Initialize find the collider, agent, stats and collections in place.
            hero.SetActive(false);
            hero.AddComponent<SphereCollider>().Radius = 0.5f;
            Hero = hero.AddComponent<Player>();
            Hero.agent = hero.AddComponent<NavAgent>();
            Hero.damageTextSO = new RecordingTexts();
            Hero.player = HeroVariable;
            Hero.dropItemCollection = Drops;
            // With 1000 HP the hero outlasts the contact tests: five hits of 10 take 50.
            Hero.stat.maxHp.initialValue = 1000f;
            Hero.stat.maxDamageTakeByHp.initialValue = 1f;
            Hero.stat.moveSpeed.initialValue = 5f;
            Hero.allyCollection = HeroSide;
            Hero.enemyCollection = EnemySide;
            Hero.ticker = Ticker;
            Hero.tick = true;
            hero.SetActive(true);
            Hero.Initialize();
            HeroVariable.Value = Hero;
        }

        // One mutable instance serves both the template and each Spawn without a stat, so a change
        // made here by a test reaches the enemies spawned afterwards.
        Stat = new EnemyStat { id = "slime", maxHp = 100f, physicDamage = 10f, criticalDamage = 2f, moveSpeed = 4f };
        var template = GameObject.CreateTemplate("enemy");
        Template = template.AddComponent<Enemy>();
        Template.agent = template.AddComponent<NavAgent>();
        Template.agent.Avoidance = AvoidanceQuality.None;
        Template.stat = Stat;
        Template.pools = Pools;
        Template.ticker = Ticker;
        Template.tick = true;
        // The hero's two collections, swapped: both sides hold the same instances, which is how
        // each finds the other as its foe.
        Template.allyCollection = EnemySide;
        Template.enemyCollection = HeroSide;
        Template.player = HeroVariable;
        Template.killDistance = KillDistance;
        Template.killCount = KillCount;
        Template.despawnByDistanceCount = DespawnedByDistance;
        Template.damageTextSO = new RecordingTexts();
        Template.damageLayer = LayerMask.FromLayer(EnemyDamageLayer);
        // Made from the constant that sets the hero's Layer; the two must change together or the
        // mask no longer covers the hero.
        Template.enemyLayer = LayerMask.FromLayer(HeroLayer);
        var box = GameObject.CreateTemplate("hurtBox");
        // Parented to the enemy so that the box moves with it and comes along when the pool spawns
        // the template.
        box.Transform.SetParent(template.Transform, false);
        Template.hurtBox = box.AddComponent<MeleeWeapon>();
        Template.hurtBox.sphereCollider = box.AddComponent<SphereCollider>();
        // The contact tests count on this radius: the box switches on within 1 + 1 = 2 units of
        // the hero.
        Template.hurtBox.sphereCollider.Radius = 1f;
        // Contact that lasts keeps hurting, at most once per damageInterval, rather than just on
        // entry.
        Template.hurtBox.doDamageByTriggerStay = true;
        Template.hurtBox.damageInterval = 0.5f;
        var look = GameObject.CreateTemplate("skeleton");
        look.Transform.SetParent(template.Transform, false);
        look.AddComponent<SkeletonAnimation>();
        Template.visual = look;
    }

    public World World { get; }

    public Ticker Ticker { get; } = new();

    public Pools Pools { get; } = new();

    public DamageTakerCollection HeroSide { get; } = new();

    public DamageTakerCollection EnemySide { get; } = new();

    public PlayerVariable HeroVariable { get; } = new();

    public DropItemCollection Drops { get; } = new();

    /// <summary>
    /// An enemy farther than this from the hero is removed without counting as a kill; tests lower
    /// it to make that happen sooner.
    /// </summary>
    public FloatVariable KillDistance { get; } = new() { runtimeValue = 60f };

    public IntegerVariable KillCount { get; } = new();

    public IntegerVariable DespawnedByDistance { get; } = new();

    /// <summary>
    /// Null when the arena is made with withHero false; HeroVariable is then left without a value
    /// too.
    /// </summary>
    public Player? Hero { get; }

    public EnemyStat Stat { get; }

    public Enemy Template { get; }

    public float Now => World.Time.Time;

    /// <summary>Takes an enemy from the pool and sets it up as a spawner does.</summary>
    public Enemy Spawn(Vector3 at, EnemyStat? stat = null, EnemyDrop? drop = null)
    {
        var enemy = Pools.Spawn(Template.GameObject, null, true).GetComponent<Enemy>()!;
        enemy.Transform.Position = at;
        // The factors scale max HP, physical damage and move speed, in that order; ones leave the
        // stat's own values.
        enemy.SetStat(stat ?? Stat, 1f, 1f, 1f);
        // Passed on even when null, so each spawn states its table anew, also for an enemy reused
        // from the pool.
        enemy.SetDrop(drop);
        enemy.ResetAnim();
        enemy.SetAgentEnable(true);
        return enemy;
    }

    /// <summary>
    /// Takes any type, EnemyType.Normal included, and sets no physicDamage, unlike Stat.
    /// </summary>
    public EnemyStat Elite(EnemyType type) => new() { id = type.ToString(), type = type, maxHp = 100f, criticalDamage = 2f, moveSpeed = 4f };

    public void Run(float seconds) => _frames.Seconds(seconds);

    /// <summary>A table of pickup templates of the given types, counts and weights.</summary>
    public EnemyDrop Table(DropType type, params (DropItemType Type, int Count, int Weight)[] rows)
    {
        var drop = new EnemyDrop { id = "drops", dropType = type, pools = Pools };
        // Each row gets a pickup template of its own, even when two rows name the same type.
        drop.drops = [.. rows.Select(row => new EnemyDropConfig { prefab = Pickup(row.Type), count = row.Count, weight = row.Weight })];
        return drop;
    }

    /// <summary>A pickup template that registers in the field's drop list.</summary>
    public DropItem Pickup(DropItemType type)
    {
        var item = GameObject.CreateTemplate(type.ToString()).AddComponent<DropItem>();
        item.type = type;
        item.dropItemCollection = Drops;
        return item;
    }

    /// <summary>A pickup lying at <paramref name="at"/>.</summary>
    public DropItem Lay(DropItemType type, Vector3 at)
    {
        var item = Pools.Spawn(Pickup(type), null, true);
        item.Transform.Position = at;
        return item;
    }

    /// <summary>Where the pickups stand once their jumps have landed.</summary>
    public List<Vector3> Landed()
    {
        // Two frames past the jump's length cover a landing that falls between steps. The whole
        // arena runs meanwhile, enemies and hero included.
        Run(EnemyDrop.JumpDuration + (2f * Frame));
        return [.. Drops.Select(d => d.Transform.Position)];
    }

    /// <summary>A bare opponent standing somewhere.</summary>
    public sealed class Target(Vector3 position) : Tarnwick.Combat.Damage.IDamageTaker
    {
        public Vector3 Position { get; set; } = position;

        public Vector3 HitPosition => Position + Vector3.UnitY;

        public float Hp => 1f;

        public float MaxHp => 1f;

        public bool Alive => true;

        public bool CanBeTargeted => true;

        /// <summary>
        /// Does nothing, so a target stays alive at 1 HP whatever hits it.
        /// </summary>
        public void TakeDamage(Tarnwick.Combat.Damage.DamageData damageData)
        {
        }

        public void DoDie()
        {
        }
    }
}
