using Tarnwick.Bosses.Missiles;

namespace Tarnwick.Bosses.Actions;

/// <summary>Following missiles thrown at the nearest enemy within reach; a boss out of sight stops throwing.</summary>
public class BossThrowFollowTarget : BossHomingThrow
{
    public MissileFollowTarget? missilePrefab;

    protected override SteeredBossMissile? Template => missilePrefab;

    protected override bool OnlyOnScreen => true;
}
