using Stalwen.Content.Enemies;
using Stalwen.Engine.Navigation;

namespace Stalwen.Content.Scenes.GameScene.Builders.Foes;

/// <summary>The enemy kinds of the tables as templates, with the pooled shots of those that shoot.</summary>
public sealed class RunEnemies : ContentBuilder
{
    private readonly Dictionary<string, (GameObject Template, EnemyStat Stat)> _enemies = [];
    private readonly Dictionary<string, Missile> _shots = [];

    public RunEnemies(RunBuildContext context)
        : base(context)
    {
        foreach (var kind in EnemyKinds.All)
        {
            var (template, stat, _) = Build<Enemy>(kind);
            _enemies[kind.Id] = (template, stat);
        }
    }

    /// <summary>The template and stat of an enemy kind.</summary>
    public (GameObject Template, EnemyStat Stat) Of(string kind) => _enemies[kind];

    /// <summary>An enemy of a kind as a given enemy type: the common foe, or one a boss lays, calls or throws.</summary>
    public (GameObject Template, EnemyStat Stat, T Enemy) Build<T>(EnemyKind kind)
        where T : Enemy, new()
    {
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
        var body = template.AddComponent<CapsuleCollider>();
        body.Radius = kind.Size * 0.45f;
        body.Height = kind.Size * 1.4f;
        body.Center = new Vector3(0f, kind.Size * 0.7f, 0f);
        body.Direction = CapsuleAxis.Y;
        var agent = template.AddComponent<NavAgent>();
        agent.Radius = kind.Size * 0.45f;
        agent.Avoidance = AvoidanceQuality.Low;
        var enemy = Tick(template.AddComponent<T>());
        enemy.id = kind.Id;
        enemy.stat = stat;
        enemy.agent = agent;
        enemy.canShoot = false;
        OnEnemySide(enemy);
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
        enemy.hurtBox = TemplateParts.HurtBox(Context, template, "hurt_box", kind.Size * 0.55f);
        if (kind.Shot != null)
        {
            enemy.projectilePrefab = Shot(kind.Shot);
            enemy.headAnchor = TemplateParts.Anchor(template, "head_anchor", kind.Size * 0.6f);
        }

        enemy.visual = TemplateParts.Look(template, RunArt.EnemyLook(kind), kind.Size);
        return (template, stat, enemy);
    }

    /// <summary>
    /// The pooled template of a shot: a sphere on the enemy-hits layer that flies straight, hurts the
    /// hero it touches and ends there or after its flight time.
    /// </summary>
    private Missile Shot(string id)
    {
        if (_shots.TryGetValue(id, out var built))
        {
            return built;
        }

        var shot = EnemyShots.Find(id)!;
        var template = GameObject.CreateTemplate("enemy_shot_" + id);
        template.Layer = RunLayers.EnemyHits;
        template.AddComponent<SphereCollider>().Radius = shot.Radius;
        var missile = Tick(template.AddComponent<Missile>());
        missile.missileCollection = Context.ShotsInFlight;
        var visual = new GameObject("visual");
        visual.Transform.SetParent(template.Transform, false);
        var look = visual.AddComponent<SpriteRenderer>();
        look.Picture = EnemyShotArt.For(shot);
        look.Size = new Vector2(shot.Size, shot.Size);
        look.CastsShadow = true;
        look.SortingOrder = 7;
        _shots[id] = missile;
        return missile;
    }
}
