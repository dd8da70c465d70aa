using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Navigation;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;
using Tarnwick.ClassSkills;
using Tarnwick.Core;
using Tarnwick.ObjectPooling;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Drops;
using Tarnwick.Run.Enemies;
using Tarnwick.Run.Enemies.Drops;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Combat.Weapons;
using Tarnwick.Variables;

namespace Stalwen.Bench.RunCrowd;

/// <summary>
/// The stress set-up of the whole-run bench: a headless open field with the real hero on auto-play,
/// its archer class skill and fireball and lightning hero skills firing, and a crowd of real pooled
/// enemies that is topped up around the hero after every frame, so it stays at a chosen size while
/// the skills kill it, the kills drop gold and the hero collects it.
/// </summary>
public sealed class CrowdField
{
    public const float Frame = 1f / 60f;
    private const int HeroLayer = 8;
    private const int EnemyDamageLayer = 9;
    private const int EnemyLayer = 10;
    private const int HeroDamageLayer = 11;

    /// <summary>Room per enemy, square units: the crowd's density is the same at every size.</summary>
    private const float AreaPerEnemy = 8f;

    private readonly Ticker _ticker = new();
    private readonly Pools _pools = new();
    private readonly DamageTakerCollection _heroSide = new();
    private readonly DamageTakerCollection _enemySide = new();
    private readonly PlayerVariable _heroVariable = new();
    private readonly DropItemCollection _drops = new();
    private readonly Enemy _template;
    private readonly EnemyStat _stat;
    private readonly EnemyDrop _drop;
    private readonly float _radius;
    private readonly Picture? _look;

    /// <param name="look">A picture for every enemy, the hero and the drops, for the drawing bench; none headless.</param>
    public CrowdField(int crowd, ulong seed = 11, Picture? look = null)
    {
        Crowd = crowd;
        World = new World(seed);
        World.Scenes.Register("Crowd", _ => { });
        World.Scenes.LoadScene("Crowd");
        _look = look;
        _radius = MathF.Sqrt(crowd * AreaPerEnemy / MathF.PI);
        Stalwen.Engine.Navigation.Navigation.Area = WalkableArea.OpenField(_radius * 6f);

        var heroObject = new GameObject("hero") { Layer = HeroLayer };
        heroObject.SetActive(false);
        heroObject.AddComponent<SphereCollider>().Radius = 0.5f;
        AddLook(heroObject, 1.2f);
        Hero = heroObject.AddComponent<Player>();
        Hero.agent = heroObject.AddComponent<NavAgent>();
        Hero.player = _heroVariable;
        Hero.dropItemCollection = _drops;
        Hero.gold = new ShortDoubleVariable();
        Hero.lookingDistance = new FloatVariable { runtimeValue = 15f };
        Hero.stat.maxHp.initialValue = 1e9f;
        Hero.stat.moveSpeed.initialValue = 5f;
        Hero.stat.physicDamage.initialValue = 20f;
        Hero.stat.criticalDamage.initialValue = 2f;
        Hero.stat.magnet.initialValue = 3f;
        Hero.allyCollection = _heroSide;
        Hero.enemyCollection = _enemySide;
        Hero.damageLayer = LayerMask.FromLayer(HeroDamageLayer);
        Hero.enemyLayer = LayerMask.FromLayer(EnemyLayer);
        Hero.ticker = _ticker;
        Hero.tick = true;
        heroObject.SetActive(true);
        Hero.Initialize();
        _heroVariable.Value = Hero;
        var autoPlay = new AutoPlayManager { isAutoPlay = new BooleanVariable { runtimeValue = true } };
        autoPlay.Setup(Hero);
        Hero.autoPlayManager = autoPlay;

        var dropper = new GameObject("drops").AddComponent<DropItemManager>();
        (dropper.dropItems, dropper.player, dropper.magnet, dropper.ticker, dropper.tick) = (_drops, _heroVariable, Hero.stat.magnet, _ticker, true);
        dropper.GameObject.SetActive(false);
        dropper.GameObject.SetActive(true);

        _stat = new EnemyStat { id = "crowd", maxHp = 60f, physicDamage = 1f, criticalDamage = 2f, moveSpeed = 3f };
        _drop = GoldDrop();
        _template = EnemyTemplate();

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

    public int Live => _enemySide.Count;

    public int Drops => _drops.Count;

    /// <summary>
    /// Where the run stands: the hero's place and health, the gold and the enemies respawned. The same
    /// seed must give the same fingerprint before and after a change that is meant only to be faster.
    /// </summary>
    public string Fingerprint =>
        FormattableString.Invariant($"hero {Hero.Transform.Position.X:R},{Hero.Transform.Position.Z:R} hp {Hero.Hp:R} gold {Hero.gold!.Value} respawned {Respawned}");

    /// <summary>Enemies taken from the pool to hold the crowd since the field was made.</summary>
    public long Respawned { get; private set; }

    /// <summary>Brings the crowd back to its size, spawning on a ring at the crowd's edge around the hero.</summary>
    public void TopUp()
    {
        while (_enemySide.Count < Crowd)
        {
            Spawn(inner: _radius * 0.8f);
            Respawned++;
        }
    }

    private void Spawn(float inner)
    {
        var random = World.Random;
        var angle = random.Range(0f, MathF.Tau);
        var distance = MathF.Sqrt(random.Range(inner * inner, _radius * _radius));
        var enemy = _pools.Spawn(_template.GameObject, null, true).GetComponent<Enemy>()!;
        enemy.Transform.Position = Hero.Transform.Position + (new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * distance);
        enemy.SetStat(_stat, 1f, 1f, 1f);
        enemy.SetDrop(_drop);
        enemy.ResetAnim();
        enemy.SetAgentEnable(true);
    }

    private Enemy EnemyTemplate()
    {
        var template = GameObject.CreateTemplate("enemy");
        template.Layer = EnemyLayer;
        var body = template.AddComponent<CapsuleCollider>();
        (body.Radius, body.Height, body.Center) = (0.5f, 2f, Vector3.UnitY);
        var enemy = template.AddComponent<Enemy>();
        enemy.agent = template.AddComponent<NavAgent>();
        enemy.agent.Avoidance = AvoidanceQuality.Low;
        enemy.stat = _stat;
        enemy.pools = _pools;
        enemy.ticker = _ticker;
        enemy.tick = true;
        enemy.allyCollection = _enemySide;
        enemy.enemyCollection = _heroSide;
        enemy.player = _heroVariable;
        enemy.killDistance = new FloatVariable { runtimeValue = _radius * 3f };
        enemy.killCount = new IntegerVariable();
        enemy.despawnByDistanceCount = new IntegerVariable();
        enemy.damageLayer = LayerMask.FromLayer(EnemyDamageLayer);
        enemy.enemyLayer = LayerMask.FromLayer(HeroLayer);
        AddLook(template, 0.9f);
        var box = GameObject.CreateTemplate("hurtBox");
        box.Transform.SetParent(template.Transform, false);
        enemy.hurtBox = box.AddComponent<MeleeWeapon>();
        enemy.hurtBox.sphereCollider = box.AddComponent<SphereCollider>();
        enemy.hurtBox.sphereCollider.Radius = 1f;
        enemy.hurtBox.doDamageByTriggerStay = true;
        enemy.hurtBox.damageInterval = 0.5f;
        return enemy;
    }

    private EnemyDrop GoldDrop()
    {
        var item = GameObject.CreateTemplate("gold").AddComponent<DropItem>();
        (item.type, item.value, item.dropItemCollection, item.pools) = (DropItemType.Gold, 1f, _drops, _pools);
        AddLook(item.GameObject, 0.4f);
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

    private T HitTemplate<T>(string name, float radius)
        where T : BaseMono, new()
    {
        var template = GameObject.CreateTemplate(name);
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
        (bolt.ticker, bolt.tick, bolt.pools, bolt.aliveTime) = (_ticker, true, _pools, 0.3f);
        (s.lightningStrikePrefab, s.count, s.physicDamageMult, s.radius) = (bolt, 5, 1f, 1.5f);
        return s;
    }
}
