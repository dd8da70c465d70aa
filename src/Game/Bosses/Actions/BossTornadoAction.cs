using Tarnwick.Bosses.Missiles;

namespace Tarnwick.Bosses.Actions;

/// <summary>Whirlwinds thrown at the nearest enemy within reach, whether or not the boss is in sight.</summary>
public class BossTornadoAction : BossHomingThrow
{
    public TornadoMissileBoss? missilePrefab;

    protected override SteeredBossMissile? Template => missilePrefab;

    protected override bool OnlyOnScreen => false;
}
