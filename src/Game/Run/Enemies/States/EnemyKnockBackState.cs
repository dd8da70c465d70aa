namespace Tarnwick.Run.Enemies.States;

/// <summary>Slides along the knock-back direction; the test follows the move, so the last frame still moves.</summary>
public sealed class EnemyKnockBackState(Enemy enemy) : EnemyState(enemy)
{
    protected override void OnStateEnter(Tarnwick.Framework.FiniteStateMachine.State? from, object? data)
    {
        Enemy.ResetPath();
        Enemy.SetHurtBoxEnable(false);
    }

    protected override void OnStateUpdate()
    {
        Enemy.MoveKnockBack();
        if (!Enemy.IsKnockBack)
        {
            ChangeState<EnemyIdleState>();
        }
    }

    protected override void OnStateExit(Tarnwick.Framework.FiniteStateMachine.State? to) => Enemy.SetHurtBoxEnable(true);
}
