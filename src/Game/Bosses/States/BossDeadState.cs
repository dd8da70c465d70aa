using Tarnwick.Bosses.Core;
using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Bosses.States;

/// <summary>Plays the death and returns the boss to its pool once the dead animation has run. Nothing leaves it.</summary>
public sealed class BossDeadState(Boss boss) : BossState(boss)
{
    public float DeathTime { get; private set; }

    public float Duration { get; private set; }

    protected override void OnStateEnter(State? from, object? data)
    {
        Boss.OnDead();
        DeathTime = Time.TimeSinceStart;
        Duration = Boss.GetAnimationDuration(Boss.DeadAnim);
    }

    protected override void OnStateUpdate()
    {
        if (Time.TimeSinceStart - DeathTime > Duration)
        {
            Boss.DoDestroy();
        }
    }
}
