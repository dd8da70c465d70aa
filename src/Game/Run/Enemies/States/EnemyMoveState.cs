namespace Tarnwick.Run.Enemies.States;

public sealed class EnemyMoveState(Enemy enemy) : EnemyState(enemy)
{
    protected override void OnStateEnter(Tarnwick.Framework.FiniteStateMachine.State? from, object? data) => Enemy.PlayAnim(Enemy.MoveAnim, true);

    protected override void OnStateUpdate()
    {
        if (LeaveForStatus())
        {
            return;
        }

        if (!HasDirection)
        {
            ChangeState<EnemyIdleState>();
            return;
        }

        Enemy.Move();
        Enemy.Rotate();
    }
}
