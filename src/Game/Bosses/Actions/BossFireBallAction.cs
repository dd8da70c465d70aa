using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>The volleys of the shooting action, with the muzzle flash at the boss's mouth.</summary>
public class BossFireBallAction : BossShootAction
{
    public override Vector3 FxPos => Boss?.TongueAnchor ?? Vector3.Zero;
}
