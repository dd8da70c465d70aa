namespace Tarnwick.Run.Enemies.States;

/// <summary>
/// Runs the dead handling, slides the body back away from what it chased for half the dead
/// animation, then returns the enemy to the pool. No state leaves it.
/// </summary>
public sealed class EnemyDeadState(Enemy enemy) : EnemyState(enemy)
{
    public const float SlideSpeed = 10f;

    private float t;
    private float duration;
    private Vector3 direction;

    protected override void OnStateEnter(Tarnwick.Framework.FiniteStateMachine.State? from, object? data)
    {
        direction = Enemy.Direction;
        Enemy.OnDead();
        t = Time.TimeSinceStart;
        duration = Enemy.GetAnimationDuration(Enemy.DeadAnim) * 0.5f;
    }

    protected override void OnStateUpdate()
    {
        var body = Enemy.Transform;
        body.Position -= SlideSpeed * direction * Time.DeltaTime;
        if (Time.TimeSinceStart - t > duration)
        {
            Enemy.DoDestroy();
        }
    }
}
