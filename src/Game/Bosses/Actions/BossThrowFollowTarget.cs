using Tarnwick.Bosses.Missiles;

namespace Tarnwick.Bosses.Actions;

/// <summary>Following missiles thrown at the nearest enemy within reach; a boss out of sight stops throwing.</summary>
public class BossThrowFollowTarget : BossHomingThrow
{
    public float damageMult;
    public int count;
    public MissileFollowTarget? missilePrefab;
    public string animationName = string.Empty;

    protected override int Count => count;

    protected override string AnimationName => animationName;

    protected override float Damage => damageMult;

    protected override SteeredBossMissile? Template => missilePrefab;

    protected override bool OnlyOnScreen => true;
}
