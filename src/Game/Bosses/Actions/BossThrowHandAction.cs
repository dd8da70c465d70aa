using Tarnwick.Bosses.Core;
using Tarnwick.Bosses.Minions;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// The boss drops a hand beside itself and sends it sliding along the ground at the nearest enemy;
/// the boss walks after the enemy until the hand is back at its throw anchor, which ends the use.
/// </summary>
public class BossThrowHandAction : BossPartThrow
{
    public float damage;
    public string animName = string.Empty;
    public float handSpeed;
    public BossHand? handPrefab;

    public BossHand? hand;

    protected override Head? Thrown
    {
        get => hand;
        set => hand = value as BossHand;
    }

    protected override Head? Template => handPrefab;

    protected override string ThrowAnim => animName;

    protected override float Speed => handSpeed;

    protected override (float Physic, float Magic) Damage => (damage, damage);

    protected override Vector3 Anchor(Boss boss) => boss.ThrowAnchor;
}
