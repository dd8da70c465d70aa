/*
 * Turns the direction found by the base class into retreat, standstill or approach.
 * UpdateDirection keeps its distance verdicts in two flags and applies them on each call, and
 * Rotate then faces the boss by the result.
 */
using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.States;

/// <summary>
/// A boss that keeps its distance: it flees an enemy within 10 units, holds between 10 and 20 and
/// approaches from farther. The distance is checked at most once a second.
/// </summary>
public class CowardBoss : Boss
{
    public const float SafeDistance = 10f;
    public const float FollowDistance = 20f;

    public float lastTimeCheckSafe;
    public bool safe;
    public bool follow;

    public override void UpdateDirection()
    {
        base.UpdateDirection();
        var now = Time.TimeSinceStart;
        // Between checks the old verdicts still shape each new direction.
        if (now - lastTimeCheckSafe > 1f)
        {
            lastTimeCheckSafe = now;
            if (Target != null)
            {
                // Measured on the ground plane, so height does not count.
                var distance = Vector2.Distance(new Vector2(Position.X, Position.Z), new Vector2(Target.Position.X, Target.Position.Z));
                safe = distance > SafeDistance;
                follow = distance > FollowDistance;
            }
            else
            {
                safe = true;
                follow = false;
            }
        }

        // At 8 units the direction is reversed, at 15 it is zeroed, and at 25 it stays as the base
        // set it.
        if (!safe)
        {
            Direction = -Direction;
        }
        else if (!follow)
        {
            Direction = Vector3.Zero;
        }
    }

    public override void Rotate()
    {
        float x;
        // A holding boss has no direction to face by, so it looks towards the nearest enemy.
        if (IsZero(Direction))
        {
            Target = GetNearestEnemy(null, Position, float.PositiveInfinity);
            x = Target == null ? 0f : DirectionTo(Target.Position).X;
        }
        else
        {
            x = Direction.X;
        }

        if ((x > 0f && !IsRight) || (x < 0f && IsRight))
        {
            SwitchLeftRight();
        }
    }
}
