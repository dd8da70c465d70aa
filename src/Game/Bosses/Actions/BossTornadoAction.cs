using Tarnwick.Bosses.Missiles;

namespace Tarnwick.Bosses.Actions;

/// <summary>Whirlwinds thrown at the nearest enemy within reach, whether or not the boss is in sight.</summary>
public class BossTornadoAction : BossHomingThrow
{
    public float damage;
    public int count;
    public TornadoMissileBoss? missilePrefab;
    public string animationName = string.Empty;

    protected override int Count => count;

    protected override string AnimationName => animationName;

    protected override float Damage => damage;

    protected override SteeredBossMissile? Template => missilePrefab;

    protected override bool OnlyOnScreen => false;
}
