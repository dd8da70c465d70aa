using System.Numerics;
using Tarnwick.Core;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Damage;
using Tarnwick.Run.Spawner;

namespace Stalwen.Game.Tests.Run.Spawner;

public sealed class FakeFence : BaseMono, IArenaFence
{
    public float size = 8f;

    public bool Shown { get; private set; }

    public float Size => size;

    public void Show() => Shown = true;

    public void Hide() => Shown = false;
}

public sealed class FakeDropper : BaseMono, IFenceDropper
{
    public int Traps { get; private set; }

    public bool Shown { get; private set; }

    public void Show(int trapCount)
    {
        Traps = trapCount;
        Shown = true;
    }

    public void Hide() => Shown = false;
}

/// <summary>A barrel that stands among the enemies and breaks at any hit.</summary>
public sealed class FakeBarrel : BaseMono, IRunBarrel, IDamageTaker
{
    public DamageTakerCollection? collection;

    public event Action<IRunBarrel>? Broken;

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public Vector3 HitPosition => Position;

    public float Hp => 1f;

    public float MaxHp => 1f;

    public bool Alive { get; private set; }

    public bool CanBeTargeted => Alive;

    public override void DoEnable()
    {
        base.DoEnable();
        Alive = true;
        collection?.Add(this);
    }

    public override void DoDisable()
    {
        collection?.Remove(this);
        base.DoDisable();
    }

    public void TakeDamage(DamageData damageData) => DoDie();

    public void DoDie()
    {
        Alive = false;
        Broken?.Invoke(this);
        pools!.Despawn(GameObject);
    }
}

/// <summary>An open map: nothing is clamped.</summary>
public sealed class OpenArea : BaseSO, ISpawnArea
{
    public bool Horizontal { get; set; }

    public bool FixedMap { get; set; }

    public Vector3 ClampSpawnPosition(Vector3 position, Vector3 heroPosition) => position;

    public Vector3 ClampPositionBoss(Vector3 position) => position;
}
