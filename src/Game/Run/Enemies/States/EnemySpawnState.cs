namespace Tarnwick.Run.Enemies.States;

/// <summary>The entrance of foes that play a spawn animation before they act.</summary>
public sealed class EnemySpawnState(Enemy enemy) : EnemyState(enemy)
{
    private float t;

    protected override void OnStateEnter(Tarnwick.Framework.FiniteStateMachine.State? from, object? data)
    {
        // Most foes have no entrance of their own: they hold their pose for the spawn time.
        Enemy.PlayAnim(Enemy.SpawnAnim, false);

        t = Time.TimeSinceStart;
    }

    protected override void OnStateUpdate()
    {
        if (Time.TimeSinceStart - t > Enemy.spawnTime)
        {
            ChangeState<EnemyIdleState>();
        }
    }
}
