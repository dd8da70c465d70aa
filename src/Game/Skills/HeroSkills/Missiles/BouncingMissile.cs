using System.Drawing;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Skills.HeroSkills.Missiles;

/// <summary>
/// A missile that flies straight and bounces off the walls of the fight: the standing boss fence's
/// rectangle, else the map's camera bounds, else none (it flies straight). Outside the walls and
/// heading away it turns back; heading inwards it keeps going.
/// </summary>
public class BouncingMissile : Missile
{
    /// <summary>The arena rectangle the boss fence publishes while it stands (empty when it is down).</summary>
    public RectVariable? bossFenceRect;

    /// <summary>The map's camera bounds, the walls outside a fenced fight.</summary>
    public BoundsVariable? cameraBounds;

    /// <summary>The walls the missile bounces on now; false when there are none.</summary>
    public bool TryGetWalls(out RectangleF walls)
    {
        if (bossFenceRect?.Value is { Width: > 0f, Height: > 0f } fence)
        {
            walls = fence;
            return true;
        }

        if (cameraBounds.Ground() is { Width: > 0f, Height: > 0f } bounds)
        {
            walls = bounds;
            return true;
        }

        walls = RectangleF.Empty;
        return false;
    }

    public override void Move()
    {
        var p = Transform.Position;
        var f = Transform.Forward;
        if (TryGetWalls(out var r))
        {
            if ((p.X <= r.Left && f.X < 0f) || (p.X >= r.Right && f.X > 0f))
            {
                f.X = -f.X;
            }

            if ((p.Z <= r.Top && f.Z < 0f) || (p.Z >= r.Bottom && f.Z > 0f))
            {
                f.Z = -f.Z;
            }
        }

        Transform.Position = p + (f * speed * Time.DeltaTime);
        if (!f.IsZero())
        {
            Transform.Rotation = Rotation.LookRotation(f);
        }
    }
}
