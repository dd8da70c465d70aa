/*
 * Resets the path and loops the idle animation until a status or a direction ends the wait.
 */
namespace Tarnwick.Run.Enemies.States;

public sealed class EnemyIdleState(Enemy enemy) : EnemyState(enemy)
{
    protected override void OnStateEnter(Tarnwick.Framework.FiniteStateMachine.State? from, object? data)
    {
        Enemy.ResetPath();
        Enemy.PlayAnim(Enemy.IdleAnim, true);
    }

    protected override void OnStateUpdate()
    {
        // Status is asked first; when it answers true, this update starts no move.
        if (!LeaveForStatus() && HasDirection)
        {
            ChangeState<EnemyMoveState>();
        }
    }
}
