/*
 * Arena fakes that remember whether they were last shown or hidden, so a test can read what the
 * code under test asked for. Hide leaves the trap count of the last Show in place.
 */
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
