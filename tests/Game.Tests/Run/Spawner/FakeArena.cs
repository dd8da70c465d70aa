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

/// <summary>An open map: nothing is clamped.</summary>
public sealed class OpenArea : BaseSO, ISpawnArea
{
    public bool Horizontal { get; set; }

    public bool FixedMap { get; set; }

    public Vector3 ClampSpawnPosition(Vector3 position, Vector3 heroPosition) => position;

    public Vector3 ClampPositionBoss(Vector3 position) => position;
}
