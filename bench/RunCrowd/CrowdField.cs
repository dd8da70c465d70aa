using System.Numerics;
using Stalwen.Content.Scenes.GameScene;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.Rendering.Renderers;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.Tweening.Core;
using Tarnwick.ClassSkills;
using Tarnwick.ClassSkills.Archer;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Framework.Variables;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Fireball;
using Tarnwick.Skills.HeroSkills.Lightning;
using Tarnwick.Skills.Host;

namespace Stalwen.Bench.RunCrowd;

/// <summary>
/// The stress set-up of the whole-run bench: a headless open field under the run's own layer matrix,
/// with the real hero on auto-play, its archer class skill and fireball and lightning hero skills
/// firing, and a crowd of the run's own enemy (the template the run builds, skeleton look, hurt box
/// and agent radius included) that is topped up around the hero after every frame, so it stays at a
/// chosen size while the skills kill it, the kills drop gold and the hero collects it.
/// </summary>
public sealed class CrowdField
{
    public const float Frame = 1f / 60f;

    /// <summary>The run's enemy the crowd is made of: a plain chaser with the walker skeleton.</summary>
    public const string Kind = "ghoul";

    /// <summary>The crowd's health, so the skills kill about one enemy a frame at every size.</summary>
    public const float Health = 60f;

    /// <summary>Room per enemy, square units: the crowd's density is the same at every size.</summary>
    public const float AreaPerEnemy = 8f;

    /// <summary>
    /// How often a magnet is picked up, as a run's barrels hand them out: it flies every drop on the
    /// field in, so the pickups settle at a steady count instead of piling up over a long bench.
    /// </summary>
    public const float MagnetEvery = 10f;

    private readonly Ticker _ticker = new();
    private readonly Pools _pools = new();
    private readonly RunAssets _run = new();
    private readonly DropItemCollection _drops = new();
    private readonly GameObject _template;
    private readonly EnemyStat _stat;
    private readonly EnemyDrop _drop;
    private readonly float _radius;
    private readonly Picture? _look;
    private float _sinceMagnet;

    /// <param name="look">A picture for the hero and the drops, for the drawing bench; none headless. The enemies wear their own skeletons.</param>
    public CrowdField(int crowd, ulong seed = 11, Picture? look = null)
    {
        Crowd = crowd;
        World = new World(seed);
        World.Scenes.Register("Crowd", _ => { });
        World.Scenes.LoadScene("Crowd");
        RunLayers.Configure();
        _look = look;
        _radius = MathF.Sqrt(crowd * AreaPerEnemy / MathF.PI);
        Stalwen.Engine.Navigation.Navigation.Area = WalkableArea.OpenField(_radius * 6f);

        // The run's variables read saved values; the bench keeps them off the player's save.
        GameData.UseFolder(Path.Combine(Path.GetTempPath(), "stalwen-bench-save"));
        var content = RunContent.Build(_pools, _ticker, _run, World);
        _run.KillDistance.runtimeValue = _radius * 3f;

        var heroObject = new GameObject("hero") { Layer = RunLayers.Hero };
        heroObject.SetActive(false);
        heroObject.AddComponent<SphereCollider>().Radius = 0.5f;
        AddLook(heroObject, 1.2f);
        Hero = heroObject.AddComponent<Player>();
        Hero.agent = heroObject.AddComponent<NavAgent>();
        Hero.player = _run.Hero;
        Hero.dropItemCollection = _drops;
        Hero.gold = new ShortDoubleVariable();
        Hero.lookingDistance = new FloatVariable { runtimeValue = 15f };
        Hero.stat.maxHp.initialValue = 1e9f;
        Hero.stat.moveSpeed.initialValue = 5f;
        Hero.stat.physicDamage.initialValue = 20f;
        Hero.stat.criticalDamage.initialValue = 2f;
        Hero.stat.magnet.initialValue = 3f;
        Hero.allyCollection = _run.HeroSide;
        Hero.enemyCollection = _run.Enemies;
        Hero.damageLayer = RunLayers.HeroHitsMask;
        Hero.enemyLayer = RunLayers.EnemyMask;
        Hero.ticker = _ticker;
        Hero.tick = true;
        heroObject.SetActive(true);
        Hero.Initialize();
        _run.Hero.Value = Hero;
        var autoPlay = new AutoPlayManager { isAutoPlay = new BooleanVariable { runtimeValue = true } };
        autoPlay.Setup(Hero);
        Hero.autoPlayManager = autoPlay;

        var dropper = new GameObject("drops").AddComponent<DropItemManager>();
        (dropper.dropItems, dropper.player, dropper.magnet, dropper.ticker, dropper.tick) = (_drops, _run.Hero, Hero.stat.magnet, _ticker, true);
        dropper.GameObject.SetActive(false);
        dropper.GameObject.SetActive(true);

        _template = content.EnemyTemplate(Kind);
        var enemy = _template.GetComponent<Enemy>()!;
        _stat = enemy.stat!;
        AgentRadius = enemy.agent!.Radius;
        HurtReach = enemy.hurtBox!.sphereCollider!.Radius + 0.5f;
        HurtInterval = enemy.hurtBox.damageInterval;
        _drop = GoldDrop();

        foreach (var skill in new CooldownSkill[] { Archer(), Fireball(), Lightning() })
        {
            skill.Initialize();
            skill.Activate(Hero);
        }

        for (var i = 0; i < crowd; i++)
        {
            Spawn(inner: 3f);
        }
    }

    public int Crowd { get; }

    public World World { get; }

    public Player Hero { get; }

    public int Live => _run.Enemies.Count;

    public int Drops => _drops.Count;

    /// <summary>The crowd's walking speed, units per second.</summary>
    public float Speed => _stat.moveSpeed;

    /// <summary>The crowd's agent radius, which separation keeps apart.</summary>
    public float AgentRadius { get; }

    /// <summary>How near the hero's centre an enemy's hurt box reaches it: the box's radius and the hero's.</summary>
    public float HurtReach { get; }

    /// <summary>Seconds between two hurts of the same enemy.</summary>
    public float HurtInterval { get; }

    /// <summary>
    /// Where the run stands: the hero's place and health, the gold, the enemies respawned and the
    /// pickups on the field. The same seed must give the same fingerprint before and after a change
    /// that is meant only to be faster.
    /// </summary>
    public string Fingerprint =>
        FormattableString.Invariant($"hero {Hero.Transform.Position.X:R},{Hero.Transform.Position.Z:R} hp {Hero.Hp:R} gold {Hero.gold!.Value} respawned {Respawned} drops {Drops}");

    /// <summary>Enemies taken from the pool to hold the crowd since the field was made.</summary>
    public long Respawned { get; private set; }

    /// <summary>
    /// Brings the crowd back to its size, spawning on a ring at the crowd's edge around the hero, and
    /// hands the hero a magnet now and then.
    /// </summary>
    public void TopUp()
    {
        while (_run.Enemies.Count < Crowd)
        {
            Spawn(inner: _radius * 0.8f);
            Respawned++;
        }

        _sinceMagnet += Frame;
        if (_sinceMagnet >= MagnetEvery)
        {
            _sinceMagnet -= MagnetEvery;
            PickUpMagnet();
        }
    }

    /// <summary>What a picked-up magnet does to the pickups on the field: each flies to the hero.</summary>
    private void PickUpMagnet()
    {
        var at = Hero.Transform.Position;
        for (var i = 0; i < _drops.Count; i++)
        {
            var drop = _drops[i];
            drop.AutoPick = true;
            drop.OnPickup(true, at);
        }
    }

    private void Spawn(float inner)
    {
        var random = World.Random;
        var angle = random.Range(0f, MathF.Tau);
        var distance = MathF.Sqrt(random.Range(inner * inner, _radius * _radius));
        var enemy = _pools.Spawn(_template, null, true).GetComponent<Enemy>()!;
        enemy.Transform.Position = Hero.Transform.Position + (new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * distance);
        enemy.SetStat(_stat, Health / _stat.maxHp, 1f, 1f);
        enemy.ResetAnim();
        enemy.SetDrop(_drop);
        enemy.SetAgentEnable(true);
    }

    private EnemyDrop GoldDrop()
    {
        var item = GameObject.CreateTemplate("gold").AddComponent<DropItem>();
        (item.type, item.value, item.dropItemCollection, item.pools) = (DropItemType.Gold, 1f, _drops, _pools);
        AddLook(item.GameObject, 0.4f);

        // Parked up front, as the run parks its own coins.
        _pools.Reserve(item.GameObject, RunContent.FieldPickups);
        _drops.Reserve(2 * RunContent.FieldPickups);
        Enemy.ReserveHitTweens(TweenManager.For(World), RunContent.FieldHits);
        return new EnemyDrop { id = "gold", dropType = DropType.All, pools = _pools, drops = [new EnemyDropConfig { prefab = item, count = 1, weight = 1 }] };
    }

    private void AddLook(GameObject target, float size)
    {
        if (_look != null)
        {
            var sprite = target.AddComponent<SpriteRenderer>();
            (sprite.Picture, sprite.Size) = (_look, new Vector2(size));
        }
    }

    private SkillMono Runner()
    {
        var runner = GameObject.CreateTemplate("Runner").AddComponent<SkillMono>();
        (runner.tick, runner.ticker) = (true, _ticker);
        return runner;
    }

    private T Level<T>(string id)
        where T : CooldownSkill, new() =>
        new() { Name = id, id = id, pools = _pools, skillMonoPrefab = Runner(), Group = new SkillGroup { id = id }, cooldown = 0.5f };

    /// <summary>A hit of the hero's, on the layer the run puts the hero's hits on.</summary>
    private T HitTemplate<T>(string name, float radius)
        where T : BaseMono, new()
    {
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.HeroHits;
        template.AddComponent<SphereCollider>().Radius = radius;
        var c = template.AddComponent<T>();
        (c.ticker, c.tick, c.pools) = (_ticker, true, _pools);
        return c;
    }

    private SkillArcherShootArrow Archer()
    {
        var s = Level<SkillArcherShootArrow>("archer");
        (s.missilePrefab, s.missileSpeed, s.count, s.damageMult, s.aliveTime) = (HitTemplate<ArcherArrow>("arrow", 0.2f), 15f, 5, 1f, 1f);
        s.missilePrefab.penetration = 2;
        return s;
    }

    private SkillExplodeMissile Fireball()
    {
        var s = Level<SkillExplodeMissile>("fireball");
        var fireball = HitTemplate<ExplodeMissile>("fireball", 0.3f);
        fireball.collider = fireball.GameObject.GetComponent<SphereCollider>();
        (s.missilePrefab, s.count, s.missileSpeed, s.physicDamageMult) = (fireball, 6, 8f, 1f);
        (s.explodeCount, s.aliveTime, s.explodeInterval, s.explodeRadius, s.rotate) = (3, 0.7f, 0.3f, 1.5f, 20f);
        return s;
    }

    private SkillLightningStrike Lightning()
    {
        var s = Level<SkillLightningStrike>("lightning");
        var bolt = GameObject.CreateTemplate("bolt").AddComponent<LightningStrike>();
        bolt.GameObject.Layer = RunLayers.HeroHits;
        (bolt.ticker, bolt.tick, bolt.pools, bolt.aliveTime) = (_ticker, true, _pools, 0.3f);
        (s.lightningStrikePrefab, s.count, s.physicDamageMult, s.radius) = (bolt, 5, 1f, 1.5f);
        return s;
    }
}
