using Tarnwick.Framework.FiniteStateMachine;

namespace Tarnwick.Run.Enemies.States;

/// <summary>A state of one enemy's machine.</summary>
public abstract class EnemyState(Enemy enemy) : State
{
    protected Enemy Enemy { get; } = enemy;

    /// <summary>A direction counts when it differs from zero by more than the usual vector tolerance.</summary>
    protected bool HasDirection => Enemy.Direction.LengthSquared() >= NoDirection;

    /// <summary>The squared length below which a direction counts as none.</summary>
    internal const float NoDirection = 1e-10f;

    /// <summary>Knock-back wins over stun wherever both are tested.</summary>
    protected bool LeaveForStatus()
    {
        if (Enemy.IsKnockBack)
        {
            ChangeState<EnemyKnockBackState>();
            return true;
        }

        if (Enemy.IsStun)
        {
            ChangeState<EnemyStunState>();
            return true;
        }

        return false;
    }
}
