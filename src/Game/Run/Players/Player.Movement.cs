namespace Tarnwick.Run.Players;

public partial class Player
{
    /// <summary>Knock-back speed, units per second.</summary>
    public const float KnockBackSpeed = 20f;

    /// <summary>Auto-play steers while it is on; otherwise the joystick's direction, flat and of length 1, or zero.</summary>
    public void UpdateDirection()
    {
        if (autoPlayManager is { IsAutoPlay: true })
        {
            Direction = autoPlayManager.GetAutoPlayDirection();
            return;
        }

        var joystick = input?.Value?.Direction ?? Vector2.Zero;
        var dir = new Vector3(joystick.X, 0f, joystick.Y);
        var length = dir.Length();
        Direction = length > 1e-5f ? dir / length : Vector3.Zero;
    }

    public void Move() => Move(Direction, IsSlow ? MoveSpeed * 0.5f : MoveSpeed);

    /// <summary>Sets the agent's velocity; nothing once the run is over or off the walkable area.</summary>
    public void Move(Vector3 dir, float speed)
    {
        if (_endGame || agent is not { IsOnArea: true })
        {
            return;
        }

        agent.Speed = speed;
        agent.Velocity = dir * speed;
    }

    public void MoveKnockBack() => Move(KnockBackDir, KnockBackSpeed);

    public void ResetPath()
    {
        if (agent is { IsOnArea: true })
        {
            agent.ResetPath();
            agent.Velocity = Vector3.Zero;
        }
    }

    /// <summary>Auto-play fires the ultimate when enough enemies are near, HP is low, or a boss fight is on.</summary>
    public bool CanAutoUseUltimate =>
        autoPlayManager != null
        && (GetEnemyCountInRange(Position, autoPlayManager.UltimateCheckingRadius) >= autoPlayManager.NumOfUltimateTriggerdEnemies
            || HpRatio <= autoPlayManager.HpRatioTriggerUltimate
            || IsInBossFight);
}
