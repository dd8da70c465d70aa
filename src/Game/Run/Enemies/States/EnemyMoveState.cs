namespace Tarnwick.Run.Enemies.States;

/// <summary>
/// The chase, where a crowd spends its frames. Its frame is the enemy's own (<see cref="Enemy.Chase"/>):
/// while this state is current the enemy runs it without a call through its machine, so entering and
/// leaving tell the enemy.
/// </summary>
public sealed class EnemyMoveState(Enemy enemy) : EnemyState(enemy)
{
    protected override void OnStateEnter(Tarnwick.Framework.FiniteStateMachine.State? from, object? data)
    {
        Enemy.SetChasing(true);
        Enemy.PlayAnim(Enemy.MoveAnim, true);
    }

    protected override void OnStateUpdate() => Enemy.Chase();

    protected override void OnStateExit(Tarnwick.Framework.FiniteStateMachine.State? to) => Enemy.SetChasing(false);
}
