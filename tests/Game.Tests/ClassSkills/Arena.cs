using Stalwen.Game.Tests.Support;
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Game.Tests.Run.Characters;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Run.Characters;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Stalwen.Game.Tests.ClassSkills;

/// <summary>A foe of the arena: a run-core character that says what kind of foe it is.</summary>
internal sealed class ArenaEnemy : Character, ICasterIdentity
{
    public CasterKind Kind { get; set; } = CasterKind.Enemy;

    public string CasterId => Kind.ToString();

    public List<(DamageData Hit, float Time)> Hits { get; } = [];

    /// <summary>Moves the foe and refreshes the position its searches read, as its next tick would.</summary>
    public void MoveTo(Vector3 position)
    {
        Position = position;
        Tick();
    }

    public override void TakeDamage(DamageData damageData)
    {
        Hits.Add((damageData, Time.TimeSinceStart));
        base.TakeDamage(damageData);
    }
}

/// <summary>
/// A headless fight: a world with one physics step per frame, the tick hub, one pool, a skill runner,
/// a hero stand-in at the origin and real characters as its foes.
/// </summary>
internal sealed class Arena
{
    public const float Step = 0.02f;
    public const int DamageLayer = 8;
    public const int EnemyLayer = 9;

    private readonly Stepper _frames;

    public Arena(ulong seed = 5)
    {
        World = new World(seed);
        _frames = Stepper.OnePhysicsStepPerFrame(World, Step);
        var runner = GameObject.CreateTemplate("Runner");
        Runner = runner.AddComponent<SkillMono>();
        Runner.tick = true;
        Runner.ticker = Ticker;
        Hero = new ArenaCaster
        {
            Alive = true,
            DamageLayer = DamageLayer,
            EnemyLayer = EnemyLayer,
            EnemyLayerMask = LayerMask.FromLayer(EnemyLayer),
            PhysicDamage = 10f,
            MagicDamage = 4f,
            CriticalDamage = 2f,
            CooldownReduce = CooldownSkill.NeutralCooldownReduce,
            LookingDistance = 30f,
            MaxHp = 100f,
            Hp = 100f,
        };
    }

    public World World { get; }

    public Ticker Ticker { get; } = new();

    public Pools Pools { get; } = new();

    public SkillMono Runner { get; }

    public ArenaCaster Hero { get; }

    public float Now => World.Time.Time;

    public T Level<T>(SkillGroup? group = null)
        where T : Skill, new()
    {
        group ??= new SkillGroup { Name = typeof(T).Name, id = typeof(T).Name };
        var level = new T { Name = typeof(T).Name, id = typeof(T).Name, pools = Pools, skillMonoPrefab = Runner, Group = group };
        return level;
    }

    /// <summary>A ticking template with one trigger collider of type TCollider.</summary>
    public (GameObject Template, T Component, TCollider Collider) Template<T, TCollider>(string name)
        where T : BaseMono, new()
        where TCollider : Collider, new() => TickingTemplates.OnCollider<T, TCollider>(name, Ticker, Pools);

    public T Template<T>(string name)
        where T : BaseMono, new() => TickingTemplates.Of<T>(name, Ticker, Pools);

    public ArenaEnemy Enemy(Vector3 position, float hp = 1000f, float radius = 0.5f, CasterKind kind = CasterKind.Enemy)
    {
        var o = new GameObject("enemy") { Layer = EnemyLayer };
        o.Transform.Position = position;
        // A standing body from the ground to its hit point and a little above.
        var body = o.AddComponent<CapsuleCollider>();
        body.Radius = radius;
        body.Height = 2f;
        body.Center = Vector3.UnitY;
        body.Direction = CapsuleAxis.Y;
        var c = o.AddComponent<ArenaEnemy>();
        c.Kind = kind;
        c.damageTextSO = new RecordingTexts();
        c.Initialize();
        c.MaxHp = hp;
        c.Hp = hp;
        Hero.Enemies.Add(c);
        return c;
    }

    /// <summary>Runs frames of exactly one physics step each.</summary>
    public void Frames(int count) => _frames.Step(count);

    public void Seconds(float seconds) => _frames.Step((int)MathF.Round(seconds / Step));
}

internal static class ArenaQueries
{
    /// <summary>The active components of type T on the objects at the top of the running scene, oldest first.</summary>
    public static List<T> Live<T>(this Arena arena)
        where T : Component
    {
        var roots = new List<GameObject>();
        arena.World.Scenes.ActiveScene.GetRootGameObjects(roots);
        return [.. roots.Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<T>()).OfType<T>()];
    }

    /// <summary>The flat heading in degrees from +z towards +x, in (-180, 180].</summary>
    public static float Heading(this Transform t)
    {
        var h = MathF.Round(MathF.Atan2(t.Forward.X, t.Forward.Z) * 180f / MathF.PI, 2);
        return h <= -179.99f ? 180f : h;
    }
}
