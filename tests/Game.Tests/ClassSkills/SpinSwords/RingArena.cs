/*
 * Builds the world the sword-ring tests share and gives them short calls to place foes, rings and
 * lying swords in it and to run time. The constructor makes the world, the walkable area and the
 * landing rectangle, then the kit, the hero and the sword templates from the kit. Foes and swords
 * come out of Pools, and the parts of the fight meet through Run, which holds the hero, the bosses
 * and the camera settings. Time moves when Seconds or Until steps the frames.
 */
using System.Numerics;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Game.Tests.Run.Characters;
using Tarnwick.Bosses.SpinSwords;
using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Combat.Weapons;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Players;

namespace Stalwen.Game.Tests.ClassSkills.SpinSwords;

/// <summary>
/// A headless spin fight on the run's layers: a real hero, real enemies that stand still, and the
/// game's own sword-ring kit, with the landing rectangle of the map ten units round the origin.
/// </summary>
internal sealed class RingArena
{
    /// <summary>
    /// One frame and one physics step both last this many seconds, so a test that steps by Step
    /// sees each state in between.
    /// </summary>
    public const float Step = 0.02f;
    public const float Bound = 10f;

    private readonly Stepper _frames;
    private readonly Enemy _enemyTemplate;

    public RingArena(ulong seed = 3)
    {
        World = new World(seed);
        _frames = Stepper.OnePhysicsStepPerFrame(World, Step);
        RunLayers.Configure();
        Navigation.Area = WalkableArea.OpenField(200f);
        Run.CameraConfig.Value = new CameraConfig { minSpawn = new Vector2(-Bound), maxSpawn = new Vector2(Bound) };
        Kit = new SwordRings(Pools, Ticker, Run);
        Hero = BuildHero();
        _enemyTemplate = EnemyTemplate();
        HeroSword = Kit.HeroSword("sword", Blank, Blank, PickedElite, bounce: 30f);
        BossSword = Kit.BossSword("boss_sword", Blank, bounce: 30f);
    }

    public static Picture Blank { get; } = new("blank", 4, 4);

    public World World { get; }

    public Ticker Ticker { get; } = new();

    public Pools Pools { get; } = new();

    public RunAssets Run { get; } = new();

    public SwordRings Kit { get; }

    /// <summary>
    /// Given both to the hero's sword template and to the host of the hero's ring, which links an
    /// elite pickup to that ring.
    /// </summary>
    public Event PickedElite { get; } = new() { id = "elite" };

    public Player Hero { get; }

    public SwordPickup HeroSword { get; }

    public BossSwordPickup BossSword { get; }

    public float Now => World.Time.Time;

    /// <summary>The template <see cref="Enemy"/> spawns from, for spawners that pool their own foes.</summary>
    public GameObject EnemyTemplateObject => _enemyTemplate.GameObject;

    /// <summary>The hero's ring, listening to the lying swords and to the elite one.</summary>
    public SkillSpinSwordPickup HeroRing(SwordRingSettings s) =>
        Kit.Ring("hero_ring", Kit.HeroHost("hero_host", true, PickedElite), HeroSword, s, Hero.stat.physicDamage);

    /// <summary>An enemy's ring: its host hears no lying sword.</summary>
    public SkillSpinSwordPickup EnemyRing(SwordRingSettings s) => Kit.Ring("enemy_ring", Kit.HeroHost("enemy_host", false, null), HeroSword, s);

    public SkillBossSpinSwordPickup BossRing(SwordRingSettings s, float interval, int grant, Event? lostAll = null) =>
        Kit.BossRing("boss_ring", Kit.BossHost("boss_host"), BossSword, s, interval, grant, lostAll);

    /// <summary>
    /// The default hp outlasts a long clash, and a test that needs a death passes a small one. Zero
    /// move speed and a disabled agent keep the foe where it was put.
    /// </summary>
    public Enemy Enemy(Vector3 at, float hp = 100000f)
    {
        var enemy = Pools.Spawn(_enemyTemplate.GameObject, null, true).GetComponent<Enemy>()!;
        enemy.Transform.Position = at;
        enemy.SetStat(new EnemyStat { id = "foe", maxHp = hp, physicDamage = 5f, criticalDamage = 1f, moveSpeed = 0f }, 1f, 1f, 1f);
        enemy.SetAgentEnable(false);
        return enemy;
    }

    public SwordPickup LayHeroSword(Vector3 at)
    {
        var sword = Pools.Spawn(HeroSword, null, true);
        sword.Transform.Position = at;
        return sword;
    }

    public BossSwordPickup LayBossSword(Vector3 at)
    {
        var sword = Pools.Spawn(BossSword, null, true);
        sword.Transform.Position = at;
        return sword;
    }

    /// <summary>
    /// Rounds to whole frames, so 0.5 s is 25 steps, and a quotient a hair below a whole number
    /// does not lose a frame. Less than half a step runs nothing.
    /// </summary>
    public void Seconds(float seconds) => _frames.Step((int)MathF.Round(seconds / Step));

    /// <summary>Runs until the condition holds, at most <paramref name="limit"/> seconds; the seconds it took.</summary>
    public float Until(Func<bool> condition, float limit)
    {
        var start = Now;
        var budget = _frames.FrameBudget(limit);
        // The condition is tested before the first step, so one that already holds returns 0
        // without running a frame.
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(Now - start < limit, $"not within {limit} s");
            // Ends the loop when frames pass but the simulated clock does not advance, where the
            // check on seconds would not trip.
            Assert.True(frames < budget, $"not within {budget} frames: the clock stands at {Now - start} s");
            _frames.Step();
        }

        return Now - start;
    }

    private Player BuildHero()
    {
        var o = new GameObject("hero") { Layer = RunLayers.Hero };
        // Kept inactive while components and fields are filled in, so nothing that runs on
        // activation meets a half-built hero.
        o.SetActive(false);
        o.AddComponent<SphereCollider>().Radius = 0.5f;
        var hero = o.AddComponent<Player>();
        hero.agent = o.AddComponent<NavAgent>();
        hero.damageTextSO = new RecordingTexts();
        hero.player = Run.Hero;
        hero.damageLayer = RunLayers.HeroHitsMask;
        hero.enemyLayer = RunLayers.EnemyMask;
        hero.stat.maxHp.initialValue = 100000f;
        hero.stat.maxDamageTakeByHp.initialValue = 1f;
        hero.stat.physicDamage.initialValue = 10f;
        hero.stat.moveSpeed.initialValue = 5f;
        hero.ticker = Ticker;
        hero.tick = true;
        o.SetActive(true);
        hero.Initialize();
        // Loads the initialValue numbers set above into the stats in use; a test that changes one
        // later has to call it again.
        hero.ResetStats();
        // The hero is published once ready. Enemies hold the Run.Hero variable, not its value, so
        // they see it from here on.
        Run.Hero.Value = hero;
        return hero;
    }

    private Enemy EnemyTemplate()
    {
        var template = GameObject.CreateTemplate("enemy");
        template.Layer = RunLayers.Enemy;
        var body = template.AddComponent<CapsuleCollider>();
        body.Radius = 0.5f;
        var enemy = template.AddComponent<Enemy>();
        enemy.agent = template.AddComponent<NavAgent>();
        enemy.pools = Pools;
        enemy.ticker = Ticker;
        enemy.tick = true;
        enemy.player = Run.Hero;
        enemy.killDistance = new Tarnwick.Framework.Variables.FloatVariable { runtimeValue = 1000f };
        enemy.damageTextSO = new RecordingTexts();
        enemy.damageLayer = RunLayers.EnemyHitsMask;
        enemy.enemyLayer = RunLayers.HeroMask;
        // The hurt box gets its own small sphere on a child, apart from the capsule that is the
        // body.
        var box = GameObject.CreateTemplate("hurtBox");
        box.Transform.SetParent(template.Transform, false);
        enemy.hurtBox = box.AddComponent<MeleeWeapon>();
        enemy.hurtBox.sphereCollider = box.AddComponent<SphereCollider>();
        enemy.hurtBox.sphereCollider.Radius = 0.1f;
        var look = GameObject.CreateTemplate("skeleton");
        look.Transform.SetParent(template.Transform, false);
        look.AddComponent<SkeletonAnimation>();
        enemy.visual = look;
        return enemy;
    }
}
