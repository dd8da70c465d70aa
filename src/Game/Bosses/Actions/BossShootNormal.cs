using Tarnwick.Bosses.Core;

namespace Tarnwick.Bosses.Actions;

/// <summary>Fans fired from the boss's feet, whether or not it is in sight.</summary>
public class BossShootNormal : BossFanShot
{
    public float damageMissile;

    protected override float Damage => damageMissile;

    protected override bool OnlyOnScreen => false;

    protected override Vector3 Muzzle(Boss boss) => boss.Position;
}
