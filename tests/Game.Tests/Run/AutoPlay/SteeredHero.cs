using System.Numerics;
using Stalwen.Engine.Navigation;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Characters;

namespace Stalwen.Game.Tests.Run.AutoPlay;

/// <summary>A hero that walks where the steering says while it has a manager, as the real hero does with auto-play on.</summary>
internal sealed class SteeredHero : Character, IAutoPlayHero
{
    public AutoPlayManager? manager;
    public NavAgent? agent;

    public bool IsInBossFight { get; set; }

    public IReadOnlyList<IAutoPlayPickup>? DropItems { get; set; }

    public override void Tick()
    {
        base.Tick();
        if (manager == null || agent == null || !Alive)
        {
            return;
        }

        agent.Speed = MoveSpeed;
        agent.Velocity = manager.GetAutoPlayDirection() * MoveSpeed;
    }
}

internal sealed class Pickup(Vector3 position, bool isExp) : IAutoPlayPickup
{
    public Vector3 Position { get; set; } = position;

    public bool IsExp { get; } = isExp;

    public bool IsGone { get; set; }
}
