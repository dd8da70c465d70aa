namespace Tarnwick.Bosses.Core;

public partial class Boss
{
    private const float MinDirectionDistance = 0.00001f;

    /// <summary>Steers the agent when it stands on the walkable area; raises the walk shake when asked.</summary>
    public virtual void Move(Vector3 direction, float speed)
    {
        if (agent == null || !agent.IsActiveAndEnabled || !agent.IsOnArea)
        {
            return;
        }

        agent.Speed = speed;
        agent.Velocity = direction * speed;
        if (shakeOnWalk && onShakeCameraEvent != null && skeletonRenderer?.State?.GetCurrent(0) is { } track
            && track.TrackTime >= track.Animation.Duration * 0.5f)
        {
            onShakeCameraEvent.Raise();
        }
    }

    /// <summary>Walks along <see cref="Run.Characters.Character.Direction"/> at the move speed, halved while slowed.</summary>
    public void Move() => Move(Direction, IsSlow ? MoveSpeed * 0.5f : MoveSpeed);

    public void MoveKnockBack() => Move(KnockBackDir, KnockBackSpeed);

    /// <summary>Target := the nearest targetable enemy at any distance; direction := the unit vector to it, or zero.</summary>
    public virtual void UpdateDirection()
    {
        Target = GetNearestEnemy(null, Position, float.PositiveInfinity);
        Direction = Target == null ? Vector3.Zero : DirectionTo(Target.Position);
    }

    /// <summary>The unit vector from the boss to a point, or zero when the point is (almost) on the boss.</summary>
    public Vector3 DirectionTo(Vector3 point)
    {
        var offset = point - Position;
        var length = offset.Length();
        return length > MinDirectionDistance ? offset / length : Vector3.Zero;
    }

    /// <summary>The same in the ground plane.</summary>
    public Vector3 FlatDirectionTo(Vector3 point)
    {
        var offset = point - Position;
        offset.Y = 0f;
        var length = offset.Length();
        return length > MinDirectionDistance ? offset / length : Vector3.Zero;
    }

    /// <summary>Clears the agent's path and halts it, when it stands on the walkable area.</summary>
    public void ResetPath()
    {
        if (agent == null || !agent.IsActiveAndEnabled || !agent.IsOnArea)
        {
            return;
        }

        agent.ResetPath();
        agent.Velocity = Vector3.Zero;
    }

    public override void SwitchLeftRight()
    {
        base.SwitchLeftRight();
        _anchors.Mirror(throwAnchor, laserAnchor, tongueAnchor, IsRight);

        if (skeletonRenderer != null)
        {
            skeletonRenderer.FlipX = !IsRight;
        }
    }

    /// <summary>Whether a vector is the zero vector under the engine's equality (squared difference below 1e-10).</summary>
    public static bool IsZero(Vector3 v) => v.LengthSquared() < 1e-10f;
}
