using System.Numerics;

namespace Tarnwick.Bosses;

/// <summary>The volleys of the shooting action, with the muzzle flash at the boss's mouth.</summary>
public class BossFireBallAction : BossShootAction
{
    public override Vector3 FxPos => Boss?.TongueAnchor ?? Vector3.Zero;
}
