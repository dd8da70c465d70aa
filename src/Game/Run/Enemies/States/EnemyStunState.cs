/*
 * Drops the enemy's path and keeps its hurt box off and its stun effect on until the stun ends;
 * the exit undoes both whichever state follows.
 */
namespace Tarnwick.Run.Enemies.States;

public sealed class EnemyStunState(Enemy enemy) : EnemyState(enemy)
{
    protected override void OnStateEnter(Tarnwick.Framework.FiniteStateMachine.State? from, object? data)
    {
        Enemy.ResetPath();
        Enemy.PlayAnim(Enemy.StunAnim, true);
        Enemy.SetHurtBoxEnable(false);
        Enemy.SetStunFxEnable(true);
    }

    protected override void OnStateUpdate()
    {
        // Tested before the stun's end, so a knock-back cuts short a stun still running.
        if (Enemy.IsKnockBack)
        {
            ChangeState<EnemyKnockBackState>();
        }
        else if (!Enemy.IsStun)
        {
            ChangeState<EnemyIdleState>();
        }
    }

    protected override void OnStateExit(Tarnwick.Framework.FiniteStateMachine.State? to)
    {
        Enemy.SetHurtBoxEnable(true);
        Enemy.SetStunFxEnable(false);
    }
}
