using Stalwen.Game.Tests.Support;
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.ObjectPooling;
using RunCaster = Stalwen.Game.Tests.Combat.Damage.FakeCaster;

namespace Stalwen.Game.Tests.Combat.Weapons;

/// <summary>A world with one physics step per frame, a tick hub, a pool and a caster whose foes are on <see cref="EnemyLayer"/>.</summary>
internal sealed class WeaponFixture
{
    public const float Step = 0.02f;
    public const int DamageLayer = 8;
    public const int EnemyLayer = 9;

    private readonly Stepper _frames;

    public WeaponFixture()
    {
        World = new World(seed: 3);
        _frames = Stepper.OnePhysicsStepPerFrame(World, Step);
        Caster = new RunCaster
        {
            Alive = true,
            DamageLayer = DamageLayer,
            EnemyLayer = EnemyLayer,
            EnemyLayerMask = LayerMask.FromLayer(EnemyLayer),
            PhysicDamage = 10f,
            MagicDamage = 4f,
            CriticalDamage = 1.5f,
            CriticalRate = 0.1f,
        };
    }

    public World World { get; }

    public Ticker Ticker { get; } = new();

    public Pools Pools { get; } = new();

    public RunCaster Caster { get; }

    /// <summary>A template of one ticking component of type T on a trigger collider of type TCollider.</summary>
    public (GameObject Template, T Component, TCollider Collider) Template<T, TCollider>(string name)
        where T : BaseMono, new()
        where TCollider : Collider, new() => TickingTemplates.OnCollider<T, TCollider>(name, Ticker, Pools);

    public T Spawn<T>(T templateComponent)
        where T : BaseMono => Pools.Spawn(templateComponent);

    public TakerProbe Taker(Vector3 position, float radius = 0.5f, int layer = EnemyLayer)
    {
        var o = new GameObject("taker") { Layer = layer };
        o.Transform.Position = position;
        o.AddComponent<SphereCollider>().Radius = radius;
        return o.AddComponent<TakerProbe>();
    }

    /// <summary>Runs frames of exactly one physics step each.</summary>
    public void Frames(int count) => _frames.Step(count);

    public void Seconds(float seconds) => _frames.Step((int)MathF.Round(seconds / Step));

    public float Now => World.Time.Time;
}
